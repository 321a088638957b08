/*
 * Turns the two lists of assignments into one generated table each, and their wordings into
 * phrases. Tables and Phrases both walk Files and build the words through WordsOf with the same
 * first text id, so the keys stored in a row belong to the phrases that are written out.
 */
using Ironbell.Content.Campus.Words;
using Ironbell.Content.Tables;
using Ironbell.Content.Texts;

namespace Ironbell.Content.Tasks;

/// <summary>Writes the main tasks and the achievements into their tables, and their wordings into the text table.</summary>
public sealed class TaskTables : ITableSource, IPhraseSource
{
    private static readonly (string Name, int FirstTextId, IReadOnlyList<Assignment> Rows)[] Files =
    [
        ("taskConfig", 551000, MainTasks.All),
        ("achievement", 553000, Achievements.All),
    ];

    public IEnumerable<GeneratedTable> Tables() =>
        from file in Files
        let map = new MapTaskConfig { id = (int)MapID.JunShi, tasks = [.. file.Rows.Select(task => Row(task, WordsOf(task, file.FirstTextId)))] }
        select new GeneratedTable(file.Name, new[] { map });

    public IEnumerable<Phrase> Phrases() =>
        from file in Files
        from task in file.Rows
        let words = WordsOf(task, file.FirstTextId)
        from phrase in new[] { words.Name, words.Description }
        select phrase;

    private static Entry WordsOf(Assignment task, int firstId) => new(firstId, task.Id, task.Goal.Brief, task.Goal.Full);

    /// <summary>
    /// Diamonds take precedence over money: 5 diamonds and 100 money give type diamond and value 5,
    /// while 0 diamonds give money and 100. Type and value test the same condition and must change
    /// together.
    /// </summary>
    private static TaskConfig Row(Assignment task, Entry words) => new()
    {
        id = task.Id,
        taskType = (int)task.Goal.Type,
        des = words.Description.Key,
        minDes = words.Name.Key,
        targetData = task.Goal.Target,
        awardType = (int)(task.Diamonds > 0 ? RewardType.diamond : RewardType.money),
        awardValue = task.Diamonds > 0 ? task.Diamonds : task.Money,
    };
}
