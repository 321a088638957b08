/*
 * Builds looping fight motions as functions from a beat to a stance. Guard is the base that
 * boxing, kicking, aiming, throwing and loading share, and Crewing hauls from it too, so a change
 * to Guard shifts them together. Blows in sequence are keyed with Through at shares of the clip,
 * while steady movements follow sines. Recoil drives both the standing and the prone shot.
 */
using static Ironbell.Content.Clips.Limb;
using static Ironbell.Content.Clips.Motion;
using static Ironbell.Content.Clips.Stance;

namespace Ironbell.Content.Clips;

/// <summary>Fighting with fists, rifles, grenades and guns.</summary>
public static class Combat
{
    /// <summary>
    /// Key times further down are shares of a clip, not seconds: the cross at 0.56 in Box comes
    /// about 0.9 seconds into its 1.6. A new length therefore stretches the whole sequence evenly.
    /// </summary>
    public static IEnumerable<Motion> All =>
    [
        Loop("XL_quanji", 1.6f, Box),
        Loop("XL_titui", 2.4f, t => Kick(t).Move(0, 0, -Errands.HeadRoom)),
        Loop("SJSJ_daren", 1, Brawl),
        Loop("XL_sheji", 1.5f, t => Aim(Recoil(t))),
        Loop("XL_woshe", 2.5f, Snipe),
        Loop("XL_toudan", 2.6f, Throw),
        Loop("XL_zhuangdan", 4, Load),
        Loop("XL_liaowang", 6, t => Standing.Step(Both, 0.5f, 0).Lean(-3, 25 * t.Sin()).Arm(Both, 0.45f, 3.4f, 1.05f).Grip(Right, -3, 25 * t.Sin())),
    ];

    /// <summary>Left foot forward, knees bent, fists up.</summary>
    public static Stance Guard => Standing.Step(Left, 0.45f, 0.45f).Step(Right, 0.55f, -0.4f).Sink(0.2f).Lean(6, 12).Look(0, -12)
        .Arm(Left, 0.6f, 2.85f, 1.05f).Arm(Right, 0.55f, 2.7f, 0.85f);

    /// <summary>A rifle at the shoulder, kicked back by so much of a full recoil.</summary>
    public static Stance Aim(float recoil) => Guard.Lean(-4 - 6 * recoil, 25).Look(4, -25, -6)
        .Reach(Right, 0.4f, 2.45f, 0.65f - 0.25f * recoil).Grip(Right, -8 * recoil)
        .Reach(Left, -0.35f, 2.45f + 0.1f * recoil, 1.4f - 0.25f * recoil);

    /// <summary>
    /// The second rise takes back what the first one gave, so the kick is sharp and the return
    /// slow: in the standing shot of 1.5 seconds, 0.06 seconds against 0.39.
    /// </summary>
    public static float Recoil(Beat t) => t.Rise(0.5f, 0.54f) - t.Rise(0.54f, 0.8f);

    private static Stance Jab => Guard.Sink(0, 0.2f).Lean(4, 20).Look(0, -20).Reach(Left, 0.2f, 2.7f, 1.9f);

    private static Stance Cross => Guard.Sink(0, 0.25f).Lean(6, -45).Look(0, 40).Reach(Right, 0.15f, 2.7f, 1.9f);

    /// <summary>
    /// Guard stands between the punches so that each arm is drawn back before the next one goes
    /// out.
    /// </summary>
    private static Stance Box(Beat t) =>
        t.Through(Guard, (0.1f, Jab), (0.22f, Guard), (0.32f, Jab), (0.44f, Guard), (0.56f, Cross), (0.72f, Guard), (0.86f, Guard.Sink(0.25f).Lean(8, 0, 12)));

    private static Stance Kick(Beat t)
    {
        // Shared by the keys before and after the kick, so the leg folds back the way it came.
        // This needs the calls chained on it below to leave it unchanged.
        var chambered = Guard.HipsAt(1.42f, 0.35f).Bow(-10).Leg(Right, 75, 100);
        return t.Through(
            Guard,
            (0.14f, Guard.Lean(0, 15).Arm(Left, 0.9f, 3.6f, 1)),
            (0.28f, Cross),
            (0.42f, Guard),
            (0.55f, chambered),
            (0.64f, chambered.Bow(-14).Look(15).Leg(Right, 85, 0).Arm(Right, 1.5f, 2.1f, -0.3f)),
            (0.8f, chambered));
    }

    /// <summary>
    /// The fists take the same swings with opposite signs: when t.Cos(2) is 1, the right is at
    /// height 3.8 and the left at 2.
    /// </summary>
    private static Stance Brawl(Beat t) => Guard.Lean(8, 25 * t.Sin()).Move(0, 0.15f * t.Hop(2), 0)
        .Arm(Right, 1.05f, 2.9f + 0.9f * t.Cos(2), 0.6f + 0.7f * t.Sin(2)).Arm(Left, 1.05f, 2.9f - 0.9f * t.Cos(2), 0.6f - 0.7f * t.Sin(2));

    /// <summary>
    /// Leg has to follow Foot here, as both place the ankle and only the left leg is meant to leave
    /// the shared position.
    /// </summary>
    private static Stance Snipe(Beat t) => Prone.Move(0, 0, -0.12f * Recoil(t)).Lean(-25).Look(-55)
        .Foot(Both, 0.8f, 0.35f, -0.15f, 60).Leg(Left, 0, 15 + 40 * t.Pulse(), spread: 0.3f)
        .Reach(Right, 0.65f, 0.6f, 1.3f - 0.25f * Recoil(t)).Grip(Right, -6 * Recoil(t), -4).Reach(Left, -0.1f, 0.45f, 1.8f);

    /// <summary>
    /// The throw itself lies between 0.42 and 0.62, about half a second, in which the right hand
    /// goes from 0.7 behind to 1.2 in front.
    /// </summary>
    private static Stance Throw(Beat t) => t.Through(
        Guard.Look(15).Arm(Both, 0.25f, 2.4f, 0.85f),
        (0.15f, Guard.Look(15).Arm(Right, 0.3f, 2.4f, 0.85f).Arm(Left, 0.9f, 2.5f, 0.8f)),
        (0.42f, Guard.Sink(0, -0.3f).Lean(-20, 35).Look(0, -35).Arm(Right, 1.5f, 3.4f, -0.7f).Arm(Left, 1, 3.1f, 1.2f)),
        (0.52f, Guard.Lean(0, -20).Look(-10, 15).Arm(Right, 1.25f, 3.9f, 0.6f).Arm(Left, 1.1f, 2, 0.3f)),
        (0.62f, Guard.Sink(0, 0.3f).Lean(20, -40).Look(-20, 35).Arm(Right, 0.5f, 2.3f, 1.2f).Arm(Left, 1.2f, 1.8f, -0.4f)),
        (0.85f, Guard.Sink(0.4f).Lean(10).Arm(Both, 1, 3.3f, 0.2f).Eyes(0)));

    private static Stance Load(Beat t)
    {
        // Used for two neighbouring keys, so that the crouch with shut eyes lasts from 0.58 to
        // 0.8, nearly 0.9 of the 4 seconds.
        var ducking = Guard.Sink(0.35f, -0.2f).Lean(12, 25).Eyes(0).Arm(Both, 1.05f, 3.35f, 0.1f).Grip(Right, -80);
        return t.Through(
            Guard.Sink(0.4f).Lean(25, 45).Arm(Both, 0.3f, 1.9f, 1),
            (0.22f, Guard.Lean(-8).Reach(Right, 0.3f, 2.3f, 0.6f).Reach(Left, 0, 2.15f, 1.1f)),
            (0.38f, Guard.Sink(0, 0.3f).Lean(10, -20).Reach(Right, 0.15f, 2.5f, 1.6f).Grip(Right, -10).Reach(Left, 0.3f, 2.3f, 1.4f)),
            (0.58f, ducking),
            (0.8f, ducking.Sink(0.1f)));
    }
}
