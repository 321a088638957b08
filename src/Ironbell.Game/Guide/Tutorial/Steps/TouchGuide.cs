using Ironbell.Engine.Tweens;

namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>The finger glides to a target and bobs there; the player's click then does what a click on the target would.</summary>
public abstract class TouchGuide : GuideBase
{
    private const float GlideSeconds = 0.5f;
    private const float BobSeconds = 0.5f;
    private const float BobReach = 20;

    /// <summary>
    /// How far out from the middle of the ring the tip rests, along the hand, in the guide's own units,
    /// so that a target as small as a coin stays in sight inside the ring.
    /// </summary>
    private const float Clearance = 34;

    /// <summary>The share of the way from a button's middle to its edge that the tip may go, to stay on it and leave its caption readable.</summary>
    private const float TipInside = 0.6f;

    /// <summary>Right of this and below this, in shares of the screen, the hand must come from another side to stay in view.</summary>
    private static readonly Vector2 TurningPoint = new(0.7f, 0.3f);

    private float _glided;
    private float _bobbed;

    public Vector2 targetScreenPos { get; private set; }

    public bool isFingerMoveEnd { get; private set; }

    public override IEnumerator<Wait> StartUp()
    {
        (isFingerMoveEnd, _glided, _bobbed) = (false, 0, 0);
        Guides.Finger.Active = true;
        Log.Info($"手指移动位置:{Guides.GuidePanel.FromScreen(Locate() ?? targetScreenPos)}");
        Tween.Value(Guides.Finger, 0, 1, GlideSeconds, share => _glided = share).WhenDone(Arrive);
        return base.StartUp();
    }

    public override void Input(Vector2 touchPosition)
    {
        if (isFingerMoveEnd && Takes(touchPosition))
        {
            trigger();
            Guides.nextStep();
        }
    }

    public override void Finish()
    {
        base.Finish();
        Tween.StopAll(Guides.Finger);
        Guides.Finger.Active = Guides.Halo.Active = false;
    }

    protected static Vector2 OnScreen(Node sceneObject) =>
        Simulation.GameManager.GetInstance().MainCamera!.ToViewport(sceneObject.Position) * UiRoot.ScreenSize;

    /// <summary>Where the target shows now; none when it has gone.</summary>
    protected abstract Vector2? Locate();

    protected virtual bool Takes(Vector2 touchPosition) => true;

    protected abstract void trigger();

    /// <summary>Keeps the finger on the target, which moves with the window's size, the camera and sliding panels.</summary>
    protected override IEnumerator<Wait> Wait()
    {
        var start = new Vector2(Guides.Finger.Position.X, Guides.Finger.Position.Y);
        while (Locate() is { } target)
        {
            targetScreenPos = target;
            var (degrees, bob) = Stance(target / UiRoot.ScreenSize);
            var rest = target + Vector2.Normalize(bob) * Reach(Vector2.Normalize(bob));
            Guides.Finger.LocalRotation = Turn.Degrees(roll: degrees);
            Guides.Finger.MoveToScreen(Vector2.Lerp(start, rest, _glided) + bob * BobReach * _bobbed);
            Guides.Halo.MoveToScreen(target);
            yield return Engine.Routines.Wait.NextFrame;
        }

        Guides.nextStep();
    }

    /// <summary>Half the target's rectangle on the screen, where it has one.</summary>
    protected virtual Vector2? HalfSize => null;

    /// <summary>How far from the target's middle the tip rests: clear of a small target, and inside a large one.</summary>
    private float Reach(Vector2 along)
    {
        var reach = Clearance * Guides.GuidePanel.ScreenArea.Size.X / Guides.GuidePanel.Size.X;
        return HalfSize is { } half ? MathF.Min(reach, TipInside * MathF.Min(half.X / MathF.Abs(along.X), half.Y / MathF.Abs(along.Y))) : reach;
    }

    private static (float Degrees, Vector2 Bob) Stance(Vector2 viewport) => (viewport.X > TurningPoint.X, viewport.Y > TurningPoint.Y) switch
    {
        (false, false) => (90, new(1, 1)),
        (true, false) => (180, new(-1, 1)),
        (true, true) => (-90, new(-1, -1)),
        (false, true) => (0, new(1, -1)),
    };

    private void Arrive()
    {
        isFingerMoveEnd = Guides.Halo.Active = true;
        Tween.Value(Guides.Finger, 0, 1, BobSeconds, share => _bobbed = share).Eased(Ease.SineOut).Yoyo();
    }
}
