using static Ironbell.Content.Clips.Limb;
using static Ironbell.Content.Clips.Motion;
using static Ironbell.Content.Clips.Stance;

namespace Ironbell.Content.Clips;

/// <summary>Walking and running, with and without a load.</summary>
public static class Gaits
{
    // Roles play their gaits at a fifth of their speed: twice as fast when walking, four times when running.
    private const float WalkCycle = 1.05f;
    private const float RunCycle = 1.6f;

    public static IEnumerable<Motion> All =>
    [
        Loop("XS_zou", WalkCycle, Walk),
        Loop("XS_pao", RunCycle, Run),
        Loop("XS_baozhezou", WalkCycle, t => Hugging(Stride(t, 0.6f).Lean(-8))),
        Loop("XS_tuoxiang", WalkCycle, t => Walk(t).Lean(5, 10).Reach(Right, 1.2f, 1.45f, -0.5f).Grip(Right, 28)),
        Loop("XS_kangbao", WalkCycle, t => Shouldering(Stride(t, 0.6f).Lean(12, 0, 4 * t.Sin()).Look(-12))),
        Loop("zou", WalkCycle / 2, t => Walk(t).Lean(-6)),
    ];

    public static Stance Walk(Beat t) => Stride(t, 0.75f)
        .Lean(3, 8 * t.Cos())
        .Look(-2, -6 * t.Cos())
        .Arm(Right, 1.02f, 1.36f + 0.2f * t.Cos() * t.Cos(), 0.1f - 0.75f * t.Cos())
        .Arm(Left, 1.02f, 1.36f + 0.2f * t.Cos() * t.Cos(), 0.1f + 0.75f * t.Cos());

    public static Stance Run(Beat t) => Stride(t, 0.95f, lift: 0.7f)
        .Move(0, 0.3f * t.Cos() * t.Cos(), 0)
        .Lean(16, 12 * t.Cos())
        .Look(-12, -10 * t.Cos())
        .Arm(Right, 0.95f, 2.05f - 0.3f * t.Cos(), 0.35f - 0.65f * t.Cos())
        .Arm(Left, 0.95f, 2.05f + 0.3f * t.Cos(), 0.35f + 0.65f * t.Cos());

    /// <summary>The legs alone: the right foot leads at the start, and the hips dip as the feet part.</summary>
    public static Stance Stride(Beat t, float reach, float lift = 0.35f) => Standing
        .Sink(0.02f + 0.28f * reach * t.Cos() * t.Cos())
        .Foot(Right, 0.38f, 0.26f + lift * MathF.Max(0, -t.Sin()), reach * t.Cos(), pitch: 25 * MathF.Max(0, -t.Sin()))
        .Foot(Left, 0.38f, 0.26f + lift * MathF.Max(0, t.Sin()), -reach * t.Cos(), pitch: 25 * MathF.Max(0, t.Sin()));

    /// <summary>Both hands at the sides of a load carried in front.</summary>
    public static Stance Hugging(Stance stance) => stance.Arm(Both, 0.7f, 2.1f, 1.1f);

    /// <summary>Both hands on the straps of a load carried on the back.</summary>
    public static Stance Shouldering(Stance stance) => stance.Arm(Both, 0.5f, 2.5f, 0.6f);
}
