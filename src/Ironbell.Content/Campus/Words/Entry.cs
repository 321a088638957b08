using Ironbell.Content.Texts;

namespace Ironbell.Content.Campus.Words;

/// <summary>The name and the description of one thing, numbered for the text table.</summary>
public sealed record Entry(Phrase Name, Phrase Description)
{
    public Entry(int firstId, int number, Wording name, Wording description)
        : this(name.Numbered(firstId + 2 * number), description.Numbered(firstId + 2 * number + 1))
    {
    }
}
