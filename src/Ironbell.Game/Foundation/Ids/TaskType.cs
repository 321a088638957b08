namespace Ironbell.Foundation.Ids;

/// <summary>What a task or an achievement asks for.</summary>
public enum TaskType
{
    Default = 0,
    BuildBuilding = 1,
    BuildRoom = 2,
    LvUpItem = 3,
    HireWorker = 4,
    CompleteEvent = 5,
    Graduation = 6,
    UnLockMap = 7,
    TrainedSoldier = 11,
    MissionComplete = 12,
    RaidsCount = 13,
}
