/*
 * Builds the swimming hall's fittings from the item's level. Water levels are constants shared by
 * the basins, the water surfaces and what floats on or rises from them, so a level can be changed
 * in one place. Surfaces are layered by Skin: basin top just below the water, markings just above.
 * The lane also has a part without a model, which a clip moves up and down the water while the
 * item is working, and the whirlpool adds bubbles at its surface.
 */
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Items.School.Furnishings;
using static Ironbell.Content.Models.Items.School.Knickknacks;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Items.School;

/// <summary>The fittings of the swimming hall.</summary>
public static class PoolModels
{
    /// <summary>
    /// Height of the lane's water. Rims, ladders, floats and lights are measured from it, but the
    /// starting block at 1.7 and the flags at 4.1 are literals and would have to be moved by hand.
    /// </summary>
    private const float LaneWater = 1.4f;
    /// <summary>
    /// Distance from the lane's middle to where a lap begins. The clip travels twice this, from z =
    /// 7 to -7, and must stay within the water's half length of 9.2.
    /// </summary>
    private const float LaneStart = 7;
    private const float TubWater = 1.9f;

    /// <summary>
    /// The end slabs begin at 9.6 - 0.4 = 9.2, where the 18.4 of water stops, and eight floats of
    /// 2.3 fill that same length. Their colour index, 2 * level - 4, gives 0, 2, 4 and 6 for levels
    /// 2 to 5; at level 1 it would be negative, which Bright can't take, so it must stay behind the
    /// From gate. Five flags of 0.84 span the 4.2 between the poles, and their tops meet the poles'
    /// at 4.8.
    /// </summary>
    public static ItemLook Lane { get; } = new(level => new Model()
        .Box(new(4.4f, LaneWater - Skin, 20), default, Tile(level))
        .Patch(new Vector2(4.4f, 18.4f), new(0, LaneWater, 0), Water)
        .Patch(new Vector2(0.5f, 15), new(0, LaneWater + Skin, 0), Water.Darker(0.18f))
        .FrontAndBack(end => end
            .Slab(new(4.4f, 0.35f, 0.8f), new(0, LaneWater - Skin, 9.6f), White)
            .Patch(new Vector2(1.8f, 0.5f), new(0, LaneWater + Skin, 7.7f), Water.Darker(0.18f)))
        .Pair(side => side
            .Rod(new(1.1f, LaneWater + 0.35f, 9.8f), new(1.1f, LaneWater + 1.4f, 9.3f), 0.07f, Chrome, sides: 4)
            .Rod(new(1.1f, LaneWater + 1.4f, 9.3f), new(1.1f, LaneWater - 0.3f, 8.7f), 0.07f, Chrome, sides: 4))
        .Pair(side => side.UpTo(level, 1, edge => edge.Box(new(0.2f, 0.15f, 18.4f), new(2.1f, LaneWater, 0), White)))
        .From(level, 2, lane => lane.Pair(side => side.Row(8, new(0, 0, 2.3f), new(2.08f, LaneWater, 0), (buoy, i) =>
            buoy.Box(new(0.24f, 0.22f, 2.3f), default, i % 2 == 0 ? Bright(2 * level - 4) : White))))
        .From(level, 3, lane => lane
            .Profile([new(-0.4f, 0), new(0.4f, 0), new(0.5f, 0.7f), new(-0.6f, 1)], 1.6f, new(0, 1.7f, -9.5f), level >= 5 ? Gold : Navy))
        .From(level, 4, lane => lane
            .Pair(side => side.Box(new(0.12f, 3.4f, 0.12f), new(2.1f, LaneWater, -6), Chrome))
            .Row(5, new(0.84f, 0, 0), new(0, 4.1f, -6), (flag, i) => flag
                .Cutout([new(-0.42f, 0.7f), new(0.42f, 0.7f), new(0, 0)], 0.04f, default, Bright(i))))
        .From(level, 5, lane => lane.Glowing(lights => lights.Pair(side => side.Row(4, new(0, 0, 4), new(1.3f, LaneWater + Skin, 0), (light, _) =>
            light.Patch(Outline.Circle(0.35f, 6), default, Screen))))))
    {
        // The name ties the part to the clip, so change it in both. The part starts facing down
        // the lane. It makes one half turn around the middle of the clip, at the far end, and
        // another just before the end; together they make 360 degrees, so the loop closes without
        // a jump.
        Parts = _ => [new("followTrans1", new(0, LaneWater, LaneStart)) { Yaw = 180 }],
        Clips = ClipSet.Switched(ItemLook.Working, Clip.Loop("Lap", 9, pose => pose
            .Move("followTrans1", z: -2 * LaneStart * pose.Pulse(0, 1))
            .Turn("followTrans1", y: 180 * (pose.Ramp(0.46f, 0.54f) + pose.Ramp(0.94f, 1))))),
    };

    /// <summary>
    /// The legs lean in by 0.55 over a height of 3.5. The rungs step back 0.13 for each 0.85 they
    /// climb, which is the same slope, so they stay on the front legs. The parasol's centre is 0.5
    /// in front of its pole, where the canopy has dropped by 0.2 to 7.8, the height of the pole's
    /// top.
    /// </summary>
    public static ItemLook LifeguardChair { get; } = new(level => new Model()
        .Pair(side => side.FrontAndBack(leg => leg.Beam(new(1.25f, 0, 1.25f), new(0.8f, 3.5f, 0.7f), new(0.24f), Wood(level))))
        .Row(3, new(0, 0.85f, -0.13f), new(0, 1.6f, 1.05f), (rung, _) => rung.Box(new(2.1f, 0.16f, 0.3f), default, Wood(level).Darker(0.15f)))
        .Slab(new(2, 0.2f, 1.8f), new(0, 3.5f, 0.1f), Red, bevel: 0.06f)
        .Slab(new(2, 1.4f, 0.2f), new(0, 3.7f, -0.75f), Red, bevel: 0.06f)
        .From(level, 2, chair => chair.Add(Props.Lifebuoy(), new(1.15f, 2.2f, 0), yaw: 90, scale: 0.7f))
        .From(level, 3, chair => chair.Pair(side => side.Box(new(0.2f, 0.6f, 1.5f), new(1, 3.7f, 0), White)))
        .From(level, 4, chair => chair.Box(new(0.12f, 3, 0.12f), new(0, 4.8f, -0.9f), Gold).Add(Parasol(1.5f), new(0, 7.4f, -0.4f)))
        .From(level, 5, chair => chair.Rod(new(-1.2f, 4.5f, 0), new(-1.2f, 4.6f, 1), 0.12f, Gold, endRadius: 0.42f)));

    /// <summary>
    /// Each layer starts where the last ends: frame at 0.7, stripes at 0.9, headrest at 1.1. With
    /// five stripes the even ones are coloured, so both outer edges show cloth and not white.
    /// </summary>
    public static ItemLook Lounger { get; } = new(level => new Model()
        .Legs(new(2.5f, 0.7f, 5.4f), default, Wood(level), thickness: 0.25f)
        .Slab(new(2.7f, 0.2f, 5.8f), new(0, 0.7f, 0), Wood(level), bevel: 0.06f)
        .Row(5, new(0.48f, 0, 0), new(0, 0.9f, 0), (stripe, i) => stripe.Box(new(0.48f, 0.2f, 5.5f), default, i % 2 == 0 ? Cloth(level) : White))
        .Profile([new(-2.8f, 0), new(-1.7f, 0), new(-2.8f, 0.55f)], 2.3f, new(0, 1.1f, 0), Cloth(level).Lighter())
        .From(level, 2, lounger => lounger.Rod(new(-0.8f, 1.35f, 2.5f), new(0.8f, 1.35f, 2.5f), 0.28f, White))
        .From(level, 3, lounger => lounger.Pair(side => side.Box(new(0.25f, 0.6f, 1.8f), new(1.35f, 0.9f, -0.4f), Trim(level))))
        .From(level, 4, lounger => lounger.Box(new(0.12f, 4.8f, 0.12f), new(1.3f, 0, -2.8f), Gold).Add(Parasol(1.5f), new(1, 4.5f, -2.5f)))
        .From(level, 5, lounger => lounger
            .Cylinder(0.18f, 0.6f, new(-1.35f, 1.5f, 0.1f), Orange, sides: 5, topRadius: 0.3f)
            .Ball(0.5f, new(-0.9f, 0.5f, 2.6f), Pink)));

    /// <summary>
    /// The bands' radius of 3.45 lets them stand 0.05 proud of the wall; at 3.4 or less they would
    /// vanish into it. The tap is turned by 90 degrees so that its spout points from the rim at x =
    /// -3.1 towards the middle.
    /// </summary>
    public static ItemLook Whirlpool { get; } = new(level => new Model()
        .Cylinder(3.4f, TubWater - Skin, default, level < 4 ? Wood(level) : Tile(level), sides: 12)
        .Patch(Outline.Circle(3.2f, 12), new(0, TubWater, 0), Water.Lighter(0.06f * level))
        .Hoop(3.25f, 0.55f, new(0, TubWater, 0), level >= 5 ? Gold : level == 1 ? Iron : White, sides: 12)
        .From(level, 2, tub => tub
            .Row(2, new(0, 0.8f, 0), new(0, 0.8f, 0), (band, _) => band.Cylinder(3.45f, 0.15f, default, Trim(level), sides: 12)))
        .From(level, 3, tub => tub.Add(Tap(Trim(level)), new(-3.1f, TubWater, 0), yaw: 90, scale: 2))
        .From(level, 4, tub => tub.FrontAndBack(side => side.Add(Sprig(Pink), new(2.8f, 0, 2.9f), scale: 1.5f)))
        .From(level, 5, tub => tub
            .Ball(0.35f, new(0, TubWater + 0.15f, 0), Gold, sides: 5)
            .Ball(0.22f, new(0.25f, TubWater + 0.55f, 0), Gold, sides: 4)))
    {
        Effects = _ => [WorkEffects.Bubbles("FX", reach: 2).At(new(0, TubWater, 0))],
    };

    /// <summary>
    /// The easel grows at level 3, the level at which the row of boards at 3.1 needs the extra
    /// height, so keep the thresholds together. The balls' centres are at their radius, 0.45, which
    /// rests them on the floor, and the pitch of 1.1 keeps them apart.
    /// </summary>
    public static ItemLook RingRack { get; } = new(level =>
        Easel(new(3.6f, level < 3 ? 2 : 3.4f), level < 3 ? 2.1f : 2.8f, Wood(level), Tile(level + 1))
        .Row(level == 1 ? 1 : 2, new(1.75f, 0, 0), new(0, 2.05f, 0.35f), (ring, _) => ring.Add(Props.Lifebuoy(), scale: 0.7f))
        .From(level, 3, rack => rack
            .Row(3, new(1.05f, 0, 0), new(0, 3.1f, 0.25f), (board, i) => board.Slab(new(0.85f, 1.15f, 0.2f), default, Bright(i + 2))))
        .From(level, 4, rack => rack.Row(3, new(1.1f, 0, 0), new(0, 0.45f, 0.3f), (ball, i) => ball.Ball(0.45f, default, Bright(i + 6)))));

    /// <summary>
    /// Eight gores cover 45 degrees each. An exact fit needs a half width of tan(22.5°), about
    /// 0.414 of the radius, so 0.42 lets neighbours overlap a little and leaves no slits. The first
    /// and last corners are both the tip, which makes each sheet a triangle. The number of gores
    /// must stay even, or two of the same colour would meet.
    /// </summary>
    private static Model Parasol(float radius) => new Model().Around(8, default, (gore, i) =>
        gore.Sheet(new(0, 0.6f, 0), new(-0.42f * radius, 0, radius), new(0.42f * radius, 0, radius), new(0, 0.6f, 0), i % 2 == 0 ? Red : White));
}
