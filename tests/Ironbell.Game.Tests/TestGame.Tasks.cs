using Ironbell.Content.Screens.LevelUp;
using Ironbell.UI.LevelUp;

namespace Ironbell.Game.Tests;

public sealed partial class TestGame
{
    public UILvUpPanelCtrl Drawer => Find(LevelUpDrawer.Name).Require<UILvUpPanelCtrl>();

    /// <summary>Stands these in for the main tasks, numbered from 1. One without an award pays 100 coins.</summary>
    public TestGame WithTasks(params TaskConfig[] tasks)
    {
        var rows = tasks.Select((task, index) => (task.awardType == 0 ? task with { awardType = 1, awardValue = 100 } : task) with
        {
            id = index + 1,
            des = "text_131",
            minDes = "text_131",
        });
        Tables["taskConfig"] = new[] { new MapTaskConfig { id = (int)MapID.JunShi, tasks = [.. rows] } };
        return this;
    }

    /// <summary>Opens the drawer as a tap on the room does.</summary>
    public UILvUpPanelCtrl OpenRoom(BuildingID building, int room = 0)
    {
        Campus.GetRoom(building, 0, room)!.OnTap();
        Run(PanelSeconds);
        return Drawer;
    }

    public static TaskConfig TaskTo(TaskType type, params object[] target) =>
        new() { taskType = (int)type, targetData = string.Join(',', target.Select(field => Convert.ToInt32(field))) };
}
