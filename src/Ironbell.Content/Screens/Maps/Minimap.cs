/*
 * Builds the clickable small map of the main screen. Build nests the labels in a picture, the
 * picture in a scaled and turned node, and that in a clipping window, with the pin and the border
 * above. MinimapCtrl handles the click, while NearestName picks the label whose name is shown.
 */
using Ironbell.Content.Campus.Layout;
using Ironbell.UI.Maps;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Maps;

/// <summary>The main screen's small map, turned as the campus is seen.</summary>
internal static class Minimap
{
    private const float Scale = 1.3f;
    private const float Roll = -45;
    private const float Border = 8;

    /// <summary>All that the frame can come to show.</summary>
    private static readonly Area Shown = Grounds.Fence.Grown(220);

    /// <summary>
    /// Has to follow Shown, as static fields are initialised in the order of the text.
    /// </summary>
    private static readonly Sprite Ground = CampusMap.Of(Shown);

    public static Button Build(float side)
    {
        var window = new Widget("Window") { Clips = true, IgnoresPointer = true };
        var here = Icon("Here", MainScreenIcons.Pin, 36).Pin(Anchor.Centre, pivot: Anchor.Bottom);
        var labels = MapParts.Labels(Shown, Scale, Roll, Marker).With(new NearestName { Window = window, Pin = here });
        // Scale and turn sit on Map, so that Image and its labels keep positions in plain area
        // units. NearestName takes the middle from the position of the labels' parent, so the
        // labels must stay directly under Image.
        var map = new Widget("Map") { LocalScale = new(Scale), LocalRotation = Turn.Degrees(roll: Roll) }
            .With(new Picture("Image", Ground).Sized(Shown.Size.X, Shown.Size.Y).With(labels));
        var minimap = map.Attach(new MinimapCtrl { mOffsetPos = MapParts.OnMap(Shown.Centre), mBuildRoot = labels });
        return Hotspot("Minimap").Sized(side).OnClick(minimap.OnMapClick).With(
            window.Cover(Border - 1).With(map),
            here,
            MapParts.Mount(Theme.Cream, Border));
    }

    /// <summary>
    /// The name starts hidden and is found by NearestName as "Text", so that node name must stay.
    /// </summary>
    private static Widget Marker(BuildingSite site) => Pill("", Theme.Cream).Sized(30).With(
        Icon("Icon", MapParts.IconOf(site), 23),
        Caption("Text", size: 22).AtMost(170).Pin(Anchor.Bottom, pivot: Anchor.Top).Inactive());
}
