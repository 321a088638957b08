namespace Ironbell.Engine.UI;

/// <summary>How a sprite's own colours are used.</summary>
public enum Shade
{
    Plain,
    Grey,

    /// <summary>Only the sprite's shape, in the tint's colour.</summary>
    Silhouette,
}

/// <summary>The effects with which a sprite is drawn.</summary>
/// <param name="Shade">How its colours are used.</param>
/// <param name="Dissolve">From 0, whole, to 1, eaten away by noise.</param>
/// <param name="Sweep">The share of a turn that shows, clockwise from twelve o'clock.</param>
public readonly record struct PictureLook(Shade Shade, float Dissolve, float Sweep)
{
    public static PictureLook Plain => new(Shade.Plain, 0, 1);
}
