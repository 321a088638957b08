using System.Collections.Concurrent;
using Ironbell.Engine.Animation;

namespace Ironbell.Content.Models.Items;

/// <summary>How a kind of item looks at each level. Its meshes are made once a level and shared by all items of the kind.</summary>
/// <param name="body">All that stands still.</param>
public sealed class ItemLook(Func<int, Model> body)
{
    /// <summary>The animator flag that is set while somebody uses the item.</summary>
    public const string Working = "isWorking";

    private readonly ConcurrentDictionary<int, (Mesh Body, MovingPart[] Parts)> _levels = [];

    public Func<int, MovingPart[]> Parts { get; init; } = _ => [];

    /// <summary>What moves the <see cref="Parts"/>.</summary>
    public ClipSet? Clips { get; init; }

    /// <summary>Fresh nodes for the item to switch: "FX" or "FX_n" while a point is used, "FX2" while the room is.</summary>
    public Func<int, Node[]> Effects { get; init; } = _ => [];

    public Node Build(int level)
    {
        var (mesh, parts) = _levels.GetOrAdd(level, _ => (body(level).ToMeshSeenFromAbove(), Parts(level)));
        var model = new Node("Model")
            .With(new MeshView(mesh, Materials.Furniture) { IsStatic = true })
            .With([.. parts.Select(part => part.Build()), .. Effects(level)]);
        return Clips is null ? model : model.With(new Animator(Clips));
    }
}
