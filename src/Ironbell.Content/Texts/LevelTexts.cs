/*
 * Holds constant phrases only; nothing here computes or formats. Each field is built once, when
 * the class is initialised, from an id and four texts in the order English, Simplified Chinese,
 * Traditional Chinese, Japanese. The texts are all plain strings, so two of them swapped would
 * still compile and show up only on screen. Phrase.Key derives the reference held by tables and
 * layouts from the id, so that 572000 gives "text_572000" and a changed id no longer matches the
 * old references.
 */
namespace Ironbell.Content.Texts;

/// <summary>The texts of the level map, of its dialogs and of the settlement.</summary>
public static class LevelTexts
{
    public static readonly Phrase NoHero = new(2456, "Place at least one hero first.", "请至少上阵一名英雄", "請至少上陣一名英雄", "英雄を1人以上配置してください");
    public static readonly Phrase Hero = new(160002, "Hero", "英雄", "英雄", "英雄");
    public static readonly Phrase FirstRewards = new(160018, "First win rewards", "首通奖励", "首通獎勵", "初回クリア報酬");
    public static readonly Phrase SweepRewards = new(160020, "Sweep rewards", "扫荡奖励", "掃蕩獎勵", "掃討報酬");
    /// <summary>
    /// The brackets belong to the text, here and in Cleared, so a caller that adds its own would
    /// show two pairs.
    /// </summary>
    public static readonly Phrase NotCleared = new(160022, "(Not cleared)", "(未通关)", "(未通關)", "(未クリア)");
    public static readonly Phrase Merit = new(160047, "Merit", "功勋", "功勳", "功績");
    public static readonly Phrase Money = new(160048, "Coins", "金币", "金幣", "コイン");
    /// <summary>
    /// A template, like OwnPower: the caller has to put the number in place of {0}, so that 1200
    /// gives "Enemy power 1200". A translation that lost the {0} would silently drop the number.
    /// </summary>
    public static readonly Phrase EnemyPower = new(160060, "Enemy power {0}", "敌方战力 {0}", "敵方戰力 {0}", "敵軍戦力 {0}");
    public static readonly Phrase OwnPower = new(160061, "Our power {0}", "我方战力 {0}", "我方戰力 {0}", "自軍戦力 {0}");
    public static readonly Phrase Diamonds = new(160065, "Diamonds", "钻石", "鑽石", "ダイヤ");

    public static readonly Phrase Campaign = new(572000, "Campaign", "战役", "戰役", "遠征");
    public static readonly Phrase Level = new(572001, "Level", "关卡", "關卡", "ステージ");
    public static readonly Phrase Cleared = new(572002, "(Cleared)", "(已通关)", "(已通關)", "(クリア済み)");
    public static readonly Phrase Unfinished = new(572003, "Unfinished", "未完成", "未完成", "未完了");
    public static readonly Phrase Exercise = new(572004, "First exercise", "首次演习", "首次演習", "初めての演習");
    public static readonly Phrase Resting = new(572005, "Troops resting", "部队休整中", "部隊休整中", "部隊休息中");
    public static readonly Phrase EndRest = new(572006, "End rest", "结束休整", "結束休整", "休息を終える");
    /// <summary>
    /// The five minutes are written into all four texts and not passed in as {0}, so a different
    /// resting time means editing each language here.
    /// </summary>
    public static readonly Phrase RestReason = new(
        572007, "After each win or sweep the army rests for five minutes.", "每次获胜或扫荡后，部队需要休整五分钟。", "每次獲勝或掃蕩後，部隊需要休整五分鐘。", "勝利や掃討のあと、部隊は5分間休息します。");
    public static readonly Phrase RestOffer = new(
        572008, "Watch a video to march again at once!", "观看视频，立即再次出征！", "觀看影片，立即再次出征！", "動画を見れば、すぐに再出撃できます！");

    public static readonly Phrase Attack = new(572010, "To battle", "前往战斗", "前往戰鬥", "戦闘へ");
    public static readonly Phrase Sweep = new(572011, "Sweep", "扫荡", "掃蕩", "掃討");
    public static readonly Phrase DoubleSweep = new(572012, "Sweep ×2", "双倍扫荡", "雙倍掃蕩", "2倍掃討");
    public static readonly Phrase Boss = new(572013, "Boss battle", "首领战", "首領戰", "ボス戦");
    /// <summary>
    /// A sentence without its subject in all four languages, hence the small first letter in
    /// English. The name of the boss has to stand before it.
    /// </summary>
    public static readonly Phrase BossHint = new(572014, "leads the defence in person.", "亲自坐镇防线。", "親自坐鎮防線。", "自ら防衛の指揮を執る。");
    public static readonly Phrase Garrison = new(572016, "Garrison", "驻守", "駐守", "駐屯");
    public static readonly Phrase PostGarrison = new(572017, "Post troops", "派兵驻守", "派兵駐守", "部隊を配置");
    /// <summary>
    /// This id comes after 572016 and 572017. The order of the fields has no effect on the key,
    /// which is made from the id alone.
    /// </summary>
    public static readonly Phrase SweepHint = new(
        572015, "Choose a cleared level on the campaign map: it pays without a fight.", "在战役地图选择已通关的关卡，无需战斗即可获得奖励。",
        "在戰役地圖選擇已通關的關卡，無需戰鬥即可獲得獎勵。", "遠征マップでクリア済みステージを選ぶと、戦わずに報酬がもらえます。");

    /// <summary>
    /// The Chinese texts of this phrase and of ClearAll differ in a single character, the one for
    /// up or down, so they are easily mixed up when edited.
    /// </summary>
    public static readonly Phrase AutoFill = new(572020, "Auto-fill", "一键上阵", "一鍵上陣", "おまかせ");
    public static readonly Phrase ClearAll = new(572021, "Clear", "一键下阵", "一鍵下陣", "全解除");
    public static readonly Phrase March = new(572022, "March!", "出征！", "出征！", "出撃！");
    public static readonly Phrase AddUnitsHint = new(572023, "Click a troop to add a unit", "点击兵种可增加一个单位", "點擊兵種可增加一個單位", "兵種をクリックで1部隊追加");
    public static readonly Phrase ChooseHero = new(572024, "Choose a hero", "选择英雄", "選擇英雄", "英雄を選ぶ");
    public static readonly Phrase Placed = new(572025, "Placed", "已上阵", "已上陣", "配置中");
    public static readonly Phrase SwapHint = new(
        572026, "Placed heroes can be dragged between slots.", "拖动已上阵的英雄可交换位置。", "拖曳已上陣的英雄可交換位置。", "配置した英雄はドラッグで入れ替えられます。");

    public static readonly Phrase Victory = new(572030, "Victory!", "胜利！", "勝利！", "勝利！");
    public static readonly Phrase Defeat = new(572031, "Defeat", "战败", "戰敗", "敗北");
    public static readonly Phrase Wounded = new(572032, "Wounded", "伤兵", "傷兵", "負傷兵");
    public static readonly Phrase NoLosses = new(572033, "Everyone came home unhurt.", "全员平安归来。", "全員平安歸來。", "全員無事に帰還しました。");
    public static readonly Phrase HealWounded = new(572034, "Heal wounded", "救回伤兵", "救回傷兵", "負傷兵を治療");
    public static readonly Phrase Confirm = new(572035, "OK", "确定", "確定", "OK");
    /// <summary>
    /// Ends in a colon in all four languages, so something has to follow it on the screen.
    /// </summary>
    public static readonly Phrase GrowStronger = new(572036, "Grow stronger and try again:", "变强之后再来挑战吧：", "變強之後再來挑戰吧：", "強化してから再挑戦しよう：");
    public static readonly Phrase Talents = new(572037, "Talents", "天赋", "天賦", "才能");

    public static readonly Phrase OnTheMove = new(572040, "On the march", "行军中", "行軍中", "行軍中");
    /// <summary>
    /// The English and Chinese texts lead up to a destination, while the Japanese one only says "on
    /// the move" and is complete without it. Returning is complete in all four languages.
    /// </summary>
    public static readonly Phrase Going = new(572041, "Heading for", "正在前往", "正在前往", "移動中");
    public static readonly Phrase Returning = new(572042, "Heading home", "正在返回", "正在返回", "帰還中");
}
