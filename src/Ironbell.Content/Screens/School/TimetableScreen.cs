/*
 * Builds the timetable window and attaches a Schedule that fills it. The clock, the progress bar
 * and the current period stand above a scrolling list, and the Schedule receives them as fields.
 * Its OnShow runs when showing starts, and closing goes through its Close.
 */
using Ironbell.Campus.Windows;
using Ironbell.Content.Texts;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.School;

/// <summary>The timetable: the clock and the present activity over the whole day's list.</summary>
public static class TimetableScreen
{
    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_Schedule, Build);

    private static Popup Build()
    {
        var progress = Bar("Progress", 420, 48, track: Theme.Outline).With(
            Row("Activity", 8, Icon("Image", null, 36), Caption("Text", size: 24).High(36).AtMost(320)).Pin(Anchor.Centre));
        var popup = Window(UIConst.Popup_Schedule, SchoolWindowTexts.Timetable,
            Well("Now", Theme.Dark).AsColumn(14, 14, stretch: true).With(
                Row("Clock", 12, Text("Time", size: 52, colour: Rgba.White).Sized(180, 64).As(out var time), progress),
                Period(Theme.Cream).As(out var current)),
            ScrollList("Scroll View", 740).As(out var list));
        // The head is made by Window, so this label can be added only after that call.
        var title = popup.Child("Container/Head").Add(
            Text("Activity", size: 28, colour: Theme.Gold, align: Anchor.Right).Sized(280, 60).Pin(Anchor.Right, -104));
        var schedule = popup.Attach(new Schedule
        {
            TitleText = title,
            TimeText = time,
            TimeProgressor = progress,
            CurTargetScheduleItem = current,
            ScrollView = list,
            RowTemplate = () => Period(Theme.Well),
        });
        popup.ShowStarted.Bind(schedule.OnShow);
        return popup.ClosedBy(schedule.Close);
    }

    /// <summary>
    /// Serves both the current period and the list's rows, so a change here alters both.
    /// RowTemplate is a function because a widget has one place in the tree and each row needs its
    /// own.
    /// </summary>
    private static Box Period(Rgba colour) => Well("Period", colour).AsRow(14, padding: (16, 12)).With(
        Icon("Image", null, 68),
        Lines("text_group", 0, Text("Text"), Text("des", size: 22, colour: Theme.Muted)).Growing(),
        Pill("time_bg", Theme.Head).Sized(184, 44).With(Text("Text", size: 23, colour: Rgba.White).Cover((8, 2))));
}
