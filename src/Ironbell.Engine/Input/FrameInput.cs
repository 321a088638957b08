namespace Ironbell.Engine.Input;

/// <summary>The window and the mouse during one frame.</summary>
/// <param name="WindowSize">In pixels.</param>
/// <param name="Pointer">In canvas units from the bottom left corner; none while the mouse is outside the window.</param>
/// <param name="IsDown">The left button is held.</param>
/// <param name="Wheel">Notches turned since the last frame; away from the player is positive.</param>
public readonly record struct FrameInput(Vector2 WindowSize, Vector2? Pointer = null, bool IsDown = false, float Wheel = 0)
{
    /// <summary>The canvas is this high and at least this wide.</summary>
    public static readonly Vector2 LeastCanvasSize = new(750, 1334);

    public static readonly FrameInput Idle = new(new Vector2(1280, 800));

    public float PixelsPerUnit => Math.Min(WindowSize.X / LeastCanvasSize.X, WindowSize.Y / LeastCanvasSize.Y);

    public Vector2 CanvasSize => WindowSize / PixelsPerUnit;

    public float Aspect => WindowSize.X / WindowSize.Y;
}
