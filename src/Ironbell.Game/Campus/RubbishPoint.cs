namespace Ironbell.Campus;

/// <summary>A spot in a bedroom where rubbish can lie; the rubbish is its child.</summary>
public sealed class RubbishPoint : Component
{
    public BuildingID buildingID { get; init; } = BuildingID.Dormitory;

    public RoomID id { get; init; } = RoomID.BedRoom;

    public int roomIndex { get; init; }

    /// <summary>The kind of rubbish that lies here.</summary>
    public int typeIndex { get; private set; }

    public bool IsHad => Node.Children.Count > 0;

    /// <summary>Its name in the save.</summary>
    public string PointId => $"{roomIndex}_{Number}";

    /// <summary>Tells it from the other points of its room.</summary>
    internal int Number => Node.SiblingIndex;

    internal void Litter(int rubbishType)
    {
        typeIndex = rubbishType;
        Node.Add(Assets.Build($"Prefabs/RubbishObjs/Obj_{rubbishType}"));
    }
}
