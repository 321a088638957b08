using Ironbell.Content.Campus.Actions;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The furniture of the registration hall.</summary>
public static class RegisterItems
{
    /// <summary>A counter with forms and a stamp, between the newcomer and the registrar.</summary>
    public static ItemKind BaoDaoDian { get; } = new(ItemID.BaoDaoDian, Levels: 5, Width: 5, Depth: 2)
    {
        Points = [Student(Act.Pay, 0, 1.9f), Staff(RoleID.DengJiYuan, Act.Till, 0, -1.9f).Behind()],
        Seconds = 3.6f,
    };

    /// <summary>A rack of suitcases and kit bags.</summary>
    public static ItemKind XingLiJia { get; } = new(ItemID.XingLiJia, Levels: 4, Width: 6, Depth: 2.4f)
    {
        Helps = [ItemID.BaoDaoDian],
        Saves = 0.15f,
    };

    /// <summary>A standing notice board with posters.</summary>
    public static ItemKind GongGaoLan { get; } = new(ItemID.GongGaoLan, Levels: 4, Width: 6, Depth: 1.2f)
    {
        Helps = [ItemID.BaoDaoDian],
        Saves = 0.15f,
    };

    /// <summary>A doctor's scale with a height rod.</summary>
    public static ItemKind TiJianCheng { get; } = new(ItemID.TiJianCheng, Levels: 4, Width: 2.4f, Depth: 2.4f)
    {
        Helps = [ItemID.BaoDaoDian],
        Saves = 0.15f,
    };
}
