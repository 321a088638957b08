/*
 * Captions for the two sides and the skip button of a battle, a hint on growing stronger, and two
 * formats that announce what a troop's coming levels bring.
 */
namespace Ironbell.Content.Texts;

/// <summary>The captions of the battle screen, and the hints of what a troop's next levels bring.</summary>
public static class BattleTexts
{
    public static readonly Phrase NextModel = new(2458, "New model at Lv.{0}", "{0}级解锁新型号", "{0}級解鎖新型號", "Lv.{0}で新型に");
    /// <summary>
    /// {0} is the level and {1} the rise, so 10 and 2 give "Lv.10: march limit +2". The plus sign
    /// is in the wording already.
    /// </summary>
    public static readonly Phrase NextLimit = new(2459, "Lv.{0}: march limit +{1}", "{0}级出战上限+{1}", "{0}級出戰上限+{1}", "Lv.{0}で出撃上限+{1}");

    public static readonly Phrase OurSide = new(570000, "Our army", "我方", "我方", "自軍");
    public static readonly Phrase EnemySide = new(570001, "Enemy", "敌方", "敵方", "敵軍");
    public static readonly Phrase Skip = new(570002, "Skip", "跳过战斗", "跳過戰鬥", "スキップ");

    public static readonly Phrase TaskHint = new(570003,
        "Graduates fill your ranks; merit trains your heroes and troops.",
        "毕业生会补充兵力，功勋可用于强化英雄和部队。",
        "畢業生會補充兵力，功勳可用於強化英雄和部隊。",
        "卒業生が兵力になり、功績で英雄と部隊を強化できます。");
}
