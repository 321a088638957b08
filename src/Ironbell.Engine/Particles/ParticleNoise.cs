namespace Ironbell.Engine.Particles;

/// <summary>The random numbers of one particle: the same seed gives the same series, so nothing need be stored between frames.</summary>
internal struct ParticleNoise(uint seed)
{
    private uint _state = seed;

    /// <summary>A number from -1 to 1.</summary>
    public float Next()
    {
        var bits = _state += 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x21F0AAAD;
        bits = (bits ^ (bits >> 15)) * 0x735A2D97;
        return (bits ^ (bits >> 15)) / (float)int.MaxValue - 1;
    }

    public Vector3 NextInBox() => new(Next(), Next(), Next());

    public Vector3 NextDirection() => NextInBox().Direction();
}
