/*
 * Describes the parade clips as functions from a Beat to a Stance, each wrapped in a Motion under
 * the name it is played by. Salute and AtEase are fixed stances that the clips lean, turn and
 * blend. The looping clips end in the pose they began with, as they swing a whole number of times
 * and Cheer lands at the end.
 */
using static Ironbell.Content.Clips.Limb;
using static Ironbell.Content.Clips.Motion;
using static Ironbell.Content.Clips.Stance;

namespace Ironbell.Content.Clips;

/// <summary>The graduation parade, its instructor, and the protest of those who drop out.</summary>
public static class Ceremonies
{
    public static IEnumerable<Motion> All =>
    [
        Loop("XS_lizheng", 4, t => Salute.Lean(1.5f * t.Sin(2))),
        Loop("XS_huanhu", 1.1f, Cheer),
        Loop("XS_shengqi", 1.4f, Protest),
        Loop("JIAOGUANDAIJI", 4, t => AtEase.Move(0, 0.08f * t.Pulse(2), 0).Look(0, 25 * t.Sin())),
        Once("JIANGHUA", 6, Speech),
    ];

    public static Stance Salute => Standing.Lean(-4).Arm(Left, 0.95f, 1.32f, 0).Arm(Right, 0.85f, 3.7f, 0.72f);

    private static Stance AtEase => Standing.Step(Both, 0.55f, 0).Sink(0.03f).Lean(-5).Arm(Both, 0.3f, 1.8f, -0.65f);

    public static Stance Cheer(Beat t)
    {
        // Stays 0 until 0.3, then makes one arc that peaks at 0.65 and lands at 1.
        var leap = new Beat(Math.Clamp((t.Time - 0.3f) / 0.7f, 0, 1)).Hop();
        // Deepest at 0.18 and gone by 0.36, so the knees still straighten as the leap begins at
        // 0.3.
        var crouch = t.During(0, 0.36f, ease: 0.18f);
        return Standing.Move(0, 1.1f * leap, 0).Sink(0.4f * crouch).Lean(14 * crouch - 8 * leap).Look(-14 * leap)
            .Step(Both, 0.4f + 0.25f * leap, -0.3f * leap, lift: 0.3f * leap)
            .Arm(Both, 1.25f + 0.35f * leap, 3.3f + 0.7f * leap - 0.7f * crouch, 0.6f - 0.4f * leap);
    }

    /// <summary>
    /// Max drops the negative half of the swing, so the right foot lifts twice a clip and rests in
    /// between.
    /// </summary>
    private static Stance Protest(Beat t) => Standing.Sink(0.1f).Lean(10, -10).Look(-8, 10 + 14 * t.Sin(3))
        .Step(Left, 0.5f, 0).Step(Right, 0.55f, 0.2f, lift: 0.55f * MathF.Max(0, t.Sin(2)))
        .Arm(Right, 1.3f, 3.6f + 0.3f * t.Sin(4), 0.6f + 0.2f * t.Cos(4)).Arm(Left, 0.85f, 1.8f, 0.1f);

    /// <summary>
    /// Salute is given twice to hold it from 0.8 to 0.93, after which Through eases back to AtEase.
    /// The shaking of the head fades out by 0.75, before the salute.
    /// </summary>
    private static Stance Speech(Beat t) => t.Through(
        AtEase,
        (0.12f, AtEase.Lean(6, 20).Arm(Right, 1.6f, 2.7f, 0.9f)),
        (0.26f, AtEase.Lean(6, -20).Arm(Left, 1.6f, 2.7f, 0.9f)),
        (0.38f, AtEase.Look(8).Arm(Right, 0.1f, 2.45f, 0.65f)),
        (0.5f, AtEase.Lean(-6).Look(-12).Arm(Right, 1.3f, 4.1f, 0.4f)),
        (0.58f, AtEase.Lean(14).Arm(Right, 0.7f, 2.8f, 1.3f)),
        (0.7f, AtEase.Look(-8).Arm(Both, 1.9f, 3.1f, 0.6f)),
        (0.8f, Salute),
        (0.93f, Salute)).Look(3 * t.Sin(14) * t.During(0, 0.75f));
}
