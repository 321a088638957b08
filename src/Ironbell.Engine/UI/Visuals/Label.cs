namespace Ironbell.Engine.UI;

/// <summary>A text with colour and size tags. It fits its text on every axis that has no size, and wraps, then shrinks, on the others.</summary>
public class Label : Visual
{
    /// <summary>Marks the places where a Chinese or Japanese text may break, and so the only ones; it is never shown.</summary>
    public const char BreakMark = LineBreaks.Mark;

    private const float SmallestFontSize = 12;
    private const float ShrinkStep = 0.96f;

    private readonly Paragraph _paragraph = new();
    private (string? Text, float FontSize, ITextMetrics? Metrics) _read;
    private (Box2 Area, Vector2 Align, Rgba Colour)? _placed;
    private float _scale = 1;

    public Label(string name = "", string text = "")
        : base(name) => (Fit, Text) = (Axes.Both, text);

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 28;

    /// <summary>Where the text lies in the rectangle: one of the <see cref="Anchor"/> landmarks.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public float OutlineWidth { get; set; }

    public Rgba OutlineColour { get; set; } = Rgba.Black;

    /// <summary>Multiplies every colour of the text, those of its tags too.</summary>
    public Rgba Tint { get; init; } = Rgba.White;

    /// <summary>The width of the text when nothing makes it wrap.</summary>
    public float PreferredWidth => Break(float.PositiveInfinity).X;

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize => FontSize * Typeset();

    /// <summary>The text does not fit even at the smallest size.</summary>
    public bool Overflows => Typeset() > 0 && !FitsRectangle;

    /// <summary>What the text covers on the screen, which may be less than the label does.</summary>
    public Box2 TextScreenArea
    {
        get
        {
            Typeset();
            var min = Area.Min + (Size - _paragraph.Extent) * Align;
            return new Box2(min, min + _paragraph.Extent).Transformed(ToScreen);
        }
    }

    private bool FitsRectangle => _paragraph.FitsIn(Size) && !_paragraph.SplitsWord;

    internal void Remeasure() => InvalidateLayout();

    /// <summary>Only on a stage does it know the typeface.</summary>
    protected override void OnJoined() => Remeasure();

    protected override Vector2 MeasureContent()
    {
        var width = Fit.HasFlag(Axes.X) ? MathF.Min(PreferredWidth, MaxSize.X) : Width;
        return Break(width) with { X = width };
    }

    protected override void Draw(IPainter painter, in Matrix3x2 toScreen, float opacity)
    {
        Typeset();
        var glyphs = _paragraph.Glyphs[..(int)MathF.Ceiling(_paragraph.Length * Fill)];
        if (!glyphs.IsEmpty)
        {
            opacity *= Colour.A / (float)byte.MaxValue;
            painter.Glyphs(toScreen, glyphs, Faded(Tint, opacity), Faded(OutlineColour, opacity), OutlineWidth);
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        if (Fit != Axes.None && !EqualityComparer<T>.Default.Equals(setting, value))
        {
            InvalidateLayout();
        }

        setting = value;
    }

    private Vector2 Break(float width)
    {
        Read();
        _placed = null;
        return _paragraph.Break(width);
    }

    private void Read()
    {
        var wanted = (Text, FontSize, Stage?.Service<UiRoot>().TextMetrics ?? TypicalTextMetrics.Instance);
        if (_read != wanted)
        {
            (_read, _placed) = (wanted, null);
            _paragraph.Read(Text, FontSize, wanted.Item3);
        }
    }

    /// <summary>Places the glyphs at the largest scale that fits, unless they already are; gives that scale.</summary>
    private float Typeset()
    {
        Read();
        var wanted = (Area, Align, Colour: Colour with { A = byte.MaxValue });
        if (_placed != wanted)
        {
            _placed = wanted;
            _paragraph.Break(Width, _scale = 1);
            while (!FitsRectangle && FontSize * _scale * ShrinkStep >= SmallestFontSize)
            {
                _paragraph.Break(Width, _scale *= ShrinkStep);
            }

            _paragraph.Place(Area, Align, wanted.Colour);
        }

        return _scale;
    }
}
