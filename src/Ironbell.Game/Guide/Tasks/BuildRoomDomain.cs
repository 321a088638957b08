using Ironbell.Simulation;

namespace Ironbell.Guide.Tasks;

/// <summary>A task to own a number of rooms of one kind.</summary>
public sealed class BuildRoomDomain : TaskDomain
{
    public BuildRoomDomain(TaskConfig config)
        : base(config) => (roomId, targetValue) = (Field(0), Field(1));

    public int roomId { get; }

    public override bool GotoTarget()
    {
        if (GameManager.GetInstance().GetRoomsByRoomId((RoomID)roomId).FirstOrDefault(room => !room.IsInService) is not { } room)
        {
            return false;
        }

        // A room bought ahead of its building would take the money and count for nothing.
        if (!room.Parent.IsBuilt)
        {
            return BuildBuildingDomain.OfferFirstUnbuilt(room.Parent.id);
        }

        EventManager.OnShowRoomUI.BroadCastEvent(room.Parent.id, room.Parent.Index, room.index);
        return true;
    }
}
