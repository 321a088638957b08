/*
 * Plays the card pages through clicks: the bag, the boxes, the table of drawn cards and the
 * details popup. OpenBoxes or ShowDraw brings a page up, OpenAndCollect takes a box from its
 * button to the closed table, and AwaitCards waits until the table accepts clicks. CopiesHeld
 * weighs each copy alike, whether it became a chip, part of a level, a hero or fragments, so a
 * test can tell how many goods were granted without knowing which ones were drawn. Restarts show
 * what had been saved by that moment.
 */
using Ironbell.Battle.Army;
using Ironbell.Cards;
using Ironbell.Cards.Windows;
using Ironbell.Guide.Daily;
using Ironbell.UI.Popups;

namespace Ironbell.Game.Tests.Cards;

public sealed class CardPageTests : IDisposable
{
    private const string Album = "CardBag/Container/Content/Album/";
    private const string OpenAll = "DrawCards/Container/Buttons/OpenAll";
    private const string Done = "DrawCards/Container/Buttons/Close";
    private const string Message = "CardItemMessage/Container/";

    private readonly TestGame _game = new TestGame().Start().Deserted();

    private static GameConfigManager Tables => GameConfigManager.instance;

    /// <summary>Every copy that the player has ever been given: as levels and chips, or as heroes and fragments.</summary>
    private int CopiesHeld =>
        _game.Save.CardSaveDic.Sum(card => card.Value.curChip
            + Enumerable.Range(0, card.Value.curLv).Sum(level => CardSystem.GetCurLvTotalChip(level, Tables.CardConfigDic[card.Key].chipFactor)))
        + HeroDataManager.instance.GetOwnHero()
        + Enumerable.Range(0, 3).Sum(HeroDataManager.instance.GetSuiPianByQuality) / HeroDataManager.FragmentsPerCopy;

    /// <summary>
    /// Read from the page on each access, so it follows the table as it is filled and emptied.
    /// </summary>
    private IReadOnlyList<Node> Drawn => _game.Find("DrawCards/Container/Table/Scroll View/Viewport/Content").Children;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void DiamondsOpenABoxWhoseCardsAreGrantedOnceTheLastIsTurned()
    {
        var (before, box) = (CopiesHeld, Tables.CardBoxConfigDic[1]);
        // Half a diamond short of the price is still enough, and the balance must end at 0 rather
        // than below it.
        OpenBoxes(diamonds: box.costCount - 0.5f);
        Assert.False(CostButton(2).IsEnabled);

        _game.Click(CostButton(1));
        AwaitCards();
        Assert.Equal((0, false), (_game.Data.GetDiamond(), CostButton(1).IsEnabled));
        foreach (var card in Drawn)
        {
            // Checked before each click, so the last check runs with one card still face down:
            // until then nothing is granted and the table cannot be closed.
            Assert.Equal((before, false), (CopiesHeld, _game.Find<Button>(Done).IsEnabled));
            _game.Click(card.Child<Button>("CardItem/Button"));
            _game.Run(0.4f);
        }

        // The daily counter goes up by one for the box, not by one for each card.
        Assert.Equal((before + box.totalCount, 1), (CopiesHeld, _game.Save.dailyTaskValue[(int)DailyCounter.CardBoxes]));
        _game.AssertLegible();
        // The number of details pages depends on what was drawn, so Next is clicked until the
        // popup closes.
        while (IsShown(UIConst.Popup_CardItemMessage))
        {
            _game.Click(Message + "Next");
        }

        _game.Click(Done);
        Assert.Empty(Drawn);
    }

    [Fact]
    public void TurningTheLastCardWhileAllAreTurningGrantsOnlyOnce()
    {
        var before = CopiesHeld;
        ShowDraw(1);

        _game.Mouse.Click(_game.Find(OpenAll));
        // No time runs between the two clicks, so this one hits a card that is already being
        // turned. Both could finish the opening, but only one grant may follow.
        _game.Mouse.Click(Drawn[0].Child<Button>("CardItem/Button"));
        _game.Run(2);
        // Restarting before the count shows that the single grant was saved.
        _game.Restart();

        Assert.Equal(before + 1, CopiesHeld);
    }

    [Fact]
    public void VideosOnTheFirstBoxBankOnAllThreeUntilTheDailyLimits()
    {
        OpenBoxes(diamonds: 0);
        _game.Click(AdButton(1));
        // A video that is broken off must bank nothing.
        _game.CancelVideo();
        Assert.Equal(0, CardSystem.BoxRecord(1).curAdCount);

        // The first entry of time is the box's daily limit, so the loop uses up the whole day.
        for (var round = 0; round < Tables.CardBoxConfigDic[1].time[0]; round++)
        {
            _game.Click(AdButton(1));
            _game.WatchVideo();
            OpenAndCollect(AdButton(1));
        }

        Assert.False(AdButton(1).IsEnabled);
        // A full bank of videos swaps the cost button of box 3 for the video button.
        Assert.Equal((false, true), (CostButton(3).Active, AdButton(3).Active));
        OpenAndCollect(AdButton(3));
        // Box 1 spent its video in each round, box 2 still holds its six, and one opening of box 3
        // emptied its bank.
        Assert.Equal([0, 6, 0], Enumerable.Range(1, 3).Select(id => CardSystem.BoxRecord(id).curAdCount));

        // Banked videos that today's limit holds back must not hide the way to buy the box.
        CardSystem.BoxRecord(2).curTimerIndex = Tables.CardBoxConfigDic[2].time[0] - 1;
        // The index was set one below the limit, so this opening is the last of the day.
        OpenAndCollect(AdButton(2));
        Assert.Equal((true, false, ""), (CostButton(2).Active, AdButton(2).Active, CostButton(2).Child<Label>("Text").Text));
        _game.AssertLegible();
    }

    /// <summary>
    /// The three cases quit early in the opening, later with the cards still face down, and while
    /// they are being turned.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void QuittingInTheMiddleOfAnOpeningKeepsPriceAndGoodsTogether(float seconds, bool isTurning)
    {
        var (before, box) = (CopiesHeld, Tables.CardBoxConfigDic[2]);
        // The extra 7 make the price visible: exactly 7 left means that the box was paid for once.
        OpenBoxes(diamonds: box.costCount + 7);
        _game.Click(CostButton(2));
        _game.Run(seconds);
        if (isTurning)
        {
            _game.Click(OpenAll);
        }

        _game.Restart();

        // Payment and goods must both be in the save even though no card was fully turned.
        Assert.Equal((7, before + box.totalCount), (_game.Data.GetDiamond(), CopiesHeld));
    }

    [Fact]
    public void TheFreeBoxOpensAfterItsWaitAndLeadsBackToTheBagUnlessEnteredFromABattle()
    {
        OpenBoxes(diamonds: 0);
        Assert.False(AdButton(4).IsEnabled);
        // The timer counts up to the wait, so setting it to the full wait makes the box due; the
        // next tick of the page then enables the button.
        CardSystem.BoxRecord(4).curTimer = Tables.CardBoxConfigDic[4].time[0];
        _game.Run(1.1f);
        OpenAndCollect(AdButton(4));
        // Opening moves the box on to its next wait, which disables the button again.
        Assert.Equal((1, false), (CardSystem.BoxRecord(4).curTimerIndex, AdButton(4).IsEnabled));

        _game.Click("CardBox/Container/Head/Close");
        Assert.Equal((true, true), (IsShown(UIConst.Popup_CardBag), CardSystem.CardIsOpen));

        _game.Click("CardBag/Container/Content/Buttons/GetCards");
        // Announcing a battle dialog as the way in changes where Close leads: the card pages end
        // instead of returning to the bag.
        EventManager.OnCardEnter.BroadCastEvent("BattleSettleDialog");
        _game.Click("CardBox/Container/Head/Close");
        Assert.Equal((false, false), (IsShown(UIConst.Popup_CardBag), CardSystem.CardIsOpen));
    }

    [Fact]
    public void TheChipBarRunsThroughItsLevelsAndNeverWritesOnTheNextCard()
    {
        // Five copies of card 3 pay 1 chip for level 1 and 3 for level 2. One is left of the 6
        // that level 3 needs, hence 1/6 on the bar.
        ShowDraw(3, 3, 3, 3, 3, 2, 2, 2, 2, 1);
        _game.Click(OpenAll);
        _game.Run(1);
        var face = _game.Find(Message + "CardItem").Require<CardFace>();
        // After one second the face still shows the state before the grant, from which the bar
        // starts to run.
        Assert.Equal((3, 0), (face.Look!.Id, face.Look.Level));
        _game.Run(3);
        Assert.Equal((2, 1, 1 / 6f), (face.Look.Level, face.Look.Chips, face.mSlider.Value));

        _game.Click(Message + "Next");
        // Clicked straight after the first Next, while the bar of card 2 has yet to run. Three
        // seconds later the face must show card 1 alone, with nothing written by the bar that was
        // left behind.
        _game.Click(Message + "Next");
        _game.Run(3);
        Assert.Equal((1, 1, 0), (face.Look.Id, face.Look.Level, face.mSlider.Value));

        _game.Click(Message + "Next");
        _game.Click(Done);
        // A second draw must begin at its own first card and not where the previous one stopped.
        ShowDraw(5, 4);
        _game.Click(OpenAll);
        _game.Run(1);
        Assert.Equal(5, _game.Find(Message + "CardItem").Require<CardFace>().Look!.Id);
    }

    [Fact]
    public void TheRevealPanelEndsUnderItsWordsWithTheSkipButtonBelow()
    {
        ShowDraw(201, 3);
        _game.Click(OpenAll);
        // The order matches the draw: 201 is a hero and 3 a card.
        foreach (var isHero in (bool[])[true, false])
        {
            _game.Run(1.2f);
            var panel = _game.Find<Widget>(Message + "LevelUp");
            // Screen Y grows upwards, so the smallest Min.Y is the lowest line. Empty labels are
            // left out because they show no words.
            var lowest = panel.Children.OfType<Label>().Where(label => label.Text != "").Min(label => label.TextScreenArea.Min.Y);
            var (floor, skip) = (lowest - panel.ScreenArea.Min.Y, _game.Find<Widget>(Message + "Skip").ScreenArea);
            // The gap below the words must be 2% to 10% of the panel's height: 8 to 40 units for a
            // panel of 400.
            Assert.InRange(floor / panel.ScreenArea.Size.Y, 0.02f, 0.1f);
            Assert.True(skip.Max.Y < panel.ScreenArea.Min.Y, $"the skip button is not under the panel of {(isHero ? "a hero" : "a card")}");
            _game.Click(Message + "Next");
        }
    }

    [Fact]
    public void TheBagListsEachGradeAndOpensTheDetails()
    {
        _game.Save.CardSaveDic[32] = new CardData { curLv = 2, curChip = 1 };
        EventManager.OnShowCardUI.BroadCastEvent(1, UIConst.Popup_Setting);
        _game.Run(0.3f);
        var cards = _game.Find(Album + "Scroll View/Viewport/Content");
        Assert.Equal([101, 102, 103], cards.AllBelow<CardFace>().Select(face => face.Look!.Id));

        _game.Click(Album + "GradeTabs/Rare");
        _game.Click(Album + "MainTabs/Cards");
        // The first card is not owned and appears grey with an empty bar; the second has 1 chip of
        // the 4 that its next level needs.
        Assert.Equal(
            [(Shade.Grey, 0), (default, 0.25f)],
            cards.AllBelow<CardFace>().Take(2).Select(face => (face.mImageIcon.Shade, face.mSlider.Value)));
        _game.Click(cards.Children[1].Child<Button>("Button"));
        Assert.Equal("+28%", _game.Find<Label>(Message + "Details/Effect").Text);
        _game.AssertLegible();

        _game.Click(Message + "Details/Close");
        _game.Click("CardBag/Container/Head/Close");
        // Closing the bag leads back to the popup named when it was opened.
        Assert.Equal((true, false), (IsShown(UIConst.Popup_Setting), CardSystem.CardIsOpen));
    }

    private bool IsShown(string popup) => _game.Find<Popup>(popup).IsVisible;

    private Button CostButton(int box) => _game.Find<Button>($"CardBox/Container/Content/Boxes/Box{box}/Content/UIButton_Cost");

    private Button AdButton(int box) => _game.Find<Button>($"CardBox/Container/Content/Boxes/Box{box}/Content/UIButton_Ad");

    private void OpenBoxes(float diamonds)
    {
        // The balance is set before the pages open, so the buttons are drawn from it.
        _game.Save.diamond = diamonds;
        _game.Click("MainUI/LeftBottom/CardButton");
        _game.Click("CardBag/Container/Content/Buttons/GetCards");
    }

    private void ShowDraw(params int[] ids)
    {
        // Puts chosen goods straight on the table, with no box and no payment, so the order and
        // the copies are known.
        EventManager.OnShowDrawCardsUI.BroadCastEvent(UIConst.Popup_DrawCards, [.. ids.Select(id => Tables.GoodsConfigDic[id])]);
        AwaitCards();
    }

    private void AwaitCards() => _game.RunUntil(() => _game.Find<Popup>(UIConst.Popup_DrawCards).State == PanelState.Shown, within: 3);

    private void OpenAndCollect(Button button)
    {
        _game.Click(button);
        AwaitCards();
        _game.Click(OpenAll);
        // The details popup appears only after the cards have turned, so Skip cannot be clicked
        // earlier.
        _game.Run(1.2f);
        _game.Click(Message + "Skip");
        _game.Click(Done);
    }
}
