namespace Ironbell.Foundation.Saves;

/// <summary>The saved state of one campus.</summary>
public sealed class MapData
{
    public int id { get; set; } = Merge.Unset;

    /// <summary>Older saves kept money per map; it moves to <see cref="SaveData.money"/> at start.</summary>
    public float money { get; set; } = Merge.Unset;

    public float merit { get; set; } = Merge.Unset;

    /// <summary>The trained soldiers available for battle.</summary>
    public float population { get; set; } = Merge.Unset;

    public int isUnLocked { get; set; } = Merge.Unset;
    public int graduationNum { get; set; } = Merge.Unset;

    /// <summary>In scene order: position is identity.</summary>
    public List<BuildingData> buildings { get; set; } = [];

    public List<TaskData> tasks { get; set; } = [];
    public List<int> taskCompletedIds { get; set; } = [];
    public List<TaskData> achievements { get; set; } = [];
    public List<int> achievementCompletedIds { get; set; } = [];

    /// <summary>Seconds of double income left.</summary>
    public int doubleIncomeTime { get; set; } = Merge.Unset;

    /// <summary>Double-income videos watched on <see cref="doubleIncomeDate"/>.</summary>
    public int doubleIncomeAdTimes { get; set; }

    public string doubleIncomeDate { get; set; } = "";

    /// <summary>Older saves kept the moment of leaving per map; see <see cref="SaveData.offLineTime"/>.</summary>
    public string offLineTime { get; set; } = "";

    /// <summary>The game hour at which the map was left.</summary>
    public int offLineHour { get; set; } = Merge.Unset;

    public int soldierTrainingLv { get; set; } = 1;
    public List<StudentData> students { get; set; } = [];
    public List<SoldierData> soldiers { get; set; } = [];
    public long offLineSecond { get; set; }

    /// <summary>Keyed by building kind and index, as in "Dormitory0".</summary>
    public Dictionary<string, List<RubbishData>> rubbishPointsDic { get; set; } = [];

    public Dictionary<int, int> lvSoldierNumDic { get; set; } = [];

    public void CheckProperty(MapData initMap)
    {
        id = Merge.Value(id, initMap.id);
        merit = merit < 0 ? initMap.merit : merit;
        population = population < 0 ? initMap.population : population;
        isUnLocked = Merge.Value(isUnLocked, initMap.isUnLocked);
        graduationNum = Merge.Value(graduationNum, initMap.graduationNum);
        doubleIncomeTime = Merge.Value(doubleIncomeTime, initMap.doubleIncomeTime);
        Merge.ByPosition(buildings, initMap.buildings, (building, initBuilding) => building.CheckProperty(initBuilding));
        Merge.Existing(tasks, initMap.tasks, (task, initTask) => task.CheckProperty(initTask));
        Merge.Existing(achievements, initMap.achievements, (task, initTask) => task.CheckProperty(initTask));
        Merge.FillZeros(taskCompletedIds, initMap.taskCompletedIds);
    }
}
