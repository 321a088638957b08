namespace Ironbell.UI.Popups;

public sealed partial class PopUpManager
{
    private IRelease[] Subscribe() =>
    [
        EventManager.OnShowBuildingUI.Subscribe(OnShowBuildingUI),
        EventManager.OnShowRoomUI.Subscribe(OnShowRoomUI),
        EventManager.OnShowBroadcast.Subscribe((msg, place) => Open<SysBroadcast>(UIConst.Popup_Broadcast, strip => strip.SetContent(msg, place))),
        EventManager.OnPopUI.Subscribe(ShowByName),
        EventManager.OnShowToast.Subscribe((uiName, text) => Open<Toast>(uiName, toast => toast.OnShow(text))),
    ];
}
