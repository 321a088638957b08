/*
 * Shows the loading screen, and one still page with samples of the interface parts. The page is
 * put together from a window, a sheet of icons and a column of edge widgets, all on one layer
 * without the game's scenes. As no game logic fills the parts in, the shoot sets toggles, bars and
 * the red dot by hand, finding them by type or by the names given in the builders.
 */
using Ironbell.Content.Pictures;
using Ironbell.Content.Screens.Kit;
using Ironbell.Content.Texts;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>The loading screen, and a specimen of the parts from which the other screens are built.</summary>
public sealed class KitPictures : IPictureSource
{
    public IEnumerable<Shoot> Shoots() =>
    [
        new("loading", studio => studio.StartLoading().Run(1.8f).Snap()),
        new("kit", studio =>
        {
            var (master, window) = (new UiLayer("MasterCanvas", LayerOrder.Master), Specimen());
            studio.StartWithoutScenes().Stage.Scenes.Add(master.With(new Box { Colour = Theme.Grey }.Cover(), window, IconSheet(), EdgeParts()));
            // The overlay would otherwise lie over the icons and edge widgets that share the
            // layer.
            window.Overlay.Active = false;
            window.Show();
            // The name decides the state: parts named On are switched on and the rest off, so the
            // names in Specimen are more than labels.
            window.AllBelow<Toggle>().ForEach(toggle => toggle.IsOn = toggle.Name == "On");
            // Jumps to 0.7 to agree with the 7/10 caption written on the bar.
            master.AllBelow<ProgressBar>().ForEach(bar => bar.Jump(0.7f));
            // The path is made of the names passed in EdgeParts, so a rename there must be
            // repeated here.
            master.Child("Edge/Troops/redPoint").Active = true;
            studio.Run(0.5f).Snap();
        }),
    ];

    /// <summary>
    /// The long tagline also stands in for a tab's label, which shows how a tab copes with more
    /// text than the short ones.
    /// </summary>
    private static Popup Specimen() => Window(
        "Specimen",
        LoadingTexts.Tagline,
        Tabs("Tabs", Tab("On", "Buildings"), Tab("Off", "Students"), Tab("Off", LoadingTexts.Tagline)),
        ScrollList("List", 400, Offer(Icons.Soldier), Offer(Icons.Bell), Offer(Icons.Gear)),
        Note("Note", "A note wraps at the width of its window, and the window grows to hold it."),
        Row("Choices", 16, ChoiceSlot("On", Icons.Merit), ChoiceSlot("Off", Icons.Lock), Switch("Off"), Badge("Badge", "NEW", Theme.Red)),
        Bar("Bar", 0, 34).With(Caption("Text", "7/10", 24).Cover()),
        Row("Buttons", 16, TextButton("Go", "Go", Theme.Blue, 200), IconButton("Buy", Icons.Diamond, "240"), SymbolButton("More", Symbols.Plus)),
        Row("Offer", 16, VideoButton("Video", "Double it")));

    private static Box Offer(Sprite icon) => Well("Offer").AsRow(16, padding: 16).With(
        Slot("Image", icon, colour: Theme.Cream),
        Lines(
            "Info",
            4,
            Text("Name", "Bed <color=#55762F><size=24>LV.3</size></color>", 32),
            Note("Description", LoadingTexts.Tagline),
            Amount("Income", Icons.Coin, "45", 24)).Growing(),
        Saying("12500", CostButton("Buy", "Upgrade")));

    private static Widget IconSheet()
    {
        // Reads the public properties by reflection, so a sprite property added to these classes
        // appears by itself. They must be static, since they are read without an instance; values
        // that are null or no sprite are dropped.
        var sprites = new[] { typeof(Icons), typeof(PropertyIcons), typeof(Symbols) }
            .SelectMany(type => type.GetProperties())
            .Select(property => property.GetValue(null))
            .OfType<Sprite>();
        return Plate("Icons").AsGrid(5, new(110), 10, padding: 20).Pin(Anchor.Left, 40).With([.. sprites.Select(sprite => Slot("Slot", sprite, 110))]);
    }

    private static Widget EdgeParts() => Column(
        "Edge",
        30,
        Saying("128K", Counter("Money", Icons.Coin)),
        Saying("240", Counter("Diamonds", Icons.Diamond)),
        SideButton("Troops", Icons.Soldier, "Troops")).Pin(Anchor.Right, -200);

    /// <summary>
    /// Fills in the label and hands back the same widget, so it can be used inside a builder call.
    /// The widget needs a label named Text.
    /// </summary>
    private static Widget Saying(string text, Widget widget)
    {
        widget.Child<Label>("Text").Text = text;
        return widget;
    }
}
