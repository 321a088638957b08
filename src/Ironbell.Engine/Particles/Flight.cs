namespace Ironbell.Engine.Particles;

/// <summary>How a particle moves and looks over its life, in the space of its emitter's node.</summary>
public sealed record Flight
{
    /// <summary>Half the size of the box in which it is born.</summary>
    public Vector3 BirthBox { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>Its speed in a random direction, per axis, on top of <see cref="Velocity"/>.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast it loses its speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The share of its life from which it is drawn to the origin of the emitter's parent, to arrive as it dies.</summary>
    public float HomesFrom { get; init; } = 1;

    /// <summary>Degrees a second about <see cref="SpinAxis"/>, from a random start and in a random sense.</summary>
    public float Spin { get; init; }

    /// <summary>Without one, each particle tumbles about its own.</summary>
    public Vector3? SpinAxis { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>The size at its death, as a multiple of that at its birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share by which size and scatter differ from one particle to the next.</summary>
    public float Variety { get; init; } = 0.25f;

    /// <summary>The share of its life in which it swells from nothing.</summary>
    public float SwellsFor { get; init; } = 0.1f;

    /// <summary>The share of its life from which it shrinks to nothing.</summary>
    public float ShrinksFrom { get; init; } = 1;

    /// <summary>The share of its life from which it fades to nothing.</summary>
    public float FadesFrom { get; init; } = 1;

    internal Particle At(float age, float lifetime, ParticleNoise noise, Vector3 home, Rgba tint)
    {
        var life = age / lifetime;
        var velocity = Velocity + Scatter * noise.NextDirection() * (1 + Variety * noise.Next());
        var travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var position = BirthBox * noise.NextInBox() + velocity * travel - Vector3.UnitY * (Gravity * age * age / 2);
        var homing = ShareSince(HomesFrom, life);

        var swell = SwellsFor > 0 ? Math.Min(life / SwellsFor, 1) : 1;
        var size = Size * (1 + Variety * noise.Next()) * float.Lerp(1, Growth, life) * swell * (1 - ShareSince(ShrinksFrom, life));

        var angle = Spin == 0 ? 0 : MathF.PI * noise.Next() + float.DegreesToRadians(MathF.CopySign(Spin, noise.Next())) * age;
        var rotation = Quaternion.CreateFromAxisAngle(SpinAxis ?? noise.NextDirection(), angle);

        var alpha = tint.A * (1 - ShareSince(FadesFrom, life));
        return new Particle(Vector3.Lerp(position, home, homing * homing), rotation, size, tint with { A = (byte)alpha });
    }

    private static float ShareSince(float start, float life) => life <= start ? 0 : (life - start) / (1 - start);
}
