/*
 * Shows the level-up drawer for chosen items, and the task window at chosen points of the task
 * list. Each shoot starts one game and then reopens the same window with other data, so later
 * pictures inherit the state left by earlier ones. Open and ShowTask broadcast the event, let the
 * opening settle and return the studio, so that a snap can follow directly.
 */
using Ironbell.Content.Campus;
using Ironbell.Content.Screens.LevelUp;
using Ironbell.Guide.Tasks;
using Ironbell.UI.LevelUp;
using Ironbell.UI.Popups;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>The level-up drawer and the task window in each of their states.</summary>
public sealed class DrawerPictures : IPictureSource
{
    private const float Settle = 1.2f;

    /// <summary>
    /// Looked up at each use, so it works only after the studio has started and the master canvas
    /// exists.
    /// </summary>
    private static UILvUpPanelCtrl Panel => UiRoot.Current.Master!.Child(LevelUpDrawer.Name).Require<UILvUpPanelCtrl>();

    public IEnumerable<Shoot> Shoots() =>
    [
        new("drawer/new", studio =>
        {
            studio.Start(save => save.money = 1_700).Run(2);
            Open(studio, BuildingID.Dormitory, room: 0, item: 0).Snap("bed");
            Open(studio, BuildingID.Dormitory, room: 1, item: 12).Snap("helper");
            Open(studio, BuildingID.Lu_TiNeng, room: 0, item: 1).Snap("unbought");
            Open(studio, BuildingID.Canteen, room: 0, item: 0);
            // The staff tab belongs to the drawer opened just before, and switching to it needs a
            // run of its own before the snap.
            Panel.OnClickStaffTag();
            studio.Run(Settle).Snap("staff");
        }),
        new("drawer/full", studio =>
        {
            studio.Start(save => save.maps = CampusSaves.FullSchool(students: 60).maps).Run(2);
            // Takes one level off this item alone, before its drawer opens. The arguments must
            // name the same item as the next call: room 0, item 1.
            GameDataManager.instance.GetItemData((int)BuildingID.Dormitory, 0, 0, 1)!.Lv--;
            Open(studio, BuildingID.Dormitory, room: 0, item: 1).Snap("dear");
            Open(studio, BuildingID.Kong_JiChang, room: 0, item: 0).Snap("top");
        }),
        new("task", studio =>
        {
            studio.Start().Run(2);
            ShowTask(studio, claimed: 3).Snap("open");
            ShowTask(studio, claimed: 5, progress: 8).Snap("reached");
            ShowTask(studio, claimed: int.MaxValue).Snap("none");
        }),
    ];

    private static Studio Open(Studio studio, BuildingID building, int room, int item)
    {
        EventManager.OnShowBagUI.BroadCastEvent(building, 0, room, item, true);
        return studio.Run(Settle);
    }

    private static Studio ShowTask(Studio studio, int claimed, int progress = 0)
    {
        var map = GameDataManager.instance.GetMapData();
        // Takes the first tasks in the dictionary's order as completed. A count beyond its size,
        // such as int.MaxValue, takes them all and isn't an error.
        map.taskCompletedIds = [.. TaskManager.instance.TaskDic.Keys.Take(claimed)];
        map.tasks.Clear();
        TaskManager.instance.FreshTasks();
        // Progress is added after FreshTasks has refilled the cleared list; added earlier, it
        // would be lost with the old tasks.
        map.tasks.ForEach(task => task.value += progress);
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_Task);
        return studio.Run(Settle);
    }
}
