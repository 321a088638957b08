namespace Ironbell.Engine.Particles;

/// <summary>Draws the particles of the <see cref="Emitter"/> on its node in the interface, each as a sprite as high as its size.</summary>
public sealed class EmitterView(string name, Sprite sprite) : Visual(name)
{
    private const int MostParticles = 64;

    protected override void Draw(IPainter painter, in Matrix3x2 toScreen, float opacity)
    {
        Span<Particle> particles = stackalloc Particle[MostParticles];
        var area = Box2.Around(Vector2.Zero, sprite.Size / sprite.Size.Y);
        foreach (var particle in particles[..Require<Emitter>().Sample(particles)])
        {
            var pose = particle.Matrix;
            var flat = new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
            painter.Picture(flat * toScreen, area, sprite, Box2.Unit, Faded(particle.Tint, opacity), PictureLook.Plain);
        }
    }
}
