namespace Ironbell.Engine.Audio;

/// <summary>A group of speakers with one volume.</summary>
public sealed class Bus
{
    private const float SilentDecibels = -80;

    public float Decibels { get; set; }

    public float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20);
}
