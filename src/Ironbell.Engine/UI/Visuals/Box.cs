namespace Ironbell.Engine.UI;

/// <summary>A rounded rectangle, with a lip, a sheen and a border if wanted. It stops the pointer.</summary>
public class Box : Visual
{
    private const float LipShade = 0.26f;

    public Box(string name = "")
        : base(name) => BlocksPointer = true;

    public Corners Corners { get; set; }

    /// <summary>The height of the darker edge along its bottom.</summary>
    public float Lip { get; set; }

    /// <summary>How much lighter its top is than its bottom, from 0 to 1.</summary>
    public float Sheen { get; set; }

    public float BorderWidth { get; set; }

    public Rgba BorderColour { get; set; }

    private protected virtual Rgba FaceColour => Colour;

    protected override void Draw(IPainter painter, in Matrix3x2 toScreen, float opacity)
    {
        var (area, colour) = (Filled(Area), FaceColour);
        area = area with { Max = area.Max + ContentShift };
        var radii = Corners.Within(area.Size);
        if (Lip > 0)
        {
            var lip = Faded(colour.Darker(LipShade), opacity);
            painter.Box(toScreen, area, radii, lip, lip, 0);
            area = area with { Min = area.Min + Vector2.UnitY * MathF.Max(0, Lip + ContentShift.Y) };
            radii = Corners.Within(area.Size);
        }

        if (colour.A > 0)
        {
            painter.Box(toScreen, area, radii, Faded(colour.Lighter(Sheen), opacity), Faded(colour, opacity), 0);
        }

        if (BorderWidth > 0)
        {
            var border = Faded(BorderColour, opacity);
            painter.Box(toScreen, area, radii, border, border, BorderWidth);
        }
    }
}
