/*
 * Labels for the developers' panel, which grants goods, moves time, builds, raises levels, steps
 * through battles and wipes the saved game. They are plain captions without placeholders, so an
 * amount named in a label is fixed text and must agree with what its button does.
 */
namespace Ironbell.Content.Texts;

/// <summary>The words of the developers' panel.</summary>
public static class DebugTexts
{
    public static readonly Phrase Title = new(547200, "Debug", "调试", "除錯", "デバッグ");
    public static readonly Phrase Grant = new(547201, "Grant", "获得", "獲得", "入手");
    public static readonly Phrase Time = new(547202, "Time", "时间", "時間", "時間");
    public static readonly Phrase Hour = new(547203, "+1 hour", "+1小时", "+1小時", "+1時間");
    public static readonly Phrase Absence = new(547204, "Long absence", "长时间离线", "長時間離線", "長期不在");
    public static readonly Phrase Speed = new(547205, "Speed", "速度", "速度", "速度");
    public static readonly Phrase BuiltItems = new(547206, "Built items", "已建物品", "已建物品", "設置済み");
    public static readonly Phrase BuildAll = new(547207, "Build all", "全部建造", "全部建造", "すべて建設");
    public static readonly Phrase OneLevel = new(547208, "+1 level", "升1级", "升1級", "+1レベル");
    public static readonly Phrase TopLevel = new(547209, "Top level", "满级", "滿級", "最大レベル");
    public static readonly Phrase FillBeds = new(547210, "Fill the beds", "住满床位", "住滿床位", "満室にする");
    public static readonly Phrase HideInterface = new(547211, "Hide interface", "隐藏界面", "隱藏介面", "UIを隠す");
    /// <summary>
    /// The 200 here and the 40 in the next label are written into all four wordings. Changing the
    /// value that a button sets means changing its label too.
    /// </summary>
    public static readonly Phrase Highest = new(547212, "Set to 200", "设为200", "設為200", "200にする");
    public static readonly Phrase Low = new(547213, "Set to 40", "设为40", "設為40", "40にする");
    public static readonly Phrase Offers = new(547214, "Offers", "广告", "廣告", "オファー");
    public static readonly Phrase Battle = new(547215, "Battle", "战斗", "戰鬥", "戦闘");
    /// <summary>
    /// The Chinese wording says "previous stage": the button steps back one battle and does not
    /// close the panel. Forward is its counterpart, which English calls a win and Chinese the next
    /// stage.
    /// </summary>
    public static readonly Phrase Back = new(547216, "Back", "上一关", "上一關", "戻る");
    public static readonly Phrase Forward = new(547217, "Win", "下一关", "下一關", "進む");
    /// <summary>
    /// The Chinese wording tells what is meant: cooldowns are cleared.
    /// </summary>
    public static readonly Phrase NoWait = new(547218, "No wait", "清除冷却", "清除冷卻", "待機なし");
    public static readonly Phrase Fragments = new(547219, "Shards", "碎片", "碎片", "かけら");
    /// <summary>
    /// Tells that a chosen language takes effect when the game next starts, not at once.
    /// </summary>
    public static readonly Phrase Language = new(547220, "Next start", "下次启动", "下次啟動", "次回の言語");
    public static readonly Phrase Wipe = new(547221, "Wipe, quit", "删档退出", "刪檔結束", "消去して終了");
    public static readonly Phrase WithTutorial = new(547222, "With tutorial", "有教程", "有教學", "チュートリアルあり");
    public static readonly Phrase WithoutTutorial = new(547223, "No tutorial", "无教程", "無教學", "チュートリアルなし");
    public static readonly Phrase Other = new(547224, "Other", "其他", "其他", "その他");
}
