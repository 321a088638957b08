namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>Moves the camera to a room.</summary>
public sealed class RoomFollowGuide(RoomAddress address) : FollowGuide
{
    protected override Node FindTarget() => address.Room.FocusTransform;
}
