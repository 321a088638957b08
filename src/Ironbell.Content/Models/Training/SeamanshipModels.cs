/*
 * Builds a knot rail, a signal platform, a ship's helm and a mast as ItemLook values whose models
 * gain pieces and change colour with the level. The rail's ropes and the helm's wheel are kept as
 * named parts so that their clips can swing them, while the platform and the mast are fixed
 * models. Mast only works out a height and hands it to Rigged, which hangs all the rigging from
 * the masthead.
 */
using Ironbell.Content.Models.Items;
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Palette;
using static Ironbell.Content.Models.Training.Gear;

namespace Ironbell.Content.Models.Training;

/// <summary>The equipment of the navy's seamanship deck.</summary>
public static class SeamanshipModels
{
    /// <summary>
    /// Height of the platform's walking surface. The planks are 0.3 thick and start at Deck - 0.3,
    /// so their top lies here, where the rail posts and pennants stand.
    /// </summary>
    private const float Deck = 1.5f;

    /// <summary>
    /// The side posts grow from 3.2 to 5.4 at level 3 because the upper beam arrives then at y =
    /// 5.2. The tackle boxes start at 3 and are 2.2 long, so they end at that beam's underside.
    /// </summary>
    public static ItemLook KnotRail { get; } = new(level => new Model()
        .Pair(side => side.Taper(new(0.6f, level < 3 ? 3.2f : 5.4f, 1.5f), new(0.4f), new(3.7f, 0, 0), Posts.At(level)))
        .Box(new(7.6f, 0.35f, 0.6f), new(0, 2.6f, 0), Posts.At(level))
        .From(level, 2, rail => rail.Pair(side => side
            .Lathe([new(0.75f, 0), new(0.75f, 0.5f), new(0.4f, 0.55f), new(0.35f, 0.1f)], new(1.3f, 0, 0.2f), Sand, sides: 5)))
        .From(level, 3, rail => rail
            .Box(new(8, 0.35f, 0.45f), new(0, 5.2f, 0), Fittings.At(level)).Row(3, new(2.6f, 0, 0), default, (tackle, _) => tackle
            .Box(new(0.14f, 2.2f, 0.14f), new(0, 3, 0), Sand)
            .Box(new(0.5f, 0.7f, 0.35f), new(0, 4.2f, 0), Walnut)))
        .From(level, 4, rail => rail.Add(Props.Lifebuoy(), new(1.3f, 4.1f, 0), scale: 0.75f))
        .From(level, 5, rail => rail.Star(new(0, 5.55f, 0))))
    {
        // The origin is level with the rail, so the ropes swing from their upper ends. The clip
        // moves between -30 and -6 degrees and does not pass the vertical, which keeps the ropes
        // on one side of the rail. From level 2 the outer ropes take padding grades 3 and 4, as i
        // / 2 is a whole-number division giving 0 and 1.
        Parts = level =>
        [
            new("Ropes", new(0, 2.8f, 0.4f), new Model().Row(3, new(2.6f, 0, 0), default, (rope, i) => rope
                .Box(new(0.22f, 2.2f, 0.22f), new(0, -2, 0), level == 1 || i == 1 ? Linen : Padding.At(3 + i / 2))
                .Ball(0.36f, new(0, -0.3f, 0.1f), Sand, sides: 4)
                .Ball(0.3f, new(0, -1.8f, 0), Sand, sides: 4))),
        ],
        Clips = AtWork(1, pose => pose.Turn("Ropes", x: -18 - 12 * pose.Sin())),
    };

    /// <summary>
    /// The rail's path starts and ends at z = 1.6 without closing, which leaves the front open
    /// above the step. That step is 0.75 high, half of Deck.
    /// </summary>
    public static ItemLook SignalPlatform { get; } = new(level => new Model()
        .Legs(new(4.4f, Deck, 4), new(0, 0, -0.3f), Posts.At(level).Darker(0.15f), thickness: 0.4f)
        .From(level, 3, stage => stage.Box(new(4.2f, Deck - 0.3f, 3.8f), new(0, 0, -0.3f), NavyPaint.At(level)))
        .Box(new(4.8f, 0.3f, 4.2f), new(0, Deck - 0.3f, -0.3f), Pine.Lighter())
        .Box(new(2, 0.75f, 0.7f), new(0, 0, 2.15f), Posts.At(level))
        .Legs(new(4.6f, 1.6f, 4), new(0, Deck, -0.3f), Posts.At(level), thickness: 0.2f)
        .Rail([new(-2.2f, 1.6f), new(-2.2f, -2.2f), new(2.2f, -2.2f), new(2.2f, 1.6f)], Deck + 1.6f, new(0.22f), level == 5 ? Gold : Linen)
        .Pennant(new(2.2f, Deck, -2.2f), 6.2f, Red)
        .From(level, 2, stage => stage.Pennant(new(-2.2f, Deck, -2.2f), 6.2f, Gold).Bunting(new(-2.2f, 6.3f, -2.2f), new(2.2f, 6.3f, -2.2f), 4))
        .From(level, 4, stage => stage
            .Rod(new(2.1f, 3.7f, 1.1f), new(2.1f, 3.7f, 2), 0.5f, Iron)
            .Glowing(lens => lens.Decal(Outline.Circle(0.4f, 6), new(2.1f, 3.7f, 2.02f), Lamplight)))
        .From(level, 5, stage => stage.Pair(side => side.Bunting(new(2.2f, 6.3f, -2.2f), new(2.2f, 3.6f, 1.6f), 4)).Star(new(0, 6.4f, -2.2f))));

    /// <summary>
    /// The base widens from 2 to 3.9 at level 2 and so has room for the post that level 4 adds at x
    /// = 1.55.
    /// </summary>
    public static ItemLook Helm { get; } = new(level => new Model()
        .Slab(new(level == 1 ? 2 : 3.9f, 0.25f, 2.8f), default, Walnut.Darker(0.1f))
        .Taper(new(1.3f, 2.9f, 1.3f), new(0.8f), new(0, 0.2f, 0.3f), Posts.At(level))
        .Rod(new(0, 2.7f, 0.3f), new(0, 2.7f, 1.4f), 0.25f, Gold, sides: 5)
        .From(level, 2, helm => helm.Cylinder(0.55f, 3, new(0, 0.2f, -0.8f), Posts.At(level), sides: 6).Ball(0.6f, new(0, 3.4f, -0.8f), Gold))
        .From(level, 3, helm => helm
            .Row(2, new(1.8f, 0, 0), new(0, 2.8f, -0.8f), (ball, i) => ball.Ball(0.36f, default, i == 0 ? Red : Leaf, sides: 4)))
        .From(level, 4, helm => helm
            .Cylinder(0.2f, 2, new(1.55f, 0.2f, -0.1f), Gold, sides: 4)
            .Cutout(Outline.Circle(0.45f, 8), 0.4f, new(1.55f, 2.4f, -0.1f), Gold)
            .Roundel(new(1.55f, 2.4f, 0.12f), 0.35f, Red))
        .From(level, 5, helm => helm.Pennant(new(-1.7f, 0, -1.1f), 6, Navy)))
    {
        // The wheel is built lying flat, and the pitch of 90 stands it upright on the shaft, so
        // the clip turns it about z. Each bar runs right through the hub, and the yaw of -45 * i
        // keeps bars half a turn apart from covering each other, so four bars show eight spokes.
        // At 1.6 from the hub they pass the hoop's radius of 1.1 by 0.5, as handles.
        Parts = level =>
        [
            new("Wheel", new(0, 2.7f, 1.25f), new Model().Group(default, wheel => wheel
                .Hoop(1.1f, 0.32f, default, level == 5 ? Gold : level < 3 ? Walnut : Brick)
                .Around(4, default, (spoke, i) => spoke
                    .Group(default, bar => bar.Box(new(0.16f, 0.16f, 3.2f), new(0, -0.08f, 0), Pine), yaw: -45 * i)), pitch: 90)),
        ],
        Clips = AtWork(3, pose => pose.Turn("Wheel", z: 70 * pose.Sin())),
    };

    public static ItemLook Mast { get; } = new(level => Rigged(level, height: 9 + 1.5f * level));

    /// <summary>
    /// The yard, sail, stays and top are placed down from the masthead, so a taller mast lifts them
    /// without changing their size; height is 10.5 at level 1 and 16.5 at level 5. The rolled sail
    /// is for level 1 alone and gives way to the open one at level 2. The anchor at height - 5.7 is
    /// 2 below the sail's head, where the sail bulges furthest, to z = 1.4, so at 1.45 it lies just
    /// in front of the cloth.
    /// </summary>
    private static Model Rigged(int level, float height) => new Model()
        .Cylinder(2, 0.6f, default, level == 4 ? Navy : Walnut)
        .Cylinder(0.42f, height, default, level == 4 ? Linen : Pine, sides: 6, topRadius: 0.2f)
        .Rod(new(-2.9f, height - 3.6f, 0.3f), new(2.9f, height - 3.6f, 0.3f), 0.17f, Walnut, sides: 4)
        .Pennant(new(0, height, 0), 1.3f, level == 4 ? Gold : Red)
        .Around(4, default, (stay, _) => stay.Beam(new(2.6f, 0, 2.6f), new(0.2f, height - 3.4f, 0.2f), new(0.09f), Sand))
        .UpTo(level, 1, mast => mast.Rod(new(-2.6f, height - 4, 0.4f), new(2.6f, height - 4, 0.4f), 0.35f, Linen, sides: 5))
        .From(level, 2, mast => mast
            .Profile([new(0.4f, 0), new(1.4f, -2), new(0.9f, -4), new(0.8f, -4), new(1.2f, -2), new(0.3f, 0)], 5.2f,
                new(0, height - 3.7f, 0), level == 2 ? Sand : Linen)
            .Lathe([new(0.7f, 0), new(1.1f, 1.2f), new(0.9f, 1.2f), new(0.7f, 0.3f)], new(0, height - 3, 0), Walnut, sides: 7))
        .From(level, 3, mast => mast.Pair(side => side
            .Bunting(new(0.2f, height - 0.2f, 0), new(2.9f, height - 3.4f, 0.3f), 3).Add(Props.Drum(Walnut), new(2.2f, 0, 1.2f))))
        .From(level, 4, mast => mast.Add(Emblems.Anchor(Navy), new(0, height - 5.7f, 1.45f), scale: 1.3f));
}
