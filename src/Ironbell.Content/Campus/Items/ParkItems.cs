using Ironbell.Content.Models.Items.School;
using Ironbell.Foundation.Ids;

namespace Ironbell.Content.Campus.Items;

/// <summary>The fittings of the car parks.</summary>
public static class ParkItems
{
    /// <summary>A flat marked bay (nothing above 0.3 but at its -z end) that a car enters from +z.</summary>
    public static ItemKind TingCheWei { get; } = new(ItemID.TingCheWei, Levels: 5, Width: 7, Depth: 12)
    {
        Name = new("Parking Bay", "停车位", "停車位", "駐車スペース"),
        Description = new("Room for one more carload of visitors.", "又能多停一车访客。", "又能多停一車訪客。", "来客の車をもう1台停められます。"),
        Model = CarParkModels.Bay.Build,

        // Passengers appear on the open ground nearest to their car, which this puts at its doors.
        Bulk = new(5.2f, 10),
    };

    /// <summary>A pay booth with a raised barrier arm.</summary>
    public static ItemKind ShouFeiTing { get; } = new(ItemID.ShouFeiTing, Levels: 4, Width: 4, Depth: 4)
    {
        Name = new("Pay Booth", "收费亭", "收費亭", "料金所"),
        Description = new("Every car pays a little more.", "每辆车都多付一点停车费。", "每輛車都多付一點停車費。", "1台ごとの駐車料金が上がります。"),
        Model = CarParkModels.PayBooth.Build,
    };

    /// <summary>A charging post with its cable.</summary>
    public static ItemKind ChongDianZhuang { get; } = new(ItemID.ChongDianZhuang, Levels: 4, Width: 2, Depth: 1.6f)
    {
        Name = new("Charging Post", "充电桩", "充電樁", "充電スタンド"),
        Description = new("Visitors gladly pay for a full battery.", "访客很乐意为满格电量付钱。", "訪客很樂意為滿格電量付錢。", "満充電なら来客も喜んで支払います。"),
        Model = CarParkModels.ChargingPost.Build,
    };
}
