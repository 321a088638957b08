/*
 * Builds the dialog of a single level from a framed card, a boss page, a reward page and a group
 * of buttons. Build joins them in one body of fixed size and attaches OverDialog, which gets both
 * pages, the labels to write and Reward as the method that makes a reward card. The buttons and
 * the close button call that same controller.
 */
using Ironbell.Battle.Map;
using Ironbell.Content.Pictures.War;
using Ironbell.Content.Screens.Army;
using Ironbell.Content.Texts;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Levels;

/// <summary>The dialog of one level. Its controller places the pages and the buttons, so they are pinned rather than laid out.</summary>
internal static class LevelDialog
{
    private const float Width = 620;
    /// <summary>
    /// The sweep buttons are centred at -143 and 137, so at 266 wide they cover -276 to -10 and 4
    /// to 270, inside the card's 620.
    /// </summary>
    private const float ButtonWidth = 266;

    public static Widget Build()
    {
        // The title stays empty because OverDialog receives the label as HeadName. Sized replaces
        // the window width that Frame sets.
        var card = Frame("Card", default).Sized(Width, 700).Pin(Anchor.Top);
        // Layout is not null here, because Frame makes the card a column.
        card.Layout!.Align = Anchor.Top;
        // Window gives its close button an action, but a bare Frame does not, so it is connected
        // here.
        card.Child<Button>("Head/Close").Calls<OverDialog>(dialog => dialog.CloseMyPanel());
        var body = new Widget("Bg").Sized(Width, 700).With(
            card,
            new Widget("Center").Pin(Anchor.Centre, 0, 26).With(
                BossPage().As(out var bossPage),
                Well("reward").As(out var rewardPage).With(
                    Text("Name", size: 28).High(44).Span(Anchor.Top, -10, sides: 100).As(out var heading),
                    Row("Items", 24).Pin(Anchor.Centre, 0, -24).As(out var items),
                    Icon("Seal", null, 96).Pin(Anchor.TopRight, -6, -6))),
            new Widget("BtnGroup").With(
                IconButton("BtnGoWar", WarIcons.Power, LevelTexts.Attack, Theme.Red, 340, 92).Calls<OverDialog>(dialog => dialog.OnGoWarClick())
                    .Pin(Anchor.Centre, 0, -3.3f),
                TextButton("BtnWar", LevelTexts.Sweep, null, ButtonWidth, 92).Calls<OverDialog>(dialog => dialog.OnAgainWarClick())
                    .Pin(Anchor.Centre, -143, -3.3f),
                VideoButton("twoBtnWar", LevelTexts.DoubleSweep, ButtonWidth).Calls<OverDialog>(dialog => dialog.OnTwoReward())
                    .Pin(Anchor.Centre, 137, -3.3f)));

        // IconList is read by position: coin, diamond, merit.
        return ArmyParts.Dialog("OverDialog", body).With(new OverDialog
        {
            HeadName = card.Child<Label>("Head/Title"),
            RewardName = heading,
            itemModel = Reward,
            Content = items,
            IconList = [Enlarged(Icons.Coin), Enlarged(Icons.Diamond), Enlarged(Icons.Merit)],
            page_1 = bossPage,
            page_2 = rewardPage,
        });
    }

    /// <summary>
    /// Makes a new sprite of 96 by 96 with the same paint, so the shared icon keeps its own size.
    /// </summary>
    private static Sprite Enlarged(Sprite icon) => new(new Vector2(96), icon.Paint);

    /// <summary>
    /// The three texts start 16, 68 and 118 below the top with heights of 44, 48 and 36, so they
    /// end at 154 of 176 without touching.
    /// </summary>
    private static Box BossPage() => Well("boss", Rgba.Hex(0x5A2630)).Sized(551, 176).Pin(Anchor.Centre, -1.6f, 126).With(
        Icon("Glow", Symbols.Glow, 176, Theme.Red).Pin(Anchor.Left, 14),
        Icon("Portrait", null, 168).Pin(Anchor.BottomLeft, 18),
        Icon("Skull", LevelMarks.BossLit, 48).Pin(Anchor.TopLeft, 200, -14),
        Text("Title", LevelTexts.Boss, 28, Theme.Gold, Anchor.Left).Sized(280, 44).Pin(Anchor.TopLeft, 256, -16),
        Text("Name", size: 34, colour: Rgba.White, align: Anchor.Left).Sized(336, 48).Pin(Anchor.TopLeft, 204, -68),
        Text("Hint", LevelTexts.BossHint, 22, Theme.Well, Anchor.Left).Sized(336, 36).Pin(Anchor.TopLeft, 204, -118));

    /// <summary>
    /// The picture, 112 high at most and raised by 22, reaches down to 51 above the plate's bottom;
    /// the text ends at 50.
    /// </summary>
    private static Node Reward() => Plate("Reward").Sized(160, 170).With(
        new Picture("img").AtMost(112, 112).Pin(Anchor.Centre, 0, 22),
        Text("Text", size: 30).High(40).Span(Anchor.Bottom, 10, sides: 6));
}
