namespace Ironbell.Content.Models.People;

/// <summary>The bones of the <see cref="Skeleton"/>, each after its parent; those of a limb follow one another.</summary>
public enum Bone
{
    Root,
    Pelvis,
    Spine,
    Neck,
    Head,
    Eyes,
    Hat,
    LeftClavicle,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightClavicle,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightFinger,
    LeftThigh,
    LeftCalf,
    LeftFoot,
    RightThigh,
    RightCalf,
    RightFoot,
}
