/*
 * Builds the main screen's button groups and the helpers that other parts of the screen use for
 * their own buttons. Each factory returns a widget already pinned to its edge, and Does ties a
 * click to a method of UIMainUICtrl. MainScreenLayout adds the groups to the view and then looks
 * up some buttons by path, so the names given here must match the paths there.
 */
using Ironbell.Content.Texts;
using Ironbell.UI.MainScreen;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Main;

/// <summary>The groups of buttons down the right of the main screen and along its foot.</summary>
internal static class MainButtons
{
    public const float Edge = 14;
    public const float TileSide = 104;

    /// <summary>
    /// Smaller than a tile, so Right moves the offers in by (104 - 88) / 2 = 8 to centre them under
    /// the outer column of tiles. The reach of the column is then 14 + 8 + 88 + 12 = 122.
    /// </summary>
    private const float OfferSide = 88;
    private const float VideoOverhang = 12;

    /// <summary>How far the offers reach in from the right edge, their video marks included.</summary>
    public const float RightColumnWidth = Edge + (TileSide - OfferSide) / 2 + OfferSide + VideoOverhang;

    /// <summary>
    /// Four tiles in two columns make a block 2 * 104 + 16 = 224 high. From -132 it ends at -356,
    /// which leaves 36 before the offers start at -392; a third row would run into them.
    /// </summary>
    public static Widget RightTop() => new Widget("RightTop").AsGrid(2, new(TileSide), 16).Pin(Anchor.TopRight, -Edge, -132).With(
        Tile("DailyTask_Button", MainScreenIcons.Calendar, MainScreenTexts.Daily).Does(ui => ui.ShowDailyTask()),
        Tile("GuanLi_Button", MainScreenIcons.Desk, MainScreenTexts.Manage).Does(ui => ui.ShowGuanLi(0)),
        Tile("Business_Button", MainScreenIcons.Gift, MainScreenTexts.Offers).Does(ui => ui.ShowBusiness()),
        Tile("TuJian_Button", MainScreenIcons.Visitor, MainScreenTexts.Visitors).Does(ui => ui.ShowCustomerAtlas()));

    /// <summary>The video offers, which the game finds by their order and the last three also by name.</summary>
    public static Widget Right() => Column("Right", 16,
        Offer("UIButton", 0, MainScreenIcons.Coins),
        Offer("UIButton (1)", 1, Icons.Coin),
        Offer("UIButton (2)", 2, MainScreenIcons.MoneyBag),
        Offer("UIButton (4)", 3, Icons.Soldier),
        Offer("UIButton (6)", 4, Icons.Merit),
        Offer("UIButton (7)", 5, Icons.Diamond)).Pin(Anchor.TopRight, -Edge - (TileSide - OfferSide) / 2, -392);

    /// <summary>
    /// Aligned at the bottom because the battle button is 136 high and the others 104.
    /// </summary>
    public static Widget RightBottom() => new Widget("RightBottom").AsRow(10, align: Anchor.Bottom).Pin(Anchor.BottomRight, -Edge, Edge + 4).With(
        Tile("ShopButton", MainScreenIcons.Stall, MainScreenTexts.Shop).Does(ui => ui.OnShopClick()),
        Tile("HeroButton", MainScreenIcons.Hero, MainScreenTexts.Heroes).Does(ui => ui.ShowHero()),
        Tile("TroopsButton", MainScreenIcons.Troops, MainScreenTexts.Troops).Does(ui => ui.ShowJunYing()),
        SideButton("LevelButton", MainScreenIcons.Tank, MainScreenTexts.Battle, 136).Does(ui => ui.ShowLevelDesign()));

    /// <summary>
    /// The row below starts at 18 and its tallest button is 136, so it ends at 154 and 176 clears
    /// it. The time has its bottom edge on the button's top, so it stands above the tile, hidden
    /// until there is something to count.
    /// </summary>
    public static Button DoubleIncome() => Tile("DoubleIncomeButton", MainScreenIcons.DoubleIncome, MainScreenTexts.DoubleIncome)
        .Does(ui => ui.ShowDoubleIncome())
        .Pin(Anchor.BottomRight, -Edge, 176)
        .With(Caption("Time", size: 22, colour: Theme.Gold).Sized(TileSide + 20, 30).Pin(Anchor.Top, pivot: Anchor.Bottom).Inactive());

    public static Button Tile(string name, Sprite icon, Phrase caption) => SideButton(name, icon, caption, TileSide);

    /// <summary>A small dark button that is only a picture.</summary>
    public static Button Round(string name, Sprite icon) =>
        new Button(name) { Colour = Theme.Dark, Corners = Corners.Round }.Sized(TopBar.PillHeight + 2).With(Icon("Icon", icon, 38));

    /// <summary>
    /// The action takes the controller as a parameter because the buttons are built before the
    /// controller exists, so there is nothing yet to capture.
    /// </summary>
    public static Button Does(this Button button, Action<UIMainUICtrl> action) => button.Calls(action);

    /// <summary>
    /// The page is what ShowAD receives, so it must agree with the offer's place in Right, whatever
    /// number the name bears. It also shifts the phase by 0.3 for each offer, so the prizes do not
    /// rock together.
    /// </summary>
    private static Button Offer(string name, int page, Sprite prize) => BlankButton(name, Theme.Purple, OfferSide, OfferSide)
        .Does(ui => ui.ShowAD(page))
        .With(
            Icon("Icon", prize, 64).Pin(Anchor.Centre, 0, 8).With(new Sway { Period = 2.4f, Phase = page * 0.3f, RockDegrees = 5 }),
            Icon("Video", Icons.Video, 38).Pin(Anchor.TopLeft, -VideoOverhang, 10),
            Caption("Text", MainScreenTexts.Free, 22).Sized(OfferSide, 30).Pin(Anchor.Bottom, 0, -6));
}
