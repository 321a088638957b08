/*
 * Walks the text table and compares each language's placeholders and tags with those of the
 * English text, which is the measure for the rest. A blank text is reported as empty and not
 * compared.
 */
using System.Text.RegularExpressions;

namespace Ironbell.Tools.Checks;

/// <summary>Every text is there in all four languages, with the same slots and the same markup in each.</summary>
public sealed partial class TranslationRule : IContentRule
{
    public IEnumerable<string> Problems()
    {
        foreach (var row in GameConfigManager.instance.TextConfigs)
        {
            foreach (var (language, text) in new[] { ("en", row.en), ("cn", row.cn), ("tw", row.tw), ("jp", row.jp) })
            {
                if (string.IsNullOrWhiteSpace(text))
                {
                    yield return $"text {row.id} is empty in {language}";
                }
                else if (!Slots(text).SetEquals(Slots(row.en)))
                {
                    yield return $"text {row.id} has other slots or tags in {language} than in en";
                }
            }
        }
    }

    /// <summary>
    /// As a set, order and repeats do not count: "{0} of {1}" agrees with "{1}: {0}". The whole
    /// match is compared, so "{0}" and "{0:F1}" differ.
    /// </summary>
    private static HashSet<string> Slots(string text) => [.. SlotOrTag().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+[^}]*\}|</?\w+[^>]*>")]
    private static partial Regex SlotOrTag();
}
