/*
 * Tests the daily task and milestone tables against the counters, the full score and the window
 * built from its template. The tests are independent, so one run can report several faults. Only
 * the last one names the row at fault; the others judge a table as a whole.
 */
using Ironbell.Guide.Daily;
using Ironbell.UI.Daily;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Checks;

/// <summary>The daily tasks use every counter and just fill the bar, and each milestone lies on it, has its chest and pays.</summary>
public sealed class DailyRule : IContentRule
{
    public IEnumerable<string> Problems()
    {
        var (tasks, milestones) = (GameConfigManager.instance.DailyTaskConfigs, GameConfigManager.instance.DailyTaskScoreConfigs);
        // The sets must match both ways, but several tasks may watch the same counter.
        if (!tasks.Select(task => (DailyCounter)task.type).ToHashSet().SetEquals(Enum.GetValues<DailyCounter>()))
        {
            yield return "The daily tasks must watch every counter, and no other";
        }

        // With a full score of 100, scores of 60 and 30 fail, and so do 60 and 40 if either task's
        // target value is 0.
        if (tasks.Sum(task => task.score) != DailyProgress.FullScore || tasks.Exists(task => task.value < 1))
        {
            yield return $"The daily tasks must each ask for something, and earn {DailyProgress.FullScore} points together";
        }

        if (tasks.DistinctBy(task => task.id).Count() != tasks.Count || milestones.DistinctBy(milestone => milestone.id).Count() != milestones.Count)
        {
            yield return "Two daily tasks or two milestones share an id, so one claim would take both";
        }

        if (Assets.Build(Popup.PathOf(UIConst.Popup_DailyTask)).Require<DailyTask>().scoreItems.Count != milestones.Count)
        {
            yield return "The daily window must have one chest for each milestone";
        }

        foreach (var milestone in milestones.Where(milestone => milestone is not
        { score: > 0 and <= DailyProgress.FullScore, value: > 0, awardType: (int)RewardType.money or (int)RewardType.diamond }))
        {
            yield return $"Daily milestone {milestone.id} lies off the bar or pays nothing";
        }
    }
}
