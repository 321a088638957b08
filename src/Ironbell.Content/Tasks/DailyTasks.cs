/*
 * Keeps each daily task's counter, target and wording in one row, and derives both the task table
 * and its texts from the row's place. Tables pairs the rows with the result of Phrases, while
 * TextTable collects the same phrases as a phrase source, so the keys in one table match the texts
 * in the other. Inserting or moving a row changes the ids of the rows after it.
 */
using Ironbell.Content.Tables;
using Ironbell.Content.Texts;

namespace Ironbell.Content.Tasks;

/// <summary>The tasks that return every day, and the milestones of the score that they earn.</summary>
public sealed class DailyTasks : ITableSource, IPhraseSource
{
    /// <summary>
    /// Row 0 takes this id and each later row the next, so eight rows fill 610100 to 610107.
    /// </summary>
    private const int FirstTextId = 610100;
    /// <summary>
    /// Eight tasks at 10 points make 80, just the score of the last milestone; with a row fewer it
    /// would be out of reach.
    /// </summary>
    private const int PointsPerTask = 10;

    /// <summary>A task's id is its place in the list, from 1.</summary>
    private static readonly (DailyCounter Counter, int Target, Wording Words)[] Rows =
    [
        (DailyCounter.Starts, 1, new("Report for duty", "登录游戏", "登入遊戲", "ログインする")),
        (DailyCounter.LevelUps, 5, new("Buy 5 upgrades", "升级设施5次", "升級設施5次", "設備を5回強化する")),
        (DailyCounter.CardBoxes, 1, new("Open a card box", "开启1个卡牌宝箱", "開啟1個卡牌寶箱", "カードボックスを1個開ける")),
        (DailyCounter.Battles, 1, new("Fight or sweep a battle", "战斗或扫荡1次", "戰鬥或掃蕩1次", "戦闘か掃討を1回行う")),
        (DailyCounter.Videos, 1, new("Watch a video", "观看1次视频", "觀看1次影片", "動画を1回見る")),
        (DailyCounter.LevelUps, 20, new("Buy 20 upgrades", "升级设施20次", "升級設施20次", "設備を20回強化する")),
        (DailyCounter.Battles, 3, new("Fight or sweep 3 battles", "战斗或扫荡3次", "戰鬥或掃蕩3次", "戦闘か掃討を3回行う")),
        (DailyCounter.Videos, 5, new("Watch 5 videos", "观看5次视频", "觀看5次影片", "動画を5回見る")),
    ];

    public static IReadOnlyList<DailyTaskScoreConfig> Milestones { get; } =
    [
        new() { id = 1, score = 20, awardType = (int)RewardType.money, value = 10 },
        new() { id = 2, score = 40, awardType = (int)RewardType.diamond, value = 10 },
        new() { id = 3, score = 60, awardType = (int)RewardType.money, value = 30 },
        new() { id = 4, score = 80, awardType = (int)RewardType.diamond, value = 30 },
    ];

    /// <summary>
    /// Zip relies on Phrases keeping the order of Rows: the third row becomes task 3 with text
    /// 610102.
    /// </summary>
    public IEnumerable<GeneratedTable> Tables() =>
    [
        new("dailyTask", Rows.Zip(Phrases()).Select((row, index) => new DailyTaskConfig
        {
            id = index + 1,
            des = row.Second.Key,
            type = (int)row.First.Counter,
            value = row.First.Target,
            score = PointsPerTask,
        }).ToList()),
        new("dailyTaskScore", Milestones),
    ];

    public IEnumerable<Phrase> Phrases() => Rows.Select((row, index) => row.Words.Numbered(FirstTextId + index));
}
