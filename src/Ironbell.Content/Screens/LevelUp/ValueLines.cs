using Ironbell.Content.Texts;
using static Ironbell.Content.Screens.Kit.Ui;
using static Ironbell.UI.LevelUp.UILvUpPanelCtrl;

namespace Ironbell.Content.Screens.LevelUp;

/// <summary>The drawer's two rows of values. Each has every line; those that are shown share its width.</summary>
public static class ValueLines
{
    /// <summary>Deepens the bright green of a gain until it reads on a light ground.</summary>
    private static readonly Rgba OnLight = Rgba.White.Darker(0.4f);

    private static readonly (UIStudentProperty Line, Sprite Icon, Phrase Name)[] Kinds =
    [
        (UIStudentProperty.Money, Icons.Coin, DrawerTexts.Income),
        (UIStudentProperty.Merit, Icons.Merit, DrawerTexts.Merit),
        (UIStudentProperty.Food, PropertyIcons.Satiety, DrawerTexts.Food),
        (UIStudentProperty.Clean, PropertyIcons.Clean, DrawerTexts.Clean),
        (UIStudentProperty.Mood, PropertyIcons.Mood, DrawerTexts.Mood),
        (UIStudentProperty.Health, PropertyIcons.Health, DrawerTexts.Health),
        (UIStudentProperty.Study, PropertyIcons.Study, DrawerTexts.Study),
        (UIStudentProperty.Trainning, PropertyIcons.Training, DrawerTexts.Training),
        (UIStudentProperty.Time, Icons.Clock, DrawerTexts.Seconds),
    ];

    /// <summary>A dark band of icons and sums.</summary>
    public static Box OfRoom(string name) => new Box(name) { BlocksPointer = true }.High(52).AsRow(6, (Theme.Margin, 0), Anchor.Left).With(
    [
        .. Kinds.Select(kind => new Widget($"{kind.Line}").High(40).Growing().With(
            Icon("Icon", kind.Icon, 34).Pin(Anchor.Left),
            Text("Text", size: 26, colour: Rgba.White, align: Anchor.Left).Cover(new(40, 3, 0, 3)))),
    ]);

    /// <summary>Tiles that name their values too.</summary>
    public static Widget OfItem(string name) => new Widget(name).High(66).AsRow(8, align: Anchor.Left).With(
    [
        .. Kinds.Select(kind => Well($"{kind.Line}").High(66).Growing().With(
            Icon("Icon", kind.Icon, 38).Pin(Anchor.Left, 8),
            Text("Name", kind.Name, 22, Theme.Muted, Anchor.Left).Cover(new(52, 3, 4, 35)),
            new Label("Text") { FontSize = 28, Colour = Theme.Muted, Tint = OnLight, Align = Anchor.Left }.Cover(new(52, 28, 4, 3)))),
    ]);
}
