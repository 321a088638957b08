using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Models;
using Ironbell.Content.Models.Scenery;

namespace Ironbell.Content.Campus.Dressing;

/// <summary>All of the map that is never bought: ground, sea, road, fence, gardens, town and woods. It follows from the layout alone.</summary>
public static class Surroundings
{
    private const float LampReach = 11;

    private static readonly Lazy<(Mesh[] Cells, Vector3[] Lamps, Area[] Solids)> Dressed = new(Dress);

    /// <summary>Further than the widest view reaches from anywhere inside the fence.</summary>
    public static Area World { get; } = Grounds.Fence.Grown(240);

    /// <summary>What people must walk round.</summary>
    public static IReadOnlyList<Area> Solids => Dressed.Value.Solids;

    public static Node Build() => new Node("Surroundings")
        .With([.. Dressed.Value.Cells.Select(cell => new Node("Cell").With(new MeshView(cell, Materials.Outdoors) { IsStatic = true }))])
        .With([.. Dressed.Value.Lamps.Select(place => new Node("Lamp").At(place).With(new LampLight { Radius = LampReach }))])
        .With(SchoolFlag.Build().At(Precinct.FlagPlace, Spot.South), Coast.Boats());

    private static (Mesh[], Vector3[], Area[]) Dress()
    {
        var map = new SceneryMap();
        Paving.Lay(map);
        Coast.Lay(map);
        Precinct.Lay(map);
        Gardens.Lay(map);
        Town.Lay(map);
        Countryside.Lay(map);
        return (map.ToMeshes(), [.. map.Lamps], [.. map.Solids]);
    }
}
