/*
 * Lists the cards numbered 31 to 42, which have grade 1 and a chip factor of 2 because CardTables
 * reads this list second. Several repeat an effect of the common cards with larger numbers, such
 * as 4 in place of 2 for a property, or 6 and 2 in place of 4 and 2 for an upgrade discount.
 * Effect, picture and texts stand together in an entry, and CardTables adds the text numbers. A
 * new target must therefore be written both in the call and in the description in all four
 * languages.
 */
using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Models.People;
using Ironbell.Content.Models.Scenery;
using Ironbell.Content.Models.Vehicles;
using static Ironbell.Cards.CardSystem;
using static Ironbell.Content.Cards.CardEffect;
using static Ironbell.Content.Cards.CardScenes;
using static Ironbell.Foundation.Ids.StudentPropertyName;
using Props = Ironbell.Content.Models.Scenery.Props;

namespace Ironbell.Content.Cards;

/// <summary>The rare cards: the services, the training grounds and the offers.</summary>
public static class RareCards
{
    /// <summary>
    /// The ids leave a gap after the common cards' 12, and card 31 has its name at 580262 and its
    /// description at 580263. The order here is the order of the rows, but text numbers depend on
    /// the id alone, so entries can be moved without renumbering.
    /// </summary>
    public static IReadOnlyList<CardKind> All { get; } =
    [
        new(31, Property(Health, RoomType.YiWuShi, 4), Group(() => [Person(Staff.Medic, Act.Cheer), Thing(ClinicItems.YaoGui)]))
        {
            // Restores the same property as card 1, but in the clinic, YiWuShi, and with twice
            // that card's 2.
            Name = new("Field Medic", "战地医护", "戰地醫護", "衛生兵"),
            Description = new(
                "A plaster and a kind word.\nThe clinics restore more health.",
                "一块胶布，一句安慰。\n医务室恢复更多健康。",
                "一塊膠布，一句安慰。\n醫務室恢復更多健康。",
                "絆創膏とやさしい一言。\n医務室で健康がより回復する。"),
        },
        new(32, Income(RoomType.YouYongGuan, 20, 8),
            Group(() => [Thing(SwimmingItems.JiuShengQuan), Person(Staff.Lifeguard, Act.Watch, Prop.Binoculars)]))
        {
            // Person poses the act at one fixed moment, 0.35 of the way through, so the picture is
            // the same whenever it is drawn. The prop is an argument of its own, and has to be
            // chosen to suit the act.
            Name = new("Swimming Gala", "游泳大赛", "游泳大賽", "水泳大会"),
            Description = new(
                "No running, no bombing, no refunds.\nRaises the income of the swimming hall.",
                "禁止奔跑，禁止跳水，概不退票。\n提高游泳馆的收入。",
                "禁止奔跑，禁止跳水，概不退票。\n提高游泳館的收入。",
                "走るな、飛び込むな、返金なし。\nプールの収入が増える。"),
        },
        new(33, Income(RoomType.TuShuGuan, 20, 8), Group(() => [Thing(LibraryItems.ShuJia), Person(Staff.Librarian, Act.Idle, Prop.Book)]))
        {
            // Shares the 20 and 8 of card 32 for another room. Thing shows an item at its highest
            // level, so the picture follows when the item gains levels.
            Name = new("Overdue Books", "逾期罚金", "逾期罰金", "延滞料金"),
            Description = new(
                "The librarian forgets nothing.\nRaises the income of the library.",
                "图书管理员什么都记得。\n提高图书馆的收入。",
                "圖書管理員什麼都記得。\n提高圖書館的收入。",
                "司書は何ひとつ忘れない。\n図書館の収入が増える。"),
        },
        new(34, Income(CardInComeType.Graduation, 25, 10),
            Group(() => [Person(Students.Women[2].Uniform, Act.Cheer), Person(Staff.Instructor, Act.Attention)]))
        {
            // Graduation is an income type and belongs to no room. Its 25 and 10 stand a little
            // above the 20 and 10 of Admission on card 8.
            Name = new("Passing Out", "毕业典礼", "畢業典禮", "卒業式"),
            Description = new(
                "Even the instructor has something in his eye.\nRaises the bonus for each graduate.",
                "连教官的眼里都进了沙子。\n提高每名毕业生带来的奖金。",
                "連教官的眼裡都進了沙子。\n提高每名畢業生帶來的獎金。",
                "教官の目にも涙。\n卒業生ごとの報奨金が増える。"),
        },
        new(35, Income(AdType.SkipNight, 20, 10),
            Group(() => [Thing(StreetFurniture.Lamp(), 0.75f), Person(Staff.Soldier, Act.Watch, Prop.Binoculars)]))
        {
            // Raises what is paid for skipping the night, and nothing that a room earns. Lamp
            // gives a model, which Thing shrinks to 0.75 so that it does not dwarf the soldier.
            Name = new("Night Watch", "夜间执勤", "夜間執勤", "夜間当直"),
            Description = new(
                "Two o'clock, and all is well.\nSkipping the night pays more.",
                "凌晨两点，平安无事。\n跳过黑夜的奖励更多。",
                "凌晨兩點，平安無事。\n跳過黑夜的獎勵更多。",
                "午前二時、異常なし。\n夜をスキップしたときの報酬が増える。"),
        },
        new(36, Income(AdType.Right_AD_Money_1, 20, 10),
            Group(() => [Thing(OfficeItems.WenJianGui), Person(Visitors.Veteran, Act.Attention)]))
        {
            // The first of the two Right_AD_Money values, with 20 and 10 against the 30 and 15
            // that card 64 gives to the second.
            Name = new("Friend at Court", "部里有人", "部裡有人", "本省の旧友"),
            Description = new(
                "He knows which form to fill in.\nThe ministry's grants are larger.",
                "他知道该填哪张表。\n上级拨款的视频奖励更多。",
                "他知道該填哪張表。\n上級撥款的影片獎勵更多。",
                "どの書類を出すか心得ている。\n助成金の動画報酬が増える。"),
        },
        new(37, ItemDiscount(RoomType.LuJun, 6, 2), Group(() => [TankModel.At(3).At(default, yaw: -30)]))
        {
            // The two calls of At differ: the one on the type gives the tank, and the one on its
            // result places it at the origin and turns it. Cards 37 to 39 cover army, navy and air
            // force with equal numbers.
            Name = new("Army Surplus", "陆军余货", "陸軍餘貨", "陸軍の払い下げ"),
            Description = new(
                "One careful owner.\nUpgrades cost less in the army's grounds.",
                "一手车，保养良好。\n陆军训练场的设施升级更便宜。",
                "一手車，保養良好。\n陸軍訓練場的設施升級更便宜。",
                "ワンオーナー、整備済み。\n陸軍訓練場の設備の強化費用が下がる。"),
        },
        new(38, ItemDiscount(RoomType.HaiJun, 6, 2), Of(NavyItems.KuaiTing))
        {
            Name = new("Dockyard Deal", "船厂特价", "船廠特價", "造船所の特売"),
            Description = new(
                "Guaranteed to float, mostly.\nUpgrades cost less in the navy's grounds.",
                "保证能浮起来，基本上。\n海军训练场的设施升级更便宜。",
                "保證能浮起來，基本上。\n海軍訓練場的設施升級更便宜。",
                "たぶん浮きます。\n海軍訓練場の設備の強化費用が下がる。"),
        },
        new(39, ItemDiscount(RoomType.KongJun, 6, 2), Of(AirForceItems.ZhanDouJi))
        {
            Name = new("Spare Wings", "备用机翼", "備用機翼", "予備の翼"),
            Description = new(
                "Cheaper by the pair.\nUpgrades cost less in the air force's grounds.",
                "成对购买更划算。\n空军训练场的设施升级更便宜。",
                "成對購買更划算。\n空軍訓練場的設施升級更便宜。",
                "二枚セットでお買い得。\n空軍訓練場の設備の強化費用が下がる。"),
        },
        new(40, Discount(CardCostType.CreateRoom, 6, 2), Group(() => [Thing(Props.Bricks()), Person(Visitors.Builder, Act.Cheer)]))
        {
            // CreateRoom covers new rooms only; new buildings have a cost type of their own,
            // CreateBuilding, on card 65. The texts keep the same distinction.
            Name = new("Bricklayer", "砌墙能手", "砌牆能手", "れんが職人"),
            Description = new(
                "Four walls before lunch.\nNew rooms cost less.",
                "午饭前就能砌好四面墙。\n新建房间更便宜。",
                "午飯前就能砌好四面牆。\n新建房間更便宜。",
                "昼までに壁を四枚。\n部屋の建設費用が下がる。"),
        },
        new(41, OfflineMinutes(10, 5), Group(() => [Thing(LibraryItems.LuoDiZhong), Person(Staff.Schoolmistress, Act.Drink, Prop.Cup)]))
        {
            // The numbers are minutes, and lengthen the time for which the school earns while the
            // player is away. Card 63 raises the amount earned instead, and card 67 has the
            // stronger 30 and 10 of this effect.
            Name = new("Like Clockwork", "分秒不差", "分秒不差", "時計じかけ"),
            Description = new(
                "Wind it up, and go home.\nThe school keeps earning for longer while you are away.",
                "上好发条，安心回家。\n延长离线收益的时间上限。",
                "上好發條，安心回家。\n延長離線收益的時間上限。",
                "ねじを巻いたら帰ってよし。\nオフライン収入の時間上限が延びる。"),
        },
        new(42, Speed(4, 2),
            Group(() => [Person(Students.Women[4].Uniform, Act.HighKnees), Person(Students.Men[1].Uniform, Act.HighKnees)]))
        {
            // Speed takes no target, and the texts name all who walk faster: students, soldiers
            // and visitors. Both figures hold the same act at the same moment, so they run in
            // step.
            Name = new("At the Double", "跑步前进", "跑步前進", "駆け足"),
            Description = new(
                "Left, right, left, right!\nStudents, soldiers and visitors walk faster.",
                "一二一，一二一！\n学员、士兵和访客走得更快。",
                "一二一，一二一！\n學員、士兵和訪客走得更快。",
                "いち、に、いち、に！\n学生・兵士・来客の足が速くなる。"),
        },
    ];
}
