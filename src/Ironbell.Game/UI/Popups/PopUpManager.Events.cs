using Ironbell.UI.Management;
using Ironbell.UI.Offers;

namespace Ironbell.UI.Popups;

public sealed partial class PopUpManager
{
    private IRelease[] Subscribe() =>
    [
        EventManager.OnShowBuildingUI.Subscribe(OnShowBuildingUI),
        EventManager.OnShowRoomUI.Subscribe(OnShowRoomUI),
        EventManager.OnShowGuanLiUI.Subscribe(page => Open<GuanLi>(UIConst.Popup_GuanLi, panel => panel.setTopPage(page))),
        EventManager.OnShowBroadcast.Subscribe((msg, place) => Open<SysBroadcast>(UIConst.Popup_Broadcast, strip => strip.SetContent(msg, place))),
        EventManager.OnShowADUI.Subscribe((page, factor) => Open<AD>(UIConst.Popup_AD, offer => offer.SetPage(page, factor))),
        EventManager.OnPopUI.Subscribe(ShowByName),
        EventManager.OnShowToast.Subscribe((uiName, text) => Open<Toast>(uiName, toast => toast.OnShow(text))),
    ];
}
