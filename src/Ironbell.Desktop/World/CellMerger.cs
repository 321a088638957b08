using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.World;

/// <summary>Turns the views of a cell into its two meshes: the faces that the camera can see, and those that block the sun.</summary>
internal sealed class CellMerger(TintTable tints)
{
    private readonly VertexList<LitVertex> _faces = new();
    private readonly VertexList<PlainVertex> _casters = new();
    private readonly List<(Triangle Face, byte Tint, int Order)> _ground = [];

    public void Merge(GroundCell cell, Vector3 forward, VertexBuffer<LitVertex> faces, VertexBuffer<PlainVertex> casters)
    {
        _faces.Clear();
        _casters.Clear();
        _ground.Clear();
        foreach (var view in cell.Views)
        {
            Add(view, cell, forward);
        }

        // Ground goes last and from the top down, so that the depth test spares the shading of every covered layer.
        _ground.Sort(static (a, b) => (Lighting.TopOf(b.Face), a.Order).CompareTo((Lighting.TopOf(a.Face), b.Order)));
        foreach (var (face, tint, _) in _ground)
        {
            Lighting.Shade(face, face.Normal, tint, _faces.Append(3));
        }

        faces.Upload(_faces.Items);
        casters.Upload(_casters.Items);
    }

    private void Add(MeshView view, GroundCell cell, Vector3 forward)
    {
        var tint = tints.RowOf(view.Material);
        ref readonly var matrix = ref view.Node.WorldMatrix;
        var isMirrored = matrix.GetDeterminant() < 0;
        foreach (ref readonly var local in view.Mesh.Triangles)
        {
            var face = local.Transformed(matrix);
            if (GroundCell.KeyOf(face) != cell.Key)
            {
                continue;
            }

            face = isMirrored ? face.Flipped() : face;

            var normal = face.Normal;
            if (Lighting.CastsShadow(face, normal))
            {
                _casters.AddTriangle(new(face.A), new(face.B), new(face.C));
            }

            if (Vector3.Dot(normal, forward) >= 0)
            {
                continue;
            }

            if (Lighting.TopOf(face) <= Lighting.GroundHeight)
            {
                _ground.Add((face, tint, _ground.Count));
            }
            else
            {
                Lighting.Shade(face, normal, tint, _faces.Append(3));
            }
        }
    }
}
