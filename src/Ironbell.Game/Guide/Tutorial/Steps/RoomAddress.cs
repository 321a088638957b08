using Ironbell.Campus;
using Ironbell.Simulation;

namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>The room that a step names: the kind of building, which one of that kind, and which of its rooms.</summary>
public readonly record struct RoomAddress(BuildingID bId, int bIdx, int rIdx)
{
    public Room Room => GameManager.GetInstance().GetRoom(bId, bIdx, rIdx) ?? throw new InvalidOperationException($"There is no room {bId} {bIdx} {rIdx}.");

    public static RoomAddress Parse(string[] data) => new((BuildingID)Global.IntParse(data[1]), Global.IntParse(data[2]), Global.IntParse(data[3]));
}
