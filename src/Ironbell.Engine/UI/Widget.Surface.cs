namespace Ironbell.Engine.UI;

public partial class Widget
{
    /// <summary>How far outlines and shadows may reach beyond a widget's rectangle.</summary>
    private const float Overhang = 24;

    /// <summary>Moves the descendants' picture, and nothing else about them.</summary>
    private protected virtual Vector2 ContentShift => Vector2.Zero;

    /// <summary>The frontmost widget of this subtree that stops the pointer at a point of the screen.</summary>
    internal virtual Widget? HitTest(Vector2 point)
    {
        if (!Active || IsConcealed || IgnoresPointer || (Clips && !Covers(point)))
        {
            return null;
        }

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if ((Children[i] as Widget)?.HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return BlocksPointer && Covers(point) ? this : null;
    }

    internal void PaintTree(IPainter painter, float opacity, Vector2 shift, Box2? clip)
    {
        opacity *= Opacity;
        if (!Active || IsConcealed || opacity <= 0)
        {
            return;
        }

        var toScreen = ToScreen;
        toScreen.Translation += shift;
        var bounds = Area.Transformed(toScreen);
        if (clip?.Overlaps(bounds.Grown(Overhang)) ?? true)
        {
            Paint(painter, toScreen, opacity);
        }

        var innerClip = Clips ? clip?.Intersect(bounds) ?? bounds : clip;
        if (Clips)
        {
            painter.Clip(innerClip);
        }

        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as Widget)?.PaintTree(painter, opacity, shift + ContentShift, innerClip);
        }

        if (Clips)
        {
            painter.Clip(clip);
        }
    }

    /// <summary>
    /// Adds the screen rectangles of the boxes and pictures on show in this subtree, short of those over the whole window
    /// and of what lets the pointer through, which follows something else or passes by.
    /// </summary>
    internal void CollectSurfaces(List<Box2> into, Box2 window, Box2 clip, float opacity)
    {
        opacity *= Opacity;
        if (!Active || IsConcealed || IgnoresPointer || opacity <= 0)
        {
            return;
        }

        var bounds = ScreenArea;
        if (this is Box or Picture && this is Visual { IsDrawn: true, Colour.A: > 0 } && !bounds.Contains(window) && clip.Overlaps(bounds))
        {
            into.Add(clip.Intersect(bounds));
        }

        var innerClip = Clips ? clip.Intersect(bounds) : clip;
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as Widget)?.CollectSurfaces(into, window, innerClip, opacity);
        }
    }

    /// <summary>Draws the widget itself, beneath its children.</summary>
    protected virtual void Paint(IPainter painter, in Matrix3x2 toScreen, float opacity) { }

    private protected virtual bool Covers(Vector2 screenPoint) => Area.Contains(FromScreen(screenPoint));
}
