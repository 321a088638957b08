/*
 * Counts the day's videos in the saved map data and draws that count as text, bar and markers.
 * GetAdReward adds a video and pays the diamonds when they are due, then calls ShowBottomUI, which
 * also starts the count again on a new day and switches the button off at the limit.
 */
using Ironbell.UI.Effects;

namespace Ironbell.UI.Offers;

// The day's count of videos: it is limited, and every third one also pays diamonds.
public sealed partial class DoubleIncome
{
    public const int OneDayTotalTimes = 21;
    public const int RewardNeedTimes = 3;
    public const int RewardDomainCount = 50;

    private const string RuleText = "text_145";
    private const string RemainingText = "text_146";

    private static readonly Rgba OpenStep = Rgba.Hex(0x3DB5E6);
    private static readonly Rgba TakenStep = Rgba.Hex(0xF8D64E);

    public required Label desText { get; init; }
    public required Label remainingText { get; init; }
    public required Label countText { get; init; }
    public required ProgressBar adTimesProgress { get; init; }

    /// <summary>The markers of the progress (jin du) towards the diamonds.</summary>
    public required IReadOnlyList<Visual> JinduList { get; init; }

    private void GetAdReward()
    {
        // Raised before the test, so the 3rd, the 6th and so on up to the 21st video pay: 7 times
        // 50 diamonds in a full day.
        if (++Save.GetMapData().doubleIncomeAdTimes % RewardNeedTimes == 0)
        {
            Save.AddDiamond("doubleIncome", RewardDomainCount);
            // Reads the count again on landing, so that a video counted meanwhile keeps its
            // marker.
            AwardUtil.FlyIn(EffectManager.ParticleName.UIDiamond, () => MarkSteps(Save.GetMapData().doubleIncomeAdTimes % RewardNeedTimes));
        }

        ShowBottomUI();
    }

    private void ShowBottomUI()
    {
        var map = Save.GetMapData();
        if (TimeUtil.IsNewDay(map.doubleIncomeDate))
        {
            (map.doubleIncomeDate, map.doubleIncomeAdTimes) = (ShortDate.Format(TimeUtil.ServerTime), 0);
        }

        var (videos, steps) = (map.doubleIncomeAdTimes, map.doubleIncomeAdTimes % RewardNeedTimes);
        desText.Text = Global.FormatTextFromTextID(RuleText, RewardNeedTimes);
        remainingText.Text = Global.FormatTextFromTextID(RemainingText, Math.Max(0, OneDayTotalTimes - videos));
        adBtn.IsEnabled = videos < OneDayTotalTimes;
        countText.Text = $"{steps}/{RewardNeedTimes}";
        adTimesProgress.Value = (float)steps / RewardNeedTimes;

        // At 3 videos steps is 0, yet the markers are lit as for 3 steps, until the landing
        // diamonds clear them; at 0 and 21 videos none is lit.
        var hasJustEarned = steps == 0 && videos is not (0 or OneDayTotalTimes);
        MarkSteps(hasJustEarned ? RewardNeedTimes : steps);
    }

    private void MarkSteps(int taken)
    {
        for (var i = 0; i < JinduList.Count; i++)
        {
            JinduList[i].Colour = i < taken ? TakenStep : OpenStep;
        }
    }
}
