/*
 * Exercises the main screen: clock, money counter, offers, notices, task card, earnings bars and
 * red points. Most tests broadcast the event that the game itself would send, run a stretch of
 * frames and then read the widgets under MainUI. Where income or the passing day would disturb the
 * figures, the clock is paused first. Many checks fall at chosen moments of an animation or
 * countdown, so the seconds given to Run belong to the test and cannot be changed freely.
 */
using Ironbell.Battle.Army;
using Ironbell.Content.Screens.LevelUp;
using Ironbell.Content.Texts;
using Ironbell.Guide.Tasks;
using Ironbell.Simulation.Students;
using Ironbell.UI.Effects;
using Ironbell.UI.MainScreen;
using Ironbell.UI.Popups;
using static Ironbell.UI.Effects.EffectManager;
using static Ironbell.UI.MainScreen.UIMainUICtrl;

namespace Ironbell.Game.Tests.UI;

public sealed class MainScreenTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(nameof(UIMainUICtrl.ShowOfflineProfit), UIConst.Popup_OfflineProfit)]
    [InlineData(nameof(UIMainUICtrl.ShowZhaoMuWorker), null)]
    [InlineData(nameof(UIMainUICtrl.OnTopMoneyClick), null)]
    [InlineData(nameof(UIMainUICtrl.OnTopDiamondClick), null)]
    public void TheUnboundShortCutsOpenTheirWindowOrNone(string shortCut, string? opened)
    {
        var screen = _game.Find("MainUI").Require<UIMainUICtrl>();
        Action press = shortCut switch
        {
            nameof(UIMainUICtrl.ShowOfflineProfit) => screen.ShowOfflineProfit,
            nameof(UIMainUICtrl.ShowZhaoMuWorker) => screen.ShowZhaoMuWorker,
            nameof(UIMainUICtrl.OnTopMoneyClick) => screen.OnTopMoneyClick,
            _ => screen.OnTopDiamondClick,
        };

        press();
        _game.Run(0.5f);

        // Compares the whole list of visible popups, so an unexpected window fails the test too.
        Assert.Equal(opened is null ? [] : [opened], PopupStack.Current.Visible.Select(popup => popup.Name));
    }

    [Fact]
    public void TheClockAndItsIconFollowTheDay()
    {
        // Paused, so that the frames needed to refresh the screen do not move the clock past
        // 09:05.
        _game.Time.SetTimePause(true);
        _game.Time.SetHourAndMinute(9, 5);
        _game.Step(2);

        Assert.Equal("09:05", Text("TopBar/Clock/Text"));
        Assert.Equal("ShangKe", Assert.Single(Find("TopBar/Clock/WorkIcon").Children, icon => icon.Active).Name);
    }

    [Fact]
    public void MoneyCountsToItsNewValueWithinASecond()
    {
        _game.Data.AddMoney(1000 - _game.Save.money);
        // Lets the count to 1000 finish, so that the next one starts from a known figure.
        _game.Run(1.1f);
        _game.Data.AddMoney(4000);
        _game.Step(4);
        // Four frames into the count, the label must show a value strictly between 1000 and 5000.
        Assert.InRange(Global.IntParse(Text("TopBar/Money/Text")), 1001, 4999);

        _game.Run(1);
        Assert.Equal("5000", Text("TopBar/Money/Text"));
    }

    [Theory]
    [InlineData(1280, 800, 0)]
    [InlineData(600, 1000, 0)]
    [InlineData(2560, 1080, 0)]
    [InlineData(750, 1334, 90)]
    public void RewardsFlyToTheirCountersAndNoButtonCoversAnother(int width, int height, int cutOut)
    {
        // The game's managers are reached through static instances, so the field's game has to end
        // before another starts. Disposing of it later finds no session left to quit.
        _game.Quit();
        using var game = new TestGame { Input = new(new(width, height)), Host = new() { CutOutHeight = cutOut } }.Start();
        (ParticleName, string)[] targets =
        [
            (ParticleName.UIMoney, "TopBar/Money/Icon"), (ParticleName.UIDiamond, "TopBar/Diamond/Icon"),
            (ParticleName.UIMerit, "TopBar/Merit/Icon"), (ParticleName.UICard, "LeftBottom/CardButton"),
        ];

        // CounterOf gives a share of the screen, which is scaled to pixels before it is compared
        // with the icon's area.
        Assert.All(targets, target =>
            Assert.True(game.Find($"MainUI/{target.Item2}").ScreenArea.Contains(CounterOf(target.Item1)!.Value * UiRoot.ScreenSize)));
        // Brings out offers, notices and a toast together, so the layout is tested at its fullest.
        Array.ForEach([AdType.LackMoney, AdType.AddSoldier, AdType.JunLi, AdType.ZuanShi], EventManager.OnAdsArrive.BroadCastEvent);
        EventManager.OnLeftUIShow.BroadCastEvent(LeftUIName.Answer, 60);
        game.Run(1);
        Array.ForEach(["BiYeButton", "TuiXueButton", "TuiXueAd", "NightToDay"], notice => game.Find($"MainUI/Notices/{notice}").Active = true);
        Array.ForEach(Enum.GetValues<LeftUIName>(), slot => EventManager.OnLeftUIShow.BroadCastEvent(slot, 60));
        EventManager.OnShowToast.BroadCastEvent(UIConst.Popup_Toast, TextManager.instance.GetString(CampusNoticeTexts.BarracksLocked.Key));
        game.Run(1);
        Assert.Empty(Overlaps(game, "MainUI", "Toast/Container"));

        // The room's drawer takes the bottom of an upright window; the notices keep clear of it and of its task card.
        game.OpenRoom(BuildingID.Dormitory);
        Assert.Empty(Overlaps(game, "MainUI/Notices", "MainUI/LeftTop", $"{LevelUpDrawer.Name}/Container"));
    }

    /// <summary>
    /// Collects the outermost visible boxes under the given roots and pairs each with every other.
    /// A box nested in another, such as one inside a button, is left out, since it is meant to lie
    /// on its parent. Each pair is met in both orders, so one overlap can be listed twice.
    /// </summary>
    private static IEnumerable<string> Overlaps(TestGame game, params string[] roots)
    {
        var parts = roots.Select(game.Find<Widget>).SelectMany(root => root.AllBelow<Box>())
            .Where(box => box is { IsOnShow: true, Opacity: > 0, Parent: { } parent } && parent.FindAbove<Box>() is null).ToList();
        return from a in parts from b in parts where a != b && a.ScreenArea.Overlaps(b.ScreenArea) select $"{a.Path} on {b.Path}";
    }

    [Fact]
    public void TheTaskCardLeadsToItsTargetAndThenPaysOnce()
    {
        // Kept now, because ActiveTask moves on to the next task once the award is claimed.
        var task = ActiveTask.Current!.Config;
        _game.Click("MainUI/LeftTop/TaskButton/Track");
        _game.Click("NewBuilding/Container/Content/Buttons/Buy");
        Assert.Equal($"+{task.awardValue}", Text("LeftTop/TaskButton/Award/Text"));

        _game.Time.SetTimePause(true);
        // The two currencies are summed, so the check holds whichever of them the task pays in.
        var before = _game.Save.money + _game.Save.diamond;
        _game.Click("MainUI/LeftTop/TaskButton");
        _game.Run(3);

        Assert.Equal(before + task.awardValue, _game.Save.money + _game.Save.diamond);
        Assert.Equal(TextManager.instance.GetString(ActiveTask.Current.Config.minDes), Text("LeftTop/TaskButton/Description"));
    }

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.Japanese)]
    public void EveryTaskFitsItsCard(DeviceLanguage language)
    {
        _game.Language = language;
        // The new language is handed over when a session starts, so the running game must restart
        // to use it.
        _game.Restart();
        foreach (var task in GameConfigManager.instance.TaskConfig.Values)
        {
            _game.Find<Label>("MainUI/LeftTop/TaskButton/Description").Text = TextManager.instance.GetString(task.minDes);
            Assert.Empty(LayoutAudit.Inspect(Find("LeftTop")));
        }
    }

    [Fact]
    public void EarningsBarsStackCloseUpAndAreReused()
    {
        var bars = Find("LeftTop/EarnGroup").Children;
        _game.Time.SetTimePause(true);
        // Gives bars from the start of the game time to leave, so that the rows begin empty.
        _game.Run(4);
        Earn(1_234_567);
        // A gain of 0 must not get a bar: the list below has no row for it.
        Earn(0);
        _game.Run(1.5f);
        Earn(-100);
        _game.Run(0.8f);
        // The second bar stands one row, 45 units, below the first. Large sums are shortened:
        // 1,234,567 reads +1M.
        Assert.Equal([("+1M", 0), ("-100", -45)], Shown());

        _game.Run(1.4f);
        // The first bar has gone and the second has moved up into its row.
        Assert.Equal([("-100", 0)], Shown());

        _game.Run(2);
        // Counted with all bars hidden. An equal count after the next gain shows that an old bar
        // was used again.
        var made = bars.Count;
        Earn(5);
        _game.Run(0.6f);
        Assert.Equal([("+5", 0)], Shown());
        Assert.Equal(made, bars.Count);

        static void Earn(float amount) => EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, amount, "text_1");

        // Lists the bars from top to bottom. Lower rows have smaller offsets, hence the minus sign
        // in the order.
        List<(string, float)> Shown() =>
            [.. bars.Cast<Widget>().Where(bar => bar.Active).Select(bar => (bar.Child<Label>("earnnum").Text, bar.Offset.Y)).OrderBy(bar => -bar.Y)];
    }

    [Fact]
    public void AParadesGrantsShareOneBarBesideOtherKindsOfGain()
    {
        var bars = Find("LeftTop/EarnGroup").Children;
        _game.Time.SetTimePause(true);
        _game.Run(4);
        // No frame runs between the grants, so they all come before the first bar reaches its row.
        for (var graduate = 0; graduate < 40; graduate++)
        {
            EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, 625, "text_9");
        }

        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, 130, "text_7");
        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, -100, "text_8");
        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, 625, "text_9");
        _game.Run(1);
        // 40 grants and the one after the other two make 41 × 625 = 25625. The kinds text_7 and
        // text_8 keep bars of their own.
        Assert.Equal(["+25625", "+130", "-100"], Shown());

        // Once a bar has reached its row, the next grant has a bar of its own.
        EventManager.OnShowEarnUI.BroadCastEvent(CurrencyType.Money, 625, "text_9");
        _game.Run(1);
        Assert.Equal(["+25625", "+130", "-100", "+625"], Shown());

        List<string> Shown() =>
            [.. bars.Cast<Widget>().Where(bar => bar.Active).OrderBy(bar => -bar.Offset.Y).Select(bar => bar.Child<Label>("earnnum").Text)];
    }

    [Fact]
    public void AClosedMoneyOfferReturnsAfterItsCoolDownAndOtherOffersLeaveItAlone()
    {
        var offers = Find("Right").Children;
        EventManager.OnAdsClose.BroadCastEvent(AdType.QueQian);
        // This closes the offer at index 2, while the one at index 0 must stay.
        EventManager.OnAdsClose.BroadCastEvent(AdType.Right_AD_Money_2);
        Assert.True(offers[0].Active);

        _game.Run(44);
        // Still closed after 44 seconds and back by 55, so the cool-down ends between the two.
        Assert.False(offers[2].Active);
        _game.Run(11);
        Assert.True(offers[2].Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDropOutOfferTimesOutUnlessItIsWithdrawn(bool isWithdrawn)
    {
        _game.Time.SetTimePause(true);
        EventManager.OnShowTuiXueAD.BroadCastEvent(true);
        Assert.Equal("01:00", Text("Notices/TuiXueAd/TimeText"));
        // Hiding the main screen must not stop the offer's countdown.
        EventManager.OnShowMainUI.BroadCastEvent(false);
        if (isWithdrawn)
        {
            EventManager.OnShowTuiXueAD.BroadCastEvent(false);
        }

        _game.Run(63);

        Assert.False(Find("Notices/TuiXueAd").Active);
        // The label keeps the last text written to it: 00:01 if the countdown ran out, 01:00 if
        // the withdrawal stopped it at the start.
        Assert.Equal(isWithdrawn ? "01:00" : "00:01", Text("Notices/TuiXueAd/TimeText"));
    }

    [Fact]
    public void ANoticeKeepsItsFirstCountdownAndAHiddenOnesDoesNotEndTheNext()
    {
        var slot = Find("Notices/MoneyBuff");
        // The second call finds the notice already up, so its 60 seconds are ignored and the first
        // 3 count.
        ShowFor(3);
        ShowFor(60);
        _game.Run(4);
        Assert.False(slot.Active);

        ShowFor(3);
        EventManager.OnLeftUIHide.BroadCastEvent(LeftUIName.MoneyBuff);
        _game.Run(0.5f);
        // The hidden notice's 3 seconds would run out during the next 4. They must not close this
        // new one.
        ShowFor(60);
        _game.Run(4);
        Assert.True(slot.Active);
        // An offset of zero means that the panel has slid fully into place.
        Assert.Equal(Vector2.Zero, Find("Notices/MoneyBuff/Panel").Offset);

        static void ShowFor(int seconds) => EventManager.OnLeftUIShow.BroadCastEvent(LeftUIName.MoneyBuff, seconds);
    }

    [Fact]
    public void TheHeroPointLightsWhenTheFragmentsReachAStar()
    {
        var heroes = HeroDataManager.instance;
        var (hero, quality) = (heroes.GetHeroDataByID(HeroDataManager.StarterHero)!, heroes.GetHeroConfig(HeroDataManager.StarterHero).type);
        // The first step leaves the fragments one short of the star, the second adds that one.
        // With a cost of 10 and 4 in hand, 5 are added and then 1.
        foreach (var (fragments, isLit) in ((int, bool)[])[(heroes.StarCost(hero) - 1 - heroes.GetSuiPianByQuality(quality), false), (1, true)])
        {
            heroes.AddSuiPianByQuality(quality, fragments);
            _game.Run(0.4f);
            Assert.Equal(isLit, Find("RightBottom/HeroButton/redPoint").Active);
        }
    }

    [Fact]
    public void TheManagementPointMarksUnseenPagesOrAnAffordableBuilding()
    {
        var point = Find("RightTop/GuanLi_Button/redPoint");
        // With no money no building can be afforded, so the point must be lit by the unseen pages
        // alone.
        _game.Data.AddMoney(-_game.Save.money);
        _game.Run(0.4f);
        Assert.True(point.Active);

        _game.Save.isClickSolider = _game.Save.isClickTongJi = true;
        _game.Run(0.4f);
        Assert.False(point.Active);

        // The exact cost must do. Both pages count as seen by now, so the money alone lights the
        // point.
        _game.Data.AddMoney(Config.GetBuidlingCost((int)BuildingID.Shop, 0));
        _game.Run(0.4f);
        Assert.True(point.Active);
    }

    [Theory]
    [InlineData(39, true)]
    [InlineData(41, false)]
    public void LowNeedsLightTheManagementPoint(float health, bool isLit)
    {
        // Waits for more than one student in the register, so that the needs are taken over
        // several.
        _game.RunUntil(() => _game.Campus.GetRegRoleAmount(RoleID.XueSheng) > 1, within: 120);
        _game.Data.AddMoney(-_game.Save.money);
        foreach (var student in _game.Campus.RoleDic[RoleID.XueSheng].Cast<Student>())
        {
            // Students not yet registered get 0, which must not light the point in the case of 41.
            student.property.Health = student.IsRegistered ? health : 0;
        }

        EventManager.OnShowPropertyRedPoint.BroadCastEvent();

        // Read straight after the event with no frame between, so this is the state that its
        // handlers have set.
        Assert.Equal(isLit, Find("RightTop/GuanLi_Button/redPoint").Active);
    }

    private Widget Find(string path) => _game.Find($"MainUI/{path}");

    /// <summary>
    /// The cast throws if the widget at the path is not a label.
    /// </summary>
    private string Text(string path) => ((Label)Find(path)).Text;
}
