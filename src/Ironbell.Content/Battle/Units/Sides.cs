namespace Ironbell.Content.Battle.Units;

/// <summary>The colours of the two armies.</summary>
public static class Sides
{
    /// <summary>Stands in a model for the colour of whichever side fields it.</summary>
    public static readonly Rgba Livery = Rgba.Hex(0xFF00FF);

    public static readonly Material Ours = new("SideBlue") { Paint = ColourOf(isMe: true) };
    public static readonly Material Theirs = new("SideRed") { Paint = ColourOf(isMe: false) };

    public static Rgba ColourOf(bool isMe) => Rgba.Hex(isMe ? 0x4189E6 : 0xE04B40);
}
