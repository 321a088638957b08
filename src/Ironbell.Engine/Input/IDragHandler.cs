namespace Ironbell.Engine.Input;

/// <summary>A widget, or a component on one, that takes the drags begun on it or its descendants. Points are on the screen.</summary>
public interface IDragHandler
{
    /// <param name="point">Where the button went down.</param>
    void OnDragStart(Vector2 point);

    /// <summary>Every frame of the drag, with the way since the last.</summary>
    void OnDrag(Vector2 point, Vector2 step);

    void OnDragEnd(Vector2 point);
}
