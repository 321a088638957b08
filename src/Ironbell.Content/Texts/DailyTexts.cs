/*
 * Captions and the one-line rule for the daily tasks, whose stars open chests and which are
 * renewed every day.
 */
namespace Ironbell.Content.Texts;

/// <summary>The texts of the daily tasks' window.</summary>
public static class DailyTexts
{
    public static readonly Phrase Title = new(610000, "Daily Tasks", "每日任务", "每日任務", "デイリー任務");
    public static readonly Phrase Rule = new(610001, "Stars open the chests. New tasks come every day.",
        "积攒星星即可开启宝箱，任务每天刷新。", "累積星星即可開啟寶箱，任務每天重置。", "星を集めて宝箱を開けよう。任務は毎日更新。");
    /// <summary>
    /// States that a task is finished. The Done of CardTexts has other Chinese and Japanese words,
    /// so they are not interchangeable.
    /// </summary>
    public static readonly Phrase Done = new(610002, "Done", "已完成", "已完成", "達成");
    public static readonly Phrase ChestTitle = new(610003, "Chest Reward", "宝箱奖励", "寶箱獎勵", "宝箱の中身");
}
