using System.Diagnostics;
using Ironbell.Battle;
using Ironbell.Battle.Levels;
using Ironbell.Content.Battle.Tables;
using Ironbell.Content.Campus;

namespace Ironbell.Tools.Playing;

/// <summary>Times the largest battle, the best army against the last level, for as long as the two sides are fighting.</summary>
public sealed class BattleBench
{
    /// <param name="easel">Also draws every frame.</param>
    public BattleBench(int seed, int framesPerSecond, Easel? easel)
    {
        using var folder = new TemporaryFolder();
        Playthrough.Plant(() => CampusSaves.FullSchool(), folder.Path);
        using var game = new Playthrough(folder.Path, seed, framesPerSecond);
        easel?.Show(game.Stage);

        var battle = TrialArmy.Best.March(LeveDesignManager.LastLevel);
        while (battle.State != BattleManager.ActionStatus.Settle)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            if (battle.State == BattleManager.ActionStatus.Attack)
            {
                Logic.Add(Stopwatch.GetElapsedTime(start));
                easel?.Draw(Drawing);
            }
        }

        easel?.Hide();
        Errors = game.Log.Errors;
    }

    public Timings Logic { get; } = new();

    public Timings Drawing { get; } = new();

    public IReadOnlyList<string> Errors { get; }
}
