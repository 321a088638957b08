/*
 * Changes the save records and the live campus objects side by side, so that both agree without a
 * reload. The level commands share RaiseItems, which may build everything, then raises the items
 * and finally tells the tasks, the earnings and the worker checks. Filling the beds runs as a
 * routine over frames because it may have to wait, whereas the property commands write straight to
 * the students present.
 */
using Ironbell.Campus;
using Ironbell.Campus.Staffing;
using Ironbell.Campus.Time;
using Ironbell.Guide.Tasks;
using Ironbell.Simulation;
using Ironbell.Simulation.Students;

namespace Ironbell.UI.Debugging;

// The commands that change the campus and its students.
public sealed partial class DebugPanel
{
    /// <summary>More levels than any map has, which gives it all its stars.</summary>
    private const int AllLevels = 1_000_000;
    private const float PoorProperty = 40;

    private static GameManager School => GameManager.GetInstance();

    /// <param name="flag">Builds everything first.</param>
    public void LvOne(bool flag) => RaiseItems(by: 1, buildsAll: flag);

    /// <param name="flag">Builds everything first.</param>
    public void LvMax(bool flag) => RaiseItems(by: AllLevels, buildsAll: flag);

    public void MaxStudent() => Run(FillBeds());

    /// <summary>
    /// Accepts properties up to Study, whereas the minimum command stops at Health.
    /// </summary>
    public void MaxStudentProperty(int propertyName) => SetProperty(propertyName, last: StudentPropertyName.Study, Config.STUDENT_PORPERTY_MAX);

    public void MinStudentProperty(int propertyName) => SetProperty(propertyName, last: StudentPropertyName.Health, PoorProperty);

    private static void RaiseItems(int by, bool buildsAll)
    {
        if (buildsAll)
        {
            // Comes before the raising, which skips items whose room or building is not built.
            School.GetBuildings().ForEach(BuildWithAllRooms);
        }

        // Sum does the raising while it adds up the levels gained, so this query must be run
        // exactly once.
        var added = School.GetItems().Where(item => item.Parent is { IsBuilt: true, Parent.IsBuilt: true }).Sum(item => Raise(item, by));
        Save.ChangeTotalLv(buildsAll ? AllLevels : added);
        if (buildsAll)
        {
            TimeManager.GetInstance().CheckDoor();
            TaskManager.instance.UpdateBuildBuildingTask();
            TaskManager.instance.UpdateBuildRoomTask();
        }

        TaskManager.instance.UpdateLvUpItemTask();
        EventManager.OnEarnChanged.BroadCastEvent();
        WorkManager.CheckWorker();
        EventManager.OnCheckLackWorker.BroadCastEvent();
    }

    private static void BuildWithAllRooms(Building building)
    {
        var record = Save.GetBuildingData(building.Uid);
        (record.isBuilt, building.IsBuilt) = (1, true);
        // Only the saved rooms are marked here; the live building is brought up to date by the
        // call that follows.
        record.rooms.ForEach(room => room.isBuilt = 1);
        building.UpdateAllBuild(isFirst: true);
    }

    /// <returns>The levels that the item has gained.</returns>
    private static int Raise(Item item, int by)
    {
        var record = Save.GetItemData(item.Uid);
        // Cut to the levels left in the item's table: with 10 entries, an item at level 8 gains 2
        // from a request for more, and one at 10 gains 0.
        var gained = Math.Min(by, GameConfigManager.instance.ItemDataConfigDic[item.id].Count - record.Lv);
        item.ChangeModel(record.Lv += gained);
        return gained;
    }

    private static IEnumerator<Wait> FillBeds()
    {
        // A student who is made during the hourly pass is not listed until it ends, so the same bed would look free for ever.
        while (TimeManager.GetInstance().IsCheckStudentProperty)
        {
            yield return Wait.NextFrame;
        }

        // Each pass has to take a bed out of the idle count, or the loop would not end.
        while (School.GetIdleItemPointAmount(ItemID.Chuang, RoleID.XueSheng) > 0)
        {
            var bed = School.RoleRegisterPoint(ItemID.Chuang, RoleID.XueSheng);
            // The student is tied to the bed by its registered uid, and the same data object goes
            // into the save and to the spawner.
            var data = new StudentData { registerUid = bed, property = Student.Property.Default.ToArray() };
            Save.GetMapData().students.Add(data);
            Spawner.GetInstance().CreateStudent(data);
        }

        EventManager.OnStudentInfoChange.BroadCastEvent();
    }

    private static void SetProperty(int propertyName, StudentPropertyName last, float value)
    {
        // The last property is included, and a number outside the range changes nothing.
        if (propertyName < 0 || propertyName > (int)last)
        {
            return;
        }

        foreach (var student in School.RolesOf(RoleID.XueSheng))
        {
            ((Student)student).property.Set((StudentPropertyName)propertyName, value);
        }
    }
}
