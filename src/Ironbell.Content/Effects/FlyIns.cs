/*
 * Builds a fresh node tree for a reward from sprites that are drawn once and shared. Pieces and a
 * first spray of twinkles start at once; the halo and a second spray wait for FlightSeconds, which
 * is also the pieces' lifetime, so the glow begins just as the first piece lands. Changing that
 * constant moves all of them together.
 */
using Ironbell.Content.Pictures;
using Ironbell.Engine.Particles;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Effects;

/// <summary>The rewards that spill from the middle of the screen, gather at their counter and make it glow.</summary>
public static class FlyIns
{
    /// <summary>From the burst to the first piece's arrival, when the reward is credited.</summary>
    private const float FlightSeconds = 0.95f;
    /// <summary>
    /// Pieces are released over this time, so the last lands about 0.3 seconds after the first, at
    /// 1.25.
    /// </summary>
    private const float SpillSeconds = 0.3f;

    private static readonly Sprite Twinkle = Drawing.Icon(d => d.Star(50, 50, 48, White, points: 4, waist: 0.28f));

    /// <summary>
    /// The two discs overlap, which makes the middle brighter than the edge. White leaves the
    /// colour to the emitter's tint.
    /// </summary>
    private static readonly Sprite Halo = Drawing.Icon(d => d.Disc(50, 50, 50, Ink.Glow(White)).Disc(50, 50, 34, Ink.Glow(White)));

    /// <summary>
    /// Painted from back to front: the darker block and star lie slightly off their bright twins
    /// and show as an edge and a shadow.
    /// </summary>
    private static readonly Sprite HeroCard = Drawing.Icon(d => d
        .Block(17, 5, 66, 92, Walnut, radius: 10).Block(17, 3, 66, 90, Ink.Lit(Gold), radius: 10)
        .Block(23, 9, 54, 78, Ink.Lit(Plum), radius: 6).Star(50, 50, 22, Plum.Darker()).Star(50, 47, 22, Lamplight));

    public static Node Money() => FlyIn("UIMoney", Icons.Coin, Gold, pieces: 18, size: 72);

    public static Node Diamonds() => FlyIn("UIDiamond", Icons.Diamond, Glass, pieces: 14, size: 74);

    public static Node Merit() => FlyIn("UIMerit", Icons.Merit, Lamplight, pieces: 12, size: 80);

    public static Node Card() => FlyIn("UICard", HeroCard, Pink, pieces: 4, size: 150);

    /// <summary>
    /// The rate spreads the pieces over the spill: 18 coins in 0.3 seconds make 60 a second. The
    /// halo's duration outlasts its lifetime by 0.05 seconds.
    /// </summary>
    private static Widget FlyIn(string name, Sprite piece, Rgba light, int pieces, float size) => new Widget(name).With(
        new EmitterView("Glow", Halo).With(new Emitter
        {
            StartDelay = FlightSeconds,
            Duration = SpillSeconds + 0.45f,
            Lifetime = SpillSeconds + 0.4f,
            Burst = 1,
            Tint = light,
            Flight = new() { Size = 130, Growth = 1.6f, Variety = 0, FadesFrom = 0.45f },
        }),
        Twinkles(light, delay: FlightSeconds, count: 10, speed: 420, size: 36),
        new EmitterView("CoinBurst", piece)
            .With(new Emitter
            {
                Duration = SpillSeconds,
                Lifetime = FlightSeconds,
                Rate = pieces / SpillSeconds,
                Flight = new()
                {
                    Scatter = new(1500, 1300, 0),
                    Drag = 6,
                    HomesFrom = 0.42f,
                    Spin = 120,
                    SpinAxis = Vector3.UnitZ,
                    Size = size * 1.2f,
                    Growth = 0.6f,
                    Variety = 0.2f,
                },
            })
            .With(Twinkles(light, delay: 0, count: 14, speed: 1500, size: 52)));

    /// <summary>
    /// Serves both the burst and the arrival, told apart by the delay. Scatter without depth and a
    /// spin about z keep the stars flat on the screen.
    /// </summary>
    private static EmitterView Twinkles(Rgba light, float delay, int count, float speed, float size) =>
        new EmitterView("Twinkles", Twinkle).With(new Emitter
        {
            StartDelay = delay,
            Lifetime = 0.6f,
            Burst = count,
            Tint = light.Lighter(0.4f),
            Flight = new() { Scatter = new(speed, speed, 0), Drag = 4, Spin = 200, SpinAxis = Vector3.UnitZ, Size = size, ShrinksFrom = 0.4f },
        });
}
