/*
 * Holds one map of a save in the form in which drafts are edited, with enums and booleans in place
 * of numbers. From reads it from the save data and ToData writes it back, handing buildings on to
 * BuildingStruct. A field added to the save must be added to the properties and to both methods,
 * or it is lost when a draft is written.
 */
namespace Ironbell.Tools.Authoring;

/// <summary>One map of a <see cref="SaveStruct"/>.</summary>
public sealed record MapStruct
{
    public MapID id { get; set; }
    public bool isUnLocked { get; set; }
    public int graduationNum { get; set; }
    /// <summary>
    /// The lists start empty, so a map made from the scene's buildings alone can be written without
    /// meeting a null list.
    /// </summary>
    public List<BuildingStruct> buildings { get; init; } = [];
    public List<TaskStruct> tasks { get; init; } = [];
    public List<int> taskCompletedIds { get; init; } = [];
    public int doubleIncomeTime { get; set; }
    public List<StudentData> students { get; init; } = [];
    public string offLineTime { get; set; } = "";
    public int offLineHour { get; set; }
    public float merit { get; set; }
    public float population { get; set; }

    /// <summary>
    /// Buildings and tasks are converted into new lists, but the completed task ids and the
    /// students are the save's own lists: a change made through one side shows on the other.
    /// </summary>
    public static MapStruct From(MapData map) => new()
    {
        id = (MapID)map.id,
        isUnLocked = map.isUnLocked == 1,
        graduationNum = map.graduationNum,
        buildings = map.buildings.ConvertAll(BuildingStruct.From),
        tasks = map.tasks.ConvertAll(task => new TaskStruct(task.id, task.value)),
        taskCompletedIds = map.taskCompletedIds,
        doubleIncomeTime = map.doubleIncomeTime,
        students = map.students,
        offLineTime = map.offLineTime,
        offLineHour = map.offLineHour,
        merit = map.merit,
        population = map.population,
    };

    /// <summary>
    /// Money is not kept by this record, so a draft is written with 0 whatever the map held before.
    /// </summary>
    public MapData ToData() => new()
    {
        id = (int)id,
        money = 0,
        isUnLocked = isUnLocked ? 1 : 0,
        graduationNum = graduationNum,
        buildings = buildings.ConvertAll(building => building.ToData()),
        tasks = tasks.ConvertAll(task => new TaskData { id = task.id, value = task.value }),
        taskCompletedIds = taskCompletedIds,
        doubleIncomeTime = doubleIncomeTime,
        students = students,
        offLineTime = offLineTime,
        offLineHour = offLineHour,
        merit = merit,
        population = population,
    };
}

/// <summary>A task under way on a <see cref="MapStruct"/>.</summary>
public sealed record TaskStruct(int id, int value);
