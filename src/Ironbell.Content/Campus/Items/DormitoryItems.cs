using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Models.Items.School;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.Gain;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The furniture of bedrooms, bathhouses and keepers' lodges.</summary>
public static class DormitoryItems
{
    /// <summary>A bunk bed, heads towards -z, mattresses topping at 1.2 and 4.2; open-sided so that both sleepers show.</summary>
    public static ItemKind Chuang { get; } = new(ItemID.Chuang, Levels: 6, Width: 3.2f, Depth: 6)
    {
        Name = new("Bunk Bed", "双层床", "雙層床", "二段ベッド"),
        Description = new(
            "Sleeps two cadets and earns their board every hour.",
            "可住两名学员，每小时带来住宿费。",
            "可住兩名學員，每小時帶來住宿費。",
            "学生2人が眠れて、毎時間寮費が入ります。"),
        Model = BedroomModels.Bunk.Build,
        Points = [Student(Act.Sleep, 0, 0).Raised(1.2f).Facing(0).Holding(Prop.Quilt), Student(Act.Sleep, 0, 0).Raised(4.2f).Facing(0).Holding(Prop.Quilt)],

        // No mood: drop-outs are called at seven, and a lift in spirits on waking would save even the most neglected.
        Gives = [Health(22)],
    };

    /// <summary>A bank of lockers.</summary>
    public static ItemKind YiGui { get; } = new(ItemID.YiGui, Levels: 5, Width: 5, Depth: 2)
    {
        Name = new("Lockers", "储物柜", "置物櫃", "ロッカー"),
        Description = new("A fresh uniform is always at hand.", "干净的制服随时可换。", "乾淨的制服隨時可換。", "いつでも清潔な制服に着替えられます。"),
        Model = BedroomModels.Lockers.Build,
        Points = [Student(Act.Reach, -1.2f, 1.9f), Student(Act.Crouch, 1.2f, 1.9f)],
        Seconds = 4,
        Gives = [Clean(4)],
    };

    /// <summary>A computer desk (z -2 to 0.2) and its chair.</summary>
    public static ItemKind ShuZhuo { get; } = new(ItemID.ShuZhuo, Levels: 5, Width: 4, Depth: 4)
    {
        Name = new("Computer Desk", "电脑桌", "電腦桌", "パソコンデスク"),
        Description = new("Strictly for letters home. And one quick game.", "只用来写家书，顶多再玩一局。", "只用來寫家書，頂多再玩一局。", "家族への手紙用です。ゲームは1回だけ。"),
        Model = BedroomModels.ComputerDesk.Build,
        Points = [Student(Act.Type, 0, 1.1f)],
        Seconds = 8,
        Gives = [Mood(8)],
    };

    /// <summary>A television on a low stand.</summary>
    public static ItemKind DianShi { get; } = new(ItemID.DianShi, Levels: 4, Width: 4, Depth: 1.8f)
    {
        Name = new("Television", "电视", "電視", "テレビ"),
        Description = new("Time at the desk is more fun with it on.", "开着电视，在书桌前也更开心。", "開著電視，在書桌前也更開心。", "机で過ごす時間がもっと楽しくなります。"),
        Model = BedroomModels.Television.Build,
        Helps = [ItemID.ShuZhuo],
        Gives = [Mood(3)],
    };

    /// <summary>A pot plant.</summary>
    public static ItemKind PenZai { get; } = new(ItemID.PenZai, Levels: 4, Width: 2, Depth: 2)
    {
        Name = new("Pot Plant", "盆栽", "盆栽", "観葉植物"),
        Description = new("Fresh air makes for healthy sleep.", "空气清新，睡得更健康。", "空氣清新，睡得更健康。", "きれいな空気で健やかに眠れます。"),
        Model = BedroomModels.PotPlant.Build,
        Helps = [ItemID.Chuang],
        Gives = [Health(3)],
    };

    /// <summary>Four basins in a row under a mirror.</summary>
    public static ItemKind XiShouChi_SS { get; } = new(ItemID.XiShouChi_SS, Levels: 5, Width: 9, Depth: 2)
    {
        Name = new("Washbasins", "洗漱台", "洗漱臺", "洗面台"),
        Description = new("Four clean faces at a time.", "一次能让四个人洗漱。", "一次能讓四個人盥洗。", "一度に4人が顔を洗えます。"),
        Model = WashroomModels.Basins.Build,
        Points = [.. Row(4, 2.2f, x => Student(Act.Wash, x, 1.9f))],
        Seconds = 4,
        Gives = [Clean(18)],
    };

    /// <summary>A washing machine with a round door.</summary>
    public static ItemKind XiYiJi { get; } = new(ItemID.XiYiJi, Levels: 4, Width: 2.6f, Depth: 2.4f)
    {
        Name = new("Washing Machine", "洗衣机", "洗衣機", "洗濯機"),
        Description = new("Clean towels make every wash count.", "毛巾干净，洗得才彻底。", "毛巾乾淨，洗得才徹底。", "清潔なタオルで、もっとさっぱり。"),
        Model = WashroomModels.Washer.Build,
        Helps = [ItemID.XiShouChi_SS, ItemID.MuYu_SS],
        Gives = [Clean(2)],
    };

    /// <summary>A toilet in an open-fronted stall with low sides.</summary>
    public static ItemKind MaTong_SS { get; } = new(ItemID.MaTong_SS, Levels: 5, Width: 3.4f, Depth: 3.6f)
    {
        Name = new("Toilet", "马桶", "馬桶", "トイレ"),
        Description = new("The quietest post in the whole school.", "全校最清静的岗位。", "全校最清靜的崗位。", "校内でいちばん静かな持ち場です。"),
        Model = WashroomModels.Toilet.Build,
        Points = [Student(Act.Toilet, 0, 0.3f).Facing(0)],
        Seconds = 4,
        Gives = [Clean(6), Health(5)],
    };

    /// <summary>An open shower stall; water runs while it is used.</summary>
    public static ItemKind MuYu_SS { get; } = new(ItemID.MuYu_SS, Levels: 5, Width: 3.4f, Depth: 3.6f)
    {
        Name = new("Shower", "淋浴间", "淋浴間", "シャワー"),
        Description = new("Washes off a whole day of drill.", "冲掉一整天操练的汗水。", "沖掉一整天操練的汗水。", "一日の訓練の汗を洗い流します。"),
        Model = WashroomModels.Shower.Build,
        Points = [Student(Act.Shower, 0, 0.3f).Raised(0.2f).Facing(0)],
        Seconds = 6,
        Gives = [Clean(26), Mood(3)],
    };

    /// <summary>An upright boiler with pipes and a gauge.</summary>
    public static ItemKind ReShuiQi { get; } = new(ItemID.ReShuiQi, Levels: 4, Width: 2.6f, Depth: 2.6f)
    {
        Name = new("Boiler", "热水器", "熱水器", "給湯器"),
        Description = new("Hot water gets cadets cleaner.", "有了热水，洗得更干净。", "有了熱水，洗得更乾淨。", "お湯があれば、もっときれいに。"),
        Model = WashroomModels.Boiler.Build,
        Helps = [ItemID.XiShouChi_SS, ItemID.MuYu_SS],
        Gives = [Clean(3)],
    };

    /// <summary>The keeper's single bed, head towards -z, mattress topping at 1.2.</summary>
    public static ItemKind Chuang_SG { get; } = new(ItemID.Chuang_SG, Levels: 4, Width: 3.4f, Depth: 6)
    {
        Name = new("Keeper's Bed", "宿管床", "舍監床", "寮監のベッド"),
        Description = new("Last to sleep, first to rise.", "睡得最晚，起得最早。", "睡得最晚，起得最早。", "誰より遅く寝て、誰より早く起きます。"),
        Model = BedroomModels.KeeperBed.Build,
    };

    /// <summary>A single wash stand with a mirror.</summary>
    public static ItemKind XiShouChi_SG { get; } = new(ItemID.XiShouChi_SG, Levels: 4, Width: 3, Depth: 2)
    {
        Name = new("Wash Stand", "洗手台", "洗手臺", "手洗い台"),
        Description = new("The keeper sets an example every morning.", "宿管每天早上以身作则。", "舍監每天早上以身作則。", "寮監は毎朝、身だしなみの手本です。"),
        Model = WashroomModels.WashStand.Build,
        Points = [Staff(RoleID.SuGuan, Act.Wash, 0, 1.9f)],
    };

    /// <summary>A toilet beside a folding screen.</summary>
    public static ItemKind MaTong_SG { get; } = new(ItemID.MaTong_SG, Levels: 4, Width: 3.4f, Depth: 3.6f)
    {
        Name = new("Keeper's Toilet", "宿管马桶", "舍監馬桶", "寮監のトイレ"),
        Description = new("Rank has its privileges: no queue.", "宿管的特权：不用排队。", "舍監的特權：不用排隊。", "寮監の特権、それは並ばないこと。"),
        Model = WashroomModels.KeeperToilet.Build,
        Points = [Staff(RoleID.SuGuan, Act.Toilet, 0, 0.3f).Facing(0)],
    };

    /// <summary>A trolley with bucket, mop and brooms.</summary>
    public static ItemKind QingJieChe { get; } = new(ItemID.QingJieChe, Levels: 4, Width: 3.4f, Depth: 2)
    {
        Name = new("Cleaning Cart", "清洁车", "清潔車", "清掃カート"),
        Description = new("Everything the keeper needs, on wheels.", "宿管的全套工具，推着就走。", "舍監的全套工具，推著就走。", "寮監の掃除道具一式を運べます。"),
        Model = BedroomModels.CleaningCart.Build,
        SpeedsSweeping = true,
        Saves = 1,
    };
}
