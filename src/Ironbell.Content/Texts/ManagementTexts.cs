/*
 * Gathers fixed phrases for building, cadets, finance, staff and training, with no logic of its
 * own. The ids come from separate ranges: 13 to 54, 2442 to 2449, and 547000 to 547061, where a
 * gap in the numbers mostly marks a new subject. Many phrases belong together in pairs or threes,
 * such as a quantity with the words for its two ends, so a change to one usually calls for a look
 * at its neighbours. Only NeedsRoom is a template.
 */
namespace Ironbell.Content.Texts;

/// <summary>The words of the management panel and of the training notice.</summary>
public static class ManagementTexts
{
    public static readonly Phrase Hire = new(13, "Hire", "雇用", "雇用", "雇う");
    /// <summary>
    /// The English text ends in a space because a number is joined on behind it: with 3 it gives
    /// "Room 3". The other languages need no space and give "寝室3", so trimming the English would
    /// yield "Room3".
    /// </summary>
    public static readonly Phrase BedroomNumber = new(24, "Room ", "寝室", "寢室", "寝室");
    public static readonly Phrase PerHour = new(25, "/h", "/时", "/時", "/時");
    public static readonly Phrase Dismiss = new(31, "Dismiss", "解雇", "解雇", "解雇");
    /// <summary>
    /// {0} takes the name of what is needed. It comes last in English and Chinese but first in
    /// Japanese, which is why the name is inserted and not simply appended.
    /// </summary>
    public static readonly Phrase NeedsRoom = new(54, "Needs: {0}", "需要{0}", "需要{0}", "{0}が必要");

    /// <summary>
    /// The four groups have the ids 2442 to 2445, and the description of each has the id that is
    /// four higher: Campus is 2442 and AboutCampus 2446, AirForce is 2445 and AboutAirForce 2449.
    /// </summary>
    public static readonly Phrase Campus = new(2442, "Campus", "校园设施", "校園設施", "学校施設");
    public static readonly Phrase Army = new(2443, "Army", "陆军", "陸軍", "陸軍");
    public static readonly Phrase Navy = new(2444, "Navy", "海军", "海軍", "海軍");
    public static readonly Phrase AirForce = new(2445, "Air Force", "空军", "空軍", "空軍");
    public static readonly Phrase AboutCampus = new(2446,
        "Where cadets live, eat, learn and spend.", "学员生活、用餐、学习和消费的地方。", "學員生活、用餐、學習和消費的地方。", "学生が暮らし、学び、買い物をする施設。");
    public static readonly Phrase AboutArmy = new(2447,
        "From push-ups to tanks: merit earned on land.", "从体能到坦克，在陆地上赢得功勋。", "從體能到坦克，在陸地上贏得功勳。", "体力づくりから戦車まで、陸で功績を積む。");
    public static readonly Phrase AboutNavy = new(2448,
        "Ropes, dives and warships: merit earned at sea.", "从潜水到军舰，在大海上赢得功勋。", "從潛水到軍艦，在大海上贏得功勳。", "潜水から軍艦まで、海で功績を積む。");
    public static readonly Phrase AboutAirForce = new(2449,
        "Parachutes and jets: merit earned in the sky.", "从跳伞到战机，在蓝天上赢得功勋。", "從跳傘到戰機，在藍天上贏得功勳。", "降下から戦闘機まで、空で功績を積む。");

    public static readonly Phrase Title = new(547000, "Management", "学校管理", "學校管理", "学校運営");
    public static readonly Phrase BuildTab = new(547001, "Build", "修建", "修建", "建設");
    public static readonly Phrase CadetsTab = new(547002, "Cadets", "学员", "學員", "学生");
    public static readonly Phrase FinanceTab = new(547003, "Finance", "统计", "統計", "収支");
    public static readonly Phrase StaffTab = new(547004, "Staff", "员工", "員工", "職員");
    public static readonly Phrase BuildAdvice = new(547005,
        "New buildings bring more cadets, more money and more merit. Open a group to see what can be built.",
        "新建筑能带来更多学员、金钱和功勋。展开分类，看看可以建造什么。",
        "新建築能帶來更多學員、金錢和功勳。展開分類，看看可以建造什麼。",
        "新しい施設は学生、お金、功績を増やします。分類を開いて、建てられる施設を確認しましょう。");
    /// <summary>
    /// The Chinese and Japanese mean "already built", so this tells of a finished state and is not
    /// the command that BuildTab words as "Build".
    /// </summary>
    public static readonly Phrase AllBuilt = new(547006, "Built", "已建成", "已建成", "建設済み");

    /// <summary>
    /// By its wording a high value is bad here, whereas Food, Hygiene, Mood and Health run from a
    /// bad low end to a good high end.
    /// </summary>
    public static readonly Phrase Discontent = new(547010, "Discontent", "不满程度", "不滿程度", "不満度");
    public static readonly Phrase CareAdvice = new(547011,
        "Cadets whose mood or health runs out will drop out.", "心情或健康耗尽的学员会退学。", "心情或健康耗盡的學員會退學。", "気分か健康が尽きた学生は退学します。");
    public static readonly Phrase Improve = new(547012, "Improve", "提升", "提升", "改善");
    /// <summary>
    /// Starts a run of threes: the quantity, the word for its low end, the word for its high end.
    /// Food is 547013, Hungry 547014 and WellFed 547015; Hygiene starts the next three at 547016,
    /// Mood at 547019 and Health at 547022.
    /// </summary>
    public static readonly Phrase Food = new(547013, "Food", "饱食", "飽食", "満腹");
    public static readonly Phrase Hungry = new(547014, "Hungry", "饥饿", "飢餓", "空腹");
    public static readonly Phrase WellFed = new(547015, "Well fed", "吃饱", "吃飽", "満足");
    public static readonly Phrase Hygiene = new(547016, "Hygiene", "清洁", "清潔", "清潔");
    public static readonly Phrase Grubby = new(547017, "Grubby", "邋遢", "邋遢", "不潔");
    public static readonly Phrase Spotless = new(547018, "Spotless", "干净", "乾淨", "ぴかぴか");
    public static readonly Phrase Mood = new(547019, "Mood", "心情", "心情", "気分");
    public static readonly Phrase Gloomy = new(547020, "Gloomy", "沮丧", "沮喪", "憂うつ");
    public static readonly Phrase Cheerful = new(547021, "Cheerful", "愉快", "愉快", "ごきげん");
    public static readonly Phrase Health = new(547022, "Health", "健康", "健康", "健康");
    public static readonly Phrase Ill = new(547023, "Sick", "生病", "生病", "病気");
    public static readonly Phrase Fit = new(547024, "Fit", "强健", "強健", "元気");
    /// <summary>
    /// Keeps to the same pattern of three, but its ends are stages and not conditions: a cadet goes
    /// from Recruit, 547026, to Graduate, 547027.
    /// </summary>
    public static readonly Phrase Study = new(547025, "Study", "学业", "學業", "学業");
    public static readonly Phrase Recruit = new(547026, "Recruit", "新生", "新生", "新入生");
    public static readonly Phrase Graduate = new(547027, "Graduate", "毕业", "畢業", "卒業");

    /// <summary>
    /// Profit and loss have a caption each, so the words already carry the sign. A loss shown with
    /// a minus as well would state it twice.
    /// </summary>
    public static readonly Phrase HourlyProfit = new(547030, "Profit per hour", "每小时盈利", "每小時盈利", "1時間の利益");
    public static readonly Phrase HourlyLoss = new(547031, "Loss per hour", "每小时亏损", "每小時虧損", "1時間の損失");
    public static readonly Phrase Board = new(547032, "Dormitories", "宿舍收入", "宿舍收入", "寮費");
    public static readonly Phrase Fund = new(547033, "School fund", "教育经费", "教育經費", "教育助成金");
    /// <summary>
    /// The Traditional Chinese uses another word than the Simplified, not just other characters, so
    /// converting one text into the other by character would not reproduce it.
    /// </summary>
    public static readonly Phrase Wages = new(547034, "Wages", "工资", "薪資", "給与");
    /// <summary>
    /// The text itself marks the figure as an estimate, unlike the captions for dormitories, school
    /// fund and wages.
    /// </summary>
    public static readonly Phrase FacilityEstimate = new(547035, "Facilities (estimate)", "设施收入（预估）", "設施收入（預估）", "施設収入（見込み）");
    public static readonly Phrase BuildingsTab = new(547036, "Buildings", "建筑", "建築", "施設");
    public static readonly Phrase BedroomsTab = new(547037, "Rooms", "寝室", "寢室", "寝室");
    /// <summary>
    /// Names takings, opening hours and upgrades, so it has to be reworded if the rows under it
    /// come to show something else. The same goes for BedroomsHeading and WagesHeading.
    /// </summary>
    public static readonly Phrase BuildingsHeading = new(547038,
        "Takings, opening hours and upgrades", "收入、开放时间与升级进度", "收入、開放時間與升級進度", "収入・営業時間・強化の進み具合");
    public static readonly Phrase BedroomsHeading = new(547039,
        "Hourly income and upgrades", "每小时收入与升级进度", "每小時收入與升級進度", "1時間の収入・強化の進み具合");
    public static readonly Phrase WagesHeading = new(547040,
        "Hourly wages, hours and posts filled", "每小时工资、工作时间与在岗人数", "每小時薪資、工作時間與在職人數", "時給・勤務時間・配置状況");

    public static readonly Phrase Wage = new(547050, "Wage", "时薪", "時薪", "時給");
    public static readonly Phrase Total = new(547051, "Total", "总计", "總計", "合計");

    public static readonly Phrase TrainingTitle = new(547060, "Training Standard", "训练标准", "訓練標準", "訓練基準");
    public static readonly Phrase TrainingAdvice = new(547061,
        "Soldiers train on the grounds of the three services. Better equipment trains them faster.",
        "士兵在三军的训练场受训。器材越好，训练越快。",
        "士兵在三軍的訓練場受訓。器材越好，訓練越快。",
        "兵士は三軍の訓練場で鍛えられます。器材が良いほど早く上達します。");
}
