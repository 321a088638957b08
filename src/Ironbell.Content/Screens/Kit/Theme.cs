/*
 * Holds the shared measures and colours from which the screens and the button builders are made.
 * The measures are constants, so others can be derived from them at compile time, as ContentWidth
 * is: 700 less two margins of 24 gives 652. The colours are read-only statics, created when the
 * class is initialised.
 */
namespace Ironbell.Content.Screens.Kit;

/// <summary>The colours and measures of the interface.</summary>
public static class Theme
{
    public const float WindowWidth = 700;
    /// <summary>
    /// StepAside also measures the room beside a window with this: a screen 1870 wide leaves (1870
    /// - 750) / 2 = 560, its least room for stepping sideways.
    /// </summary>
    public const float SheetWidth = 750;
    public const float HeadHeight = 92;
    public const float Margin = 24;
    public const float Gap = 16;

    /// <summary>The width of a window's content.</summary>
    public const float ContentWidth = WindowWidth - 2 * Margin;

    public static readonly Rgba Cream = Rgba.Hex(0xF7F4EC);
    public static readonly Rgba Head = Rgba.Hex(0x55762F);
    public static readonly Rgba Well = Rgba.Hex(0xE6E0CF);
    public static readonly Rgba Track = Rgba.Hex(0xCFC8B4);
    public static readonly Rgba Dark = Rgba.Hex(0x27313F).WithAlpha(0.86f);

    public static readonly Rgba Ink = Rgba.Hex(0x39424E);
    public static readonly Rgba Muted = Rgba.Hex(0x6C7581);
    public static readonly Rgba Gain = Rgba.Hex(0x1FA81F);
    public static readonly Rgba Outline = Rgba.Hex(0x252D3A);

    /// <summary>Buy, claim, confirm.</summary>
    public static readonly Rgba Green = Rgba.Hex(0x00C763);

    /// <summary>Go there, look, choose.</summary>
    public static readonly Rgba Blue = Rgba.Hex(0x3D9BE9);

    /// <summary>Videos and offers.</summary>
    public static readonly Rgba Orange = Rgba.Hex(0xF7A021);

    /// <summary>Close, dismiss, fight.</summary>
    public static readonly Rgba Red = Rgba.Hex(0xE2574C);
    public static readonly Rgba Purple = Rgba.Hex(0x9466D6);
    public static readonly Rgba Grey = Rgba.Hex(0x86929F);
    public static readonly Rgba Gold = Rgba.Hex(0xFFC93C);
    public static readonly Rgba Alert = Rgba.Hex(0xFA2F38);
}
