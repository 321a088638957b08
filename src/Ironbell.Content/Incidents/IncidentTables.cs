/*
 * Turns the stories of IncidentStories into rows of two tables, and into the phrases that those
 * rows refer to. Tables writes one row per story with three dialogs, which all come from Step,
 * while Phrases gives out the texts. Both number the words through PhrasesOf, and that is what
 * keeps the keys in the rows equal to those of the phrases.
 */
using Ironbell.Content.Tables;
using Ironbell.Content.Texts;

namespace Ironbell.Content.Incidents;

/// <summary>Writes the special events into their tables. Labels and award lines are shown as they stand, so they hold signs, not words.</summary>
public sealed class IncidentTables : ITableSource, IPhraseSource
{
    private const int FirstTextId = 612000;
    /// <summary>
    /// Four of the ten ids are used, for the title and three dialogs: story 3 has 612030 to 612033.
    /// An eleventh text would run into the next story's ids.
    /// </summary>
    private const int IdsPerIncident = 10;

    public IEnumerable<GeneratedTable> Tables() =>
    [
        new("goodSpecialConfig", IncidentStories.Good.Select(row => new GoodSpecialConfig
        {
            id = row.Story.Id,
            buildingIds = [.. row.Places.Select(place => (int)place)],
            normal = Opening(row.Story),
            success = Success(row.Story),
            fail = Failure(row.Story, videoLabel: "+01:00"),
        }).ToList()),
        new("badSpecialConfig", IncidentStories.Bad.Select(row => new BadSpecialConfig
        {
            id = row.Story.Id,
            roleID = (int)RoleID.XueSheng,
            roleCount = row.Cast.Length,
            buildingId = (int)row.Place,
            roleActions = string.Join(',', row.Cast.Select(act => (int)act)),
            normal = Opening(row.Story),
            success = Success(row.Story),
            fail = Failure(row.Story, videoLabel: "±0"),
        }).ToList()),
    ];

    public IEnumerable<Phrase> Phrases() => IncidentStories.All.SelectMany(PhrasesOf);

    /// <summary>
    /// Step picks texts by their place in this array: 0 is the title, 1 the opening, 2 the success,
    /// 3 the failure. Reordering it would put the wrong words in the dialogs.
    /// </summary>
    private static List<Phrase> PhrasesOf(Incident story) =>
        [.. new[] { story.Title, story.Begins, story.Succeeds, story.Fails }.Select((words, i) => words.Numbered(FirstTextId + IdsPerIncident * story.Id + i))];

    private static SpecialDialogConfig Opening(Incident story) => Step(story, 1, [default], "");

    private static SpecialDialogConfig Success(Incident story) => Step(story, 2, story.Prizes, "×2");

    private static SpecialDialogConfig Failure(Incident story, string videoLabel) => Step(story, 3, [story.Penalty], videoLabel);

    /// <summary>
    /// An award is packed as type|value|line, in the invariant culture so that a fraction keeps its
    /// decimal point. The braces from LineOf survive, since inserted text is not formatted again.
    /// </summary>
    private static SpecialDialogConfig Step(Incident story, int phrase, (SpecialAwardType Type, float Value)[] awards, string videoLabel) => new()
    {
        title = PhrasesOf(story)[0].Key,
        des = PhrasesOf(story)[phrase].Key,
        imageId = story.Id,
        awardList = [.. awards.Select(award => FormattableString.Invariant($"{(int)award.Type}|{award.Value}|{LineOf(award.Type, award.Value)}"))],
        okBtnText = "OK",
        adBtnText = videoLabel,
    };

    /// <summary>
    /// A negative number brings its own minus sign, so only a gain has a plus added. These are
    /// plain strings: {img} and {value} go into the table as written.
    /// </summary>
    private static string LineOf(SpecialAwardType type, float value) => type switch
    {
        SpecialAwardType.Default => "",
        SpecialAwardType.MoneyBuff => "{img}×{value}",
        _ => value > 0 ? "{img}+{value}" : "{img}{value}",
    };
}
