using Ironbell.Battle.Units;
using Ironbell.Content.Clips;
using Ironbell.Content.Models.People;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Clips.Limb;
using static Ironbell.Content.Clips.Stance;

namespace Ironbell.Content.Battle.Units;

/// <summary>How people stand, run, shoot and fall in a battle.</summary>
internal static class FootClips
{
    /// <summary>From one attack to the next.</summary>
    public const float AttackSeconds = 0.5f;

    private const float RunSeconds = 0.75f;
    private const float DeathSeconds = 3;

    private static readonly string RigName = Skeleton.NameOf(Bone.Root);

    public static ClipSet Rifleman { get; } = new(
        Motion.Loop(ActionName.DaiJi_Zhan[0], 2, t => AtPort(Breathing(t))).ToClip(),
        Run(AtPort),
        Motion.Loop(SoldierUnit.ShootState, AttackSeconds, t => Combat.Aim(Kick(t))).ToClip(),
        Death(FootUnit.DeathState, KnockedBack));

    /// <summary>Sharp at the start of an attack, and fading.</summary>
    public static float Kick(Beat t) => t.Rise(0, 0.1f) - t.Rise(0.1f, 0.7f);

    public static Stance Breathing(Beat t) => Standing.Step(Left, 0.5f, 0.25f).Step(Right, 0.5f, -0.2f).Sink(0.05f + 0.06f * t.Pulse());

    /// <summary>A long weapon carried across the chest.</summary>
    public static Stance AtPort(Stance stance) => stance.Arm(Right, 0.6f, 1.9f, 0.75f).Grip(Right, -22, -42).Arm(Left, 0.25f, 2.25f, 1.2f);

    public static Clip Run(Func<Stance, Stance> carrying) => Motion.Loop(FootUnit.RunState, RunSeconds, t => carrying(Gaits.Run(t))).ToClip();

    /// <summary>A fall in the first part of the clip; the body lies a while and is gone at its end.</summary>
    public static Clip Death(string name, Func<Beat, Stance> fall)
    {
        var clip = Motion.Once(name, DeathSeconds, fall).ToClip();
        return clip with
        {
            Shape = pose =>
            {
                clip.Shape(pose);
                pose.Scale(RigName, 1 - pose.Ramp(0.85f, 1)).Scale(Champion.RingName, 1 - pose.Ramp(0, 0.15f));
            },
        };
    }

    public static Stance KnockedBack(Beat t)
    {
        var (fall, hop) = (t.Rise(0, 0.16f), t.During(0, 0.2f, ease: 0.1f));
        return Standing.Tip(-90 * fall).Move(0, 0.6f * fall + 1.2f * hop, -0.8f * fall).Look(20 * fall, 25 * fall).Eyes(0)
            .Arm(Both, 1.8f, 2 + 1.2f * fall, 0.8f * hop).Grip(Right, 0, 70 * fall).Leg(Left, 50 * hop, 30 * hop, spread: 0.3f);
    }
}
