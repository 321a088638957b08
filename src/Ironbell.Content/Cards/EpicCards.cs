/*
 * Lists the cards numbered 61 to 69. CardTables takes this list last of the three, which makes the
 * grade 2 and the chip factor 1, the lowest. Effects come from CardEffect and pictures from
 * CardScenes: Of shows one thing alone from a pitch of 26, while Group stands several side by side
 * and looks at them from a flatter 14. The list is made once and shared by its readers.
 */
using Ironbell.Content.Campus.Actions;
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Models.People;
using Ironbell.Content.Models.Scenery;
using static Ironbell.Cards.CardSystem;
using static Ironbell.Content.Cards.CardEffect;
using static Ironbell.Content.Cards.CardScenes;
using Props = Ironbell.Content.Models.Scenery.Props;

namespace Ironbell.Content.Cards;

/// <summary>The epic cards, most of which touch the whole school.</summary>
public static class EpicCards
{
    /// <summary>
    /// Keep the ids apart from those of the common and rare cards, as a repeat would give two rows
    /// one id and two phrases one number. Group's members are created inside its function because
    /// Group shifts each from where it stands and gives it a new parent; nodes kept from an earlier
    /// call would be shifted again.
    /// </summary>
    public static IReadOnlyList<CardKind> All { get; } =
    [
        new(61, MapIncome(map: 1, 10, 5), Of(StreetFurniture.Belfry))
        {
            // The 1 is the map and no part of the strength, hence the named argument. The 10 and 5
            // are the pair that common cards 5 to 7 give to a single kind of room.
            Name = new("The Iron Bell", "百年铁钟", "百年鐵鐘", "鉄の鐘"),
            Description = new(
                "It has never rung late.\nRaises the income of the whole campus.",
                "它从未迟响过一次。\n提高整个校园的收入。",
                "它從未遲響過一次。\n提高整個校園的收入。",
                "一度も遅れて鳴ったことがない。\n学校全体の収入が増える。"),
        },
        new(62, Income(CardInComeType.Fund, 20, 10), Group(() => [Person(Visitors.Queen), Person(Staff.Instructor, Act.Attention)]))
        {
            // Fund is paid for every student, by the texts, unlike Admission on card 8, which is a
            // fee on entry, and Graduation on card 34, a bonus for each graduate.
            Name = new("Royal Charter", "皇家特许", "皇家特許", "王室の勅許"),
            Description = new(
                "By appointment to Her Majesty.\nRaises the funding for every student.",
                "女王陛下御准。\n提高每名学员的办学经费。",
                "女王陛下御准。\n提高每名學員的辦學經費。",
                "女王陛下のお墨付き。\n学生ごとの運営資金が増える。"),
        },
        new(63, Income(CardInComeType.OffLine, 20, 10), Of(NavyItems.DengTa))
        {
            Name = new("Guiding Light", "长明灯塔", "長明燈塔", "不滅の灯台"),
            Description = new(
                "It shines whether you look or not.\nRaises the income while you are away.",
                "无论有没有人看，它都亮着。\n提高离线收益。",
                "無論有沒有人看，它都亮著。\n提高離線收益。",
                "誰も見ていなくても輝く。\nオフライン収入が増える。"),
        },
        new(64, Income(AdType.Right_AD_Money_2, 30, 15), Group(() => [Thing(Props.Coin(), 1.7f), Person(Visitors.Tycoon, Act.Cheer)]))
        {
            // Right_AD_Money_2 is the sponsors' video, and Right_AD_Money_1, on card 36, the
            // ministry's. The names differ in one digit, and exchanging them would make the texts
            // of both cards wrong.
            Name = new("Generous Patron", "慷慨校董", "慷慨校董", "太っ腹な後援者"),
            Description = new(
                "All he asks for is a small statue.\nThe sponsors' gifts are larger.",
                "他只想要一座小小的雕像。\n赞助的视频奖励更多。",
                "他只想要一座小小的雕像。\n贊助的影片獎勵更多。",
                "望みは小さな銅像だけ。\nスポンサーの動画報酬が増える。"),
        },
        new(65, Discount(CardCostType.CreateBuilding, 8, 3), Of(Props.Digger))
        {
            Name = new("The Sappers", "工兵部队", "工兵部隊", "工兵隊"),
            Description = new(
                "Usually they knock things down.\nNew buildings cost less.",
                "他们平时主要负责拆。\n新建建筑更便宜。",
                "他們平時主要負責拆。\n新建建築更便宜。",
                "普段は壊すほうが専門。\n建物の建設費用が下がる。"),
        },
        new(66, ItemDiscount(room: null, 5, 2), Group(() => [Thing(ArmyItems.DanYaoXiang), Person(Staff.Registrar, Act.Attention)]))
        {
            // A null room stands for the whole school, as the texts promise. The first number, 5,
            // stays below the 6 that rare cards 37 to 39 give to one training ground.
            Name = new("Quartermaster", "军需官", "軍需官", "補給将校"),
            Description = new(
                "Do not ask where it came from.\nEvery upgrade in the school costs less.",
                "别问东西是哪儿来的。\n全校的设施升级都更便宜。",
                "別問東西是哪裡來的。\n全校的設施升級都更便宜。",
                "出どころは聞かないこと。\nすべての設備の強化費用が下がる。"),
        },
        new(67, OfflineMinutes(30, 10), Of(NavyItems.QianTing))
        {
            Name = new("Long Patrol", "远洋巡航", "遠洋巡航", "長期哨戒"),
            Description = new(
                "Out of sight, and still at work.\nThe school keeps earning for longer while you are away.",
                "看不见，却一直在岗。\n延长离线收益的时间上限。",
                "看不見，卻一直在崗。\n延長離線收益的時間上限。",
                "姿は見えねど任務中。\nオフライン収入の時間上限が延びる。"),
        },
        new(68, Income(RoomType.ShiTangHC, 40, 15), Group(() => [Thing(CanteenItems.KaoXiang), Person(Staff.Chef, Act.Cheer, Prop.Ladle)]))
        {
            // This one is aimed at a single kind of room, the kitchen. Its 40 and 15 are the
            // highest pair among the room incomes, against 20 and 8 on the rare cards 32 and 33.
            Name = new("Five-Star Mess", "五星食堂", "五星食堂", "五つ星食堂"),
            Description = new(
                "Generals queue with the rest.\nRaises the income of the kitchens.",
                "将军来了也得排队。\n提高厨房的收入。",
                "將軍來了也得排隊。\n提高廚房的收入。",
                "将軍も列に並ぶ味。\n厨房の収入が増える。"),
        },
        new(69, Speed(8, 3), Of(AirForceItems.ZhiShengJi))
        {
            Name = new("Tailwind", "一路顺风", "一路順風", "追い風"),
            Description = new(
                "Hold on to your cap.\nStudents, soldiers and visitors walk faster.",
                "抓紧你的帽子。\n学员、士兵和访客走得更快。",
                "抓緊你的帽子。\n學員、士兵和訪客走得更快。",
                "帽子を押さえて！\n学生・兵士・来客の足が速くなる。"),
        },
    ];
}
