/*
 * Checks the campus clock, on which an hour lasts 30 real seconds, or two minutes to the second.
 * The tests cover hour windows, catching up after long frames, the hourly booking and save, and
 * how time away is counted after a restart, a crash or a stay in the background. Strike sets up a
 * known hour, and Restart, Crash or a change of Now then supplies the absence. xUnit creates the
 * class anew for each case, so no game is shared.
 */
using Ironbell.Campus.Time;

namespace Ironbell.Game.Tests.Campus;

public sealed class ClockTests : IDisposable
{
    private readonly TestGame _game = new();

    private int SecondsAway => _game.Time.GetOfflineCdTimeToInt(TimeManager.TimeType.Second);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The end hour is excluded and a window may cross midnight: 22~6 holds 5 but not 6, and 8~8
    /// holds nothing. The delay shifts both ends, so 8~10 with -1 holds 7 and 8. The filter runs
    /// over inside and outside hours together, so one comparison checks both.
    /// </summary>
    [Theory]
    [InlineData("0~24", 1, new[] { 0, 12, 23 }, new int[0])]
    [InlineData("22~6", 0, new[] { 22, 0, 5 }, new[] { 6, 21 })]
    [InlineData("8~8", 0, new int[0], new[] { 7, 8, 9 })]
    [InlineData("8~10", -1, new[] { 7, 8 }, new[] { 6, 9 })]
    public void AWindowHoldsItsHours(string text, int delay, int[] inside, int[] outside) =>
        Assert.Equal(inside, inside.Concat(outside).Where(hour => TimeManager.Timeline.Parse(text).Holds(hour, delay)));

    [Fact]
    public void ALongFrameIsCaughtUpAMinuteAtATimeAndABattleStopsTheClock()
    {
        _game.Start().Strike(10);
        // Two seconds are worth four minutes, but a frame advances one; the empty frames that
        // follow work off the other three, and the two spare ones add nothing.
        _game.Step(seconds: 2);
        Assert.Equal(1, _game.Time.minute);
        _game.Step(5, seconds: 0);
        Assert.Equal(4, _game.Time.GetCurrentMinute());

        _game.Campus.IsBattle = true;
        _game.Run(2);
        Assert.Equal(4, _game.Time.minute);
    }

    [Fact]
    public void EachHourBooksIncomeAndWagesAndSaves()
    {
        _game.Start();
        var lines = new List<float>();
        EventManager.OnShowEarnUI.AddEventHandler((_, amount, _) => lines.Add(amount));
        var money = _game.Save.money;

        _game.Strike(0);
        Assert.Equal([_game.Time.GetSumEarn(out _, out _, out _), -_game.Data.GetSumCost()], lines);
        Assert.True(lines is [> 0, < 0]);

        // A crash skips the orderly shutdown, so the money survives just because the hour itself
        // saved it.
        _game.Crash(away: TimeSpan.Zero);
        Assert.Equal(money + lines.Sum(), _game.Save.money, 0.01f);
        Assert.Equal(0, _game.Time.Hour);
    }

    /// <summary>
    /// 600 seconds are 20 hours, and 10 + 20 wraps to 6. After 240 seconds the clock stays at 10
    /// although double income is used up, and a clock set back changes neither. A century is cut to
    /// int.MaxValue seconds, and double income stops at 0.
    /// </summary>
    [Theory]
    [InlineData(600, 6, 400)]
    [InlineData(240, 10, 760)]
    [InlineData(-3600, 10, 1000)]
    [InlineData(100 * 365 * 86_400L, (10 + int.MaxValue / 30) % 24, 0)]
    public void AnAbsenceMovesTheClockAndUsesDoubleIncomeOnce(long secondsAway, int hour, int doubleIncomeLeft)
    {
        _game.Start().Strike(10);
        _game.Data.SetDoubleIncomeTime(1000);
        _game.Restart(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(hour, _game.Time.Hour);
        Assert.InRange(_game.Data.GetDoubleIncomeTime(), doubleIncomeLeft - 10, doubleIncomeLeft);
    }

    [Fact]
    public void OnlyASetHourIsStoredAsTheHourFromWhichAnAbsenceCounts()
    {
        _game.Start().Strike(10);
        _game.Time.SetHourImmediate(15);
        // SetHourImmediate moves the shown hour and leaves the stored 10; SetCurTime writes both.
        Assert.Equal((15, 10), (_game.Time.GetCurrentHour(), _game.Data.GetMapData().offLineHour));

        _game.Time.SetCurTime(20);
        Assert.Equal((20, 20), (_game.Time.GetCurrentHour(), _game.Data.GetMapData().offLineHour));
    }

    [Fact]
    public void ACrashDoesNotBringBackAnAbsenceThatWasCounted()
    {
        _game.Start().Restart(TimeSpan.FromHours(1));
        // Striking the hour saves the game, so the crash below counts from here: about 20 seconds,
        // not the old hour again.
        _game.Strike(10);
        Assert.InRange(SecondsAway, 3600, 3620);

        _game.Crash(away: TimeSpan.FromSeconds(20));
        Assert.InRange(SecondsAway, 20, 40);
        Assert.Equal(10, _game.Time.Hour);
    }

    [Fact]
    public void TimeInTheBackgroundCountsOnReturnOrElseAtTheNextStart()
    {
        _game.Start().Strike(10);
        var popUps = new List<string>();
        EventManager.OnPopUI.AddEventHandler(popUps.Add);

        _game.Session.SetBackground(true);
        // 300 seconds are ten hours, from 10 to 20, and the return opens the offline profit.
        _game.Now += TimeSpan.FromSeconds(300);
        _game.Session.SetBackground(false);
        Assert.Equal(20, _game.Time.Hour);
        Assert.Equal(["OfflineProfit"], popUps);

        _game.Session.SetBackground(true);
        _game.Now += TimeSpan.FromSeconds(360);
        // The game ends without coming back to the front, so the 360 seconds count at the start:
        // 20 + 12 wraps to 8.
        _game.Restart();
        Assert.Equal(8, _game.Time.Hour);
    }
}
