using Ironbell.Services.Shopping;

namespace Ironbell.UI.Shopping;

// The tabs do not page: each scrolls the one list to its section.
public sealed partial class Shop
{
    /// <summary>A tab's side while it is on and while it is off.</summary>
    public const float ChosenTabSide = 108, TabSide = 80;

    /// <summary>How far below the top of the list a section stops, so that the end of the one above still shows.</summary>
    private const float SectionMargin = 70;

    /// <summary>One toggle for each <see cref="ShopType"/>, in order.</summary>
    public required ToggleSet TabBar { get; init; }

    public static string TabImage(int index, bool isOn) => $"Image/ShopIcon/btnBottom{(isOn ? "Sel" : "Nor")}_{index}";

    public void Init(ShopType shopType, ShopGiftType giftType)
    {
        TabBar.TurnAllOff();
        TabBar.Toggles.ElementAtOrDefault((int)shopType)?.IsOn = true;
        ScrollTo(shopType, giftType);
    }

    private static void ShowTab(Toggle tab, int index)
    {
        tab.Size = new Vector2(tab.IsOn ? ChosenTabSide : TabSide);
        tab.Child<Picture>("Icon").Sprite = Assets.Load<Sprite>(TabImage(index, tab.IsOn));
    }

    private void SetUpTabs()
    {
        foreach (var (index, tab) in TabBar.Toggles.Index())
        {
            ShowTab(tab, index);
            tab.TurnedOff.Add(() => ShowTab(tab, index));
            tab.TurnedOn.Add(() => ShowTab(tab, index));

            // Also a click on the tab that is on: the player may have scrolled away from its section.
            tab.Clicked.Add(() => ScrollTo((ShopType)index, ShopGiftType.SkipAds));
        }
    }

    private void ScrollTo(ShopType type, ShopGiftType gift)
    {
        var anchor = Sections.Content.Find(type == ShopType.Gift ? $"Gift_{(int)gift}" : type.ToString());
        Sections.ScrollTo((Widget)(anchor ?? Sections.Content.Child("Gift_0")));
        Sections.Distance -= SectionMargin;
    }
}
