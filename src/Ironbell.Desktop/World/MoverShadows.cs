using System.Runtime.CompilerServices;
using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.World;

/// <summary>The shadows of this frame's movers, flattened onto the ground.</summary>
internal sealed class MoverShadows : IDisposable
{
    private const float BlobRadius = 0.95f, BlobStretch = 1.6f;

    /// <summary>An egg must be this much larger than a limb's box to stand for it.</summary>
    private const float LimbSwell = 1.15f;

    /// <summary>An oval narrower than this makes do with fewer corners.</summary>
    private const float SmallOval = 0.7f;

    private static readonly Vector2[] CoarseRim = Rim(5), FineRim = Rim(10);

    private readonly ConditionalWeakTable<Mesh, (int Bone, Box3 Box)[]> _limbs = [];

    public FrameMesh<PlainVertex> Mesh { get; } = new();

    public void AddFace(in Triangle face) => Mesh.AddTriangle(OnGround(face.A), OnGround(face.B), OnGround(face.C));

    /// <summary>A figure's shadow from one egg for each bone, at a quarter of the triangles that its faces would take.</summary>
    public void AddLimbs(Mesh figure, ReadOnlySpan<Matrix4x4> bones)
    {
        foreach (var (bone, box) in _limbs.GetValue(figure, static mesh => LimbsOf(mesh)))
        {
            ref readonly var matrix = ref bones[bone];
            var egg = Matrix4x4.CreateScale(Vector3.Max(box.Size, new Vector3(0.05f)) * (LimbSwell / 2)) * matrix;
            if (!Matrix4x4.Invert(egg, out var toBall))
            {
                continue;
            }

            // Where the egg is a ball, its outline is the circle square to the sun.
            var sun = Vector3.Normalize(Vector3.TransformNormal(Lighting.ToSun, toBall));
            var across = Vector3.Normalize(Vector3.Cross(sun, Math.Abs(sun.X) < 0.5f ? Vector3.UnitX : Vector3.UnitY));
            var along = Vector3.Cross(sun, across);
            AddOval(Vector3.Transform(box.Centre, matrix), Vector3.TransformNormal(along, egg), Vector3.TransformNormal(across, egg));
        }
    }

    public void AddBlob(Vector3 feet)
    {
        var along = Lighting.ShadowStep.Flat().Direction() * BlobStretch;
        AddOval(feet + along / 2, along, Vector3.Cross(Vector3.UnitY, along).Direction() * BlobRadius);
    }

    public void Dispose() => Mesh.Dispose();

    private static (int, Box3)[] LimbsOf(Mesh figure) =>
        [.. figure.Triangles.ToArray().GroupBy(face => (int)face.Bone).Select(limb => (limb.Key, new Mesh([.. limb]).Bounds))];

    private static Vector2[] Rim(int corners) =>
        [.. Enumerable.Range(0, corners).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / corners), MathF.Sin(i * MathF.Tau / corners)))];

    private static PlainVertex OnGround(Vector3 point) =>
        new((point + Lighting.ShadowStep * Math.Max(point.Y, 0)) with { Y = Lighting.DecalHeight });

    private void AddOval(Vector3 middle, Vector3 along, Vector3 across)
    {
        var rim = Math.Min(along.Length(), across.Length()) < SmallOval ? CoarseRim : FineRim;
        var (first, previous) = (At(rim[0]), At(rim[1]));
        foreach (var corner in rim.AsSpan(2))
        {
            var next = At(corner);
            Mesh.AddTriangle(first, previous, next);
            previous = next;
        }

        PlainVertex At(Vector2 corner) => OnGround(middle + along * corner.X + across * corner.Y);
    }
}
