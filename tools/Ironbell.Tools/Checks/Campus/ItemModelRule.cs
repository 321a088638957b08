using Ironbell.Content.Campus.Items;

namespace Ironbell.Tools.Checks.Campus;

/// <summary>
/// Every level of an item is a model of 100 to 400 triangles, moving parts included: enough parts to be known by its shape, few
/// enough for a full school to draw quickly.
/// </summary>
public sealed class ItemModelRule(IEnumerable<ItemKind> kinds) : IContentRule
{
    public const int FewestTriangles = 100, MostTriangles = 400;

    public ItemModelRule()
        : this(ItemKinds.All)
    {
    }

    public IEnumerable<string> Problems() =>
        from kind in kinds
        from level in Enumerable.Range(1, kind.Levels)
        let triangles = Triangles(kind.Model(level))
        where triangles is < FewestTriangles or > MostTriangles
        select $"item {kind.Id} level {level} has {triangles} triangles, "
            + (triangles > MostTriangles ? $"more than {MostTriangles}" : $"fewer than {FewestTriangles}");

    /// <summary>All that the model can show, the parts that only show at times included.</summary>
    public static int Triangles(Node model) => model.AllBelow<MeshView>(includeInactive: true).Sum(view => view.Mesh.Triangles.Length);
}
