/*
 * Builds the developers' popup from rows: Line puts a topic caption before a set of buttons, and
 * the two Command overloads make a button with either words or an icon. A button's action is
 * handed the DebugPanel, the component that Build attaches to the window, so this class keeps no
 * reference to it. The rows for speeds, offers, properties and languages are generated from lists,
 * so their buttons follow the contents and order of those lists.
 */
using Ironbell.Content.Texts;
using Ironbell.UI.Debugging;
using Ironbell.UI.Popups;
using static Ironbell.Content.Screens.Kit.Ui;

namespace Ironbell.Content.Screens.Debugging;

/// <summary>The developers' panel: a line of buttons for each topic.</summary>
public static class DebugScreen
{
    private const float LineHeight = 64;

    private static readonly int[] Speeds = [1, 2, 5, 10];

    /// <summary>
    /// The enum's number is what ShowAd receives and its name becomes the button's name, so a type
    /// listed twice would give two buttons of the same name.
    /// </summary>
    private static readonly (AdType Type, Sprite Icon)[] Offers =
    [
        (AdType.Right_AD_Money_1, Icons.Coin), (AdType.LackMoney, MainScreenIcons.MoneyBag), (AdType.Right_AD_Money_2, MainScreenIcons.Coins),
        (AdType.AddSoldier, Icons.Soldier), (AdType.JunLi, Icons.Merit), (AdType.ZuanShi, Icons.Diamond),
    ];

    public static void Register(ResourceLibrary library) => library.AddPopup(UIConst.Popup_DebugPanel, Build);

    /// <summary>
    /// The language buttons pass their position in DebugPanel.Languages, not the code they show, so
    /// that list and switchLang must agree on the order.
    /// </summary>
    private static Popup Build() => Window(UIConst.Popup_DebugPanel, DebugTexts.Title,
        Line("Grant", DebugTexts.Grant,
            Command("Money", Icons.Coin, panel => panel.AddMoney(1_000_000)),
            Command("Diamonds", Icons.Diamond, panel => panel.AddDiamond(1000)),
            Command("Merit", Icons.Merit, panel => panel.AddMirat(10_000)),
            Command("Soldiers", Icons.Soldier, panel => panel.AddPopulation(100))),
        Line("Time", DebugTexts.Time,
            Command("Hour", DebugTexts.Hour, panel => panel.AddHour(1)),
            Command("Absence", DebugTexts.Absence, panel => panel.AddOfflineTime(0))),
        Line("Speed", DebugTexts.Speed, [.. Speeds.Select(speed => Command($"{speed}", $"×{speed}", panel => panel.speedUp(speed)))]),
        Levels("Items", DebugTexts.BuiltItems, buildsAll: false),
        Levels("All", DebugTexts.BuildAll, buildsAll: true),
        Properties("Highest", DebugTexts.Highest, count: 5, (panel, id) => panel.MaxStudentProperty(id)),
        Properties("Low", DebugTexts.Low, count: 4, (panel, id) => panel.MinStudentProperty(id)),
        Line("Offers", DebugTexts.Offers, [.. Offers.Select(offer => Command($"{offer.Type}", offer.Icon, panel => panel.ShowAd((int)offer.Type)))]),
        Line("Battle", DebugTexts.Battle,
            Command("Back", DebugTexts.Back, panel => panel.BackOnLevel()),
            Command("Forward", DebugTexts.Forward, panel => panel.AddLevel()),
            Command("NoWait", DebugTexts.NoWait, panel => panel.CloseGoWarCD()),
            Command("Fragments", DebugTexts.Fragments, panel => panel.AddSuipian())),
        Line("Other", DebugTexts.Other,
            Command("FillBeds", DebugTexts.FillBeds, panel => panel.MaxStudent()),
            Command("Hide", DebugTexts.HideInterface, panel => panel.HideUI())),
        Line("Language", DebugTexts.Language,
            [.. DebugPanel.Languages.Select((code, index) => Command(code, code.ToUpperInvariant(), panel => panel.switchLang(index)))]),
        Line("Wipe", DebugTexts.Wipe,
            Command("Tutorial", DebugTexts.WithTutorial, panel => panel.ClearData(true), Theme.Red),
            Command("Plain", DebugTexts.WithoutTutorial, panel => panel.ClearData(false), Theme.Red)))
        .With(new DebugPanel());

    private static Widget Levels(string name, Phrase topic, bool buildsAll) => Line(name, topic,
        Command("One", DebugTexts.OneLevel, panel => panel.LvOne(buildsAll)),
        Command("Top", DebugTexts.TopLevel, panel => panel.LvMax(buildsAll)));

    /// <summary>
    /// A button's id is its icon's position in PropertyIcons.All: a count of 4 gives ids 0 to 3.
    /// Reordering the icons therefore changes which property a button sets, and a count beyond the
    /// list's length just yields fewer buttons.
    /// </summary>
    private static Widget Properties(string name, Phrase topic, int count, Action<DebugPanel, int> set) =>
        Line(name, topic, [.. PropertyIcons.All.Take(count).Select((icon, id) => Command($"{id}", icon, panel => set(panel, id)))]);

    /// <summary>
    /// The topic has a fixed width of 150, so captions line up from row to row while the growing
    /// buttons share what is left.
    /// </summary>
    private static Widget Line(string name, Phrase topic, params ReadOnlySpan<Node> commands) =>
        Row(name, 8, Text("Topic", topic, 24, align: Anchor.Left).Sized(150, LineHeight)).With(commands);

    /// <summary>
    /// The inset of 9 at the foot is a button's lip of 7 plus 2, which keeps the words on the face;
    /// it must follow if the lip changes.
    /// </summary>
    private static Button Command(string name, Words words, Action<DebugPanel> act, Rgba? colour = null) =>
        BlankButton(name, colour ?? Theme.Blue, height: LineHeight).Growing().With(ButtonText("Text", words, 24).Cover(new(6, 2, 6, 9))).Calls(act);

    /// <summary>
    /// Raising the icon by 3, about half the lip, centres it on the visible face.
    /// </summary>
    private static Button Command(string name, Sprite icon, Action<DebugPanel> act) =>
        BlankButton(name, Theme.Well, height: LineHeight).Growing().With(Icon("Icon", icon, 46).Pin(Anchor.Centre, 0, 3)).Calls(act);
}
