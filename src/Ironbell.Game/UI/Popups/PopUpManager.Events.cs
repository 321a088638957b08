/*
 * Connects the game's events to the pop-ups, so that a sender needs only an event and its
 * arguments, not the manager. Most handlers go through Open, which creates the pop-up if needed,
 * hands the arguments to its controller and only then shows it, so that the controller has its
 * data when it appears. Some events bring the pop-up's name themselves, while others are tied to a
 * fixed name from UIConst.
 */
using Ironbell.Battle.Windows;
using Ironbell.Cards.Windows;
using Ironbell.Foundation.Loading;
using Ironbell.UI.Incidents;
using Ironbell.UI.Management;
using Ironbell.UI.Offers;
using Ironbell.UI.Shopping;

namespace Ironbell.UI.Popups;

public sealed partial class PopUpManager
{
    /// <summary>
    /// Subscribing happens while this list is built, so call it once per manager. Init keeps the
    /// results and OnDestroy releases them; a subscription made outside the list would go on
    /// calling a destroyed manager.
    /// </summary>
    private IRelease[] Subscribe() =>
    [
        EventManager.OnShowBuildingUI.Subscribe(OnShowBuildingUI),
        EventManager.OnShowRoomUI.Subscribe(OnShowRoomUI),
        EventManager.OnPopUI.Subscribe(uiName => showUI(GETPopUI(uiName))),
        EventManager.OnShowCardUI.Subscribe((tab, lastUI) => Open<CardBag>(UIConst.Popup_CardBag, bag => bag.SetMainType(tab, lastUI))),
        EventManager.OnShowGuanLiUI.Subscribe(page => Open<GuanLi>(UIConst.Popup_GuanLi, panel => panel.setTopPage(page))),
        EventManager.OnShowADUI.Subscribe((page, factor) => Open<AD>(UIConst.Popup_AD, offer => offer.SetPage(page, factor))),
        EventManager.OnShowChangeScene.Subscribe((level, isGoing) =>
            Open<ChangeScene>(UIConst.Popup_ChangeScene, screen => screen.SetLevelID(level, isGoing))),
        EventManager.OnShowCardItemUI.Subscribe((uiName, cards) => Open<CardItemMessage>(uiName, page => page.ShowCardMessage(cards))),
        EventManager.OnShowDrawCardsUI.Subscribe((uiName, goods) => Open<DrawCards>(uiName, page => page.OnShow(goods))),
        EventManager.OnShowDialog.Subscribe(step => Open<Dialog>(UIConst.Popup_Dialog, dialog => dialog.Init(step))),
        EventManager.OnShowToast.Subscribe((uiName, text) => Open<Toast>(uiName, toast => toast.OnShow(text))),
        EventManager.OnShowUnLocking.Subscribe((isNew, id) => Open<TroopsUnlock>(UIConst.Popup_TroopsUnlock, notice => notice.Show(isNew, id))),
        EventManager.OnShowBroadcast.Subscribe((msg, place) => Open<SysBroadcast>(UIConst.Popup_Broadcast, strip => strip.SetContent(msg, place))),
        EventManager.OnShopEvent.Subscribe((section, gift) => Open<Shop>(UIConst.Popup_Shop, shop => shop.Init(section, gift))),
    ];
}
