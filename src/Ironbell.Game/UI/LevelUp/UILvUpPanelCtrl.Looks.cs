/*
 * Sets the drawer's vocabulary: the parts it tints, with a fixed colour for each, and the lines on
 * which it shows values.
 */
namespace Ironbell.UI.LevelUp;

public sealed partial class UILvUpPanelCtrl
{
    /// <summary>What the drawer tints.</summary>
    public enum UIElement { Bg, TitleBg, ItemBg_NoBuilt, ItemBg_Built, ItemBg_Checked, ItemIcon_NoBuilt, ItemIcon_Built, ItemIcon_Checked }

    /// <summary>The value lines; a line's node bears the name of its member.</summary>
    public enum UIStudentProperty { Default, Money, Time, Clean, Mood, Food, Study, Trainning, Health, Merit }

    /// <summary>
    /// UIElement's members have one entry each. The indexer throws on a missing key, so a new
    /// member needs a colour here before code looks it up.
    /// </summary>
    public static IReadOnlyDictionary<UIElement, Rgba> UIColor { get; } = new Dictionary<UIElement, Rgba>
    {
        [UIElement.Bg] = Rgba.Hex(0x485D78),
        [UIElement.TitleBg] = Rgba.Hex(0xFFFFFF),
        [UIElement.ItemBg_NoBuilt] = Rgba.Hex(0x2A334B),
        [UIElement.ItemBg_Built] = Rgba.Hex(0x7787AB),
        [UIElement.ItemBg_Checked] = Rgba.Hex(0xFFFFFF),
        [UIElement.ItemIcon_NoBuilt] = Rgba.Hex(0x626985),
        [UIElement.ItemIcon_Built] = Rgba.Hex(0xA1AFD7),
        [UIElement.ItemIcon_Checked] = Rgba.Hex(0x2670CE),
    };
}
