/*
 * Supplies the offers' texts in two ways: most are static fields, while the seven day names are
 * generated into the list Days. As that list is a property and not a static phrase field, Phrases
 * hands its contents over through IPhraseSource. That is also why the class is not static, since a
 * static class cannot implement an interface. A phrase added as a field needs no change to
 * Phrases, but another generated list would.
 */
namespace Ironbell.Content.Texts;

/// <summary>The texts of the offers hub and its four offers.</summary>
public sealed class PaidOfferTexts : IPhraseSource
{
    public static readonly Phrase LoginTitle = new(591000, "Seven-Day Login", "七日登录", "七日登入", "7日間ログイン");
    public static readonly Phrase LoginNote = new(591001, "A gift for every day that you look in.", "每天登录都有一份礼物。", "每天登入都有一份禮物。", "毎日ログインでプレゼント。");
    public static readonly Phrase ClaimAgain = new(591002, "Claim again", "再领一次", "再領一次", "もう一度");

    public static readonly Phrase FirstPayNote = new(591010, "One purchase brings a hero and three days of gifts.", "购买一次，即得英雄和连续三天的礼物。", "購買一次，即得英雄和連續三天的禮物。", "一度の購入で、\n英雄と3日分の特典。");
    /// <summary>
    /// The colour tags are part of the text and enclose {0} in all four languages. They have to
    /// stay in pairs around it, or the colour would cover the wrong words.
    /// </summary>
    public static readonly Phrase ClaimIn = new(591011, "Ready in <color=#00FF00>{0}</color>", "<color=#00FF00>{0}</color>后可领取", "<color=#00FF00>{0}</color>後可領取", "あと<color=#00FF00>{0}</color>で受取可能");
    /// <summary>
    /// Has no placeholder: the number is shown in front, as in 60 "minutes of offline income".
    /// </summary>
    public static readonly Phrase MinutesOfIncome = new(591012, "minutes of offline income", "分钟离线收益", "分鐘離線收益", "分間の不在時収入");

    public static readonly Phrase CardsTitle = new(591020, "Weekly & Monthly Cards", "周卡与月卡", "週卡與月卡", "定期パス");
    public static readonly Phrase CardsNote = new(591021, "Diamonds at once, and supplies every day.", "立得钻石，每天还有补给。", "立得鑽石，每天還有補給。", "すぐにダイヤ、毎日の補給も。");
    public static readonly Phrase Lasts = new(591022, "Lasts {0} days", "持续{0}天", "持續{0}天", "{0}日間有効");
    public static readonly Phrase DaysLeft = new(591023, "Days left: <color=#00FF00>{0}</color>", "剩余天数:<color=#00FF00>{0}</color>", "剩餘天數:<color=#00FF00>{0}</color>", "残り<color=#00FF00>{0}</color>日");
    public static readonly Phrase AtOnce = new(591024, "On purchase", "购买立得", "購買立得", "購入時");
    public static readonly Phrase EveryDay = new(591025, "Every day", "每日可领", "每日可領", "毎日");

    /// <summary>
    /// The step of five battles is written out in each language, so the steps at which the fund
    /// pays have to match it.
    /// </summary>
    public static readonly Phrase FundNote = new(591030, "Every five battles won pay a dividend.", "每攻克五关，领取一次分红。", "每攻克五關，領取一次分紅。", "5ステージごとに配当。");
    public static readonly Phrase FundHint = new(591031, "Click a golden award to claim it. The fund also pays for chapters won before.", "点击金色奖励即可领取。购买基金后，已通关章节也能补领。", "點擊金色獎勵即可領取。購買基金後，已通關章節也能補領。", "金色の報酬をクリックして受け取ります。購入前のクリア分も対象です。");
    public static readonly Phrase ChaptersWon = new(591032, "Chapters won", "通关章节", "通關章節", "クリアした章");

    /// <summary>"Day 1" to "Day 7".</summary>
    public static IReadOnlyList<Phrase> Days { get; } =
        [.. Enumerable.Range(1, 7).Select(day => new Phrase(591040 + day, $"Day {day}", $"第{day}天", $"第{day}天", $"{day}日目"))];

    /// <summary>
    /// Returns the list built once at initialisation, with the ids 591041 to 591047. Day 1 is at
    /// index 0 and has the id 591040 + 1.
    /// </summary>
    public IEnumerable<Phrase> Phrases() => Days;
}
