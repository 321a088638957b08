namespace Ironbell.Desktop.Hosting;

/// <summary>Shows the host's notices one after another on a card above the game. It needs no stage, so it can also tell why there is none.</summary>
internal sealed class NoticeBoard
{
    private const float SecondsEach = 9, FadeSeconds = 0.4f;
    private const float TextSize = 28, TextWidth = 640, Padding = 28, Radius = 26, Rim = 4, BelowTop = 170;

    private static readonly Rgba Card = Rgba.Hex(0xF7F4EC), Ink = Rgba.Hex(0x39424E), Warning = Rgba.Hex(0xE2574C);

    private readonly Queue<string> _waiting = [];
    private readonly Paragraph _paragraph = new();
    private float _shownFor;

    // Stays up, ahead of the others, until it is released.
    private string? _held;

    /// <summary>A notice that is already up or waiting is not repeated.</summary>
    public void Post(string text)
    {
        if (!_waiting.Contains(text))
        {
            _waiting.Enqueue(text);
        }
    }

    public void PostAlone(string text)
    {
        _waiting.Clear();
        _shownFor = 0;
        Post(text);
    }

    /// <summary>Shows the text until <see cref="Release"/>; the other notices wait behind it.</summary>
    public void Hold(string text) => _held = text;

    public void Release() => _held = null;

    public void Advance(float seconds)
    {
        _shownFor += _waiting.Count > 0 && _held is null ? seconds : 0;
        if (_shownFor >= SecondsEach)
        {
            _waiting.Dequeue();
            _shownFor = 0;
        }
    }

    public void Paint(IPainter painter, ITextMetrics metrics, Vector2 canvasSize)
    {
        if ((_held ?? (_waiting.TryPeek(out var next) ? next : null)) is not { } text)
        {
            return;
        }

        _paragraph.Read(text, TextSize, metrics);
        var size = _paragraph.Break(TextWidth);
        var area = Box2.Around(new Vector2(canvasSize.X / 2, canvasSize.Y - BelowTop - size.Y / 2), size);
        _paragraph.Place(area, new Vector2(0.5f), Ink);

        var alpha = _held is null ? Math.Min(1, (SecondsEach - _shownFor) / FadeSeconds) : 1;
        var (card, rim) = (Card.WithAlpha(alpha), Warning.WithAlpha(alpha));
        painter.Box(Matrix3x2.Identity, area.Grown(Padding), Radius, card, card, stroke: 0);
        painter.Box(Matrix3x2.Identity, area.Grown(Padding + 1), Radius + 1, rim, rim, Rim);
        painter.Glyphs(Matrix3x2.Identity, _paragraph.Glyphs, Rgba.White.WithAlpha(alpha), Rgba.Clear, outlineWidth: 0);
    }
}
