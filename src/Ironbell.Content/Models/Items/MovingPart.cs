namespace Ironbell.Content.Models.Items;

/// <summary>A named piece of an item that a clip can move; its model is described around its pivot.</summary>
public sealed class MovingPart(string name, Vector3 pivot, Model? model = null)
{
    private readonly Mesh? _mesh = model?.ToMeshSeenFromAbove();

    public float Yaw { get; init; }

    /// <summary>The pieces that move with it.</summary>
    public MovingPart[] Parts { get; init; } = [];

    public Node Build()
    {
        var node = new Node(name).At(pivot, Yaw).With([.. Parts.Select(part => part.Build())]);
        return _mesh is null ? node : node.With(new MeshView(_mesh, Materials.Furniture));
    }
}
