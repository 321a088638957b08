/*
 * Dresses a toggle as an item's tile, with Show deriving badges and colours from the level,
 * canLevelUp and the selection, while the link mark is set separately through IsLinked and
 * survives a Show.
 */
using static Ironbell.UI.LevelUp.UILvUpPanelCtrl;

namespace Ironbell.UI.LevelUp;

/// <summary>One item's tile in the drawer's grid.</summary>
internal sealed record ItemSlot(Toggle Toggle)
{
    public Picture Icon => Toggle.Child<Picture>("Icon");

    /// <summary>Marks the item as one that the selected item improves.</summary>
    public bool IsLinked
    {
        set => Toggle.Child("Lock").Active = value;
    }

    /// <param name="canLevelUp">There is a next level, and the money for it.</param>
    public void Show(ItemData item, bool canLevelUp, bool isSelected)
    {
        var isBought = item.Lv > 0;
        ShowIcon(item.id);
        // Exactly one of the three badges is active: NewItem at level 0, otherwise CanLvUp or
        // MaxLv, as canLevelUp decides.
        Toggle.Child("NewItem").Active = !isBought;
        ShowBadge("CanLvUp", isBought && canLevelUp, item.Lv);
        ShowBadge("MaxLv", isBought && !canLevelUp, item.Lv);
        Toggle.Colour = UIColor[isBought ? UIElement.ItemBg_Built : UIElement.ItemBg_NoBuilt];
        // Selection outranks the bought state here, while the background ignores it.
        Icon.Colour = UIColor[isSelected ? UIElement.ItemIcon_Checked : isBought ? UIElement.ItemIcon_Built : UIElement.ItemIcon_NoBuilt];
    }

    private void ShowIcon(int itemId)
    {
        if (Assets.Load<Sprite>($"Image/ItemIcon/{GameConfigManager.instance.ItemConfig[itemId].icon}") is { } sprite)
        {
            Icon.Sprite = sprite;
        }
        else
        {
            Log.Warning($"{(ItemID)itemId}缺少icon图片:");
        }

        // Comes after the sprite is set, since the size depends on it; after a failed load the
        // former sprite stays.
        Icon.UseNativeSize();
    }

    private void ShowBadge(string name, bool isShown, int level)
    {
        var badge = Toggle.Child(name);
        (badge.Active, badge.Child<Label>("text").Text) = (isShown, $"{level}");
    }
}
