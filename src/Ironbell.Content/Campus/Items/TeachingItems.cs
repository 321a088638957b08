using Ironbell.Content.Campus.Actions;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.Gain;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The furniture of the three classrooms and their washroom.</summary>
public static class TeachingItems
{
    private const float LessonSeconds = 20;

    private static UsePoint Lecturer => Staff(RoleID.LaoShi, Act.Teach, 0, -1.9f).Behind().Holding(Prop.Pointer);

    private static UsePoint[] Pupils =>
        [.. Row(2, 2.2f, x => Student(Act.Write, x, 1).Or(Act.Listen, Act.RaiseHand).Holding(Prop.Pen))];

    /// <summary>A navy-blue lectern with an anchor; the teacher stands behind it and faces the class.</summary>
    public static ItemKind JiangTai_Hai { get; } = new(ItemID.JiangTai_Hai, Levels: 5, Width: 3, Depth: 2)
    {
        Points = [Lecturer],
        Gives = [Study(20)],
    };

    /// <summary>A navy double desk (z -1.8 to 0.1) with two chairs.</summary>
    public static ItemKind KeZhuo_Hai { get; } = new(ItemID.KeZhuo_Hai, Levels: 5, Width: 4.4f, Depth: 3.6f)
    {
        Points = Pupils,
        Seconds = LessonSeconds,
        Gives = [Study(32)],
    };

    /// <summary>A standing board with a sea chart.</summary>
    public static ItemKind HeiBan_Hai { get; } = new(ItemID.HeiBan_Hai, Levels: 4, Width: 9, Depth: 1)
    {
        Helps = [ItemID.KeZhuo_Hai],
        Gives = [Study(2)],
    };

    /// <summary>A model ship on a plinth.</summary>
    public static ItemKind ChuanMo { get; } = new(ItemID.ChuanMo, Levels: 4, Width: 5, Depth: 2.4f)
    {
        Helps = [ItemID.KeZhuo_Hai],
        Gives = [Mood(2)],
    };

    /// <summary>An olive lectern with a star; the teacher stands behind it and faces the class.</summary>
    public static ItemKind JiangTai_Lu { get; } = new(ItemID.JiangTai_Lu, Levels: 5, Width: 3, Depth: 2)
    {
        Points = [Lecturer],
        Gives = [Study(20)],
    };

    /// <summary>An army double desk (z -1.8 to 0.1) with two chairs.</summary>
    public static ItemKind KeZhuo_Lu { get; } = new(ItemID.KeZhuo_Lu, Levels: 5, Width: 4.4f, Depth: 3.6f)
    {
        Points = Pupils,
        Seconds = LessonSeconds,
        Gives = [Study(32)],
    };

    /// <summary>A standing blackboard with arrows of attack.</summary>
    public static ItemKind HeiBan_Lu { get; } = new(ItemID.HeiBan_Lu, Levels: 4, Width: 9, Depth: 1)
    {
        Helps = [ItemID.KeZhuo_Lu],
        Gives = [Study(2)],
    };

    /// <summary>A sand table with hills and flags.</summary>
    public static ItemKind ShaPan { get; } = new(ItemID.ShaPan, Levels: 4, Width: 5, Depth: 2.4f)
    {
        Helps = [ItemID.KeZhuo_Lu],
        Gives = [Mood(2)],
    };

    /// <summary>A sky-blue lectern with wings; the teacher stands behind it and faces the class.</summary>
    public static ItemKind JiangTai_Kong { get; } = new(ItemID.JiangTai_Kong, Levels: 5, Width: 3, Depth: 2)
    {
        Points = [Lecturer],
        Gives = [Study(20)],
    };

    /// <summary>An air force double desk (z -1.8 to 0.1) with two chairs.</summary>
    public static ItemKind KeZhuo_Kong { get; } = new(ItemID.KeZhuo_Kong, Levels: 5, Width: 4.4f, Depth: 3.6f)
    {
        Points = Pupils,
        Seconds = LessonSeconds,
        Gives = [Study(32)],
    };

    /// <summary>A standing screen with flight paths.</summary>
    public static ItemKind HeiBan_Kong { get; } = new(ItemID.HeiBan_Kong, Levels: 4, Width: 9, Depth: 1)
    {
        Helps = [ItemID.KeZhuo_Kong],
        Gives = [Study(2)],
    };

    /// <summary>A model aircraft on a stand.</summary>
    public static ItemKind FeiJiMoXing { get; } = new(ItemID.FeiJiMoXing, Levels: 4, Width: 5, Depth: 2.4f)
    {
        Helps = [ItemID.KeZhuo_Kong],
        Gives = [Mood(2)],
    };

    /// <summary>A water cooler with its bottle.</summary>
    public static ItemKind YinShuiJi { get; } = new(ItemID.YinShuiJi, Levels: 4, Width: 2, Depth: 2)
    {
        Points = [Student(Act.Drink, 0, 1.9f).Holding(Prop.Cup)],
        Seconds = 3,
        Gives = [Health(5)],
    };

    /// <summary>A toilet in an open-fronted school stall with low sides.</summary>
    public static ItemKind MaTong_JS { get; } = new(ItemID.MaTong_JS, Levels: 5, Width: 3.4f, Depth: 3.6f)
    {
        Points = [Student(Act.Toilet, 0, 0.3f).Facing(0)],
        Seconds = 4,
        Gives = [Health(6), Mood(2)],
    };

    /// <summary>A trough with three taps.</summary>
    public static ItemKind XiShouChi_JS { get; } = new(ItemID.XiShouChi_JS, Levels: 5, Width: 7, Depth: 2)
    {
        Points = [.. Row(3, 2.2f, x => Student(Act.Wash, x, 1.9f))],
        Seconds = 3,
        Gives = [Clean(9)],
    };

    /// <summary>A hand dryer and towel dispenser on a pillar.</summary>
    public static ItemKind HongShouJi { get; } = new(ItemID.HongShouJi, Levels: 4, Width: 2, Depth: 1.4f)
    {
        Helps = [ItemID.XiShouChi_JS],
        Gives = [Clean(2)],
    };
}
