using Ironbell.Campus.Time;

namespace Ironbell.Battle.Map;

// The rest after a win or a sweep. It counts down while the map is hidden, and while the game is closed.
public sealed partial class LevelDesign
{
    public const int CoolDownSeconds = 300;

    private const string SecondsLeftPreference = "curCdtime";
    private const string SecondsPassedPreference = "curFillAmount";

    /// <summary>The seconds until the next tick.</summary>
    private float nextTime = 1;

    /// <summary>The seconds that have passed.</summary>
    private float fillamout;

    /// <summary>The count-down, in minutes and seconds.</summary>
    public required Label _CD { get; init; }

    /// <summary>The cool-down's overlay, whose child "blue" fills up.</summary>
    public required Node Blue { get; init; }

    /// <summary>The seconds left; the full length while no cool-down runs.</summary>
    public int curTime { get; private set; } = CoolDownSeconds;

    public bool isCding { get; private set; }

    private Visual _Blue => field ??= Blue.Child<Visual>("blue");

    public void CloseTimeDown() => (curTime, fillamout, isCding, Blue.Active) = (CoolDownSeconds, 0, false, false);

    protected override void OnUpdate()
    {
        if (!isCding)
        {
            return;
        }

        Blue.Active = true;
        if (curTime > 0 && (nextTime -= Clock.Delta) <= 0)
        {
            curTime--;
            nextTime++;
            fillamout++;
            ShowTimeLeft();
        }

        _Blue.Fill = fillamout / CoolDownSeconds;
        if (curTime <= 0)
        {
            CloseTimeDown();
        }
    }

    protected override void OnBackground() => StoreCoolDown();

    protected override void OnForeground() => StoreCoolDown();

    protected override void OnQuit() => StoreCoolDown();

    private void BeginCoolDown()
    {
        isCding = true;
        ShowTimeLeft();
    }

    private void ShowTimeLeft() => _CD.Text = $"{curTime / 60:D2}:{curTime % 60:D2}";

    private void StoreCoolDown()
    {
        // The full length means that none runs, so one that a settlement began on quitting is stored a second short.
        Preferences.Current.Set(SecondsLeftPreference, $"{(isCding ? Math.Min(curTime, CoolDownSeconds - 1) : curTime)}");
        Preferences.Current.Set(SecondsPassedPreference, fillamout);
    }

    private void RestoreCoolDown()
    {
        if (!Preferences.Current.Contains(SecondsLeftPreference))
        {
            Log.Info("还没存储过离线数据，不做任何操作");
            return;
        }

        var left = Global.IntParse(Preferences.Current.Text(SecondsLeftPreference));
        if (left < CoolDownSeconds)
        {
            // A clock that was set back must not lengthen the wait.
            var away = Math.Max(0, TimeManager.GetInstance().GetOfflineCdTimeToInt(TimeManager.TimeType.Second));
            curTime = Math.Max(0, left - away);
            fillamout = Preferences.Current.Number(SecondsPassedPreference) + away;
            BeginCoolDown();
        }
    }
}
