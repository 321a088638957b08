using System.Runtime.CompilerServices;
using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.World;

/// <summary>The shadows of this frame's movers, flattened onto the ground.</summary>
internal sealed class MoverShadows : IDisposable
{
    private const int Sides = 6;
    private const float BlobRadius = 0.95f, BlobStretch = 1.6f;

    /// <summary>Limbs are rounder than the boxes around them.</summary>
    private const float LimbShare = 0.86f;

    private readonly ConditionalWeakTable<Mesh, (int Bone, Box3 Box)[]> _limbs = [];

    public FrameMesh<PlainVertex> Mesh { get; } = new();

    public void AddFace(in Triangle face) => Mesh.AddTriangle(OnGround(face.A), OnGround(face.B), OnGround(face.C));

    /// <summary>A figure's shadow from one box for each bone, at a quarter of the triangles that its faces would take.</summary>
    public void AddLimbs(Mesh figure, ReadOnlySpan<Matrix4x4> bones)
    {
        foreach (var (bone, box) in _limbs.GetValue(figure, static mesh => LimbsOf(mesh)))
        {
            ref readonly var matrix = ref bones[bone];
            var (middle, half) = (Vector3.Transform(box.Centre, matrix), box.Size * (LimbShare / 2));
            var (x, y, z) = (Sunwards(matrix.X * half.X), Sunwards(matrix.Y * half.Y), Sunwards(matrix.Z * half.Z));
            AddOutline([middle + x - y - z, middle + x + y - z, middle - x + y - z, middle - x + y + z, middle - x - y + z, middle + x - y + z]);
        }
    }

    public void AddBlob(Vector3 feet)
    {
        var along = Lighting.ShadowStep.Flat().Direction() * BlobStretch;
        var across = Vector3.Cross(Vector3.UnitY, along).Direction() * BlobRadius;
        Span<Vector3> rim = stackalloc Vector3[Sides];
        for (var i = 0; i < Sides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Sides);
            rim[i] = feet + along * (0.5f + cos) + across * sin;
        }

        AddOutline(rim);
    }

    public void Dispose() => Mesh.Dispose();

    private static (int, Box3)[] LimbsOf(Mesh figure) =>
        [.. figure.Triangles.ToArray().GroupBy(face => (int)face.Bone).Select(limb => (limb.Key, new Mesh([.. limb]).Bounds))];

    private static Vector3 Sunwards(Vector4 axis) => axis.AsVector3() * float.CopySign(1, Vector3.Dot(axis.AsVector3(), Lighting.ToSun));

    private static PlainVertex OnGround(Vector3 point) =>
        new((point + Lighting.ShadowStep * Math.Max(point.Y, 0)) with { Y = Lighting.DecalHeight });

    private void AddOutline(ReadOnlySpan<Vector3> rim)
    {
        for (var i = 2; i < rim.Length; i++)
        {
            Mesh.AddTriangle(OnGround(rim[0]), OnGround(rim[i - 1]), OnGround(rim[i]));
        }
    }
}
