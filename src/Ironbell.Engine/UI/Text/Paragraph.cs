using System.Runtime.InteropServices;

namespace Ironbell.Engine.UI;

/// <summary>A marked-up text broken into lines and placed glyph by glyph. It keeps its buffers, so setting it again allocates nothing.</summary>
public sealed class Paragraph
{
    private const float LineHeight = 1.22f;

    /// <summary>How far the baseline lies below a line's top, in ems: it centres capitals in the line.</summary>
    private const float Ascent = 0.975f;

    /// <summary>Keeps a label that is exactly as wide as its text from wrapping through rounding.</summary>
    private const float Slack = 0.05f;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private readonly List<Glyph> _glyphs = [];
    private ITextMetrics _metrics = TypicalTextMetrics.Instance;
    private float _size;
    private float _scale = 1;
    private bool _breaksOnlyAtMarks;
    private bool _breaksWide;

    public int Length => _letters.Count;

    /// <summary>The size of the text as last broken.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Whether the last breaking had to cut through a word.</summary>
    public bool SplitsWord { get; private set; }

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public void Read(string text, float size, ITextMetrics metrics)
    {
        (_size, _metrics) = (size, metrics);
        Markup.Read(text, size, _letters);
        _breaksOnlyAtMarks = _letters.Exists(static letter => letter.FollowsMark);
        _breaksWide = _letters.Exists(static letter => LineBreaks.IsWide(letter.Character));
    }

    public bool FitsIn(Vector2 room) => Extent.X <= room.X + Slack && Extent.Y <= room.Y + _size * _scale * (LineHeight - 1) + Slack;

    /// <summary>Breaks the text, scaled by <paramref name="scale"/>, into lines no wider than <paramref name="width"/>.</summary>
    /// <remarks>A Chinese or Japanese text whose last line would hold a letter or two takes a few more from the line before.</remarks>
    public Vector2 Break(float width, float scale = 1)
    {
        _lines.Clear();
        (_scale, Extent, SplitsWord) = (scale, Vector2.Zero, false);
        for (var start = 0; start < _letters.Count;)
        {
            var end = EndOfLine(start, width + Slack);
            AddLine(start, end);
            start = end;
        }

        if (_breaksWide && _lines.Count > 1 && LettersIn(_lines[^1].Start, _lines[^1].End) <= Orphan)
        {
            AdoptOrphan(width + Slack);
        }

        return Extent;
    }

    /// <summary>
    /// Moves the end of the line before down to the last line: to the nearest edge of a phrase that leaves the line before a third full,
    /// else to the nearest place between words, else just far enough.
    /// </summary>
    private void AdoptOrphan(float width)
    {
        var (before, last) = (_lines[^2], _lines[^1]);
        var (chosen, grade) = (-1, LineBreak.None);
        for (var split = before.End - 1; split > before.Start && WidthOf(split, last.End) <= width; split--)
        {
            var here = BreakBefore(split);
            if (here == LineBreak.BetweenPhrases && WidthOf(before.Start, split) < WordFullness * width)
            {
                here = LineBreak.BetweenWords;
            }

            if (here > grade && LettersIn(split, last.End) > Orphan)
            {
                (chosen, grade) = (split, here);
                if (grade == LineBreak.BetweenPhrases)
                {
                    break;
                }
            }
        }

        if (chosen < 0)
        {
            return;
        }

        _lines.RemoveRange(_lines.Count - 2, 2);
        Extent = Vector2.Zero;
        foreach (var line in _lines)
        {
            Extent = new Vector2(MathF.Max(Extent.X, line.Width), Extent.Y + line.Size * LineHeight);
        }

        AddLine(before.Start, chosen);
        AddLine(chosen, last.End);
    }

    /// <summary>How a line would end before the letter at <paramref name="index"/>.</summary>
    private LineBreak BreakBefore(int index) =>
        LineBreaks.At(index > 1 ? _letters[index - 2].Character : ' ', _letters[index - 1].Character, _letters[index].Character, _letters[index].FollowsMark, _breaksOnlyAtMarks);

    /// <summary>How many wide letters and digits lie between two places, or more than an orphan has if a Latin one is there.</summary>
    private int LettersIn(int start, int end)
    {
        var letters = 0;
        for (var i = start; i < end; i++)
        {
            var character = _letters[i].Character;
            if (char.IsLetterOrDigit(character))
            {
                letters += LineBreaks.IsWide(character) ? 1 : Orphan + 1;
            }
        }

        return letters;
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += Advance(i);
        }

        return width;
    }

    /// <summary>Places the broken lines in an area; <paramref name="align"/> runs from (0, 0), bottom left, to (1, 1).</summary>
    public void Place(Box2 area, Vector2 align, Rgba colour)
    {
        _glyphs.Clear();
        var top = area.Min.Y + Extent.Y + (area.Size.Y - Extent.Y) * align.Y;
        foreach (var line in _lines)
        {
            var pen = new Vector2(area.Min.X + (area.Size.X - line.Width) * align.X, top - line.Size * Ascent);
            for (var i = line.Start; i < line.End; i++)
            {
                var (character, size, tagged, _) = _letters[i];
                var shown = char.IsWhiteSpace(character) ? ' ' : character;
                _glyphs.Add(new Glyph(shown, pen, size * _scale, tagged ?? colour));
                pen.X += Advance(i);
            }

            top -= line.Size * LineHeight;
        }
    }

    /// <summary>A line ends at the last edge of a phrase rather than at the last break, unless that leaves it less than this full.</summary>
    private const float LeastFullness = 0.5f;

    /// <summary>A line ends between words rather than inside a katakana word, unless that leaves it less than this full.</summary>
    private const float WordFullness = 1 / 3f;

    /// <summary>A last line with no more letters than this looks left behind.</summary>
    private const int Orphan = 2;

    private int EndOfLine(int start, float width)
    {
        var used = 0f;
        int anyBreak = start, wordBreak = start, phraseBreak = start;
        var usedAtWordBreak = 0f;
        for (var i = start; i < _letters.Count; i++)
        {
            var character = _letters[i].Character;
            if (character == '\n')
            {
                return i + 1;
            }

            var here = i > start ? BreakBefore(i) : LineBreak.None;
            anyBreak = here > LineBreak.None ? i : anyBreak;
            (wordBreak, usedAtWordBreak) = here >= LineBreak.BetweenWords ? (i, used) : (wordBreak, usedAtWordBreak);
            phraseBreak = here == LineBreak.BetweenPhrases && used >= LeastFullness * width ? i : phraseBreak;

            used += Advance(i);
            if (used > width && character != ' ' && i > start)
            {
                SplitsWord |= anyBreak == start;
                return phraseBreak > start ? phraseBreak
                    : wordBreak > start && usedAtWordBreak >= WordFullness * width ? wordBreak
                    : anyBreak > start ? anyBreak
                    : i;
            }
        }

        return _letters.Count;
    }

    private void AddLine(int start, int end)
    {
        float pen = 0, width = 0, size = 0;
        for (var i = start; i < end; i++)
        {
            pen += Advance(i);
            size = MathF.Max(size, _letters[i].Size * _scale);
            if (_letters[i].Character is not (' ' or '\n'))
            {
                width = pen;
            }
        }

        _lines.Add(new Line(start, end, width, size));
        Extent = new Vector2(MathF.Max(Extent.X, width), Extent.Y + size * LineHeight);
    }

    private float Advance(int index)
    {
        var (character, size, _, _) = _letters[index];
        return char.IsControl(character) ? 0 : _metrics.Advance(character == '\u00A0' ? ' ' : character) * size * _scale;
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
