namespace Ironbell.UI.Popups;

public sealed partial class PopUpManager
{
    private IRelease[] Subscribe() =>
    [
        EventManager.OnPopUI.Subscribe(ShowByName),
        EventManager.OnShowToast.Subscribe((uiName, text) => Open<Toast>(uiName, toast => toast.OnShow(text))),
    ];
}
