namespace Ironbell.Foundation.Tables;

/// <summary>One kind of paying visitor.</summary>
public sealed record CustomerConfig
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public string des { get; init; } = "";

    /// <summary>The buildings where a bonus by building applies.</summary>
    public int[] building { get; init; } = [];

    /// <summary>A <see cref="CustomerAddType"/>.</summary>
    public int addType { get; init; }

    public float addValue { get; init; }

    /// <summary>A <see cref="CustomerUnlockType"/>.</summary>
    public int unlockType { get; init; }

    public int unlockValue { get; init; }

    /// <summary>The weight in the draw among the unlocked kinds.</summary>
    public int prop { get; init; }
}
