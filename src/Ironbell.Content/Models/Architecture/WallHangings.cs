/*
 * Draws the windows, posters and other things that IndoorStyle hangs on tall walls, each as a new
 * model whose z = 0 is the face of the wall. Posters start from Framed, which supplies frame and
 * background, and add their picture at the depth Ink; the rest are built from bars, discs and
 * rows. Depth alone decides what covers what, so layers that overlap in different colours need
 * different z values.
 */
namespace Ironbell.Content.Models.Architecture;

/// <summary>What hangs on the tall walls, centred on the origin and facing +z. All of it is flat enough for furniture to stand before.</summary>
internal static class WallHangings
{
    /// <summary>
    /// A frame is 0.15 deep, so the background lies 0.02 before it and Ink another 0.02 before
    /// that. A deeper frame would swallow both.
    /// </summary>
    private const float Front = 0.17f;
    private const float Ink = Front + 0.02f;

    /// <summary>
    /// Rows use their index here directly, and Pennants goes up to 4, so five colours are the least
    /// that will do. Shelf has six books and wraps round with a remainder.
    /// </summary>
    private static readonly Rgba[] Bright = [Palette.Red, Palette.Gold, Palette.Sky, Palette.Leaf, Palette.Orange];

    /// <summary>
    /// The panes are mirrored, but the glints are set in a row so that both slant the same way; 1.7
    /// apart puts them at -0.85 and 0.85, the middles of the panes.
    /// </summary>
    public static Model Window(Rgba blind) => new Model()
        .Panel(new(3.7f, 2.9f), new(0, 0, 0.04f), Palette.White)
        .Glowing(glass => glass.Pair(half => half
            .Panel(new(1.5f, 2.45f), new(0.85f, 0, 0.06f), Palette.Glass.Mix(Palette.Sky, 0.4f)))
            .Row(2, new(1.7f, 0, 0), new(0, 0, 0.08f), (pane, _) => pane
                .Decal([new(-0.6f, -0.7f), new(0.6f, 0.5f), new(0.6f, 0), new(-0.5f, -1.1f)], default, Palette.Glass.Lighter(0.4f))))
        .Box(new(3.9f, 0.55f, 0.2f), new(0, 0.95f, 0.1f), blind)
        .Box(new(4, 0.18f, 0.36f), new(0, -1.6f, 0.18f), Palette.White);

    /// <summary>
    /// Each hand is moved by a little less than half its length, so it starts at the centre: the
    /// long one runs from -0.055 to 0.695. The clock reads nine.
    /// </summary>
    public static Model Clock() => new Model()
        .Cutout(Outline.Circle(1.15f, 10), 0.3f, default, Palette.Navy)
        .Decal(Outline.Circle(0.95f, 10), new(0, 0, Front), Palette.White)
        .Panel(new(0.14f, 0.75f), new(0, 0.32f, Ink), Palette.Rubber)
        .Panel(new(0.55f, 0.14f), new(-0.22f, 0, Ink), Palette.Rubber);

    public static Model StarPoster() => Framed(2.2f, 3, Palette.Walnut, Palette.Olive)
        .Decal(Outline.Star(0.8f), new(0, 0.35f, Ink), Palette.Gold)
        .Panel(new(1.4f, 0.25f), new(0, -0.85f, Ink), Palette.Linen);

    public static Model AnchorPoster() => Framed(2.6f, 3, Palette.Gold, Palette.Navy).Add(Emblems.Anchor(Palette.White), new(0, 0, Ink));

    public static Model WingsPoster() => Framed(3.6f, 2.4f, Palette.Chrome, Palette.Sky).Add(Emblems.Wings(Palette.White), new(0, 0, Ink));

    public static Model Map() => Framed(4.4f, 2.8f, Palette.Pine, Palette.Water.Lighter(0.3f))
        .Decal([new(-1.8f, 0.9f), new(-0.5f, 1), new(-0.8f, 0.1f), new(-0.4f, -0.4f), new(-0.9f, -1), new(-1.3f, 0)],
            new(0, 0, Ink), Palette.Grass)
        .Decal([new(0.1f, 0.9f), new(1.8f, 0.8f), new(1.3f, -0.1f), new(0.8f, 0), new(0.5f, -0.9f), new(0, 0.1f)],
            new(0, 0, Ink), Palette.Sand);

    public static Model Landscape() => Framed(3.4f, 2.4f, Palette.Walnut, Palette.Glass)
        .Decal([new(-1.5f, -1), new(-0.6f, 0.5f), new(0.1f, -0.4f), new(0.7f, 0.1f), new(1.5f, -1)], new(0, 0, Ink), Palette.Leaf)
        .Decal(Outline.Circle(0.3f, 6), new(0.9f, 0.55f, Ink), Palette.Gold);

    /// <summary>
    /// The cap lies 0.02 before the head, which it overlaps.
    /// </summary>
    public static Model Portrait() => Framed(2.3f, 2.9f, Palette.Gold, Palette.Red.Darker())
        .Decal([new(-0.85f, -1.25f), new(-0.6f, -0.4f), new(0.6f, -0.4f), new(0.85f, -1.25f)], new(0, 0, Ink), Palette.Olive)
        .Decal(Outline.Circle(0.5f, 6), new(0, 0.05f, Ink), Palette.Pine.Lighter())
        .Panel(new(1.2f, 0.45f), new(0, 0.65f, Ink + 0.02f), Palette.Olive);

    /// <summary>
    /// Four notes 0.88 apart span 3.34 and fit the 3.65 left inside the frame; the turns up and
    /// down keep them from looking like one strip.
    /// </summary>
    public static Model Notices() => Framed(4, 2.6f, Palette.Walnut, Palette.Earth)
        .Row(4, new(0.88f, 0, 0), new(0, 0, Ink), (note, i) => note
            .Panel(new(0.7f, 1), new(0, i % 2 == 0 ? 0.35f : -0.3f, 0), Bright[i].Lighter(0.65f)));

    /// <summary>
    /// Each line is 0.4 shorter than the last and its middle moves by half of that, so every line
    /// ends at x = 0.8, beside its dot.
    /// </summary>
    public static Model Menu() => Framed(4, 2.8f, Palette.Pine, Palette.Rubber)
        .Row(3, new(0, 0.7f, 0), new(0, 0, Ink), (line, i) => line
            .Decal(Outline.Circle(0.26f, 6), new(1.3f, 0, 0), Bright[i])
            .Panel(new(2.2f - 0.4f * i, 0.16f), new(-0.3f + 0.2f * i, 0, 0), Palette.Linen));

    public static Model Pennants() => new Model()
        .Panel(new(5, 0.08f), new(0, 1.2f, 0.05f), Palette.Iron)
        .Row(5, new(0.95f, 0, 0), new(0, 1.2f, 0.07f), (flag, i) => flag
            .Decal([new(-0.42f, 0), new(0.42f, 0), new(0, -1.3f)], default, Bright[i]));

    /// <summary>
    /// Radii grow from 0.45 to 0.65, and with 1.4 between centres the two largest still leave a gap
    /// of 0.2. The handles end at y = 1, where the bar begins.
    /// </summary>
    public static Model Pans() => new Model()
        .Box(new(4.2f, 0.16f, 0.2f), new(0, 1, 0.1f), Palette.Steel)
        .Row(3, new(1.4f, 0, 0), new(0, 0, 0.1f), (pan, i) => pan
            .Panel(new(0.18f, 1), new(0, 0.5f, 0), Palette.Rubber)
            .Cutout(Outline.Circle(0.45f + 0.1f * i, 8), 0.2f, new(0, -0.4f, 0), i == 1 ? Palette.Brick : Palette.Iron));

    /// <summary>
    /// Towels hang at z = 0.22, just before the rail, whose front is at 0.2.
    /// </summary>
    public static Model Towels() => new Model()
        .Box(new(4, 0.16f, 0.2f), new(0, 0.5f, 0.1f), Palette.Chrome)
        .Row(3, new(1.2f, 0, 0), new(0, -0.1f, 0.22f), (towel, i) => towel
            .Panel(new(0.95f, 1.6f), default, Bright[i].Lighter(0.3f))
            .Panel(new(0.95f, 0.2f), new(0, -0.45f, 0.02f), Palette.White));

    /// <summary>
    /// The bars cross at the same depth, which does not show because they share one colour.
    /// </summary>
    public static Model FirstAid() => Framed(2.4f, 2.4f, Palette.Chrome, Palette.White)
        .Panel(new(1.6f, 0.5f), new(0, 0, Ink), Palette.Leaf)
        .Panel(new(0.5f, 1.6f), new(0, 0, Ink), Palette.Leaf);

    /// <summary>
    /// Row 0 has one letter of 0.55 and row 3 four of 0.19; the spacing of 1.4 divided by the count
    /// keeps the longest row within the frame.
    /// </summary>
    public static Model EyeChart() => Framed(1.9f, 3, Palette.Chrome, Palette.White)
        .Repeat(4, (chart, row) => chart.Row(row + 1, new(1.4f / (row + 1), 0, 0), new(0, 0.85f - 0.6f * row, Ink), (letter, _) => letter
            .Panel(new(0.55f - 0.12f * row), default, Palette.Rubber)));

    public static Model Envelope() => Framed(3.2f, 2.2f, Palette.Orange, Palette.Linen)
        .Decal([new(-1.4f, 0.9f), new(1.4f, 0.9f), new(0, -0.2f)], new(0, 0, Ink), Palette.Sand)
        .Decal(Outline.Circle(0.28f, 6), new(0, -0.1f, Ink + 0.02f), Palette.Red);

    /// <summary>
    /// Books stand at -0.52, the top of the board (-0.7 plus 0.18), so moving the board means
    /// moving them. Their heights repeat as 1.1, 1.3 and 1.5.
    /// </summary>
    public static Model Shelf() => new Model()
        .Box(new(4, 0.18f, 0.5f), new(0, -0.7f, 0.25f), Palette.Walnut)
        .Row(6, new(0.55f, 0, 0), new(0, -0.52f, 0.2f), (book, i) => book
            .Box(new(0.45f, 1.1f + 0.2f * (i % 3), 0.4f), default, Bright[i % Bright.Length]));

    public static Model Lifebuoy() => new Model().Add(Scenery.Props.Lifebuoy(), new(0, 0, 0.15f));

    /// <summary>
    /// Boxes grow upwards from their position, unlike panels, which are centred; the frame
    /// therefore starts half its height down. Its back touches the wall at z = 0, and a rim of
    /// 0.175 stays visible round the background, so both sides must be larger than 0.35.
    /// </summary>
    private static Model Framed(float width, float height, Rgba frame, Rgba ground) => new Model()
        .Box(new(width, height, 0.15f), new(0, -height / 2, 0.075f), frame)
        .Panel(new(width - 0.35f, height - 0.35f), new(0, 0, Front), ground);
}
