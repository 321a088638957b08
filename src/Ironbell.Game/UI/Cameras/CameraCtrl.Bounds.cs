namespace Ironbell.UI.Cameras;

// The part of the ground, in (x, z), that the player may bring into view.
public sealed partial class CameraCtrl
{
    /// <summary>The share of a wide window's extra view that may lie beyond the bounds of an upright one.</summary>
    private const float WideWindowAllowance = 0.5f;

    /// <summary>The pan bounds at the closest zoom, in an upright window.</summary>
    public required Box2 MinBounds { get; init; }

    /// <summary>How much larger the pan bounds are at the widest zoom.</summary>
    public float MaxExtand { get; init; }

    private Box2 _curBounds
    {
        get
        {
            var zoomShare = (_mainCamera.Size - _pinch.ClampMin) / (_pinch.ClampMax - _pinch.ClampMin);
            var uprightWidth = _mainCamera.Extent.Y * FrameInput.LeastCanvasSize.X / FrameInput.LeastCanvasSize.Y;
            var extraView = Math.Max(0, _mainCamera.Extent.X - uprightWidth) * _mainCamera.Node.Right.X;
            return MinBounds.Grown((zoomShare * MaxExtand + extraView * WideWindowAllowance) / 2);
        }
    }

    /// <summary>The view is turned against the ground, so each of its corners marks one side.</summary>
    private Box2 VisibleGround => new(
        new Vector2(_mainCamera.GroundAt(Vector2.UnitY).X, _mainCamera.GroundAt(Vector2.Zero).Z),
        new Vector2(_mainCamera.GroundAt(Vector2.UnitX).X, _mainCamera.GroundAt(Vector2.One).Z));

    /// <summary>The least move that brings the visible ground inside the bounds; a view too large for them is centred.</summary>
    private Vector3 ShiftIntoBounds()
    {
        var (bounds, visible) = (_curBounds, VisibleGround);
        var play = Vector2.Max(Vector2.Zero, bounds.Size - visible.Size) / 2;
        var shift = Vector2.Clamp(visible.Centre, bounds.Centre - play, bounds.Centre + play) - visible.Centre;
        return new Vector3(shift.X, 0, shift.Y);
    }
}
