using Ironbell.UI.Popups;

namespace Ironbell.UI.Maps;

/// <summary>The small map of the main screen, whose picture slides under its frame as the camera pans.</summary>
public sealed class MinimapCtrl : MapView
{
    private Node mapImage => field ??= Node.Child("Image");

    public void BuildingUnlock(int bId, int bidx) => Labels.Brighten(bId, bidx);

    public void OnMapClick() => EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_MapPanel);

    protected override void OnCreate()
    {
        base.OnCreate();
        Labels.Refresh();
        AutoRelease(EventManager.OnBuildingUnlock.Subscribe(BuildingUnlock));
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
        {
            mapImage.LocalPosition = new Vector3(-LookedAt(camera), 0);
        }
    }
}
