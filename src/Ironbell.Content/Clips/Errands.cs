/*
 * Provides the looping motions of customers and machine users. TakeDown and Pay go through keyed
 * stances, Rummage blends into a crouch and out again, and Operate runs on sines. HeadRoom is also
 * used by Combat, Crewing and Living.
 */
using static Ironbell.Content.Clips.Limb;
using static Ironbell.Content.Clips.Motion;
using static Ironbell.Content.Clips.Stance;

namespace Ironbell.Content.Clips;

/// <summary>Fetching things, paying for them and working machines.</summary>
public static class Errands
{
    /// <summary>Before a tall shelf or machine people stand back this far, or their big heads would be in it.</summary>
    public const float HeadRoom = 0.45f;

    /// <summary>
    /// The step back is added after the stance is worked out, so it shifts the whole motion evenly.
    /// </summary>
    public static IEnumerable<Motion> All =>
    [
        Loop("XueSheng_kuaidi_nadongxi", 3, t => TakeDown(t).Move(0, 0, -HeadRoom)),
        Loop("XueSheng_kuaidi_dunxiana", 3.5f, t => Rummage(t).Move(0, 0, -HeadRoom)),
        Loop("XueSheng_ChaoShi_jiezhang", 3, Pay),
        Loop("XS_caozuo", 3, t => Operate(t).Move(0, 0, -HeadRoom)),
    ];

    /// <summary>
    /// The left arm stays put through the first three keys while the right one fetches.
    /// </summary>
    private static Stance TakeDown(Beat t) => t.Through(
        Standing.Look(0, -15).Arm(Left, 0.4f, 2.2f, 0.8f),
        (0.2f, Standing.Look(-5, 15).Arm(Left, 0.4f, 2.2f, 0.8f).Arm(Right, 0.3f, 2.9f, 0.9f)),
        (0.5f, Standing.Lean(10, -15).Look(-12, 15).Reach(Right, 0.5f, 2.9f, 1.6f).Arm(Left, 0.4f, 2.2f, 0.8f).Foot(Left, 0.4f, 0.45f, -0.4f, 40)),
        (0.8f, Standing.Look(18).Arm(Both, 0.3f, 2.3f, 0.9f)));

    /// <summary>
    /// The blend runs out by 0.95, so the clip starts and ends upright.
    /// </summary>
    private static Stance Rummage(Beat t) => Standing.Towards(
        Standing.Sink(0.75f, -0.45f).Bow(16).Look(-10, 12 * t.Sin(2)).Step(Both, 0.5f, 0)
            .Reach(Right, 0.45f, 1.1f, 1.1f + 0.2f * t.Sin(5)).Reach(Left, 0.45f, 1.1f, 1.1f - 0.2f * t.Sin(5)),
        t.During(0, 0.95f, ease: 0.18f));

    private static Stance Pay(Beat t) => t.Through(
        Standing,
        (0.2f, Standing.Look(18, 20).Arm(Right, 0.8f, 1.75f, 0.1f)),
        (0.45f, Standing.Lean(10, -12).Look(-8, 12).Reach(Right, 0.35f, 2.5f, 1.45f)),
        (0.7f, Standing.Lean(10, -12).Look(4, 12).Reach(Right, 0.35f, 2.35f, 1.5f)),
        (0.86f, Standing.Lean(6).Look(14)));

    /// <summary>
    /// The left hand circles with radius 0.14 while the right one hops six times to press.
    /// </summary>
    private static Stance Operate(Beat t) => Standing.Lean(4, 0, 4 * t.Sin(2)).Look(0, 10 * t.Sin())
        .Reach(Left, 0.5f + 0.14f * t.Sin(3), 2.4f, 1.3f + 0.14f * t.Cos(3))
        .Reach(Right, 0.5f + 0.2f * t.Sin(), 2.3f + 0.35f * t.Hop(6), 1.4f);
}
