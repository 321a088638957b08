namespace Ironbell.Desktop.Windowing;

/// <summary>The left button going down or up, at a point in window coordinates.</summary>
internal readonly record struct ButtonChange(bool IsDown, Vector2 Position);
