/*
 * Makes the small props that the furniture looks set on their tops and shelves. Each method
 * returns a new Model with its own origin, in most cases the middle of its base, so a caller only
 * adds it at the height of the surface below. Thin layers such as paper, labels and contents are
 * raised by multiples of Skin, because faces in the same plane would flicker. Colours, heights and
 * angles that look random come from index arithmetic, so the same arguments give the same prop.
 */
using static Ironbell.Content.Models.Items.School.Furnishings;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Items.School;

/// <summary>The small things that stand on desks and shelves. Everything faces +z.</summary>
internal static class Knickknacks
{
    /// <summary>
    /// Bright wraps round this list: index 9 is Red again. A negative index stays negative under %
    /// and throws, so callers must keep theirs at zero or above. Reordering changes the colours of
    /// books, buttons, flags and floats at once.
    /// </summary>
    private static readonly Rgba[] Brights = [Red, Navy, Gold, Teal, Orange, Plum, Leaf, Sky, Pink];
    private static readonly Rgba Cardboard = Rgba.Hex(0xCF9A5C);

    /// <summary>One of a run of cheerful colours in which neighbours differ.</summary>
    public static Rgba Bright(int index) => Brights[index % Brights.Length];

    /// <summary>Books, binders or packets of uneven height, side by side.</summary>
    public static Model Spines(int count, float width, float height, int seed) => new Model()
        .Row(count, new(width / count, 0, 0), default, (book, i) =>
        book.Box(new(width / count - 0.06f, height * (1 - (i * 7 + seed * 3) % 4 * 0.09f), 0.9f), default, Bright(i + 4 * seed)));

    /// <summary>
    /// Books are 0.22 thick and stacked without gaps, so a pile of four is 0.88 high. The yaw runs
    /// through -15, 2 and 19 degrees and then repeats. Adding the count to the colour index makes
    /// piles of different sizes start on different colours.
    /// </summary>
    public static Model BookPile(int count) => new Model().Repeat(count, (pile, i) =>
        pile.Group(new(0, 0.22f * i, 0), book => book.Box(new(0.9f, 0.22f, 1.15f), default, Bright(i + count)), yaw: 17 * (i % 3) - 15));

    public static Model Paper() => new Model()
        .Patch(new Vector2(0.8f, 1), new(0, Skin, 0), White)
        .Row(2, new(0, 0, 0.3f), new(0, 2 * Skin, 0), (line, _) => line.Patch(new Vector2(0.55f, 0.08f), default, Steel));

    /// <summary>A deep tube at level 1 and 2, then a flat screen.</summary>
    public static Model Monitor(int level) => new Model()
        .Taper(new(0.8f, 0.35f, 0.6f), new(0.25f, 0.2f), default, level < 3 ? Concrete : Iron)
        .Box(new(1.5f, 1.1f, level < 3 ? 1 : 0.15f), new(0, 0.3f, level < 3 ? -0.3f : 0.125f), level < 3 ? Concrete : Rubber)
        .Glowing(screen => screen.Panel(new(1.25f, 0.85f), new(0, 0.85f, 0.2f + Skin), Screen));

    public static Model Keyboard() => new Model().Taper(new(1.4f, 0.1f, 0.5f), new(1.3f, 0.4f), default, Iron);

    /// <summary>
    /// The shade starts at 0.85 while the stand reaches 1, so the stand's tip is hidden inside it.
    /// </summary>
    public static Model DeskLamp(Rgba shade) => new Model()
        .Taper(new(0.55f, 1, 0.55f), new(0.08f), default, Gold)
        .Glowing(lamp => lamp.Cylinder(0.55f, 0.45f, new(0, 0.85f, 0), shade, sides: 6, topRadius: 0.25f));

    /// <summary>
    /// The ball's lowest point is 0.75 - 0.42 = 0.33, below the pot's top at 0.45, so no gap shows
    /// between them.
    /// </summary>
    public static Model Sprig(Rgba bloom) => new Model()
        .Cylinder(0.22f, 0.45f, default, Brick, sides: 4, topRadius: 0.33f)
        .Ball(0.42f, new(0, 0.75f, 0), bloom, sides: 5);

    /// <summary>
    /// The lathe profile carries its own heights and begins at 0.2, the top of the iron base.
    /// </summary>
    public static Model Trophy() => new Model()
        .Box(new(0.55f, 0.2f, 0.55f), default, Iron)
        .Lathe([new(0.2f, 0.2f), new(0.07f, 0.45f), new(0.42f, 1.1f)], default, Gold, sides: 6);

    /// <summary>
    /// The tape and label keep a fixed width whatever the size. The label's right edge is at X / 5
    /// + 0.225, so a parcel narrower than 0.75 or lower than 0.3 would let it stick out.
    /// </summary>
    public static Model Parcel(Vector3 size) => new Model()
        .Box(size, default, Cardboard)
        .Patch(new Vector2(0.25f, size.Z), new(0, size.Y + Skin, 0), Linen)
        .Panel(new(0.45f, 0.3f), new(size.X / 5, size.Y / 2, size.Z / 2 + Skin), White);

    /// <summary>
    /// The spout runs from z = -0.1 to 0.5, so callers turn the tap until +z points over the basin.
    /// </summary>
    public static Model Tap(Rgba metal) => new Model()
        .Box(new(0.18f, 0.55f, 0.18f), default, metal)
        .Box(new(0.2f, 0.16f, 0.6f), new(0, 0.5f, 0.2f), metal);

    /// <summary>A tray heaped with food.</summary>
    public static Model Dish(Vector2 size, Rgba food) => new Model()
        .Box(new(size.X, 0.15f, size.Y), default, Chrome)
        .Taper(new(size.X - 0.2f, 0.22f, size.Y - 0.2f), size / 2.5f, new(0, 0.15f, 0), food);

    /// <summary>
    /// Height follows from the radius: 0.65 gives a pot 0.78 high. The contents have the same seven
    /// sides as the wall, so the corners line up and an even rim remains.
    /// </summary>
    public static Model Pot(float radius, Rgba metal, Rgba contents) => new Model()
        .Cylinder(radius, 1.2f * radius, default, metal, sides: 7)
        .Patch(Outline.Circle(radius * 0.82f, 7), new(0, 1.2f * radius + Skin, 0), contents);

    /// <summary>Strokes through the points, on a plane that faces +z: chalk, charts, cables.</summary>
    public static Model Scribble(Rgba colour, params Vector2[] points) => new Model().Repeat(points.Length - 1, (line, i) => line.Group(
        new((points[i] + points[i + 1]) / 2, 0),
        stroke => stroke.Panel(new(Vector2.Distance(points[i], points[i + 1]) + 0.08f, 0.13f), default, colour),
        roll: float.RadiansToDegrees(MathF.Atan2(points[i + 1].Y - points[i].Y, points[i + 1].X - points[i].X))));
}
