/*
 * Keeps the product names in one ordered list, in which the position carries meaning: Of turns a
 * shop id into an index, and Phrases passes the same list on for the text table. The phrase ids
 * run in step with it, as 560300 plus the index. Inserting or moving an entry would therefore give
 * the shop ids behind it the wrong names.
 */
namespace Ironbell.Content.Texts;

/// <summary>The names of what the host's store sells.</summary>
public sealed class ProductTexts : IPhraseSource
{
    /// <summary>By product index, which is the shop item's id less one.</summary>
    public static IReadOnlyList<Phrase> Names { get; } =
    [
        new(560300, "No Ads", "免广告", "免廣告", "広告なし"),
        new(560301, "Value Hero Pack", "超值英雄礼包", "超值英雄禮包", "お得な英雄パック"),
        new(560302, "Value Officer Pack", "超值军官礼包", "超值軍官禮包", "お得な士官パック"),
        new(560303, "Luxury Officer Pack", "豪华军官礼包", "豪華軍官禮包", "豪華士官パック"),
        new(560304, "Legendary Officer Pack", "传奇军官礼包", "傳奇軍官禮包", "伝説の士官パック"),
        new(560305, "Complete Bundle", "全套礼包", "全套禮包", "コンプリートパック"),
        new(560306, "Free Gift", "免费礼物", "免費禮物", "無料ギフト"),
        Diamonds(560307, 80),
        Diamonds(560308, 500),
        Diamonds(560309, 1200),
        Diamonds(560310, 2500),
        Diamonds(560311, 6500),
        Diamonds(560312, 14000),
        new(560313, "Quartermaster", "军需官", "軍需官", "補給官"),
        new(560314, "Financial Expert", "理财专家", "理財專家", "財務の専門家"),
        new(560315, "Diplomat", "外交官", "外交官", "外交官"),
        new(560316, "Adjutant", "副官", "副官", "副官"),
        new(560317, "Senior Officer", "高级军官", "高級軍官", "上級士官"),
        new(560318, "Legendary General", "传奇将军", "傳奇將軍", "伝説の将軍"),
        new(560319, "First Purchase Gift", "首充礼包", "首儲禮包", "初回購入特典"),
        new(560320, "Weekly Card", "周卡", "週卡", "ウィークリーパス"),
        new(560321, "Monthly Card", "月卡", "月卡", "マンスリーパス"),
        new(560322, "Battle Fund", "战斗基金", "戰鬥基金", "バトル基金"),
    ];

    /// <summary>
    /// Shop ids start at 1: Of(1) is Names[0], "No Ads", and Of(8) is Names[7], "80 Diamonds". The
    /// list has 23 entries, so 0 or 24 throws.
    /// </summary>
    public static Phrase Of(int shopId) => Names[shopId - 1];

    public IEnumerable<Phrase> Phrases() => Names;

    /// <summary>
    /// Builds the four texts around one count, so the number cannot differ between languages. 14000
    /// gives "14000 Diamonds", without a thousands separator.
    /// </summary>
    private static Phrase Diamonds(int id, int count) => new(id, $"{count} Diamonds", $"{count}钻石", $"{count}鑽石", $"ダイヤ{count}個");
}
