using Ironbell.Guide.Tutorial;
using Ironbell.Services;
using Ironbell.Simulation;
using Ironbell.UI.Cameras;

namespace Ironbell.Campus.Time;

// Leaving and coming back: the save on the way out, and the time away on the way in.
public sealed partial class TimeManager
{
    private const int FirstGuideHour = 9;

    private static readonly TimeSpan ShortestAbsence = TimeSpan.FromMinutes(5);

    private readonly Absence _absence = new();

    /// <summary>False while the game is in the background with an absence yet to be counted.</summary>
    private bool _isAddHour = true;

    public enum TimeType
    {
        Hour = 0,
        Minute = 1,
        Second = 2,
    }

    public static bool IsCheckedOffline { get; private set; }

    /// <param name="isInit">Only shows the hour, for the campus to load by; the offline check proper follows when it stands.</param>
    public void StartCheckOffline(bool isInit)
    {
        LoadTimetable();
        if (isInit)
        {
            // Not stored yet, or the offline check would add the same absence on top.
            SetHourImmediate(HourAfter(GetOfflineTimeToInt(TimeType.Second)));
            updateBusinessDic();
            ResumeMusic();
        }
        else
        {
            Run(CheckOffline());
        }

        IsInit = true;
    }

    /// <summary>The time away; less than five minutes count as none.</summary>
    /// <param name="doubleIncomeUse">Asks for the plain seconds instead, however few.</param>
    public int GetOfflineTimeToInt(TimeType type, bool doubleIncomeUse = false)
    {
        if (!doubleIncomeUse && _absence.Span is { } span && span < ShortestAbsence)
        {
            Log.Info(FormattableString.Invariant($"离线时间少于5分钟，离线了{span.TotalSeconds}秒"));
            return 0;
        }

        return GetOfflineCdTimeToInt(type, doubleIncomeUse);
    }

    /// <summary>The time away, however short.</summary>
    public int GetOfflineCdTimeToInt(TimeType type, bool doubleIncomeUse = false)
    {
        if (_absence.Span is not { } span)
        {
            Log.Info("第一次登陆，没有保存离线时间");
            return 0;
        }

        return int.CreateSaturating((doubleIncomeUse ? TimeType.Second : type) switch
        {
            TimeType.Hour => span.TotalHours,
            TimeType.Minute => span.TotalMinutes,
            _ => span.TotalSeconds,
        });
    }

    public void ResetDoubleIncomeTime() => Save.ReduceDoubleIncomeTime(GetOfflineTimeToInt(TimeType.Second, doubleIncomeUse: true));

    public void SaveTimeData()
    {
        if (GameManager.HasInstance() && GameManager.GetInstance().MainCamera is { } camera)
        {
            CameraMemory.Store(camera);
        }

        Preferences.Current.Set(OnlineTimePreference, OnlineTime);

        // Quitting while loading or minimised must not wipe out an absence that has not been counted.
        if (IsCheckedOffline && _isAddHour)
        {
            _absence.NoteLeaving();
        }

        Save.SaveGame();
        UserBehavior.instance.SendData();
    }

    /// <summary>Winds the clock down before the campus is left.</summary>
    public void ResetManager()
    {
        StopRoutines();
        IsCheckStudentProperty = false;
        SaveTimeData();
        IsInit = false;
    }

    protected override void OnBackground()
    {
        if (IsCheckedOffline)
        {
            SaveTimeData();
            _isAddHour = false;
            Log.Info("在线时长=" + Config.onlineTime);
            Analytics.Attribute(Config.Event.pindle_game_logout, ("onlinetime", Config.onlineTime));
            Config.onlineTime = 0;
        }
    }

    protected override void OnForeground()
    {
        if (!_isAddHour)
        {
            _isAddHour = true;
            Run(CheckOffline());
        }

        UserBehavior.instance.SendData();
    }

    protected override void OnQuit() => SaveTimeData();

    private int HourAfter(int secondsAway)
    {
        var hoursAway = secondsAway / (long)GetRealTimeByGameHour(1);
        return (int)((Math.Max(Save.GetOfflineHour((int)Global.curMapID), 0) + hoursAway) % HoursPerDay);
    }

    private IEnumerator<Wait> CheckOffline()
    {
        yield return Wait.Until(() => GuideManager.IsStart);
        var secondsAway = GetOfflineTimeToInt(TimeType.Second);

        // A guide keeps its hour: at night it would wait for a student whom nobody registers.
        Hour = HourAfter(GuideManager.IsRunning ? 0 : secondsAway);
        Log.Info($"{_hour} + 离线时间为:{secondsAway}");
        if (Save.IsOpeningTutorial())
        {
            Hour = FirstGuideHour;
        }

        updateBusinessDic();
        if (secondsAway != 0 && !GuideManager.IsRunning)
        {
            EventManager.OnPopUI.BroadCastEvent("OfflineProfit");
        }

        // From here on any save holds the hour that was moved, and soon the profit, so none may hold the absence too.
        _absence.NotePresence();
        IsCheckedOffline = true;
        CheckDoor();
        ResumeMusic();
        ResetDoubleIncomeTime();
        EventManager.OnCheckBusiness.BroadCastEvent();
    }
}
