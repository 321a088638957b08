/*
 * Works out prices, takes payment and hands over the awards of an item. Cash buttons start a
 * purchase through AdManager with the shop as its callback, and Success turns the product index
 * back into an item. Gold packs go through BuyGoldPack, which charges diamonds or passes a free
 * pack to ClaimFreeCoin. These paths meet in Grant, which delivers the awards, records lasting
 * items as owned and greys out their buttons.
 */
using Ironbell.Services;
using Ironbell.Services.Offers;
using Ironbell.Services.Shopping;
using Ironbell.UI.Effects;
using Ironbell.UI.Popups;
using static Ironbell.UI.Effects.EffectManager;

namespace Ironbell.UI.Shopping;

// Prices, payment and delivery.
public sealed partial class Shop
{
    /// <summary>The shop's share of the store's products; the paid offers have the rest.</summary>
    public const int CashItems = 19;

    private const float BoughtSizeChinese = 32;
    private const float BoughtSize = 26;
    private const string TooFewDiamondsText = "text_300067";
    private const string BoughtText = "text_300065";

    private static readonly Rgba BoughtColour = Rgba.Hex(0xAAAAAA);

    private readonly Dictionary<int, Button> _cashButtons = [];
    private List<string> prices = [.. Product.All.Take(CashItems).Select(product => product.PriceTag)];

    /// <summary>The price tags by shop id - 1, read when the sections are built.</summary>
    internal IReadOnlyList<string> Prices => prices;

    public void Success(string index)
    {
        Log.Info("购买成功" + index);
        // The index counts from 0 and shop ids from 1, so "4" grants item 5. Text that is not a
        // whole number grants nothing.
        if (int.TryParse(index, out var product))
        {
            Grant(Stock.GetShopItemById(product + 1));
        }
    }

    private static void Deliver(ShopAwardType kind, float value)
    {
        // Kinds without a case, such as OfflineTime and SkipAds, hand over nothing here; for a
        // bundle that carries them, Grant records the ownership.
        switch (kind)
        {
            case ShopAwardType.Diamond:
                // The balance is raised before the event is handed to the flight, so a listener
                // that redraws the purse reads the new sum.
                Save.AddDiamond("shop_add", value);
                AwardUtil.FlyIn(ParticleName.UIDiamond, EventManager.OnDiamondChanged.BroadCastEvent);
                break;
            case ShopAwardType.Gold:
                Save.AddMoney(value);
                AwardUtil.FlyIn(ParticleName.UIMoney, EventManager.OnMoneyChanged.BroadCastEvent);
                break;
            case ShopAwardType.Card:
                AwardUtil.GetAward(RewardType.hero, (int)value, "shop_add");
                break;
        }
    }

    private static void MarkBought(Button button)
    {
        (button.TakesClicks, button.Colour) = (false, BoughtColour);
        button.Find(UnlockLabel)?.Active = false;

        var isChinese = HostLink.Current.Language is DeviceLanguage.SimplifiedChinese or DeviceLanguage.TraditionalChinese;
        var price = button.Child<Label>(PriceLabel);
        (price.Text, price.Colour, price.FontSize) = (TextOf(BoughtText), Rgba.White, isChinese ? BoughtSizeChinese : BoughtSize);
        price.Offset = price.Offset with { Y = 0 };
    }

    private void OnNativePricesGet(List<string> storePrices) => prices = storePrices.Count > 0 ? storePrices : prices;

    /// <summary>
    /// The bridge's list counts if it splits into at least CashItems parts; a shorter one gives way
    /// to the prices held here. Id 3 reads entry 2.
    /// </summary>
    private string PriceOf(int id) => NativeBridgeManager.GetPrice().Split('&') is { Length: >= CashItems } store ? store[id - 1] : prices[id - 1];

    private void OfferForCash(Node entry, ShopItem item)
    {
        // The button is kept by item id so that DisableOwnedButtons can find it later.
        var button = _cashButtons[item.id] = entry.Child<Button>(BuyButton);
        button.Child<Label>(PriceLabel).Text = PriceOf(item.id);
        button.Clicked.Add(() => AdManager.GetInstance().Purchase(item.id, this));
    }

    private void BuyGoldPack(ShopItem item)
    {
        // Halves go to the even number: 2.5 costs 2 diamonds and 3.5 costs 4.
        var cost = (int)MathF.Round(item.price_cn);
        if (item.costType == (int)ShopCostType.Cash)
        {
            Grant(item);
        }
        else if (Save.GetDiamond() < cost)
        {
            EventManager.OnShowToast.BroadCastEvent(UIConst.Popup_Toast, TextOf(TooFewDiamondsText));
            Log.Info("钻石不够");
        }
        else if (cost == 0)
        {
            ClaimFreeCoin(item);
        }
        else
        {
            Save.CostDiamond("shop_cost", cost);
            Grant(item);
        }
    }

    private void Grant(ShopItem item)
    {
        // Walks a copy, so a change to the dictionary during delivery cannot break the loop.
        foreach (var (kind, value) in item.awardDictionary.ToArray())
        {
            Deliver(kind, value);
        }

        if ((ShopType)item.shopType is ShopType.Gift or ShopType.Time or ShopType.Building)
        {
            // Ownership is recorded first, because DisableOwnedButtons reads it back from the
            // save. Diamond and gold packs skip this block and stay on sale.
            Save.AddOwnedShopItem(item.id);
            DisableOwnedButtons();
            ShowBonuses();
            EventManager.OnEarnChanged.BroadCastEvent();
        }

        if (item.buildingType != (int)ShopBuildingType.NULL)
        {
            Log.Info("==========显示建筑模型===============");
        }

        if (item.timerType != (int)ShopTimerType.NULL)
        {
            Log.Info("==========离线经理模型===============");
        }
    }

    private void DisableOwnedButtons()
    {
        // Ids without a cash button are dropped, which keeps the lookup in the loop from throwing.
        foreach (var id in Stock.GetNoRepeateAwardList().Union(Save.GetOwnedShopItems()).Where(_cashButtons.ContainsKey))
        {
            MarkBought(_cashButtons[id]);
        }
    }
}
