/*
 * Collects the wording of four offers, for double income, offline profit, the night skip and
 * drop-outs, after a few phrases that are not tied to one of them. The ids from 560000 up move on
 * by ten for each offer, while those below 1000 and 300088 lie outside that scheme. Some phrases
 * are templates that need one or two values, and others are openings that an amount has to follow.
 */
namespace Ironbell.Content.Texts;

/// <summary>The texts of the offers that a video pays for.</summary>
public static class OfferTexts
{
    public static readonly Phrase NoVideo = new(300088, "No video is ready. Please try again later.", "暂无可播放的视频，请稍后再试", "暫無可播放的影片，請稍後再試", "再生できる動画がありません。あとでお試しください");
    public static readonly Phrase Watch = new(560000, "Watch", "观看", "觀看", "動画を見る");
    public static readonly Phrase NoThanks = new(560001, "No, thanks", "不了", "不用了", "やめておく");
    /// <summary>
    /// Accept and Collect differ in English and Chinese but share one Japanese text, so Japanese
    /// players cannot tell them apart by wording.
    /// </summary>
    public static readonly Phrase Accept = new(560002, "Accept", "收下", "收下", "受け取る");
    public static readonly Phrase Collect = new(560003, "Collect", "领取", "領取", "受け取る");

    // Double income
    public static readonly Phrase DoubleCap = new(21, "Up to {0} minutes can be stored", "最多可累积{0}分钟", "最多可累積{0}分鐘", "最大{0}分までためられます");
    /// <summary>
    /// {0} is the number of videos between two rewards. The text does not say how many diamonds are
    /// earned.
    /// </summary>
    public static readonly Phrase DiamondRule = new(145, "Every {0} videos also earn diamonds", "每观看{0}次视频还可获得钻石", "每觀看{0}次影片還可獲得鑽石", "動画{0}回ごとにダイヤももらえます");
    /// <summary>
    /// Expects the number still left and not the number watched: after 3 of 10 videos, {0} is 7.
    /// </summary>
    public static readonly Phrase VideosLeft = new(146, "Videos left today: {0}", "今日剩余次数：{0}", "今日剩餘次數：{0}", "本日の残り回数：{0}");
    public static readonly Phrase DoubleTitle = new(560010, "Double Income", "双倍收益", "雙倍收益", "収入2倍");
    public static readonly Phrase DoubleTip = new(560011, "Hourly income is doubled while the time lasts.", "倒计时期间，学校每小时的收入翻倍。", "倒數期間，學校每小時的收入加倍。", "残り時間がある間、毎時の収入が2倍になります。");
    /// <summary>
    /// The 15 minutes are fixed in the text, so the time that a video adds has to agree with them.
    /// </summary>
    public static readonly Phrase DoubleWatch = new(560012, "+15 minutes", "+15分钟", "+15分鐘", "+15分");

    // Offline profit
    public static readonly Phrase AwayBeyondCap = new(26, "You were away for {0}; {1} h of that counts.", "你离开了{0}，其中{1}小时计入收益。", "你離開了{0}，其中{1}小時計入收益。", "{0}の不在のうち、{1}時間分が対象です。");
    /// <summary>
    /// The form with one value; AwayBeyondCap also takes the hours that count. In both, {0} must
    /// bring its own unit, while {1} is a bare number of hours: "9 h" and 8 give "You were away for
    /// 9 h; 8 h of that counts."
    /// </summary>
    public static readonly Phrase Away = new(27, "You were away for {0}.", "你离开了{0}。", "你離開了{0}。", "{0}の不在でした。");
    /// <summary>
    /// An unfinished sentence in English and Chinese, to be completed by the amount shown with it.
    /// </summary>
    public static readonly Phrase EarnedAway = new(28, "Meanwhile the school earned", "这段时间学校赚取了", "這段時間學校賺取了", "その間の学校の収入");
    public static readonly Phrase AwayCap = new(29, "The school earns for up to {0} h while you are away.", "离线收益最多累积{0}小时。", "離線收益最多累積{0}小時。", "不在中の収入は最大{0}時間分までです。");
    public static readonly Phrase WelcomeBack = new(560020, "Welcome Back!", "欢迎回来！", "歡迎回來！", "おかえりなさい！");
    public static readonly Phrase CollectDouble = new(560021, "Collect double", "双倍领取", "雙倍領取", "2倍受け取る");
    public static readonly Phrase WithVideo = new(560022, "With a video", "观看视频可得", "觀看影片可得", "動画を見ると");

    // Night skip
    public static readonly Phrase NightTitle = new(560030, "Skip the Night", "跳过黑夜", "跳過黑夜", "夜をスキップ");
    /// <summary>
    /// Promises the night's takings as well as the morning, so skipping the time alone would not
    /// keep the promise.
    /// </summary>
    public static readonly Phrase NightTip = new(560031, "Everyone is fast asleep. Go straight to the morning, and find the night's takings on your desk.", "大家都睡熟了。马上跳到清晨，还能领取夜间的收入。", "大家都睡熟了。馬上跳到清晨，還能領取夜間的收入。", "みんなぐっすり眠っています。\n朝へ進めて、夜の間の収入を受け取りましょう。");
    public static readonly Phrase NightWatch = new(560032, "To morning", "跳到清晨", "跳到清晨", "朝にする");

    // Drop-outs
    public static readonly Phrase DropOutTitle = new(560040, "Cadets Are Leaving!", "学员要退学了！", "學員要退學了！", "退学の危機！");
    public static readonly Phrase DropOutTip = new(560041, "They are worn out and have packed their bags. Talk them round, and they return in good spirits.", "他们身心俱疲，已经收拾好了行李。\n劝一劝，他们就会精神饱满地归队。", "他們身心俱疲，已經收拾好了行李。\n勸一勸，他們就會精神飽滿地歸隊。", "疲れ果てて荷物をまとめてしまいました。\n説得すれば、元気になって戻ってきます。");
    public static readonly Phrase DropOutWatch = new(560042, "Keep them", "挽留他们", "挽留他們", "引き止める");
}
