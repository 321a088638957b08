namespace Ironbell.Content.Texts;

/// <summary>The texts of the offers that a video pays for.</summary>
public static class OfferTexts
{
    public static readonly Phrase NoVideo = new(300088, "No video is ready. Please try again later.", "暂无可播放的视频，请稍后再试", "暫無可播放的影片，請稍後再試", "再生できる動画がありません。あとでお試しください");
    public static readonly Phrase Watch = new(560000, "Watch", "观看", "觀看", "動画を見る");
    public static readonly Phrase NoThanks = new(560001, "No, thanks", "不了", "不用了", "やめておく");
}
