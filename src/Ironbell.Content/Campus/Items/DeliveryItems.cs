using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Models.Items.School;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.Gain;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The furniture of the parcel office.</summary>
public static class DeliveryItems
{
    /// <summary>A parcel counter with scales, between the caller and the clerk.</summary>
    public static ItemKind GuiTai { get; } = new(ItemID.GuiTai, Levels: 5, Width: 5, Depth: 2)
    {
        Name = new("Parcel Counter", "快递柜台", "快遞櫃檯", "荷物カウンター"),
        Description = new("A parcel from home makes anyone's day.", "家里寄来的包裹最暖心。", "家裡寄來的包裹最暖心。", "実家からの小包は何よりの楽しみです。"),
        Model = DeliveryModels.ParcelCounter.Build,
        Points =
        [
            Student(Act.Pay, 0, 1.9f).Leaving(Prop.Parcel),
            Staff(RoleID.KuaiDiYuan, Act.HandOver, 0, -1.9f).Behind().Holding(Prop.Parcel),
        ],
        Seconds = 3,
        Gives = [Mood(16)],
    };

    /// <summary>A wall of parcel lockers with a screen.</summary>
    public static ItemKind KuaiDiGui { get; } = new(ItemID.KuaiDiGui, Levels: 5, Width: 7, Depth: 2)
    {
        Name = new("Parcel Lockers", "快递柜", "取貨櫃", "宅配ロッカー"),
        Description = new("Collect your parcel without waiting for a clerk.", "不用等快递员，自己就能取件。", "不用等快遞員，自己就能取件。", "係員を待たずに荷物を受け取れます。"),
        Model = DeliveryModels.ParcelLockers.Build,
        Points = [Student(Act.Reach, -2, 1.9f).Leaving(Prop.Parcel), Student(Act.Crouch, 2, 1.9f).Leaving(Prop.Parcel)],
        Seconds = 5,
        Gives = [Mood(10)],
    };

    /// <summary>A steel rack of cardboard boxes.</summary>
    public static ItemKind HuoJia_KD { get; } = new(ItemID.HuoJia_KD, Levels: 4, Width: 5, Depth: 2.2f)
    {
        Name = new("Parcel Rack", "包裹架", "包裹架", "荷物ラック"),
        Description = new("Nothing gets lost, nothing gets squashed.", "包裹不丢，也不会压坏。", "包裹不會弄丟，也不會壓壞。", "荷物をなくさず、つぶしません。"),
        Model = DeliveryModels.ParcelRack.Build,
        Helps = [ItemID.GuiTai, ItemID.KuaiDiGui],
        Gives = [Mood(1)],
    };

    /// <summary>A conveyor belt carrying parcels.</summary>
    public static ItemKind ChuanSongDai { get; } = new(ItemID.ChuanSongDai, Levels: 4, Width: 8, Depth: 2.4f)
    {
        Name = new("Conveyor Belt", "传送带", "輸送帶", "ベルトコンベア"),
        Description = new("Brings each parcel to the counter sooner.", "包裹更快送到柜台。", "包裹更快送到櫃檯。", "荷物が早くカウンターに届きます。"),
        Model = DeliveryModels.Conveyor.Build,
        Helps = [ItemID.GuiTai],
        Saves = 0.3f,
    };
}
