/*
 * Holds the shared colours that the models refer to by name, so changing one value recolours each
 * model that uses it. Shades are derived where they are needed, with Darker, Lighter or Mix, and
 * follow their base colour.
 */
namespace Ironbell.Content.Models;

/// <summary>The colours of the toy campus.</summary>
public static class Palette
{
    /// <summary>
    /// The hex digits run red, green, blue, two for each.
    /// </summary>
    public static readonly Rgba Grass = Rgba.Hex(0x8FCB5E);
    public static readonly Rgba Path = Rgba.Hex(0xE6DCC3);
    public static readonly Rgba Road = Rgba.Hex(0x5C6470);
    public static readonly Rgba Wall = Rgba.Hex(0xF3E6CC);
    public static readonly Rgba Earth = Rgba.Hex(0xCDA66F);
    public static readonly Rgba Sand = Rgba.Hex(0xEAD49A);
    public static readonly Rgba Concrete = Rgba.Hex(0xBFBDB0);
    public static readonly Rgba Brick = Rgba.Hex(0xB9684B);
    public static readonly Rgba Water = Rgba.Hex(0x4FB6E3);
    public static readonly Rgba Leaf = Rgba.Hex(0x4DA34A);

    public static readonly Rgba Olive = Rgba.Hex(0x6B8E3D);
    public static readonly Rgba Khaki = Rgba.Hex(0xB8A774);
    public static readonly Rgba Navy = Rgba.Hex(0x33588F);
    public static readonly Rgba Sky = Rgba.Hex(0x6FB3E0);
    public static readonly Rgba Red = Rgba.Hex(0xE2574C);
    public static readonly Rgba Orange = Rgba.Hex(0xF0933A);
    public static readonly Rgba Teal = Rgba.Hex(0x3FB3A5);
    public static readonly Rgba Plum = Rgba.Hex(0x9466BD);
    public static readonly Rgba Pink = Rgba.Hex(0xF29BBB);

    /// <summary>
    /// Coins, cap badges and belt buckles share this one, so a change reaches both treasure and
    /// uniforms.
    /// </summary>
    public static readonly Rgba Gold = Rgba.Hex(0xFFC93C);
    public static readonly Rgba Pine = Rgba.Hex(0xD9A066);
    public static readonly Rgba Walnut = Rgba.Hex(0x9A6238);
    public static readonly Rgba Steel = Rgba.Hex(0x8C9BAB);
    public static readonly Rgba Chrome = Rgba.Hex(0xCBD5DF);
    public static readonly Rgba Iron = Rgba.Hex(0x4A5361);
    /// <summary>
    /// The darkest colour here, which serves as black for sunglasses, cap peaks and the
    /// mortarboard.
    /// </summary>
    public static readonly Rgba Rubber = Rgba.Hex(0x2E343E);
    public static readonly Rgba Glass = Rgba.Hex(0xA9DBF5);
    /// <summary>
    /// Slightly warmer and darker than White, so the two can be told apart side by side.
    /// </summary>
    public static readonly Rgba Linen = Rgba.Hex(0xFBF7EE);
    public static readonly Rgba White = Rgba.Hex(0xFFFFFF);
    public static readonly Rgba Lamplight = Rgba.Hex(0xFFF0B8);
}
