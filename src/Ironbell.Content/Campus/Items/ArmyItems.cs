using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Models.Training;
using Ironbell.Foundation.Ids;
using static Ironbell.Content.Campus.Items.Gain;
using static Ironbell.Content.Campus.Items.UsePoint;

namespace Ironbell.Content.Campus.Items;

/// <summary>The equipment of the army's six training grounds.</summary>
public static class ArmyItems
{
    /// <summary>Three pull-up bars in a row, 6.2 high.</summary>
    public static ItemKind DanGang { get; } = new(ItemID.DanGang, Levels: 5, Width: 10, Depth: 2)
    {
        Name = new("Pull-up Bars", "单杠", "單槓", "鉄棒"),
        Description = new(
            "Chin over the bar, or it does not count.",
            "下巴不过杠，就不算数。",
            "下巴不過槓，就不算數。",
            "あごがバーを越えなければ数に入らない。"),
        Model = FitnessModels.PullUpBars.Build,
        Points = [.. Row(3, 3.2f, x => Student(Act.PullUp, x, 0).Raised(0.8f).Facing(0))],
        Seconds = 24,
        Gives = [Health(3)],
    };

    /// <summary>A lifting platform, 0.3 high, with a plate rack at the back.</summary>
    public static ItemKind JuZhongTai { get; } = new(ItemID.JuZhongTai, Levels: 5, Width: 6, Depth: 5)
    {
        Name = new("Lifting Platform", "举重台", "舉重台", "重量挙げ台"),
        Description = new(
            "Heavy iron makes strong cadets.",
            "沉重的杠铃练出强壮的学员。",
            "沉重的槓鈴練出強壯的學員。",
            "重いバーベルが強い候補生を育てる。"),
        Model = FitnessModels.LiftingPlatform.Build,
        Points = [Student(Act.Lift, 0, 0.6f).Raised(0.3f).Facing(0).Holding(Prop.Barbell)],
        Seconds = 24,
        Gives = [Health(3)],
    };

    /// <summary>Three sit-up benches side by side, heads towards -z, pads topping at 0.9.</summary>
    public static ItemKind YangWoBan { get; } = new(ItemID.YangWoBan, Levels: 5, Width: 8, Depth: 5.4f)
    {
        Name = new("Sit-up Benches", "仰卧板", "仰臥板", "腹筋台"),
        Description = new(
            "Three cadets at a time earn stomachs of steel.",
            "三名学员同时练就钢铁腹肌。",
            "三名學員同時練就鋼鐵腹肌。",
            "3人同時に鋼の腹筋を鍛える。"),
        Model = FitnessModels.SitUpBenches.Build,
        Points = [.. Row(3, 2.7f, x => Student(Act.SitUp, x, 0).Raised(0.9f).Facing(0))],
        Seconds = 24,
        Gives = [Health(3)],
    };

    /// <summary>A rack of dumbbells and kettlebells.</summary>
    public static ItemKind YaLingJia { get; } = new(ItemID.YaLingJia, Levels: 4, Width: 6, Depth: 2)
    {
        Name = new("Dumbbell Rack", "哑铃架", "啞鈴架", "ダンベルラック"),
        Description = new(
            "A good warm-up shortens every exercise in the yard.",
            "充分热身，场上每项训练都更快。",
            "充分熱身，場上每項訓練都更快。",
            "しっかり準備運動をすれば、どの訓練も早く終わる。"),
        Model = FitnessModels.DumbbellRack.Build,
        Helps = [ItemID.DanGang, ItemID.JuZhongTai, ItemID.YangWoBan],
        Saves = 0.4f,
    };

    /// <summary>A log on trestles along z, top at 1.5.</summary>
    public static ItemKind LangMu { get; } = new(ItemID.LangMu, Levels: 5, Width: 3, Depth: 14)
    {
        Name = new("Balance Log", "独木桥", "獨木橋", "丸太渡り"),
        Description = new(
            "Arms out, eyes ahead, and do not look down.",
            "张开双臂，目视前方，别往下看。",
            "張開雙臂，目視前方，別往下看。",
            "両手を広げて前を見る。下は見ないこと。"),
        Model = ObstacleModels.BalanceLog.Build,
        Points = [.. Row(2, 6, z => Student(Act.Balance, 0, z).Raised(1.5f))],
        Seconds = 21,
        Gives = [Health(3)],
    };

    /// <summary>A climbing wall, 10 high, its face at z = 0.</summary>
    public static ItemKind PanYanQiang { get; } = new(ItemID.PanYanQiang, Levels: 5, Width: 10, Depth: 3)
    {
        Name = new("Climbing Wall", "攀岩墙", "攀岩牆", "クライミングウォール"),
        Description = new(
            "The only way past it is over the top.",
            "想过去，只有翻过墙顶。",
            "想過去，只有翻過牆頂。",
            "先へ進むには、登り切るしかない。"),
        Model = ObstacleModels.ClimbingWall.Build,
        Points =
        [
            Student(Act.Climb, -3.2f, 0.9f).Raised(1.5f),
            Student(Act.Climb, 0, 0.9f).Raised(4),
            Student(Act.Climb, 3.2f, 0.9f).Raised(2.6f),
        ],
        Seconds = 27,
        Gives = [Health(3)],
    };

    /// <summary>Wire strung 2.2 high over a mud strip along z.</summary>
    public static ItemKind TieSiWang { get; } = new(ItemID.TieSiWang, Levels: 5, Width: 6, Depth: 14)
    {
        Name = new("Wire Crawl", "低桩铁丝网", "低樁鐵絲網", "ほふく前進コース"),
        Description = new(
            "Heads down! Nobody comes out clean.",
            "低头！没人能干干净净地爬出来。",
            "低頭！沒人能乾乾淨淨地爬出來。",
            "頭を下げろ！泥だらけは覚悟のうえ。"),
        Model = ObstacleModels.WireCrawl.Build,
        Points = [Student(Act.Crawl, -1.4f, 3), Student(Act.Crawl, 1.4f, -2)],
        Seconds = 24,
        Gives = [Health(3)],
    };

    /// <summary>Two rows of flat tyres along z.</summary>
    public static ItemKind LunTaiZhen { get; } = new(ItemID.LunTaiZhen, Levels: 5, Width: 5, Depth: 14)
    {
        Name = new("Tyre Run", "轮胎阵", "輪胎陣", "タイヤ走"),
        Description = new(
            "Knees high and one foot in each tyre.",
            "高抬腿，一脚一个轮胎。",
            "高抬腿，一腳一個輪胎。",
            "ももを高く上げ、タイヤを一つずつ踏む。"),
        Model = ObstacleModels.TyreRun.Build,
        Points = [.. Row(2, 6, z => Student(Act.HighKnees, 0, z))],
        Seconds = 18,
        Gives = [Health(3)],
    };

    /// <summary>A punchbag hanging from a gallows, swinging when hit.</summary>
    public static ItemKind ShaDai { get; } = new(ItemID.ShaDai, Levels: 5, Width: 3, Depth: 3)
    {
        Name = new("Punchbag", "沙袋", "沙包", "サンドバッグ"),
        Description = new("A sparring partner that never complains.", "从不抱怨的陪练。", "從不抱怨的陪練。", "決して文句を言わない練習相手。"),
        Model = CombatModels.Punchbag.Build,
        Points = [Student(Act.Box, 0, 2.4f).Holding(Prop.Gloves)],
        Seconds = 21,
        Gives = [Health(3)],
    };

    /// <summary>A boxing ring, canvas at 1.2.</summary>
    public static ItemKind LeiTai { get; } = new(ItemID.LeiTai, Levels: 5, Width: 12, Depth: 12)
    {
        Name = new("Boxing Ring", "擂台", "擂台", "リング"),
        Description = new(
            "Two cadets step in and come out better friends.",
            "两名学员上台，不打不相识。",
            "兩名學員上台，不打不相識。",
            "拳を交えた2人は、もっと仲良くなる。"),
        Model = CombatModels.Ring.Build,
        Points =
        [
            Student(Act.Box, -1.7f, 0).Raised(1.2f).Facing(90).Holding(Prop.Gloves),
            Student(Act.Box, 1.7f, 0).Raised(1.2f).Facing(270).Holding(Prop.Gloves),
        ],
        Seconds = 30,
        Gives = [Health(3)],
    };

    /// <summary>A wooden dummy with arms.</summary>
    public static ItemKind MuRenZhuang { get; } = new(ItemID.MuRenZhuang, Levels: 5, Width: 3, Depth: 3)
    {
        Name = new("Wooden Dummy", "木人桩", "木人樁", "木人"),
        Description = new(
            "Teaches blocks and kicks, and sometimes hits back.",
            "练习格挡与踢腿，偶尔还会还手。",
            "練習格擋與踢腿，偶爾還會還手。",
            "受けと蹴りの稽古に。たまに反撃してくる。"),
        Model = CombatModels.WoodenDummy.Build,
        Points = [Student(Act.Kick, 0, 2.4f)],
        Seconds = 21,
        Gives = [Health(3)],
    };

    /// <summary>A rack of gloves, helmets and pads.</summary>
    public static ItemKind HuJuJia { get; } = new(ItemID.HuJuJia, Levels: 4, Width: 6, Depth: 2)
    {
        Name = new("Glove Rack", "护具架", "護具架", "防具ラック"),
        Description = new(
            "With gloves and pads to hand, bouts start sooner.",
            "拳套护具随手可取，对练开始得更快。",
            "拳套護具隨手可取，對練開始得更快。",
            "防具がすぐ手に取れ、稽古がはかどる。"),
        Model = CombatModels.PadRack.Build,
        Helps = [ItemID.ShaDai, ItemID.LeiTai, ItemID.MuRenZhuang],
        Saves = 0.4f,
    };

    /// <summary>A rifle lane: a bench at the +z end, a ring target at the -z end.</summary>
    public static ItemKind BuQiangBa { get; } = new(ItemID.BuQiangBa, Levels: 5, Width: 4.4f, Depth: 20)
    {
        Name = new("Rifle Lane", "步枪靶位", "步槍靶位", "小銃射撃レーン"),
        Description = new(
            "Breathe out, hold still and squeeze.",
            "呼气，稳住，轻扣扳机。",
            "呼氣，穩住，輕扣扳機。",
            "息を吐き、静止して、引き金を絞る。"),
        Model = RangeModels.RifleLane.Build,
        Points = [Student(Act.Shoot, 0, 10.9f).Holding(Prop.Rifle)],
        Seconds = 24,
        Gives = [Health(3)],
    };

    /// <summary>A sniper's lane: mat and sandbags at the +z end, a figure target at the -z end.</summary>
    public static ItemKind JuJiWei { get; } = new(ItemID.JuJiWei, Levels: 5, Width: 4.4f, Depth: 20)
    {
        Name = new("Sniper Lane", "狙击位", "狙擊位", "狙撃レーン"),
        Description = new(
            "The one lesson that cadets may take lying down.",
            "唯一可以趴着上的课。",
            "唯一可以趴著上的課。",
            "寝そべって受けられる唯一の授業。"),
        Model = RangeModels.SniperLane.Build,
        Points = [Student(Act.Snipe, 0, 7.4f).Raised(0.2f).Holding(Prop.Rifle)],
        Seconds = 27,
        Gives = [Health(3)],
    };

    /// <summary>A sandbag wall at the +z end and a ringed sand pit at the -z end.</summary>
    public static ItemKind TouDanQu { get; } = new(ItemID.TouDanQu, Levels: 5, Width: 7, Depth: 20)
    {
        Name = new("Grenade Pit", "投弹区", "投彈區", "手りゅう弾投てき場"),
        Description = new(
            "Keep the pin, throw the rest.",
            "留下拉环，其余的扔出去。",
            "留下拉環，其餘的扔出去。",
            "ピンは手元に、残りは遠くへ。"),
        Model = RangeModels.GrenadePit.Build,
        Points = [.. Row(2, 3, x => Student(Act.Throw, x, 10.9f).Holding(Prop.Grenade))],
        Seconds = 21,
        Gives = [Health(3)],
    };

    /// <summary>A rack of rifles.</summary>
    public static ItemKind QiangJia { get; } = new(ItemID.QiangJia, Levels: 4, Width: 6, Depth: 2)
    {
        Name = new("Rifle Rack", "枪架", "槍架", "銃架"),
        Description = new(
            "Clean, ready rifles keep every lane moving.",
            "枪械整洁待命，各靶位轮换更快。",
            "槍械整潔待命，各靶位輪換更快。",
            "手入れ済みの銃で、射撃の回転が速くなる。"),
        Model = RangeModels.RifleRack.Build,
        Helps = [ItemID.BuQiangBa, ItemID.JuJiWei, ItemID.TouDanQu],
        Saves = 0.4f,
    };

    /// <summary>A howitzer aiming towards -z, its crew between the trails; it recoils and smokes.</summary>
    public static ItemKind LiuDanPao { get; } = new(ItemID.LiuDanPao, Levels: 5, Width: 8, Depth: 11)
    {
        Name = new("Howitzer", "榴弹炮", "榴彈砲", "りゅう弾砲"),
        Description = new(
            "One loads, one spots, and everybody hears it.",
            "一人装填，一人观测，全校都听得见。",
            "一人裝填，一人觀測，全校都聽得見。",
            "1人が装填、1人が観測。音は全校に響く。"),
        Model = ArtilleryModels.Howitzer.Build,
        Points = [Student(Act.Load, -1, 3.4f).Holding(Prop.Shell), Student(Act.Watch, 3.2f, 3.4f).Holding(Prop.Binoculars)],
        Seconds = 30,
        Gives = [Health(3)],
    };

    /// <summary>A mortar in a horseshoe of sandbags, aiming towards -z.</summary>
    public static ItemKind PaiJiPao { get; } = new(ItemID.PaiJiPao, Levels: 5, Width: 5, Depth: 5)
    {
        Name = new("Mortar", "迫击炮", "迫擊砲", "迫撃砲"),
        Description = new(
            "Drop the shell in and cover your ears.",
            "放入炮弹，捂住耳朵。",
            "放入砲彈，摀住耳朵。",
            "砲弾を入れたら、耳をふさぐ。"),
        Model = ArtilleryModels.Mortar.Build,
        Points = [Student(Act.Load, 0, 1.8f).Holding(Prop.Shell)],
        Seconds = 24,
        Gives = [Health(3)],
    };

    /// <summary>A scissor telescope on a tripod, eyepiece 3.6 high at the +z edge.</summary>
    public static ItemKind GuanCeJing { get; } = new(ItemID.GuanCeJing, Levels: 5, Width: 3, Depth: 3)
    {
        Name = new("Spotting Scope", "炮队镜", "砲隊鏡", "砲隊鏡"),
        Description = new(
            "Cadets learn to tell the guns where to aim.",
            "学员在此学习为火炮指示目标。",
            "學員在此學習為火砲指示目標。",
            "砲に目標を伝える方法を学ぶ。"),
        Model = ArtilleryModels.Telescope.Build,
        Points = [Student(Act.Watch, 0, 2.2f)],
        Seconds = 21,
        Gives = [Health(3)],
    };

    /// <summary>Stacked ammunition crates and shells.</summary>
    public static ItemKind DanYaoXiang { get; } = new(ItemID.DanYaoXiang, Levels: 4, Width: 6, Depth: 4)
    {
        Name = new("Ammunition Stack", "弹药箱", "彈藥箱", "弾薬箱"),
        Description = new(
            "Shells close at hand speed up every gun.",
            "炮弹就在手边，每门炮都打得更快。",
            "砲彈就在手邊，每門砲都打得更快。",
            "砲弾が近くにあれば、どの砲も速く撃てる。"),
        Model = ArtilleryModels.AmmoStack.Build,
        Helps = [ItemID.LiuDanPao, ItemID.PaiJiPao, ItemID.GuanCeJing],
        Saves = 0.4f,
    };

    /// <summary>An open-fronted shelter, mostly roofless, in which the tank (7 x 10, a model of its own) stands.</summary>
    public static ItemKind TanKeCheKu { get; } = new(ItemID.TanKeCheKu, Levels: 4, Width: 13, Depth: 14)
    {
        Name = new("Tank Garage", "坦克车库", "戰車車庫", "戦車格納庫"),
        Description = new(
            "Home of the school's tank. A better garage brings a better tank.",
            "学校坦克的家。车库越好，坦克越强。",
            "學校戰車的家。車庫越好，戰車越強。",
            "学校の戦車の家。格納庫とともに戦車も強くなる。"),
        Model = TankYardModels.Garage.Build,
        Points = [Staff(RoleID.LaoShi, Act.Stand, 0, 0).Facing(0)],
        Helps = [ItemID.WeiXiuTai],
        Saves = 0.4f,
    };

    /// <summary>A tank engine on a stand, with a hoist.</summary>
    public static ItemKind WeiXiuTai { get; } = new(ItemID.WeiXiuTai, Levels: 5, Width: 6, Depth: 3)
    {
        Name = new("Engine Stand", "维修台", "維修台", "整備台"),
        Description = new(
            "Take it apart, rebuild it, and have no bolts left over.",
            "拆开再装好，一颗螺丝也不能多。",
            "拆開再裝好，一顆螺絲也不能多。",
            "分解して組み直す。ねじを余らせないこと。"),
        Model = TankYardModels.EngineStand.Build,
        Points = [.. Row(2, 3, x => Student(Act.Repair, x, 2.4f).Holding(Prop.Spanner))],
        Seconds = 24,
        Gives = [Health(3)],
    };

    /// <summary>A flat emplacement with sandbags along its sides; the tank enters from +z and fires towards -z.</summary>
    public static ItemKind TanKeWei { get; } = new(ItemID.TanKeWei, Levels: 5, Width: 11, Depth: 13)
    {
        Name = new("Tank Emplacement", "坦克射击位", "戰車射擊位", "戦車射撃陣地"),
        Description = new(
            "The tank rolls in here and its crew opens fire.",
            "坦克驶入阵地，乘员开火训练。",
            "戰車駛入陣地，乘員開火訓練。",
            "戦車がここに入り、乗員が射撃を行う。"),
        Model = TankYardModels.Emplacement.Build,
        Points = [.. Row(6, 1.6f, x => Student(Act.Crew, 0, 0).Via(x))],
        Seconds = 30,
        Gives = [Health(3)],
        HidesUser = true,
    };

    /// <summary>A battered tank-shaped target.</summary>
    public static ItemKind TanKeBa { get; } = new(ItemID.TanKeBa, Levels: 4, Width: 7, Depth: 3)
    {
        Name = new("Tank Target", "坦克靶", "戰車靶", "戦車標的"),
        Description = new(
            "A clear target helps crews finish their drill sooner.",
            "靶标清晰，乘员更快完成训练。",
            "靶標清晰，乘員更快完成訓練。",
            "見やすい標的で、訓練が早く終わる。"),
        Model = TankYardModels.TankTarget.Build,
        Helps = [ItemID.TanKeWei],
        Saves = 0.4f,
    };
}
