namespace Ironbell.Guide.Daily;

/// <summary>Today's counters, claimed tasks and collected milestones, as the save holds them.</summary>
public static class DailyProgress
{
    /// <summary>The length of the score bar.</summary>
    public const int FullScore = 80;

    /// <summary>The points of the tasks claimed today.</summary>
    public static int Score
    {
        get
        {
            var score = 0;
            foreach (var task in Tables.DailyTaskConfigs)
            {
                score += IsClaimed(task) ? task.score : 0;
            }

            return score;
        }
    }

    /// <summary>Whether a task can be claimed or a milestone collected.</summary>
    public static bool HasReward =>
        Tables.DailyTaskConfigs.Exists(static task => !IsClaimed(task) && CountOf(task) >= task.value)
        || Tables.DailyTaskScoreConfigs.Exists(static milestone => !IsCollected(milestone) && Score >= milestone.score);

    private static SaveData Save => GameDataManager.instance.GetData();

    private static GameConfigManager Tables => GameConfigManager.instance;

    public static void Count(DailyCounter action) => Save.dailyTaskValue[(int)action] = Save.dailyTaskValue.GetValueOrDefault((int)action) + 1;

    public static int CountOf(DailyTaskConfig task) => Save.dailyTaskValue.GetValueOrDefault(task.type);

    public static bool IsClaimed(DailyTaskConfig task) => Save.dailyTaskCompletedIds.Contains(task.id);

    public static void Claim(DailyTaskConfig task) => Save.dailyTaskCompletedIds.Add(task.id);

    public static bool IsCollected(DailyTaskScoreConfig milestone) => Save.dailyTaskGotAwardIds.Contains(milestone.id);

    public static void Collect(DailyTaskScoreConfig milestone) => Save.dailyTaskGotAwardIds.Add(milestone.id);
}
