/*
 * Builds blasts and sparks as trees of particle emitters that burst once. Shell, Bomb, Shock and
 * Blaze differ in the layers they combine; Puffs makes each layer's emitter, with Billow supplying
 * the flight of rising clouds and Wave a spreading ring. Delays put the layers in order: a bomb
 * falls first, and its ring and its Shell wait until it is down. Apart from BombBody the meshes
 * are white, so that the tint gives the colour.
 */
using Ironbell.Content.Effects;
using Ironbell.Engine.Particles;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Battle.Effects;

/// <summary>What happens where a shot lands.</summary>
internal static class Explosions
{
    /// <summary>
    /// Sets both the speed of the fall, 28 / 0.25 = 112 a second, and the delay of the blast, so
    /// the two stay in step.
    /// </summary>
    private const float BombFallSeconds = 0.25f;
    private const float BombHeight = 28;

    public static Mesh Ball { get; } = new Model().Ball(1, default, White).ToMesh();

    public static Mesh Ember { get; } = new Model().Glowing(ember => ember.Ball(1, default, White)).ToMesh();

    public static Mesh Star { get; } = new Model().Glowing(star => star.Cutout(Outline.Rectangle(new(1.6f, 0.6f)), 0.6f, default, White)).ToMesh();

    private static Mesh Clod { get; } = new Model().Cone(1, 1.4f, default, White, sides: 3).ToMesh();

    /// <summary>
    /// Carries its own colours, which is why Bomb tints it white.
    /// </summary>
    private static Mesh BombBody { get; } = new Model()
        .Lathe([new(0, -2), new(1, -1), new(1, 0.6f), new(0.3f, 2)], default, Rubber, sides: 6)
        .Around(2, new(0, 1.4f, 0), (fin, i) => fin.Group(default, blade => blade.Box(new(2.2f, 1, 0.15f), default, Gold), yaw: 90 * i)).ToMesh();

    /// <summary>A ball of fire in a cloud of dust, and flying earth.</summary>
    public static Node Shell(float size, float delay = 0) => new Node("Explosion") { LocalScale = new(size) }.With(
        Puffs(Ball, Concrete.Darker(0.2f).WithAlpha(0.8f), 3, 0.8f, Billow(lift: 17, size: 1.5f) with { ShrinksFrom = 0.45f }, delay + 0.08f),
        Puffs(Clod, Walnut, 4, 0.7f, new() { Velocity = new(0, 21, 0), Scatter = new(13, 5, 13), Gravity = 60, Size = 0.6f, Spin = 500 }, delay),
        Puffs(Ember, Orange, 3, 0.34f, Billow(lift: 12, size: 2), delay),
        Puffs(Ember, Gold.Lighter(0.3f), 2, 0.24f, Billow(lift: 18, size: 1.4f), delay));

    /// <summary>A bomb that whistles down, and a blast as wide as its harm.</summary>
    public static Node Bomb() => new Node("Bomb").With(
        Puffs(BombBody, White, 1, BombFallSeconds, new() { Velocity = new(0, -BombHeight / BombFallSeconds, 0), SwellsFor = 0 }).At(new(0, BombHeight, 0)),
        Wave(Lamplight, radius: 26, BombFallSeconds),
        Shell(2.2f, BombFallSeconds));

    /// <summary>A ring and sparks of one colour: the mark of a hero's blow.</summary>
    public static Node Shock(Rgba light, float size) => new Node("Shock") { LocalScale = new(size) }.With(
        Wave(light, radius: 10, delay: 0),
        Puffs(EffectShapes.Spark, light, 5, 0.45f, new() { Velocity = new(0, 9, 0), Scatter = new(28), Drag = 4, Size = 1.7f, Spin = 400, ShrinksFrom = 0.4f }));

    /// <summary>
    /// Two layers of embers at once, without earth or dust; the smaller gold one rises faster and
    /// is gone sooner, after 0.45 seconds against 0.6.
    /// </summary>
    public static Node Blaze() => new Node("Blaze").With(
        Puffs(Ember, Orange, 4, 0.6f, Billow(lift: 14, size: 1.6f)),
        Puffs(Ember, Gold, 3, 0.45f, Billow(lift: 18, size: 1)));

    /// <summary>One burst of particles.</summary>
    public static Node Puffs(Mesh mesh, Rgba tint, int count, float seconds, Flight flight, float delay = 0) =>
        new Node().With(new Emitter { Mesh = mesh, Tint = tint, Burst = count, Lifetime = seconds, StartDelay = delay, Flight = flight });

    private static Flight Billow(float lift, float size) =>
        new() { Velocity = new(0, lift, 0), Scatter = new(10, 5, 10), Drag = 4, Size = size, Growth = 1.9f, ShrinksFrom = 0.5f };

    /// <summary>
    /// Growth multiplies Size, so a quarter of the radius grown by 4 ends at the radius: the bomb's
    /// ring goes from 6.5 to 26. In a Shock the node's own scale comes on top.
    /// </summary>
    private static Node Wave(Rgba light, float radius, float delay) =>
        Puffs(EffectShapes.Ring, light, 1, 0.4f, new() { Size = radius / 4, Growth = 4, Variety = 0, SwellsFor = 0, FadesFrom = 0.3f }, delay).At(new(0, 0.6f, 0));
}
