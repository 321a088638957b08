/*
 * Builds the box window from BoxKind.All, one panel a box, and lays the hidden opening animation
 * over it. The panels are made alike; Build then changes the free box's panel, and last gives
 * CardBox the nodes it works with. Those nodes are found by name and by position, so the names in
 * Panel and the order of the boxes are part of the contract between the two methods.
 */
using Ironbell.Cards;
using Ironbell.Cards.Windows;
using Ironbell.Content.Cards;
using Ironbell.Content.Texts;
using Ironbell.Engine.Animation;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Cards;

/// <summary>The box window: a panel for each box, with what it holds and the ways to open it.</summary>
public static class CardBoxScreen
{
    /// <summary>
    /// Ten above and ten below leave 212 for the content: the fact wells of 60 and 142 with 10
    /// between them, or two buttons of 88 with their gap.
    /// </summary>
    private const float PanelHeight = 232;
    private const float ButtonWidth = 204;
    private const float FactsWidth = 188;

    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_CardBox, Build);

    private static Popup Build()
    {
        var panels = new Widget("Boxes").AsColumn(14, stretch: true).With([.. BoxKind.All.Select(Panel)]);
        // The backdrop comes before the opening, so the chest is drawn over the darkened window.
        // Both start out of sight: the backdrop is inactive itself, the opening through its Show
        // child.
        var popup = Window(UIConst.Popup_CardBox, CardTexts.Boxes, panels).With(
            new Box("AniBg") { Colour = CardTemplates.Baize.Darker(0.5f).WithAlpha(0.92f) }.Cover().Inactive().As(out var backdrop),
            BoxOpening.Build().As(out var opening));
        popup.Child("Container/Head").Add(Counter("Diamonds", Icons.Diamond, 190).Pin(Anchor.Right, -100).As(out var diamonds));

        // Box ids count from 1 and children from 0, so id 1 is found at index 0. This holds only
        // while BoxKind.All lists the boxes by id without gaps.
        var free = panels.Children[CardSystem.FreeBoxId - 1].Child("Content");
        // The free box keeps just the centred label of its second button. The diamond button, the
        // video icon and the narrower label beside it go, and the label takes its words from a
        // localisation key.
        free.Child("UIButton_Cost").Active = free.Child("UIButton_Ad/Image").Active = free.Child("UIButton_Ad/Label_AD").Active = false;
        free.Child("UIButton_Ad/Label").Attach(new LocalizationLabel { Key = CardTexts.Free.Key });
        free.Child("UIButton_Ad").Add(RedPoint());

        // The two caption arrays follow the order of the panels, one entry a box. Filling
        // mTimerText also adds the timer to the free panel, as the last item in its column of
        // buttons.
        return popup.With(new CardBoxMessage(), new CardBox
        {
            str_card = CardTexts.Cards.Key,
            str_contains = CardTexts.AtLeast.Key,
            _cardText = [.. panels.Children.Select(panel => panel.Child<Label>("Content/ImageBg/Caption"))],
            _contains = [.. panels.Children.Select(panel => panel.Child<Label>("Content/ImageBg1/Caption"))],
            mParent = panels,
            mCloseBtn = popup.Child<Button>("Container/Head/Close"),
            mTimerText = free.Add(Text("Timer", size: 24).Sized(ButtonWidth, 36)),
            mDiamondText = diamonds.Child<Label>("Text"),
            mAnimator = opening.Require<Animator>(),
            mAniImage = opening.Child<Widget>(BoxOpening.Show),
            mAniBg = backdrop,
        });
    }

    /// <summary>
    /// Both fact wells hold a child called Caption, which Build tells apart by the well's name in
    /// the path. The wells are pinned to the left corners, while the buttons follow the column's
    /// alignment to the right.
    /// </summary>
    private static Box Panel(BoxKind box) => Well($"Box{box.Rules.id}").High(PanelHeight).With(
        new Box("Image_Bg") { Colour = box.Ground, Corners = 18, Sheen = 0.25f }.Sized(208, PanelHeight - 20).Pin(Anchor.Left, 10).With(
            Icon("Rays", Symbols.Rays, 200, Rgba.White.WithAlpha(0.55f)).Pin(Anchor.Top, 0, 4),
            new Picture("Chest", new ModelPicture { Pitch = 24 }.ToSprite(new(184, 150), () => box.Chest.Build())).Pin(Anchor.Top, 0, -14),
            Caption("Text_BoxName", size: 25).Sized(196, 40).Pin(Anchor.Bottom, 0, 6)),
        new Widget("Content").Cover(new(230, 10, 14, 10)).AsColumn(10, align: Anchor.Right).With(
            Well("ImageBg", Theme.Cream).Sized(FactsWidth, 60).Pin(Anchor.TopLeft).With(
                Note("Caption", align: Anchor.Left).Sized(100, 36).Pin(Anchor.Left, 14),
                Count("Text_TotalCount", 0)),
            Well("ImageBg1", Theme.Cream).Sized(FactsWidth, 142).Pin(Anchor.BottomLeft).With(
                Note("Caption", align: Anchor.Left).Sized(160, 36).Pin(Anchor.TopLeft, 14, -8),
                GradeTag(CardTexts.Rare, Theme.Purple, 1),
                Count("Text_xiYouCount", 1),
                GradeTag(CardTexts.Epic, Theme.Orange, -41),
                Count("Text_shiShiCount", -41)),
            DiamondButton(),
            VideoOrFreeButton(box.Rules.id == CardSystem.FreeBoxId ? Theme.Green : Theme.Blue)));

    private static Label Count(string name, float y) => Text(name, size: 28, align: Anchor.Right).Sized(62, 38).Pin(Anchor.Right, -12, y);

    /// <summary>
    /// A tag shares its height offset with the count beside it, 1 for rare and -41 for epic; move
    /// them in pairs.
    /// </summary>
    private static Box GradeTag(Phrase grade, Rgba colour, float y) =>
        Pill("Grade", colour).Sized(112, 34).Pin(Anchor.Left, 12, y).With(Text("Text", grade, 22, Rgba.White).Cover((6, 1)));

    /// <summary>
    /// The last text hangs outside the button: its top edge is pinned 4 below the button's bottom
    /// edge.
    /// </summary>
    private static Button DiamondButton() => BlankButton("UIButton_Cost", Theme.Gold, ButtonWidth, 88).AsRow(8, new(Bottom: 7)).With(
        Icon("Icon", Icons.Diamond, 46),
        Text("Label", size: 34),
        Text("Text", size: 22, colour: Theme.Muted, align: Anchor.Top).Sized(ButtonWidth, 56).Pin(Anchor.Bottom, 0, -4, Anchor.Top));

    /// <summary>
    /// Label spans the whole button, for words without an icon. Label_AD starts at 76, clear of the
    /// icon, which ends at 20 + 52 = 72. Both are active when built.
    /// </summary>
    private static Button VideoOrFreeButton(Rgba colour) => BlankButton("UIButton_Ad", colour, ButtonWidth, 88).With(
        ButtonText("Label", size: 30).Cover(new(10, 2, 10, 9)),
        Icon("Image", Icons.Video, 52).Pin(Anchor.Left, 20, 3),
        ButtonText("Label_AD", size: 25).Cover(new(76, 2, 10, 9)));
}
