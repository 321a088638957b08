using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Clips;
using Ironbell.Engine.Animation;

namespace Ironbell.Content.Models.People;

/// <summary>Builds a person: an animator over the skeleton "Rig" and the one skinned view "Npc".</summary>
public static class Figure
{
    /// <param name="clips">Stands in for the clips of the campus's people.</param>
    public static Node Build(Outfit outfit, string name = "Body", ClipSet? clips = null)
    {
        var bones = Skeleton.Build();
        return new Node(name)
            .With(bones[(int)Bone.Root], new Node("Npc").With(new MeshView(BodyModel.Of(outfit), Materials.People) { Bones = bones }))
            .With(new Animator(clips ?? PeopleClips.Set));
    }

    public static MeshView ViewOf(Node figure) => figure.Child("Npc").Require<MeshView>();

    /// <summary>A person caught at a moment of a clip, for a picture.</summary>
    /// <param name="props">The names of what the person holds, joined by commas.</param>
    public static Node Posed(Outfit outfit, string clip, float moment = 0, string props = Prop.Nothing)
    {
        var figure = Build(outfit);
        var bones = ViewOf(figure).Bones!;
        foreach (var prop in props.Split(',').Where(prop => prop != Prop.Nothing))
        {
            bones[(int)Props.BoneOf(prop)].Add(Props.Build(prop));
        }

        figure.Require<Animator>().Show(clip, moment);
        return figure;
    }
}
