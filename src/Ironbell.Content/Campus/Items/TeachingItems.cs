/*
 * Defines the items of three matching classroom sets, navy, army and air force, plus a water
 * cooler and the washroom fittings, each built once as a static ItemKind. A set is a lectern, a
 * double desk, a board and a model: the lecterns share Lecturer, the desks share Pupils and
 * LessonSeconds, and the board and model name their own set's desk in Helps. Sizes, levels and
 * gains are the same across the sets but written out in each, so a change to one must be repeated
 * in the other two to keep them equal. In the washroom, the hand dryer likewise names the wash
 * trough in Helps.
 */
using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Models.Items.School;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.Gain;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The furniture of the three classrooms and their washroom.</summary>
public static class TeachingItems
{
    /// <summary>
    /// Sets Seconds on all three double desks, so one edit here keeps the classrooms in step. The
    /// lecterns set no Seconds of their own, and the cooler, toilet and trough carry their own
    /// values of 3 or 4. The desks' Study(30) is written separately on each desk and is not worked
    /// out from this number, so changing the lesson length leaves that figure as it is.
    /// </summary>
    private const float LessonSeconds = 20;

    /// <summary>
    /// Behind turns the yaw from the default 180 to 0, so a teacher at z -1.9 looks towards +z,
    /// across the lectern to the class. It also moves the approach to the back: with a lectern
    /// Depth of 2, WalkPosition gives z = -(2 / 2 + 1.1) = -2.1, a short step from the point.
    /// Without it the teacher would walk up to +2.1, on the class side, and end up facing away.
    /// Because Behind sets the yaw, a Facing call must come after it to have effect. All three
    /// lecterns use this, so a new lectern Depth needs -1.9 checked again.
    /// </summary>
    private static UsePoint Lecturer => Staff(RoleID.LaoShi, Act.Teach, 0, -1.9f).Behind().Holding(Prop.Pointer);

    /// <summary>
    /// Row centres two seats on the desk: (0 - 0.5) * 2.2 = -1.1 and (1 - 0.5) * 2.2 = 1.1, the
    /// middle of each half of the 4.4 width. The default yaw of 180 makes both pupils face -z,
    /// towards the desk top, which ends at z 0.1. They walk to z = 3.6 / 2 + 1.1 = 2.9 at their own
    /// x, then step in to z 1, inside the footprint. Or appends to the first act, giving Write,
    /// Listen and RaiseHand to draw from, while the pen belongs to the point and so goes with
    /// whichever act is drawn. Each read runs Row again and fills a new array, so the desks do not
    /// share one.
    /// </summary>
    private static UsePoint[] Pupils =>
        [.. Row(2, 2.2f, x => Student(Act.Write, x, 1).Or(Act.Listen, Act.RaiseHand).Holding(Prop.Pen))];

    /// <summary>A navy-blue lectern with an anchor; the teacher stands behind it and faces the class.</summary>
    public static ItemKind JiangTai_Hai { get; } = new(ItemID.JiangTai_Hai, Levels: 5, Width: 3, Depth: 2)
    {
        Name = new("Navy Lectern", "海军讲台", "海軍講臺", "海軍の教卓"),
        Description = new("From here the lesson holds its course.", "老师在这里为课堂掌舵。", "老師在這裡為課堂掌舵。", "教官はここで授業の舵を取ります。"),
        Model = ClassroomModels.NavyLectern.Build,
        Points = [Lecturer],
        Gives = [Study(18)],
    };

    /// <summary>A navy double desk (z -1.8 to 0.1) with two chairs.</summary>
    public static ItemKind KeZhuo_Hai { get; } = new(ItemID.KeZhuo_Hai, Levels: 5, Width: 4.4f, Depth: 3.6f)
    {
        Name = new("Navy Desk", "海军课桌", "海軍課桌", "海軍の机"),
        Description = new("Two seats for the study of tides and stars.", "两个座位，学习潮汐与星象。", "兩個座位，學習潮汐與星象。", "2人並んで潮と星を学びます。"),
        Model = ClassroomModels.NavyDesk.Build,
        Points = Pupils,
        Seconds = LessonSeconds,
        Gives = [Study(30)],
    };

    /// <summary>A standing board with a sea chart.</summary>
    public static ItemKind HeiBan_Hai { get; } = new(ItemID.HeiBan_Hai, Levels: 4, Width: 9, Depth: 1)
    {
        Name = new("Sea Chart", "海图", "海圖", "海図"),
        Description = new("Navigation is easier to learn with a chart.", "对着海图，航海更好学。", "對著海圖，航海更好學。", "海図があれば航海術もよくわかります。"),
        Model = ClassroomModels.SeaChart.Build,
        Helps = [ItemID.KeZhuo_Hai],
        Gives = [Study(2)],
    };

    /// <summary>A model ship on a plinth.</summary>
    public static ItemKind ChuanMo { get; } = new(ItemID.ChuanMo, Levels: 4, Width: 5, Depth: 2.4f)
    {
        Name = new("Model Ship", "舰船模型", "艦船模型", "艦船模型"),
        Description = new("Every cadet dreams of commanding it.", "每个学员都梦想当它的舰长。", "每個學員都夢想當它的艦長。", "いつかは艦長にと、誰もが夢見ます。"),
        Model = ExhibitModels.ModelShip.Build,
        Helps = [ItemID.KeZhuo_Hai],
        Gives = [Mood(2)],
    };

    /// <summary>An olive lectern with a star; the teacher stands behind it and faces the class.</summary>
    public static ItemKind JiangTai_Lu { get; } = new(ItemID.JiangTai_Lu, Levels: 5, Width: 3, Depth: 2)
    {
        Name = new("Army Lectern", "陆军讲台", "陸軍講臺", "陸軍の教卓"),
        Description = new("The high ground of the classroom.", "教室里的制高点。", "教室裡的制高點。", "教室を見渡す要の高地です。"),
        Model = ClassroomModels.ArmyLectern.Build,
        Points = [Lecturer],
        Gives = [Study(18)],
    };

    /// <summary>An army double desk (z -1.8 to 0.1) with two chairs.</summary>
    public static ItemKind KeZhuo_Lu { get; } = new(ItemID.KeZhuo_Lu, Levels: 5, Width: 4.4f, Depth: 3.6f)
    {
        Name = new("Army Desk", "陆军课桌", "陸軍課桌", "陸軍の机"),
        Description = new("Two seats for the study of tactics.", "两个座位，钻研战术。", "兩個座位，鑽研戰術。", "2人並んで戦術を学びます。"),
        Model = ClassroomModels.ArmyDesk.Build,
        Points = Pupils,
        Seconds = LessonSeconds,
        Gives = [Study(30)],
    };

    /// <summary>A standing blackboard with arrows of attack.</summary>
    public static ItemKind HeiBan_Lu { get; } = new(ItemID.HeiBan_Lu, Levels: 4, Width: 9, Depth: 1)
    {
        Name = new("Blackboard", "黑板", "黑板", "黒板"),
        Description = new("Many a battle was first won in chalk.", "多少胜仗都是先用粉笔打赢的。", "多少勝仗都是先用粉筆打贏的。", "多くの勝利はチョークから始まります。"),
        Model = ClassroomModels.Blackboard.Build,
        Helps = [ItemID.KeZhuo_Lu],
        Gives = [Study(2)],
    };

    /// <summary>A sand table with hills and flags.</summary>
    public static ItemKind ShaPan { get; } = new(ItemID.ShaPan, Levels: 4, Width: 5, Depth: 2.4f)
    {
        Name = new("Sand Table", "沙盘", "沙盤", "砂盤"),
        Description = new("Tiny tanks make tactics fun.", "有了小坦克，战术课也有趣。", "有了小坦克，戰術課也有趣。", "小さな戦車で戦術が楽しくなります。"),
        Model = ExhibitModels.SandTable.Build,
        Helps = [ItemID.KeZhuo_Lu],
        Gives = [Mood(2)],
    };

    /// <summary>A sky-blue lectern with wings; the teacher stands behind it and faces the class.</summary>
    public static ItemKind JiangTai_Kong { get; } = new(ItemID.JiangTai_Kong, Levels: 5, Width: 3, Depth: 2)
    {
        Name = new("Air Force Lectern", "空军讲台", "空軍講臺", "空軍の教卓"),
        Description = new("The control tower of the classroom.", "教室里的塔台。", "教室裡的塔臺。", "教室の管制塔です。"),
        Model = ClassroomModels.AirLectern.Build,
        Points = [Lecturer],
        Gives = [Study(18)],
    };

    /// <summary>An air force double desk (z -1.8 to 0.1) with two chairs.</summary>
    public static ItemKind KeZhuo_Kong { get; } = new(ItemID.KeZhuo_Kong, Levels: 5, Width: 4.4f, Depth: 3.6f)
    {
        Name = new("Air Force Desk", "空军课桌", "空軍課桌", "空軍の机"),
        Description = new("Two seats: pilot and wingman.", "两个座位：长机与僚机。", "兩個座位：長機與僚機。", "長機と僚機、2人分の席です。"),
        Model = ClassroomModels.AirDesk.Build,
        Points = Pupils,
        Seconds = LessonSeconds,
        Gives = [Study(30)],
    };

    /// <summary>A standing screen with flight paths.</summary>
    public static ItemKind HeiBan_Kong { get; } = new(ItemID.HeiBan_Kong, Levels: 4, Width: 9, Depth: 1)
    {
        Name = new("Flight Screen", "航线屏幕", "航線螢幕", "航路スクリーン"),
        Description = new("Shows every manoeuvre from take-off to landing.", "从起飞到降落，一目了然。", "從起飛到降落，一目瞭然。", "離陸から着陸までがひと目でわかります。"),
        Model = ClassroomModels.FlightScreen.Build,
        Helps = [ItemID.KeZhuo_Kong],
        Gives = [Study(2)],
    };

    /// <summary>A model aircraft on a stand.</summary>
    public static ItemKind FeiJiMoXing { get; } = new(ItemID.FeiJiMoXing, Levels: 4, Width: 5, Depth: 2.4f)
    {
        Name = new("Model Aircraft", "飞机模型", "飛機模型", "航空機模型"),
        Description = new("Please do not make engine noises in class.", "上课时请勿模仿引擎声。", "上課時請勿模仿引擎聲。", "授業中にエンジン音の真似は禁止です。"),
        Model = ExhibitModels.ModelAircraft.Build,
        Helps = [ItemID.KeZhuo_Kong],
        Gives = [Mood(2)],
    };

    /// <summary>A water cooler with its bottle.</summary>
    public static ItemKind YinShuiJi { get; } = new(ItemID.YinShuiJi, Levels: 4, Width: 2, Depth: 2)
    {
        Name = new("Water Cooler", "饮水机", "飲水機", "ウォーターサーバー"),
        Description = new("A cool cup between lessons.", "课间来一杯清凉的水。", "下課來一杯清涼的水。", "休み時間に冷たい一杯を。"),
        Model = ClassroomModels.WaterCooler.Build,
        Points = [Student(Act.Drink, 0, 1.9f).Holding(Prop.Cup)],
        Seconds = 3,
        Gives = [Health(5)],
    };

    /// <summary>A toilet in an open-fronted school stall with low sides.</summary>
    public static ItemKind MaTong_JS { get; } = new(ItemID.MaTong_JS, Levels: 5, Width: 3.4f, Depth: 3.6f)
    {
        Name = new("School Toilet", "教学楼马桶", "教學樓馬桶", "校舎のトイレ"),
        Description = new("In great demand when the bell rings.", "下课铃一响就很抢手。", "下課鐘一響就很搶手。", "チャイムが鳴ると大人気です。"),
        Model = WashroomModels.SchoolToilet.Build,
        Points = [Student(Act.Toilet, 0, 0.3f).Facing(0)],
        Seconds = 4,
        Gives = [Health(6), Mood(2)],
    };

    /// <summary>A trough with three taps.</summary>
    public static ItemKind XiShouChi_JS { get; } = new(ItemID.XiShouChi_JS, Levels: 5, Width: 7, Depth: 2)
    {
        Name = new("Wash Trough", "洗手槽", "洗手槽", "手洗い場"),
        Description = new("Gets the chalk and ink off three pairs of hands.", "三人同时洗掉粉笔灰和墨水。", "三人同時洗掉粉筆灰和墨水。", "3人同時にチョークやインクを落とせます。"),
        Model = WashroomModels.Trough.Build,
        Points = [.. Row(3, 2.2f, x => Student(Act.Wash, x, 1.9f))],
        Seconds = 3,
        Gives = [Clean(9)],
    };

    /// <summary>A hand dryer and towel dispenser on a pillar.</summary>
    public static ItemKind HongShouJi { get; } = new(ItemID.HongShouJi, Levels: 4, Width: 2, Depth: 1.4f)
    {
        Name = new("Hand Dryer", "烘手机", "烘手機", "ハンドドライヤー"),
        Description = new("No more wiping hands on the uniform.", "再也不用往制服上擦手了。", "再也不用往制服上擦手了。", "もう制服で手を拭く必要はありません。"),
        Model = WashroomModels.HandDryer.Build,
        Helps = [ItemID.XiShouChi_JS],
        Gives = [Clean(2)],
    };
}
