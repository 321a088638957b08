/*
 * Plays small clips on a one-armed model and checks the animator's state, events and pose. Step
 * only advances time, 0.02 seconds a frame as the expected progress shows; the arm moves when
 * ApplyPose is called.
 */
using Ironbell.Engine.Animation;

namespace Ironbell.Engine.Tests.Animation;

public sealed class AnimatorTests : StageTest
{
    /// <summary>
    /// T runs from 0 to 1, so the arm ends 2 above its rest.
    /// </summary>
    private static readonly Clip Lift = Clip.Once("Lift", 1, p => p.Move("Arm", y: 2 * p.T));

    private readonly Node _arm = new Node("Arm").At(Vector3.UnitX);

    [Fact]
    public void AOneShotRaisesItsEventOnceAndHandsOverWithoutEverBeingDrawn()
    {
        var animator = Animate(ClipSet.Switched("isWorking", Lift.Event(0.5f, "Half").Then(ClipSet.RestState)));
        var signals = new List<string>();
        animator.Signalled += signals.Add;
        animator.Set("isWorking", true);
        animator.Speed = 2;
        // 20 frames of 0.02 seconds at double speed make 0.8 of the one-second clip.
        Step(20);
        Assert.Equal(("Lift", false), (animator.State, animator.Loops));
        Assert.Equal(0.8f, animator.Progress, 3);

        // Setting the switch again must not restart the clip: ten more frames would then reach
        // only 0.4, and Lift would still be playing.
        animator.Set("isWorking", true);
        Step(10);
        Assert.Equal(ClipSet.RestState, animator.State);
        Assert.Equal(["Half"], signals);
        Assert.Equal(Vector3.UnitX, _arm.LocalPosition);
    }

    [Fact]
    public void ALoopRaisesItsEventEveryRoundAndStandsStillWhileDisabledOrInactive()
    {
        var animator = Animate(new ClipSet(Clip.Still("Wave").Event(0.5f, "Top")));
        var signals = 0;
        animator.Signalled += _ => signals++;
        // Three seconds hold three rounds; the 100 disabled frames would otherwise add two more
        // signals.
        Step(150);
        animator.Enabled = false;
        Step(100);
        Assert.Equal((3, true), (signals, animator.Loops));

        animator.Node.Active = false;
        Assert.False(animator.Loops);
    }

    [Fact]
    public void AnUnknownStateFinishes()
    {
        var animator = Animate(new ClipSet(Clip.Still("Idle")));
        animator.Play("Missing");
        Step(51);
        Assert.True(animator is { State: "Missing", Loops: false, Progress: >= 1 });
    }

    [Fact]
    public void AFinishedPoseIsHeldAndFadesBackToRest()
    {
        var animator = Animate(ClipSet.Switched("Opening", Lift) with { Fade = 0.2f });
        animator.Set("Opening", true);
        Assert.Equal(2, HeightAfter(80), 3);
        animator.Set("Opening", false);
        // The fade of 0.2 seconds takes ten frames, so five leave half the height, and six more
        // pass its end.
        Assert.Equal(1, HeightAfter(5), 3);
        Assert.Equal(0, HeightAfter(6), 3);
        Assert.Equal(Vector3.UnitX, _arm.LocalPosition);

        float HeightAfter(int frames)
        {
            Step(frames);
            animator.ApplyPose();
            return _arm.LocalPosition.Y;
        }
    }

    /// <summary>
    /// The arm has to be beneath the animated node, as the clip refers to it by name.
    /// </summary>
    private Animator Animate(ClipSet clips) => Stage.Scenes.Add(new Node("Model").With(_arm)).Attach(new Animator(clips));
}
