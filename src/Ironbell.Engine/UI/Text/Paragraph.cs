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
    }

    public bool FitsIn(Vector2 room) => Extent.X <= room.X + Slack && Extent.Y <= room.Y + _size * _scale * (LineHeight - 1) + Slack;

    /// <summary>Breaks the text, scaled by <paramref name="scale"/>, into lines no wider than <paramref name="width"/>.</summary>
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

        return Extent;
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
                var (character, size, tagged) = _letters[i];
                var shown = char.IsWhiteSpace(character) ? ' ' : character;
                _glyphs.Add(new Glyph(shown, pen, size * _scale, tagged ?? colour));
                pen.X += Advance(i);
            }

            top -= line.Size * LineHeight;
        }
    }

    private int EndOfLine(int start, float width)
    {
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < _letters.Count; i++)
        {
            var character = _letters[i].Character;
            if (character == '\n')
            {
                return i + 1;
            }

            if (i > start && LineBreaks.IsAllowed(_letters[i - 1].Character, character))
            {
                lastBreak = i;
            }

            used += Advance(i);
            if (used > width && character != ' ' && i > start)
            {
                SplitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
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
        var (character, size, _) = _letters[index];
        return char.IsControl(character) ? 0 : _metrics.Advance(character == '\u00A0' ? ' ' : character) * size * _scale;
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
