/*
 * Adds up a stage's scaled and unscaled seconds and counts its frames, one step for each call of
 * Advance.
 */
namespace Ironbell.Engine;

/// <summary>A stage's running time, which <see cref="Clock"/> shows to the game.</summary>
internal sealed class FrameTime
{
    public float Scale { get; set; } = 1;

    public int Holds { get; set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        UnscaledDelta = seconds;
        // A hold stops only Delta and Elapsed; otherwise 0.02 s at scale 0.5 gives 0.01.
        Delta = Holds > 0 ? 0 : seconds * Scale;
        UnscaledElapsed += seconds;
        Elapsed += Delta;
        Frame++;
    }
}
