namespace Ironbell.UI.Management;

/// <summary>The notice that tells where soldiers train.</summary>
public sealed class TrainingStandard : Component
{
    public void OnGoBtn()
    {
        ((Popup)Node).Hide();
        EventManager.OnShowGuanLiUI.BroadCastEvent(GuanLi.BuildingPage);
    }
}
