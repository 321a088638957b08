namespace Ironbell.Engine.UI;

/// <summary>A sprite, tinted by the colour. Until it is given a size it has the sprite's own.</summary>
public class Picture : Visual
{
    private const int MaskSide = 64;

    /// <summary>A small print of the sprite that was last under the pointer.</summary>
    private (Sprite? Of, Pixels Print) _mask;

    public Picture(string name = "", Sprite? sprite = null)
        : base(name) => (Fit, Sprite) = (Axes.Both, sprite);

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field != value && Fit != Axes.None)
            {
                InvalidateLayout();
            }

            field = value;
        }
    }

    /// <summary>Whether the sprite is distorted to cover the rectangle, instead of being fitted into it.</summary>
    public bool Stretches { get; set; }

    /// <summary>How much of the tint the sprite takes, from 0 to 1.</summary>
    public float TintShare { get; init; } = 1;

    public Shade Shade { get; set; }

    /// <summary>From 0, whole, to 1, eaten away.</summary>
    public float Dissolve { get; set; }

    /// <summary>The pointer passes through the pixels that are less opaque than this, from 0 to 1.</summary>
    public float LeastHitAlpha { get; set; }

    /// <summary>The size at which a sprite that is not stretched is shown in a room of this size.</summary>
    public static Vector2 Fitted(Sprite sprite, Vector2 room) => sprite.Size * ScaleInto(room, sprite);

    /// <summary>Takes the sprite's own size, within <see cref="Widget.MaxSize"/>.</summary>
    public void UseNativeSize() => Size = MeasureContent();

    protected override Vector2 MeasureContent() => Sprite is { } sprite ? sprite.Size * MathF.Min(1, ScaleInto(MaxSize, sprite)) : Vector2.Zero;

    protected override void Draw(IPainter painter, in Matrix3x2 toScreen, float opacity)
    {
        if (Sprite is { } sprite && Dissolve < 1)
        {
            var area = AreaOf(sprite);
            var look = new PictureLook(Shade, Dissolve, FillMode == FillMode.Clockwise ? Fill : 1);
            var tint = (Rgba.White with { A = Colour.A }).Mix(Colour, TintShare);
            painter.Picture(toScreen, Filled(area), sprite, Filled(Box2.Unit), Faded(tint, opacity), look);
        }
    }

    private protected override bool Covers(Vector2 screenPoint) =>
        base.Covers(screenPoint) && (LeastHitAlpha <= 0 || AlphaAt(FromScreen(screenPoint)) >= LeastHitAlpha);

    private Box2 AreaOf(Sprite sprite) => Stretches ? Area : Box2.Around(Area.Centre, Fitted(sprite, Size));

    private float AlphaAt(Vector2 point)
    {
        if (Sprite is not { } sprite || AreaOf(sprite) is var area && !area.Contains(point))
        {
            return 0;
        }

        if (_mask.Of != sprite)
        {
            _mask = (sprite, sprite.Paint(MaskSide, MaskSide));
        }

        var pixel = (point - area.Min) / area.Size * (MaskSide - 1);
        return _mask.Print.Bytes[4 * ((MaskSide - 1 - (int)pixel.Y) * MaskSide + (int)pixel.X) + 3] / 255f;
    }

    private static float ScaleInto(Vector2 room, Sprite sprite) => MathF.Min(room.X / sprite.Size.X, room.Y / sprite.Size.Y);
}
