/*
 * Checks the login rewards, the first purchase, the fund and the reports they send, through the
 * windows a player would use. The tests set the save or the level states first, open an offer from
 * the hub, press its buttons, and let the goods fly before reading the balance. Purchases and
 * videos have to be completed on the host's side after the click.
 */
using Ironbell.Battle.Levels;
using Ironbell.UI.PaidOffers;
using Ironbell.UI.PaidOffers.FundWidget;
using static Ironbell.UI.Popups.UIConst;

namespace Ironbell.Game.Tests.Shopping;

public sealed class PaidOfferTests : StoreTest
{
    /// <summary>
    /// With two days logged, the third is due and is worth 100 diamonds. Claiming pays 100, and a
    /// video brings the total to 200 whether or not the plain claim came first; further presses add
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("GetBtn", 100, true)]
    [InlineData("WatchBtn", 200, false)]
    [InlineData("GetBtn WatchBtn", 200, false)]
    [InlineData("GetBtn GetBtn WatchBtn GetBtn", 200, false)]
    public void A_login_day_counts_once_and_pays_double_at_most(string buttons, int diamonds, bool offersMore)
    {
        StartQuietly();
        Game.Save.loginDays = 2;
        var before = Diamonds;
        OpenOffer("Login");
        Assert.True(Controller<Business>(Popup_Business).redPoint7Day.Active);

        foreach (var button in buttons.Split(' '))
        {
            Press(Popup_SevenLogin, button);
            // The click only asks for the video; the reward depends on the host reporting that it
            // was watched.
            if (button == "WatchBtn")
            {
                Game.WatchVideo();
            }
        }

        Game.Run(Flight);
        var window = Controller<SevenDayLogin>(Popup_SevenLogin);
        Assert.Equal((before + diamonds, 3), (Diamonds, Game.Save.loginDays));
        Assert.Equal((false, offersMore), (window.mGetButton.IsEnabled, window.mAdGetButton.IsEnabled));
        // After a plain claim the day is counted but not yet ticked, because the doubling is still
        // on offer.
        Assert.Equal(offersMore ? 2 : 3, window.mParent.Children.Count(slot => slot.Child("G_Tick").Active));
        Assert.False(Controller<Business>(Popup_Business).redPoint7Day.Active);
    }

    [Fact]
    public void A_doubled_hero_card_brings_the_hero_and_fragments_even_to_a_player_who_quits_at_once()
    {
        StartQuietly();
        Game.Save.loginDays = 1;
        OpenOffer("Login");
        Press(Popup_SevenLogin, "WatchBtn");
        Game.WatchVideo();

        // Restarts without letting the goods fly, so the reward must already be in the save.
        Reopen();

        // The first copy unlocks the hero and the second turns into five fragments.
        Assert.Equal((true, 5), (Owns(103), Heroes.GetSuiPianByQuality(0)));
    }

    [Fact]
    public void Showings_purchases_and_claims_are_reported_with_their_fields()
    {
        StartQuietly();
        // Drops what was reported during the start, so the first eight events belong to the steps
        // below.
        Game.Host.Events.Clear();
        OpenOffer("FirstPay");
        Buy(Part(Popup_FirstPay, "PayBtn"));
        OpenOffer("Fund");
        Buy(Part(Popup_Fund, "PayBtn"));
        OpenOffer("Login");
        Press(Popup_SevenLogin, "WatchBtn");
        Game.WatchVideo();

        // The order is part of the check: the doubled login claim is reported before the video's
        // completion.
        Assert.Equal(
            [
                ("First_top_up", """{"show":1}"""),
                ("First_top_up", """{"purchase":1}"""),
                ("Battle_fund", """{"show":1}"""),
                ("Battle_fund", """{"purchase":1,"level":1}"""),
                ("Ad_RV", """{"click":1,"location":"SevenLogin"}"""),
                ("Ad_RV", """{"location":"SevenLogin","show":1}"""),
                ("Newbie_7day", """{"claim":0,"double":1}"""),
                ("Ad_RV", """{"location":"SevenLogin","complete":1}"""),
            ],
            Game.Host.Events.Take(8));
    }

    [Fact]
    public void The_first_purchase_counts_down_to_its_next_day()
    {
        StartQuietly();
        OpenOffer("FirstPay");
        Buy(Part(Popup_FirstPay, "PayBtn"));
        Assert.True(Business.IsShowFirstPayRed());
        Press(Popup_FirstPay, "GetBtn");
        Press(Popup_FirstPay, "Day1");

        // Ninety seconds before midnight, less the ten seconds run next, leaves 80, shown as 01:20
        // or 01:19.
        Game.Now = Game.Now.Date.AddDays(1).AddSeconds(-90);
        Game.Run(10);

        var window = Controller<FirstPay>(Popup_FirstPay);
        Assert.Matches("^Ready in .*>01:(19|20)<", window.countDownText.Text);
        Assert.Equal((true, false, false), (Owns(FirstPay.Hero), window.getButton.IsEnabled, Business.IsShowFirstPayRed()));
    }

    [Theory]
    [InlineData(7, 2, 7_000, 0.4f)]
    [InlineData(25, 6, 60_000, 0.8f)]
    public void The_fund_pays_each_milestone_once_on_each_track(int levelsWon, int milestones, int merit, float lastBar)
    {
        StartQuietly();
        // Marks levels as won without fighting them; the one after the last win is open but not
        // finished.
        foreach (var (id, level) in LeveDesignManager.instance.GetAllState())
        {
            (level.isSelect, level.isFinished) = (id <= levelsWon + 1, id <= levelsWon);
        }

        var (diamonds, meritBefore) = (Diamonds, Game.Data.GetMapData().merit);
        OpenOffer("Fund");
        var rows = Game.Find(Popup_Fund).AllBelow<FundItem>();
        Assert.Equal((1, lastBar), (rows[0].progressorBar.Fill, rows[milestones - 1].progressorBar.Fill));

        // One click on the first row's free cell collects the free track of all reached
        // milestones, at 100 diamonds each.
        Game.Click((Widget)rows[0].freeAwardItem.Node);
        Game.Run(Flight);
        Assert.Equal((diamonds + 100 * milestones, false), (Diamonds, Business.IsShowLevelAwardRed()));

        Buy(Part(Popup_Fund, "PayBtn"));
        Assert.True(Business.IsShowLevelAwardRed());
        // Pressed twice because the second press must pay nothing.
        Press(Popup_Fund, "GetBtn");
        Press(Popup_Fund, "GetBtn");
        Game.Run(Flight);

        // The free track gave 100 diamonds per milestone and the paid one adds 300, so two
        // milestones make 800.
        Assert.Equal((diamonds + 400 * milestones, meritBefore + merit), (Diamonds, Game.Data.GetMapData().merit));
        // Each reached milestone has three cells, one free and two paid, which must be both
        // collected and unlocked.
        Assert.Equal(3 * milestones, Game.Find(Popup_Fund).AllBelow<AwardItem>().Count(cell => cell.gotGo.Active && !cell.lockGo.Active));
    }
}
