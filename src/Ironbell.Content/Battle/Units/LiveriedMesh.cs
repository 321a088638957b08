using Ironbell.Content.Models;

namespace Ironbell.Content.Battle.Units;

/// <summary>A model split into what keeps its own colours and what is painted in its side's.</summary>
internal sealed class LiveriedMesh(Model model)
{
    private readonly ILookup<bool, Triangle> _faces = model.ToMesh().Triangles.ToArray().ToLookup(face => face.Colour == Sides.Livery);

    private Mesh Plain => field ??= new Mesh([.. _faces[false]]);

    private Mesh Painted => field ??= new Mesh([.. _faces[true]]);

    public Node ToNode(string name) => new Node(name).With(new MeshView(Plain, Materials.People), new MeshView(Painted, Sides.Ours));
}
