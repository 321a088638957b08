/*
 * Provides the quiz window's phrases, of which two are templates: Hints takes two values and
 * FullReward one. The others are shown as they stand, and Rules has the quiz's numbers written
 * into its words.
 */
namespace Ironbell.Content.Texts;

/// <summary>The texts of the quiz window.</summary>
public static class QuizTexts
{
    /// <summary>
    /// {0} comes before the slash and {1} after it, so 1 and 3 give "Hint 1/3"; swapped values
    /// would read "Hint 3/1".
    /// </summary>
    public static readonly Phrase Hints = new(180007, "Hint {0}/{1}", "提示 {0}/{1}", "提示 {0}/{1}", "ヒント {0}/{1}");
    public static readonly Phrase FullReward = new(180014, "Watch a video and all {0} soldiers enlist.",
        "观看视频，{0}名士兵全部入伍。", "觀看影片，{0}名士兵全部入伍。", "動画を見ると{0}人全員が入隊します。");
    public static readonly Phrase Title = new(610010, "Recruiting Quiz", "征兵问答", "徵兵問答", "募兵クイズ");
    /// <summary>
    /// Ten questions and ten seconds are spelt out in each language, so changing either in the quiz
    /// means changing all four texts.
    /// </summary>
    public static readonly Phrase Rules = new(610011, "Ten questions, ten seconds each. Every right answer brings more soldiers to your army!",
        "共十道题，每题限时十秒。\n答对越多，入伍的士兵就越多！", "共十道題，每題限時十秒。\n答對越多，入伍的士兵就越多！", "全10問、制限時間は1問10秒。\n正解するほど多くの兵士が入隊します！");
    public static readonly Phrase Start = new(610012, "Start", "开始答题", "開始答題", "スタート");
    public static readonly Phrase Right = new(610013, "Right", "答对", "答對", "正解");
    public static readonly Phrase Wrong = new(610014, "Wrong", "答错", "答錯", "不正解");
    public static readonly Phrase Soldiers = new(610015, "Soldiers", "士兵", "士兵", "兵士");
    public static readonly Phrase TakeAll = new(610016, "Take them all", "全部领取", "全部領取", "全員受け取る");
    /// <summary>
    /// The line break after the question is in all four languages, unlike in Rules, where the
    /// English has none.
    /// </summary>
    public static readonly Phrase LeaveQuestion = new(610017, "Leave the quiz?\nNo soldiers will enlist.",
        "要退出问答吗？\n退出后无法获得士兵。", "要退出問答嗎？\n退出後無法獲得士兵。", "クイズをやめますか？\n兵士は入隊しません。");
    public static readonly Phrase Leave = new(610018, "Leave", "退出", "退出", "やめる");
    public static readonly Phrase Stay = new(610019, "Stay", "继续", "繼續", "続ける");
}
