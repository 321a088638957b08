/*
 * Builds clinic furniture from simple solids, with each static look holding a function that turns
 * an upgrade level into a model. A level-independent base comes first in most chains, and From
 * steps then add parts once the level reaches their threshold, so a higher level keeps the earlier
 * additions. Heights are absolute and follow from the shared furniture dimensions, so resizing a
 * base means moving whatever rests on it. Small private builders supply the equipment that stands
 * on or beside the larger pieces.
 */
using static Ironbell.Content.Models.Items.School.Furnishings;
using static Ironbell.Content.Models.Items.School.Knickknacks;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Items.School;

/// <summary>The furniture of the clinics.</summary>
public static class ClinicModels
{
    /// <summary>
    /// Height of the mattress surface that Berth is asked for; the leg height is derived from it
    /// too. At 1.6 the frame starts at 1.05 and the legs reach 1.1, so the two overlap slightly
    /// instead of leaving a gap.
    /// </summary>
    private const float MattressTop = 1.6f;

    /// <summary>
    /// The visitor's seat stays a stool until level 3, because Chair only grows a back from level 2
    /// and is passed 1 before then. The cupboard is 1.7 high to fit beneath the desktop, whose
    /// underside is at 1.75. The gold band at level 5 is 0.1 larger than the top in both
    /// directions, so it shows around the edge.
    /// </summary>
    public static ItemLook DoctorDesk { get; } = new(level => Table(new(4.4f, 2.4f), level == 1 ? Pine : White, level == 1 ? Steel : Teal)
        .Add(OfficeChair(level), new(0, 0, -2.1f))
        .Add(Chair(level < 3 ? 1 : level, Teal), new(0, 0, 2.1f), yaw: 180)
        .Add(Paper(), new(0, DeskTop, -0.5f))
        .Add(FirstAidKit(), new(1.5f, DeskTop, 0.4f))
        .From(level, 2, desk => desk.Add(Cupboard(new(1, 1.7f, 2), 1, Linen, Trim(level)), new(-1.55f, 0, 0)))
        .From(level, 3, desk => desk.Add(Monitor(level), new(-1.4f, DeskTop, 0.2f), yaw: 150))
        .From(level, 4, desk => desk.Add(DeskLamp(Lamplight), new(1.7f, DeskTop, -0.7f)))
        .From(level, 5, desk => desk
            .Box(new(4.5f, 0.14f, 2.5f), new(0, DeskTop - 0.3f, 0), Gold)
            .Add(Sprig(Pink), new(0.4f, DeskTop, 0.7f), scale: 0.7f)));

    /// <summary>
    /// The cross goes on the foot end only: that board is centred at z = 2.9 and 0.2 thick, so its
    /// face is at 3 and Skin lifts the cross off it. The monitor's post starts at 2.3, exactly the
    /// top of the headboard.
    /// </summary>
    public static ItemLook WardBed { get; } = new(level => Berth(MattressTop, Chrome, Tile(level).Lighter(0.15f))
        .Legs(new(3, MattressTop - 0.5f, 5.8f), default, Steel, thickness: 0.22f)
        .FrontAndBack(end => end.Slab(new(3.1f, 1.3f, 0.2f), new(0, 1, 2.9f), level == 1 ? Steel : White))
        .Add(Cross(0.7f, Leaf), new(0, 1.7f, 3 + Skin))
        .From(level, 2, bed => bed.Pair(side => side.Box(new(0.12f, 0.5f, 2.4f), new(1.58f, 1.4f, -0.6f), Trim(level))))
        .From(level, 3, bed => bed.Add(DripStand(level), new(-1.4f, 0, -2.7f)))
        .From(level, 4, bed => bed.Box(new(0.15f, 1.2f, 0.15f), new(1, 2.3f, -2.9f), Iron).Add(HeartMonitor(), new(1, 3.3f, -2.8f)))
        .From(level, 5, bed => bed.Slab(new(3.3f, 0.15f, 1), new(0, 2.4f, 2.3f), Gold).Add(Sprig(Pink), new(0.9f, 2.55f, 2.3f), scale: 0.8f)));

    /// <summary>
    /// The shelf count is capped at three, and the same capped value sets the rack's height and the
    /// sign's position, so these must change together. At level 2 the rack is 2.2 high and the sign
    /// starts at 3.95, sunk 0.05 into its top. Levels 4 and 5 change colours only.
    /// </summary>
    public static ItemLook MedicineCabinet { get; } = new(level => Cupboard(new(4, 1.8f, 1.8f), 2, level == 1 ? Steel : White, Trim(level))
        .Add(Shelves(new(4, 1.1f * Math.Min(level, 3), 1.3f), Math.Min(level, 3), level < 3 ? Linen : Tile(level), Bottles), new(0, 1.8f, -0.25f))
        .Slab(new(1.3f, 1.1f, 0.2f), new(0, 1.75f + 1.1f * Math.Min(level, 3), -0.75f), level >= 4 ? Gold : White)
        .Glowing(sign => sign.Add(Cross(0.8f, Leaf), new(0, 2.3f + 1.1f * Math.Min(level, 3), -0.65f + Skin))));

    /// <summary>
    /// The picture is layered to avoid flicker: the column's face is at z = -0.75, the dark plate
    /// one Skin in front and the glowing bones two. Ribs widen upwards from 1 to 1.45.
    /// </summary>
    public static ItemLook XRay { get; } = new(level => new Model()
        .Slab(new(3.8f, 0.3f, 2.8f), default, Iron)
        .Slab(new(2.4f, 4.4f, 0.5f), new(-0.6f, 0.3f, -1), level == 1 ? Concrete : White)
        .Panel(new(2, 2.5f), new(-0.6f, 3.1f, -0.75f + Skin), Navy.Darker())
        .Glowing(plate => plate.Group(new(-0.6f, 3.1f, -0.75f + 2 * Skin), ribs => ribs
            .Panel(new(0.2f, 2.1f), default, Screen)
            .Row(4, new(0, 0.4f, 0), new(0, 0.2f, 0), (rib, i) => rib.Panel(new(1 + 0.15f * i, 0.15f), default, Screen))))
        .Cylinder(0.25f, 3, new(1.3f, 0.3f, 0.6f), Trim(level), sides: 6)
        .Soft(new(1, 0.9f, 1.2f), new(1.3f, 3, 0.6f), Tile(level))
        .From(level, 2, machine => machine.Rod(new(1.2f, 3.45f, 0.3f), new(0.6f, 3.35f, -0.2f), 0.2f, Iron, endRadius: 0.4f))
        .From(level, 3, machine => machine
            .Add(Cupboard(new(1.1f, 2, 1.1f), 1, White, Teal), new(1.25f, 0.3f, -0.8f))
            .Add(HeartMonitor(), new(1.25f, 2.3f, -0.8f)))
        .From(level, 4, machine => machine
            .Slab(new(2.6f, 0.3f, 0.7f), new(-0.6f, 4.7f, -1), Gold)
            .Glowing(lamp => lamp.Ball(0.3f, new(-0.6f, 5.2f, -1), Red, sides: 5))));

    /// <summary>
    /// The headrest's height repeats Upholstery's sum for the top of the back, 0.8 + 1.3 + 0.15 per
    /// level, which gives 2.55 at level 3. Monitor and gold pads rest at 1.9, the top of the arms
    /// that Upholstery adds from level 2.
    /// </summary>
    public static ItemLook DripChair { get; } = new(level => Upholstery(level, width: 2.8f, seats: 1, Tile(level + 1))
        .Add(DripStand(level), new(1.3f, 0, -1.2f))
        .From(level, 3, chair => chair.Soft(new(1.3f, 0.6f, 0.4f), new(0, 2.1f + 0.15f * level, -0.85f), White))
        .From(level, 4, chair => chair.Add(HeartMonitor(), new(-1.15f, 1.9f, -0.3f), scale: 0.7f))
        .From(level, 5, chair => chair.Pair(side => side.Slab(new(0.55f, 0.12f, 1.3f), new(1.15f, 1.9f, 0.6f), Gold))));

    /// <summary>
    /// Legs, then arms and a heart, then a cap arrive with the levels. The heart reaches past the
    /// ribs' front at z = 0.275, so it stays visible.
    /// </summary>
    public static ItemLook Skeleton { get; } = new(level => new Model()
        .Cylinder(0.9f, 0.15f * level, default, Wood(level), sides: 6)
        .Box(new(0.14f, 3.8f, 0.14f), new(0, 0, -0.25f), Trim(level))
        .Soft(new(1, 1, 0.95f), new(0, 3.7f, 0), Linen, bevel: 0.25f)
        .Pair(side => side.Panel(new(0.22f, 0.26f), new(0.19f, 4.2f, 0.48f + Skin), Rubber))
        .Row(3, new(0, 0.36f, 0), new(0, 3, 0), (rib, i) => rib.Box(new(0.8f + 0.15f * i, 0.18f, 0.55f), default, Linen))
        .Taper(new(0.55f, 0.35f, 0.4f), new(0.95f, 0.5f), new(0, 2, 0), Linen)
        .From(level, 2, bones => bones
            .Pair(side => side.Rod(new(0.3f, 2.1f, 0), new(0.35f, 0.7f, 0.1f), 0.12f, Linen, sides: 4).Box(new(0.3f, 0.14f, 0.55f), new(0.35f, 0.62f, 0.25f), Linen)))
        .From(level, 3, bones => bones
            .Pair(side => side.Rod(new(0.6f, 3.45f, 0), new(0.85f, 2.1f, 0.2f), 0.1f, Linen, sides: 4))
            .Ball(0.22f, new(0.15f, 3.1f, 0.32f), Red, sides: 4))
        .From(level, 4, bones => bones
            .Cylinder(0.55f, 0.35f, new(0, 4.6f, 0), Olive, sides: 7, topRadius: 0.68f)
            .Box(new(0.8f, 0.07f, 0.5f), new(0, 4.6f, 0.6f), Gold)));

    private static Model FirstAidKit() => new Model()
        .Slab(new(1, 0.7f, 0.6f), default, White)
        .FrontAndBack(face => face.Add(Cross(0.45f, Leaf), new(0, 0.32f, 0.3f + Skin)));

    /// <summary>
    /// The bag hangs just under the crossbar, from 3.7 to 4.45, and the tube ends at 3.7 where the
    /// bag begins.
    /// </summary>
    private static Model DripStand(int level) => new Model()
        .Box(new(0.12f, 4.6f, 0.12f), default, Trim(level))
        .Box(new(0.9f, 0.1f, 0.1f), new(0, 4.5f, 0), Trim(level))
        .Slab(new(0.45f, 0.75f, 0.25f), new(-0.35f, 3.7f, 0), Glass)
        .Box(new(0.05f, 1.6f, 0.05f), new(-0.35f, 2.1f, 0), White);

    private static Model HeartMonitor() => new Model()
        .Box(new(1.1f, 0.85f, 0.35f), default, Rubber)
        .Glowing(trace => trace
            .Add(Scribble(Grass, new(-0.4f, 0), new(-0.15f, 0), new(0, 0.25f), new(0.15f, -0.2f), new(0.4f, 0)), new(0, 0.42f, 0.18f + Skin)));

    /// <summary>
    /// Passed to Shelves as the goods callback, so it receives the shelf index. Colour indices run
    /// 0 to 3 on shelf 0 and 3 to 6 on shelf 1, which shifts the colours from shelf to shelf.
    /// </summary>
    private static Model Bottles(int shelf) => new Model().Row(4, new(0.85f, 0, 0), default, (bottle, i) =>
        bottle.Cylinder(0.3f, 0.65f, default, Bright(i + 3 * shelf).Lighter(), sides: 5, topRadius: 0.17f));
}
