/*
 * Follows the double-income offer from its button on the main screen through watched videos to the
 * stored time, the diamond bonus and the countdown label. StartQuietly pauses the game's clock,
 * yet the offer's own time goes on running, which the expected ranges allow for.
 */
using Ironbell.UI.Offers;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Offers;

public sealed class DoubleIncomeTests : OfferTest
{
    private const string Window = UIConst.Popup_DoubleIncome;

    private static DoubleIncome Offer => Controller<DoubleIncome>(Window);

    private Label Countdown => Game.Find<Label>("MainUI/DoubleIncomeButton/Time");

    [Fact]
    public void Videos_fill_the_store_and_every_third_pays_diamonds_until_the_days_limit()
    {
        StartQuietly();
        var diamonds = Game.Save.diamond;
        Game.Click("MainUI/DoubleIncomeButton");
        for (var videos = 1; videos <= 21; videos++)
        {
            Press(Window, "WatchBtn");
            Game.WatchVideo();
            // A video adds 900 seconds up to a store of 7200, which the eighth one fills. Up to 6
            // seconds may have run off meanwhile.
            Assert.InRange(Math.Min(900 * videos, 7200) - Game.Data.GetDoubleIncomeTime(), 0, 6);
            // Integer division pays 50 diamonds at each third video: after 7 videos that is 100
            // and the label reads 1/3.
            Assert.Equal((diamonds + videos / 3 * 50, $"{videos % 3}/3"), (Game.Save.diamond, Offer.countText.Text));
        }

        Assert.False(Offer.adBtn.IsEnabled);
        Game.AssertLegible();

        Game.Restart(TimeSpan.FromDays(1));
        Offer.OnShow();
        Assert.Equal((true, 0), (Offer.adBtn.IsEnabled, Game.Data.GetDoubleIncomeTime()));
    }

    [Fact]
    public void The_time_runs_down_behind_the_closed_window_and_in_the_background()
    {
        StartQuietly();
        Game.Data.SetDoubleIncomeTime(65);
        EventManager.OnResetUI.BroadCastEvent();
        Game.Session.SetBackground(true);
        Game.Now += TimeSpan.FromSeconds(60);
        Game.Session.SetBackground(false);

        Game.Run(1.5f);
        // 65 s less 60 in the background and 1.5 in play leaves 3.5, shown rounded up as 4.
        Assert.Equal("4<Size=16>s</Size>", Countdown.Text);

        Game.Run(5);
        Assert.Equal((false, "0", 0), (Countdown.Active, Offer.leftTimeText.Text, Game.Data.GetDoubleIncomeTime()));
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(59, "59s")]
    [InlineData(3599, "59m59s")]
    [InlineData(3600, "01h00m")]
    public void The_main_screen_is_told_the_two_largest_units(long seconds, string text)
    {
        Game.StartWithoutScenes();
        Assert.Equal(text, Global.GetExcludeRichString(DoubleIncome.TimeFormat(seconds)));
    }
}
