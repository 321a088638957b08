/*
 * Walks the list in neighbouring pairs and hangs the new points as tagged children under the
 * earlier point of each pair. Clear removes them by way of the list, whereas the two selectable
 * methods find points by tag throughout the scene tree. Run Clear before generating again, since
 * points whose names already exist are kept and reported as errors.
 */
namespace Ironbell.Simulation;

/// <summary>A maker's tool that fills the gaps of a line of points with evenly spaced ones; the running game never calls it.</summary>
public sealed class WayPointGenerator : Component
{
    private const string PointTag = "PointPath";

    public List<Node?> points { get; init; } = [];

    public float maxSpace { get; init; }

    public void Generator()
    {
        // A spacing of zero skips the loop, as Fill divides by it.
        for (var i = 0; maxSpace != 0 && i < points.Count - 1; i++)
        {
            if (points[i] is { } from && points[i + 1] is { } to)
            {
                Fill(from, to);
            }
            else
            {
                Log.Error("列表有节点为空，请检查");
            }
        }
    }

    /// <summary>
    /// Destroys all children of the listed points, including any that were not generated.
    /// </summary>
    public void Clear() => points.ForEach(point => point?.DestroyChildren());

    public void CheckSelectable()
    {
        foreach (var point in Tagged().Where(point => point.Get<PathPointSelectable>() is null))
        {
            point.Attach(new PathPointSelectable());
        }
    }

    public void RemoveSelectable() => Tagged().ForEach(point => point.Get<PathPointSelectable>()?.Remove());

    private static List<Node> Tagged() => Stage.Current.Scenes.Root.AllBelow<Node>().FindAll(node => node.Tag == PointTag);

    private void Fill(Node from, Node to)
    {
        // Rounding up keeps gaps within maxSpace: 10 units at a spacing of 4 give 3 stretches, so
        // two points, at one third and two thirds of the way.
        var stretches = (int)MathF.Ceiling(Vector3.Distance(from.Position, to.Position) / maxSpace);
        for (var k = 1; k < stretches; k++)
        {
            var name = $"Point_{k}>{to.Name}";
            if (from.Find(name) is null)
            {
                from.Add(new Node(name) { Tag = PointTag }).Position = Vector3.Lerp(from.Position, to.Position, (float)k / stretches);
            }
            else
            {
                Log.Error($"{from.Name}节点里有同名子节点，清先清除");
            }
        }
    }

    /// <summary>Marks a generated point as one that a maker may pick.</summary>
    public sealed class PathPointSelectable : Component;
}
