using System.Globalization;
using Ironbell.UI.Cameras;

namespace Ironbell.Guide.Tasks;

/// <summary>A row of a task table with its target parsed. This plain kind only counts, and has no place to lead the player to.</summary>
public class TaskDomain
{
    public TaskDomain(TaskConfig config)
    {
        (taskId, type, datas) = (config.id, config.taskType, config.targetData.Split(','));
        targetValue = datas.Length == 1 ? Field(0) : 0;
    }

    public int taskId { get; }

    /// <summary>A <see cref="TaskType"/>.</summary>
    public int type { get; }

    /// <summary>The progress at which the task is reached.</summary>
    public int targetValue { get; protected init; }

    public string[] datas { get; }

    /// <summary>Takes the player to where the task can be advanced; false when there is no such place.</summary>
    public virtual bool GotoTarget() => false;

    protected static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    protected static bool LookAt(Node? place)
    {
        if (place is not null)
        {
            EventManager.OnCameraFocus.BroadCastEvent(place.Position, CameraCtrl.FocusPos.Center, false);
        }

        return place is not null;
    }

    protected static bool Open(string uiName)
    {
        EventManager.OnPopUI.BroadCastEvent(uiName);
        return true;
    }

    protected int Field(int index) => Number(datas[index]);
}
