/*
 * Checks that the particles to draw can be worked out from an emitter's age. Add puts an emitter
 * on the stage, a test lets time pass in one long step or many short ones, and Sample fills the
 * shared array and returns how many particles live.
 */
using Ironbell.Engine.Particles;

namespace Ironbell.Engine.Tests.Particles;

public sealed class EmitterTests : StageTest
{
    private readonly Particle[] _particles = new Particle[64];

    /// <summary>
    /// Emission runs from 0.5 to 2.5 and a particle lives 1. At 0.96, ten a second have given five,
    /// at 0, 0.1 and so on to 0.4; a looping burst recurs at 100.5; a burst of 99 stops at the
    /// array's 64.
    /// </summary>
    [Theory]
    [InlineData(5, 0, false, 0.4f, 0)]
    [InlineData(5, 0, false, 0.6f, 5)]
    [InlineData(5, 0, false, 1.6f, 0)]
    [InlineData(5, 0, true, 100.6f, 5)]
    [InlineData(0, 10, false, 0.96f, 5)]
    [InlineData(0, 10, false, 3.6f, 0)]
    [InlineData(0, 10, true, 100.04f, 10)]
    [InlineData(99, 10, false, 0.6f, 64)]
    public void TheLivingParticlesFollowFromTheAge(int burst, float rate, bool loops, float age, int expected)
    {
        var emitter = Add(new Emitter { StartDelay = 0.5f, Duration = 2, Lifetime = 1, Burst = burst, Rate = rate, Loops = loops });
        Stage.Step(age, FrameInput.Idle);
        Assert.Equal(expected, emitter.Sample(_particles));
    }

    [Fact]
    public void AStoppedEmitterLetsItsParticlesLiveOutAndLooksTheSameWheneverItIsDrawn()
    {
        var emitter = Add(new Emitter { Rate = 10, Loops = true, Flight = new() { Scatter = Vector3.One } });
        Step(102);
        emitter.Stop();
        Step(25);

        // The range copies the array, so the second Sample cannot overwrite what it is compared
        // with.
        var first = _particles[..emitter.Sample(_particles)];
        Assert.Equal(5, first.Select(particle => particle.Position.Direction()).Distinct().Count());
        Assert.Equal(first, _particles[..emitter.Sample(_particles)]);
        Step(30);
        Assert.Equal(0, emitter.Sample(_particles));
    }

    private Emitter Add(Emitter emitter) => Stage.Scenes.Add(new Node()).Attach(emitter);
}
