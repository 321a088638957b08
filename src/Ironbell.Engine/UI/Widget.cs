namespace Ironbell.Engine.UI;

/// <summary>A rectangle of the interface, held to its parent by anchors. Its position in the world is its place on the screen.</summary>
public partial class Widget(string name = "") : Node(name)
{
    private Box2 _anchors = new(Anchor.Centre, Anchor.Centre);
    private Vector2 _size;

    /// <summary>The size beyond what the anchors span.</summary>
    private Vector2 _ownSize;

    /// <summary>The point of the parent from which <see cref="Offset"/> counts.</summary>
    private Vector2 _origin;

    /// <summary>The point of the rectangle that lies at its position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; private set; } = Anchor.Centre;

    /// <summary>The anchored position: from the anchor to the pivot.</summary>
    public Vector2 Offset
    {
        get => new Vector2(LocalPosition.X, LocalPosition.Y) - _origin;
        set => LocalPosition = new Vector3(_origin + value, LocalPosition.Z);
    }

    /// <summary>Setting a size, a width or a height ends <see cref="Fit"/> on that axis.</summary>
    public Vector2 Size
    {
        get => _size;
        set => (Width, Height) = (value.X, value.Y);
    }

    public float Width
    {
        get => _size.X;
        set => SetLength(0, value);
    }

    public float Height
    {
        get => _size.Y;
        set => SetLength(1, value);
    }

    /// <summary>The rectangle in the widget's own space, around the pivot.</summary>
    public Box2 Area => new(-_size * Pivot, _size * (Vector2.One - Pivot));

    public Box2 ScreenArea => Area.Transformed(ToScreen);

    public Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref WorldMatrix;
            return new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>Fades the widget and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Cuts its descendants off at its edges, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Its rectangle stops the pointer from reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through it and all its descendants.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Active, and not inside a hidden panel or a disabled layer.</summary>
    public bool IsOnShow => ActiveInTree && !IsDoomed && !IsConcealed && (this is UiLayer || Parent is Widget { IsOnShow: true });

    /// <summary>Neither laid out, drawn nor hit, although its components go on running.</summary>
    internal bool IsConcealed
    {
        get;
        set
        {
            field = value;
            (Parent as Widget)?.InvalidateLayout();
        }
    }

    /// <summary>The axes on which it has been given neither a length nor a stretch of its parent.</summary>
    internal Axes UnsizedAxes =>
        (_ownSize.X == 0 && _anchors.Size.X == 0 ? Axes.X : Axes.None) | (_ownSize.Y == 0 && _anchors.Size.Y == 0 ? Axes.Y : Axes.None);

    private Box2 ParentArea => (Parent as Widget)?.Area ?? default;

    /// <summary>Ties the widget to a point or a stretch of its parent.</summary>
    /// <param name="anchors">Shares of the parent's rectangle.</param>
    /// <param name="pivot">Shares of its own rectangle.</param>
    /// <param name="ownSize">Its size beyond what the anchors span; by default as it was.</param>
    public void SetAnchors(Box2 anchors, Vector2 pivot, Vector2? ownSize = null)
    {
        (_anchors, Pivot, _ownSize) = (anchors, pivot, ownSize ?? _ownSize);
        FollowParent();
        OnAreaChanged();
    }

    /// <summary>A point of the screen in the widget's own space; not a number while the widget is seen edge on.</summary>
    public Vector2 FromScreen(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    /// <summary>Moves the pivot to a point of the screen.</summary>
    public void MoveToScreen(Vector2 screenPoint) =>
        LocalPosition = new Vector3((Parent as Widget)?.FromScreen(screenPoint) ?? screenPoint, LocalPosition.Z);

    internal void SetLength(int axis, float length)
    {
        Fit &= axis == 0 ? Axes.Y : Axes.X;
        Resize(_size.WithElement(axis, length));
    }

    internal void PlaceCorner(Vector2 bottomLeft) => LocalPosition = new Vector3(bottomLeft + _size * Pivot, LocalPosition.Z);

    protected override void OnParentChanged() => FollowParent();

    private void Resize(Vector2 size)
    {
        _ownSize = size - ParentArea.Size * _anchors.Size;
        TakeSize(size);
    }

    private void FollowParent()
    {
        var (parent, offset) = (ParentArea, Offset);
        _origin = parent.PointAt(_anchors.PointAt(Pivot));
        Offset = offset;
        TakeSize(_ownSize + parent.Size * _anchors.Size);
    }

    private void TakeSize(Vector2 size)
    {
        if (size != _size)
        {
            _size = size;
            OnAreaChanged();
        }
    }

    private void OnAreaChanged()
    {
        InvalidateLayout();
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as Widget)?.FollowParent();
        }
    }
}
