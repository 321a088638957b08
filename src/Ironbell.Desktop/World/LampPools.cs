/*
 * Builds the mesh of light pools anew on each Gather, which clears it first, so by day it is left
 * empty. Each lamp that the view sees gets a flat fan of triangles and quads, fading through the
 * alpha of its corners.
 */
using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.World;

/// <summary>Lays a soft disc of light on the ground below each lamp in view.</summary>
internal static class LampPools
{
    private const int Sides = 14;
    private const float LightingUp = 0.3f;

    private static readonly Rgba Light = Rgba.Hex(0xFFD164);

    /// <summary>The light's strength from the middle outwards, at even steps.</summary>
    private static readonly float[] Rings = [0.7f, 0.54f, 0.18f, 0];

    public static void Gather(Drawables drawables, in ViewBox view, float darkness, FrameMesh<PlainVertex> mesh)
    {
        mesh.Clear();
        // Rescales darkness so that pools fade in from nothing: 0.3 gives 0, 0.65 gives 0.5 and 1
        // gives 1.
        var strength = (darkness - LightingUp) / (1 - LightingUp);
        if (strength <= 0)
        {
            return;
        }

        foreach (var lamp in drawables.Lamps)
        {
            var middle = lamp.Node.Position with { Y = Lighting.DecalHeight };
            if (view.Sees(middle, lamp.Radius))
            {
                // Four rings make three steps: a radius of 6 puts them at 0, 2, 4 and 6, and the
                // last, with strength 0, leaves no hard edge.
                AddPool(middle, lamp.Radius / (Rings.Length - 1), strength, mesh);
            }
        }
    }

    private static void AddPool(Vector3 middle, float ringWidth, float strength, FrameMesh<PlainVertex> mesh)
    {
        for (var side = 0; side < Sides; side++)
        {
            var (from, to) = (Spoke(side), Spoke(side + 1));
            // Ring 0 is a single point, so the innermost band needs one triangle a side, not a
            // quad.
            mesh.AddTriangle(At(from, 0), At(from, 1), At(to, 1));
            for (var ring = 2; ring < Rings.Length; ring++)
            {
                mesh.AddQuad(At(from, ring - 1), At(from, ring), At(to, ring), At(to, ring - 1));
            }
        }

        PlainVertex At(Vector3 spoke, int ring) => new(middle + spoke * (ring * ringWidth), Light.WithAlpha(Rings[ring] * strength));
    }

    private static Vector3 Spoke(int side) => new(MathF.Cos(side * MathF.Tau / Sides), 0, MathF.Sin(side * MathF.Tau / Sides));
}
