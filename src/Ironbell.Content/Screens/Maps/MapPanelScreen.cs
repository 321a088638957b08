/*
 * Builds the pop-up with the large campus map. Build lays building labels and a location marker on
 * a scaled picture, attaches MapPanel to that picture and puts it in a clipping window under a
 * rounded border. MapPanel gets the labels, the marker and the centre of the area, from which the
 * labels are measured.
 */
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Texts;
using Ironbell.UI.Maps;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Maps;

/// <summary>The large map of the campus, which slides sideways in its window.</summary>
public static class MapPanelScreen
{
    private const float Scale = 3.1f;
    private const float Border = 8;

    /// <summary>A name may reach this far beyond its building, in canvas units.</summary>
    private const float NameOverhang = 22;

    private const float WidestName = 128;

    /// <summary>
    /// Must stay above Ground: static fields are initialised in the order of the text, and Ground
    /// is drawn from this area.
    /// </summary>
    private static readonly Area Shown = CampusMap.School;
    private static readonly Sprite Ground = CampusMap.Of(Shown);

    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_MapPanel, Build);

    private static Popup Build()
    {
        var labels = MapParts.Labels(Shown, Scale, 0, Name);
        // The scale of 1/3.1 cancels that of the map, so the pin keeps its size of 60 on the
        // canvas.
        var marker = new Widget("Location") { LocalScale = new(1 / Scale) }.With(
            Icon("Pin", MainScreenIcons.Pin, 60).Pin(Anchor.Centre, pivot: Anchor.Bottom).With(new Sway { Period = 1.2f, Drift = new(0, 4) }));
        var map = new Picture("Map", Ground) { LocalScale = new(Scale), BlocksPointer = true }.Sized(Shown.Size.X, Shown.Size.Y).With(labels, marker);
        var panel = map.Attach(new MapPanel { mOffsetPos = MapParts.OnMap(Shown.Centre), mBuildRoot = labels, mCurLocation = marker });
        // The frame is as high as the scaled map, which leaves only the sides to slide. The window
        // is inset by 7 and the border is 8 wide, so they overlap by 1 and no gap shows between
        // them.
        var popup = Window(UIConst.Popup_MapPanel, SchoolWindowTexts.CampusMap,
            new Widget("Frame").High(Shown.Size.Y * Scale).With(
                new Widget("Window") { Clips = true }.Cover(Border - 1).With(map),
                MapParts.Mount(Theme.Well, Border)),
            Note("Hint", SchoolWindowTexts.MapHint));
        popup.ShowStarted.Bind(panel.OnShow);
        return popup;
    }

    /// <summary>
    /// A building 20 wide allows 20 * 3.1 + 22 = 84 for its name; from about 34 upwards the limit
    /// of 128 applies.
    /// </summary>
    private static Widget Name(BuildingSite site) => Column("", 0,
        Icon("Icon", MapParts.IconOf(site), 34),
        Caption("Text", size: 21).AtMost(MathF.Min(WidestName, site.Area.Size.X * Scale + NameOverhang)));
}
