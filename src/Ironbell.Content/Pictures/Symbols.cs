/*
 * Draws signs in pure white, so that a tint can give them any colour. Arrows and chevrons are
 * described once, pointing up, and Pointing turns them clockwise by the given degrees.
 */
namespace Ironbell.Content.Pictures;

/// <summary>Plain white signs and lights, which take the colour of the picture that shows them.</summary>
public static class Symbols
{
    public static Sprite Tick { get; } = Stroke("M16 53L40 76L85 26");

    public static Sprite Plus { get; } = Stroke("M50 16V84M16 50H84");

    public static Sprite Close { get; } = Stroke("M22 22L78 78M78 22L22 78");

    public static Sprite ArrowUp { get; } = Arrow(0);

    public static Sprite ArrowRight { get; } = Arrow(90);

    public static Sprite ChevronUp { get; } = Chevron(0);

    public static Sprite ChevronRight { get; } = Chevron(90);

    public static Sprite ChevronDown { get; } = Chevron(180);

    public static Sprite ChevronLeft { get; } = Chevron(270);

    public static Sprite Disc { get; } = Drawing.Icon(d => d.Disc(50, 50, 49, Rgba.White));

    public static Sprite Ring { get; } = Drawing.Icon(d => d.Ring(50, 50, 40, 18, Rgba.White));

    /// <summary>
    /// The larger native side gives this soft, widely stretched light more pixels than the plain
    /// signs ask for.
    /// </summary>
    public static Sprite Glow { get; } = Drawing.Icon(d => d.Disc(50, 50, 50, Ink.Glow(Rgba.White)), nativeSide: 256);

    /// <summary>The sunburst behind a prize.</summary>
    public static Sprite Rays { get; } = Drawing.Icon(
        d => d.Around(50, 50, 12, ray => ray.Shape("M50 50L43 1H57Z", (Rgba.White.WithAlpha(0), Rgba.White))), nativeSide: 256);

    private static Sprite Stroke(string course) => Drawing.Icon(d => d.Line(course, 20, Rgba.White));

    private static Sprite Arrow(float degrees) => Pointing(degrees, d => d.Shape("M50 12L84 50H63V86H37V50H16Z", Rgba.White, round: 5));

    /// <summary>
    /// The stroke spans 18 to 82 across and 34 to 66 down, centred on 50, 50, so the turned
    /// versions stay in the middle.
    /// </summary>
    private static Sprite Chevron(float degrees) => Pointing(degrees, d => d.Line("M18 66L50 34L82 66", 20, Rgba.White));

    /// <summary>
    /// The turn is about the centre of the square, so 90 makes an upward sign point right.
    /// </summary>
    private static Sprite Pointing(float degrees, Action<Drawing> upright) => Drawing.Icon(d => d.Turned(degrees, 50, 50, upright));
}
