/*
 * Supplies the captions, notices and help of the hero and troops windows as fixed phrases, each
 * with an id and four wordings in the order English, simplified Chinese, traditional Chinese,
 * Japanese. The ids from 2421 to 2460 cover the troops' levels, unlocking and counts, and those
 * from 572100 the captions and help. Wordings with {0} or {1} are formats for the caller to fill,
 * so a placeholder has to stay in all four, or one language loses its number.
 */
namespace Ironbell.Content.Texts;

/// <summary>The texts of the hero and troops windows.</summary>
public static class ArmyTexts
{
    public static readonly Phrase Crew = new(2421, "Crew {0}", "人口 {0}", "人口 {0}", "人員 {0}");
    public static readonly Phrase MarchLimit = new(2422, "March limit {0}", "出战上限 {0}", "出戰上限 {0}", "出撃上限 {0}");
    /// <summary>
    /// The level goes in as a bare number: 7 gives "Infantry LV.7". The "LV." is part of the
    /// wording here and in the four captions that follow.
    /// </summary>
    public static readonly Phrase Infantry = new(2423, "Infantry LV.{0}", "步兵 LV.{0}", "步兵 LV.{0}", "歩兵 LV.{0}");
    public static readonly Phrase Artillery = new(2424, "Artillery LV.{0}", "火炮 LV.{0}", "火砲 LV.{0}", "砲兵 LV.{0}");
    public static readonly Phrase Tanks = new(2425, "Tanks LV.{0}", "坦克 LV.{0}", "坦克 LV.{0}", "戦車 LV.{0}");
    public static readonly Phrase Warships = new(2426, "Warships LV.{0}", "军舰 LV.{0}", "軍艦 LV.{0}", "軍艦 LV.{0}");
    public static readonly Phrase Fighters = new(2427, "Fighters LV.{0}", "战机 LV.{0}", "戰機 LV.{0}", "戦闘機 LV.{0}");
    /// <summary>
    /// The number stands in front in English and Chinese but behind in Japanese, so the cost must
    /// be passed in and not glued to a word.
    /// </summary>
    public static readonly Phrase MeritCost = new(2428, "{0} merit", "{0}功勋", "{0}功勳", "功績{0}");
    public static readonly Phrase NewTroops = new(2430, "New troops!", "新兵种解锁！", "新兵種解鎖！", "新兵種を解放！");
    public static readonly Phrase NewModel = new(2431, "New model!", "型号升级！", "型號升級！", "新型を配備！");
    /// <summary>
    /// The building's name is written out in this and the next three notices, not filled in, so
    /// renaming a building means editing them too. Infantry has no such notice.
    /// </summary>
    public static readonly Phrase ArtilleryLocked = new(2432, "Build the Artillery Ground to unlock artillery.", "建造炮兵阵地后解锁火炮", "建造砲兵陣地後解鎖火砲", "砲兵陣地を建てると砲兵が解放されます");
    public static readonly Phrase TanksLocked = new(2433, "Build the Tank School to unlock tanks.", "建造坦克训练场后解锁坦克", "建造坦克訓練場後解鎖坦克", "戦車訓練場を建てると戦車が解放されます");
    public static readonly Phrase WarshipsLocked = new(2434, "Build the Training Ship to unlock warships.", "建造训练舰后解锁军舰", "建造訓練艦後解鎖軍艦", "練習艦を建てると軍艦が解放されます");
    public static readonly Phrase FightersLocked = new(2435, "Build the Airfield to unlock fighters.", "建造机场后解锁战机", "建造機場後解鎖戰機", "飛行場を建てると戦闘機が解放されます");
    public static readonly Phrase ArtilleryUnlocked = new(
        2436, "Artillery can now march with you. It shells the enemy from far behind the line.", "火炮可以出征了，它能从后方远程轰击敌人。", "火砲可以出征了，它能從後方遠程轟擊敵人。", "砲兵が出撃できるようになりました。後方から敵を砲撃します。");
    public static readonly Phrase TanksUnlocked = new(
        2437, "Tanks can now march with you. Their armour shields the infantry.", "坦克可以出征了，厚重的装甲能掩护步兵。", "坦克可以出征了，厚重的裝甲能掩護步兵。", "戦車が出撃できるようになりました。厚い装甲で歩兵を守ります。");
    public static readonly Phrase WarshipsUnlocked = new(
        2438, "Warships can now sail with you. Their guns reach inland from the sea.", "军舰可以出征了，舰炮能从海上支援陆战。", "軍艦可以出征了，艦砲能從海上支援陸戰。", "軍艦が出撃できるようになりました。海上から陸を砲撃します。");
    public static readonly Phrase FightersUnlocked = new(
        2439, "Fighters can now fly with you. Their bombs hit whole groups.", "战机可以出征了，一枚炸弹就能命中成群的敌人。", "戰機可以出征了，一枚炸彈就能命中成群的敵人。", "戦闘機が出撃できるようになりました。爆弾で敵をまとめて叩きます。");
    /// <summary>
    /// Names no troop type, so one note serves whichever troops get a new model, unlike the four
    /// unlocking notes above.
    /// </summary>
    public static readonly Phrase NewModelNote = new(
        2440, "With their new equipment these troops are stronger in every way.", "换装新装备后，该兵种的各项属性都提升了。", "換裝新裝備後，該兵種的各項屬性都提升了。", "新装備により、この兵種のすべての能力が上がりました。");
    /// <summary>
    /// {0} is the number owned and {1} the total: 3 and 12 give "Recruited 3/12". Ids 2455, 2458
    /// and 2459 are used by CampusNoticeTexts and BattleTexts, so look there before taking a number
    /// below this one.
    /// </summary>
    public static readonly Phrase Owned = new(2460, "Recruited {0}/{1}", "已拥有 {0}/{1}", "已擁有 {0}/{1}", "所持 {0}/{1}");

    public static readonly Phrase Heroes = new(572100, "Heroes", "英雄", "英雄", "英雄");
    public static readonly Phrase Troops = new(572101, "Troops", "部队", "部隊", "部隊");
    /// <summary>
    /// This is strength in battle. The Health of BenefitTexts is a cadet's wellbeing and has other
    /// words in Chinese and Japanese, so the two cannot share a phrase.
    /// </summary>
    public static readonly Phrase Health = new(572102, "Health", "生命", "生命", "体力");
    public static readonly Phrase Attack = new(572103, "Attack", "攻击", "攻擊", "攻撃");
    public static readonly Phrase Defence = new(572104, "Defence", "防御", "防禦", "防御");
    public static readonly Phrase Dodge = new(572105, "Dodge", "闪避", "閃避", "回避");
    public static readonly Phrase Skill = new(572106, "Signature move", "招牌技能", "招牌技能", "得意技");
    public static readonly Phrase LevelUp = new(572107, "Level up", "升级", "升級", "強化");
    /// <summary>
    /// Japanese speaks of a rank where the other languages speak of stars. TopStar and HeroHelp
    /// keep to the same word and should change with it.
    /// </summary>
    public static readonly Phrase StarUp = new(572108, "Add a star", "升星", "升星", "ランクアップ");
    public static readonly Phrase TopLevel = new(572109, "Top level", "已满级", "已滿級", "レベル最大");
    public static readonly Phrase TopStar = new(572110, "All stars won", "已满星", "已滿星", "ランク最大");
    public static readonly Phrase Obtain = new(572111, "Card boxes", "前往获取", "前往獲取", "カード箱へ");
    public static readonly Phrase Growth = new(572112, "Growth per level", "每级成长", "每級成長", "レベルごとの成長");
    public static readonly Phrase Splendid = new(572113, "Splendid!", "太棒了！", "太棒了！", "やった！");
    public static readonly Phrase NotRecruited = new(
        572117, "Not recruited yet. Heroes come from card boxes and from battles.", "尚未招募。英雄可从卡牌宝箱和战斗奖励中获得。", "尚未招募。英雄可從卡牌寶箱和戰鬥獎勵中獲得。", "未所持です。英雄はカード箱や戦闘報酬で仲間になります。");
    /// <summary>
    /// The blank line parts the advice on levels from that on stars. The words about green figures
    /// hold only while the window shows the growth in that colour.
    /// </summary>
    public static readonly Phrase HeroHelp = new(
        572118,
        "Merit raises a hero's level; the green figures show what each level adds.\n\nStars make every level count for more. They cost fragments, " +
        "which all heroes of one quality share. A hero you already have turns into fragments.",
        "消耗功勋可提升英雄等级，绿色数字是每级的成长。\n\n升星能提高每级的成长，需要消耗碎片。同品质的英雄共用碎片，重复获得的英雄会转化为碎片。",
        "消耗功勳可提升英雄等級，綠色數字是每級的成長。\n\n升星能提高每級的成長，需要消耗碎片。同品質的英雄共用碎片，重複獲得的英雄會轉化為碎片。",
        "功績で英雄のレベルが上がります。緑の数字は1レベルごとの成長です。\n\nランクを上げると成長が大きくなります。必要な欠片は同じレア度の英雄で共通で、重複した英雄は欠片になります。");
}
