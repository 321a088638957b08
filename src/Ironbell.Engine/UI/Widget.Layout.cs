namespace Ironbell.Engine.UI;

public partial class Widget
{
    /// <summary>Widths settle in one round and the heights of wrapped texts in the next; the last round only confirms.</summary>
    private const int MostLayoutRounds = 4;

    private bool _isLayoutStale = true;

    public Layout? Layout
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    /// <summary>The axes on which the size follows the content: a text, a sprite or the laid-out children.</summary>
    public Axes Fit
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidateLayout();
            }
        }
    }

    /// <summary>The limit of <see cref="Fit"/>.</summary>
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>Its share of the room that a row or column has to spare; at 0 it keeps its own length.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors although its parent has a layout.</summary>
    public bool Floats { get; set; }

    /// <summary>Brings the subtree's layout up to date at once, hidden or not; otherwise that happens after the late updates.</summary>
    public void LayOutNow()
    {
        for (var round = 0; _isLayoutStale && round < MostLayoutRounds; round++)
        {
            _isLayoutStale = false;
            Layout?.SizeChildren(this);
            LayOutChildren();
            FitContent();
            Layout?.PlaceChildren(this);
            OnLaidOut();
        }

        _isLayoutStale = false;
    }

    /// <summary>The size that the content asks for.</summary>
    protected virtual Vector2 MeasureContent() => Layout is { } layout ? layout.Measure(this) + layout.Padding.Total : Size;

    protected virtual void OnLaidOut() { }

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
        {
            widget._isLayoutStale = true;
        }
    }

    private void LayOutChildren()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, IsConcealed: false } child)
            {
                child.LayOutNow();
            }
        }
    }

    private void FitContent()
    {
        if (Fit != Axes.None)
        {
            var content = Vector2.Min(MeasureContent(), MaxSize);
            Resize(new(Fit.HasFlag(Axes.X) ? content.X : Width, Fit.HasFlag(Axes.Y) ? content.Y : Height));
        }
    }
}
