namespace Ironbell.Foundation.Tables;

/// <summary>One place at an item where a role can use it.</summary>
public sealed record PointConfig
{
    /// <summary>The <see cref="RoleID"/> that uses the point.</summary>
    public int RoleId { get; init; }

    /// <summary>Action ids: commas part the levels and bars part the choices, as in "31|32,33|34".</summary>
    public string ActionName { get; init; } = "";

    /// <summary>What the role holds while it works here.</summary>
    public string WorkingObj { get; init; } = "";

    /// <summary>What the role holds afterwards: one name, or one per level joined by bars.</summary>
    public string AfterObj { get; init; } = "";
}
