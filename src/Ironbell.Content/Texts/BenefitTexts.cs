/*
 * Names the benefits that a room gives, as plain captions without placeholders. DrawerTexts has
 * captions for the same benefits under its own ids, so a changed term has to be changed there as
 * well.
 */
namespace Ironbell.Content.Texts;

/// <summary>The names of what a room gives.</summary>
public static class BenefitTexts
{
    public static readonly Phrase Clean = new(14, "Hygiene", "清洁", "清潔", "清潔");
    public static readonly Phrase Satiety = new(15, "Food", "饱食", "飽食", "満腹");
    public static readonly Phrase Mood = new(16, "Mood", "心情", "心情", "気分");
    public static readonly Phrase Health = new(17, "Health", "健康", "健康", "健康");
    public static readonly Phrase Study = new(18, "Study", "学业", "學業", "学業");
    public static readonly Phrase Training = new(3010, "Training", "训练", "訓練", "訓練");
    public static readonly Phrase Income = new(19, "Income", "收入", "收入", "収入");
    public static readonly Phrase Merit = new(160059, "Merit", "功勋", "功勳", "功績");
}
