/*
 * Holds the task window's fixed phrases and the hints shown under tasks, each an id with English,
 * simplified Chinese, traditional Chinese and Japanese wording. None has a placeholder, so they
 * can be shown as they stand.
 */
namespace Ironbell.Content.Texts;

/// <summary>The texts of the task window, and the hints under the tasks.</summary>
public static class TaskTexts
{
    public static readonly Phrase Claim = new(3, "Claim", "领取", "領取", "受け取る");
    public static readonly Phrase Go = new(4, "Go", "前往", "前往", "移動");
    public static readonly Phrase Reward = new(131, "Reward", "奖励", "獎勵", "報酬");
    public static readonly Phrase AllDone = new(3009, "Every task is done. Well led, Commandant!", "所有任务都已完成，校长辛苦了！", "所有任務都已完成，校長辛苦了！", "任務はすべて完了です。校長、お見事！");
    public static readonly Phrase Title = new(550000, "Task", "任务", "任務", "任務");
    public static readonly Phrase Introduction = new(550001, "Complete tasks to earn rewards.", "完成任务即可获得奖励。", "完成任務即可獲得獎勵。", "任務を達成して報酬を受け取りましょう。");

    /// <summary>
    /// This hint and the next describe how the game plays, so they need rewording if equipment,
    /// cadets, teachers or desks cease to speed things up.
    /// </summary>
    public static readonly Phrase UseHint = new(550002, "More equipment and more cadets get it done sooner.",
        "设施和学员越多，完成得越快。", "設施和學員越多，完成得越快。", "設備と学生が多いほど早く達成できます。");

    public static readonly Phrase GraduationHint = new(550003, "Cadets pass out once their studies are complete. Teachers and good desks help.",
        "学业修满即可毕业，教师和好课桌能加快进度。", "學業修滿即可畢業，教師和好課桌能加快進度。", "学業を修めると卒業します。教員と良い机が近道です。");
}
