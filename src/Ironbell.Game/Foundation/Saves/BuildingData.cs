namespace Ironbell.Foundation.Saves;

/// <summary>The saved state of one building.</summary>
public sealed class BuildingData
{
    public int id { get; set; } = Merge.Unset;

    /// <summary>1 built, 0 not built.</summary>
    public int isBuilt { get; set; } = Merge.Unset;

    public List<RoomData> rooms { get; set; } = [];

    /// <summary>The <see cref="RoleID"/> of each hired worker.</summary>
    public List<int> workers { get; set; } = [];

    public void CheckProperty(BuildingData initBuilding)
    {
        id = Merge.Value(id, initBuilding.id);
        isBuilt = Merge.NonZero(isBuilt, initBuilding.isBuilt);
        Merge.ByPosition(rooms, initBuilding.rooms, (room, initRoom) => room.CheckProperty(initRoom));
        Merge.FillZeros(workers, initBuilding.workers);
    }
}
