/*
 * Plays 35 days with the first-purchase offer and both cards bought, claiming everything once,
 * then again an hour later, then moving to the next date. Each day's expected gain is worked out
 * from the tables and card lengths before the claim and compared with the change in the purse. The
 * second claim of a day must bring nothing.
 */
using static Ironbell.UI.Popups.UIConst;

namespace Ironbell.Game.Tests.Shopping;

public sealed class DailyClaimTests : StoreTest
{
    private const int Days = 35;

    /// <summary>
    /// These tables are indexed by day from 0; days past their end count as 0 through
    /// ElementAtOrDefault.
    /// </summary>
    private static readonly int[] LoginDiamonds = [0, 0, 100, 0, 200, 0, 0];
    private static readonly int[] LoginMoney = [3_000, 0, 0, 60_000, 0, 250_000, 0];
    private static readonly int[] FirstPayMerit = [0, 3_000, 5_000];

    private (float Diamonds, float Merit, float Money) Purse => (Diamonds, Game.Data.GetMapData().merit, Game.Save.money);

    [Fact]
    public void For_five_weeks_each_claim_pays_once_a_day_and_the_cards_run_out_on_time()
    {
        StartQuietly();
        OpenOffer("FirstPay");
        Buy(Part(Popup_FirstPay, "PayBtn"));
        OpenOffer("Cards");
        Buy(CardButton("Week", "PayBtn"));
        Buy(CardButton("Month", "PayBtn"));
        // Puts the free coin at its last wait with no seconds left, so that it can be claimed at
        // once.
        Game.Save.curCountdownIndex = Game.Save.freeCountdown.Count - 1;
        Game.Save.freeCountdown[^1].second = 0;
        Reopen();

        for (var day = 0; day < Days; day++)
        {
            // Each flag is 1 while its offer still pays: three days for the first purchase, seven
            // for the week card, thirty for the month card.
            var (firstPay, week, month) = (day < 3 ? 1 : 0, day < 7 ? 1 : 0, day < 30 ? 1 : 0);
            var coin = Figure(Entry(FreeCoin).Child<Label>("imgBg/txtCount"));
            // Day 0 gives 160 + 120 + 60 = 340 minutes of income, passed on as 20,400 seconds; its
            // diamonds are 0 + 80 + 200 + 120 = 400.
            var incomeMinutes = 160 * firstPay + 120 * week + 60 * month;
            var money = coin + LoginMoney.ElementAtOrDefault(day) + (incomeMinutes > 0 ? Game.Data.GetOfflineIncome(60 * incomeMinutes) : 0);
            var diamonds = LoginDiamonds.ElementAtOrDefault(day) + 80 * firstPay + 200 * week + 120 * month;
            var merit = FirstPayMerit.ElementAtOrDefault(day) + 5_000 * week + 2_500 * month;

            var paid = ClaimEverything();
            Assert.Equal((day, diamonds, merit), (day, paid.Diamonds, paid.Merit));
            Assert.Equal(money, paid.Money, tolerance: 1);
            // A card's pay button comes back on the first day without it: index 7 for the week, 30
            // for the month.
            Assert.Equal((day, week == 0, month == 0), (day, CardButton("Week", "PayBtn").Active, CardButton("Month", "PayBtn").Active));

            Reopen(TimeSpan.FromHours(1));
            Assert.Equal((day, (0f, 0f, 0f)), (day, ClaimEverything()));
            // The hour varies from 0 to 19 so that claims do not depend on a full 24 hours
            // passing, and the extra hour above never crosses midnight.
            Reopen(Game.Now.Date.AddDays(1).AddHours(day % 20) - Game.Now);
        }

        // The last login reward is a hero on the seventh day, and fragments on every day after it.
        Assert.Equal((true, true, true), (Owns(103), Owns(202), Owns(301)));
        // Five fragments on each of the 28 days after the first week make 140.
        Assert.Equal(5 * (Days - 7), Heroes.GetSuiPianByQuality(2));
    }

    /// <summary>
    /// Presses every claim button whether or not it is due and returns how much the purse grew, so
    /// refused claims show up as zero.
    /// </summary>
    private (float Diamonds, float Merit, float Money) ClaimEverything()
    {
        var before = Purse;
        BuyButton(Entry(FreeCoin)).Click();
        Claim(Popup_SevenLogin);
        Claim(Popup_MoonCard);
        EventManager.OnPopUI.BroadCastEvent(Popup_FirstPay);
        for (var day = 0; day < FirstPayMerit.Length; day++)
        {
            ((Button)Part(Popup_FirstPay, $"Day{day}")).Click();
            ((Button)Part(Popup_FirstPay, "GetBtn")).Click();
        }

        // Lets the flying goods land before the purse is read a second time.
        Game.Step(frames: 10, seconds: Flight / 10);
        return (Purse.Diamonds - before.Diamonds, Purse.Merit - before.Merit, Purse.Money - before.Money);
    }

    /// <summary>
    /// Opens the window by its event instead of through the hub, then clicks each button named
    /// GetBtn in it.
    /// </summary>
    private void Claim(string popup)
    {
        EventManager.OnPopUI.BroadCastEvent(popup);
        Game.Find(popup).AllBelow<Button>().FindAll(button => button.Name == "GetBtn").ForEach(button => button.Click());
    }
}
