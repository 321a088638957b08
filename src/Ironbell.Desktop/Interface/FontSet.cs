using SkiaSharp;

namespace Ironbell.Desktop.Interface;

/// <summary>The system's bold sans faces for one language: Han characters differ in shape between China, Taiwan and Japan.</summary>
public sealed class FontSet : ITextMetrics
{
    /// <summary>Outlines and advances are taken at this size and scaled.</summary>
    public const float Em = 256;

    private static readonly string[] Latin = ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "Liberation Sans", "Arial", "DejaVu Sans"];
    private static readonly string[] Simplified = ["Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] Traditional = ["Noto Sans CJK TC", "Noto Sans TC", "Source Han Sans TC", "Microsoft JhengHei", "PingFang TC"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Noto Sans JP", "Source Han Sans", "Yu Gothic", "Meiryo", "Hiragino Sans"];

    private readonly List<SKFont> _fonts;
    private readonly string _locale;
    private readonly Dictionary<char, float> _advances = [];

    /// <param name="language">"en", "cn", "tw" or "jp".</param>
    public FontSet(string language)
    {
        Language = language;
        (var regional, _locale) = language switch { "tw" => (Traditional, "zh-Hant"), "jp" => (Japanese, "ja"), _ => (Simplified, "zh-Hans") };
        _fonts = [FontOf(FirstInstalled(Latin) ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold))];
        if (FirstInstalled(regional) is { } face)
        {
            _fonts.Add(FontOf(face));
        }
    }

    public string Language { get; }

    public float Advance(char character)
    {
        if (!_advances.TryGetValue(character, out var advance))
        {
            _advances[character] = advance = char.IsControl(character) ? 0 : FontFor(character).MeasureText([character]) / Em;
        }

        return advance;
    }

    /// <summary>The character's shape at the size <see cref="Em"/>, y down; none for a character without one.</summary>
    public SKPath? Outline(char character)
    {
        var font = FontFor(character);
        return char.IsControl(character) ? null : font.GetGlyphPath(font.GetGlyph(character));
    }

    // The font manager answers an unknown family with a substitute, so the name has to be compared.
    private static SKTypeface? FirstInstalled(string[] families) => families
        .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face && face.FamilyName == family ? face : null)
        .FirstOrDefault(face => face is not null);

    private static SKFont FontOf(SKTypeface face) => new(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private SKFont FontFor(char character)
    {
        if (_fonts.Find(font => font.ContainsGlyph(character)) is { } known)
        {
            return known;
        }

        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [_locale], character) is not { } fallback)
        {
            return _fonts[0];
        }

        _fonts.Add(FontOf(fallback));
        return _fonts[^1];
    }
}
