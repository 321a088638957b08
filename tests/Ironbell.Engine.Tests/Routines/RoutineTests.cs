/*
 * Checks when routines resume, and what ends them, by the frame numbers they note. Waiting builds
 * a routine that notes the frame at its start and after each wait; the probe owns it, and Step
 * drives it.
 */
using Ironbell.Engine.Tests.Scenes;

namespace Ironbell.Engine.Tests.Routines;

public sealed class RoutineTests : StageTest
{
    private readonly List<long> _frames = [];
    private readonly Probe _owner = new([]);

    public RoutineTests() => Stage.Scenes.Add(new Node().With(_owner));

    [Fact]
    public void RunsAtOnceAndResumesInTheFrameThatEachWaitEnds()
    {
        // Frame 0 is noted inside Run, 1 after NextFrame and 11 after ten frames' time. The inner
        // routine then notes 11 at once and 20 when its condition holds, and the outer one follows
        // with 20 twice, without losing a frame.
        _owner.Run(Waiting(Wait.NextFrame, Wait.Seconds(10 * Frame), Wait.For(Waiting(Wait.Until(() => Clock.Frame == 20))), Wait.EndOfFrame));
        Step(30);

        Assert.Equal([0, 1, 11, 11, 20, 20, 20], _frames);
    }

    [Fact]
    public void OnlyWaitsForFramesEndWhileTimeStands()
    {
        Clock.Scale = 0;
        var timed = _owner.Run(Waiting(Wait.Seconds(Frame)));
        var framed = _owner.Run(Waiting(Wait.NextFrame));
        Step(5);

        Assert.Equal((true, false), (timed.IsRunning, framed.IsRunning));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EndsWhenItsNodeIsDestroyedOrDeactivated(bool destroy)
    {
        _owner.Run(Waiting(Wait.Seconds(5 * Frame)));
        if (destroy)
        {
            _owner.Node.Destroy();
        }
        else
        {
            // Switching the node back on before the next step must not revive the routine.
            _owner.Node.Active = false;
            _owner.Node.Active = true;
        }

        Step(10);
        Assert.Equal([0], _frames);
    }

    [Fact]
    public void AFailureEndsOnlyThatRoutine()
    {
        // The condition throws, not the routine's own body.
        var failing = _owner.Run(Waiting(Wait.NextFrame, Wait.Until(() => throw new InvalidOperationException("boom"))));
        var sound = _owner.Run(Waiting(Wait.Seconds(1)));
        Step(3);

        Assert.Contains("boom", Assert.Single(TakeErrors()));
        Assert.Equal((false, true), (failing.IsRunning, sound.IsRunning));
    }

    /// <summary>
    /// As an iterator it runs nothing when called; the first note comes when Run starts it.
    /// </summary>
    private IEnumerator<Wait> Waiting(params Wait[] waits)
    {
        _frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Clock.Frame);
        }
    }
}
