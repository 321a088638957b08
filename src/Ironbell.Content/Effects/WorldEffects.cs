using Ironbell.Content.Models;
using Ironbell.Engine.Particles;

namespace Ironbell.Content.Effects;

/// <summary>The particle effects that play on the campus. The emitter on an effect's own node gives its timing.</summary>
public static class WorldEffects
{
    private const float BallSize = 0.8f;

    private static readonly Rgba GemLight = Rgba.Hex(0xC8F6FF);

    /// <summary>The little cloud that hides a role's jump from one place to another.</summary>
    public static Node Switch() => new Node("QieHuan")
        .With(Cloud(puffs: 11, seconds: 0.6f, size: 1.15f, box: new(0.5f, 1.4f, 0.5f), spread: 6, lift: 9))
        .With(Part(Sparks(4, Palette.Lamplight, speed: 14), height: 2.5f));

    /// <summary>The cloud, the ring and the stars of a level-up.</summary>
    public static Node Smoke() => new Node("YanWu")
        .With(Cloud(puffs: 20, seconds: 0.8f, size: 1.15f, box: new(1.3f, 0.6f, 1.3f), spread: 13, lift: 8))
        .With(
            Part(Ripple(Palette.Lamplight, radius: 6.5f), height: 0.4f),
            Part(new Emitter
            {
                Mesh = EffectShapes.Spark,
                Tint = Palette.Gold,
                Burst = 10,
                Lifetime = 0.95f,
                Flight = Toss(lift: 19, spread: 10) with { Size = 0.85f, Spin = 360, SpinAxis = null },
            }, height: 1.5f));

    public static Node Money() => Reward("ObjectMoney", EffectShapes.Coin, Palette.Lamplight, pieces: 4, size: 1.15f);

    public static Node Merit() => Reward("ObjectMerit", EffectShapes.Medal, Palette.Gold, pieces: 2, size: 1.45f);

    public static Node Diamonds() => Reward("ObjectDiamond", EffectShapes.Gem, GemLight, pieces: 3, size: 1.25f);

    /// <summary>The fountain of coins that answers a tap on the campus's money.</summary>
    public static Node CoinBurst() => Reward("CoinBurst", EffectShapes.Coin, Palette.Lamplight, pieces: 6, size: 1.15f).At(new(0, 4, 0));

    /// <summary>A ball that is hit straight up and comes back to the hand.</summary>
    public static Node Volleyball() => Thrown("PaiQiu", EffectShapes.Volleyball, new(0, 17, 0));

    /// <summary>A ball that is shot along +z in a high arc.</summary>
    public static Node Basketball() => Thrown("TouLan", EffectShapes.Basketball, new(0, 18, 7));

    /// <summary>Two fountains of coloured paper, one on each side of the graduates' rows, which stand towards -z.</summary>
    public static Node Confetti() => new Node("LiHua").With([..
        from side in (int[])[-1, 1]
        from colour in (Rgba[])[Palette.Gold, Palette.Orange, Palette.White, GemLight, Palette.Red]
        select new Node().At(new(side * 12, 1, -3)).With(new Emitter
        {
            Mesh = EffectShapes.Paper,
            Tint = colour,
            Rate = 9,
            Loops = true,
            Lifetime = 2.6f,
            Flight = new() { Velocity = new(side * -17, 38, 0), Scatter = new(11, 9, 13), Drag = 2, Gravity = 14, Spin = 500, ShrinksFrom = 0.85f },
        })]);

    private static Node Reward(string name, Mesh piece, Rgba light, int pieces, float size) => new Node(name)
        .With(new Emitter { Mesh = piece, Burst = pieces, Lifetime = 0.85f, Flight = Toss(lift: 17, spread: 7) with { Size = size } })
        .With(Part(Sparks(6, light, speed: 17), height: 1));

    private static Node Thrown(string name, Mesh ball, Vector3 velocity) => new Node(name).With(new Emitter
    {
        Mesh = ball,
        Burst = 1,
        Duration = 0.1f,
        Lifetime = 1.1f,
        Flight = new() { Velocity = velocity, Gravity = 31, Spin = 300, Size = BallSize, Variety = 0, SwellsFor = 0, ShrinksFrom = 0.93f },
    });

    private static Flight Toss(float lift, float spread) => new()
    {
        Velocity = new(0, lift, 0),
        Scatter = new(spread, 3, spread),
        Gravity = 30,
        Spin = 420,
        SpinAxis = Vector3.UnitY,
        Variety = 0.15f,
        ShrinksFrom = 0.75f,
    };

    private static Emitter Cloud(int puffs, float seconds, float size, Vector3 box, float spread, float lift) => new()
    {
        Mesh = EffectShapes.Puff,
        Burst = puffs,
        Duration = 0.2f,
        Lifetime = seconds,
        Flight = new()
        {
            BirthBox = box,
            Velocity = new(0, lift, 0),
            Scatter = new(spread, 4, spread),
            Drag = 5,
            Gravity = -3,
            Size = size,
            Growth = 1.7f,
            Variety = 0.35f,
            ShrinksFrom = 0.35f,
        },
    };

    private static Emitter Sparks(int count, Rgba light, float speed) => new()
    {
        Mesh = EffectShapes.Spark,
        Tint = light,
        Burst = count,
        Lifetime = 0.55f,
        Flight = new() { Scatter = new(speed), Drag = 3.5f, Spin = 300, Size = 0.65f, ShrinksFrom = 0.4f },
    };

    private static Emitter Ripple(Rgba light, float radius) => new()
    {
        Mesh = EffectShapes.Ring,
        Tint = light,
        Burst = 1,
        Lifetime = 0.45f,
        Flight = new() { Size = radius / 3, Growth = 3, Variety = 0, SwellsFor = 0, FadesFrom = 0.3f },
    };

    private static Node Part(Emitter emitter, float height) => new Node().At(new(0, height, 0)).With(emitter);
}
