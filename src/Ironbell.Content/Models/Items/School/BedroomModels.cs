/*
 * Describes bedroom furniture as ItemLooks, each holding a function from level to Model. ItemLook
 * runs that function when a level is first built and then reuses the mesh, so a body must depend
 * on the level alone. Within a body the parts common to all levels come first, and From, UpTo and
 * When add those that begin, end or exist only at some level. Heights are measured from the floor,
 * and Skin is the small gap that keeps flat details in front of the surface they decorate.
 */
using static Ironbell.Content.Models.Items.School.Furnishings;
using static Ironbell.Content.Models.Items.School.Knickknacks;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Items.School;

/// <summary>The furniture of bedrooms and keepers' lodges.</summary>
public static class BedroomModels
{
    /// <summary>
    /// The bunk spaces its boards and stripes by UpperBerth - LowerBerth = 3, but their middle
    /// heights, 2.4 and 2.76, are plain numbers set around the mean of the berths, 2.7. They give
    /// boards at 0.9 and 3.9 and stripes at 1.26 and 4.26, so a change to either berth must shift
    /// these numbers by half as much.
    /// </summary>
    private const float LowerBerth = 1.2f;
    private const float UpperBerth = 4.2f;

    /// <summary>
    /// The legs end at UpperBerth + 0.6 = 4.8, where the cones of level 5 stand. Their 1.44 and
    /// 2.84 are half the frame, 1.6 and 3, less half the leg thickness of 0.32, which centres them
    /// on the legs.
    /// </summary>
    public static ItemLook Bunk { get; } = new(level => new Model()
        .Legs(new(3.2f, UpperBerth + 0.6f, 6), default, Wood(level), thickness: level == 1 ? 0.22f : 0.32f)
        .Add(Berth(LowerBerth, Wood(level), Cloth(level)))
        .Add(Berth(UpperBerth, Wood(level), Cloth(level)))
        .Row(3, new(0, 0.85f, 0), new(0, 2.2f, 2.88f), (rung, _) => rung.Box(new(2.8f, 0.16f, 0.16f), default, Trim(level)))
        .From(level, 2, bunk => bunk.Row(2, new(0, UpperBerth - LowerBerth, 0), new(0, 2.4f, -2.88f), (board, _) =>
            board.Box(new(2.7f, 1, 0.18f), default, Wood(level))))
        .From(level, 3, bunk => bunk.Pair(side => side.Box(new(0.14f, 0.16f, 3), new(1.5f, UpperBerth + 0.3f, -1.4f), Trim(level))))
        .From(level, 4, bunk => bunk.Row(2, new(0, UpperBerth - LowerBerth, 0), new(0, 2.76f + Skin, 2), (stripe, _) =>
            stripe.Patch(new Vector2(2.95f, 0.4f), default, Gold)))
        .From(level, 5, bunk => bunk
            .Pair(side => side.FrontAndBack(end => end.Cone(0.3f, 0.6f, new(1.44f, UpperBerth + 0.6f, 2.84f), Gold, sides: 4))))
        .From(level, 6, bunk => bunk.Add(Crest(0.6f), new(0, UpperBerth + 1.1f, -2.88f))))
    {
        // Effects runs at every Build, so each bunk gets a node of its own to switch. The level is
        // ignored because the upper berth has the same height at all of them.
        Effects = _ => [WorkEffects.Snores("FX").At(new(0, UpperBerth + 1.4f, -1.8f))],
    };

    /// <summary>
    /// The test for three or four doors is repeated for the cupboard, the vents and the padlocks,
    /// and the three must agree or the fittings miss their doors. The spacing goes with the count:
    /// 3 * 1.6 and 4 * 1.2 both fill 4.8 of the 5 wide front. Trim(level + 1) runs one grade ahead
    /// of the base.
    /// </summary>
    public static ItemLook Lockers { get; } = new(level =>
        Cupboard(new(5, LockerHeight(level), 1.9f), level < 2 ? 3 : 4, level == 1 ? Steel : Cloth(level), Trim(level + 1))
        .Row(level < 2 ? 3 : 4, new(level < 2 ? 1.6f : 1.2f, 0, 0), new(0, LockerHeight(level) - 0.8f, 0.95f + 2 * Skin), (door, _) =>
            door.Row(3, new(0, 0.2f, 0), default, (vent, _) => vent.Panel(new(0.7f, 0.08f), default, Rubber)))
        .Slab(new(5.1f, 0.22f, 2), new(0, LockerHeight(level) - 0.19f, 0), Trim(level + 1), bevel: 0.08f)
        .Row(level < 2 ? 3 : 4, new(level < 2 ? 1.6f : 1.2f, 0, 0), new(level < 2 ? 0.45f : 0.34f, LockerHeight(level) / 2 - 0.45f, 0.95f), (padlock, _) =>
            padlock.Box(new(0.16f, 0.22f, 0.12f), default, Gold))
        .UpTo(level, 2, lockers => lockers.Box(new(5.04f, 0.3f, 1.96f), default, Rubber))
        .From(level, 3, lockers => lockers
            .Box(new(5.1f, 0.25f, 2), default, Trim(level))
            .Ball(0.5f, new(1.5f, LockerHeight(level) + 0.45f, 0), Orange))
        .From(level, 4, lockers => lockers.Slab(new(1.8f, 0.7f, 1.2f), new(-1.2f, LockerHeight(level), 0), Walnut))
        .From(level, 5, lockers => lockers.Add(Trophy(), new(0.4f, LockerHeight(level), 0.2f))));

    /// <summary>
    /// The glowing strip of level 5 is 0.05 larger each way than the 4 by 2.1 table top, so that it
    /// shows around the edge.
    /// </summary>
    public static ItemLook ComputerDesk { get; } = new(level => new Model()
        .Add(Table(new(4, 2.1f), Wood(level), Trim(level)), new(0, 0, -0.85f))
        .Add(OfficeChair(level), new(0, 0, 1.1f), yaw: 180)
        .Add(Monitor(level), new(0, DeskTop, -1.1f))
        .Add(Keyboard(), new(0, DeskTop, -0.2f))
        .From(level, 2, desk => desk
            .Box(new(0.7f, 1.5f, 1.5f), new(1.2f, 0, -0.9f), Rubber)
            .Add(BookPile(2), new(-1.4f, DeskTop, -0.5f), scale: 0.7f))
        .From(level, 4, desk => desk.Add(Monitor(level), new(1.35f, DeskTop, -0.9f), yaw: -25, scale: 0.85f))
        .From(level, 5, desk => desk
            .Add(Monitor(level), new(-1.35f, DeskTop, -1.1f), yaw: 25, scale: 0.85f)
            .Glowing(strip => strip.Box(new(4.05f, 0.1f, 2.15f), new(0, DeskTop - 0.3f, -0.85f), Pink))));

    /// <summary>
    /// The set widens by 0.6 a level and turns flat at level 3. Until then the aerials start at 2.4
    /// + 0.35 * level, just above its top: 2.75 over 2.7 at level 1, 3.1 over 3.06 at level 2. The
    /// bar of level 3 uses When, since a larger gold one takes its place from level 4.
    /// </summary>
    public static ItemLook Television { get; } = new(level => new Model()
        .Add(level == 1 ? Table(new(3, 1.7f), Pine, Steel, 1.3f) : Cupboard(new(4, 1.3f, 1.7f), 3, Wood(level), Trim(level)))
        .Add(TelevisionSet(1.4f + 0.6f * level, depth: level < 3 ? 1.3f : 0.2f), new(0, 1.3f, 0))
        .UpTo(level, 2, set => set.Pair(side => side.Rod(new(0, 2.4f + 0.35f * level, 0), new(0.6f, 4.1f, 0), 0.05f, Iron, sides: 3)))
        .From(level, 2, set => set
            .Slab(new(0.6f, 0.25f, 0.5f), new(-1.6f, 1.3f, 0.55f), Rubber, bevel: 0.05f)
            .Glowing(light => light.Panel(new(0.12f, 0.06f), new(-1.45f, 1.42f, 0.8f + Skin), Leaf))
            .Box(new(0.22f, 0.08f, 0.5f), new(1.55f, 1.3f, 0.55f), Iron))
        .When(level == 3, set => set.Slab(new(2.2f, 0.25f, 0.35f), new(0, 1.3f, 0.6f), Rubber, bevel: 0.06f))
        .From(level, 4, set => set.Slab(new(2.6f, 0.3f, 0.4f), new(0, 1.3f, 0.6f), Gold)));

    /// <summary>
    /// The last two points of the profile turn the rim inwards and down to 0.95, where the earth
    /// lies. The crown stops at three balls, with radii 0.9, 0.75 and 0.6, while the stem goes on
    /// growing. With i % 3 the five blooms take heights 2, 2.6, 3.2, 2 and 2.6, drawn inwards as
    /// they rise.
    /// </summary>
    public static ItemLook PotPlant { get; } = new(level => new Model()
        .Lathe([new(0.5f, 0), new(0.8f, 1.1f), new(0.65f, 1.1f), new(0.65f, 0.95f)], default, level < 3 ? Brick : Enamel(level + 1), sides: 7)
        .Cylinder(0.75f, 0.14f, default, level < 3 ? Brick.Darker(0.2f) : Enamel(level + 1).Darker(0.2f), sides: 7)
        .Patch(Outline.Circle(0.64f, 7), new(0, 0.95f + Skin, 0), Earth)
        .Rod(new(0, 0.9f, 0), new(0, 1.3f + 0.5f * level, 0), 0.12f, Walnut, sides: 4)
        .Repeat(Math.Min(level, 3), (plant, i) => plant
            .Ball(0.9f - 0.15f * i, new(0.15f - 0.3f * (i % 2), 1.9f + 0.85f * i, 0), Leaf.Lighter(0.1f * i)))
        .From(level, 4, plant => plant
            .Cylinder(0.84f, 0.2f, new(0, 0.92f, 0), Gold, sides: 7)
            .Around(5, default, (bloom, i) => bloom.Ball(0.24f, new(0, 2 + i % 3 * 0.6f, 0.8f - i % 3 * 0.1f), Pink, sides: 4))));

    /// <summary>
    /// Cloth runs one grade ahead of the wood, so a keeper's bedding is finer than a bunk's of the
    /// same level.
    /// </summary>
    public static ItemLook KeeperBed { get; } = new(level => Berth(LowerBerth, Wood(level), Cloth(level + 1))
        .Legs(new(3.1f, 0.65f, 5.9f), default, Wood(level), thickness: 0.35f)
        .Pair(side => side.Slab(new(0.16f, 0.3f, 5.9f), new(1.62f, 0.62f, 0), Wood(level).Darker(0.15f), bevel: 0.05f))
        .Slab(new(1.3f, 0.22f, 0.9f), new(0.55f, 1.26f, 2.1f), Khaki, bevel: 0.06f)
        .Cylinder(0.36f, 0.16f, new(0.55f, 1.48f, 2.1f), Olive.Darker(0.2f), sides: 6, topRadius: 0.3f)
        .From(level, 2, bed => bed.Slab(new(3.2f, 1.9f, 0.3f), new(0, 0.6f, -2.85f), Wood(level)))
        .From(level, 3, bed => bed
            .Slab(new(3.2f, 1.1f, 0.3f), new(0, 0.6f, 2.85f), Wood(level))
            .Patch(new Vector2(2.95f, 0.5f), new(0, 1.3f, -0.3f), White))
        .From(level, 4, bed => bed.Pair(side => side
            .Cylinder(0.16f, 3.1f, new(1.55f, 0, -2.85f), Gold, sides: 5)
            .Ball(0.3f, new(1.55f, 3.3f, -2.85f), Gold, sides: 5))));

    /// <summary>
    /// The deck ends at 0.45 + 0.25 = 0.7, and whatever stands on it starts there. From level 2 the
    /// rack adds 1.6 of legs and a 0.15 shelf, which puts the bottles at 2.45. The wheels have
    /// their axis at 0.3, their own radius, so they touch the floor.
    /// </summary>
    public static ItemLook CleaningCart { get; } = new(level => new Model()
        .Slab(new(3.2f, 0.25f, 1.7f), new(0, 0.45f, 0), level == 1 ? Steel : Enamel(level + 1))
        .Pair(side => side.Rod(new(1.1f, 0.3f, -0.95f), new(1.1f, 0.3f, 0.95f), 0.3f, Rubber))
        .Add(Pot(0.7f, Gold, Water), new(-0.75f, 0.7f, 0))
        .Pair(side => side.Rod(new(-1.55f, 0.7f, 0.6f), new(-1.55f, 2.6f, 0.6f), 0.07f, Rubber, sides: 4))
        .Rod(new(-1.55f, 2.6f, -0.68f), new(-1.55f, 2.6f, 0.68f), 0.09f, level == 1 ? Rubber : Trim(level), sides: 4)
        .Rod(new(-0.75f, 1.2f, 0), new(-0.2f, 4, -0.3f), 0.08f, Pine, sides: 4)
        .Cone(0.45f, 0.6f, new(-0.72f, 1.4f, 0), Linen, sides: 5)
        .From(level, 2, cart => cart
            .Legs(new(1.4f, 1.6f, 1.6f), new(0.8f, 0.7f, 0), Trim(level), 0.14f)
            .Box(new(1.5f, 0.15f, 1.7f), new(0.8f, 2.3f, 0), Sky))
        .From(level, 3, cart => cart.Row(3, new(0, 0, 0.5f), new(0.8f, 2.45f, 0), (bottle, i) =>
            bottle.Cylinder(0.24f, 0.8f, default, Bright(i + 2), sides: 5, topRadius: 0.12f)))
        .From(level, 4, cart => cart
            .Rod(new(1.6f, 0.7f, 0.4f), new(1.6f, 3.3f, 0.4f), 0.08f, Gold, sides: 4)
            .Taper(new(0.2f, 1, 0.35f), new(0.3f, 1.1f), new(1.6f, 3.3f, 0.4f), Sand)
            .Slab(new(1.1f, 0.8f, 1.2f), new(0.8f, 0.7f, 0), White)));

    /// <summary>
    /// Vents, padlocks, lid and everything on top are placed from this height, so it can change
    /// here alone.
    /// </summary>
    private static float LockerHeight(int level) => level == 1 ? 3.6f : 4.4f;

    /// <summary>
    /// The case is 0.6 * width high and stands 0.2 up, so its middle is at 0.2 + 0.3 * width. The
    /// picture leaves 0.35 for the frame, and the grass keeps its lower edge on that of the
    /// picture: at width 3.2 the picture is 1.57 high around 1.16 and both begin at about 0.37.
    /// Grass and sun lie at 2 * Skin to stay in front of the picture.
    /// </summary>
    private static Model TelevisionSet(float width, float depth) => new Model()
        .Box(new(1, 0.2f, 0.7f), default, Iron)
        .Slab(new(width, 0.6f * width, depth), new(0, 0.2f, 0), depth > 1 ? Walnut : Rubber)
        .Glowing(picture => picture
            .Panel(new(width - 0.35f, 0.6f * width - 0.35f), new(0, 0.2f + 0.3f * width, depth / 2 + Skin), Screen)
            .Panel(new(width - 0.35f, 0.2f * width), new(0, 0.37f + 0.1f * width, depth / 2 + 2 * Skin), Grass)
            .Add(Decal(Outline.Circle(0.08f * width, 6), Gold), new(0.22f * width, 0.2f + 0.4f * width, depth / 2 + 2 * Skin)));
}
