namespace Ironbell.Engine.UI;

/// <summary>The widths of a roomy bold sans face, so that a game without a window lays text out alike on every machine.</summary>
public sealed class TypicalTextMetrics : ITextMetrics
{
    public static TypicalTextMetrics Instance { get; } = new();

    public float Advance(char character) => character switch
    {
        ' ' or '\u00A0' => 0.25f,
        'i' or 'j' or 'l' or 'I' or '\'' => 0.28f,
        'f' or 'r' or 't' or '.' or ',' or ':' or ';' or '!' or '(' or ')' or '/' => 0.38f,
        'm' or 'w' or 'M' or 'W' or '%' => 0.94f,
        >= 'a' and <= 'z' => 0.6f,
        >= 'A' and <= 'Z' => 0.71f,
        _ => LineBreaks.IsWide(character) ? 1 : 0.65f,
    };
}
