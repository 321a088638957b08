using Ironbell.Campus;
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Campus.Layout;
using Ironbell.Engine.Navigation;

namespace Ironbell.Content.Campus.Scene;

/// <summary>Builds an item of the scene: its points, its queue, its obstacle and its first model.</summary>
internal static class ItemNodes
{
    /// <summary>Between the person being served and the head of the queue.</summary>
    private const float QueueGap = 3;

    public static Item Add(Node room, Furnishing furnishing, Spot spot, NavGrid walking)
    {
        var kind = furnishing.Kind;
        var node = room.Mark($"{kind.Id}{room.Children.Count}", spot);

        // The placeholder: the item fetches a model when it is bought or previewed.
        node.Add(new Node(kind.FileName).Inactive());

        node.Attach(new Obstacle { Grid = walking, Size = kind.Bulk });

        float[] queue = furnishing.QueueLength > 0 ? [0, furnishing.QueueLength] : [];
        return node.Attach(new Item
        {
            id = kind.Id,
            points = [.. kind.Points.Select(point => Point(node, kind, point))],
            queuePoints = [.. queue.Select(z => node.Add(new Node("Queue").At(new(0, 0, kind.Depth / 2 + QueueGap + z))))],
            isWorkerSit = kind.SeatsStaff,
            isStudentHide = kind.HidesUser,
            isStudentUIHide = kind.HidesUser,
            isStudentFollow = kind.CarriesUser,
        });
    }

    private static Item.ItemPoint Point(Node item, ItemKind kind, UsePoint point) => new()
    {
        roleId = point.Role,
        walkPoint = item.Add(new Node("Walk").At(point.WalkPosition(kind))),
        actPoint = item.Add(new Node("Act").At(point.Position, point.Yaw)),
    };
}
