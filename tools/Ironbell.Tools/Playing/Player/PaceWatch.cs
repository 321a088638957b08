/*
 * Samples the game once per second of play and keeps the longest waits, the largest balance and
 * the first moment of each milestone. Look does the sampling and must be called at least once a
 * second, because durations are counts of its samples and not differences between clock times.
 * AddTo finally writes the results into the figures, together with the ledger's hours.
 */
using Ironbell.Battle.Levels;
using Ironbell.Guide.Tasks;

namespace Ironbell.Tools.Playing.Player;

/// <summary>Times the player's progress and waits. It looks once a second, and knows nothing of what the player intends.</summary>
public sealed class PaceWatch
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int OpeningSeconds = 15 * SecondsPerMinute;

    private readonly Stretch _wait = new();
    private readonly Stretch _openingWait = new();
    private readonly Stretch _purchaseGap = new();
    private readonly Stretch _task = new();
    private readonly Ledger _ledger;
    /// <summary>
    /// Stars and claimed tasks at the previous sample, against which TimeWaits recognises a
    /// purchase or a claim.
    /// </summary>
    private (float Stars, int Tasks) _before;
    private float _largestBalance;
    private int _seconds;
    private int? _firstGraduation;
    private int? _lastTask;
    private int? _lastLevel;
    private int? _lastStar;

    public PaceWatch(Ledger ledger) => _ledger = ledger;

    /// <summary>
    /// The first graduation is not required, only the last task, the last level and the full stars.
    /// </summary>
    public bool IsFinished => _lastTask.HasValue && _lastLevel.HasValue && _lastStar.HasValue;

    private static GameDataManager Save => GameDataManager.instance;
    private static MapData Map => Save.GetMapData();
    private static float Stars => Save.GetStarByMap(Map.id);

    /// <summary>The end of a line of the daily report.</summary>
    public string Progress =>
        $", {Map.taskCompletedIds.Count} tasks, {Stars:0.00} stars, {Commander.LevelsWon} levels, {Map.merit:0} merit, "
        + $"{Map.population:0} soldiers, {Save.GetDiamond():0} diamonds after {In(SecondsPerHour, _seconds)} hours";

    public PlayFigures AddTo(PlayFigures figures)
    {
        // The hour under way needs its balances too before the hours are handed over.
        _ledger.EndHour();
        // Stars are cut and not rounded, so 4.999 is reported as 4.99 and does not pass for a full
        // five.
        return figures with
        {
            TasksDone = Map.taskCompletedIds.Count,
            TasksTotal = GameConfigManager.instance.TaskConfig.Count,
            Stars = Math.Round((decimal)Stars, 2, MidpointRounding.ToZero),
            LevelsWon = Commander.LevelsWon,
            HoursPlayed = In(SecondsPerHour, _seconds),
            LastTaskHours = In(SecondsPerHour, _lastTask),
            LastLevelHours = In(SecondsPerHour, _lastLevel),
            FiveStarsHours = In(SecondsPerHour, _lastStar),
            FirstGraduationMinutes = In(SecondsPerMinute, _firstGraduation),
            LongestOpeningWaitSeconds = _openingWait.Longest,
            LongestWaitMinutes = In(SecondsPerMinute, _wait.Longest),
            LongestPurchaseGapMinutes = In(SecondsPerMinute, _purchaseGap.Longest),
            LongestTaskMinutes = In(SecondsPerMinute, _task.Longest),
            LargestBalance = _largestBalance,
            OfflineHoursToCap = Ledger.OfflineHoursToCap(),
            Hourly = _ledger.Hours,
        };
    }

    public void Look(double seconds)
    {
        // A call moves the count on by one second at most. With 10 counted, 10.9 is ignored and 11
        // is taken; a jump to 13 also counts just 11, and later calls catch up.
        if (seconds < _seconds + 1)
        {
            return;
        }

        _seconds++;
        if (_seconds % SecondsPerHour == 0)
        {
            _ledger.EndHour();
        }

        TimeWaits();
        _largestBalance = ((float[])[_largestBalance, Save.GetMoney(), Save.GetDiamond(), Map.merit, Map.population]).Max();
        // Each of these keeps the second at which its condition was first seen to hold, even if
        // the condition lapses afterwards.
        _firstGraduation ??= NowIf(Map.graduationNum > 0);
        _lastTask ??= NowIf(ActiveTask.Current is null);
        _lastLevel ??= NowIf(Commander.LevelsWon == LeveDesignManager.LastLevel);
        _lastStar ??= NowIf(Stars == Config.MAP_MAX_STAR_NUM);
    }

    /// <summary>
    /// A moment that has not come stays null; 5400 seconds in hours give 1.5.
    /// </summary>
    private static double? In(int unit, int? seconds) => seconds is { } known ? Math.Round((double)known / unit, 2) : null;

    /// <summary>Only a level or the task's building counts; other buildings and hires could only shorten the waits.</summary>
    private static bool CanBuySomething() =>
        Upgrade.All.Any(upgrade => upgrade.Price <= Save.GetMoney()) || Errand.Of(ActiveTask.Current, Upgrade.All)?.Price <= Save.GetMoney();

    private int? NowIf(bool isReached) => isReached ? _seconds : null;

    private void TimeWaits()
    {
        var now = (Stars, Tasks: Map.taskCompletedIds.Count);
        var isBuilding = now.Stars < Config.MAP_MAX_STAR_NUM;
        var isWaiting = isBuilding && !CanBuySomething();
        _wait.Count(isWaiting);
        // After the opening this counts false, which ends the run but keeps the longest. A wait
        // from second 890 to 1000 gives 11 here and 111 in the general wait.
        _openingWait.Count(isWaiting && _seconds <= OpeningSeconds);
        // Unchanged stars stand for nothing bought; once the stars are full, the gap is no longer
        // timed.
        _purchaseGap.Count(isBuilding && now.Stars == _before.Stars);
        _task.Count(ActiveTask.Current is not null && now.Tasks == _before.Tasks);
        if (now.Tasks > _before.Tasks)
        {
            Console.WriteLine($"  Task {Map.taskCompletedIds[^1]} is claimed after {In(SecondsPerMinute, _seconds)} minutes.");
        }

        // Must come last, as the comparisons above need the previous sample.
        _before = now;
    }

    /// <summary>The most seconds for which something has held without a break.</summary>
    private sealed class Stretch
    {
        private int _running;

        public int Longest { get; private set; }

        public void Count(bool holds)
        {
            // Holding for two samples, failing and holding again runs 1, 2, 0, 1 and leaves a
            // longest of 2.
            _running = holds ? _running + 1 : 0;
            Longest = Math.Max(Longest, _running);
        }
    }
}
