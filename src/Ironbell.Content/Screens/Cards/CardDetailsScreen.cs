/*
 * Builds the popup for one large card and registers the card's own template beside it. The popup
 * holds two panels with a common skeleton, one for details and one for a level-up, along with the
 * light, a full-screen hotspot and a skip button, and CardItemMessage receives them. The level-up
 * panel also carries a component that fits its height to its texts on each late update and moves
 * the skip button to match.
 */
using Ironbell.Cards.Windows;
using Ironbell.Content.Texts;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Cards;

/// <summary>The page of one large card, which its controller lays on the upper half of either panel.</summary>
public static class CardDetailsScreen
{
    private const float PanelWidth = 660;
    /// <summary>
    /// Panels hang from their top edge at this height above the centre, so a change of height moves
    /// only the bottom edge.
    /// </summary>
    private const float PanelTop = 390;
    private const float TextWidth = 590;
    /// <summary>
    /// This is both the height at which the panel is built and the most it may grow to.
    /// </summary>
    private const float LevelUpHeight = 860;

    public static void Register(ResourceLibrary library)
    {
        library.AddPopup(UIConst.Popup_CardItemMessage, Build);
        library.AddTemplate(CardFace.TemplatePath, CardTemplates.Large);
    }

    private static Popup Build()
    {
        // Offsets within a panel run down from its top as negative numbers, and the first text
        // starts at -484 to leave the upper part to the card. Skip follows Next, which covers the
        // whole popup, so that it lies on top.
        var popup = new Popup(UIConst.Popup_CardItemMessage, new Widget().Cover().With(
            Panel("Details", 810).As(out var details).With(
                EffectLine(-700),
                Icon("Star", MainScreenIcons.WhiteStar, 40).Pin(Anchor.Top, -118, -492).As(out var star),
                CloseButton().Pin(Anchor.TopRight, -22, -22).As(out var close)),
            Panel("LevelUp", LevelUpHeight).As(out var levelUp).With(
                Text("Range", size: 30, colour: Theme.Gold).Sized(TextWidth, 44).Pin(Anchor.Top, 0, -700),
                EffectLine(-756),
                new Widget("Hint").Pin(Anchor.Top, 0, 50).With(Caption("Text", CardTexts.ClickOn, 30).Sized(TextWidth, 44)),
                Icon("Fragments", null, 110).Pin(Anchor.TopRight, -34, -300).As(out var fragments)
                    .With(Caption("Text", size: 36).Sized(130, 48).Pin(Anchor.Bottom, pivot: Anchor.Top))),
            new Widget("Light").Pin(Anchor.Centre, 0, 135).As(out var light)
                .With(Icon("Rays", Symbols.Rays, 640, Rgba.White.WithAlpha(0.4f)).With(new Sway { Spins = true, Period = 18 })),
            Hotspot("Next").Cover().As(out var next),
            TextButton("Skip", CardTexts.Skip, Theme.Blue).Pin(Anchor.Centre, 0, -545).As(out var skip)));
        levelUp.With(new EndsBelowItsWords { Skip = skip });
        popup.Overlay.Colour = popup.Overlay.Colour.WithAlpha(0.9f);
        close.Clicked.Bind(() => popup.Hide());
        return popup.With(new CardItemMessage
        {
            mMessageBg = details,
            mLvUpBg = levelUp,
            mAddIcon = star,
            mSuiPianicon = fragments,
            mCardItem = light,
            mButton = next,
            mSkipButton = skip,
        });
    }

    private static Box Panel(string name, float height) =>
        new Box(name) { Corners = 36, Sheen = 0.12f }.Sized(PanelWidth, height).Pin(Anchor.Centre, 0, PanelTop, Anchor.Top).With(
            new Box("Image_Outline") { Colour = Rgba.Clear, Corners = 36, BorderWidth = 6 }.Cover(),
            Text("Level", size: 38, colour: Rgba.White).Sized(220, 56).Pin(Anchor.Top, 0, -484),
            Text("Description", size: 28).Sized(TextWidth, 148).Pin(Anchor.Top, 0, -544));

    /// <summary>
    /// The icon hangs off the label's left edge and takes 56 + 12 = 68 there; moving the label 32
    /// to the right brings the pair close to the middle.
    /// </summary>
    private static Label EffectLine(float y) => Text("Effect", size: 42, colour: Rgba.White).High(64).AtMost(500).Pin(Anchor.Top, 32, y)
        .With(new Picture("Image").AtMost(56, 56).Pin(Anchor.Left, -12, 0, Anchor.Right));

    /// <summary>
    /// Ends the panel a margin below the lowest of its texts that says something, and keeps the skip button under it:
    /// a hero has neither a range nor an effect, and a short description leaves the rest of its box empty.
    /// </summary>
    private sealed class EndsBelowItsWords : Component
    {
        private const float Margin = 48;

        public required Widget Skip { get; init; }

        private float _skipY;

        /// <summary>
        /// The starting offset is kept before any update moves the button, so later shifts are
        /// reckoned from it and do not add up.
        /// </summary>
        protected override void OnCreate() => _skipY = Skip.Offset.Y;

        protected override void OnLateUpdate()
        {
            var panel = (Widget)Node;
            // Heights are negative below the panel's top, so the lowest text has the smallest
            // value. Zero stands for the top edge and remains if no text counts.
            var lowest = 0f;
            foreach (var label in panel.Children.OfType<Label>())
            {
                // Only the panel's direct labels count; the words inside Hint and Fragments are
                // nested deeper and do not hold the panel open.
                if (label is { Active: true } && label.Text != "")
                {
                    var text = label.TextScreenArea;
                    // Taking the smaller of both corners gives the bottom edge whichever way the
                    // screen's vertical axis runs.
                    lowest = MathF.Min(lowest, MathF.Min(panel.FromScreen(text.Min).Y, panel.FromScreen(text.Max).Y));
                }
            }

            // With the lowest text ending at -640 the height is 48 + 640 = 688, and the skip
            // button moves from -545 to -545 + 860 - 688 = -373. It stays 75 below the panel's
            // edge, as at full height.
            var height = MathF.Min(LevelUpHeight, Margin - lowest);
            if (panel.Height != height)
            {
                panel.Height = height;
                Skip.Offset = Skip.Offset with { Y = _skipY + LevelUpHeight - height };
            }
        }
    }
}
