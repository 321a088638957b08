/*
 * Builds dining hall furniture as functions of an upgrade level, from the shared tables, counters
 * and shelves plus a few local pieces. The level drives both thresholds, which add parts, and
 * arithmetic, which changes counts, spacing and heights. Where a count grows the spacing shrinks
 * with it, so that the row still fits its support.
 */
using static Ironbell.Content.Models.Items.School.Furnishings;
using static Ironbell.Content.Models.Items.School.Knickknacks;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Items.School;

/// <summary>The furniture of the dining halls.</summary>
public static class DiningModels
{
    /// <summary>
    /// This property hides the imported Table method, so the call must name Furnishings. Flat
    /// layers are stacked by Skin: runner at one, plates at two, food at three. Plates reach in to
    /// z = 0.27 and the runner out to 0.4, so with equal heights they would flicker where they
    /// overlap.
    /// </summary>
    public static ItemLook Table { get; } = new(level => Furnishings.Table(new(7, 2.6f), Wood(level), Wood(level).Darker())
        .FrontAndBack(side => side
            .Box(new(6.8f, 0.22f, 1.2f), new(0, SeatTop - 0.22f, 2.2f), level >= 3 ? Cloth(level) : Wood(level))
            .Pair(end => end.Box(new(0.3f, SeatTop - 0.22f, 1), new(2.9f, 0, 2.2f), Wood(level).Darker()))
            .Row(3, new(2.2f, 0, 0), new(0, DeskTop + 2 * Skin, 0.75f), (place, i) => place
                .Patch(Outline.Circle(0.48f, 6), default, level >= 4 ? Gold : White)
                .Patch(Outline.Circle(0.28f, 4), new(0, Skin, 0), KitchenModels.Food(i + 1))))
        .From(level, 2, table => table.Patch(new Vector2(6.8f, 0.8f), new(0, DeskTop + Skin, 0), Cloth(level)))
        .From(level, 4, table => table.Add(Sprig(Pink), new(1.1f, DeskTop, 0), scale: 0.8f))
        .From(level, 5, table => table.Add(DeskLamp(Lamplight), new(-1.1f, DeskTop, 0), scale: 0.8f)));

    /// <summary>
    /// Tanks number 2, 3, then 4 from level 3. Their spacing is 1.6 at level 1, then 3.6 divided by
    /// the count, so four stand 0.9 apart and the 0.88 wide cylinders just fit. The lid's height
    /// repeats the tank's growth of 0.12 per level to stay on top of it.
    /// </summary>
    public static ItemLook DrinksFountain { get; } = new(level => Counter(level, 4, Teal)
        .Row(Math.Min(level + 1, 4), new(level == 1 ? 1.6f : 3.6f / Math.Min(level + 1, 4), 0, 0), new(0, CounterTop, -0.2f), (tank, i) => tank
            .Box(new(0.8f, 0.5f, 0.9f), default, Trim(level))
            .Cylinder(0.44f, 0.7f + 0.12f * level, new(0, 0.5f, 0), Bright(2 * i + 4).Lighter(0.15f), sides: 6)
            .Cone(0.48f, 0.25f, new(0, 1.2f + 0.12f * level, 0), White, sides: 6)
            .Box(new(0.16f, 0.2f, 0.4f), new(0, 0.35f, 0.55f), Rubber))
        .From(level, 4, fountain => fountain
            .Pair(side => side.Cylinder(0.15f, 0.4f, new(0.9f, CounterTop, 0.7f), White, sides: 5, topRadius: 0.22f))));

    /// <summary>
    /// Shelves grow faster than height, so the gaps narrow: 2.2 / 2 = 1.1 at level 1, but 4 / 5 =
    /// 0.8 at level 4. The white stack starts at 2.1, the top of the bin's lid.
    /// </summary>
    public static ItemLook TrayReturn { get; } = new(level => new Model()
        .Add(
            Shelves(new(2.2f, 1.6f + 0.6f * level, 1.8f), level + 1, Wood(level), shelf => new Model()
                .Add(Dish(new(1.5f, 1.3f), shelf % 2 == 0 ? Linen : Orange))),
            new(-0.9f, 0, 0))
        .Add(Bin(Olive), new(1.15f, 0, 0.1f))
        .From(level, 3, rack => rack.Cylinder(0.5f, 0.5f, new(1.15f, 2.1f, 0.1f), White, sides: 7))
        .From(level, 4, rack => rack
            .Slab(new(2.3f, 0.8f, 0.2f), new(-0.9f, 4, -0.75f), Teal)
            .Add(Scribble(White, new(-0.4f, 0.1f), new(-0.1f, -0.2f), new(0.4f, 0.25f)), new(-0.9f, 4.38f, -0.65f + Skin))));

    /// <summary>
    /// Crates are placed inside a pitched group, so they tilt together and their own coordinates
    /// stay level. Three crates need a spacing of 1.28 because each is 1.2 wide. The awning's five
    /// stripes start and end in green.
    /// </summary>
    public static ItemLook FruitStand { get; } = new(level => new Model()
        .Legs(new(3.8f, 1.5f, 2), default, Wood(level))
        .Group(new(0, 1.6f, 0), tray => tray
            .Row(level == 1 ? 2 : 3, new(level == 1 ? 1.8f : 1.28f, 0, 0), default, (crate, i) => Crate(crate, level, i)), pitch: 16)
        .From(level, 3, stand => stand
            .Pair(side => side.Box(new(0.16f, 3.2f, 0.16f), new(1.85f, 1.5f, -0.95f), Wood(level)))
            .Group(new(0, 4.4f, -0.35f), awning => awning
                .Row(5, new(0.8f, 0, 0), default, (stripe, i) => stripe.Box(new(0.8f, 0.1f, 1.5f), default, i % 2 == 0 ? Leaf : White)), pitch: 22))
        .From(level, 4, stand => stand.Pair(side => side.Ball(new Vector3(0.75f, 0.55f, 0.55f), new(0.8f, 0.55f, 0.4f), Leaf.Darker(0.15f)))));

    private static Model Bin(Rgba colour) => new Model()
        .Taper(new(1.2f, 1.9f, 1.3f), new(1.5f, 1.6f), default, colour)
        .Slab(new(1.6f, 0.2f, 1.7f), new(0, 1.9f, 0), colour.Darker())
        .Panel(new(0.8f, 0.35f), new(0, 1.45f, 0.8f), Rubber);

    /// <summary>
    /// Adds to the model it is given and returns it, as the row's callback needs. The sideways step
    /// changes sign with the index, so the fruit in neighbouring crates lies along opposite
    /// diagonals.
    /// </summary>
    private static Model Crate(Model crate, int level, int index) => crate
        .Box(new(1.2f, 0.4f, 2.1f), default, level == 1 ? Pine : Wood(level))
        .Row(3, new(index % 2 == 0 ? 0.15f : -0.15f, 0, 0.62f), new(0, 0.55f, 0), (fruit, _) => fruit
            .Ball(0.4f, default, Bright(2 * index), sides: 5));
}
