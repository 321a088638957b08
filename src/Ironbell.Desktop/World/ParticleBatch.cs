/*
 * Rebuilds one mesh of particle triangles each frame, for WorldRenderer to draw blended after the
 * solids. Gather skips emitters that have no mesh or are out of view, samples the others one by
 * one into a shared buffer, and has Add place, cull and colour a copy of the emitter's shape for
 * each particle.
 */
using Ironbell.Desktop.Graphics;
using Ironbell.Engine.Particles;

namespace Ironbell.Desktop.World;

/// <summary>Gathers the particles of the emitters in view into one translucent mesh.</summary>
internal sealed class ParticleBatch : IDisposable
{
    private const int MostPerEmitter = 512;
    private const float Reach = 30;

    private readonly Particle[] _particles = new Particle[MostPerEmitter];

    public FrameMesh<PlainVertex> Mesh { get; } = new();

    public void Gather(Emitters emitters, in ViewBox view)
    {
        Mesh.Clear();
        foreach (var emitter in emitters.Shown)
        {
            if (emitter.Mesh is not { } shape || !view.Sees(emitter.Node.Position, Reach))
            {
                continue;
            }

            // Sample fills the buffer from the start and returns the count; whatever lies beyond
            // it is left from another emitter.
            foreach (var particle in _particles.AsSpan(0, emitter.Sample(_particles)))
            {
                Add(shape, particle.Matrix * emitter.Node.WorldMatrix, particle.Tint.ToVector(), view.Forward);
            }
        }
    }

    public void Dispose() => Mesh.Dispose();

    private void Add(Mesh shape, in Matrix4x4 matrix, Vector4 tint, Vector3 forward)
    {
        foreach (ref readonly var local in shape.Triangles)
        {
            var face = local.Transformed(matrix);
            var normal = Vector3.Cross(face.B - face.A, face.C - face.A);
            if (Vector3.Dot(normal, forward) >= 0)
            {
                continue;
            }

            // The last factor is 1 so that relief darkens or brightens the colour but leaves the
            // opacity to face and tint.
            var colour = Rgba.From(face.Colour.ToVector() * tint * new Vector4(new Vector3(Lighting.Relief(face, normal)), 1));
            Mesh.AddTriangle(new(face.A, colour), new(face.B, colour), new(face.C, colour));
        }
    }
}
