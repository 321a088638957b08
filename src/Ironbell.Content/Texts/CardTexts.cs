/*
 * Wordings for the card collection, the card boxes and the turning of newly won cards. The first
 * group covers when a box can be opened: free, for a video, after a wait, or not before tomorrow.
 * The second, from 580000 on, captions the pages, qualities and buttons.
 */
namespace Ironbell.Content.Texts;

/// <summary>The words of the card pages. The cards' own names and descriptions stand beside the cards.</summary>
public static class CardTexts
{
    public static readonly Phrase Watch = new(141, "Video", "看视频", "看影片", "動画");
    /// <summary>
    /// A suffix without a placeholder: the caller puts the remaining time in front, as in "2:05 to
    /// go". The English wording starts with a space that must stay, while the others join on
    /// directly.
    /// </summary>
    public static readonly Phrase UntilFree = new(142, " to go", "后免费", "後免費", "後に無料");
    public static readonly Phrase UsedUp = new(143, "Back tomorrow", "明日再来", "明日再來", "また明日");
    public static readonly Phrase Level = new(144, "Level {0}", "等级 {0}", "等級 {0}", "レベル {0}");
    public static readonly Phrase Free = new(1882, "Free", "免费", "免費", "無料");
    /// <summary>
    /// {0} counts the videos still to be watched, not those already seen.
    /// </summary>
    public static readonly Phrase VideosMissing =
        new(400126, "Videos until it is free: {0}", "再看{0}次视频免费", "再看{0}次影片免費", "あと動画{0}回で無料");

    public static readonly Phrase Collection = new(580000, "Card Collection", "卡牌收藏", "卡牌收藏", "カードコレクション");
    public static readonly Phrase Cards = new(580001, "Cards", "卡牌", "卡牌", "カード");
    public static readonly Phrase Heroes = new(580002, "Heroes", "英雄", "英雄", "英雄");
    public static readonly Phrase Common = new(580003, "Common", "普通", "普通", "ノーマル");
    public static readonly Phrase Rare = new(580004, "Rare", "稀有", "稀有", "レア");
    public static readonly Phrase Epic = new(580005, "Epic", "史诗", "史詩", "エピック");
    public static readonly Phrase GetCards = new(580006, "Get cards", "获取卡牌", "獲取卡牌", "カードを入手");
    public static readonly Phrase Boxes = new(580007, "Card Boxes", "卡牌宝箱", "卡牌寶箱", "カードボックス");
    /// <summary>
    /// Heads the cards that a box guarantees as a minimum, as the Japanese wording makes plain.
    /// </summary>
    public static readonly Phrase AtLeast = new(580008, "At least", "至少包含", "至少包含", "最低保証");
    public static readonly Phrase YourCards = new(580009, "Your Cards", "获得卡牌", "獲得卡牌", "獲得カード");
    public static readonly Phrase TurnAll = new(580010, "Turn all", "一键翻开", "一鍵翻開", "すべてめくる");
    public static readonly Phrase Skip = new(580011, "Skip", "跳过", "跳過", "スキップ");
    public static readonly Phrase ClickOn = new(580012, "Click to continue", "点击继续", "點擊繼續", "クリックで次へ");
    public static readonly Phrase Done = new(580013, "Done", "完成", "完成", "完了");
}
