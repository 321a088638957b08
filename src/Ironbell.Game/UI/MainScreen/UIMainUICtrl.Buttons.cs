using Ironbell.Services;
using Ironbell.Services.Shopping;
using static Ironbell.UI.Popups.UIConst;

namespace Ironbell.UI.MainScreen;

// What the layout binds to its buttons.
public sealed partial class UIMainUICtrl
{
    public void ShowLevelDesign() => Pop(Popup_LevelDesign);

    /// <summary>Opens the management (guan li) panel at the page that its red point is about, whatever page the button names.</summary>
    public void ShowGuanLi(int page) => EventManager.OnShowGuanLiUI.BroadCastEvent(_enterIndex);

    /// <summary>Opens the barracks (jun ying).</summary>
    public void ShowJunYing() => Pop(Popup_TroopsWnd);

    public void ShowDailyTask() => Pop(Popup_DailyTask);

    public void ShowBusiness() => Pop(Popup_Business);

    public void ShowHero() => Pop(Popup_HeroWnd);

    public void ShowMap() => Pop(Popup_Map);

    public void ShowSchedule() => Pop(Popup_Schedule);

    public void ShowTask() => Pop(Popup_Task);

    public void ShowSetting() => Pop(Popup_Setting);

    public void ShowCard() => EventManager.OnShowCardUI.BroadCastEvent(0, "");

    public void ShowDoubleIncome() => PopOffer(Popup_DoubleIncome, AdType.DoubleTime);

    public void ShowOfflineProfit() => Pop(Popup_OfflineProfit);

    public void ShowTuiXueAd() => Pop(Popup_TuiXueAD);

    public void ShowCustomerAtlas() => Pop(Popup_CustomerAtlas);

    /// <summary>Opens the debug panel.</summary>
    public void UpAllLevel() => Pop(Popup_DebugPanel);

    public void OnShopClick() => EventManager.OnShopEvent.BroadCastEvent(ShopType.Gift, ShopGiftType.SkipAds);

    /// <summary>Recruiting (zhao mu) has no window of its own: it is a page of the management panel.</summary>
    public void ShowZhaoMuWorker() { }

    /// <summary>The money counter leads nowhere.</summary>
    public void OnTopMoneyClick() { }

    /// <summary>The diamond counter leads nowhere.</summary>
    public void OnTopDiamondClick() { }

    private static void Pop(string uiName) => EventManager.OnPopUI.BroadCastEvent(uiName);

    private static void PopOffer(string uiName, AdType type)
    {
        Pop(uiName);
        UserBehavior.instance.AppendOpenAdUIBehavior((int)type);
    }
}
