namespace Ironbell.Foundation.Tables;

/// <summary>An activity that students can choose, by the type of its room.</summary>
public sealed record RoomCondition
{
    public int roomType { get; init; }

    /// <summary>Lower values are tried first.</summary>
    public int priority { get; init; }

    /// <summary>The <see cref="StudentPropertyName"/> values that the activity serves.</summary>
    public List<int> targetProperties { get; init; } = [];

    /// <summary>A <see cref="StudentActivityLimitType"/>.</summary>
    public int roomLimitType { get; init; }
}
