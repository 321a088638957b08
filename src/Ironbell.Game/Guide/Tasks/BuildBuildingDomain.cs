/*
 * Reads a building kind and a count from the task's data, so "3,2" asks for two buildings of kind
 * 3.
 */
using Ironbell.Simulation;

namespace Ironbell.Guide.Tasks;

/// <summary>A task to own a number of buildings of one kind.</summary>
public sealed class BuildBuildingDomain : TaskDomain
{
    public BuildBuildingDomain(TaskConfig config)
        : base(config) => (buildingId, targetValue) = (Field(0), Field(1));

    public int buildingId { get; }

    public override bool GotoTarget() => OfferFirstUnbuilt((BuildingID)buildingId);

    /// <summary>
    /// BuildRoomDomain uses it too, when a room's building must come first. False means that the
    /// campus has no unbuilt one.
    /// </summary>
    internal static bool OfferFirstUnbuilt(BuildingID kind)
    {
        if (GameManager.GetInstance().GetBuildings(kind).FirstOrDefault(building => !building.IsBuilt) is not { } plot)
        {
            return false;
        }

        EventManager.OnShowBuildingUI.BroadCastEvent(plot.id, plot.Index);
        return true;
    }
}
