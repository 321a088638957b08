/*
 * Supplies the room events with their icon, their manager and a window of three pages.
 * BuildManager gives SpecialManager the EventIcon method and the first room of one building for
 * each listed kind. A click on an icon, or its running out of time, leads through Dialog to the
 * window's EventUIDialog, which receives that icon and holds the three pages.
 */
using Ironbell.Campus;
using Ironbell.Content.Texts;
using Ironbell.UI.Incidents;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;
using static Ironbell.Content.Screens.Offers.OfferParts;

namespace Ironbell.Content.Screens.Incidents;

/// <summary>The icons of the rooms' events, their manager, and the window that they open.</summary>
public static class RoomEventScreen
{
    private const float ButtonWidth = 300;

    /// <summary>
    /// Buildings are filtered by this list, so its order has no effect on SpecialRoom. A matching
    /// building must have at least one room, because its room 0 is taken.
    /// </summary>
    private static readonly BuildingID[] Places = [BuildingID.Canteen, BuildingID.Shop, BuildingID.Clinic, BuildingID.TuShuGuan, BuildingID.YouYongGuan];

    /// <summary>
    /// Looked up afresh on each use, so an icon can be built without touching the popup.
    /// </summary>
    private static EventUIDialog Dialog => PopUpManager.GetInstance().GETPopUI(UIConst.Popup_EventUIDialog).Require<EventUIDialog>();

    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_EventUIDialog, Build);

    /// <summary>Events can happen in one room of each of a few kinds of building.</summary>
    public static Node BuildManager(Node environment) => new Node(nameof(SpecialManager)).With(new SpecialManager
    {
        EventIconTemplate = EventIcon,
        SpecialRoom = [.. environment.AllBelow<Building>().Where(site => Places.Contains(site.id)).DistinctBy(site => site.id).Select(site => site.rooms[0])],
    });

    private static Node EventIcon()
    {
        var icon = BlankButton("Event", Theme.Cream, 104, 104).With(
            Icon("Icon", MainScreenIcons.Announcement, 70).Pin(Anchor.Top, 0, -4),
            new Widget("time").High(34).Span(Anchor.Bottom).With(Caption("Text").Cover()));
        // The handler captures this very icon, so the window is told which event has run out.
        icon.Attach(new SpecialItem()).TimedOut += () => Dialog.TimeEndShow(icon);
        return icon.OnClick(() => Dialog.OnShow(icon));
    }

    /// <summary>
    /// The pages are alternatives in one window: the report starts active and the other two
    /// inactive. All three go to EventUIDialog, and the choices call its methods.
    /// </summary>
    private static Popup Build() => Window(UIConst.Popup_EventUIDialog, RoomEventTexts.Title,
        Page("Report", OfferScenes.Scuffle, RoomEventTexts.Report,
            Choice("Later", RoomEventTexts.NotNow, Theme.Grey, window => window.OnNotDisposeClick()),
            Choice("Dispose", RoomEventTexts.LookIntoIt, Theme.Blue, window => window.OnDisposeClick())).As(out var report),
        Page("TimeUp", OfferScenes.CabbageRevolt, RoomEventTexts.TimeUp,
            Choice("Pass", RoomEventTexts.LetItPass, Theme.Grey, window => window.OnPassClick()),
            Choice("Again", RoomEventTexts.TryAgain, Theme.Blue, window => window.OnAgainClick())).Inactive().As(out var timeUp),
        Page("Reward", OfferScenes.Commendation, RoomEventTexts.Settled,
            Choice("Collect", OfferTexts.Collect, Theme.Green, window => window.OnGetRewardClick()),
            Choice("Double", OfferTexts.CollectDouble, Theme.Orange, window => window.OnGetTwoRewardClick())).Inactive().As(out var reward))
        .With(new EventUIDialog { page_1 = report, page_2 = timeUp, page_3 = reward });

    private static Widget Page(string name, Sprite scene, Phrase story, params ReadOnlySpan<Node> choices) =>
        new Widget(name).AsColumn(Theme.Gap, stretch: true).With(
            Showcase(Daylight).With(Scene("Scene", scene)),
            Text("Des", story).High(100),
            Row("Buttons", 16, choices));

    /// <summary>
    /// Two choices of 300 and the gap of 16 take 616, which fits the content width of 652.
    /// </summary>
    private static Button Choice(string name, Phrase label, Rgba colour, Action<EventUIDialog> action) =>
        TextButton(name, label, colour, ButtonWidth, 92).Calls(action);
}
