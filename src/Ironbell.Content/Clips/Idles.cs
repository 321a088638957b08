/*
 * Holds the looping motions of waiting people, standing, sitting or carrying something. The
 * standing ones build on Breathing, which brings the blink along; loads are added by Hugging and
 * Shouldering from Gaits. Short gestures are blended in with Towards for part of the clip and fade
 * out again before it repeats.
 */
using static Ironbell.Content.Clips.Limb;
using static Ironbell.Content.Clips.Motion;
using static Ironbell.Content.Clips.Stance;

namespace Ironbell.Content.Clips;

/// <summary>What people do while they wait. Standing, the right hand stays down, as it may be holding a suitcase.</summary>
public static class Idles
{
    /// <summary>
    /// The gestures start from Standing and so have no blink of their own. They are over by 0.8,
    /// before the blink at 0.88; keep that order when changing times.
    /// </summary>
    public static IEnumerable<Motion> All =>
    [
        Loop("XS_daiji_1", 4, t => Breathing(t).Look(0, 40 * t.During(0.1f, 0.45f) - 40 * t.During(0.5f, 0.85f))),
        Loop("XS_daiji_2", 3, t => Breathing(t).Sink(0.03f, right: 0.1f * t.Sin()).Lean(0, 0, 4 * t.Sin()).Look(0, 0, -5 * t.Sin())),
        Loop("XS_daiji_4", 4, t => Breathing(t).Towards(ScratchingHead(t), t.During(0.2f, 0.75f))),
        Loop("XS_daiji_5", 4, t => Breathing(t).Towards(CheckingWatch(t), t.During(0.15f, 0.8f))),
        Loop("XS_baozhedaiji", 3, t => Gaits.Hugging(Breathing(t).Lean(-5).Look(5, 20 * t.Sin()))),
        Loop("XS_kangbaodaiji", 3, t => Gaits.Shouldering(Breathing(t).Lean(8).Look(-8, 20 * t.Sin()).Sink(0.12f * t.During(0.4f, 0.6f)))),
        Loop("XS_tuoxiangdaiji", 3, t => Breathing(t).Look(0, 25 * t.Sin()).Reach(Right, 1.25f, 1.45f, 0.1f).Arm(Left, 0.85f, 1.8f, 0.1f)),
        Loop("XS_zuodaiji_1", 4, t => Sitting.Look(0, 30 * t.Sin()).Leg(Right, 88, 65 + 20 * t.Sin(3)).Leg(Left, 88, 65 - 20 * t.Sin(3))),
        Loop("XS_zuodaiji_2", 5, t => Sitting.Towards(Stretching(Sitting), t.During(0.25f, 0.7f, ease: 0.15f))),
        Loop("XS_zhengzuo_1", 4, t => Sitting.Lean(-2 + 2 * t.Sin(2)).Look(8 * t.During(0.5f, 0.7f)).Eyes(Blink(t))),
    ];

    public static Stance Breathing(Beat t) => Standing.Sink(0.04f * t.Pulse(2)).Lean(2 * t.Pulse(2)).Eyes(Blink(t));

    public static Stance Stretching(Stance stance) => stance.Lean(-12).Look(-14).Arm(Both, 1.4f, 3.85f, 0).Eyes(0);

    /// <summary>
    /// Gives how far the eyes are open: 1 for most of the clip, falling to 0 between 0.88 and 0.95,
    /// which is 0.28 seconds of a clip of 4.
    /// </summary>
    private static float Blink(Beat t) => 1 - t.During(0.88f, 0.95f, ease: 0.03f);

    private static Stance ScratchingHead(Beat t) => Standing.Look(8, 0, 10).Arm(Left, 1.05f, 3.5f + 0.12f * t.Sin(8), 0.1f);

    /// <summary>
    /// The foot's pitch pulses eight times a clip, an impatient tap.
    /// </summary>
    private static Stance CheckingWatch(Beat t) =>
        Standing.Look(20, -14).Arm(Left, 0.15f, 2.5f, 0.95f).Foot(Right, 0.45f, 0.3f, 0.25f, pitch: -25 * t.Pulse(8));
}
