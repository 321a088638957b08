/*
 * Builds the basins, toilets, shower, washers, boiler and hand dryer of the washrooms from a
 * level. Shared builders make the common pieces, such as a vanity, a toilet bowl or a stall, and
 * the looks combine them and add extras with From. Their coordinates are made to fit one another,
 * so a height changed in one builder may have to change in those that rest on it. Running water
 * and steam are separate effect nodes in Effects, which must be placed to match the taps, shower
 * head or chimney of the model.
 */
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Items.School.Furnishings;
using static Ironbell.Content.Models.Items.School.Knickknacks;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Items.School;

/// <summary>The fittings of bathhouses and washrooms.</summary>
public static class WashroomModels
{
    /// <summary>
    /// The distance between neighbouring taps. Basins, trough, mirrors and the water of RunningTaps
    /// share it, so that water falls from the taps at any change.
    /// </summary>
    private const float BasinSpacing = 2.2f;

    /// <summary>
    /// Four basins stand at -3.3, -1.1, 1.1 and 3.3, so the sprigs of level 5 at plus and minus
    /// BasinSpacing stand midway between two of them.
    /// </summary>
    public static ItemLook Basins { get; } = new(level => Vanity(level, basins: 4, width: 9)
        .From(level, 2, row => row.Add(Mirror(level, width: 8.6f)))
        .From(level, 5, row => row.Pair(side => side.Add(Sprig(Pink), new(BasinSpacing, CounterTop, -0.4f), scale: 0.8f))))
    {
        // The count must equal the basins given to Vanity, or water would miss taps or fall beside
        // them.
        Effects = _ => RunningTaps(4),
    };

    /// <summary>
    /// The mirror widens from 1.8 at level 1 to 3 at level 5, the full width of the stand.
    /// </summary>
    public static ItemLook WashStand { get; } = new(level => Vanity(level, basins: 1, width: 3)
        .Add(Mirror(level, width: 1.5f + 0.3f * level))
        .From(level, 3, stand => stand.Box(new(0.12f, 1.2f, 1), new(1.5f, 0.8f, 0.1f), Pink)))
    {
        // A single tap gives an offset of 0, so its water falls in the middle.
        Effects = _ => RunningTaps(1),
    };

    /// <summary>
    /// The basin starts on the 1.3 high pedestals, and its rim is drawn as separate bars along the
    /// front and sides. The mirrors of level 4 use the same row as the taps, so one hangs over
    /// each. Their lower edge, 3.8 - 0.85 = 2.95, overlaps the top of the wall from level 2 at 3.1,
    /// which keeps them from floating.
    /// </summary>
    public static ItemLook Trough { get; } = new(level => new Model()
        .Pair(side => side.Box(new(0.7f, 1.3f, 1.4f), new(2.4f, 0, 0), Tile(level).Darker()))
        .Taper(new(6.6f, 0.8f, 1.4f), new(7, 1.9f), new(0, 1.3f, 0), level == 1 ? Steel : White)
        .Patch(new Vector2(6.5f, 1.2f), new(0, CounterTop + Skin, 0.12f), Water)
        .Box(new(7, 0.12f, 0.14f), new(0, CounterTop, 0.88f), Trim(level))
        .Pair(side => side.Box(new(0.14f, 0.12f, 1.62f), new(3.43f, CounterTop, 0.06f), Trim(level)))
        .Row(3, new(BasinSpacing, 0, 0), new(0, CounterTop, -0.65f), (tap, _) => tap.Add(Tap(Trim(level))))
        .From(level, 2, trough => trough.Slab(new(7, 3.1f, 0.2f), new(0, 0, -0.9f), Tile(level)))
        .From(level, 3, trough => trough.Pair(side => side.Slab(new(0.45f, 0.6f, 0.35f), new(1.1f, 2.3f, -0.65f), Pink)))
        .From(level, 4, trough => trough.Row(3, new(BasinSpacing, 0, 0), new(0, 3.8f, -0.9f), (mirror, _) => mirror
            .Rod(new(0, 0, -0.08f), new(0, 0, 0.12f), 0.85f, Gold)
            .Add(Decal(Outline.Circle(0.68f, 6), Glass), new(0, 0, 0.12f + Skin))))
        .From(level, 5, trough => trough.Pair(side => side.Add(Sprig(Leaf), new(3.2f, 3.1f, -0.8f), scale: 0.8f))))
    {
        // Matches the three taps in the trough's row.
        Effects = _ => RunningTaps(3),
    };

    /// <summary>
    /// The back wall is higher than the tank's top at 2.3, so it shows behind it.
    /// </summary>
    public static ItemLook Toilet { get; } = new(level => Bowl(level).Add(Stall(level, Tile(level), backHeight: 3.4f)));

    /// <summary>
    /// The back wall is lower than that of Toilet, and the pipe rises past it, from 2.2 to 4.4. It
    /// ends 0.2 inside the high tank, so no gap shows.
    /// </summary>
    public static ItemLook SchoolToilet { get; } = new(level => Bowl(level)
        .Add(Stall(level, Cloth(level).Lighter(0.25f), backHeight: 2.6f))
        .Box(new(0.15f, 2.2f, 0.15f), new(0, 2.2f, -1.4f), Trim(level))
        .Slab(new(1.4f, 0.7f, 0.6f), new(0, 4.2f, -1.4f), White));

    /// <summary>
    /// The leaves turn 20 degrees to either side of a right angle, in turn, which folds the screen
    /// into a zigzag. A leaf 1.2 wide then covers about 1.13 of the row, just over the spacing of
    /// 1.1, so the leaves meet.
    /// </summary>
    public static ItemLook KeeperToilet { get; } = new(level => Bowl(level)
        .Row(3, new(0, 0, 1.1f), new(-1.4f, 0, 0), (leaf, i) => leaf.Group(default, panel => ScreenLeaf(panel, level), yaw: i % 2 == 0 ? 70 : 110))
        .From(level, 2, corner => corner.Patch(Outline.Chamfered(new(1.9f, 0.9f), 0.3f), new(0, 0.06f, 1.35f), Cloth(level)))
        .From(level, 3, corner => corner.Add(BookPile(3), new(1.25f, 0, -0.4f), scale: 0.75f)));

    /// <summary>
    /// The head widens with the level, from a radius of 0.48 to 0.8 at level 5. The gold band of
    /// level 4 lies on the tiled wall of level 2, whose front is at -1.62 + 0.1 = -1.52, and the
    /// towel hangs over the glass side of level 3.
    /// </summary>
    public static ItemLook Shower { get; } = new(level => new Model()
        .Slab(new(3.3f, 0.2f, 3.5f), default, level == 1 ? Concrete : White)
        .Patch(Outline.Circle(0.3f, 6), new(0, 0.2f + Skin, 0.3f), Iron)
        .Box(new(0.16f, 5.5f, 0.16f), new(0, 0.2f, -1.4f), Trim(level))
        .Box(new(0.16f, 0.16f, 1.7f), new(0, 5.6f, -0.62f), Trim(level))
        .Cone(0.4f + 0.08f * level, 0.4f, new(0, 5.3f, 0.2f), Trim(level), sides: 6)
        .Row(2, new(0.6f, 0, 0), new(0, 2.5f, -1.35f), (knob, i) => knob.Box(new(0.3f), default, i == 0 ? Red : Sky))
        .Box(new(1.1f, 0.5f, 0.06f), new(0.3f, 2.4f, -1.39f), Chrome)
        .Box(new(0.7f, 0.08f, 0.4f), new(-0.45f, 3.2f, -1.3f), Chrome)
        .Row(2, new(0.3f, 0, 0), new(-0.45f, 3.28f, -1.3f), (bottle, i) =>
            bottle.Cylinder(0.12f, 0.45f - 0.1f * i, default, i == 0 ? Teal : Pink, sides: 5, topRadius: 0.08f))
        .From(level, 2, stall => stall.Slab(new(3.3f, 4.2f, 0.2f), new(0, 0.2f, -1.62f), Tile(level)))
        .From(level, 3, stall => stall.Pair(side => side.Box(new(0.14f, 2, 3), new(1.55f, 0.2f, 0), Glass)))
        .From(level, 4, stall => stall
            .Panel(new(3.3f, 0.35f), new(0, 3.6f, -1.52f + Skin), Gold)
            .Box(new(0.3f, 1.1f, 0.9f), new(1.55f, 1.2f, 0.6f), Pink))
        .From(level, 5, stall => stall.Pair(side => side.Add(Sprig(Leaf), new(1.2f, 4.4f, -1.55f), scale: 0.8f))))
    {
        // The water starts at 5.2, just under the head at 5.3 and at the same depth. A fall of 4.5
        // ends it at 0.7, a little above the tray.
        Effects = _ => [WorkEffects.Water("FX", fall: 4.5f, spread: 0.9f).At(new(0, 5.2f, 0.2f))],
    };

    /// <summary>
    /// UpTo inside From leaves the laundry basket to level 2 alone, since a second washer takes its
    /// place at level 3. That one is scaled by 0.9, so its top is at 2.6 + 0.9 * 2.6 = 4.94, where
    /// the towels of level 4 begin.
    /// </summary>
    public static ItemLook Washer { get; } = new(level => WasherBody(level)
        .UpTo(level, 1, washer => washer.Cylinder(0.25f, 0.6f, new(0.7f, 2.6f, 0.2f), Sky, sides: 5, topRadius: 0.15f))
        .From(level, 2, washer => washer
            .UpTo(level, 2, top => top.Taper(new(1.3f, 0.6f, 1), new(1.7f, 1.3f), new(0, 2.6f, 0), Pine).Ball(0.5f, new(0, 3.2f, 0), Sky)))
        .From(level, 3, washer => washer.Add(WasherBody(level), new(0, 2.6f, -0.1f), scale: 0.9f))
        .From(level, 4, washer => washer
            .Repeat(2, (towels, i) => towels.Slab(new(1.4f, 0.3f, 1.1f), new(0, 4.94f + 0.3f * i, 0), i == 0 ? White : Gold))))
    {
        // The two white patches turn just in front of the door's glass, which is at 1.22. A full
        // turn of 360 degrees per loop brings them back to where they began, so the loop has no
        // jump. The part does not depend on the level, so only the lower washer shows it.
        Parts = _ => [new("Drum", new(0, 1.15f, 1.28f), new Model().Pair(side => side.Panel(new(0.35f, 0.45f), new(0.25f, 0, 0), White)))],
        Clips = new(Clip.Loop("Spin", 1.6f, pose => pose.Turn("Drum", z: 360 * pose.T))),
    };

    /// <summary>
    /// The chimney, the dome and the steam follow BoilerTop. The bands have a radius of 1.16
    /// against the body's 1.1, so they stand out; they sit at 1.4 and 3.1, below the top of 3.8
    /// that level 3 gives.
    /// </summary>
    public static ItemLook Boiler { get; } = new(level => new Model()
        .Legs(new(1.6f, 0.5f, 1.6f), default, Iron)
        .Lathe([new(1.1f, 0.5f), new(1.1f, BoilerTop(level)), new(0.5f, BoilerTop(level) + 0.5f)], default, level == 3 ? Brick : Enamel(level))
        .Rod(new(0, BoilerTop(level), 0), new(0, BoilerTop(level) + 1.2f, 0), 0.22f, Iron)
        .Rod(new(0, 2.2f, 0.9f), new(0, 2.2f, 1.15f), 0.42f, Trim(level))
        .Add(Decal(Outline.Circle(0.3f, 6), White), new(0, 2.2f, 1.15f + Skin))
        .Glowing(fire => fire.Panel(new(0.6f, 0.4f), new(0, 1, 1.05f), Orange))
        .From(level, 2, boiler => boiler
            .Row(2, new(2.3f, 0, 0), new(0, 0, 0.4f), (pipe, i) => pipe.Cylinder(0.14f, 2.9f, default, i == 0 ? Red : Sky, sides: 4)))
        .From(level, 3, boiler => boiler.Row(2, new(0, 1.7f, 0), new(0, 2.25f, 0), (band, _) => band.Cylinder(1.16f, 0.2f, default, Trim(level)))))
    {
        // Uses the level, unlike the other effects here, because the chimney's mouth rises with
        // it.
        Effects = level => [WorkEffects.Steam("FX2").At(new(0, BoilerTop(level) + 1.2f, 0))],
    };

    /// <summary>
    /// The pillar grows by 0.35 per level, which makes room for the extras: at level 4 it reaches
    /// 0.2 + 4.4 = 4.6, and the mirror there ends at 4.45. The crest goes above that edge.
    /// </summary>
    public static ItemLook HandDryer { get; } = new(level => new Model()
        .Slab(new(1.7f, 0.2f, 1.3f), default, Iron)
        .Slab(new(1.3f, 3 + 0.35f * level, 0.35f), new(0, 0.2f, -0.45f), Tile(level))
        .Soft(new(1.3f, 1, 0.8f), new(0, 2.1f, 0.05f), level < 3 ? White : Trim(level))
        .Cylinder(0.2f, 0.35f, new(0, 1.8f, 0.2f), Iron, sides: 5, topRadius: 0.3f)
        .Slab(new(1.1f, 0.12f, 0.7f), new(0, 1, 0.05f), Iron, bevel: 0.05f)
        .Glowing(lamp => lamp.Panel(new(0.4f, 0.14f), new(0, 2.65f, 0.45f + Skin), Screen))
        .From(level, 2, pillar => pillar.Rod(new(-0.5f, 3.45f, 0), new(0.5f, 3.45f, 0), 0.3f, White))
        .From(level, 3, pillar => pillar.Add(Pot(0.5f, Olive, Rubber), new(0, 0.2f, 0.2f)))
        .From(level, 4, pillar => pillar.Panel(new(0.9f, 0.6f), new(0, 4.15f, -0.27f + Skin), Glass).Add(Crest(0.3f), new(0, 4.85f, -0.45f))));

    /// <summary>
    /// The height at which the straight body ends and the dome begins: 3 at level 1, 4.6 at level
    /// 5.
    /// </summary>
    private static float BoilerTop(int level) => 2.6f + 0.4f * level;

    /// <summary>
    /// Centres the nodes as the row of taps is centred: four give -3.3, -1.1, 1.1 and 3.3. The 2f
    /// matters, since whole division would turn 3 / 2 into 1 and shift all the water by half a
    /// spacing. The index in the name keeps the nodes apart.
    /// </summary>
    private static Node[] RunningTaps(int count) =>
        [.. Enumerable.Range(0, count).Select(i =>
            WorkEffects.Water($"FX_{i}", fall: 0.5f).At(new((i - (count - 1) / 2f) * BasinSpacing, 2.55f, -0.2f)))];

    /// <summary>
    /// Legs up to level 2 and a cupboard from level 3 exclude each other and are both 1.75 high, so
    /// the top always has support. The top ends at 2, where the basins stand and Mirror begins. The
    /// cupboard is given a count of at least 2, even for a single basin.
    /// </summary>
    private static Model Vanity(int level, int basins, float width) => new Model()
        .When(level < 3, stand => stand.Legs(new(width - 0.3f, 1.75f, 1.6f), default, Wood(level)))
        .From(level, 3, stand => stand.Add(Cupboard(new(width - 0.2f, 1.75f, 1.7f), Math.Max(basins, 2), Wood(level), Trim(level))))
        .Slab(new(width, 0.25f, 1.9f), new(0, 1.75f, 0), Tile(level))
        .Row(basins, new(BasinSpacing, 0, 0), new(0, 2, 0.1f), (basin, _) => basin
            .Taper(new(1.3f, 0.2f, 1), new(1.6f, 1.25f), default, White)
            .Patch(Outline.Chamfered(new(1.3f, 0.95f), 0.25f), new(0, 0.2f + Skin, 0), Water)
            .Add(Tap(Trim(level)), new(0, 0.05f, -0.7f)));

    /// <summary>
    /// Made to stand on a vanity, so its frame starts at 2 and ends at 4.3, where the lamp of level
    /// 4 sits. The glass lies in front of the frame and the white glint one Skin further out.
    /// </summary>
    private static Model Mirror(int level, float width) => new Model()
        .Box(new(width, 2.3f, 0.15f), new(0, 2, -0.88f), level >= 4 ? Gold : Wood(level))
        .Panel(new(width - 0.4f, 1.4f), new(0, 3.4f, -0.8f + Skin), Glass)
        .Add(Scribble(White, new(-0.3f, -0.3f), new(0.2f, 0.35f)), new(-width / 6, 3.4f, -0.8f + 2 * Skin))
        .From(level, 4, mirror => mirror.Glowing(lamp => lamp.Box(new(width * 0.8f, 0.22f, 0.35f), new(0, 4.3f, -0.75f), Lamplight)));

    /// <summary>
    /// The bowl stops 0.12 below SeatTop and the seat fills that gap, so its upper face is at
    /// SeatTop. Bowl, seat and water share the centre at z 0.25 and must move together.
    /// </summary>
    private static Model Bowl(int level) => new Model()
        .Lathe([new(0.55f, 0), new(0.45f, 0.5f), new(0.8f, SeatTop - 0.12f)], new(0, 0, 0.25f), level == 1 ? Chrome : White, sides: 7)
        .Cylinder(0.85f, 0.12f, new(0, SeatTop - 0.12f, 0.25f), level >= 4 ? Gold : Wood(level), sides: 7)
        .Patch(Outline.Circle(0.5f, 7), new(0, SeatTop + Skin, 0.25f), Water)
        .Slab(new(1.6f, 1.7f, 0.7f), new(0, 0.6f, -0.95f), level == 1 ? Chrome : White, bevel: 0.15f);

    /// <summary>
    /// The side walls start at 0.2 and end at 1.6 + 0.2 * level, which is the height of the rails
    /// from level 3: 2.2 there. The sprig of level 5 stands at 2.3 on the tank that Bowl makes, so
    /// the two builders belong together.
    /// </summary>
    private static Model Stall(int level, Rgba walls, float backHeight) => new Model()
        .Slab(new(3.3f, backHeight, 0.2f), new(0, 0, -1.65f), walls)
        .Pair(side => side.Box(new(0.15f, 1.4f + 0.2f * level, 3.1f), new(1.58f, 0.2f, 0), walls.Lighter(0.15f)))
        .From(level, 2, stall => stall.Rod(new(1.05f, 1.5f, 0.4f), new(1.5f, 1.5f, 0.4f), 0.28f, White, sides: 5))
        .From(level, 3, stall => stall.Pair(side => side.Box(new(0.22f, 0.14f, 3.2f), new(1.58f, 1.6f + 0.2f * level, 0), Trim(level))))
        .From(level, 5, stall => stall.Add(Sprig(Pink), new(0.45f, 2.3f, -0.95f), scale: 0.8f));

    /// <summary>
    /// Adds to the model it is given and returns the result, so that it can fill a group that is
    /// already turned.
    /// </summary>
    private static Model ScreenLeaf(Model leaf, int level) => leaf
        .Box(new(1.2f, 2.6f + 0.2f * level, 0.12f), default, Wood(level))
        .FrontAndBack(face => face.Panel(new(0.9f, 1.9f), new(0, 1.6f, 0.06f + Skin), Cloth(level).Lighter(0.3f)));

    /// <summary>
    /// One machine standing on its origin, used again at a smaller scale for the upper washer. Its
    /// front is at z 1.15; the door's ring comes out to 1.22, and the turning part of Washer relies
    /// on that depth.
    /// </summary>
    private static Model WasherBody(int level) => new Model()
        .Slab(new(2.5f, 2.6f, 2.3f), default, Enamel(level), bevel: 0.15f)
        .Rod(new(0, 1.15f, 1.1f), new(0, 1.15f, 1.22f), 0.88f, Trim(level), sides: 9)
        .Add(Decal(Outline.Circle(0.65f, 9), Water), new(0, 1.15f, 1.22f + Skin))
        .Panel(new(2.1f, 0.3f), new(0, 2.22f, 1.15f + Skin), Iron)
        .Glowing(lamp => lamp.Panel(new(0.5f, 0.16f), new(0.6f, 2.22f, 1.15f + 2 * Skin), Screen))
        .Box(new(0.7f, 0.26f, 0.08f), new(-0.6f, 2.09f, 1.16f), Linen)
        .Rod(new(0.05f, 2.22f, 1.15f), new(0.05f, 2.22f, 1.22f), 0.13f, Rubber, sides: 6)
        .Box(new(0.14f, 0.4f, 0.1f), new(0.86f, 0.95f, 1.2f), Chrome)
        .Panel(new(2.1f, 0.25f), new(0, 0.2f, 1.15f + Skin), Iron);
}
