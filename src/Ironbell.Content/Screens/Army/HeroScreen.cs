using Ironbell.Battle.Windows;
using Ironbell.Content.Pictures.War;
using Ironbell.Content.Texts;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Army.ArmyParts;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Army;

/// <summary>The hero window: one hero on a stage, with his story, his figures and the two ways to promote him.</summary>
public static class HeroScreen
{
    private const float BlockWidth = 318;
    private const float BlockHeight = 168;

    private static readonly Phrase[] QualityNames = [CardTexts.Common, CardTexts.Rare, CardTexts.Epic];

    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_HeroWnd, Build);

    private static Popup Build()
    {
        var popup = Window(UIConst.Popup_HeroWnd, ArmyTexts.Heroes,
            Stage(out var stars).As(out var stage),
            Note("Story").High(66).As(out var story),
            SkillLine().As(out var skill),
            Row("Figures", 8, [.. Figures.Select(figure => FigureTile(figure.Icon, figure.Name))]).As(out var figures),
            Blocks().As(out var blocks),
            Row("Foot", 12,
                SymbolButton("Help", WarIcons.Help, Theme.Grey, 72).Calls<HeroWnd>(window => window.ShowTip(window.mTip)),
                Text("Owned", size: 26, align: Anchor.Left).High(48).Growing().As(out var owned),
                ObtainButton(300, 72)));
        popup.Container.With(StarPanel(out var starsNow, out var starsAfter).As(out var panel), Tip().As(out var tip));

        Label Value(int figure) => figures.Children[figure].Child<Label>("Value/Text");
        Node Growth(int figure) => figures.Children[figure].Child("Growth");
        Label Compared(int figure, string when) => panel.Child("Bg/Content/Growth").Children[figure].Child<Label>(when);
        var window = popup.Attach(new HeroWnd
        {
            mMerit = popup.AddMeritCounter(),
            mTip = tip,
            mUpgrade = LevelUpEffect,
            mUpStar = StarUpEffect,
            mHeroImg = stage.Child<Picture>("Portrait"),
            mHeadBg = stage.Child<Picture>("Head"),
            mHeadImg = stage.Child<Picture>("Head/Image"),
            mNameRoot = stage.Child<Widget>("NameLine"),
            mName = stage.Child<Label>("NameLine/Name"),
            mPinzhi = [.. stage.Child("NameLine/Quality").Children],
            mStar = stars,
            mLevel = stage.Child<Label>("Level"),
            mZhanli = stage.Child<Label>("Power/Text"),
            mDesc = story,
            mSkillBg = skill.Child<Picture>("Ground"),
            mSkillImg = skill.Child<Picture>("Ground/Image"),
            mSkillDesc = skill.Child<Label>("Texts/Effect"),
            mOwnText = owned,
            mHp = Value(0),
            mAttack = Value(1),
            mFangYu = Value(2),
            mShanBi = Value(3),
            mNextHp = Growth(0),
            mNextAttack = Growth(1),
            mNextFangYu = Growth(2),
            mNextShanBi = Growth(3),
            mLock = blocks.Child("Lock"),
            mLevelShow = blocks.Child("LevelShow"),
            mLevelHide = blocks.Child("LevelHide"),
            mLvBtn = blocks.Child<Button>("LevelShow/LvBtn"),
            mJunGongValue = blocks.Child<Label>("LevelShow/Cost/Text"),
            mStarShow = blocks.Child("StarShow"),
            mStarHide = blocks.Child("StarHide"),
            mSuiPian = blocks.Child<Picture>("StarShow/Cost/Icon"),
            mSuiPianValue = blocks.Child<Label>("StarShow/Cost/Text"),
            mStarWnd = panel,
            mCurStar = starsNow,
            mNextStar = starsAfter,
            mCurStarHp = Compared(0, "Now"),
            mCurStarAttack = Compared(1, "Now"),
            mCurStarFangYu = Compared(2, "Now"),
            mCurStarShanBi = Compared(3, "Now"),
            mNextStarHp = Compared(0, "After"),
            mNextStarAttack = Compared(1, "After"),
            mNextStarFanYu = Compared(2, "After"),
            mNextStarShanBi = Compared(3, "After"),
            mStarSuiPian = panel.Child<Picture>("Bg/Content/Price/Cost/Icon"),
            mCurSuiPianValue = panel.Child<Label>("Bg/Content/Price/Cost/Text"),
            mUpBtn = panel.Child<Button>("Bg/Content/Buttons/UpBtn"),
        });
        popup.ShowStarted.Bind(window.OnShow);
        return popup.ClosedBy(window.OnClose);
    }

    private static Box Stage(out IReadOnlyList<Node> stars) =>
        new Box("Stage") { Colour = Rgba.Hex(0x3F5D86), Corners = 24, Sheen = 0.25f, Clips = true }.High(480).With(
            Sunburst(640, Rgba.White.WithAlpha(0.25f)).Pin(Anchor.Centre, 0, -40),
            new Picture("Shadow", Symbols.Disc) { Colour = Rgba.Black.WithAlpha(0.2f), Stretches = true }.Sized(260, 56).Pin(Anchor.Bottom, 0, 8),
            new Picture("Portrait").Sized(330, 385).Pin(Anchor.Bottom, 0, 6),
            Icon("Head", null, 88).Pin(Anchor.TopLeft, 14, -14).With(new Picture("Image").Cover(5)),
            Row("NameLine", 12,
                Caption("Name", size: 34).High(46).AtMost(370),
                Row("Quality", 0, [.. QualityNames.Select((name, quality) => Badge($"{quality}", name, QualityPictures.Colours[quality]))]))
                .Pin(Anchor.TopLeft, 114, -12),
            Stars("Stars", 34, out stars).Pin(Anchor.TopLeft, 112, -62),
            Caption("Level", size: 36, align: Anchor.Left).Sized(160, 56).Pin(Anchor.BottomLeft, 22, 14),
            Counter("Power", WarIcons.Power, 180).Pin(Anchor.BottomRight, -14, 14),
            SymbolButton("Left", Symbols.ChevronLeft, Theme.Blue, 80).Calls<HeroWnd>(window => window.OnBtnLeft()).Pin(Anchor.Left, 14, -20),
            SymbolButton("Right", Symbols.ChevronRight, Theme.Blue, 80).Calls<HeroWnd>(window => window.OnBtnRight()).Pin(Anchor.Right, -14, -20));

    private static Box SkillLine() => Well("Skill").AsRow(14, padding: (12, 8)).With(
        Icon("Ground", null, 88).With(new Picture("Image").Cover(8)),
        Lines("Texts", 0, Text("Title", ArmyTexts.Skill, 24, Theme.Head), Text("Effect", size: 22).High(58)).Growing());

    private static Node FigureTile(Sprite icon, Phrase name) => Well(name.En).Sized(157, 124).AsColumn(0, padding: 8, align: Anchor.Top).With(
        Note("Name", name).Sized(140, 32),
        Row("Value", 6, Icon("Icon", icon, 34), Text("Text", size: 28).High(40).AtMost(104)),
        Row("Growth", 0, Text("Plus", "+", 22, Theme.Gain), Text("Text", size: 22, colour: Theme.Gain)));

    private static Widget Blocks() => Row("Blocks", 16,
        Block("LevelShow", Cost(Icons.Merit), LevelUpButton("LvBtn", 280, 80).Calls<HeroWnd>(window => window.OnUpgrade())),
        Block("LevelHide", Icon("Icon", Icons.Merit, 72), Text("Text", ArmyTexts.TopLevel).Sized(280, 40)),
        Block("StarShow",
            Cost(Icons.Star),
            TextButton("upStarBtn", ArmyTexts.StarUp, Theme.Purple, 280, 80).Calls<HeroWnd>(window => window.ShowStarWnd(true)).With(RedPoint())),
        Block("StarHide", Icon("Icon", Icons.Star, 72), Text("Text", ArmyTexts.TopStar).Sized(280, 40)),
        Well("Lock").Sized(Theme.ContentWidth, BlockHeight).AsRow(20, padding: 28).With(
            Icon("Icon", Icons.Lock, 88),
            Text("Text", ArmyTexts.NotRecruited, 26, align: Anchor.Left).High(130).Growing()));

    private static Box Block(string name, params ReadOnlySpan<Node> content) => Well(name).Sized(BlockWidth, BlockHeight).AsColumn(10).With(content);

    /// <summary>Nearly black, for the sake of the pure red in which a shortage is written.</summary>
    private static Box Cost(Sprite icon)
    {
        var counter = Counter("Cost", icon, 270);
        counter.Colour = Rgba.Hex(0x12161C);
        return counter;
    }

    private static Button ObtainButton(float width, float height) =>
        IconButton("Obtain", MainScreenIcons.Cards, ArmyTexts.Obtain, Theme.Blue, width, height).Calls<HeroWnd>(window => window.OnHuoQu());

    private static Widget StarPanel(out IReadOnlyList<Node> now, out IReadOnlyList<Node> after) =>
        Dialog<HeroWnd>("StarWnd", ArmyTexts.StarUp, window => window.ShowStarWnd(false),
            Row("Stars", 24, Stars("Now", 50, out now), Arrow(), Stars("After", 50, out after)),
            Note("Heading", ArmyTexts.Growth),
            Well("Growth").AsColumn(8, padding: 16).With([.. Figures.Select(figure => Row(figure.Name.En, 12,
                Icon("Icon", figure.Icon, 40),
                Text("Name", figure.Name, align: Anchor.Left).Sized(190, 44),
                Text("Now").Sized(130, 44),
                Arrow(),
                Text("After", colour: Theme.Gain).Sized(130, 44)))]),
            Row("Price", 0, Cost(Icons.Star)),
            Row("Buttons", 16, ObtainButton(300, 84), TextButton("UpBtn", ArmyTexts.StarUp, width: 300).Calls<HeroWnd>(window => window.OnTuPo())));

    private static Picture Arrow() => Icon("Arrow", Symbols.ArrowRight, 36, Theme.Gain);

    private static Widget Tip() => Dialog("Tip", Plate("Card").Wide(620).AsColumn(padding: 36, stretch: true)
        .With(Text("Text", ArmyTexts.HeroHelp, 28, align: Anchor.Left)));
}
