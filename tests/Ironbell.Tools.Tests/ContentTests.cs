/*
 * Holds the repository's content to its own checks: generated output must match what the generator
 * would write now, and the shipped tables must satisfy every discovered rule. A theory then shows
 * that the two text rules do complain about faulty text tables.
 */
using Ironbell.Content;
using Ironbell.Tools.Checks;
using Ironbell.Tools.Generation;

namespace Ironbell.Tools.Tests;

public class ContentTests
{
    [Fact]
    public void The_generated_files_are_up_to_date() => Assert.Empty(GenerateCommand.StaleFiles().Select(file => file.Key));

    [Fact]
    public void The_shipped_content_passes_every_rule()
    {
        var problems = CheckCommand.Problems(Discover.All<IContentRule>(), Repository.ReadResource);

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    [InlineData("""[{ "id": 1, "en": "a", "cn": "a", "tw": "a" }]""", "text 1 is empty in jp")]
    [InlineData("""[{ "id": 1, "en": "{0}", "cn": "{0}", "tw": "{1}", "jp": "{0}" }]""", "text 1 has other slots or tags in tw")]
    [InlineData("""[{ "id": 1 }, { "id": 1 }]""", "the key 1 is repeated")]
    [InlineData("[]", "TimeUtil.cs asks for \"text_10\"")]
    [InlineData("[]", "tipsConfig.json asks for")]
    public void A_faulty_text_table_is_caught(string texts, string complaint)
    {
        // Only the text table is replaced. The keys asked for elsewhere are still the real ones,
        // so an empty table leaves them without a text and TextKeyRule has something to report.
        var problems = CheckCommand.Problems(
            [new TranslationRule(), new TextKeyRule()],
            path => path == GameConfigManager.textFile ? texts : Repository.ReadResource(path));

        Assert.Contains(problems, problem => problem.Contains(complaint));
    }
}
