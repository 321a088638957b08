/*
 * Drops rubbish at free points in built rooms over time and keeps a saved list of it for each
 * building. StartCreateRubbish runs KeepLittering, which calls CreateSuSheRubbish at intervals.
 * Additions and removals go through RefreshRubbishData, which updates the list and then the shared
 * factor. InitRubbishUI has to come first, as it sets the flag that creating, listing and clearing
 * test, and puts the saved pieces back.
 */
namespace Ironbell.Campus;

// Rubbish in the bedrooms. All of it is inert until InitRubbishUI switches it on, which the campus does not do.
public sealed partial class Building
{
    private const float FirstRubbishDelay = 5;

    private bool _canCreateRubbish;
    private Routine? _rubbishSpawner;

    /// <summary>The dormitory keeper (SuGuan) is cleaning.</summary>
    public bool suGuanIsDaSao { get; set; }

    private bool MayLitter => _canCreateRubbish && !suGuanIsDaSao;

    private List<RubbishData> SavedRubbish
    {
        get
        {
            var lists = Save.GetMapData().rubbishPointsDic;
            var key = $"{id}{Index}";
            // A missing list is stored as well as returned, so that what callers add to it lands
            // in the save data.
            return lists.GetValueOrDefault(key) ?? (lists[key] = []);
        }
    }

    public void InitRubbishUI()
    {
        _canCreateRubbish = true;
        var points = Node.AllBelow<RubbishPoint>();
        foreach (var saved in SavedRubbish)
        {
            // A saved entry is skipped when no point has its id or when that point is already
            // littered.
            if (points.Find(point => point.PointId == saved.pointId) is { IsHad: false } free)
            {
                free.Litter(saved.rubbishType);
            }
        }

        RefreshRubbishFactor();
    }

    public void StartCreateRubbish()
    {
        if (MayLitter && _rubbishSpawner is not { IsRunning: true })
        {
            _rubbishSpawner = Run(KeepLittering());
        }
    }

    public void StopCreateRubbish() => _rubbishSpawner?.Stop();

    /// <summary>Drops one piece of rubbish in a built bedroom (SuShe).</summary>
    public void CreateSuSheRubbish()
    {
        if (!MayLitter)
        {
            return;
        }

        // A point whose room index is out of range gets null here and is left out, like one in an
        // unbuilt room.
        var free = Node.AllBelow<RubbishPoint>().FindAll(point => !point.IsHad && rooms.ElementAtOrDefault(point.roomIndex) is { IsBuilt: true });
        // With no free point the spawner ends, and it stays stopped until StartCreateRubbish is
        // called again, even if a point is cleared meanwhile.
        if (free.Count == 0)
        {
            StopCreateRubbish();
            return;
        }

        var chosen = Dice.Pick(free);
        chosen.Litter(Dice.Range(0, Config.RubbishTypeCounts));
        // This follows Litter because the saved type is read from the point.
        RefreshRubbishData(chosen, isAdd: true);
    }

    public void RefreshRubbishData(RubbishPoint point, bool isAdd)
    {
        var saved = SavedRubbish;
        var position = saved.FindIndex(entry => entry.pointId == point.PointId);
        // Repeats change nothing: a point is listed once at most, and removing an unlisted one is
        // skipped.
        if (isAdd && position < 0)
        {
            saved.Add(new RubbishData { pointId = point.PointId, rubbishType = point.typeIndex });
        }
        else if (!isAdd && position >= 0)
        {
            saved.RemoveAt(position);
        }

        RefreshRubbishFactor();
    }

    /// <summary>
    /// Gives each point's Number, which ClearRubbishById takes with the room index; the saved list
    /// goes by PointId instead.
    /// </summary>
    public List<int> GetRoomRubbishIdList(RoomID roomID, int roomIndex) => !_canCreateRubbish ? [] :
    [
        .. Node.AllBelow<RubbishPoint>()
            .Where(point => point.IsHad && point.buildingID == id && point.id == roomID && point.roomIndex == roomIndex)
            .Select(point => point.Number),
    ];

    public RubbishPoint? GetRubbishPositionById(int roomIndex, int pointId) =>
        Node.AllBelow<RubbishPoint>().Find(point => point.roomIndex == roomIndex && point.Number == pointId);

    public void ClearRubbishById(int roomIndex, int pointId)
    {
        if (_canCreateRubbish && GetRubbishPositionById(roomIndex, pointId) is { } point)
        {
            point.Node.DestroyChildren();
            RefreshRubbishData(point, isAdd: false);
        }
    }

    /// <summary>
    /// Counts the pieces of all buildings together: lists of 3 and 2 give 5.
    /// </summary>
    private static void RefreshRubbishFactor() => Config.RefreshRubbishFactor(Save.GetMapData().rubbishPointsDic.Values.Sum(list => list.Count));

    private IEnumerator<Wait> KeepLittering()
    {
        yield return Wait.Seconds(FirstRubbishDelay);
        while (true)
        {
            // During cleaning this drops nothing but the loop goes on, so littering resumes
            // without a new start.
            CreateSuSheRubbish();
            yield return Wait.Seconds(Config.CREATE_RUBBISH_CD);
        }
    }
}
