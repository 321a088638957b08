namespace Ironbell.Engine.UI;

/// <summary>The way in which a partly filled box or picture fills up.</summary>
public enum FillMode
{
    Rightwards,
    Upwards,

    /// <summary>Clockwise from twelve o'clock; for pictures only.</summary>
    Clockwise,
}
