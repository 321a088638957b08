/*
 * Builds the level-up drawer and looks up the child paths and item icons that it needs. Missing
 * turns each path not found below a given node into a line that names the full path.
 */
using Ironbell.Content.Screens.LevelUp;
using Ironbell.UI.LevelUp;
using static Ironbell.UI.LevelUp.UILvUpPanelCtrl;

namespace Ironbell.Tools.Checks;

/// <summary>The level-up drawer has every child that its controller looks up by name, and an icon for every item.</summary>
public sealed class DrawerRule : IContentRule
{
    private static readonly string[] SlotChildren = ["Icon", "MaxLv/text", "CanLvUp/text", "NewItem", "Lock"];

    public IEnumerable<string> Problems()
    {
        var panel = LevelUpDrawer.Build().Require<UILvUpPanelCtrl>();
        // Both property backgrounds need a line for each property except Default, named after the
        // enum member, so renaming a member also changes the path searched for.
        var lines = Enum.GetValues<UIStudentProperty>().Except([UIStudentProperty.Default]).Select(line => $"{line}/Text").ToArray();
        var icons =
            from item in GameConfigManager.instance.ItemConfig.Values
            where Assets.Load<Sprite>($"Image/ItemIcon/{item.icon}") is null
            select $"item {item.id} has no icon";
        return [.. Missing(panel.ChildPrefab(), SlotChildren), .. Missing(panel.GeneralPropertyBg, lines), .. Missing(panel.ChildPropertyBg, lines), .. icons];
    }

    private static IEnumerable<string> Missing(Node parent, string[] paths) =>
        paths.Where(path => parent.Find(path) is null).Select(path => $"the drawer lacks {parent.Path}/{path}");
}
