/*
 * Turns a stance, which says where hands and feet are, into turns and shifts for the bones.
 * Motion.ToClip creates one posing per frame, and the constructor does the solving: first the
 * trunk, then arms and legs, which depend on it. Fold bends the two equal bones of a limb. Apply
 * then only blends two finished posings into a Pose.
 */
using Ironbell.Content.Models.People;
using Ironbell.Engine.Animation;

namespace Ironbell.Content.Clips;

/// <summary>The joints of the skeleton, worked out for one <see cref="Stance"/>.</summary>
public sealed class Posing
{
    /// <summary>How far a shoulder follows a hand that reaches for something beyond the arm's length.</summary>
    private const float Shrug = 0.35f;

    /// <summary>
    /// Shut eyes keep a fifth of their height, so half-open ones come to 0.6.
    /// </summary>
    private const float ShutEyes = 0.2f;

    private readonly Quaternion[] _turns = new Quaternion[Skeleton.BoneCount];
    private readonly Vector3[] _shifts = new Vector3[Skeleton.BoneCount];
    private readonly float _eyeHeight;
    private readonly float _hatSize;

    public Posing(Stance stance)
    {
        // A default quaternion is all zeros and no rotation at all, so bones that get no turn
        // below need the identity.
        Array.Fill(_turns, Quaternion.Identity);
        _shifts[(int)Bone.Root] = stance.Place;
        _shifts[(int)Bone.Pelvis] = stance.Hips - Skeleton.Hips;
        _turns[(int)Bone.Root] = stance.BodyTurn;
        _turns[(int)Bone.Pelvis] = Stance.Turned(stance.PelvisAngles);
        _turns[(int)Bone.Spine] = Stance.Turned(stance.ChestAngles);
        _turns[(int)Bone.Head] = Stance.Turned(stance.HeadAngles);
        _hatSize = stance.WearsHat ? 1 : 0;
        _eyeHeight = float.Lerp(ShutEyes, 1, stance.EyesOpen);
        // Limbs come last, as they read the turns of root, pelvis and spine set above.
        BendArm(stance.Left, -1, Bone.LeftClavicle);
        BendArm(stance.Right, 1, Bone.RightClavicle);
        BendLeg(stance, stance.Left, -1, Bone.LeftThigh);
        BendLeg(stance, stance.Right, 1, Bone.RightThigh);
    }

    /// <summary>Puts the bones a share of the way from this posing to the next.</summary>
    public void Apply(Pose pose, Posing next, float share)
    {
        for (var i = 0; i < _turns.Length; i++)
        {
            var bone = Skeleton.NameOf((Bone)i);
            pose.Turn(bone, Quaternion.Lerp(_turns[i], next._turns[i], share));
            // Both ends are checked, because a bone that is shifted in only one of the two posings
            // still has to move.
            if (_shifts[i] != default || next._shifts[i] != default)
            {
                pose.Move(bone, Vector3.Lerp(_shifts[i], next._shifts[i], share));
            }
        }

        pose.Scale(Skeleton.NameOf(Bone.Eyes), new Vector3(1, _eyeHeight, 1)).Scale(Skeleton.NameOf(Bone.Hat), _hatSize);
    }

    private void BendArm(Stance.Limbs limbs, int side, Bone clavicle)
    {
        var length = Vector3.Distance(Skeleton.Shoulder, Skeleton.Elbow);
        var span = limbs.Hand - Skeleton.OnSide(Skeleton.Shoulder, side);
        // With arm bones of length 1, a span of 2.2 shifts the shoulder by 0.2. At 2.5 the shift
        // stops at 0.35, and the straight arm ends 0.15 short of the target.
        var shrug = span.Direction() * Math.Clamp(span.Length() - 2 * length, 0, Shrug);

        // An elbow points backwards from a hanging arm, and outwards from a raised one.
        var elbowWards = Vector3.Lerp(new(side * 0.2f, -0.2f, -1), new(side * 0.9f, -0.6f, -0.3f), Math.Clamp(1 + span.Y, 0, 1));
        var (upper, lower) = Fold(span - shrug, length, hinge: Vector3.Cross(span, elbowWards).Direction(), bendsForwards: false);
        var chest = _turns[(int)Bone.Root] * _turns[(int)Bone.Pelvis] * _turns[(int)Bone.Spine];

        _shifts[(int)clavicle] = shrug;
        _turns[(int)clavicle + 1] = upper;
        _turns[(int)clavicle + 2] = Quaternion.Inverse(upper) * lower;
        // Undoing trunk and forearm leaves the grip as the hand's final direction, however the arm
        // bends. The offsets 1 to 3 rely on Bone listing the arm's bones in order after the
        // clavicle.
        _turns[(int)clavicle + 3] = Quaternion.Inverse(chest * lower) * Stance.Turned(limbs.Grip);
    }

    private void BendLeg(Stance stance, Stance.Limbs limbs, int side, Bone thigh)
    {
        var toPelvis = Quaternion.Inverse(_turns[(int)Bone.Pelvis]);
        // The ankle is given apart from the pelvis, so it is brought into the pelvis's space
        // first; that keeps the feet in place when the hips tilt or sink.
        var span = Vector3.Transform(limbs.Ankle - stance.Hips, toPelvis) - (Skeleton.OnSide(Skeleton.HipJoint, side) - Skeleton.Hips);
        // This is the sideways axis without its part along the span, so the knee bends straight
        // ahead.
        var hinge = Vector3.Cross(Vector3.Cross(span, Vector3.UnitX), span).Direction();
        var (upper, lower) = Fold(span, Vector3.Distance(Skeleton.HipJoint, Skeleton.Knee), hinge, bendsForwards: true);

        _turns[(int)thigh] = upper;
        _turns[(int)thigh + 1] = Quaternion.Inverse(upper) * lower;
        _turns[(int)thigh + 2] = Quaternion.Inverse(lower) * toPelvis * Turn.Degrees(pitch: limbs.FootPitch);
    }

    /// <summary>Turns two bones of one length, which hang straight down at rest, so that together they cover a span.</summary>
    private static (Quaternion Upper, Quaternion Lower) Fold(Vector3 span, float length, Vector3 hinge, bool bendsForwards)
    {
        var up = -span.Direction();
        var front = Vector3.Cross(hinge, up);
        var straight = Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new Vector4(hinge, 0), new(up, 0), new(front, 0), Vector4.UnitW));
        // Each bone covers half the span, so the angle follows from the cosine: for length 1 and
        // span 1 it is 60 degrees, one bone turned each way. The cap at 1 keeps Acos from giving
        // NaN when the target is out of reach.
        var angle = float.RadiansToDegrees(MathF.Acos(Math.Min(1, span.Length() / (2 * length)))) * (bendsForwards ? -1 : 1);
        return (straight * Turn.Degrees(pitch: angle), straight * Turn.Degrees(pitch: -angle));
    }
}
