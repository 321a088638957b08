using Ironbell.Guide.Tutorial;
using Ironbell.Guide.Tutorial.Steps;

namespace Ironbell.Tools.Stress.RandomInput;

/// <summary>What a player could see and click just now.</summary>
internal static class Screen
{
    /// <summary>The windows and drawers that stand between the player and the campus.</summary>
    public static IEnumerable<Panel> Windows => PopupStack.Current.Visible.Where(popup => popup.Overlay.Active)
        .Concat<Panel>(UiRoot.Current.Master?.Children.OfType<Drawer>().Where(drawer => drawer.State != PanelState.Hidden) ?? []);

    public static GuideBase? GuideStep => GuideManager.IsRunning ? GuideManager.GetInstance().CurrentStep : null;

    /// <summary>The controls that a click on their centre would reach.</summary>
    public static List<Widget> LiveControls()
    {
        List<Widget> controls = [];
        foreach (var layer in UiRoot.Current.Layers)
        {
            Gather(layer, controls);
        }

        return controls;
    }

    public static bool IsReachable(Widget control) =>
        control.ScreenArea.Centre is var centre
        && new Box2(Vector2.Zero, UiRoot.ScreenSize).Contains(centre)
        && UiRoot.Current.HitTest(centre)?.FindAbove<IPressHandler>() is { } handler
        && handler == control.FindAbove<IPressHandler>();

    /// <summary>Goes through the interface as a renderer does, for the faults that only painting meets.</summary>
    public static void Paint() => UiRoot.Current.Paint(new BlindPainter());

    private static void Gather(Widget widget, List<Widget> controls)
    {
        if (!widget.IsOnShow || widget.IgnoresPointer)
        {
            return;
        }

        if ((widget is IPressHandler || widget.Get<IPressHandler>() is not null) && IsReachable(widget))
        {
            controls.Add(widget);
        }

        foreach (var child in widget.Children.OfType<Widget>())
        {
            Gather(child, controls);
        }
    }

    private sealed class BlindPainter : IPainter
    {
        public void Clip(Box2? area) { }

        public void Box(in Matrix3x2 toScreen, Box2 area, Corners radii, Rgba top, Rgba bottom, float stroke) { }

        public void Picture(in Matrix3x2 toScreen, Box2 area, Sprite sprite, Box2 source, Rgba tint, PictureLook look) { }

        public void Glyphs(in Matrix3x2 toScreen, ReadOnlySpan<Glyph> glyphs, Rgba tint, Rgba outline, float outlineWidth) { }
    }
}
