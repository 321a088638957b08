using Ironbell.Campus;
using Ironbell.Content.Campus.Layout;
using Ironbell.Engine.Input;

namespace Ironbell.Content.Campus.Scene;

/// <summary>The small nodes that buildings, rooms and items are all made of.</summary>
internal static class SceneParts
{
    /// <summary>Low, so that a tap on a floor never lands on the room in front of it.</summary>
    private const float TapHeight = 1.5f;

    /// <summary>Adds an empty node at a place in the world.</summary>
    public static Node Mark(this Node parent, string name, Vector3 position, float yaw = 0) => parent.Add(new Node(name)).MovedTo(position, yaw);

    public static Node Mark(this Node parent, string name, Spot spot) => parent.Mark(name, spot.Position, spot.Yaw);

    public static Node MovedTo(this Node node, Vector3 position, float yaw = 0)
    {
        (node.Position, node.Rotation) = (position, Turn.Degrees(yaw));
        return node;
    }

    public static Node Tappable(this Node node, Vector2 size, Action onTap, float height = TapHeight)
    {
        var target = node.Attach(new TapTarget { Area = Box3.Around(new(0, height / 2, 0), new(size.X, height, size.Y)) });
        target.Tapped += onTap;
        return node;
    }

    /// <summary>The ground for sale, with the label that its owner writes its name on.</summary>
    public static Node SaleArea(Node ground) => new Node(SiteParts.InteractiveArea) { Tag = SiteParts.InteractiveArea }
        .With(ground.With(new Node("Label").At(new(4, 1, -4)).With(new WorldLabel())));
}
