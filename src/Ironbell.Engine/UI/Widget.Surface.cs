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

    /// <summary>Draws the widget itself, beneath its children.</summary>
    protected virtual void Paint(IPainter painter, in Matrix3x2 toScreen, float opacity) { }

    private protected virtual bool Covers(Vector2 screenPoint) => Area.Contains(FromScreen(screenPoint));
}
