using Ironbell.Engine.Tweens;

namespace Ironbell.UI.MainScreen;

/// <summary>Moves a widget's anchored position along one axis, and leaves the other to whatever else moves it.</summary>
internal static class WidgetSlides
{
    public static Tween SlideX(this Widget widget, float from, float to, float seconds) =>
        Tween.Value(widget, from, to, seconds, x => widget.Offset = widget.Offset with { X = x });

    public static Tween SlideY(this Widget widget, float from, float to, float seconds) =>
        Tween.Value(widget, from, to, seconds, y => widget.Offset = widget.Offset with { Y = y });
}
