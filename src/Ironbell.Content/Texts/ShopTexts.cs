/*
 * Supplies the shop's labels, notes and tips as static phrases, each an id followed by English,
 * simplified Chinese, traditional Chinese and Japanese. The ids from 590000 up are grouped in
 * tens: tabs and sections, bonuses, awards, gifts, then managers and officers. Some wordings carry
 * layout as well as words, in the form of line breaks, and one takes a number.
 */
namespace Ironbell.Content.Texts;

/// <summary>The texts of the shop. Its goods are named by <see cref="ProductTexts"/>.</summary>
public static class ShopTexts
{
    public static readonly Phrase Title = new(300037, "Shop", "商城", "商城", "ショップ");
    public static readonly Phrase Bonuses = new(300038, "Your bonuses", "当前加成", "目前加成", "現在のボーナス");
    public static readonly Phrase Diamonds = new(300013, "Diamonds", "钻石", "鑽石", "ダイヤ");
    public static readonly Phrase Money = new(300014, "Money", "金币", "金幣", "コイン");
    /// <summary>
    /// Only the Japanese has a break written into it; the other three leave the line's end to
    /// whatever draws them.
    /// </summary>
    public static readonly Phrase FreeCoinTip = new(300016, "A gift from the bursar", "财务处的赠礼", "財務處的贈禮", "会計係からの\n贈り物");
    /// <summary>
    /// {0} takes the number of hours and must stay in all four wordings: with 2, the English reads
    /// "2 school hours of income". The other three break the line by hand after the hours.
    /// </summary>
    public static readonly Phrase GoldPackTip = new(300044, "{0} school hours of income", "校内{0}小时\n的收益", "校內{0}小時\n的收益", "校内{0}時間分\nの収入");
    public static readonly Phrase Hire = new(300062, "Hire", "聘请", "聘請", "雇う");
    public static readonly Phrase Bought = new(300065, "Owned", "已购买", "已購買", "購入済み");
    public static readonly Phrase Appoint = new(300066, "Appoint", "任命", "任命", "任命");
    public static readonly Phrase TooFewDiamonds = new(300067, "Not enough diamonds", "钻石不足", "鑽石不足", "ダイヤが足りません");

    // Tabs and sections
    public static readonly Phrase GiftTab = new(590000, "Packs", "礼包", "禮包", "パック");
    /// <summary>
    /// The names of the tab fields differ from what is shown: TimeTab reads "Offline", BuildingTab
    /// "Income" and GiftTab "Packs".
    /// </summary>
    public static readonly Phrase TimeTab = new(590001, "Offline", "离线", "離線", "不在時");
    public static readonly Phrase BuildingTab = new(590002, "Income", "收益", "收益", "収入");
    public static readonly Phrase Managers = new(590003, "Offline Managers", "离线经理", "離線經理", "留守番マネージャー");
    public static readonly Phrase Officers = new(590004, "Staff Officers", "参谋军官", "參謀軍官", "参謀士官");
    public static readonly Phrase GoldPacks = new(170355, "Money for Diamonds", "钻石换金币", "鑽石換金幣", "ダイヤでコインを購入");

    // The bonuses; each has its figure on the next line.
    public static readonly Phrase MaxOfflineTime = new(590010, "Offline time\n", "离线时长\n", "離線時長\n", "不在時間\n");
    /// <summary>
    /// The break at the end puts the figure on a line of its own, so it must close each wording.
    /// OfflineIncome has the same words without the break, under its own id, and a change of term
    /// has to be made in both.
    /// </summary>
    public static readonly Phrase OfflineIncomeBonus = new(590011, "Offline income\n", "离线收益\n", "離線收益\n", "不在時の収入\n");
    public static readonly Phrase TotalIncomeBonus = new(590012, "All income\n", "全部收益\n", "全部收益\n", "全収入\n");

    // Awards
    public static readonly Phrase SkipAds = new(590020, "Rewards without videos", "免看视频领奖励", "免看影片領獎勵", "動画なしで報酬");
    /// <summary>
    /// The same words as MaxOfflineTime, but with no break at the end, so text that follows stays
    /// on the line.
    /// </summary>
    public static readonly Phrase OfflineTime = new(590021, "Offline time", "离线时长", "離線時長", "不在時間");
    public static readonly Phrase OfflineIncome = new(590022, "Offline income", "离线收益", "離線收益", "不在時の収入");
    public static readonly Phrase TotalIncome = new(590023, "All income", "全部收益", "全部收益", "全収入");
    public static readonly Phrase Hero = new(590024, "Hero", "英雄", "英雄", "英雄");
    public static readonly Phrase Wait = new(590025, "Waiting time", "等待时间", "等待時間", "待ち時間");

    // Gifts
    public static readonly Phrase NoAdsNote = new(590030, "Every video offer pays at once, for good.", "永久生效，视频奖励立即到账。", "永久生效，影片獎勵立即入帳。", "動画報酬がずっと即もらえます。");
    public static readonly Phrase HeroPackNote = new(590031, "A strong arm for your first battles.", "初上战场的得力帮手。", "初上戰場的得力幫手。", "初陣に頼れる強肩です。");
    public static readonly Phrase OfficerPackNote = new(590032, "An old hand, and his sea chest too.", "老将出马，还带来了他的家当。", "老將出馬，還帶來了他的家當。", "ベテランが蓄えを持って着任。");
    /// <summary>
    /// The pack's contents are spelled out by hand here and in the next two notes. Nothing in the
    /// text follows the goods themselves, so a change to what a pack holds, or to a manager's name,
    /// must be repeated in all four languages.
    /// </summary>
    public static readonly Phrase LuxuryPackNote = new(590033, "With the Quartermaster and the Adjutant.", "包含军需官和副官。", "包含軍需官和副官。", "補給官と副官を含みます。");
    public static readonly Phrase LegendPackNote = new(590034, "With the Financial Expert and the Senior Officer.", "包含理财专家和高级军官。", "包含理財專家和高級軍官。", "財務の専門家と\n上級士官を含みます。");
    public static readonly Phrase BundleNote = new(590035, "With No Ads and every manager and staff officer.", "包含免广告及全部经理和参谋军官。", "包含免廣告及全部經理和參謀軍官。", "広告なしと、全マネージャー・参謀士官を含みます。");

    // Managers and officers
    public static readonly Phrase Quartermaster = new(590040, "Minds the stores while you are away.", "你不在时，他替你看好仓库。", "你不在時，他替你看好倉庫。", "留守の間、倉庫を守ります。");
    /// <summary>
    /// The Japanese lines of several managers are broken by hand; when one is reworded, its break
    /// has to be placed again.
    /// </summary>
    public static readonly Phrase Financier = new(590041, "Never lets a coin lie idle.", "从不让一枚金币闲着。", "從不讓一枚金幣閒著。", "コインを一枚も\n遊ばせません。");
    public static readonly Phrase Diplomat = new(590042, "Finds patrons in every time zone.", "在每个时区都能找到赞助人。", "在每個時區都能找到贊助人。", "世界中で\n後援者を見つけます。");
    public static readonly Phrase Adjutant = new(590043, "Has the forms signed before you ask.", "你还没开口，文件已经签好。", "你還沒開口，文件已經簽好。", "頼む前に書類が片づきます。");
    public static readonly Phrase SeniorOfficer = new(590044, "Runs the school like clockwork.", "把学校管得像钟表一样准。", "把學校管得像鐘錶一樣準。", "学校を時計のように\n動かします。");
    public static readonly Phrase General = new(590045, "His name alone opens every purse.", "光凭名号就能筹来经费。", "光憑名號就能籌來經費。", "その名だけで\n資金が集まります。");
}
