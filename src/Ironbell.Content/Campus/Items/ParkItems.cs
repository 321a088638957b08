using Ironbell.Foundation.Ids;

namespace Ironbell.Content.Campus.Items;

/// <summary>The fittings of the car parks.</summary>
public static class ParkItems
{
    /// <summary>A flat marked bay (nothing above 0.3 but at its -z end) that a car enters from +z.</summary>
    public static ItemKind TingCheWei { get; } = new(ItemID.TingCheWei, Levels: 5, Width: 7, Depth: 12)
    {
        IsSolid = false,
    };

    /// <summary>A pay booth with a raised barrier arm.</summary>
    public static ItemKind ShouFeiTing { get; } = new(ItemID.ShouFeiTing, Levels: 4, Width: 4, Depth: 4);

    /// <summary>A charging post with its cable.</summary>
    public static ItemKind ChongDianZhuang { get; } = new(ItemID.ChongDianZhuang, Levels: 4, Width: 2, Depth: 1.6f);
}
