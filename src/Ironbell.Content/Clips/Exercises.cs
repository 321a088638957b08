/*
 * Describes training as looping motions, nearly all of them sines laid over Standing, Prone or
 * Lying; only Lift is keyed. Left and right limbs usually get the same wave with opposite signs,
 * which makes them alternate. Where a foot must not sink below its resting height, the wave is cut
 * off at zero.
 */
using static Ironbell.Content.Clips.Limb;
using static Ironbell.Content.Clips.Motion;
using static Ironbell.Content.Clips.Stance;

namespace Ironbell.Content.Clips;

/// <summary>Gymnastics, the obstacle course and swimming.</summary>
public static class Exercises
{
    public static IEnumerable<Motion> All =>
    [
        Loop("XL_yinti", 2, PullUp),
        Loop("XL_juzhong", 2.6f, Lift),
        Loop("XL_yangwo", 1.8f, SitUp),
        Loop("XL_pingheng", 6, Balance),
        Loop("XL_panpa", 2.4f, Climb),
        Loop("XL_pufu", 1.6f, Crawl),
        Loop("XL_gaotaitui", 0.7f, HighKnees),
        Loop("XS_youyong", 1.6f, Swim),
    ];

    /// <summary>
    /// The hands stay at BarHeight while the body rises from 1.5 to 2.7, so the arms bend by
    /// themselves when Posing solves them.
    /// </summary>
    private static Stance PullUp(Beat t) => Standing.Move(0, 1.5f + 1.2f * t.Pulse(), -0.85f).Look(-25 + 15 * t.Pulse())
        .Reach(Both, 1.05f, BarHeight, 0).Leg(Both, 10 + 25 * t.Pulse(), 30 + 50 * t.Pulse());

    private static Stance Lift(Beat t)
    {
        var planted = Standing.Step(Both, 0.65f, 0).Sink(0.08f);
        // Built on planted, so the feet stay where they are while the bar goes up; the two keys
        // that use it hold the bar there with a slight sway.
        var overhead = planted.Lean(-14).Look(-22).Reach(Both, 1.05f, 3.9f, 0.62f);
        return t.Through(
            planted.Reach(Both, 1.05f, 2.6f, 0.8f),
            (0.25f, planted.Sink(0.5f, -0.25f).Lean(8).Reach(Both, 1.05f, 2.1f, 0.75f)),
            (0.45f, overhead.Eyes(0)),
            (0.75f, overhead.Lean(0, 0, 3)));
    }

    private static Stance SitUp(Beat t) => Lying.Bow(35 * t.Pulse()).Lean(30 * t.Pulse())
        .Arm(Both, 1, 3.4f, -0.1f).Foot(Both, 0.4f, 0.6f, -0.18f, pitch: 80);

    /// <summary>Shuffles forwards and back again, so that the clip ends where it began.</summary>
    private static Stance Balance(Beat t) => Standing.Move(0, 0, 1.3f * t.Sin()).Sink(0.15f).Lean(6, 0, 12 * t.Sin(3)).Look(12, 0, -10 * t.Sin(3))
        .Step(Right, 0.2f, 0.4f * t.Cos(4), lift: 0.25f * MathF.Max(0, -t.Sin(4)))
        .Step(Left, 0.2f, -0.4f * t.Cos(4), lift: 0.25f * MathF.Max(0, t.Sin(4)))
        .Arm(Both, 2.1f, 2.65f + 0.15f * t.Sin(6), 0.1f);

    /// <summary>
    /// Hand and foot of one side move apart: at t.Sin() of 1 the right hand is at 3.8 and the right
    /// foot at 0.4, while the left ones close up to 2.6 and 1.
    /// </summary>
    private static Stance Climb(Beat t) => Standing.Move(0, 0.25f * t.Pulse(2), -0.2f).Sink(0, right: 0.12f * t.Sin()).Look(-25, 15 * t.Sin())
        .Reach(Right, 1.1f, 3.2f + 0.6f * t.Sin(), 0.75f).Reach(Left, 1.1f, 3.2f - 0.6f * t.Sin(), 0.75f)
        .Foot(Right, 0.6f, 0.7f - 0.3f * t.Sin(), 0.5f).Foot(Left, 0.6f, 0.7f + 0.3f * t.Sin(), 0.5f);

    /// <summary>
    /// Opposite limbs work together: as the right hand reaches forwards, the left foot is drawn up
    /// and out.
    /// </summary>
    private static Stance Crawl(Beat t) => Prone.Move(0, 0, 0.15f * t.Sin(2)).Bow(0, 0, 8 * t.Sin()).Lean(-12, 0, -4 * t.Sin()).Look(-40)
        .Reach(Right, 1.05f, 0.2f, 1.2f + 0.5f * t.Sin()).Reach(Left, 1.05f, 0.2f, 1.2f - 0.5f * t.Sin())
        .Foot(Right, 0.7f - 0.3f * t.Sin(), 0.45f - 0.15f * t.Sin(), -0.25f, 60).Foot(Left, 0.7f + 0.3f * t.Sin(), 0.45f + 0.15f * t.Sin(), -0.25f, 60);

    /// <summary>
    /// MathF.Max gives each leg one half of the sine, so one knee is up while the other foot
    /// stands.
    /// </summary>
    private static Stance HighKnees(Beat t) => Standing.Move(0, 0.25f * t.Hop(2), 0).Lean(4, 8 * t.Sin())
        .Step(Right, 0.55f, 0.5f * MathF.Max(0, t.Sin()), lift: 0.75f * MathF.Max(0, t.Sin()))
        .Step(Left, 0.55f, 0.5f * MathF.Max(0, -t.Sin()), lift: 0.75f * MathF.Max(0, -t.Sin()))
        .Arm(Right, 0.95f, 2.1f - 0.4f * t.Sin(), 0.5f - 0.4f * t.Sin()).Arm(Left, 0.95f, 2.1f + 0.4f * t.Sin(), 0.5f + 0.4f * t.Sin());

    private static Stance Swim(Beat t) => Prone.Bareheaded().Move(0, -0.72f, 0).Lean(-8, 22 * t.Sin()).Look(-35, 15 * t.Sin())
        .Arm(Right, 1.25f, 2.62f + 1.3f * t.Cos(), -0.1f + t.Sin() * 1.1f).Arm(Left, 1.25f, 2.62f - 1.3f * t.Cos(), -0.1f - t.Sin() * 1.1f)
        .Leg(Right, 18 * t.Sin(3), 25).Leg(Left, -18 * t.Sin(3), 25);
}
