/*
 * Makes the motions of people at work, some looping and some played once. The till, the serving
 * and the handing over are keyed step by step, mostly from AtCounter. Stir and Chop repeat a
 * stroke instead, and AtWork wraps them so that they begin and end in Standing. Sweeping and
 * ringing are plain sines.
 */
using static Ironbell.Content.Clips.Limb;
using static Ironbell.Content.Clips.Motion;
using static Ironbell.Content.Clips.Stance;

namespace Ironbell.Content.Clips;

/// <summary>The work of counter staff, cooks and the dormitory keeper.</summary>
public static class Jobs
{
    /// <summary>
    /// Strokes in one clip of stirring or chopping: one a second in the 12 seconds of chopping.
    /// Keep it divisible by 3, as Stir divides it as a whole number.
    /// </summary>
    private const int Strokes = 12;

    public static IEnumerable<Motion> All =>
    [
        Loop("ShouYin_ChaoShi_shouyin", 2.5f, Till),
        Once("XueSheng_kuaidi_didongxi", 3.6f, HandOver),
        Once("ChuShi_dafan", 3.6f, Serve),
        Once("ChuShi_chaocai", 14, t => AtWork(t, Stir(t))),
        Once("ChuShi_qiecai", 12, t => AtWork(t, Chop(t))),
        Loop("XueSheng_dasao", 1.4f, Sweep),
        Loop("Suguan_hanhua", 2, RingBell),
    ];

    private static Stance AtCounter => Standing.Lean(8).Look(10).Reach(Both, 0.6f, 2.3f, 1.05f);

    /// <summary>
    /// The blend takes 0.06 of the clip at each end, 0.84 seconds of the 14 for stirring. Without
    /// it a clip that does not loop would start and stop in mid-stroke.
    /// </summary>
    private static Stance AtWork(Beat t, Stance working) => Standing.Towards(working, t.During(0, 1, ease: 0.06f));

    /// <summary>
    /// The right hand drops to 2.3 twice, at 0.48 and 0.68, with a lift to 2.9 between them so that
    /// two presses can be told apart.
    /// </summary>
    private static Stance Till(Beat t) => t.Through(
        AtCounter,
        (0.2f, AtCounter.Lean(4, 12).Reach(Left, 0.1f, 2.35f, 1.45f)),
        (0.4f, AtCounter.Reach(Right, 0.4f, 3, 1.1f)),
        (0.48f, AtCounter.Lean(4).Reach(Right, 0.3f, 2.3f, 1.25f)),
        (0.6f, AtCounter.Reach(Right, 0.4f, 2.9f, 1.1f)),
        (0.68f, AtCounter.Lean(4).Reach(Right, 0.3f, 2.3f, 1.25f)),
        (0.85f, AtCounter.Look(-18)));

    private static Stance HandOver(Beat t) => t.Through(
        Standing.Lean(-4).Reach(Both, 0.7f, 2.47f, 1.15f),
        (0.25f, Standing.Lean(-8).Look(12).Reach(Both, 0.7f, 2.6f, 1.1f).Grip(Right, -12)),
        (0.6f, Standing.Lean(14).Look(-12).Reach(Both, 0.7f, 2.65f, 1.5f)),
        (0.8f, Standing.Lean(16).Reach(Both, 0.7f, 2.55f, 1.6f)));

    private static Stance Serve(Beat t) => t.Through(
        AtCounter,
        (0.25f, AtCounter.Reach(Right, 0.7f, 2.9f, 0.7f).Grip(Right, 35, -20)),
        (0.5f, AtCounter.Look(-10).Reach(Right, 0.4f, 2.9f, 1.1f).Grip(Right, -5, -10)),
        (0.75f, AtCounter.Lean(6, -10).Look(-10).Reach(Right, 0.3f, 2.8f, 1.5f).Grip(Right, 5, -10, 80)));

    /// <summary>
    /// The left hand lifts 12 / 3 = 4 times a clip, once for every three strokes of the right.
    /// </summary>
    private static Stance Stir(Beat t) => Standing.Sink(0.06f * t.Pulse(Strokes)).Lean(6, 5 * t.Sin(Strokes)).Look(12)
        .Reach(Left, 0.6f, 2.45f + 0.3f * t.Pulse(Strokes / 3), 1.15f)
        .Reach(Right, 0.55f + 0.25f * t.Sin(Strokes), 3, 0.9f + 0.2f * t.Cos(Strokes)).Grip(Right, 28, -22);

    /// <summary>
    /// Back, hand and wrist use the same hop, so they rise and come down together.
    /// </summary>
    private static Stance Chop(Beat t) => AtCounter.Lean(-3 * t.Hop(Strokes)).Look(4)
        .Reach(Left, 0.35f + 0.1f * t.Sin(2), 2.35f, 1.3f)
        .Reach(Right, 0.4f, 2.55f + 0.6f * t.Hop(Strokes), 1).Grip(Right, -45 * t.Hop(Strokes), -10);

    /// <summary>
    /// The right hand stays fixed as the pivot of the broom, and the lower left hand swings from
    /// 0.4 to -0.2 across the body.
    /// </summary>
    private static Stance Sweep(Beat t) => Standing.Step(Both, 0.5f, 0).Sink(0.1f).Lean(12, 14 * t.Sin()).Look(10)
        .Reach(Left, 0.1f - 0.3f * t.Sin(), 2, 1).Grip(Left, -18, 0, -25 * t.Sin())
        .Reach(Right, 0, 2.6f, 0.8f);

    private static Stance RingBell(Beat t) => Standing.Lean(-4, 20 * t.Sin()).Look(-10, 12 * t.Sin())
        .Arm(Left, 1.55f, 3.6f, 0.4f + 0.3f * t.Sin(5)).Grip(Left, -45 * t.Sin(5))
        .Arm(Right, 0.5f, 3.15f, 0.9f);
}
