/*
 * Covers what pupils do at a desk and how a teacher lectures, as looping motions. Desk work starts
 * from AtTable and sets hand heights from TableHeight, so the hands follow if the table changes.
 * Occasional acts, such as raising a hand, turning a page or pointing, are faded in with During
 * over a movement that goes on beneath.
 */
using static Ironbell.Content.Clips.Limb;
using static Ironbell.Content.Clips.Motion;
using static Ironbell.Content.Clips.Stance;

namespace Ironbell.Content.Clips;

/// <summary>Teaching, and all that is done at a desk.</summary>
public static class Lessons
{
    public static IEnumerable<Motion> All =>
    [
        Loop("XS_xiezi", 5, t => Write(t).Look(-20 * t.During(0.7f, 0.95f))),
        Loop("XS_jushou", 5, t => Write(t).Towards(HandUp(t), t.During(0.2f, 0.8f))),
        Loop("XS_dazi", 3, Type),
        Loop("XS_kanshu", 6, Read),
        Loop("XS_zuoshuohua", 4, Talk),
        Loop("LaoShi_jiangke", 6, Teach),
    ];

    /// <summary>
    /// The right hand adds two waves: a wide, slow one along the line and a small one, 18 times a
    /// clip, for the letters.
    /// </summary>
    private static Stance Write(Beat t) => AtTable.Lean(4).Look(12, 6 * t.Sin(2))
        .Reach(Left, 0.6f, TableHeight + 0.2f, 1.15f)
        .Reach(Right, 0.35f + 0.18f * t.Sin(2) + 0.05f * t.Sin(18), TableHeight + 0.35f, 1.15f + 0.06f * t.Cos(18));

    private static Stance HandUp(Beat t) => AtTable.Lean(-10, 0, 8).Look(-6, 0, 6)
        .Arm(Right, 1.25f + 0.12f * t.Sin(8), 4.2f, 0.2f).Reach(Left, 0.5f, TableHeight + 0.2f, 1);

    /// <summary>
    /// The pulse is added on the right and taken off on the left, so the heights trade between 0.28
    /// and 0.48 above the table and the hands strike in turn.
    /// </summary>
    private static Stance Type(Beat t) => AtTable.Look(-4 + 10 * t.During(0.5f, 0.85f), 6 * t.Sin())
        .Reach(Right, 0.4f + 0.1f * t.Sin(2), TableHeight + 0.28f + 0.2f * t.Pulse(11), 1.2f)
        .Reach(Left, 0.4f + 0.1f * t.Sin(3), TableHeight + 0.48f - 0.2f * t.Pulse(11), 1.2f);

    /// <summary>
    /// Towards the end the right hand crosses from 0.85 to -0.05 and lifts by 0.35 to turn a page.
    /// </summary>
    private static Stance Read(Beat t) => Sitting.Lean(4).Look(10, 9 * t.Sin(4))
        .Reach(Left, 0.45f, 2.35f, 1.25f).Grip(Left, 0, -90, -40)
        .Reach(Right, 0.85f - 0.9f * t.During(0.7f, 0.98f, ease: 0.14f), 2.35f + 0.35f * t.During(0.7f, 0.98f), 1.15f);

    private static Stance Talk(Beat t) => Sitting.Lean(3 * t.Sin(2)).Look(5 * t.Sin(5), 12 * t.Sin(), 5 * t.Sin(2))
        .Arm(Right, 0.9f + 0.3f * t.Sin(3), 2.45f + 0.25f * t.Sin(4), 0.85f)
        .Arm(Left, 0.7f + 0.5f * t.During(0.5f, 0.95f), 2.15f + 0.5f * t.During(0.5f, 0.95f), 0.7f);

    private static Stance Teach(Beat t)
    {
        var explain = Standing.Look(4 * t.Sin(8), 20 * t.Sin(2))
            .Arm(Left, 1.1f + 0.3f * t.Sin(5), 2.6f + 0.2f * t.Sin(4), 0.85f).Arm(Right, 0.9f, 2.4f, 0.8f).Grip(Right, -50);
        var point = Standing.Bow(0, 25).Lean(0, 30).Look(-8, 25).Arm(Right, 1.6f, 3.3f, 0.6f).Grip(Right, -35 + 12 * t.Sin(12), 115);
        return explain.Towards(point, t.During(0.5f, 0.92f));
    }
}
