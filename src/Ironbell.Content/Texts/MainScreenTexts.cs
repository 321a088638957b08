/*
 * Supplies short fixed captions in four languages, none of which has a placeholder, so they can be
 * shown as they stand. The ids form two runs, 540000 to 540012 and 540020 to 540029. A few
 * captions have near twins in ManagementTexts and OfferTexts under other ids; an edit here leaves
 * those unchanged.
 */
namespace Ironbell.Content.Texts;

/// <summary>The captions and notices of the main screen.</summary>
public static class MainScreenTexts
{
    public static readonly Phrase Manage = new(540000, "Manage", "管理", "管理", "管理");
    public static readonly Phrase Visitors = new(540001, "Visitors", "访客", "訪客", "来客");
    public static readonly Phrase Daily = new(540002, "Daily", "每日", "每日", "デイリー");
    public static readonly Phrase Offers = new(540003, "Offers", "福利", "福利", "特典");
    public static readonly Phrase Shop = new(540004, "Shop", "商城", "商城", "ショップ");
    public static readonly Phrase Heroes = new(540005, "Heroes", "英雄", "英雄", "英雄");
    public static readonly Phrase Troops = new(540006, "Troops", "部队", "部隊", "部隊");
    public static readonly Phrase Battle = new(540007, "Battle", "出征", "出征", "出撃");
    public static readonly Phrase Cards = new(540008, "Cards", "卡牌", "卡牌", "カード");
    /// <summary>
    /// The English says only "Income", where the Chinese and Japanese say that it is doubled.
    /// MoneyBuff has the same English word, so in English the two captions differ only by where
    /// they appear.
    /// </summary>
    public static readonly Phrase DoubleIncome = new(540009, "Income", "双倍收益", "雙倍收益", "収入2倍");
    public static readonly Phrase Tasks = new(540010, "Task", "任务", "任務", "任務");
    /// <summary>
    /// ManagementTexts.PerHour has the same four texts under id 25, so a new wording has to be
    /// entered in both places.
    /// </summary>
    public static readonly Phrase PerHour = new(540011, "/h", "/时", "/時", "/時");
    public static readonly Phrase Free = new(540012, "Free", "免费", "免費", "無料");

    public static readonly Phrase Graduation = new(540020, "Graduation", "毕业典礼", "畢業典禮", "卒業式");
    public static readonly Phrase DropOuts = new(540021, "Drop-outs", "学员退学", "學員退學", "退学者");
    /// <summary>
    /// OfferTexts.DropOutWatch reads the same in English and Japanese, but its Chinese says "them"
    /// where this one says "the cadets".
    /// </summary>
    public static readonly Phrase KeepThem = new(540022, "Keep them", "挽留学员", "挽留學員", "引き止める");
    public static readonly Phrase SkipNight = new(540023, "Skip the night", "跳过夜晚", "跳過夜晚", "夜を飛ばす");
    public static readonly Phrase GoodNews = new(540024, "Good news", "好消息", "好消息", "朗報");
    public static readonly Phrase BadNews = new(540025, "Bad news", "坏消息", "壞消息", "悪い知らせ");
    public static readonly Phrase MoneyBuff = new(540026, "Income", "收入效果", "收入效果", "収入効果");
    public static readonly Phrase SpeedBuff = new(540027, "Speed", "速度效果", "速度效果", "速度効果");
    public static readonly Phrase PropertyBuff = new(540028, "Welfare", "属性效果", "屬性效果", "状態効果");
    public static readonly Phrase Quiz = new(540029, "Quiz", "知识问答", "知識問答", "クイズ");
}
