/*
 * Gives the mascot its looping dances, using Cheer from Ceremonies for one and the legs of
 * Gaits.Stride for another. Glide and Disco turn the whole body through a full 360 degrees, so
 * that the end of the clip meets its start.
 */
using static Ironbell.Content.Clips.Limb;
using static Ironbell.Content.Clips.Motion;
using static Ironbell.Content.Clips.Stance;

namespace Ironbell.Content.Clips;

/// <summary>The four dances of a good event's mascot.</summary>
public static class Dances
{
    public static IEnumerable<Motion> All =>
    [
        Loop("Yu_Huanhu", 1.2f, Ceremonies.Cheer),
        Loop("Yu_Taikongwu", 4, Glide),
        Loop("Yu_Baibi", 1, t => Standing.Sink(0.15f, right: -0.3f * t.Sin()).Step(Both, 0.55f, 0).Lean(0, 0, -12 * t.Sin())
            .Arm(Right, 0.8f + 0.9f * t.Sin(), 1.8f, 0.7f).Arm(Left, 0.8f - 0.9f * t.Sin(), 1.8f, 0.7f)),
        Loop("Yu_Wudao", 3, Disco),
    ];

    /// <summary>Slides backwards round a small circle while the feet seem to walk on.</summary>
    private static Stance Glide(Beat t) => Gaits.Stride(new Beat(-4 * t.Time), 0.6f, lift: 0.15f)
        .Tip(0, 360 * t.Time).Move(t.Cos(), 0, -t.Sin())
        .Look(10 * t.Sin(8)).Arm(Right, 0.7f, 3.7f, 0.8f).Arm(Left, 1.7f, 2.1f, -0.4f);

    /// <summary>
    /// Spin and leap share the stretch from 0.7 to 1, the last 0.9 seconds, so the feet are off the
    /// ground while the body turns.
    /// </summary>
    private static Stance Disco(Beat t) => Standing
        .Tip(0, 360 * t.Rise(0.7f, 1)).Move(0, 0.7f * t.During(0.7f, 1, ease: 0.15f), 0)
        .Sink(0.25f * t.Pulse(6), right: 0.2f * t.Cos(3)).Step(Both, 0.6f, 0).Lean(0, 0, 12 * t.Cos(3))
        .Arm(Right, 0.8f + 0.8f * t.Cos(3), 2.8f + t.Cos(3), 0.6f).Arm(Left, 0.85f, 1.8f, 0.1f);
}
