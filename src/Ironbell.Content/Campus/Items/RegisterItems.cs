using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Models.Items.School;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The furniture of the registration hall.</summary>
public static class RegisterItems
{
    /// <summary>A counter with forms and a stamp, between the newcomer and the registrar.</summary>
    public static ItemKind BaoDaoDian { get; } = new(ItemID.BaoDaoDian, Levels: 5, Width: 5, Depth: 2)
    {
        Name = new("Registration Desk", "报到台", "報到臺", "受付カウンター"),
        Description = new("One stamp turns a newcomer into a cadet.", "盖上一个章，新生就成了学员。", "蓋上一個章，新生就成了學員。", "判をひとつ押せば、今日から士官候補生。"),
        Model = RegisterModels.Desk.Build,
        Points = [Student(Act.Pay, 0, 1.9f), Staff(RoleID.DengJiYuan, Act.Till, 0, -1.9f).Behind()],
        Seconds = 3.6f,
    };

    /// <summary>A rack of suitcases and kit bags.</summary>
    public static ItemKind XingLiJia { get; } = new(ItemID.XingLiJia, Levels: 4, Width: 6, Depth: 2.4f)
    {
        Name = new("Luggage Rack", "行李架", "行李架", "荷物棚"),
        Description = new("Free hands fill in forms faster.", "放下行李，填表更快。", "放下行李，填表更快。", "荷物を置けば、書類も早く書けます。"),
        Model = RegisterModels.LuggageRack.Build,
        Helps = [ItemID.BaoDaoDian],
        Saves = 0.15f,
    };

    /// <summary>A standing notice board with posters.</summary>
    public static ItemKind GongGaoLan { get; } = new(ItemID.GongGaoLan, Levels: 4, Width: 6, Depth: 1.2f)
    {
        Name = new("Notice Board", "公告栏", "公佈欄", "掲示板"),
        Description = new("Answers the questions before they are asked.", "新生想问的，上面都写着。", "新生想問的，上面都寫著。", "新入生の疑問に先回りして答えます。"),
        Model = RegisterModels.NoticeBoard.Build,
        Helps = [ItemID.BaoDaoDian],
        Saves = 0.15f,
    };

    /// <summary>A doctor's scale with a height rod.</summary>
    public static ItemKind TiJianCheng { get; } = new(ItemID.TiJianCheng, Levels: 4, Width: 2.4f, Depth: 2.4f)
    {
        Name = new("Medical Scale", "体检秤", "體檢秤", "身長体重計"),
        Description = new("Height and weight in one quick step.", "往上一站，身高体重都有了。", "往上一站，身高體重都有了。", "乗るだけで身長と体重がわかります。"),
        Model = RegisterModels.Scale.Build,
        Helps = [ItemID.BaoDaoDian],
        Saves = 0.15f,
    };
}
