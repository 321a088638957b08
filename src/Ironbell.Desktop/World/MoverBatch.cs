/*
 * Turns what moves into world-space triangles each frame and leaves them in three meshes that
 * WorldRenderer draws. Gather empties the meshes and applies poses before it calls Add, because
 * Add reads the matrices of nodes and bones. Add drops views and faces that cannot be seen, lights
 * the rest into Solids or, through AddGhost, into Ghosts, and feeds Shadows on the way. The bone
 * arrays are scratch that Add refills for each skinned view, so views must be added one at a time.
 */
using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.World;

/// <summary>Poses and lights everything in view that moves, anew each frame, into one mesh each for solids, ghosts and shadows.</summary>
internal sealed class MoverBatch : IDisposable
{
    /// <summary>How far the parts below a poser, the bones of a skinned view, or a shadow may reach from their node.</summary>
    private const float PoserReach = 20, BoneReach = 4, ShadowReach = 4;

    /// <summary>With fewer pixels to a unit nobody can tell a person's shadow from a blob.</summary>
    private const float BlobZoom = 4.5f;

    /// <summary>
    /// Indexed by a face's bone number; entries past the current view's bone count are left over
    /// from earlier views, and more than 256 bones would overrun the array.
    /// </summary>
    private readonly Matrix4x4[] _bones = new Matrix4x4[byte.MaxValue + 1];
    private readonly Vector3[] _forwardInBone = new Vector3[byte.MaxValue + 1];

    public FrameMesh<LitVertex> Solids { get; } = new();

    public FrameMesh<PlainVertex> Ghosts { get; } = new();

    public MoverShadows Shadows { get; } = new();

    public void Gather(Drawables drawables, HashSet<MeshView> loose, in ViewBox view, float pixelsPerUnit)
    {
        Solids.Clear();
        Ghosts.Clear();
        Shadows.Mesh.Clear();
        foreach (var poser in drawables.Posers)
        {
            if (view.Sees(poser.Node.Position, PoserReach))
            {
                poser.ApplyPose();
            }
        }

        foreach (var mover in drawables.MovingViews)
        {
            Add(mover, view, pixelsPerUnit);
        }

        foreach (var mover in loose)
        {
            Add(mover, view, pixelsPerUnit);
        }
    }

    public void Dispose()
    {
        Solids.Dispose();
        Ghosts.Dispose();
        Shadows.Dispose();
    }

    private static bool IsInView(MeshView mover, in ViewBox view)
    {
        ref readonly var matrix = ref mover.Node.WorldMatrix;
        // The length of a transformed (1, 1, 1) is at least the largest scale of square axes, so
        // the radius errs on the large side: an unscaled node gives 1.73, not 1.
        var scale = Vector3.TransformNormal(Vector3.One, matrix).Length();
        var bounds = mover.Mesh.Bounds;
        return mover.Bones is null
            ? view.Sees(Vector3.Transform(bounds.Centre, matrix), bounds.Size.Length() * scale / 2 + ShadowReach)
            : view.Sees(matrix.Translation, (BoneReach + bounds.Size.Length()) * scale / 2 + ShadowReach);
    }

    private void Add(MeshView mover, in ViewBox view, float pixelsPerUnit)
    {
        if (!IsInView(mover, view))
        {
            return;
        }

        var bones = mover.Bones;
        for (var i = 0; i < bones?.Length; i++)
        {
            _bones[i] = bones[i].WorldMatrix;
            // Taking the view direction into the bone's space lets a face be tested without moving
            // it. A bone without an inverse gets a zero vector, so the test below yields 0 and
            // drops its faces.
            _forwardInBone[i] = Matrix4x4.Invert(_bones[i], out var toBone) ? Vector3.TransformNormal(view.Forward, toBone) : default;
        }

        ref readonly var matrix = ref mover.Node.WorldMatrix;
        // A mirrored matrix reverses the winding, and this sign turns the cross product outwards
        // again.
        var handedness = matrix.GetDeterminant() < 0 ? -1 : 1;
        // The row comes from the night value alone: 0.5 gives 1 + 25 = 26.
        var (paint, highlight, tint) = (mover.Material.Paint, mover.Highlight, TintTable.RowFor(mover.Material.Night));
        var isGhost = paint is { A: < byte.MaxValue };
        if (bones is not null && pixelsPerUnit < BlobZoom)
        {
            Shadows.AddBlob(matrix.Translation);
        }
        else if (bones is not null)
        {
            Shadows.AddLimbs(mover.Mesh, _bones);
        }

        foreach (ref readonly var local in mover.Mesh.Triangles)
        {
            // Half of a crowd's faces look away, and are dropped before they are moved.
            if (bones is not null && Vector3.Dot(Vector3.Cross(local.B - local.A, local.C - local.A), _forwardInBone[local.Bone]) >= 0)
            {
                continue;
            }

            var face = local.Transformed(in bones is null ? ref matrix : ref _bones[local.Bone]);
            var outwards = Vector3.Cross(face.B - face.A, face.C - face.A) * handedness;
            // This comes before the test against the view, since a face turned away from the
            // camera can still cast a shadow that shows.
            if (!isGhost && bones is null && Lighting.CastsShadow(face, outwards))
            {
                Shadows.AddFace(face);
            }

            if (Vector3.Dot(outwards, view.Forward) >= 0)
            {
                continue;
            }

            if (paint is not null || highlight > 0)
            {
                face = face with { Colour = (paint ?? face.Colour).Lighter(highlight) };
            }

            if (isGhost)
            {
                AddGhost(face, outwards.Direction());
            }
            else
            {
                Lighting.Shade(face, outwards.Direction(), tint, Solids.Append(3));
            }
        }
    }

    private void AddGhost(in Triangle face, Vector3 normal)
    {
        Span<LitVertex> lit = stackalloc LitVertex[3];
        // A ghost's vertex has no tint row, so the alpha that Shade uses for the row is replaced
        // below by the opacity of the face.
        Lighting.Shade(face, normal, TintTable.Untinted, lit);
        var corners = Ghosts.Append(3);
        for (var i = 0; i < 3; i++)
        {
            corners[i] = new(lit[i].Position, lit[i].Sunlit with { A = face.Colour.A });
        }
    }
}
