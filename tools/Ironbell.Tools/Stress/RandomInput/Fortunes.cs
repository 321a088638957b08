using Ironbell.Content.Guides;

namespace Ironbell.Tools.Stress.RandomInput;

/// <summary>Varies the save that each of the monkey's games begins with, since random clicks alone never get rich, far or ruined.</summary>
internal static class Fortunes
{
    private const int Windfall = 200_000;
    private const int Debt = 5000;

    private static readonly Action<SaveData, Random>[] InTurn = [(_, _) => { }, Enrich, SkipTasks, Enrich, Ruin];

    /// <summary>Changes the running game's save, before its campus is loaded. The first game is left as it is.</summary>
    public static void Deal(int game, Random dice)
    {
        var save = GameDataManager.instance.GetData();

        // A planted school has students but has had no guide; it stands for one that is long past its tutorial.
        if (save is { completeGuideIds: [], maps: [{ students.Count: > 0 }, ..] })
        {
            GuideScripts.Skip(save);
        }

        InTurn[game % InTurn.Length](save, dice);
    }

    private static void Enrich(SaveData save, Random dice)
    {
        var share = dice.NextSingle();
        save.money += share * Windfall * 100;
        save.diamond += MathF.Round(share * Windfall / 10);
        save.maps[0].merit += MathF.Round(share * Windfall);
        save.maps[0].population += MathF.Round(share * Windfall / 100);
    }

    /// <summary>Each task leads somewhere else. Every kind of task is as likely to come next as any other.</summary>
    private static void SkipTasks(SaveData save, Random dice)
    {
        var tasks = GameConfigManager.instance.TaskConfig.Values;
        var next = dice.Pick([.. dice.Pick([.. tasks.GroupBy(task => task.taskType)])]);
        save.maps[0].tasks.Clear();
        save.maps[0].taskCompletedIds.Clear();
        save.maps[0].taskCompletedIds.AddRange(tasks.TakeWhile(task => task != next).Select(task => task.id));
    }

    /// <summary>Staff leave a school that is in debt, and neglected students drop out.</summary>
    private static void Ruin(SaveData save, Random dice)
    {
        save.money = -dice.Next(Debt);
        foreach (var student in save.maps[0].students.Where(_ => dice.OneIn(2)))
        {
            student.property = student.property.ConvertAll(_ => 0f);
        }
    }
}
