/*
 * Supplies the looping motions of a crew, from repairs and hauling to steering, rowing and flag
 * signals. Simple ones are written straight into the list as sines over a base stance; Repair
 * blends two stances, and Haul borrows the fighter's Guard. Signal steps through Letters and has
 * Flag place one hand after the other.
 */
using static Ironbell.Content.Clips.Limb;
using static Ironbell.Content.Clips.Motion;
using static Ironbell.Content.Clips.Stance;

namespace Ironbell.Content.Clips;

/// <summary>Working ships, aircraft and their gear.</summary>
public static class Crewing
{
    /// <summary>The angles from straight down at which the left and the right flag spell out a short signal.</summary>
    private static readonly (float Left, float Right)[] Letters = [(90, 90), (140, 45), (45, 140), (140, 140), (90, 20), (45, 90)];

    /// <summary>
    /// Paired hands mostly swing with opposite signs. In the rowing motion they move together and
    /// in time with the back: at t.Cos() of 1 the lean is 26 and the hands are 1.5 in front, at -1
    /// they are -18 and 0.2.
    /// </summary>
    public static IEnumerable<Motion> All =>
    [
        Loop("XL_weixiu", 4, t => Repair(t).Move(0, 0, -Errands.HeadRoom)),
        Loop("XL_lasheng", 1.6f, Haul),
        Loop("XL_qiyu", 4.8f, Signal),
        Loop("XL_zhangduo", 3, t => Standing.Move(0, 0, -0.25f).Step(Both, 0.55f, 0).Sink(0.06f).Lean(0, 0, 7 * t.Sin()).Look(-4, -15 * t.Sin())
            .Reach(Right, 0.75f, 2.6f + 0.5f * t.Sin(), 1.1f).Reach(Left, 0.75f, 2.6f - 0.5f * t.Sin(), 1.1f)),
        Loop("XL_huachuan", 1.6f, t => Sitting.Leg(Both, 80, 45).Lean(4 + 22 * t.Cos()).Look(-12 * t.Cos())
            .Reach(Both, 0.75f, 2.3f + 0.18f * t.Sin(), 0.85f + 0.65f * t.Cos())),
        Loop("XL_jiashi", 4, t => Sitting.Leg(Both, 85, 50).Lean(0, 0, 9 * t.Sin()).Look(0, -18 * t.Sin(), -5 * t.Sin())
            .Reach(Right, 0.5f, 2.35f + 0.2f * t.Sin(), 1.05f).Reach(Left, 0.5f, 2.35f - 0.2f * t.Sin(), 1.05f)),
        Loop("XL_gunlun", 2, t => Standing.Step(Both, 0.85f, 0).Sink(0.12f + 0.05f * t.Sin(2)).Look(0, 0, 8 * t.Sin()).Reach(Both, 1.9f, 3.5f, 0)),
        Loop("XL_tiaosan", 3, t => Standing.Tip(4 * t.Cos(), 15 * t.Sin()).Look(15, 20 * t.Sin()).Arm(Both, 1.15f, 3.9f, 0.1f)
            .Leg(Right, 20 + 18 * t.Sin(2), 35).Leg(Left, 20 - 18 * t.Sin(2), 35)),
        Loop("XL_fengdong", 4, t => Prone.Move(0, -0.5f + 0.6f * t.Sin(), 0).Bow(0, 10 * t.Sin(2)).Lean(-14).Look(-40)
            .Arm(Both, 1.8f, 3.3f + 0.08f * t.Sin(12), -0.2f).Leg(Both, -8, 55 + 8 * t.Sin(10), spread: 0.45f)),
    ];

    /// <summary>
    /// Hand and wrist share one sine, so the tool turns as it travels. The last 28 hundredths blend
    /// towards a pause with the head up.
    /// </summary>
    private static Stance Repair(Beat t) => Standing.Step(Both, 0.5f, 0).Sink(0.08f).Lean(14, 6 * t.Sin(5)).Look(10)
        .Reach(Left, 0.6f, 2.3f, 1.5f).Reach(Right, 0.6f + 0.2f * t.Sin(5), 2.35f, 1.3f).Grip(Right, 0, -25 - 25 * t.Sin(5))
        .Towards(Standing.Look(-8).Eyes(0).Arm(Left, 0.3f + 0.3f * t.Sin(6), 3.7f, 1).Arm(Right, 0.9f, 2, 0.7f), t.During(0.72f, 1));

    /// <summary>
    /// Sine and cosine together lead the hands round opposite sides of a loop, so one reaches out
    /// as the other pulls in.
    /// </summary>
    private static Stance Haul(Beat t) => Combat.Guard.Sink(0, -0.1f).Lean(-8 + 5 * t.Sin(2), -12 - 16 * t.Cos()).Look(8, 12)
        .Reach(Right, 0.2f, 2.3f - 0.15f * t.Sin(), 1 + 0.4f * t.Cos()).Reach(Left, 0.2f, 2.3f + 0.15f * t.Sin(), 1 - 0.4f * t.Cos());

    private static Stance Signal(Beat t)
    {
        // Six letters in 4.8 seconds give each 0.8 seconds. At time 0.3 the product is 1.8: letter
        // 1, with 0.8 of its slot gone.
        var index = (int)(t.Time * Letters.Length);
        // The remainder wraps the last letter to the first. It also covers time 1, which ToClip
        // samples: index 6 becomes 0, the same as at the start.
        var (from, to) = (Letters[index % Letters.Length], Letters[(index + 1) % Letters.Length]);
        // The flags hold still for the first 0.6 of a slot and travel in the rest, so each letter
        // can be read.
        var share = new Beat(t.Time * Letters.Length - index).Rise(0.6f, 1);
        var body = Standing.Step(Both, 0.5f, 0).Sink(0.03f);
        return Flag(Flag(body, Left, float.Lerp(from.Left, to.Left, share)), Right, float.Lerp(from.Right, to.Right, share));
    }

    private static Stance Flag(Stance stance, Limb limb, float angle)
    {
        // The hand runs on a circle of radius 1.3: 0 degrees puts it at (0.85, 1.32), 90 at (2.15,
        // 2.62).
        var (sin, cos) = float.SinCos(float.DegreesToRadians(angle));
        return stance.Arm(limb, 0.85f + 1.3f * sin, 2.62f - 1.3f * cos, 0.2f).Grip(limb, 0, 0, angle - 180);
    }
}
