/*
 * Builds the popup that settles a battle. Build stacks four outcomes in one card, two victories
 * and two defeats, above a shared row of buttons, and gathers the parts that change with the
 * battle. It chooses none of the outcomes and hides none; it hands their roots, labels and award
 * slots to a BattleSettleDialog, whose OnShow is bound to the popup's ShowStarted. Victory and
 * Defeat share the helpers below, so a change there alters several outcomes at once.
 */
using Ironbell.Battle.Army;
using Ironbell.Battle.Windows;
using Ironbell.Content.Battle.Tables;
using Ironbell.Content.Pictures.War;
using Ironbell.Content.Screens.Army;
using Ironbell.Content.Texts;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Levels;

/// <summary>The settlement: one layout for each outcome, over buttons that they share. It has no close button.</summary>
public static class SettlementScreen
{
    /// <summary>
    /// Passes Build itself, not a finished popup. The key must be the one that Build gives to the
    /// Popup.
    /// </summary>
    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_BattleSettleDialog, Build);

    private static Popup Build()
    {
        // The victory with losses adds a row with one cell for each entry of ArmyTables.Troops, in
        // table order, beneath the total.
        var costly = Victory("Success1", out var costlyAwards, Losses(out var costlyTotal).With(
            Row("Kinds", 8, [.. ArmyTables.Troops.Select(troops => Loss(troops.id))]).As(out var kinds)));
        // A note stands in place of the losses, so there is no total to hand over, and success2UI
        // takes only the root and the awards.
        var clean = Victory("Success2", out var cleanAwards, Note("NoLosses", LevelTexts.NoLosses));
        var defeat = Defeat("Fail1");
        // The talents button follows the two that each defeat has. Three buttons of 200 with two
        // gaps of 24 need a width of 648.
        var defeatWithTalents = Defeat("Fail2",
            Way("Talents", Icons.Star, LevelTexts.Talents).Calls<BattleSettleDialog>(dialog => dialog.OnTianFuClick()));
        var card = new Box { Colour = Theme.Cream, Corners = 34, Lip = 8 }.Wide(Theme.WindowWidth)
            .AsColumn(Theme.Gap + 4, new(Theme.Margin, Theme.Margin, Theme.Margin, Theme.Margin + 8), stretch: true).With(
                costly,
                clean,
                defeat.parent,
                defeatWithTalents.parent,
                Row("Buttons", 16,
                    VideoButton("Heal", LevelTexts.HealWounded, 340).Calls<BattleSettleDialog>(dialog => dialog.ADCallBack()).As(out var heal),
                    TextButton("Ok", LevelTexts.Confirm, null, 280, 92).Calls<BattleSettleDialog>(dialog => dialog.OkCallBack(isAd: false))));

        var popup = new Popup(UIConst.Popup_BattleSettleDialog, card);
        // Attach returns the controller, so its OnShow can be bound in the same step, once the
        // object holds its parts.
        popup.ShowStarted.Bind(popup.Attach(new BattleSettleDialog
        {
            success1UI = new(costly, costlyAwards, costlyTotal, kinds),
            success2UI = new(clean, cleanAwards),
            fail1UI = defeat,
            fail2UI = defeatWithTalents,
            VideoButton = heal,
        }).OnShow);
        return popup;
    }

    private static Widget Outcome(string name, params ReadOnlySpan<Node> content) => new Widget(name).AsColumn(Theme.Gap, stretch: true).With(content);

    /// <summary>
    /// The assignment inside the call fills the out parameter and the row with the same array, so
    /// awards[0] is Award1, the first in the row.
    /// </summary>
    private static Widget Victory(string name, out Node[] awards, Node losses) => Outcome(name,
        Banner(LevelTexts.Victory, WarIcons.Laurels, Theme.Head, Theme.Gold),
        Row("Awards", 24, awards = [Award("Award1"), Award("Award2")]),
        losses);

    /// <summary>
    /// Losses sets total while the first argument is evaluated, so it is ready when FailUI takes it
    /// as the second.
    /// </summary>
    private static BattleSettleDialog.FailUI Defeat(string name, params ReadOnlySpan<Node> furtherWays) => new(
        Outcome(name, Banner(LevelTexts.Defeat, WarIcons.BrokenShield, Theme.Muted, Theme.Grey),
            Losses(out var total),
            Note("Advice", LevelTexts.GrowStronger),
            Row("Ways", 24,
                Way("Heroes", MainScreenIcons.Hero, ArmyTexts.Heroes).Calls<BattleSettleDialog>(dialog => dialog.OnYinxiongClick()),
                Way("Troops", MainScreenIcons.Troops, ArmyTexts.Troops).Calls<BattleSettleDialog>(dialog => dialog.OnBinZhongClick()))
                .With(furtherWays)),
        total);

    /// <summary>
    /// The sunburst is 620 across in a banner 300 high, so Clips must stay on to cut it at the
    /// edge.
    /// </summary>
    private static Box Banner(Phrase title, Sprite emblem, Rgba ground, Rgba light) =>
        new Box("Banner") { Colour = ground, Corners = 24, Sheen = 0.12f, Clips = true }.High(300).With(
            ArmyParts.Sunburst(620, light.WithAlpha(0.55f)).Pin(Anchor.Centre, 0, 40),
            new Picture("Emblem", emblem).Pin(Anchor.Top, 0, -16),
            Caption("Title", title, 60).High(80).Span(Anchor.Bottom, 8, sides: 24));

    /// <summary>
    /// The icon starts empty. It ends 12 + 112 = 124 below the top, and the number begins at 210 -
    /// 40 - 44 = 126, just clear of it.
    /// </summary>
    private static Box Award(string name) => Well(name).Sized(220, 210).With(
        Icon("img", null, 112).Pin(Anchor.Top, 0, -12),
        Text("num", size: 34).High(44).Span(Anchor.Bottom, 40, sides: 8),
        Note("name").High(32).Span(Anchor.Bottom, 10, sides: 8));

    private static Box Losses(out Label total) => Well("Losses").AsColumn(10, padding: 14).With(
        Row("Total", 12,
            Icon("Icon", WarIcons.Bandage, 48),
            Text("Title", LevelTexts.Wounded),
            Icon("Soldier", Icons.Soldier, 40),
            Text("num", size: 34, colour: Theme.Red).As(out total)));

    /// <summary>
    /// The troop's id goes into the name, so id 3 gives Loss_3. The picture is that of model level
    /// 1, whatever level the troops have.
    /// </summary>
    private static Node Loss(int kind) => Well($"Loss_{kind}", Theme.Cream).Sized(116, 132).With(
        Icon("img", Assets.Load<Sprite>(BattlePictures.Troop(kind, modelLevel: 1)), 96).Pin(Anchor.Top, 0, -2),
        Text("num", size: 26, colour: Theme.Red).High(34).Span(Anchor.Bottom, 2));

    /// <summary>
    /// Sets no action; each caller adds its own with Calls.
    /// </summary>
    private static Button Way(string name, Sprite icon, Phrase title) => BlankButton(name, Theme.Blue, 200, 180).With(
        Icon("Icon", icon, 112).Pin(Anchor.Top, 0, -10),
        ButtonText("Text", title, 30).High(42).Span(Anchor.Bottom, 14, sides: 8));
}
