/*
 * Lists the kinds of staff with their hiring terms and texts, and works out from the building
 * plans where each can be posted. Posts walks the workplace's wings, their items and the items'
 * points, and returns an item's kind once for each point whose role matches, so an item with two
 * such points counts twice. It includes rooms and items that still have to be bought, but covers
 * one building only, however many sites CampusPlan has of that kind. The result is lazy and is
 * worked out again each time it is enumerated.
 */
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Texts;

namespace Ironbell.Content.Campus.Life;

/// <summary>One kind of staff: where they work and what they cost. Those without a wage come with their counter.</summary>
public sealed record Job(RoleID Role, BuildingPlan Workplace, float Fee, float Wage, Wording Name, Wording Description)
{
    /// <summary>
    /// Role tells the entries apart, not Workplace: the canteen has both cooks and servers. A new
    /// job must name the building whose items carry its role, since Posts looks nowhere else; for
    /// teachers that means the office and not the classrooms. Texts run English, simplified
    /// Chinese, traditional Chinese, Japanese.
    /// </summary>
    public static IReadOnlyList<Job> All { get; } =
    [
        new(RoleID.DengJiYuan, Buildings.Register, Fee: 300, Wage: 4,
            new("Registrar", "登记员", "登記員", "受付係"),
            new("Enrols newcomers. Every desk needs one.", "为新生办理入学，每个报到点需要一人。", "為新生辦理入學，每個報到點需要一人。", "新入生の手続きをします。受付ごとに1人必要です。")),
        new(RoleID.LaoShi, Buildings.Office, Fee: 800, Wage: 8,
            new("Teacher", "教师", "教師", "教員"),
            new("Lessons teach far more with one at the lectern.", "有教师授课，学习效果大大提高。", "有教師授課，學習效果大大提高。", "教壇に立つと授業の効果が大きく上がります。")),
        new(RoleID.ChuShi, Buildings.Canteen, Fee: 400, Wage: 5,
            new("Cook", "厨师", "廚師", "料理人"),
            new("Works a kitchen station to make every meal better.", "在后厨掌勺，让每顿饭更可口。", "在後廚掌勺，讓每頓飯更可口。", "厨房に立ち、毎日の食事をおいしくします。")),
        new(RoleID.DaFan, Buildings.Canteen, Fee: 0, Wage: 0,
            new("Server", "打饭员", "打飯員", "配膳係"),
            new("Fills the trays at a serving counter.", "在窗口为大家打饭。", "在窗口為大家打飯。", "カウンターで食事をよそいます。")),
        new(RoleID.ShouYinYuan, Buildings.Shop, Fee: 300, Wage: 5,
            new("Cashier", "收银员", "收銀員", "レジ係"),
            new("Opens the shop. Every checkout needs one.", "商店有人才能营业，每个收银台需要一人。", "商店有人才能營業，每個收銀台需要一人。", "売店の営業に必要です。レジごとに1人配置します。")),
        new(RoleID.YiSheng, Buildings.Clinic, Fee: 1_000, Wage: 12,
            new("Doctor", "医生", "醫生", "医師"),
            new("Opens the clinic and sees patients at a desk.", "医务室有医生才能接诊。", "醫務室有醫生才能看診。", "医務室を開き、患者を診察します。")),
        new(RoleID.KuaiDiYuan, Buildings.Delivery, Fee: 1_500, Wage: 12,
            new("Parcel Clerk", "快递员", "快遞員", "宅配係"),
            new("Opens the parcel office and hands out the post.", "经营快递站，分发包裹。", "經營快遞站，分發包裹。", "宅配所を開き、荷物を渡します。")),
        new(RoleID.TuShuGuan, Buildings.Library, Fee: 5_000, Wage: 25,
            new("Librarian", "图书管理员", "圖書管理員", "司書"),
            new("Opens the library and lends the books.", "管理图书馆，办理借阅。", "管理圖書館，辦理借閱。", "図書館を開き、本を貸し出します。")),
        new(RoleID.Swim, Buildings.SwimmingHall, Fee: 12_000, Wage: 40,
            new("Lifeguard", "救生员", "救生員", "監視員"),
            new("Nobody swims without one on the high chair.", "有救生员值守才能下水。", "有救生員值守才能下水。", "監視員がいなければプールは使えません。")),
    ];

    /// <summary>
    /// Decided by the wage alone, not the fee: the server, with a wage of 0, is the one entry for
    /// which this is false.
    /// </summary>
    public bool IsHired => Wage > 0;

    /// <summary>The item of every place for this job in one finished building.</summary>
    public IEnumerable<ItemKind> Posts =>
        from wing in Workplace.Wings
        from item in wing.Room.Items
        from point in item.Kind.Points
        where point.Role == Role
        select item.Kind;
}
