/*
 * Wordings for the panels shown in place of a video, a purchase, a restore and a rating, with the
 * buttons they share. Each panel has a title and a note, and its ids start at a new ten. The notes
 * tell the player that no network is used, no money taken or nothing sent, so they have to be
 * revised if a panel ever does more.
 */
namespace Ironbell.Content.Texts;

/// <summary>The texts of the panels that stand in for a phone's videos, store and rating dialog.</summary>
public static class HostTexts
{
    public static readonly Phrase Cancel = new(560200, "Cancel", "取消", "取消", "キャンセル");
    public static readonly Phrase Understood = new(560201, "OK", "好的", "好的", "OK");

    public static readonly Phrase VideoTitle = new(560210, "A Short Break", "稍事休息", "稍事休息", "ちょっとひと休み");
    /// <summary>
    /// Promises the reward only to those who stay to the end, so leaving early must not pay out.
    /// </summary>
    public static readonly Phrase VideoNote = new(560211, "This stands in for a video and uses no network. Stay to the end for your reward.", "此动画代替视频，不使用网络。看完即可获得奖励。", "此動畫代替影片，不使用網路。看完即可獲得獎勵。", "動画の代わりのアニメーションです。通信は行いません。最後まで見ると報酬を獲得できます。");

    public static readonly Phrase PurchaseTitle = new(560220, "Simulated Purchase", "模拟购买", "模擬購買", "購入シミュレーション");
    public static readonly Phrase PurchaseNote = new(560221, "This purchase is simulated: nothing is charged, and no network is used.", "这是模拟购买：不会扣款，也不使用网络。", "這是模擬購買：不會扣款，也不使用網路。", "この購入はシミュレーションです。料金はかからず、通信も行いません。");
    public static readonly Phrase Confirm = new(560222, "Confirm", "确认", "確認", "確定する");

    public static readonly Phrase RestoreTitle = new(560230, "Your Purchases", "已购内容", "已購內容", "購入済みの商品");
    /// <summary>
    /// Rests on purchases being kept in the saved game, which is why restoring has nothing to do.
    /// </summary>
    public static readonly Phrase RestoreNote = new(560231, "Purchases live in your saved game, so there is nothing to restore. The game uses no network and takes no money.", "已购内容保存在存档中，无需恢复。本游戏不使用网络，也不收取费用。", "已購內容保存在存檔中，無需恢復。本遊戲不使用網路，也不收取費用。", "購入内容はセーブデータに保存されているため、復元は不要です。通信や課金は行いません。");

    /// <summary>
    /// Only the English wording contains the game's name.
    /// </summary>
    public static readonly Phrase RatingTitle = new(560240, "Enjoying Ironbell?", "玩得开心吗？", "玩得開心嗎？", "楽しんでいますか？");
    /// <summary>
    /// The Chinese wordings break the line themselves, while English and Japanese rely on the label
    /// to wrap.
    /// </summary>
    public static readonly Phrase RatingNote = new(560241, "There is no store to rate the game in, and nothing is sent anywhere. If you like it, tell a friend!", "本游戏没有可评分的商店，也不会发送任何内容。\n喜欢的话，就告诉朋友吧！", "本遊戲沒有可評分的商店，也不會傳送任何內容。\n喜歡的話，就告訴朋友吧！", "評価用のストアはなく、何も送信されません。気に入ったら、ぜひお友達に教えてください！");
}
