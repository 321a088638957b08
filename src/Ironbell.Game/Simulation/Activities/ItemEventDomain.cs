namespace Ironbell.Simulation.Activities;

/// <summary>One row of a room's event table during one visit: how an item kind is used, and where to go afterwards.</summary>
public sealed class ItemEventDomain(ItemEventConfig row)
{
    /// <summary>A target up to this is a step of the routine; above, an item kind.</summary>
    public const int LastStepTarget = 1000;

    public enum TargetType
    {
        Success = 0,
        Fail = 1,
    }

    public ItemID targetItemId => (ItemID)row.targetItemId;

    /// <summary>The uses left in this visit; -1 for any number.</summary>
    public int useCount { get; private set; } = row.useCount;

    public RoleEventItemGetType itemGetType => (RoleEventItemGetType)row.itemGetType;

    public RoleEventItemConditionType itemConditionType => (RoleEventItemConditionType)row.conditionType;

    public RoleEventItemHeadUIType headUIType => (RoleEventItemHeadUIType)row.headUIType;

    public RoleEventItemAddValueType addValueType => (RoleEventItemAddValueType)row.addValueType;

    public void CountUse() => useCount -= useCount > 0 ? 1 : 0;

    /// <summary>A random target, if possible an item kind with a free point.</summary>
    public int GetRandomTargetID(RoleEvent roleEvent, TargetType type)
    {
        var targets = type == TargetType.Success ? row.successTarget : row.failedTarget;
        if (targets.Count < 2)
        {
            return targets[0];
        }

        Span<int> free = stackalloc int[targets.Count];
        var count = 0;
        foreach (var target in targets)
        {
            if (roleEvent.GetNoRoleTargetItemPoint((ItemID)target) != 0)
            {
                free[count++] = target;
            }
        }

        return count > 0 ? free[Dice.Range(0, count)] : Dice.Pick(targets);
    }
}
