using Ironbell.Content.Texts;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Main;

/// <summary>The current task at the top left of the main screen.</summary>
internal static class TaskCard
{
    private const float Height = 116;
    private const float TextLeft = 94;

    /// <summary>The card leads to the task's target or claims its reward; the clipboard on it opens the task's window.</summary>
    public static Button Build() => BlankButton("TaskButton", Theme.Cream, 380, Height).With(
        Hotspot("Details").Sized(TextLeft - 6, Height).Pin(Anchor.Left).Does(ui => ui.ShowTask()).With(
            Icon("Icon", MainScreenIcons.Clipboard, 74).Pin(Anchor.Centre, 2, 12),
            Caption("Text", MainScreenTexts.Tasks, 22).Sized(80, 30).Pin(Anchor.Bottom, 2, 10)),
        Text("Description", size: 24, align: Anchor.Left).Cover(new(TextLeft, 6, 12, 48)),
        new Widget("Award").AsRow(8).Cover(new(TextLeft, 6, 16, 48)).With(
            Icon("Money", Icons.Coin, 46),
            Icon("Diamond", Icons.Diamond, 46),
            Text("Text", size: 34),
            ClaimSpot()),
        new Box("Track") { Colour = Theme.Track, Corners = Corners.Round }.Sized(270, 28).Pin(Anchor.BottomLeft, TextLeft, 17).With(
            new Box("Fill") { Colour = Theme.Blue.Darker(0.3f), Corners = Corners.Round, Sheen = 0.2f }.Cover(),
            Caption("Tally", size: 22).Cover((8, -2))),
        new Widget("Hand") { LocalRotation = Turn.Degrees(roll: 35), IgnoresPointer = true }.Pin(Anchor.BottomRight, -16, 4).Inactive().With(
            Icon("Icon", MainScreenIcons.Hand, 96).With(new Sway { Period = 0.8f, Drift = new(0, 10) })));

    /// <summary>The card as a guide clicks it: there only while it would pay, never when it would lead somewhere.</summary>
    private static Button ClaimSpot()
    {
        var spot = Hotspot("Claim").Cover();
        (spot.IgnoresPointer, spot.Cue) = (true, null);
        return spot.OnClick(() => spot.Parent!.FindAbove<Button>()!.Click());
    }
}
