using Ironbell.Content.Texts;
using static Ironbell.Campus.Time.TimeManager;

namespace Ironbell.Content.Campus.Life;

/// <summary>One row of the timetable: when its staff are in, and when its rooms take visitors.</summary>
public sealed record Period(ScheduleType Id, RoomType[] Rooms, Range Staffed, Range[] Windows, Wording Name, Wording Description)
{
    /// <summary>Washing, meals, lessons, free time and sleep fill the day between them; the other rows run beside these.</summary>
    public static IReadOnlyList<Period> Timetable { get; } =
    [
        new(ScheduleType.XiShu, [RoomType.SuSheWSJ], 0..24, [5..7, 21..23],
            new("Washing", "洗漱", "盥洗", "洗面"),
            new("Everyone to the bathhouse.", "大家去浴室洗漱。", "大家去浴室盥洗。", "浴室で身だしなみを整えます。")),

        // Each window brings one bus, so they lie close together after the parades at six and at nineteen, which empty many beds.
        new(ScheduleType.BaoDao, [RoomType.BaoDao], 6..23, [7..8, 8..9, 9..14, 14..19, 19..20, 20..21, 21..23],
            new("Enrolment", "新生报到", "新生報到", "入学受付"),
            new("A bus comes if beds are free.", "有空床位时，校车会送来新生。", "有空床位時，校車會送來新生。", "空きベッドがあればバスが来ます。")),
        new(ScheduleType.ShuiJiao, [RoomType.SuShe], 0..24, [23..5],
            new("Lights Out", "就寝", "就寢", "消灯"),
            new("Sleep restores health.", "睡眠能恢复健康。", "睡眠能恢復健康。", "睡眠で健康が回復します。")),
        new(ScheduleType.ChiFan, [RoomType.ShiTangHC, RoomType.ShiTangQT], 6..20, [7..9, 12..14, 17..19],
            new("Mealtime", "用餐", "用餐", "食事"),
            new("The canteens are serving.", "食堂开饭了。", "食堂開飯了。", "食堂で食事をとります。")),
        new(ScheduleType.ShangKe, [RoomType.JiaoShi], 7..21, [9..12, 14..17],
            new("Lessons", "上课", "上課", "授業"),
            new("Study leads to graduation.", "学业修满即可毕业。", "學業修滿即可畢業。", "学業を修めると卒業できます。")),

        // Customers choose a kind of business that has two branches over all others; the afternoon breaks give the rest a turn.
        new(ScheduleType.GouWu, [RoomType.Shop, RoomType.TingCheChang], 7..21, [8..14, 17..21],
            new("Shopping", "购物", "購物", "買い物"),
            new("The shops are open.", "商店正在营业。", "商店正在營業。", "売店が営業しています。")),
        new(ScheduleType.KuaiDi, [RoomType.KuaiDi], 7..21, [8..21],
            new("Parcels", "取快递", "取快遞", "荷物の受け取り"),
            new("Post from home lifts the mood.", "家里寄来的包裹让人开心。", "家裡寄來的包裹讓人開心。", "家からの荷物で気分が上がります。")),
        new(ScheduleType.YiSheng, [RoomType.YiWuShi], 7..21, [8..15, 17..21],
            new("Sick Call", "就诊", "就診", "診察"),
            new("The doctor will see you now.", "医务室正在接诊。", "醫務室正在看診。", "医務室で診察を受けられます。")),
        new(ScheduleType.ZiYouHuoDong, [RoomType.JiaoShiWSJ], 8..21, [19..21],
            new("Free Time", "自由活动", "自由活動", "自由時間"),
            new("Students go where they please.", "学员们各自安排。", "學員們各自安排。", "学生は思い思いに過ごします。")),
        new(ScheduleType.TiYuHuoDong, [RoomType.LuJun, RoomType.HaiJun, RoomType.KongJun], 9..17, [9..12, 14..17],
            new("Drill", "军事训练", "軍事訓練", "教練"),
            new("Training earns merit.", "训练可以获得功勋。", "訓練可以獲得功勳。", "訓練で功績が得られます。")),

        // The teachers' hours are shown as those of their office, so it belongs to a row as long as their day.
        new(ScheduleType.TuShuGuan, [RoomType.TuShuGuan, RoomType.BanGongShi], 7..21, [8..21],
            new("Private Study", "自习", "自習", "自習"),
            new("Library and office are open.", "图书馆和办公室正在开放。", "圖書館和辦公室正在開放。", "図書館と職員室が開いています。")),
        new(ScheduleType.Swim, [RoomType.YouYongGuan], 7..21, [9..21],
            new("Swimming", "游泳", "游泳", "水泳"),
            new("The pool is open.", "游泳馆正在开放。", "游泳館正在開放。", "プールが開いています。")),
    ];
}
