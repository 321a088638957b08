using Ironbell.Cards;
using Ironbell.Guide.Tutorial;
using Ironbell.Services.Offers;
using Ironbell.Simulation;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Students;
using Ironbell.UI.Audio;
using static Ironbell.Guide.Tutorial.GuideManager;

namespace Ironbell.Campus.Time;

/// <summary>The school's clock: a game minute lasts half a second, and every new hour books the money and saves the game.</summary>
public sealed partial class TimeManager : MonoSingleton<TimeManager>
{
    public const int DaybreakHour = 6;

    private const int HoursPerDay = 24;
    private const int MinutesPerHour = 60;
    private const int DayCountHour = 8;
    private const int LastNightSkipHour = 4;
    private const int NightSkipMinute = 30;
    private const int HiringGuideHour = 14;
    private const string DayCountPreference = "WarDays";

    private static readonly (int Hour, int Minute) CarParkGuideTime = (9, 45);

    private float timer;
    private int _hour;
    private bool _isPause;

    public static bool IsInit { get; private set; }

    /// <summary>The save always holds the last hour that was set, as the hour from which an absence counts.</summary>
    public int Hour
    {
        get => _hour;
        set
        {
            _hour = value;
            Save.SetOfflineHour((int)Global.curMapID, value);
        }
    }

    public int minute { get; private set; }

    /// <summary>The game days counted so far.</summary>
    public int timeskip { get; private set; }

    /// <summary>The hourly pass over the students is under way, so their list must not change.</summary>
    public bool IsCheckStudentProperty { get; private set; }

    /// <summary>Last, so that the save on quitting holds what the other quit hooks have paid.</summary>
    public override int Order => RunOrder.Last;

    private static GameDataManager Save => GameDataManager.instance;

    public int GetCurrentHour() => _hour;

    public int GetCurrentMinute() => minute;

    public float GetRealTimeByGameHour(float hours) => hours * MinutesPerHour * Config.REALSECOND_GAMEMINUTE;

    public void SetCurTime(int hours) => Hour = hours;

    /// <summary>Shows an hour without storing it.</summary>
    public void SetHourImmediate(int hour) => _hour = hour;

    public void SetTimePause(bool isPause) => _isPause = isPause;

    public void SetHourAndMinute(int hour, int minute)
    {
        Hour = hour;
        this.minute = minute;
        updateBusinessDic();
        AudioManager.GetInstance().PlayNormalBackgroundMusic();
    }

    public void DebugAddHour(int hours)
    {
        AdvanceHours(hours);
        foreach (var student in GameManager.GetInstance().RolesOf(RoleID.XueSheng))
        {
            PassHourFor(student);
        }

        SettleHour();
    }

    protected override void Init()
    {
        OnlineTime = Preferences.Current.Number(OnlineTimePreference);
        timeskip = Preferences.Current.Integer(DayCountPreference);
        StartCheckOffline(isInit: true);
    }

    protected override void OnUpdate()
    {
        CountOnlineTime();
        if (!Global.IsLoadDone || GameManager.IsBattleRunning)
        {
            return;
        }

        CoolOffersDown();
        AdvanceClock();
        FadeToNextTrack();
        CardSystem.SaveTimeSinceStart();
        PulseEachSecond();
    }

    /// <summary>False for one who is not enrolled, to whom the hour does nothing.</summary>
    private static bool PassHourFor(Role role)
    {
        if (role is not Student { IsRegistered: true, IsDestroyed: false } student)
        {
            return false;
        }

        student.PropertyReduceByHour();
        student.CheckEventPriority();
        return true;
    }

    /// <summary>At most one minute a frame; the rest of a long frame is caught up afterwards.</summary>
    private void AdvanceClock()
    {
        timer += Clock.Delta;
        if (timer < Config.REALSECOND_GAMEMINUTE)
        {
            return;
        }

        timer -= Config.REALSECOND_GAMEMINUTE;
        if (_isPause)
        {
            return;
        }

        // Not going on before the hour's save is on the disk keeps a power cut from costing over an hour.
        SaveStore.Current.Settle();
        if (++minute == MinutesPerHour)
        {
            BeginHour();
        }

        CheckMinute();
    }

    private void BeginHour()
    {
        AdvanceHours(1);
        IsCheckStudentProperty = true;
        Run(CheckStudentProperty());
        SettleHour();
        Log.Info($"当前时间 hour:{_hour}");
        if (_hour == DayCountHour)
        {
            CountDay();
        }

        if (IsCheckedOffline)
        {
            _absence.NotePresence();
        }

        Save.SaveGame();
    }

    private void AdvanceHours(int hours)
    {
        minute = 0;
        Hour = _hour + hours < HoursPerDay ? _hour + hours : 0;
        if (_hour == 0)
        {
            Spawner.GetInstance().ResetAfterDayIdx();
        }

        updateBusinessDic();
    }

    private void SettleHour()
    {
        EventManager.OnCheckBusiness.BroadCastEvent();
        CheckEarn();
        CheckDoor();
    }

    private void CountDay()
    {
        Preferences.Current.Set(DayCountPreference, ++timeskip);
        Log.Info("===============timeskip==========" + timeskip);
        if (timeskip > 1 && SeverManager.GetInstance().curTypeTest == SeverManager.TypeTest.Test_B && !GuideManager.IsRunning)
        {
            EventManager.GOwarBtn.BroadCastEvent();
        }
    }

    private void CheckMinute()
    {
        if (_hour >= DaybreakHour)
        {
            EventManager.OnNightToDay.BroadCastEvent(false);
        }

        SoundReveille();
        if (_hour <= LastNightSkipHour && minute == NightSkipMinute)
        {
            EventManager.OnNightToDay.BroadCastEvent(true);
            GuideManager.Offer(GuideId.SkipDay);
        }

        if ((_hour, minute) == CarParkGuideTime && GuideManager.IsEitherTourOver)
        {
            GuideManager.Offer(GuideId.TingCheChang);
        }

        if (_hour == HiringGuideHour)
        {
            GuideManager.Offer(GuideId.ZhaoMu);
        }
    }

    /// <summary>One student a frame, so that a new hour in a full school costs no long frame.</summary>
    private IEnumerator<Wait> CheckStudentProperty()
    {
        if (GameManager.GetInstance().RoleDic.TryGetValue(RoleID.XueSheng, out var students))
        {
            for (var i = 0; i < students.Count; i++)
            {
                if (PassHourFor(students[i]))
                {
                    yield return Wait.NextFrame;
                }
            }

            EventManager.OnShowPropertyRedPoint.BroadCastEvent();
        }

        IsCheckStudentProperty = false;
    }
}
