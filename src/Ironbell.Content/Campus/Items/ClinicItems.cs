using Ironbell.Content.Campus.Actions;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.Gain;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The furniture of the clinics.</summary>
public static class ClinicItems
{
    private static ItemID[] Treatments => [ItemID.ZhenZhuo, ItemID.BingChuang, ItemID.ShuYeYi];

    /// <summary>A doctor's desk (z -1.2 to 1.2) between the patient's stool and the doctor's chair.</summary>
    public static ItemKind ZhenZhuo { get; } = new(ItemID.ZhenZhuo, Levels: 5, Width: 4.4f, Depth: 6)
    {
        Points = [Student(Act.Talk, 0, 2.1f), Staff(RoleID.YiSheng, Act.Write, 0, -2.1f).Behind().Holding(Prop.Pen)],
        Seconds = 4,
        Gives = [Health(20)],
        SeatsStaff = true,
    };

    /// <summary>A hospital bed, head towards -z, mattress topping at 1.6.</summary>
    public static ItemKind BingChuang { get; } = new(ItemID.BingChuang, Levels: 5, Width: 3.4f, Depth: 6)
    {
        Points = [Student(Act.Rest, 0, 0).Raised(1.6f).Facing(0)],
        Seconds = 9,
        Gives = [Health(16)],
    };

    /// <summary>A glass medicine cabinet with a green cross.</summary>
    public static ItemKind YaoGui { get; } = new(ItemID.YaoGui, Levels: 4, Width: 4, Depth: 1.8f)
    {
        Helps = Treatments,
        Gives = [Health(2)],
    };

    /// <summary>An X-ray machine with a glowing plate.</summary>
    public static ItemKind XGuangJi { get; } = new(ItemID.XGuangJi, Levels: 4, Width: 4, Depth: 3)
    {
        Helps = Treatments,
        Gives = [Health(3)],
    };

    /// <summary>An armchair with a drip stand.</summary>
    public static ItemKind ShuYeYi { get; } = new(ItemID.ShuYeYi, Levels: 5, Width: 3.2f, Depth: 3)
    {
        Points = [Student(Act.Sit, 0, 0.3f).Facing(0)],
        Seconds = 7,
        Gives = [Health(12)],
    };

    /// <summary>A model skeleton on a stand.</summary>
    public static ItemKind RenTiMoXing { get; } = new(ItemID.RenTiMoXing, Levels: 4, Width: 2, Depth: 2)
    {
        Helps = [ItemID.ZhenZhuo],
        Saves = 0.3f,
    };
}
