using Ironbell.Content.Texts;

namespace Ironbell.Content.Screens.Kit;

/// <summary>What a new label says: a phrase in the player's language, figures as they stand, or nothing until a controller writes.</summary>
public readonly record struct Words(Phrase? Phrase, string? Literal)
{
    public static implicit operator Words(Phrase phrase) => new(phrase, null);

    public static implicit operator Words(string literal) => new(null, literal);

    public Label ToLabel(string name)
    {
        var label = new Label(name, Literal ?? "");
        return Phrase is null ? label : label.With(new LocalizationLabel { Key = Phrase.Key });
    }
}
