namespace Ironbell.Engine.UI;

/// <summary>A widget that draws something in a colour: a box, a picture or a text.</summary>
public abstract class Visual(string name) : Widget(name)
{
    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>Switches its own drawing, and leaves its children and its components alone.</summary>
    public bool IsDrawn { get; set; } = true;

    /// <summary>The share that shows, from 0 to 1; of a text, the share of its characters.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public FillMode FillMode { get; set; }

    protected static Rgba Faded(Rgba colour, float opacity) => colour with { A = (byte)(colour.A * MathF.Min(opacity, 1)) };

    protected sealed override void Paint(IPainter painter, in Matrix3x2 toScreen, float opacity)
    {
        if (IsDrawn && Fill > 0)
        {
            Draw(painter, toScreen, opacity);
        }
    }

    protected abstract void Draw(IPainter painter, in Matrix3x2 toScreen, float opacity);

    /// <summary>The filled part of a rectangle.</summary>
    protected Box2 Filled(Box2 area) => area with
    {
        Max = area.PointAt(new(FillMode == FillMode.Rightwards ? Fill : 1, FillMode == FillMode.Upwards ? Fill : 1)),
    };
}
