/*
 * Runs tweens and timelines on a node at 50 frames a second and checks values at chosen moments.
 * Note makes callbacks that write to one list of calls, which shows what started or completed, in
 * what order and how often. Tests step through the middle of a motion first and past its end
 * afterwards.
 */
using Ironbell.Engine.Tweens;

namespace Ironbell.Engine.Tests.Tweens;

public sealed class TweenTests : StageTest
{
    private readonly Node _node;
    private readonly List<string> _calls = [];

    public TweenTests() => _node = Stage.Scenes.Add(new Node("Mover"));

    [Fact]
    public void ADelayedTweenStartsFromWhereTheNodeThenIsAndLandsExactly()
    {
        _node.MoveTo(new(10.3f, 0, 0), 1).Eased(Ease.Linear).After(0.5f).WhenStarted(Note("start")).WhenDone(Note("done"));
        Step(20);
        // Set after 0.4 of the 0.5 seconds' delay, this becomes the start. Half a second into the
        // motion, the node is at 0.3 + 10 / 2 = 5.3, though it is inactive.
        _node.Position = new(0.3f, 0, 0);
        _node.Active = false;
        Assert.Empty(_calls);

        Step(30);
        Assert.Equal(5.3f, _node.Position.X, 0.01f);
        Step(60);
        Assert.Equal(10.3f, _node.Position.X);
        Assert.Equal(["start", "done"], _calls);
    }

    [Fact]
    public void ZeroDurationCompletesInTheNextPassEvenWithoutADirection()
    {
        // The second tween is created while the first completes, so it has to wait for the next
        // pass. A zero direction has no yaw, and the node keeps its 90.
        _node.At(default, yaw: 90).TurnAlong(Vector3.Zero, 0).WhenDone(() => _node.MoveTo(Vector3.One, 0).WhenDone(Note("second")));
        Step();
        Assert.Empty(_calls);
        Step();
        Assert.Equal(["second"], _calls);
        Assert.Equal(90, Turn.YawOf(_node.Rotation), 0.01f);
    }

    [Fact]
    public void ATimelineSkipsNothingInALongFrame()
    {
        var swell = Tween.Value(_node, 1, 3, 0.1f, scale => _node.LocalScale = new Vector3(scale));
        new Timeline(_node).Call(Note("a")).Then(swell.Yoyo(2)).With(_node.MoveTo(Vector3.One, 0.1f)).Pause(0.1f).Call(Note("b"))
            .WhenDone(Note("done"));
        Step(5);
        // Five frames are 0.1 seconds, the peak of the swell from 1 to 3; its second leg leads
        // back to 1.
        Assert.Equal(3, _node.LocalScale.X, 0.01f);

        // One step of five seconds spans the way back, the pause and the last call, which must
        // still run in order.
        Stage.Step(5, FrameInput.Idle);
        Assert.Equal(["a", "b", "done"], _calls);
        Assert.Equal((Vector3.One, Vector3.One), (_node.LocalScale, _node.Position));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StoppingOrDestroyingTheTargetEndsItsTweensAndTimelinesUncompleted(bool destroys)
    {
        _node.MoveTo(Vector3.One, 1).WhenDone(Note("move"));
        // When only stopping, the timeline belongs to the test object, so it ends because the
        // tween inside it was stopped.
        new Timeline(destroys ? _node : this).Then(_node.MoveLocalTo(Vector3.One, 1)).Call(Note("timeline"));
        Tween.Value(new object(), 0, 1, 1, _ => { }).WhenDone(Note("other"));
        Step(10);

        (destroys ? _node.Destroy : (Action)(() => Tween.StopAll(_node)))();
        Step(60);
        Assert.Equal(["other"], _calls);
    }

    [Fact]
    public void ATweenCanBeAimedAnewAndFinishedAtOnce()
    {
        var value = 0f;
        var tween = Tween.Value(_node, 0, 10, 1, next => value = next).Eased(Ease.Linear).WhenDone(Note("done"));
        Step(25);
        // The value is 5 here. A full second from 5 to -5 passes 0 after 25 frames; with just the
        // remaining half second it would already be at -5.
        tween.AimAt(-5);
        Step(25);
        Assert.Equal(0, value, 0.01f);

        tween.Finish();
        // Finishing again must not call WhenDone a second time.
        tween.Finish();
        Step(50);
        Assert.Equal(-5, value);
        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void AFailingTweenIsLoggedOnceAndSparesTheOthers()
    {
        // The setter would throw in each of the ten frames if the tween were not dropped after the
        // first.
        Tween.Value(_node, 0, 1, 1, _ => throw new InvalidOperationException());
        _node.MoveTo(Vector3.One, 0.1f).WhenDone(Note("done"));
        Step(10);
        Assert.Single(TakeErrors());
        Assert.Equal(["done"], _calls);
    }

    private Action Note(string call) => () => _calls.Add(call);
}
