namespace Ironbell.Content.Models.People;

/// <summary>The one skeleton of all people. At rest it stands upright with no bone turned; the measures are of its right side.</summary>
public static class Skeleton
{
    public const float ThighRadius = 0.3f;
    public const float AnkleHeight = 0.26f;

    public static readonly Vector3 Hips = new(0, 1.5f, 0);
    public static readonly Vector3 Waist = new(0, 1.7f, 0);
    public static readonly Vector3 Neck = new(0, 2.85f, 0);
    public static readonly Vector3 Eyes = new(0, 3.5f, 0.75f);
    public static readonly Vector3 Shoulder = new(0.85f, 2.62f, 0);
    public static readonly Vector3 Elbow = new(0.85f, 1.96f, 0);
    public static readonly Vector3 Palm = new(0.85f, 1.3f, 0);
    public static readonly Vector3 HipJoint = new(0.36f, 1.5f, 0);
    public static readonly Vector3 Knee = new(0.36f, 0.88f, 0);
    public static readonly Vector3 Ankle = new(0.36f, AnkleHeight, 0);

    private static readonly Joint[] Joints =
    [
        new("Rig", Bone.Root, default),
        new("Rig Pelvis", Bone.Root, Hips),
        new("Rig Spine", Bone.Pelvis, Waist),
        new("Rig Neck", Bone.Spine, Neck),
        new("Rig Head", Bone.Neck, Neck),
        new("Rig Eyes", Bone.Head, Eyes),
        new("Rig Hat", Bone.Head, Eyes with { Z = 0 }),
        .. Arm("L", -1, Bone.LeftClavicle),
        .. Arm("R", 1, Bone.RightClavicle),
        new("Rig R Finger0", Bone.RightHand, Palm),
        .. Leg("L", -1, Bone.LeftThigh),
        .. Leg("R", 1, Bone.RightThigh),
    ];

    public static int BoneCount => Joints.Length;

    public static string NameOf(Bone bone) => Joints[(int)bone].Name;

    /// <param name="side">1 for the right, -1 for the left.</param>
    public static Vector3 OnSide(Vector3 place, int side) => place with { X = side * place.X };

    /// <summary>A fresh tree of bones, listed in the order of <see cref="Bone"/>.</summary>
    public static Node[] Build()
    {
        var nodes = Array.ConvertAll(Joints, joint => new Node(joint.Name).At(joint.Place - Joints[(int)joint.Parent].Place));
        for (var i = 1; i < nodes.Length; i++)
        {
            nodes[(int)Joints[i].Parent].Add(nodes[i]);
        }

        return nodes;
    }

    /// <summary>Fixes to a bone a part that is described where it lies on a person standing at rest.</summary>
    public static Model On(this Model body, Bone bone, Model? part) =>
        part is null ? body : body.OnBone((int)bone, model => model.Add(part, -Joints[(int)bone].Place));

    private static Joint[] Arm(string letter, int side, Bone clavicle) =>
    [
        new($"Rig {letter} Clavicle", Bone.Neck, Neck),
        new($"Rig {letter} UpperArm", clavicle, OnSide(Shoulder, side)),
        new($"Rig {letter} Forearm", clavicle + 1, OnSide(Elbow, side)),
        new($"Rig {letter} Hand", clavicle + 2, OnSide(Palm, side)),
    ];

    private static Joint[] Leg(string letter, int side, Bone thigh) =>
    [
        new($"Rig {letter} Thigh", Bone.Pelvis, OnSide(HipJoint, side)),
        new($"Rig {letter} Calf", thigh, OnSide(Knee, side)),
        new($"Rig {letter} Foot", thigh + 1, OnSide(Ankle, side)),
    ];

    private readonly record struct Joint(string Name, Bone Parent, Vector3 Place);
}
