/*
 * Ties one table row to one kind of building, and judges from the campus as it stands at the
 * moment of asking. SpecialEventManager first asks isCanTrigger and then sends the event to the
 * building from GetTargetBuilding.
 */
using Ironbell.Campus;
using Ironbell.Campus.Time;
using Ironbell.Simulation;

namespace Ironbell.Guide.Incidents;

/// <summary>A piece of luck: the dancing fish visits a kind of building that is open for business.</summary>
public sealed class SpecialGood(GoodSpecialConfig row, BuildingID building) : SpecialBase(row.normal, row.success, row.fail)
{
    public override int id => row.id;

    public override SpecialEventType type => SpecialEventType.Good;

    public BuildingID buildingId => building;

    /// <summary>
    /// One and the same building must be built, unbuffed and staffed; two that each meet a part do
    /// not count.
    /// </summary>
    public override bool isCanTrigger() => TimeManager.GetInstance().IsBusinessSchedule((int)buildingId, 0)
        && GetTargetBuildings().Exists(target => !target.IsBuffed && GameDataManager.instance.GetBuildingData(target.Uid).workers.Count > 0);

    public List<Building> GetTargetBuildings() => [.. GameManager.GetInstance().GetBuildings(buildingId).Where(target => target.IsBuilt)];

    public Building? GetTargetBuilding() => GetTargetBuildings() is { Count: > 0 } targets ? Dice.Pick(targets) : null;
}
