/*
 * Builds the kitchen furniture in code: each look wraps a function from an item's level to a
 * Model, so the level alone decides shape, colour and extras. The function starts from a shared
 * base piece such as Counter or Cupboard, or from an empty Model, then adds primitives in one
 * coordinate space whose front is +z. From steps add what higher levels bring, and small helpers
 * turn the level into sizes and counts where several parts must meet. Effects are placed
 * separately by coordinates, so moving a pan or pot means moving its steam or flames as well.
 */
using static Ironbell.Content.Models.Items.School.Furnishings;
using static Ironbell.Content.Models.Items.School.Knickknacks;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Items.School;

/// <summary>The equipment of the kitchens.</summary>
public static class KitchenModels
{
    /// <summary>
    /// Used by the oven's loaves and by Food. Static initialisers run in textual order, so it
    /// stands above the looks: one that built its model at once would otherwise read an unset
    /// colour.
    /// </summary>
    private static readonly Rgba Crust = Rgba.Hex(0xD98C3F);

    /// <summary>
    /// The pans are 1.1 wide on a pitch of 1.2, which leaves a gap of 0.1. The row's index picks
    /// the food, so the third pan, from level 3, adds a new dish without recolouring the first two.
    /// </summary>
    public static ItemLook Servery { get; } = new(level => Counter(level, 4, Orange)
        .Row(level < 3 ? 2 : 3, new(1.2f, 0, 0), new(0, CounterTop, 0), (pan, i) => pan
            .Add(Dish(new(1.1f, 1.4f), Food(i)))
            .From(level, 2, ladle => ladle.Rod(new(0.2f, 0.3f, 0.1f), new(0.4f, 0.85f, 0.5f), 0.05f, Chrome, sides: 4)))
        .Pair(side => side.Box(new(0.1f, 0.35f, 0.1f), new(1.7f, CounterTop, 0.92f), Steel))
        .Rod(new(-1.75f, CounterTop + 0.35f, 0.92f), new(1.75f, CounterTop + 0.35f, 0.92f), 0.05f, Steel, sides: 4)
        .From(level, 4, counter => counter
            .Pair(side => side.Box(new(0.12f, 0.9f, 0.12f), new(1.85f, CounterTop, 0.85f), Gold))
            .Box(new(3.8f, 0.4f, 0.08f), new(0, 2.6f, 0.85f), Glass)))
    {
        Effects = _ => [WorkEffects.Steam("FX2").At(new(0, CounterTop + 0.4f, 0))],
    };

    /// <summary>
    /// Level 1 has three pans and level 3 already reaches the cap of five. Food starts at index 1
    /// here, so the first pan is Red, not Linen. The white stack grows by 0.15 a level, from 0.3 at
    /// level 1.
    /// </summary>
    public static ItemLook Buffet { get; } = new(level => Counter(level, 9, Red)
        .Row(Math.Min(level + 2, 5), new(1.45f, 0, 0), new(-0.6f, CounterTop, 0), (pan, i) => pan.Add(Dish(new(1.3f, 1.4f), Food(i + 1))))
        .Cylinder(0.5f, 0.15f * (level + 1), new(3.8f, CounterTop, 0), White, sides: 7)
        .From(level, 4, buffet => buffet
            .Pair(side => side.Box(new(0.16f, 2, 0.16f), new(4.3f, CounterTop, -0.8f), Gold))
            .Box(new(8.8f, 0.16f, 0.2f), new(0, 4.1f, -0.8f), Gold)
            .Glowing(lamps => lamps.Row(4, new(2.2f, 0, 0), new(0, 3.65f, -0.7f), (lamp, _) => lamp.Cone(0.4f, 0.5f, default, Lamplight, sides: 5)))))
    {
        Effects = _ => [WorkEffects.Steam("FX2").At(new(-0.6f, CounterTop + 0.4f, 0))],
    };

    /// <summary>
    /// The lathe profile is radius against height. Its inner wall is about 0.67 wide at height
    /// 0.35, so the orange disc of radius 0.65, placed at 2.1 + 0.35, fits inside the pan without
    /// cutting through it.
    /// </summary>
    public static ItemLook Range { get; } = new(level => new Model()
        .Add(Cupboard(new(5, 1.9f, 2.5f), 2, level == 1 ? Brick : Enamel(level), Trim(level)))
        .Box(new(4.8f, 0.15f, 2.3f), new(0, 1.9f, 0), Rubber)
        .Lathe([new(0.35f, 0), new(0.95f, 0.45f), new(0.8f, 0.45f), new(0.6f, 0.3f)], new(0, 2.1f, 0.25f), Iron)
        .Patch(Outline.Circle(0.65f, 7), new(0, 2.45f, 0.25f), Orange)
        .Add(Pot(0.65f, Chrome, Red), new(-1.7f, 2.05f, -0.1f))
        .From(level, 2, range => range.Add(Pot(0.5f, Brick, Gold), new(1.7f, 2.05f, 0.2f)).Box(new(5, 1, 0.15f), new(0, 1.9f, -1.2f), Chrome))
        .From(level, 3, range => range
            .Box(new(1.1f, 3.6f, 0.4f), new(0, 2.9f, -1.1f), Chrome)
            .Taper(new(4.4f, 0.8f, 1.3f), new(1.3f, 0.6f), new(0, 4.9f, -0.65f), level >= 5 ? Gold : Chrome))
        .From(level, 4, range => range.Row(4, new(1.1f, 0, 0), new(0, 3.7f, -1.1f), (ladle, _) => ladle
            .Box(new(0.08f, 1.2f, 0.08f), default, Iron)
            .Cone(0.28f, 0.25f, default, Gold, sides: 4))))
    {
        // Both effects hang under one inactive parent and are themselves marked active, so
        // switching on the parent is enough to show them together. The flames share the position
        // of the iron pan and the steam rises over the chrome pot at x = -1.7.
        Effects = _ =>
            [new Node("FX").With(Lit(WorkEffects.Flames("Fire")).At(new(0, 2.1f, 0.25f)), Lit(WorkEffects.Steam("Steam")).At(new(-1.7f, 3, 0))).Inactive()],
    };

    /// <summary>
    /// Each deck adds 1.3 to a body that starts at 0.9, so the roof lies at 1.2 + 1.3 * Decks: 2.5
    /// with one deck, 5.1 with three. The flue starts at that height, and the loaves' centres lie
    /// 0.2 above it with a half height of 0.3, which sinks them slightly so that none floats. Doors
    /// and knobs repeat at the same 1.3.
    /// </summary>
    public static ItemLook Oven { get; } = new(level => new Model()
        .Legs(new(3, 0.9f, 2.2f), default, Iron)
        .Slab(new(3.3f, 1.3f * Decks(level) + 0.3f, 2.5f), new(0, 0.9f, 0), level == 1 ? Brick : Enamel(level), bevel: 0.15f)
        .Box(new(2.9f, 0.1f, 2.1f), new(0, 0.3f, 0), Iron)
        .Repeat(Decks(level), (oven, deck) => oven
            .Add(OvenDoor(level), new(0, 1.65f + 1.3f * deck, 1.25f + Skin))
            .Group(new(1.5f, 1.65f + 1.3f * deck, 1.25f), knob => knob.Cylinder(0.14f, 0.15f, default, Trim(level), sides: 5), pitch: 90))
        .Row(Math.Min(level, 3), new(0.9f, 0, 0), new(0, 1.4f + 1.3f * Decks(level), 0.3f), (loaf, _) => loaf
            .Ball(new Vector3(0.38f, 0.3f, 0.75f), default, Crust, sides: 5))
        .From(level, 3, oven => oven.Cylinder(0.3f, 1.2f, new(1.1f, 1.2f + 1.3f * Decks(level), -0.8f), Trim(level), sides: 6)));

    /// <summary>
    /// The rim closes exactly round the oil: its inner edges lie at 1.41 - 0.06 = 1.35 and 0.86 -
    /// 0.06 = 0.8, half of 2.7 and 1.6. Resize the patch and the four edges together. The carton
    /// count, level - 2, is usable only behind the From gate at 4, where it gives two and then
    /// three.
    /// </summary>
    public static ItemLook Fryer { get; } = new(level => Cupboard(new(3.3f, CounterTop, 2.5f), 2, level == 1 ? Steel : Enamel(level), Trim(level))
        .Patch(new Vector2(2.7f, 1.6f), new(0, CounterTop + Skin, 0.15f), Gold.Darker(0.15f))
        .Group(new(0, CounterTop, 0.15f), rim => rim
            .FrontAndBack(edge => edge.Box(new(2.94f, 0.12f, 0.12f), new(0, 0, 0.86f), Chrome))
            .Pair(edge => edge.Box(new(0.12f, 0.12f, 1.6f), new(1.41f, 0, 0), Chrome)))
        .Row(level == 1 ? 1 : 2, new(1.3f, 0, 0), new(0, CounterTop, 0.1f), (basket, _) => basket
            .Taper(new(0.8f, 0.45f, 1), new(1, 1.2f), default, Iron)
            .Taper(new(0.8f, 0.3f, 1), new(0.4f), new(0, 0.45f, 0), Gold)
            .Beam(new(0, 0.4f, 0.5f), new(0, 0.7f, 1.25f), new(0.16f), Red))
        .From(level, 3, fryer => fryer
            .Slab(new(3.3f, 1.3f, 0.35f), new(0, CounterTop, -1.05f), Chrome)
            .Glowing(dial => dial.Panel(new(1, 0.35f), new(0, 3, -0.87f + Skin), Orange)))
        .From(level, 4, fryer => fryer.Row(level - 2, new(0.9f, 0, 0), new(0, 3.4f, -1.05f), (carton, _) => carton
            .Taper(new(0.45f, 0.55f, 0.3f), new(0.65f, 0.35f), default, Red)
            .Box(new(0.5f, 0.3f, 0.22f), new(0, 0.55f, 0), Gold))))
    {
        Effects = _ => [WorkEffects.Steam().At(new(0, CounterTop + 0.4f, 0))],
    };

    /// <summary>
    /// The board and knife block follow CounterTop, but the food and knives stand at literal
    /// heights, so a change to CounterTop or to the height passed to Table leaves them behind.
    /// </summary>
    public static ItemLook ChoppingTable { get; } = new(level => Table(new(4.4f, 2.5f), level < 4 ? Wood(level) : Chrome, Trim(level), CounterTop)
        .Slab(new(1.9f, 0.15f, 1.3f), new(0, CounterTop, 0.45f), Sand)
        .Rod(new(-0.6f, 2.42f, 0.4f), new(0.5f, 2.35f, 0.6f), 0.2f, Orange, sides: 5, endRadius: 0.04f)
        .Ball(0.48f, new(-1.55f, 2.5f, -0.4f), Grass)
        .From(level, 2, table => table
            .Row(2, new(0.15f, 0, 0.6f), new(1.55f, 2.35f, 0.4f), (tomato, _) => tomato.Ball(0.28f, default, Red, sides: 5)))
        .From(level, 3, table => table.Box(new(4, 0.12f, 2.1f), new(0, 0.5f, 0), Wood(level)).Add(Dish(new(2.6f, 1.6f), Earth), new(0, 0.62f, 0.1f)))
        .From(level, 4, table => table
            .Box(new(0.8f, 0.8f, 0.5f), new(0.4f, CounterTop, -0.8f), Walnut)
            .Row(3, new(0.24f, 0, 0), new(0.4f, 2.9f, -0.8f), (knife, _) => knife.Box(new(0.12f, 0.5f, 0.2f), default, Rubber)))
        .From(level, 5, table => table
            .Ball(new Vector3(0.6f, 0.45f, 0.5f), new(1.5f, 2.5f, -0.65f), Pink)
            .Rod(new(1, 2.5f, -0.65f), new(2.2f, 2.6f, -0.65f), 0.12f, White, 4)));

    /// <summary>
    /// With height H, the lower door ends at H - 1.65 and the upper starts at H - 1.55, leaving a
    /// seam of 0.1. Door fronts lie at z = 1.1 + 0.1 = 1.2, hence the offset for notes and window;
    /// the jars go one Skin further out so that the glass does not hide them. Two rows of three use
    /// food indices 0 to 5, so each of the six colours appears once.
    /// </summary>
    public static ItemLook Refrigerator { get; } = new(level => new Model()
        .Slab(new(FridgeWidth(level), FridgeHeight(level), 2.3f), new(0, 0, -0.1f), Enamel(level).Darker(0.1f), bevel: 0.2f)
        .Slab(new(FridgeWidth(level) - 0.15f, 1.3f, 0.2f), new(0, FridgeHeight(level) - 1.55f, 1.1f), Enamel(level))
        .Slab(new(FridgeWidth(level) - 0.15f, FridgeHeight(level) - 1.9f, 0.2f), new(0, 0.25f, 1.1f), Enamel(level))
        .Row(2, new(0, 1.2f, 0), new(FridgeWidth(level) / 2 - 0.4f, FridgeHeight(level) - 2, 1.25f), (handle, _) => handle
            .Box(new(0.14f, 0.7f, 0.14f), default, Trim(level)))
        .Row(3, new(0, 0.07f, 0), new(0, 0.1f, 1.08f), (slat, _) => slat.Box(new(FridgeWidth(level) - 0.5f, 0.04f, 0.06f), default, Rubber))
        .From(level, 2, fridge => fridge
            .Row(2, new(0.55f, 0.2f, 0), new(-0.4f, FridgeHeight(level) - 0.9f, 1.2f + Skin), (note, i) => note
                .Panel(new(0.4f), default, Bright(i + 1))))
        .From(level, 3, fridge => fridge
            .Glowing(window => window.Panel(new(1.8f, 2.2f), new(-0.3f, 1.7f, 1.2f + Skin), Glass))
            .Repeat(2, (shelves, y) => shelves
                .Row(3, new(0.55f, 0, 0), new(-0.3f, 1.1f + y, 1.2f + 2 * Skin), (jar, i) => jar.Panel(new(0.35f, 0.65f), default, Food(i + 3 * y)))))
        .From(level, 4, fridge => fridge.Ball(new Vector3(0.8f, 0.55f, 0.55f), new(0, FridgeHeight(level) + 0.5f, 0), Leaf)));

    /// <summary>Rice, stew, greens and so on.</summary>
    internal static Rgba Food(int index) => (index % 6) switch { 0 => Linen, 1 => Red, 2 => Leaf, 3 => Gold, 4 => Crust, _ => Pink };

    /// <summary>
    /// Gives one deck at level 1, two at levels 2 and 3, and three from level 4. The oven's height,
    /// doors, loaves and flue all depend on it.
    /// </summary>
    private static int Decks(int level) => level == 1 ? 1 : level < 4 ? 2 : 3;

    /// <summary>
    /// The step to 3.1 must come no later than the window, which starts at level 3: the window's
    /// left edge is at -1.2, past the 1.125 half width of the narrow door.
    /// </summary>
    private static float FridgeWidth(int level) => level < 3 ? 2.4f : 3.1f;

    private static float FridgeHeight(int level) => 3.2f + 0.5f * level;

    /// <summary>
    /// The origin is the middle of the door, on its face, so the caller places it by deck centre.
    /// The bar takes its trim from one level above the knobs'.
    /// </summary>
    private static Model OvenDoor(int level) => new Model()
        .Panel(new(2.7f, 1.05f), default, Rubber)
        .Glowing(fire => fire.Panel(new(2.2f, 0.5f), new(0, -0.12f, Skin), Orange))
        .Box(new(2, 0.12f, 0.15f), new(0, 0.28f, 0.08f), Trim(level + 1));

    /// <summary>
    /// Changes the node it is given and returns that same node, so the call can sit inside an
    /// expression.
    /// </summary>
    private static Node Lit(Node effect)
    {
        effect.Active = true;
        return effect;
    }
}
