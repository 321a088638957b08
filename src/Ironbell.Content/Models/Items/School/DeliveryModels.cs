/*
 * Builds parcel office furniture as functions of an upgrade level, and animates parcels on the
 * conveyor. Two small helpers turn the level into a number of tiers or shelves, and the pieces
 * that use them derive their heights and repeats from that number. The conveyor pairs its static
 * model with separately named moving parts, and its looping clip passes one pose through a
 * carrying step for each parcel. Those steps find the parts by name and undo their resting
 * offsets, so names, spacing and clip must agree.
 */
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Items.School.Furnishings;
using static Ironbell.Content.Models.Items.School.Knickknacks;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Items.School;

/// <summary>The furniture of the parcel office.</summary>
public static class DeliveryModels
{
    /// <summary>
    /// Height of the carrying surface. The belt outline is 0.6 tall and centred 0.3 below this, so
    /// its upper edge lands here, where the moving parcels rest.
    /// </summary>
    private const float BeltTop = 1.7f;

    /// <summary>
    /// The paper rises by 0.1 from level 2 because it then lies on the steel pad instead of the
    /// bare counter. The second parcel starts at 1.08 above the counter, just clear of the first,
    /// which ends at 0.25 + 0.8 = 1.05.
    /// </summary>
    public static ItemLook ParcelCounter { get; } = new(level => Counter(level, 5, Gold.Darker(0.1f))
        .Slab(new(1.4f, 0.25f, 1.3f), new(1.5f, CounterTop, 0), Chrome)
        .Add(Parcel(new(1, 0.8f, 0.9f)), new(1.5f, CounterTop + 0.25f, 0), yaw: 15)
        .Box(new(0.18f, 0.7f, 0.18f), new(2.3f, CounterTop, -0.5f), Iron)
        .Slab(new(0.36f, 0.4f, 0.16f), new(2.3f, CounterTop + 0.7f, -0.5f), Iron, bevel: 0.06f)
        .Glowing(readout => readout.Panel(new(0.26f, 0.22f), new(2.3f, CounterTop + 0.9f, -0.42f + Skin), Grass))
        .Add(Paper(), new(0, CounterTop + (level == 1 ? 0 : 0.1f), 0.2f))
        .From(level, 2, counter => counter
            .Slab(new(1, 0.1f, 1.2f), new(0, CounterTop, 0.2f), Steel, bevel: 0.04f)
            .Cylinder(0.2f, 0.45f, new(-0.6f, CounterTop, 0.6f), Navy, sides: 6))
        .From(level, 3, counter => counter.Add(Monitor(level), new(-1.5f, CounterTop, 0), yaw: 160))
        .From(level, 4, counter => counter
            .Add(Parcel(new(0.7f, 0.5f, 0.6f)), new(1.5f, CounterTop + 1.08f, 0), yaw: -20)
            .Cone(0.25f, 0.3f, new(0.5f, CounterTop, 0.7f), Gold, sides: 6)));

    /// <summary>
    /// Pair mirrors a row of two doors, so each tier has four: 12 doors at levels 1 and 2, 16 from
    /// level 3. Door centres climb by 1.1 from 0.75, matching the 1.1 per tier in the carcass
    /// height. Handles and screen sit one Skin further out than the panels behind them.
    /// </summary>
    public static ItemLook ParcelLockers { get; } = new(level => new Model()
        .Slab(new(7, 1.1f * Tiers(level) + 0.4f, 1.8f), default, Iron)
        .Box(new(7.1f, 0.3f, 1.9f), default, Rubber)
        .Box(new(0.7f, 0.45f, 0.2f), new(0, 1.75f, 0.9f), Iron)
        .Row(5, new(0.13f, 0, 0), new(0, 2, 1 + Skin), (key, _) => key.Panel(new(0.1f), default, White))
        .Repeat(Tiers(level), (wall, tier) => wall
            .Pair(side => side.Row(2, new(1.3f, 0, 0), new(2.1f, 0.75f + 1.1f * tier, 0.9f + Skin), (door, _) => door
            .Panel(new(1.18f, 0.98f), default, level == 1 ? Steel : Bright(level + 4 * (level % 2)))
            .Panel(new(0.14f, 0.25f), new(0.4f, 0, Skin), White))))
        .Panel(new(1.4f, 1.1f * Tiers(level)), new(0, 0.2f + 0.55f * Tiers(level), 0.9f + Skin), Linen)
        .Glowing(screen => screen.Panel(new(1.05f, 0.8f), new(0, 2.6f, 0.9f + 2 * Skin), Screen))
        .From(level, 2, wall => wall.Add(Parcel(new(1.3f, 0.8f, 1.1f)), new(2.2f, 1.1f * Tiers(level) + 0.4f, -0.1f)))
        .From(level, 4, wall => wall.Slab(new(7.1f, 0.25f, 2), new(0, 1.1f * Tiers(level) + 0.25f, 0), Gold))
        .From(level, 5, wall => wall.Add(Crest(0.7f), new(0, 1.1f * Tiers(level) + 1.1f, 0.3f))));

    /// <summary>
    /// The remainders vary the load without randomness, so a level gives the same rack each time.
    /// On shelf 1 the first box is 0.7 + 0.22 = 0.92 high and turned by 9 degrees. The tallest,
    /// 1.14, fits the 1.42 between boards. The glowing strips are a fixed three, which works
    /// because level 4 has three shelves.
    /// </summary>
    public static ItemLook ParcelRack { get; } = new(level => new Model()
        .Legs(new(5, 1.6f * RackShelves(level) - 0.6f, 2.1f), default, level == 1 ? Steel : level < 4 ? Navy : Gold, thickness: 0.2f)
        .Repeat(RackShelves(level), (rack, shelf) => rack
            .Box(new(4.9f, 0.18f, 2), new(0, 0.3f + 1.6f * shelf, 0), level < 3 ? Pine : Orange)
            .Row(level == 1 ? 2 : 3, new(1.5f, 0, 0), new(0, 0.48f + 1.6f * shelf, 0.1f), (box, i) =>
                box.Add(Parcel(new(1.2f, 0.7f + 0.22f * ((i + shelf) % 3), 1.4f)), yaw: 9 * ((i + 2 * shelf) % 3) - 9)))
        .From(level, 4, rack => rack
            .Glowing(tags => tags.Row(3, new(0, 1.6f, 0), new(0, 2, 1 + Skin), (tag, _) => tag.Panel(new(1.2f, 0.16f), default, Screen)))));

    /// <summary>
    /// The arch added at level 3 has its crosspiece 1.5 above the belt, leaving 0.4 over the
    /// tallest moving parcel, which is 1.1 high.
    /// </summary>
    public static ItemLook Conveyor { get; } = new(level => new Model()
        .Legs(new(7, BeltTop - 0.4f, 2), default, Iron)
        .Cutout(Outline.Chamfered(new(8, 0.6f), 0.2f), 1.8f, new(0, BeltTop - 0.3f, 0), Rubber)
        .FrontAndBack(side => side.Box(new(7.6f, 0.5f, 0.2f), new(0, BeltTop - 0.4f, 1), level == 1 ? Steel : Cloth(level)))
        .From(level, 2, belt => belt
            .FrontAndBack(side => side
                .Row(6, new(1.3f, 0, 0), new(0, BeltTop - 0.15f, 1.1f + Skin), (bolt, _) => bolt.Panel(new(0.25f), default, Trim(level + 1)))))
        .From(level, 3, belt => belt
            .FrontAndBack(side => side.Box(new(1.6f, 1.5f, 0.2f), new(0, BeltTop, 1.05f), Linen))
            .Slab(new(1.7f, 0.5f, 2.4f), new(0, BeltTop + 1.5f, 0), level >= 4 ? Gold : Linen)
            .Glowing(lamp => lamp.Cone(0.3f, 0.5f, new(0, BeltTop + 2, 0), Red, sides: 5)))
        .From(level, 4, belt => belt.Add(Monitor(level), new(0, BeltTop + 0.1f, 1.05f), scale: 0.8f)))
    {
        // Parcels rest at x = -2.2, 0 and 2.2, whatever the level. The clip refers to these names
        // as literals and Carry subtracts the same 2.2 spacing, so a parcel added or moved here
        // needs a matching change in both.
        Parts = _ => [.. Enumerable.Range(0, 3).Select(i =>
            new MovingPart($"Parcel{i}", new(2.2f * i - 2.2f, BeltTop, 0), Parcel(new(1.1f, 0.7f + 0.2f * i, 1.1f))))],
        Clips = new(Clip.Loop("Carry", 6, pose => Carry(Carry(Carry(pose, "Parcel0", 0), "Parcel1", 1), "Parcel2", 2))),
    };

    /// <summary>
    /// Sets the lockers' height as well as their door rows; the centre panel and whatever stands on
    /// top follow it.
    /// </summary>
    private static int Tiers(int level) => level < 3 ? 3 : 4;

    private static int RackShelves(int level) => level < 3 ? 2 : 3;

    /// <summary>Moves a parcel along the belt; it swells at one end and shrinks away at the other.</summary>
    private static Pose Carry(Pose pose, string parcel, int place)
    {
        // Spaces the parcels a third of a lap apart and wraps at 1. At T = 0 they are at 1/6, 1/2
        // and 5/6 of the way along.
        var along = (pose.T + (place + 0.5f) / 3) % 1;
        // Subtracting the resting place makes the travel run from -3.3 to 3.3 for each parcel; at
        // T = 0 the offsets are zero. Size is full between 1/12 and 11/12 of the lap and falls to
        // zero at the ends, which hides the jump back to the start.
        return pose.Move(parcel, x: 6.6f * (along - 0.5f) - 2.2f * (place - 1)).Scale(parcel, Math.Min(1, 12 * Math.Min(along, 1 - along)));
    }
}
