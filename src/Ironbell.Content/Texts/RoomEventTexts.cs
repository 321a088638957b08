/*
 * Gives one window its fixed wording: each field is a phrase built once, when the class is
 * initialised, from an id and then English, simplified Chinese, traditional Chinese and Japanese,
 * in that order. The ids run on from 610030 to 610037.
 */
namespace Ironbell.Content.Texts;

/// <summary>The texts of the window that a room's event icon opens.</summary>
public static class RoomEventTexts
{
    public static readonly Phrase Title = new(610030, "Something's Up", "突发状况", "突發狀況", "トラブル発生");
    public static readonly Phrase Report = new(610031, "There is a commotion in one of the rooms. Will you look into it?",
        "有个房间里闹哄哄的，要去看看吗？", "有個房間裡鬧哄哄的，要去看看嗎？", "どこかの部屋が騒がしいようです。様子を見に行きますか？");
    public static readonly Phrase LookIntoIt = new(610032, "Look into it", "去处理", "去處理", "見に行く");
    public static readonly Phrase NotNow = new(610033, "Not now", "稍后再说", "稍後再說", "あとで");
    /// <summary>
    /// The half minute is written out in the text, as 30 seconds in Japanese, so a change to the
    /// wait means editing all four wordings.
    /// </summary>
    public static readonly Phrase TimeUp = new(610034, "Time is up, and nobody came. Let it pass, or take another half minute?",
        "时间到了，还没有人处理。就此作罢，还是再等半分钟？", "時間到了，還沒有人處理。就此作罷，還是再等半分鐘？", "時間切れです。見送りますか？それとも、あと30秒待ちますか？");
    public static readonly Phrase LetItPass = new(610035, "Let it pass", "算了", "算了", "見送る");
    public static readonly Phrase TryAgain = new(610036, "Try again", "再试一次", "再試一次", "もう一度");
    public static readonly Phrase Settled = new(610037, "Order is restored. Well handled!", "秩序恢复了，处理得漂亮！", "秩序恢復了，處理得漂亮！", "騒ぎは収まりました。お見事です！");
}
