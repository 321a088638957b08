using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Models.Items.School;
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
        Name = new("Lending Desk", "借阅台", "借閱臺", "貸出カウンター"),
        Description = new("The librarian knows just the book.", "管理员总能找到合适的书。", "館員總能找到合適的書。", "司書がぴったりの一冊を選んでくれます。"),
        Model = LibraryModels.LendingDesk.Build,
        Points = [Student(Act.Pay, 0, 1.9f).Leaving(Prop.Book), Staff(RoleID.TuShuGuan, Act.Till, 0, -1.9f).Behind()],
        Seconds = 3,
        Gives = [Study(3), Mood(4)],
    };

    /// <summary>A tall bookcase.</summary>
    public static ItemKind ShuJia { get; } = new(ItemID.ShuJia, Levels: 5, Width: 6, Depth: 1.8f)
    {
        Name = new("Bookcase", "书架", "書架", "本棚"),
        Description = new("Three thousand years of strategy, in order.", "三千年的兵法，排得整整齐齐。", "三千年的兵法，排得整整齊齊。", "三千年の兵法がずらりと並びます。"),
        Model = LibraryModels.Bookcase.Build,
        Points = [.. Row(2, 3, x => Student(Act.Reach, x, 1.8f).Leaving(Prop.Book))],
        Seconds = 3,
        Gives = [Study(1)],
    };

    /// <summary>A reading table (z -1.3 to 1.3) with a green lamp and four chairs.</summary>
    public static ItemKind YueLanZhuo { get; } = new(ItemID.YueLanZhuo, Levels: 5, Width: 5, Depth: 6)
    {
        Name = new("Reading Table", "阅览桌", "閱覽桌", "閲覧机"),
        Description = new("Four quiet places under a green lamp.", "绿色台灯下的四个安静座位。", "綠色檯燈下的四個安靜座位。", "緑のランプの下に静かな4席。"),
        Model = LibraryModels.ReadingTable.Build,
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
        Name = new("Study Terminal", "电子阅览位", "電子閱覽座", "学習端末"),
        Description = new("The whole archive at your fingertips.", "动动手指，查遍馆藏。", "動動手指，查遍館藏。", "すべての資料を指先ひとつで。"),
        Model = LibraryModels.Carrel.Build,
        Points = [Student(Act.Type, 0, 1.1f)],
        Seconds = 8,
        Gives = [Study(6)],
    };

    /// <summary>A longcase clock with a pendulum.</summary>
    public static ItemKind LuoDiZhong { get; } = new(ItemID.LuoDiZhong, Levels: 4, Width: 2.2f, Depth: 1.8f)
    {
        Name = new("Longcase Clock", "落地钟", "落地鐘", "振り子時計"),
        Description = new("Its steady tick calms every reader.", "沉稳的滴答声让人静下心来。", "沉穩的滴答聲讓人靜下心來。", "穏やかな音が読む人の心を静めます。"),
        Model = LibraryModels.LongcaseClock.Build,
        Helps = [ItemID.YueLanZhuo],
        Gives = [Mood(2)],
    };
}
