/*
 * Gathers phrases by reflection from static fields and from the phrase sources, then turns them
 * into one table sorted by id. An id may stand for one text only, and a clash stops the build of
 * the table with an exception.
 */
using System.Reflection;
using Ironbell.Content.Texts;

namespace Ironbell.Content.Tables;

/// <summary>Collects every static <see cref="Phrase"/> of this project, and those of its phrase sources, into the text table.</summary>
public sealed class TextTable : ITableSource
{
    public IEnumerable<GeneratedTable> Tables()
    {
        // Distinct merges equal phrases that are reached by two routes, so the groups below find
        // only ids whose phrases differ. ToList keeps the reflection from running again for the
        // check.
        var rows = StaticPhrases()
            .Concat(Discover.All<IPhraseSource>().SelectMany(source => source.Phrases()))
            .Distinct()
            .OrderBy(phrase => phrase.Id)
            .Select(phrase => new TextConfig { id = phrase.Id, cn = phrase.Cn, en = phrase.En, tw = phrase.Tw, jp = phrase.Jp })
            .ToList();

        if (rows.GroupBy(row => row.id).FirstOrDefault(same => same.Count() > 1) is { } clash)
        {
            // Quotes the English of every phrase under the id, to help find the declarations.
            throw new InvalidOperationException($"Text {clash.Key} is declared as \"{string.Join("\" and as \"", clash.Select(row => row.en))}\".");
        }

        return [new("textConfig", rows)];
    }

    // Fields are enough: an auto-property has one behind it.
    private static IEnumerable<Phrase> StaticPhrases() => typeof(Phrase).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType == typeof(Phrase) || field.FieldType.IsAssignableTo(typeof(IEnumerable<Phrase>)))
        .SelectMany(field => field.GetValue(null) switch
        {
            Phrase phrase => [phrase],
            IEnumerable<Phrase> phrases => phrases,
            _ => [],
        });
}
