using Ironbell.Content.Campus.Actions;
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
        Points = [Student(Act.Reach, -2, 1.9f).Leaving(Prop.Parcel), Student(Act.Crouch, 2, 1.9f).Leaving(Prop.Parcel)],
        Seconds = 5,
        Gives = [Mood(10)],
    };

    /// <summary>A steel rack of cardboard boxes.</summary>
    public static ItemKind HuoJia_KD { get; } = new(ItemID.HuoJia_KD, Levels: 4, Width: 5, Depth: 2.2f)
    {
        Helps = [ItemID.GuiTai, ItemID.KuaiDiGui],
        Gives = [Mood(1)],
    };

    /// <summary>A conveyor belt carrying parcels.</summary>
    public static ItemKind ChuanSongDai { get; } = new(ItemID.ChuanSongDai, Levels: 4, Width: 8, Depth: 2.4f)
    {
        Helps = [ItemID.GuiTai],
        Saves = 0.3f,
    };
}
