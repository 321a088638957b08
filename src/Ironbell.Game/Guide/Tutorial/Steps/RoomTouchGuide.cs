namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>Points at a room or a building site. Any click opens its drawer, or offers it for sale.</summary>
public sealed class RoomTouchGuide(TouchTargetType targetType, RoomAddress address) : TouchGuide
{
    protected override Vector2? Locate() => OnScreen(address.Room.FocusTransform);

    protected override void trigger()
    {
        var (bId, bIdx, rIdx) = address;
        if (address.Room.IsBuilt)
        {
            EventManager.OnShowBagUI.BroadCastEvent(bId, bIdx, rIdx, 0, false);
        }
        else if (targetType == TouchTargetType.Building)
        {
            EventManager.OnShowBuildingUI.BroadCastEvent(bId, bIdx);
        }
        else
        {
            EventManager.OnShowRoomUI.BroadCastEvent(bId, bIdx, rIdx);
        }
    }
}
