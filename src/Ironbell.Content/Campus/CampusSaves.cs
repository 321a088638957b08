/*
 * Builds save data from the campus plan, both for a fresh game and for a school with everything
 * finished. FullSchool starts from NewSchool and replaces only the money and the one map's
 * buildings and students, so the other starting values are shared. Both list the buildings in the
 * order of CampusPlan.Sites, and BedPoints derives the students' bed uids from that same plan.
 */
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Campus.Life;

namespace Ironbell.Content.Campus;

/// <summary>The saves that follow from the campus plan.</summary>
public static class CampusSaves
{
    private const int FirstHour = 7;
    private const int CardBoxes = 4;
    private const float WellKept = 170;
    private const float FullSchoolMoney = 1_000_000;

    /// <summary>Shares no factor with the study needed to graduate, so that neighbours in a bedroom graduate on different days.</summary>
    private const int StudyStride = 37;

    /// <summary>The small working school of a new game.</summary>
    public static SaveData NewSchool() => new()
    {
        money = Economy.StartingMoney,
        diamond = Economy.StartingDiamonds,
        guideStepId = 0,
        CardBoxSaveDic = Enumerable.Range(1, CardBoxes).ToDictionary(id => id, _ => new CardBoxData()),
        maps =
        [
            new MapData
            {
                id = (int)MapID.JunShi,
                money = 0,
                merit = Economy.StartingMerit,
                population = Economy.StartingSoldiers,
                isUnLocked = 1,
                graduationNum = 0,
                doubleIncomeTime = 0,
                offLineHour = FirstHour,
                buildings = [.. CampusPlan.Sites.Select(NewBuilding)],
            },
        ],
    };

    /// <summary>Everything built, at its top level and fully staffed, with a student in every bed up to the given number.</summary>
    public static SaveData FullSchool(int students = int.MaxValue)
    {
        var save = NewSchool();
        save.money = FullSchoolMoney;
        save.maps[0].buildings = [.. CampusPlan.Sites.Select(FinishedBuilding)];
        save.maps[0].students = [.. BedPoints().Take(students).Select(Student)];
        return save;
    }

    /// <summary>
    /// Rooms and items that are not included are still written, with isBuilt or Lv at 0, so the
    /// lists keep the plan's length and order.
    /// </summary>
    private static BuildingData NewBuilding(BuildingSite site) => new()
    {
        id = (int)site.Plan.Id,
        isBuilt = site.IsOwnedAtStart ? 1 : 0,
        rooms = [.. site.Rooms.Select(room => Room(room, room.IsIncluded, item => item.IsIncluded ? 1 : 0))],
        workers = [.. site.FirstStaff.Select(role => (int)role)],
    };

    /// <summary>
    /// Staff is matched by plan, and each post adds one entry: a job with three posts puts its role
    /// in the list three times.
    /// </summary>
    private static BuildingData FinishedBuilding(BuildingSite site) => new()
    {
        id = (int)site.Plan.Id,
        isBuilt = 1,
        rooms = [.. site.Rooms.Select(room => Room(room, isBuilt: true, item => item.Kind.Levels))],
        workers = [.. Job.All.Where(job => job.Workplace == site.Plan).SelectMany(job => job.Posts.Select(_ => (int)job.Role))],
    };

    private static RoomData Room(RoomSite room, bool isBuilt, Func<Furnishing, int> level) => new()
    {
        id = (int)room.Plan.Id,
        isBuilt = isBuilt ? 1 : 0,
        items = [.. room.Plan.Items.Select(item => new ItemData { id = (int)item.Kind.Id, Lv = level(item) })],
    };

    /// <summary>
    /// Yields a uid for each point of each bed. The item index counts all items of the room, not
    /// just the beds, and so agrees with the item's place in the list that Room writes.
    /// </summary>
    private static IEnumerable<uint> BedPoints() =>
        from site in CampusPlan.Sites
        from room in site.Rooms
        from item in room.Plan.Items.Index()
        where item.Item.Kind.Id == ItemID.Chuang
        from point in Enumerable.Range(0, item.Item.Kind.Points.Count)
        let roomUid = Global.GetRoomUid((int)site.Plan.Id, CampusPlan.IndexOf(site), room.Index)
        select Global.GetPointUid(Global.GetItemUid(roomUid, item.Index), point);

    /// <summary>
    /// The number is the student's place in the order of BedPoints. It alternates the sex, and the
    /// last property is multiplied before it is wrapped at the maximum: number 2 has 74 before
    /// wrapping.
    /// </summary>
    private static StudentData Student(uint bed, int number) => new()
    {
        registerUid = bed,
        sex = number % 2,
        property = [WellKept, WellKept, WellKept, WellKept, number * StudyStride % Config.STUDENT_PORPERTY_MAX],
    };
}
