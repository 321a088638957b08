namespace Ironbell.Foundation.Tables;

/// <summary>A bonus that a map gives from a number of stars on.</summary>
public sealed record StarPrivilegeConfig
{
    public int map { get; init; }
    public int starCount { get; init; }
    public string des { get; init; } = "";

    /// <summary>A <see cref="StarAwardsType"/>.</summary>
    public int addType { get; init; }

    /// <summary>Applied as the factor 1 + value.</summary>
    public float addValue { get; init; }
}
