namespace Ironbell.Engine.Input;

/// <summary>A widget, or a component on one, that hears of the pointer over it or over descendants that do not listen themselves.</summary>
public interface IPressHandler
{
    void OnHover(bool isOver) { }

    void OnPress(bool isDown) { }

    /// <summary>Pressed and released over it, with no drag between; the point is on the screen.</summary>
    void OnClick(Vector2 point);
}
