using Ironbell.Content.Campus.Actions;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.Gain;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The furniture of the library.</summary>
public static class LibraryItems
{
    /// <summary>A lending desk with stacked books, between the reader and the librarian.</summary>
    public static ItemKind JieYueTai { get; } = new(ItemID.JieYueTai, Levels: 5, Width: 6, Depth: 2)
    {
        Points = [Student(Act.Pay, 0, 1.9f).Leaving(Prop.Book), Staff(RoleID.TuShuGuan, Act.Till, 0, -1.9f).Behind()],
        Seconds = 3,
        Gives = [Study(3), Mood(4)],
    };

    /// <summary>A tall bookcase.</summary>
    public static ItemKind ShuJia { get; } = new(ItemID.ShuJia, Levels: 5, Width: 6, Depth: 1.8f)
    {
        Points = [.. Row(2, 3, x => Student(Act.Reach, x, 1.8f).Leaving(Prop.Book))],
        Seconds = 3,
        Gives = [Study(1)],
    };

    /// <summary>A reading table (z -1.3 to 1.3) with a green lamp and four chairs.</summary>
    public static ItemKind YueLanZhuo { get; } = new(ItemID.YueLanZhuo, Levels: 5, Width: 5, Depth: 6)
    {
        Points =
        [
            .. Row(2, 2.4f, x => Student(Act.Read, x, 2.2f).Holding(Prop.Book)),
            .. Row(2, 2.4f, x => Student(Act.Read, x, -2.2f).Behind().Holding(Prop.Book)),
        ],
        Seconds = 9,
        Gives = [Study(5), Mood(5)],
    };

    /// <summary>A terminal in a carrel (z -2 to 0.2) and its chair.</summary>
    public static ItemKind DianNaoZhuo { get; } = new(ItemID.DianNaoZhuo, Levels: 5, Width: 4, Depth: 4)
    {
        Points = [Student(Act.Type, 0, 1.1f)],
        Seconds = 8,
        Gives = [Study(6)],
    };

    /// <summary>A longcase clock with a pendulum.</summary>
    public static ItemKind LuoDiZhong { get; } = new(ItemID.LuoDiZhong, Levels: 4, Width: 2.2f, Depth: 1.8f)
    {
        Helps = [ItemID.YueLanZhuo],
        Gives = [Mood(2)],
    };
}
