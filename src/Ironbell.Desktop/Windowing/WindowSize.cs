/*
 * Reads and writes a window or picture size as text, checking the range of both sides only when it
 * parses.
 */
using System.Globalization;

namespace Ironbell.Desktop.Windowing;

/// <summary>The width and height of a window or picture, written as 1280x800.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Least = 320;
    public const int Most = 8192;

    public static bool TryParse(string text, out WindowSize size)
    {
        size = text.Split('x', 'X') is [var width, var height] ? new WindowSize(Side(width), Side(height)) : default;
        return size is { Width: >= Least and <= Most, Height: >= Least and <= Most };
    }

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Signs, spaces, empty text and overflow all give 0, which lies below Least, so TryParse turns
    /// them down by its range check alone.
    /// </summary>
    private static int Side(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) ? side : 0;
}
