/*
 * Registers the event dialog's popup and one banner per incident story. Build lays out the banner,
 * description, award line and two buttons, then hands those widgets and the award icons to a
 * Dialog component, which has them to fill in, since the title, texts and award picture start
 * without content here.
 */
using Ironbell.Content.Incidents;
using Ironbell.UI.Incidents;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;
using static Ironbell.Content.Screens.Offers.OfferParts;

namespace Ironbell.Content.Screens.Incidents;

/// <summary>The dialog of a special event, and the events' banners.</summary>
public static class IncidentScreen
{
    private const float IconSide = 60;

    /// <summary>
    /// A new SpecialAwardType needs an entry here to have an icon. Small gives each one the award
    /// line's size of 60.
    /// </summary>
    private static readonly Dictionary<SpecialAwardType, Sprite> AwardIcons = new()
    {
        [SpecialAwardType.Money] = Small(Icons.Coin),
        [SpecialAwardType.Student] = Small(Icons.Soldier),
        [SpecialAwardType.Diamond] = Small(Icons.Diamond),
        [SpecialAwardType.MoneyBuff] = Small(MainScreenIcons.Coins),
        [SpecialAwardType.TimeBuff] = Small(Icons.Clock),
        [SpecialAwardType.CleanBuff] = Small(PropertyIcons.Clean),
        [SpecialAwardType.SatietyBuff] = Small(PropertyIcons.Satiety),
        [SpecialAwardType.MoodBuff] = Small(PropertyIcons.Mood),
        [SpecialAwardType.HealthBuff] = Small(PropertyIcons.Health),
        [SpecialAwardType.StudyBuff] = Small(PropertyIcons.Study),
    };

    public static void Register(ResourceLibrary library)
    {
        library.AddPopup(UIConst.Popup_Dialog, Build);
        foreach (var story in IncidentStories.All)
        {
            // The key is the banner path followed directly by the story's id, so ids must be
            // unique and a change to the path must reach whoever loads by it.
            library.Add(Dialog.BannerPath + story.Id, story.Banner);
        }
    }

    private static Popup Build()
    {
        var popup = Window(UIConst.Popup_Dialog, default,
            Showcase(Daylight).With(Scene("Banner").As(out var banner)),
            Text("Des").High(120).As(out var description),
            Well("Award").High(84).AsRow(10).As(out var award).With(Figures("text1"), Icon("img", null, IconSide), Figures("text2")),
            Row("Buttons", 16, TextButton("Ok", width: 280, height: 92).As(out var ok), VideoButton("Watch", width: 280).As(out var watch)));
        // The close button is taken away, which leaves "Ok" and "Watch" as the buttons of this
        // window.
        return popup.WithoutClose().With(new Dialog
        {
            icons = AwardIcons,
            Title = popup.TitleLabel(),
            Banner = banner,
            Description = description,
            AwardLine = award,
            OkButton = ok,
            AdButton = watch,
        });

        static Label Figures(string name) => Text(name, size: 48).Sized(0, 70);
    }

    /// <summary>The award line takes an icon at its own size.</summary>
    private static Sprite Small(Sprite icon) => new(new(IconSide), icon.Paint);
}
