namespace Ironbell.Content.Models;

/// <summary>A colour for each level of a thing; levels past the last keep it.</summary>
public sealed class Grades(params Rgba[] colours)
{
    /// <summary>Steel, pine, walnut, then white.</summary>
    public static readonly Grades Frame = new(Palette.Steel, Palette.Pine, Palette.Walnut, Palette.Linen);

    /// <summary>Blankets, cushions and the like.</summary>
    public static readonly Grades Cloth = new(Palette.Khaki, Palette.Olive, Palette.Teal, Palette.Red, Palette.Navy.Lighter(0.08f), Palette.Plum);

    /// <summary>Handles and edges, which end in gold.</summary>
    public static readonly Grades Trim = new(Palette.Iron, Palette.Steel, Palette.Chrome, Palette.Gold);

    public Rgba At(int level) => colours[Math.Clamp(level, 1, colours.Length) - 1];
}
