namespace Ironbell.Content.Texts;

/// <summary>A text in the four languages, written beside the thing it describes; its table gives it an id.</summary>
public sealed record Wording(string En, string Cn, string Tw, string Jp)
{
    private const char WordBreak = '|';

    public Phrase Numbered(int id) => new(id, En, Cn, Tw, Jp);

    /// <summary>A name for narrow places: a "|" in its Chinese and Japanese forms marks the only places where a line may end.</summary>
    public static Wording Name(string en, string cn, string tw, string jp) => new(en, Marked(cn), Marked(tw), Marked(jp));

    private static string Marked(string text) => text.Replace(WordBreak, Label.BreakMark);
}
