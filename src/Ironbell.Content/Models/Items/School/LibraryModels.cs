/*
 * Builds the library furniture from the item's level, mostly by setting Knickknacks props on
 * pieces from Furnishings. Props are placed relative to DeskTop, CounterTop or CaseHeight, so they
 * stay on their surface when it moves. The bookcase takes its size from two level helpers and
 * hands Volumes to Shelves, which fills the case shelf by shelf. Only the clock moves: its
 * pendulum is a separate part that a looping clip finds by name.
 */
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Items.School.Furnishings;
using static Ironbell.Content.Models.Items.School.Knickknacks;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Items.School;

/// <summary>The furniture of the library.</summary>
public static class LibraryModels
{
    /// <summary>
    /// The pile has two books at level 1, three at levels 2 and 3, and four from level 4. The
    /// monitor arrives at level 3, so it is always the flat kind here, and its yaw of 165 turns the
    /// screen to the back of the desk. The cards reach 0.55 above the counter from a tray 0.4 high,
    /// which leaves their tops showing.
    /// </summary>
    public static ItemLook LendingDesk { get; } = new(level => Counter(level, 6, Plum)
        .Add(BookPile(2 + level / 2), new(2.1f, CounterTop, 0))
        .Add(Paper(), new(0, CounterTop, 0))
        .Slab(new(0.7f, 0.4f, 0.5f), new(1, CounterTop, -0.7f), Walnut, bevel: 0.05f)
        .Row(3, new(0, 0, 0.12f), new(1, CounterTop + 0.45f, -0.7f), (card, _) => card.Panel(new(0.6f, 0.2f), default, Linen))
        .Cylinder(0.22f, 0.06f, new(0.75f, CounterTop, 0.6f), Iron, sides: 6)
        .Lathe([new(0.2f, 0.06f), new(0.14f, 0.24f), new(0.02f, 0.3f)], new(0.75f, CounterTop, 0.6f), Gold, sides: 6)
        .From(level, 2, desk => desk.Add(DeskLamp(Leaf), new(-2.4f, CounterTop, -0.3f)))
        .From(level, 3, desk => desk.Add(Monitor(level), new(-1.2f, CounterTop, 0.1f), yaw: 165))
        .From(level, 4, desk => desk.Add(Spines(3, 0.8f, 0.9f, 1), new(1, CounterTop, 0))));

    /// <summary>
    /// The top board is 0.3 thick, so what stands on it starts at CaseHeight + 0.3. The board comes
    /// at level 3, before the plant and gable that rest on it. The crest's z of 0.68 clears the
    /// gable's front at 0.5 + 0.15.
    /// </summary>
    public static ItemLook Bookcase { get; } = new(level => Shelves(new(6, CaseHeight(level), 1.6f), CaseShelves(level), Wood(level), Volumes)
        .From(level, 3, shelves => shelves.Slab(new(6.1f, 0.3f, 1.75f), new(0, CaseHeight(level), 0), level >= 4 ? Gold : Wood(level)))
        .From(level, 4, shelves => shelves.Add(Sprig(Leaf), new(-2.1f, CaseHeight(level) + 0.3f, 0)))
        .From(level, 5, shelves => shelves
            .Cutout([new(-1.6f, 0), new(1.6f, 0), new(0, 0.9f)], 0.3f, new(0, CaseHeight(level) + 0.3f, 0.5f), Plum)
            .Add(Crest(0.3f), new(0, CaseHeight(level) + 0.65f, 0.68f))));

    /// <summary>
    /// One chair is mirrored left to right and front to back, which makes four. The yaw of 180
    /// turns the front pair towards the table, and the mirroring does the same for the back pair.
    /// </summary>
    public static ItemLook ReadingTable { get; } = new(level => Table(new(5, 2.6f), Wood(level), Wood(level).Darker())
        .FrontAndBack(side => side.Pair(place => place.Add(Chair(level, Cloth(level)), new(1.2f, 0, 2.2f), yaw: 180)))
        .Add(BookPile(2), new(1.7f, DeskTop, 0), scale: 0.8f)
        .Add(DeskLamp(Leaf), new(0, DeskTop, 0))
        .From(level, 3, table => table.Patch(new Vector2(4.3f, 1.9f), new(0, DeskTop + Skin, 0), Leaf.Darker(0.3f)))
        .From(level, 4, table => table.Add(Spines(3, 0.9f, 0.7f, 2), new(-1.6f, DeskTop, 0)))
        .From(level, 5, table => table.Box(new(5.1f, 0.14f, 2.7f), new(0, DeskTop - 0.3f, 0), Gold)));

    /// <summary>
    /// The profile's points are depth and height. The sides rise at the back to 2.4 + 0.25 * level,
    /// and the back panel reaches the same line from 1.9, so change both formulas together. The
    /// gold cap's 3.65 is that height worked out for level 5. The monitor is a tube at levels 1 and
    /// 2.
    /// </summary>
    public static ItemLook Carrel { get; } = new(level => new Model()
        .Pair(side => side.Profile([new(-2, 0), new(0.2f, 0), new(0.2f, 2.3f), new(-2, 2.4f + 0.25f * level)], 0.2f, new(1.9f, 0, 0), Wood(level)))
        .Box(new(3.6f, 0.2f, 2.1f), new(0, DeskTop - 0.2f, -0.9f), Linen)
        .Add(Chair(level, Cloth(level)), new(0, 0, 1.1f), yaw: 180)
        .Add(Monitor(level), new(0, DeskTop, -1.05f))
        .Add(Keyboard(), new(0, DeskTop, -0.2f))
        .From(level, 2, carrel => carrel.Box(new(3.6f, 0.5f + 0.25f * level, 0.12f), new(0, 1.9f, -1.92f), Cloth(level)))
        .From(level, 4, carrel => carrel.Add(DeskLamp(Leaf), new(1.25f, DeskTop, -1.2f), scale: 0.85f))
        .From(level, 5, carrel => carrel
            .Add(BookPile(3), new(-1.3f, DeskTop, -0.8f), scale: 0.7f)
            .Box(new(4, 0.14f, 0.3f), new(0, 3.65f, -1.9f), Gold)));

    /// <summary>
    /// The head's front is at 1.4 / 2 = 0.7. Trim ring, white face and hands lie one, two and three
    /// Skins before it, so each covers the one behind. The scribble's middle point is the face's
    /// centre, which makes its two strokes the hands.
    /// </summary>
    public static ItemLook LongcaseClock { get; } = new(level => new Model()
        .Box(new(2.1f, 0.2f, 1.6f), default, Wood(level).Darker(0.2f))
        .Slab(new(2, 0.9f, 1.5f), default, Wood(level))
        .Box(new(1.4f, 2.7f, 1), new(0, 0.9f, 0), Wood(level))
        .Slab(new(1.6f, 0.2f, 1.15f), new(0, 3.4f, 0), Wood(level).Darker(0.15f), bevel: 0.08f)
        .Panel(new(1, 2.2f), new(0, 2.25f, 0.5f + Skin), Rubber)
        .Slab(new(1.9f, 1.8f, 1.4f), new(0, 3.6f, 0), Wood(level))
        .Add(Decal(Outline.Circle(0.78f, 10), Trim(level + 1)), new(0, 4.45f, 0.7f + Skin))
        .Add(Decal(Outline.Circle(0.64f, 10), White), new(0, 4.45f, 0.7f + 2 * Skin))
        .Add(Scribble(Rubber, new(-0.3f, 0.2f), default, new(0.15f, 0.48f)), new(0, 4.45f, 0.7f + 3 * Skin))
        .From(level, 2, clock => clock.Cutout([new(-1.1f, 0), new(1.1f, 0), new(0, 0.65f)], 1.6f, new(0, 5.35f, 0), Wood(level).Darker(0.15f)))
        .From(level, 3, clock => clock.Pair(side => side.Cylinder(0.13f, 2.7f, new(0.82f, 0.9f, 0.55f), Trim(level), sides: 5)))
        .From(level, 4, clock => clock.Add(Crest(0.45f), new(0, 6.35f, 0))))
    {
        // The model is drawn downwards from the hanging point, since the part turns about its own
        // origin. The clip refers to the part by the string Pendulum, so both names must match. A
        // swing of 8 degrees carries the bob, 1.6 below, about 0.22 to each side, which just keeps
        // it before the dark panel of width 1.
        Parts = _ => [new("Pendulum", new(0, 3.3f, 0.58f), Scribble(Gold, default, new(0, -1.5f)).Add(Decal(Outline.Circle(0.28f, 6), Gold), new(0, -1.6f, 0)))],
        Clips = new(Clip.Loop("Swing", 2, pose => pose.Turn("Pendulum", z: 8 * pose.Sin()))),
    };

    /// <summary>A shelf of books, drawn as their spines on one block: a box for each would triple the triangles.</summary>
    private static Model Volumes(int shelf) => new Model()
        .Box(new(5.4f, 0.85f, 0.9f), default, Linen)
        .Row(13, new(0.42f, 0, 0), new(0, 0, 0.45f + Skin), (book, i) => book
            .Add(Spine(1.15f - 0.1f * ((i * 5 + shelf) % 4), Bright(2 * i + 5 * shelf))));

    /// <summary>
    /// A panel is placed by its centre, so half the height is added to stand the spine on the
    /// shelf. Volumes passes heights from 1.15 down to 0.85; the lowest equals the height of the
    /// block behind, which therefore never shows above the books.
    /// </summary>
    private static Model Spine(float height, Rgba cloth) => new Model().Panel(new(0.38f, height), new(0, height / 2, 0), cloth);

    /// <summary>
    /// Two shelves at level 1, three at level 2 and four from level 3 on.
    /// </summary>
    private static int CaseShelves(int level) => Math.Min(level + 1, 4);

    /// <summary>
    /// Each shelf takes 1.4, so the case is 2.8, 4.2 or 5.6 high. Volumes' tallest spine, 1.15, has
    /// to fit within that pitch.
    /// </summary>
    private static float CaseHeight(int level) => 1.4f * CaseShelves(level);
}
