/*
 * Plays the offer to skip the night from its notice on the main screen to the payment and the new
 * time of day.
 */
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Offers;

public sealed class NightSkipTests : OfferTest
{
    private const string Night = UIConst.Popup_NightToDay;

    [Theory]
    [InlineData(0, "05:50")]
    [InlineData(6, "06:31")]
    public void The_night_skip_pays_what_it_showed_and_never_turns_the_clock_back(int hourOfGrant, string woken)
    {
        Game.Start().Deserted().Time.SetHourAndMinute(0, 29);
        var notice = Game.Find("MainUI/Notices/NightToDay");
        Game.RunUntil(() => notice.Active, within: 1);
        KeepQuiet();
        Game.Click(notice);
        Game.AssertLegible();
        var paid = Game.Save.money + PrizeIn(Night);

        Press(Night, "WatchBtn");
        // The clock is moved while the video plays. Granted at 00:31, the skip leads to 05:50;
        // granted at 06:31, that would be a step back, so the time stays.
        Game.Time.SetHourAndMinute(hourOfGrant, 31);
        Game.WatchVideo();
        Game.Run(Flight);

        Assert.Equal((paid, woken), (Game.Save.money, TimeUtil.ClockText(Game.Time.Hour, Game.Time.minute)));
        Assert.False(notice.Active || IsOpen(Night));
    }
}
