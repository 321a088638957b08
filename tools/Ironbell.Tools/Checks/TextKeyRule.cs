using System.Text.RegularExpressions;

namespace Ironbell.Tools.Checks;

/// <summary>Every text that the code or a table asks for, by its key or by its Chinese wording, is in the text table.</summary>
public sealed partial class TextKeyRule : IContentRule
{
    public IEnumerable<string> Problems()
    {
        var rows = GameConfigManager.instance.TextConfigs;
        HashSet<string> known = [.. rows.Select(row => $"text_{row.id}"), .. rows.Select(row => row.cn)];
        return
            from file in Repository.Files("src", "*.cs").Concat(Repository.Files("resources", "*.json"))
            from wanted in Request().Matches(file.Text).Select(match => match.Groups["wanted"].Value).Distinct()
            where !known.Contains(wanted)
            select $"{file.Path} asks for \"{wanted}\", which the text table lacks";
    }

    // A key is a whole literal, or the last field of a packed one such as "1|2|text_3".
    [GeneratedRegex("""["|](?<wanted>text_\d+)"|GetTextByCN\("(?<wanted>[^"]+)"\)""")]
    private static partial Regex Request();
}
