/*
 * Covers the shared offer window, Popup_AD, whose page and factor come in through
 * EventManager.OnShowADUI. The tests open pages by that event, by the side buttons or by a price
 * the player cannot pay, then watch, cancel or refuse. What the player owns is compared with the
 * figure the window showed, so the constructor first starts a game that is kept quiet.
 */
using Ironbell.Services.Offers;
using Ironbell.Simulation;
using Ironbell.Simulation.Vehicles;
using Ironbell.UI.Offers;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Offers;

public sealed class OfferWindowTests : OfferTest
{
    private const string Window = UIConst.Popup_AD;

    public OfferWindowTests() => StartQuietly();

    private IReadOnlyList<Node> SideButtons => Game.Find("MainUI/Right").Children;

    /// <summary>
    /// Packs money, population, merit and diamonds into one vector, so that a payment in the wrong
    /// currency shows as well. Adding 0 merit serves to read the present amount.
    /// </summary>
    private Vector4 Holdings => new(Game.Save.money, Game.Data.GetPopulation(), Game.Data.AddMerit(0), Game.Save.diamond);

    [Fact]
    public void Every_page_pays_what_it_showed_for_a_video_and_nothing_for_a_cancelled_one()
    {
        // The position is the page number and the unit vector its currency: pages 0 to 2 and 6 pay
        // money, 3 people, 4 merit and 5 diamonds. A prize of 50 on page 5 is expected as (0, 0,
        // 0, 50).
        Vector4[] currencies = [Vector4.UnitX, Vector4.UnitX, Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ, Vector4.UnitW, Vector4.UnitX];
        foreach (var (page, currency) in currencies.Index())
        {
            Open(page, page == 6 ? 1234 : 1);
            Game.AssertLegible();
            Assert.Single(Part(Window, "center").AllBelow<Picture>());
            var (before, shown) = (Holdings, PrizeIn(Window));

            Press(Window, "WatchBtn");
            Game.CancelVideo();
            Game.Run(Flight);
            Assert.Equal((before, true), (Holdings, IsOpen(Window)));

            Press(Window, "WatchBtn");
            Game.WatchVideo();
            // Page 3 delivers its people by car, so one car must be there right after the video,
            // and none for the other pages.
            Assert.Equal(page == 3, Spawner.GetInstance().Node.AllBelow<Car>().Count == 1);
            Game.StopArrivals();
            Game.Run(Flight);
            Assert.True(shown > 0);
            Assert.Equal((before + shown * currency, false), (Holdings, IsOpen(Window)));
        }

        Assert.All([Game.Time.LackMoneyTimer, Game.Time.SliderAdTimer, Game.Time.JunLiAdTimer, Game.Time.BuQiAdTimer], left => Assert.InRange(left, 10, 60));
        Assert.Contains(("Ad_RV", """{"location":"QueQian","complete":1}"""), Game.Host.Events);
    }

    /// <summary>
    /// The second offer opens while the first 1000 is still on its way, and the money has not
    /// changed yet. Quitting at that moment must still book 1000, not 7 and not 1007.
    /// </summary>
    [Fact]
    public void A_flying_reward_is_changed_by_no_later_offer_and_not_lost_by_quitting()
    {
        var before = Game.Save.money;
        Open(6, 1000);
        Press(Window, "WatchBtn");
        Game.WatchVideo();
        Open(6, 7);
        Assert.Equal(before, Game.Save.money);

        Game.Quit();
        Game.StartWithoutScenes();

        Assert.Equal(before + 1000, Game.Save.money);
    }

    [Fact]
    public void A_refused_side_offer_goes_away_and_returns_richer()
    {
        Game.Click((Widget)SideButtons[0]);
        Press(Window, "Close");
        Assert.False(SideButtons[0].Active || Config.isFirstLogin);

        var factor = 0f;
        EventManager.OnShowADUI.Subscribe((_, given) => factor = given);
        Game.RunUntil(() => SideButtons[0].Active);
        Game.Click((Widget)SideButtons[0]);
        Assert.Equal(1.1f, factor);
    }

    /// <summary>
    /// Page 5 is refused while a soldier or merit button is waiting, so no new timer starts. Once
    /// the waiting button itself is used and refused, both stay away for 43 s and one is back by 57
    /// s.
    /// </summary>
    [Fact]
    public void Soldiers_or_merit_return_after_their_button_was_used_but_not_while_another_waits()
    {
        var waiting = (Widget)SideButtons.Skip(3).Single(button => button.Active);
        Open(5, 0);
        Press(Window, "RefuseBtn");
        Assert.Equal(0, Controller<AD>(Window).RandTimer);

        Game.Click(waiting);
        Press(Window, "RefuseBtn");
        Game.Run(43);
        Assert.DoesNotContain(SideButtons.Skip(3), button => button.Active);
        Game.RunUntil(() => SideButtons[3].Active || SideButtons[4].Active, within: 14);
    }

    /// <summary>
    /// 3300 is within reach of the exact-sum offer, which gives way to the ordinary money offer
    /// while its timer runs. 1e6 is too much for it, and if the money offer is waiting too, nothing
    /// opens. The window that asked is hidden in all five cases.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, AdType.LackMoney)]
    [InlineData(3300, 0, 0, AdType.QueQian)]
    [InlineData(3300, 9, 0, AdType.LackMoney)]
    [InlineData(1e6, 0, 0, AdType.LackMoney)]
    [InlineData(1e6, 0, 9, null)]
    public void A_price_out_of_reach_offers_the_missing_sum_if_it_is_up_to_two_rewards(float missing, float sumWait, float moneyWait, AdType? offer)
    {
        Game.Save.completeGuideIds.Add(10001);
        (Game.Time.BuQiAdTimer, Game.Time.LackMoneyTimer) = (sumWait, moneyWait);
        var (button, isHidden, opened) = (new Button(), false, new List<(int, float)>());
        EventManager.OnShowADUI.Subscribe((page, factor) => opened.Add((page, factor)));
        PopUpManager.GetInstance().DisableBtn(button, missing, () => isHidden = true);

        button.Click();

        Assert.True(isHidden);
        // For QueQian the event's second value carries the missing sum itself; for LackMoney it is
        // the plain factor 1.
        Assert.Equal(offer is { } type ? [(AdsManager.GetAdsBtnIndex(type), type == AdType.QueQian ? missing : 1)] : [], opened);
    }

    private void Open(int page, float factor)
    {
        EventManager.OnShowADUI.BroadCastEvent(page, factor);
        Game.Run(0.3f);
    }
}
