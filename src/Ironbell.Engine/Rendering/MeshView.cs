namespace Ironbell.Engine.Rendering;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshView(Mesh mesh, Material material) : Component
{
    public Mesh Mesh
    {
        get;
        set => Change(ref field, value);
    } = mesh;

    public Material Material
    {
        get;
        set => Change(ref field, value);
    } = material;

    /// <summary>It never moves while shown, so it may be merged with its neighbours and cast into the lasting shadow map.</summary>
    public bool IsStatic { get; init; }

    /// <summary>For a skinned mesh, the nodes that <see cref="Triangle.Bone"/> counts.</summary>
    public Node[]? Bones { get; init; }

    /// <summary>How far it is lit up towards white, from 0 to 1.</summary>
    public float Highlight
    {
        get;
        set
        {
            var wasLit = field > 0;
            field = value;
            if (wasLit != value > 0)
            {
                Announce();
            }
        }
    }

    /// <summary>The triangles where they now stand in the world.</summary>
    public IEnumerable<Triangle> WorldTriangles() => Mesh.Triangles.ToArray().Select(face => face.Transformed((Bones?[face.Bone] ?? Node).WorldMatrix));

    protected override void OnShown() => Drawables.Current.Show(this);

    protected override void OnHidden() => Drawables.Current.Hide(this);

    private void Change<T>(ref T slot, T value)
        where T : class
    {
        if (slot != value)
        {
            slot = value;
            Announce();
        }
    }

    private void Announce()
    {
        if (IsShown)
        {
            Drawables.Current.Touch(this);
        }
    }
}
