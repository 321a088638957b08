using Ironbell.UI.Audio;
using Ironbell.UI.Effects;

namespace Ironbell.Guide.Tasks;

/// <summary>The main task as it stands at one moment: what the task window, the main screen and the level-up drawer all show.</summary>
public sealed record ActiveTask(TaskConfig Config, TaskDomain Domain, int Value)
{
    /// <summary>None once the last task of the map is claimed.</summary>
    public static ActiveTask? Current => FirstOf(GameDataManager.instance.GetMapData().tasks);

    public bool IsReached => Value >= Domain.targetValue;

    /// <summary>The progress from 0 to 1.</summary>
    public float Share => IsReached ? 1 : (float)Value / Domain.targetValue;

    /// <summary>The progress in figures, such as "3/5".</summary>
    public string Tally => $"{Value}/{Domain.targetValue}";

    public static ActiveTask? FirstOf(List<TaskData>? tasks) => tasks is [var first, ..] ? Of(first) : null;

    public static ActiveTask? Of(TaskData task) => TaskManager.instance.TaskDic.TryGetValue(task.id, out var domain)
        ? new(GameConfigManager.instance.TaskConfig[task.id], domain, task.value)
        : null;

    /// <summary>Completes a task and flies its award in: diamonds if it says so, else money. A task pays only once.</summary>
    /// <param name="loc">Names the source in the diamond log.</param>
    /// <param name="soundAt">Where the claim is heard.</param>
    public static void Claim(TaskConfig config, string loc, Node soundAt)
    {
        if (Current is not { IsReached: true } task || task.Config.id != config.id)
        {
            return;
        }

        var save = GameDataManager.instance;
        TaskManager.instance.CompleteTask(config.id);
        AudioManager.GetInstance().PlaySound(AudioManager.SoundName.LingQuJiangLi, soundAt);
        if (config.awardType == (int)RewardType.diamond)
        {
            AwardUtil.FlyIn(EffectManager.ParticleName.UIDiamond, () => save.AddDiamond(loc, config.awardValue));
        }
        else
        {
            AwardUtil.FlyIn(EffectManager.ParticleName.UIMoney, () => save.AddMoney(config.awardValue));
        }
    }
}
