using Ironbell.Content.Campus.Items;

namespace Ironbell.Tools.Checks.Campus;

/// <summary>No level of an item is a model of more than 400 triangles, moving parts included, so that a full school draws quickly.</summary>
public sealed class ItemModelRule(IEnumerable<ItemKind> kinds) : IContentRule
{
    public const int MostTriangles = 400;

    public ItemModelRule()
        : this(ItemKinds.All)
    {
    }

    public IEnumerable<string> Problems() =>
        from kind in kinds
        from level in Enumerable.Range(1, kind.Levels)
        let triangles = Triangles(kind.Model(level))
        where triangles > MostTriangles
        select $"item {kind.Id} level {level} has {triangles} triangles, more than {MostTriangles}";

    /// <summary>All that the model can show, the parts that only show at times included.</summary>
    public static int Triangles(Node model) => model.AllBelow<MeshView>(includeInactive: true).Sum(view => view.Mesh.Triangles.Length);
}
