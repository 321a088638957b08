namespace Ironbell.Engine.UI;

/// <summary>A window, "Viewport", onto a longer "Content" that is dragged, flung or wheeled along one axis.</summary>
public sealed class ScrollView : Widget, IDragHandler, IWheelHandler, IAnimated
{
    private const float UnitsPerNotch = 130;
    private const float FlingFriction = 4;
    private const float WheelFriction = 18;
    private const float RestingGlide = 0.5f;
    private const float ThumbWidth = 6;

    private readonly bool _isVertical;

    /// <summary>The distance that the content has yet to glide.</summary>
    private float _glide;
    private float _friction;
    private float _dragSpeed;

    public ScrollView(string name = "", Axes axis = Axes.Y)
        : base(name)
    {
        _isVertical = axis == Axes.Y;
        BlocksPointer = true;
        Viewport = Add(new Widget("Viewport") { Clips = true }.Cover());
        Content = Viewport.Add(new Widget("Content"));
        Box2 startEdge = _isVertical ? new(Anchor.TopLeft, Anchor.TopRight) : new(Anchor.BottomLeft, Anchor.TopLeft);
        Content.SetAnchors(startEdge, pivot: startEdge.Centre);
    }

    public Widget Viewport { get; }

    public Widget Content { get; }

    /// <summary>Whether the player can move it.</summary>
    public bool Scrolls { get; set; } = true;

    /// <summary>How far the content is from its start, the top or the left, in units; clamped.</summary>
    public float Distance
    {
        get => _isVertical ? Content.Offset.Y : -Content.Offset.X;
        set
        {
            _glide = 0;
            LayOutNow();
            MoveTo(value);
        }
    }

    /// <summary>From 1 at the start of the content to 0 at its end.</summary>
    public float ShareLeft
    {
        get => Range > 0 ? 1 - Distance / Range : 1;
        set
        {
            LayOutNow();
            Distance = (1 - value) * Range;
        }
    }

    private float Range => MathF.Max(0, _isVertical ? Content.Height - Viewport.Height : Content.Width - Viewport.Width);

    /// <summary>Brings a descendant of the content to the start of the window, as far as the content reaches.</summary>
    public void ScrollTo(Widget target)
    {
        LayOutNow();
        var corner = Content.FromScreen(target.ScreenArea.PointAt(Anchor.TopLeft));
        Distance = _isVertical ? -corner.Y : corner.X;
    }

    public void OnDragStart(Vector2 point) => (_glide, _dragSpeed) = (0, 0);

    public void OnDrag(Vector2 point, Vector2 step)
    {
        if (Scrolls)
        {
            var local = FromScreen(point) - FromScreen(point - step);
            var moved = _isVertical ? local.Y : -local.X;
            MoveTo(Distance + moved);
            _dragSpeed = float.Lerp(_dragSpeed, moved / MathF.Max(Clock.UnscaledDelta, 0.001f), 0.5f);
        }
    }

    public void OnDragEnd(Vector2 point) => Glide(_dragSpeed / FlingFriction, FlingFriction);

    void IWheelHandler.OnWheel(float notches) => Glide(_glide - notches * UnitsPerNotch, WheelFriction);

    bool IAnimated.Advance()
    {
        var step = MathF.Abs(_glide) < RestingGlide ? _glide : _glide * (1 - MathF.Exp(-_friction * Clock.UnscaledDelta));
        var wanted = Distance + step;
        _glide = wanted < 0 || wanted > Range ? 0 : _glide - step;
        MoveTo(wanted);
        return _glide != 0;
    }

    protected override void OnLaidOut() => MoveTo(Distance);

    /// <summary>A slim thumb just outside the edge tells a mouse user that there is more.</summary>
    protected override void Paint(IPainter painter, in Matrix3x2 toScreen, float opacity)
    {
        if (_isVertical && Scrolls && Range > 1)
        {
            var length = Height * Viewport.Height / Content.Height;
            var corner = new Vector2(Area.Max.X + ThumbWidth / 2, Area.Min.Y + (Height - length) * Math.Clamp(ShareLeft, 0, 1));
            var colour = Rgba.Black.WithAlpha(0.22f * opacity);
            painter.Box(toScreen, new(corner, corner + new Vector2(ThumbWidth, length)), ThumbWidth / 2, colour, colour, 0);
        }
    }

    private void Glide(float distance, float friction)
    {
        if (Scrolls)
        {
            (_glide, _friction) = (distance, friction);
            UiRoot.Current.Animate(this);
        }
    }

    private void MoveTo(float distance)
    {
        distance = distance > 0 ? MathF.Min(distance, Range) : 0;
        Content.Offset = _isVertical ? new(0, distance) : new(-distance, 0);
    }
}
