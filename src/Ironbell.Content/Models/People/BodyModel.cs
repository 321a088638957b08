/*
 * Turns an outfit into a mesh by building each body part in the coordinates of the whole standing
 * body and binding it to a bone. Of is the way in: it looks in the cache and calls Tailor only for
 * an outfit not seen before. Neighbouring parts overlap or meet in height, so that the joints stay
 * closed.
 */
using System.Runtime.CompilerServices;

namespace Ironbell.Content.Models.People;

/// <summary>Tailors an <see cref="Outfit"/> into one skinned mesh, which everybody who wears that outfit shares.</summary>
public static class BodyModel
{
    /// <summary>
    /// Compares outfits by reference and does not keep them alive; a mesh can be collected along
    /// with its outfit.
    /// </summary>
    private static readonly ConditionalWeakTable<Outfit, Mesh> Tailored = [];

    /// <summary>
    /// An outfit changed after its first use keeps its old mesh.
    /// </summary>
    public static Mesh Of(Outfit outfit) => Tailored.GetValue(outfit, Tailor);

    private static Mesh Tailor(Outfit outfit) => new Model()
        .On(Bone.Head, HeadModel.Of(outfit))
        .On(Bone.Head, outfit.Face)
        .On(Bone.Eyes, HeadModel.Eyes())
        .On(Bone.Hat, outfit.Hat is { } hat ? PushedBack(hat) : null)
        .On(Bone.Spine, outfit.Worn.Aggregate(Chest(outfit), (chest, part) => chest.Add(part)))
        .On(Bone.Pelvis, Hips(outfit))
        .Arm(outfit, -1, Bone.LeftUpperArm)
        .Arm(outfit, 1, Bone.RightUpperArm)
        .Leg(outfit, -1, Bone.LeftThigh)
        .Leg(outfit, 1, Bone.RightThigh)
        .OnBone((int)Bone.RightHand, hand => hand.Add(outfit.Held ?? new Model()))
        .ToMesh();

    /// <summary>Hats sit back on the head, or the campus camera would see no faces.</summary>
    private static Model PushedBack(Model hat) =>
        new Model().Group(new(0, HeadModel.Brow + 0.03f, 0), tilted => tilted.Add(hat, new(0, -HeadModel.Brow, 0.02f)), pitch: -9);

    /// <summary>
    /// Starts at 1.62, below the top of the hips at about 1.72, which hides the waist seam.
    /// </summary>
    private static Model Chest(Outfit outfit) => new Model().Rounded(default, outfit.Top, (1.36f, 0.92f, 1.62f), (1.42f, 0.92f, 2.86f));

    private static Model Hips(Outfit outfit)
    {
        var hips = outfit.Skirt is { } skirt
            ? new Model().Taper(new(1.7f, 0.75f, 1.25f), new(1.36f, 0.92f), new(0, 0.98f, 0), skirt)
            : new Model().Box(new(1.3f, 0.5f, 0.8f), new(0, 1.22f, 0), outfit.Trousers);
        // The buckle lies at z 0.52, just ahead of the belt's front at 0.5.
        return outfit.Belt is { } belt
            ? hips.Box(new(1.42f, 0.22f, 1), new(0, 1.58f, 0), belt).Panel(new(0.32f, 0.24f), new(0, 1.69f, 0.52f), Palette.Gold)
            : hips;
    }

    /// <summary>
    /// Counts on the order of Bone: upper + 1 must be the forearm. The hand is bound to the forearm
    /// too.
    /// </summary>
    private static Model Arm(this Model body, Outfit outfit, int side, Bone upper)
    {
        var x = side * Skeleton.Shoulder.X;
        var sleeve = outfit.Sleeves ?? outfit.Top;
        return body
            .On(upper, new Model().Taper(new(0.46f, 0.94f, 0.48f), new(0.46f, 0.54f), new(x, 1.88f, 0), sleeve))
            .On(upper + 1, new Model()
                .Box(new(0.42f, 0.55f, 0.44f), new(x, 1.5f, 0), outfit.HasBareArms ? outfit.Skin : sleeve)
                .Taper(new(0.32f, 0.38f, 0.34f), new(0.38f, 0.4f), new(x, 1.12f, 0), outfit.Gloves ?? outfit.Skin));
    }

    private static Model Leg(this Model body, Outfit outfit, int side, Bone thigh)
    {
        var x = side * Skeleton.HipJoint.X;
        // Bare legs without a skirt mean shorts: the thighs keep the trousers' colour and only the
        // calves show skin.
        var thighColour = outfit is { Skirt: not null, HasBareLegs: true } ? outfit.Skin : outfit.Trousers;
        return body
            .On(thigh, new Model().Taper(new(0.56f, 0.8f, 0.58f), new(0.62f, 0.64f), new(x, 0.76f, 0), thighColour))
            .On(thigh + 1, new Model().Box(new(0.5f, 0.75f, 0.52f), new(x, 0.22f, 0), outfit.HasBareLegs ? outfit.Skin : outfit.Trousers))
            .On(thigh + 2, new Model().Profile([new(-0.3f, 0), new(0.58f, 0), new(0.54f, 0.24f), new(-0.3f, 0.44f)], 0.58f, new(x, 0, 0), outfit.Shoes));
    }
}
