/*
 * Turns marked-up text into a flat list of letters that each carry their own size and colour, so
 * the code that breaks lines needs no knowledge of tags. One pass consumes the text from the
 * front, and two separate stacks hold the open colours and sizes, so the two kinds of tag may
 * overlap without being properly nested. Zero-width marks are dropped and survive only as a flag
 * on the next letter.
 */
using System.Globalization;

namespace Ironbell.Engine.UI;

/// <summary>Reads the colour and size tags of a text, in any letter case. Anything else in angle brackets is plain text.</summary>
internal static class Markup
{
    private const int MaxNesting = 8;
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    /// <summary>Fills <paramref name="letters"/> with the shown characters of <paramref name="text"/>.</summary>
    public static void Read(ReadOnlySpan<char> text, float size, List<Letter> letters)
    {
        // Slot 0 is never written by a tag: its null colour lets Paragraph.Place use the label's
        // own.
        Span<Rgba?> colours = stackalloc Rgba?[MaxNesting];
        Span<float> sizes = stackalloc float[MaxNesting];
        int colourDepth = 0, sizeDepth = 0;
        var isMarked = false;
        sizes[0] = size;
        letters.Clear();

        while (!text.IsEmpty)
        {
            // An unclosed "<" or an empty "<>" gives an empty tag, which matches no branch below,
            // so the "<" becomes a letter.
            var tag = text[0] == '<' && text.IndexOf('>') is > 0 and var end ? text[1..end] : [];
            if (tag.StartsWith("color=", AnyCase) && ReadColour(tag["color=".Length..].Trim('"')) is { } colour)
            {
                // At full depth a further tag overwrites the top slot instead of running past the
                // end.
                colours[colourDepth = Math.Min(colourDepth + 1, MaxNesting - 1)] = colour;
            }
            else if (tag.StartsWith("size=", AnyCase) && float.TryParse(tag["size=".Length..], CultureInfo.InvariantCulture, out var tagged))
            {
                sizes[sizeDepth = Math.Min(sizeDepth + 1, MaxNesting - 1)] = tagged;
            }
            else if (tag.Equals("/color", AnyCase))
            {
                // A stray closing tag is swallowed and leaves the base entry in place.
                colourDepth = Math.Max(colourDepth - 1, 0);
            }
            else if (tag.Equals("/size", AnyCase))
            {
                sizeDepth = Math.Max(sizeDepth - 1, 0);
            }
            else if (text[0] == LineBreaks.Mark)
            {
                // The flag outlasts any tags between the mark and the next letter.
                isMarked = true;
                text = text[1..];
                continue;
            }
            else
            {
                letters.Add(new Letter(text[0], sizes[sizeDepth], colours[colourDepth], isMarked));
                isMarked = false;
                text = text[1..];
                continue;
            }

            // Only recognised tags get here: "size=20" has 7 characters, so 9 go.
            text = text[(tag.Length + "<>".Length)..];
        }
    }

    private static Rgba? ReadColour(ReadOnlySpan<char> value)
    {
        var digits = value switch
        {
            "red" => "E2574C",
            "green" => "29B921",
            "yellow" => "FFC93C",
            "white" => "FFFFFF",
            "black" => "000000",
            _ => value.TrimStart('#'),
        };
        // Null makes the caller show the tag as plain text.
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits))
        {
            return null;
        }

        // Six digits get full alpha: 29B921 becomes 29B921FF.
        var rgba = digits.Length == 6 ? (bits << 8) | 0xFF : bits;
        return new Rgba((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
    }
}

/// <summary>A shown character with its size, its colour where a tag gives one, and whether a line may end before it by a mark.</summary>
internal readonly record struct Letter(char Character, float Size, Rgba? Colour, bool FollowsMark = false);
