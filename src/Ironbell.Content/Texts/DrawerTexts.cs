/*
 * Captions for the drawer in which a room's items are upgraded and its staff hired or dismissed.
 * The ids from 545010 name the figures that an item or room yields, and the lower ones serve the
 * buttons, tabs and wages. No wording has a placeholder, so numbers are shown beside the captions.
 */
namespace Ironbell.Content.Texts;

/// <summary>The texts of the level-up drawer.</summary>
public static class DrawerTexts
{
    public static readonly Phrase Upgrade = new(5, "Upgrade", "升级", "升級", "強化");
    public static readonly Phrase Items = new(545000, "Items", "设施", "設施", "設備");
    public static readonly Phrase Staff = new(545001, "Staff", "员工", "員工", "職員");
    public static readonly Phrase Hire = new(545002, "Hire", "雇用", "雇用", "雇う");
    public static readonly Phrase Dismiss = new(545003, "Dismiss", "解雇", "解雇", "解雇");
    /// <summary>
    /// The sum for the whole staff, while Wage below is for one person: 3 people at 20 an hour make
    /// 60 here and 20 there.
    /// </summary>
    public static readonly Phrase TotalWages = new(545004, "All wages per hour", "每小时总工资", "每小時總薪資", "時給の合計");
    public static readonly Phrase Wage = new(545005, "Wage per hour", "每人时薪", "每人時薪", "1人の時給");
    public static readonly Phrase Posts = new(545006, "Posts filled", "在岗人数", "在職人數", "配属人数");
    public static readonly Phrase TopLevel = new(545007, "Top level", "已满级", "已滿級", "最高レベル");
    public static readonly Phrase Income = new(545010, "Income", "收入", "收入", "収入");
    /// <summary>
    /// The unit is part of the caption, so the figure beside it must be in seconds and needs no
    /// unit of its own.
    /// </summary>
    public static readonly Phrase Seconds = new(545011, "Seconds", "用时(秒)", "用時(秒)", "所要秒数");
    public static readonly Phrase Clean = new(545012, "Hygiene", "清洁", "清潔", "清潔");
    public static readonly Phrase Mood = new(545013, "Mood", "心情", "心情", "気分");
    public static readonly Phrase Food = new(545014, "Food", "饱腹", "飽足", "満腹");
    public static readonly Phrase Study = new(545015, "Study", "学业", "學業", "学業");
    public static readonly Phrase Training = new(545016, "Training", "训练", "訓練", "訓練");
    public static readonly Phrase Health = new(545017, "Health", "健康", "健康", "健康");
    public static readonly Phrase Merit = new(545018, "Merit", "功勋", "功勳", "功績");
}
