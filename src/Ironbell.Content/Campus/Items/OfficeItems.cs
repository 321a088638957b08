using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Models.Items.School;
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
        Name = new("Teacher's Desk", "办公桌", "辦公桌", "教官デスク"),
        Description = new("Each desk makes room for one more teacher.", "每张办公桌可以多容纳一位老师。", "每張辦公桌可以多容納一位老師。", "デスク1台につき、教官を1人増やせます。"),
        Model = OfficeModels.Desk.Build,
        Points = [Staff(RoleID.LaoShi, Act.Write, 0, 1.4f).Holding(Prop.Pen)],
        SeatsStaff = true,
    };

    /// <summary>A three-seat sofa where students come to talk things over.</summary>
    public static ItemKind ShaFa { get; } = new(ItemID.ShaFa, Levels: 5, Width: 7, Depth: 3)
    {
        Name = new("Sofa", "沙发", "沙發", "ソファ"),
        Description = new(
            "A good talk on a soft seat lifts any cadet.",
            "坐下来谈谈心，学员的心情就好了。",
            "坐下來談談心，學員的心情就好了。",
            "ゆったり座って話せば、学生の心も晴れます。"),
        Model = OfficeModels.Sofa.Build,
        Points = [Student(Act.Talk, -2, 0.3f).Facing(0), Student(Act.Sit, 0, 0.3f).Facing(0), Student(Act.Talk, 2, 0.3f).Facing(0)],
        Seconds = 6,
        Gives = [Mood(10), Study(2)],
    };

    /// <summary>A tall filing cabinet with binders.</summary>
    public static ItemKind WenJianGui { get; } = new(ItemID.WenJianGui, Levels: 4, Width: 4, Depth: 2)
    {
        Name = new("Filing Cabinet", "文件柜", "文件櫃", "書類棚"),
        Description = new("Old exam papers make for better advice.", "有了历年试卷，辅导更有针对性。", "有了歷年試卷，輔導更能對症下藥。", "過去の試験問題が指導に役立ちます。"),
        Model = OfficeModels.FilingCabinet.Build,
        Helps = [ItemID.ShaFa],
        Gives = [Study(1)],
    };

    /// <summary>An office copier.</summary>
    public static ItemKind DaYinJi { get; } = new(ItemID.DaYinJi, Levels: 4, Width: 3, Depth: 2.4f)
    {
        Name = new("Copier", "复印机", "影印機", "コピー機"),
        Description = new("Handouts in seconds keep visits short.", "讲义立等可取，辅导更省时间。", "講義立等可取，輔導更省時間。", "資料がすぐ刷れて、面談が早く済みます。"),
        Model = OfficeModels.Copier.Build,
        Helps = [ItemID.ShaFa],
        Saves = 0.4f,
    };

    /// <summary>A globe on a floor stand.</summary>
    public static ItemKind DiQiuYi { get; } = new(ItemID.DiQiuYi, Levels: 4, Width: 2.4f, Depth: 2.4f)
    {
        Name = new("Globe", "地球仪", "地球儀", "地球儀"),
        Description = new("Everybody gives it a spin on the way out.", "每个人出门前都要转它一下。", "每個人出門前都要轉它一下。", "誰もが帰りがけにひと回ししていきます。"),
        Model = OfficeModels.Globe.Build,
        Helps = [ItemID.ShaFa],
        Gives = [Mood(2)],
    };
}
