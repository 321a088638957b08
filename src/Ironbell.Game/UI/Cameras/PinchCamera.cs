using Ironbell.Simulation;

namespace Ironbell.UI.Cameras;

/// <summary>The player's hand on the campus camera: dragging pans it, and the wheel zooms it about the pointer. Off during a battle.</summary>
public sealed class PinchCamera : Component
{
    /// <summary>How briskly the camera's size follows <see cref="Zoom"/>, per second.</summary>
    private const float ZoomRate = 16;
    private const float ZoomTolerance = 0.01f;

    /// <summary>The viewport point whose ground stays put during the player's zoom; none during one that the game asks for.</summary>
    private Vector2? _pivot;
    private float _zoom;

    /// <summary>The camera's size at the closest zoom.</summary>
    public required float ClampMin { get; init; }

    public required float ClampMax { get; init; }

    /// <summary>The size that the camera is heading for.</summary>
    public float Zoom
    {
        get => _zoom;
        set => (_zoom, _pivot) = (Math.Clamp(value, ClampMin, ClampMax), null);
    }

    public override int Order => RunOrder.First;

    private Camera Camera => Node.Require<Camera>();

    protected override void OnLateUpdate()
    {
        if (GameManager.IsBattleRunning)
        {
            return;
        }

        var gestures = Gestures.Current;
        if (gestures.WorldDrag != Vector2.Zero)
        {
            Node.Position += (Camera.GroundAt(Vector2.Zero) - Camera.GroundAt(gestures.WorldDrag / UiRoot.ScreenSize)).Flat();
        }

        if (gestures.WorldPinch != 1)
        {
            Zoom *= gestures.WorldPinch;
            _pivot = Stage.Current.Input.Pointer / UiRoot.ScreenSize;
        }

        if (Camera.Size != Zoom)
        {
            ApproachZoom();
        }
    }

    private void ApproachZoom()
    {
        var pivot = _pivot ?? Anchor.Centre;
        var groundBefore = Camera.GroundAt(pivot);
        var size = float.Lerp(Zoom, Camera.Size, MathF.Exp(-ZoomRate * Clock.Delta));
        Camera.Size = Math.Abs(size - Zoom) < ZoomTolerance ? Zoom : size;
        Node.Position += (groundBefore - Camera.GroundAt(pivot)).Flat();
    }
}
