/*
 * Holds the shared skin tones, then the hair colours, each unpacked from a six-digit hex literal.
 * An Outfit that sets neither falls back to Fair and Brown, so changing those two recolours it.
 */
namespace Ironbell.Content.Models.People;

/// <summary>The colours of skin and hair.</summary>
public static class Looks
{
    public static readonly Rgba Pale = Rgba.Hex(0xFFDDC2);
    public static readonly Rgba Fair = Rgba.Hex(0xF7C9A0);
    public static readonly Rgba Tan = Rgba.Hex(0xDDA271);
    public static readonly Rgba Dark = Rgba.Hex(0xA56D47);

    public static readonly Rgba Black = Rgba.Hex(0x332C33);
    public static readonly Rgba Brown = Rgba.Hex(0x6B4429);
    public static readonly Rgba Ginger = Rgba.Hex(0xC9642F);
    public static readonly Rgba Blond = Rgba.Hex(0xEDC566);
    public static readonly Rgba Grey = Rgba.Hex(0xD2D4DA);
}
