using Ironbell.Simulation;

namespace Ironbell.Guide.Tasks;

/// <summary>A task to have items of some kinds used a number of times.</summary>
public sealed class CompleteEventDomain : TaskDomain
{
    public CompleteEventDomain(TaskConfig config)
        : base(config) => (eventItemIDs, targetValue) = ([.. datas[0].Split('|').Select(id => (ItemID)Number(id))], Field(1));

    public List<ItemID> eventItemIDs { get; }

    /// <summary>Shows the first of the least developed items, which is one that is not bought if there is any.</summary>
    public override bool GotoTarget() => LookAt(eventItemIDs
        .SelectMany(GameManager.GetInstance().GetItemsByItemId)
        .Where(item => item.Parent.IsInService)
        .MinBy(item => item.Lv)?.FocusTransform);
}
