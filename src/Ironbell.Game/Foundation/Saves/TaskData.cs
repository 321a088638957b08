namespace Ironbell.Foundation.Saves;

/// <summary>The progress of a task or an achievement.</summary>
public sealed class TaskData
{
    public int id { get; set; } = Merge.Unset;
    public int value { get; set; } = Merge.Unset;

    public void CheckProperty(TaskData initTask)
    {
        id = Merge.Value(id, initTask.id);
        value = Merge.Value(value, initTask.value);
    }
}
