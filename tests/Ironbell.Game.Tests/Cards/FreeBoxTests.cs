/*
 * Follows the timer of the free box through its waits and the daily reset of all boxes. FreeBox
 * reads the record from the save of the running game, and the tests set its timer close to the end
 * instead of waiting. The reset is driven by moving the game's clock between a quit and the next
 * start.
 */
using Ironbell.Cards;

namespace Ironbell.Game.Tests.Cards;

public sealed class FreeBoxTests
{
    private static CardBoxData FreeBox => CardSystem.BoxRecord(CardSystem.FreeBoxId);

    /// <summary>
    /// 3725 seconds are 1 hour, 2 minutes and 5 seconds. The hours restart after a full day, so
    /// 90,000 seconds, or 25 hours, show as one.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(125, "02:05")]
    [InlineData(0, "00:00")]
    [InlineData(90000, "01:00:00")]
    public void TheCountdownShowsHoursOnlyWhenThereAreAny(int seconds, string text) => Assert.Equal(text, CardSystem.FormatTime(seconds));

    [Fact]
    public void EachWaitRunsDownOnTheCampusAndLightsTheRedPointUntilTheDayIsUsedUp()
    {
        using var game = new TestGame().Start().Deserted();
        var redPoint = game.Find("MainUI").Child("LeftBottom/CardButton/redPoint");
        foreach (var wait in GameConfigManager.instance.CardBoxConfigDic[CardSystem.FreeBoxId].time)
        {
            // The timer counts up, so 3 seconds short of the wait leaves 3 on the countdown.
            FreeBox.curTimer = wait - 3;
            game.RunUntil(() => CardSystem.BoxFreeTime == "00:01", within: 3);
            Assert.False(redPoint.Active);
            game.Run(4);
            // Four seconds pass with one to go, yet the timer stops exactly at the wait.
            Assert.Equal((wait, true), (FreeBox.curTimer, redPoint.Active));
            CardSystem.SpendFreeBox();
        }

        // With the waits used up there is no countdown, and the timer stays at 0.
        game.Run(3);
        Assert.Equal(("", 0, false), (CardSystem.BoxFreeTime, FreeBox.curTimer, redPoint.Active));
    }

    [Fact]
    public void OverFiveWeeksTheCountsAreClearedOnceADayAndBankedVideosStay()
    {
        // Thirty-five days are longer than any month, so the run crosses a month's end whatever
        // the starting date.
        using var game = new TestGame().StartWithoutScenes();
        StartAfter(TimeSpan.Zero);
        for (var day = 0; day < 35; day++)
        {
            Assert.All(game.Save.CardBoxSaveDic.Values, box => Assert.Equal((0, 0, day), (box.curTimer, box.curTimerIndex, box.curAdCount)));
            // The marks 7 and 1 must survive a start one hour later and be cleared 23 hours after
            // that; the video count must survive both.
            game.Save.CardBoxSaveDic.Values.ToList().ForEach(box => (box.curTimer, box.curTimerIndex, box.curAdCount) = (7, 1, day + 1));

            StartAfter(TimeSpan.FromHours(1));
            Assert.All(game.Save.CardBoxSaveDic.Values, box => Assert.Equal((7, 1), (box.curTimer, box.curTimerIndex)));
            StartAfter(TimeSpan.FromHours(23));
        }

        void StartAfter(TimeSpan away)
        {
            // Saved before quitting, so the next start reads the marks; the clock moves only while
            // no game is running.
            game.Data.SaveGame();
            game.Quit();
            game.Now += away;
            game.StartLoading().Step();
        }
    }

    [Fact]
    public void ADateThatCannotBeReadCountsAsAnotherDay()
    {
        using var game = new TestGame().StartLoading();
        game.Step();
        (game.Save.lastOpenCardDate, FreeBox.curTimerIndex) = ("10.3.2026", 2);

        CardSystem.RefreshBoxGetCounts();

        // The text named the same day in another form, but the counts are cleared all the same and
        // the date is rewritten in the readable form.
        Assert.Equal(("2026-03-10", 0), (game.Save.lastOpenCardDate, FreeBox.curTimerIndex));
    }
}
