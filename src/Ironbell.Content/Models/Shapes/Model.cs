namespace Ironbell.Content.Models.Shapes;

/// <summary>
/// Builds a mesh from solids, as one chained description. Sizes are (width, height, depth); a solid is placed by the centre of its
/// underside, so things stack by adding heights. Angles are degrees.
/// </summary>
public sealed partial class Model
{
    /// <summary>How nearly a face must look straight down to be left out of a mesh seen from above.</summary>
    private const float FacesDown = 0.999f;

    private readonly List<Triangle> _faces = [];

    /// <summary>Adds a copy of another model, scaled, then turned about its own origin, then moved.</summary>
    public Model Add(Model part, Vector3 at = default, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Place(part, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Turn.Degrees(yaw, pitch, roll)) * Matrix4x4.CreateTranslation(at));

    public Model Place(Model part, Matrix4x4 placement)
    {
        var isMirrored = placement.GetDeterminant() < 0;
        _faces.EnsureCapacity(_faces.Count + part._faces.Count);
        foreach (var face in part._faces)
        {
            _faces.Add((isMirrored ? face.Flipped() : face).Transformed(placement));
        }

        return this;
    }

    /// <summary>Describes a part around its own origin and places it.</summary>
    public Model Group(Vector3 at, Func<Model, Model> part, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Add(part(new Model()), at, yaw, pitch, roll, scale);

    /// <summary>Adds a part and its mirror image across x = 0.</summary>
    public Model Pair(Func<Model, Model> part) => Mirrored(part(new Model()), new Vector3(-1, 1, 1));

    /// <summary>Adds a part and its mirror image across z = 0.</summary>
    public Model FrontAndBack(Func<Model, Model> part) => Mirrored(part(new Model()), new Vector3(1, 1, -1));

    /// <summary>Adds numbered parts a step apart, the row centred on a point.</summary>
    public Model Row(int count, Vector3 step, Vector3 at, Func<Model, int, Model> part) =>
        Repeat(count, (model, i) => model.Add(part(new Model(), i), at + step * (i - (count - 1) / 2f)));

    /// <summary>Adds numbered parts, turned evenly about the vertical through a point.</summary>
    public Model Around(int count, Vector3 at, Func<Model, int, Model> part) =>
        Repeat(count, (model, i) => model.Add(part(new Model(), i), at, yaw: 360f * i / count));

    public Model Repeat(int count, Func<Model, int, Model> step) => Enumerable.Range(0, count).Aggregate(this, step);

    public Model When(bool condition, Func<Model, Model> step) => condition ? step(this) : this;

    /// <summary>Adds what a thing has from its level <paramref name="first"/> on.</summary>
    public Model From(int level, int first, Func<Model, Model> step) => When(level >= first, step);

    /// <summary>Adds what a thing has only up to its level <paramref name="last"/>.</summary>
    public Model UpTo(int level, int last, Func<Model, Model> step) => When(level <= last, step);

    /// <summary>Adds a part that keeps its colour in shade and at night.</summary>
    public Model Glowing(Func<Model, Model> part) => Marked(part, face => face with { Glows = true });

    /// <summary>Adds a part of a skinned mesh, described in its bone's own space.</summary>
    public Model OnBone(int bone, Func<Model, Model> part) => Marked(part, face => face with { Bone = (byte)bone });

    public Mesh ToMesh() => new([.. _faces]);

    /// <summary>A mesh without the faces that look straight down, which a camera above the ground never sees.</summary>
    public Mesh ToMeshSeenFromAbove() => new([.. _faces.Where(face => face.Normal.Y > -FacesDown)]);

    /// <summary>A node that shows the model.</summary>
    public Node ToNode(string name, Material material, bool isStatic = true) =>
        new Node(name).With(new MeshView(ToMesh(), material) { IsStatic = isStatic });

    private Model Mirrored(Model part, Vector3 mirror) => Add(part).Place(part, Matrix4x4.CreateScale(mirror));

    private Model Marked(Func<Model, Model> part, Func<Triangle, Triangle> mark)
    {
        _faces.AddRange(part(new Model())._faces.Select(mark));
        return this;
    }
}
