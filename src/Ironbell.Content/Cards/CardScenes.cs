using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Models;
using Ironbell.Content.Models.People;

namespace Ironbell.Content.Cards;

/// <summary>Stages the cards' pictures with the campus's own people and things.</summary>
public static class CardScenes
{
    private const float Moment = 0.35f;

    private static readonly Vector2 Size = new(200, 170);
    private static readonly ModelPicture FromAbove = new() { Pitch = 26, Margin = 0.02f };
    private static readonly ModelPicture FaceToFace = FromAbove with { Yaw = 200, Pitch = 14 };

    /// <summary>An item at its best.</summary>
    public static Sprite Of(ItemKind item) => FromAbove.ToSprite(Size, () => item.Model(item.Levels));

    public static Sprite Of(Func<Model> model) => FromAbove.ToSprite(Size, () => Thing(model()));

    /// <summary>An item at its best, with somebody at each of its use points.</summary>
    public static Sprite InUse(ItemKind item, float yaw = 215) =>
        (FromAbove with { Yaw = yaw }).ToSprite(Size, () => Tableau.InUse(item, item.Levels, Moment));

    /// <summary>People and things side by side, from left to right.</summary>
    public static Sprite Group(Func<Node[]> members) => FaceToFace.ToSprite(Size, () =>
    {
        var (group, edge) = (new Node(), 0f);
        foreach (var member in members())
        {
            var bounds = new Mesh([.. member.AllBelow<MeshView>().SelectMany(view => view.WorldTriangles())]).Bounds;
            member.LocalPosition += new Vector3(edge - bounds.Max.X, -bounds.Min.Y, 0);
            group.Add(member);
            edge -= bounds.Size.X;
        }

        return group;
    });

    public static Node Person(Outfit outfit, Act act = Act.Idle, string holding = Prop.Nothing) => Tableau.Acting(outfit, act, Moment, holding);

    public static Node Thing(Model model, float scale = 1) => new Model().Add(model, scale: scale).ToNode("Thing", Materials.Furniture);

    public static Node Thing(ItemKind item) => item.Model(item.Levels);
}
