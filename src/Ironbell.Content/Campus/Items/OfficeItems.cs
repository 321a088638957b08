using Ironbell.Content.Campus.Actions;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.Gain;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The furniture of the teachers' office.</summary>
public static class OfficeItems
{
    /// <summary>A desk (z -2.5 to 0.5) with lamp and papers, and the teacher's chair.</summary>
    public static ItemKind BanGongZhuo { get; } = new(ItemID.BanGongZhuo, Levels: 5, Width: 5, Depth: 5)
    {
        Points = [Staff(RoleID.LaoShi, Act.Write, 0, 1.4f).Holding(Prop.Pen)],
        SeatsStaff = true,
    };

    /// <summary>A three-seat sofa where students come to talk things over.</summary>
    public static ItemKind ShaFa { get; } = new(ItemID.ShaFa, Levels: 5, Width: 7, Depth: 3)
    {
        Points = [Student(Act.Talk, -2, 0.3f).Facing(0), Student(Act.Sit, 0, 0.3f).Facing(0), Student(Act.Talk, 2, 0.3f).Facing(0)],
        Seconds = 6,
        Gives = [Mood(10), Study(2)],
    };

    /// <summary>A tall filing cabinet with binders.</summary>
    public static ItemKind WenJianGui { get; } = new(ItemID.WenJianGui, Levels: 4, Width: 4, Depth: 2)
    {
        Helps = [ItemID.ShaFa],
        Gives = [Study(1)],
    };

    /// <summary>An office copier.</summary>
    public static ItemKind DaYinJi { get; } = new(ItemID.DaYinJi, Levels: 4, Width: 3, Depth: 2.4f)
    {
        Helps = [ItemID.ShaFa],
        Saves = 0.4f,
    };

    /// <summary>A globe on a floor stand.</summary>
    public static ItemKind DiQiuYi { get; } = new(ItemID.DiQiuYi, Levels: 4, Width: 2.4f, Depth: 2.4f)
    {
        Helps = [ItemID.ShaFa],
        Gives = [Mood(2)],
    };
}
