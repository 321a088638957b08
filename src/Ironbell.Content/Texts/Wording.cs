namespace Ironbell.Content.Texts;

/// <summary>A text in the four languages, written beside the thing it describes; its table gives it an id.</summary>
public sealed record Wording(string En, string Cn, string Tw, string Jp)
{
    public Phrase Numbered(int id) => new(id, En, Cn, Tw, Jp);
}
