namespace Ironbell.Content.Texts;

/// <summary>Gives the text table the phrases that are not static fields. Every implementation in this project is found and used.</summary>
public interface IPhraseSource
{
    IEnumerable<Phrase> Phrases();
}
