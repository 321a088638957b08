namespace Ironbell.Foundation.Tables;

/// <summary>One step of a visit to a room: the use of one kind of item.</summary>
public sealed record ItemEventConfig
{
    public int targetItemId { get; init; }

    /// <summary>Uses allowed in one visit; -1 sets no limit.</summary>
    public int useCount { get; init; }

    /// <summary>A <see cref="RoleEventItemGetType"/>.</summary>
    public int itemGetType { get; init; }

    /// <summary>Where to go on, one drawn at random: a step number up to 1000, an item id above.</summary>
    public List<int> successTarget { get; init; } = [];

    /// <summary>Like <see cref="successTarget"/>, after a failure.</summary>
    public List<int> failedTarget { get; init; } = [];

    /// <summary>A <see cref="RoleEventItemConditionType"/>.</summary>
    public int conditionType { get; init; }

    /// <summary>A <see cref="RoleEventItemHeadUIType"/>.</summary>
    public int headUIType { get; init; }

    /// <summary>A <see cref="RoleEventItemAddValueType"/>.</summary>
    public int addValueType { get; init; }
}
