namespace Ironbell.Campus.Staffing;

/// <summary>The hired staff of a room, as its sign board and the level-up drawer show it; all empty when nobody is hired there.</summary>
public readonly record struct LvUpStaffDomain
{
    /// <summary>The hired <see cref="RoleID"/>.</summary>
    public int id { get; init; }

    public string staffName { get; init; }

    public string staffDesc { get; init; }

    public Sprite? staffIcon { get; init; }

    public Sprite? staffGreyIcon { get; init; }

    /// <summary>The number of posts.</summary>
    public int totalStaffNum { get; init; }

    public int curStaffNum { get; init; }

    /// <summary>The price of hiring one more.</summary>
    public float buildBtnMoney { get; init; }

    /// <summary>One worker's hourly wage, negative.</summary>
    public float staffMoney { get; init; }

    /// <summary>All workers' hourly wage, negative, as text.</summary>
    public string totalMoney { get; init; }
}
