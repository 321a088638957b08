using Ironbell.Content.Models.People;

namespace Ironbell.Content.Clips;

/// <summary>The joints of the skeleton, worked out for one <see cref="Stance"/>.</summary>
public sealed class Posing
{
    /// <summary>How far a shoulder follows a hand that reaches for something beyond the arm's length.</summary>
    private const float Shrug = 0.35f;

    private const float ShutEyes = 0.2f;

    public Posing(Stance stance)
    {
        Array.Fill(Turns, Quaternion.Identity);
        Shifts[(int)Bone.Root] = stance.Place;
        Shifts[(int)Bone.Pelvis] = stance.Hips - Skeleton.Hips;
        Turns[(int)Bone.Root] = stance.BodyTurn;
        Turns[(int)Bone.Pelvis] = Stance.Turned(stance.PelvisAngles);
        Turns[(int)Bone.Spine] = Stance.Turned(stance.ChestAngles);
        Turns[(int)Bone.Head] = Stance.Turned(stance.HeadAngles);
        EyeHeight = float.Lerp(ShutEyes, 1, stance.EyesOpen);
        BendArm(stance.Left, -1, Bone.LeftClavicle);
        BendArm(stance.Right, 1, Bone.RightClavicle);
        BendLeg(stance, stance.Left, -1, Bone.LeftThigh);
        BendLeg(stance, stance.Right, 1, Bone.RightThigh);
    }

    /// <summary>Each bone's turn against its parent.</summary>
    public Quaternion[] Turns { get; } = new Quaternion[Skeleton.BoneCount];

    /// <summary>Each bone's offset from its place at rest.</summary>
    public Vector3[] Shifts { get; } = new Vector3[Skeleton.BoneCount];

    public float EyeHeight { get; }

    private void BendArm(Stance.Limbs limbs, int side, Bone clavicle)
    {
        var length = Vector3.Distance(Skeleton.Shoulder, Skeleton.Elbow);
        var span = limbs.Hand - Skeleton.OnSide(Skeleton.Shoulder, side);
        var shrug = span.Direction() * Math.Clamp(span.Length() - 2 * length, 0, Shrug);
        var elbowWards = new Vector3(side * 0.75f, -0.45f, -0.6f);
        var (upper, lower) = Fold(span - shrug, length, hinge: Vector3.Cross(span, elbowWards).Direction(), bendsForwards: false);
        var chest = Turns[(int)Bone.Root] * Turns[(int)Bone.Pelvis] * Turns[(int)Bone.Spine];

        Shifts[(int)clavicle] = shrug;
        Turns[(int)clavicle + 1] = upper;
        Turns[(int)clavicle + 2] = Quaternion.Inverse(upper) * lower;
        Turns[(int)clavicle + 3] = Quaternion.Inverse(chest * lower) * Stance.Turned(limbs.Grip);
    }

    private void BendLeg(Stance stance, Stance.Limbs limbs, int side, Bone thigh)
    {
        var toPelvis = Quaternion.Inverse(Turns[(int)Bone.Pelvis]);
        var span = Vector3.Transform(limbs.Ankle - stance.Hips, toPelvis) - (Skeleton.OnSide(Skeleton.HipJoint, side) - Skeleton.Hips);
        var hinge = Vector3.Cross(Vector3.Cross(span, Vector3.UnitX), span).Direction();
        var (upper, lower) = Fold(span, Vector3.Distance(Skeleton.HipJoint, Skeleton.Knee), hinge, bendsForwards: true);

        Turns[(int)thigh] = upper;
        Turns[(int)thigh + 1] = Quaternion.Inverse(upper) * lower;
        Turns[(int)thigh + 2] = Quaternion.Inverse(lower) * toPelvis * Turn.Degrees(pitch: limbs.FootPitch);
    }

    /// <summary>Turns two bones of one length, which hang straight down at rest, so that together they cover a span.</summary>
    private static (Quaternion Upper, Quaternion Lower) Fold(Vector3 span, float length, Vector3 hinge, bool bendsForwards)
    {
        var up = -span.Direction();
        var front = Vector3.Cross(hinge, up);
        var straight = Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new Vector4(hinge, 0), new(up, 0), new(front, 0), Vector4.UnitW));
        var angle = float.RadiansToDegrees(MathF.Acos(Math.Min(1, span.Length() / (2 * length)))) * (bendsForwards ? -1 : 1);
        return (straight * Turn.Degrees(pitch: angle), straight * Turn.Degrees(pitch: -angle));
    }
}
