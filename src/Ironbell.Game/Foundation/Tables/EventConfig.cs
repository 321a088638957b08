namespace Ironbell.Foundation.Tables;

/// <summary>The steps that a role goes through in one kind of room.</summary>
public sealed record EventConfig
{
    public int roomId { get; init; }

    /// <summary>A <see cref="RoleEventRoomGetType"/>.</summary>
    public int roomGetType { get; init; }

    /// <summary>A role strolls in the room before it chooses an item.</summary>
    public bool isHaveIdle { get; init; }

    /// <summary>The items that a role may begin with, best first.</summary>
    public List<int> startTargetItemIds { get; init; } = [];

    public List<ItemEventConfig> events { get; init; } = [];
}
