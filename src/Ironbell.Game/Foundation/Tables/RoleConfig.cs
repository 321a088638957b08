namespace Ironbell.Foundation.Tables;

/// <summary>One kind of staff or visitor.</summary>
public sealed record RoleConfig
{
    /// <summary>A <see cref="RoleID"/>.</summary>
    public int id { get; init; }

    /// <summary>The player has to recruit (zhao mu) the role; otherwise it comes by itself.</summary>
    public bool isNeedZhaoMu { get; init; }

    public string name { get; init; } = "";
    public string des { get; init; } = "";

    /// <summary>The price of hiring (gu yong).</summary>
    public float guYongCost { get; init; }

    /// <summary>The wage per game hour.</summary>
    public float hourCost { get; init; }

    /// <summary>The buildings where the role works.</summary>
    public int[] targetBuildIds { get; init; } = [];

    /// <summary>The items that give the role its work places.</summary>
    public int[] targetItemIds { get; init; } = [];
}
