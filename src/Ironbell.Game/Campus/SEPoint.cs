namespace Ironbell.Campus;

/// <summary>The places of a building's special events (SE): where one may appear, and where its dancer performs.</summary>
public readonly record struct SEPoint(Node? showPoint, List<Node> eventPoints)
{
    internal static SEPoint Under(Node? group)
    {
        var children = group?.Children ?? [];
        return new SEPoint(
            children.LastOrDefault(child => child.Name.StartsWith("Show", StringComparison.Ordinal)),
            [.. children.Where(child => child.Name.StartsWith("Point", StringComparison.Ordinal))]);
    }
}
