/*
 * Builds the pop-up that lists the school's maps. Register adds the pop-up and the picture of the
 * school map to the library. Build makes an empty scroll list and attaches a Map component, which
 * gets the list and MapRow as the template of its rows and is called when the pop-up opens or
 * closes.
 */
using Ironbell.Campus.Windows;
using Ironbell.Content.Texts;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Maps;

/// <summary>The list of the school's maps.</summary>
public static class MapListScreen
{
    private const float TopHeight = 64;
    /// <summary>
    /// Height of the list as well as of a row, so that one map fills the view.
    /// </summary>
    private const float RowHeight = 700;

    public static void Register(ResourceLibrary library)
    {
        library.AddPopup(UIConst.Popup_Map, Build);
        // The lambda puts off CampusMap.Of until the library asks for the picture.
        library.Add("Image/MapIcon/1", () => CampusMap.Of(CampusMap.School));
    }

    private static Popup Build()
    {
        var popup = Window(UIConst.Popup_Map, SchoolWindowTexts.Schools, ScrollList("Scroll View", RowHeight).As(out var list));
        var map = popup.Attach(new Map { Scroll = list, RowTemplate = MapRow });
        popup.ShowStarted.Bind(map.OnShow);
        return popup.ClosedBy(map.OnCloseBtn);
    }

    /// <summary>
    /// Below the header the picture runs from 80 to 498 and the description from 504 to 604. The
    /// stars and the limit share the bottom left corner, the buttons and the location the bottom
    /// right, so each pair would overlap if both were shown.
    /// </summary>
    private static Node MapRow() => new Widget().High(RowHeight).With(
        Well("bg").Cover().With(
            new Picture("Icon").High(418).Span(Anchor.Top, -TopHeight - 16, sides: 16),
            new Widget("detail").High(100).Span(Anchor.Bottom, 96, sides: 24).With(Text("des", size: 26).Cover()),
            Row("star_group", 4, [.. Enumerable.Range(0, 5).Select(i => Icon($"{i}", Icons.Star, 52))]).Pin(Anchor.BottomLeft, 24, 26),
            Row("limit_group", 8, Text("Text", SchoolWindowTexts.StarsNeeded, 26), Icon("Star", Icons.Star, 40), Text("needStarNum"))
                .Pin(Anchor.BottomLeft, 24, 32),
            Row("container_Btn", 0,
                TextButton("TransferBtn", SchoolWindowTexts.Go, width: 200, height: 72),
                TextButton("UnLockBtn", SchoolWindowTexts.Locked, width: 200, height: 72)).Pin(Anchor.BottomRight, -24, 16),
            Amount("locationText", MainScreenIcons.Pin, SchoolWindowTexts.YouAreHere).Pin(Anchor.BottomRight, -24, 32)),
        new Box("top") { Colour = Theme.Blue, Corners = Corners.Top(22), Sheen = 0.1f }.High(TopHeight).Span(Anchor.Top).With(
            Text("name", size: 32, colour: Rgba.White).Cover((24, 4))));
}
