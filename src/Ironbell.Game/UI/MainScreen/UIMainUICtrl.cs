/*
 * Runs the main screen by tying its events and its frame updates together. OnCreate subscribes the
 * handlers and brings icons, offers and slots into their starting state; OnStart then refreshes
 * the tasks and broadcasts two events that this class itself listens to, so the first drawing
 * takes the same path as later ones. After that OnUpdate drives the clock, the offers, the task
 * hand and the red points, while the rest changes when an event arrives.
 */
using System.Globalization;
using Ironbell.Campus.Time;
using Ironbell.Guide.Tasks;
using Ironbell.Simulation;
using static Ironbell.Campus.Time.TimeManager;
using static Ironbell.Guide.Tutorial.GuideManager;

namespace Ironbell.UI.MainScreen;

/// <summary>The campus's main screen: the clock, the head counts, the notices and offers, and the buttons that open the pop-ups.</summary>
public sealed partial class UIMainUICtrl : UIViewCtrlBase
{
    private readonly Dictionary<ScheduleType, Node> _scheduleIconDic = [];
    /// <summary>
    /// No hour is -1, so the first UpdateClock finds a difference and draws both the text and the
    /// icons.
    /// </summary>
    private int _showHour = -1;
    private int _showMinute = -1;

    public required Label TimeText { get; init; }

    /// <summary>The parent of the activity icons, which are named after their activities.</summary>
    public required Node WorkIcon { get; init; }

    public required Label CurStudentText { get; init; }

    /// <summary>The number of trained soldiers, who are the graduates (bi ye).</summary>
    public required Label BiYeNumText { get; init; }

    /// <summary>
    /// Shown from the start to group A and to players who have completed one of the guides tested
    /// in OnCreate; for others the ActiveBtn event brings it up.
    /// </summary>
    public required Node LevelDesBtn { get; init; }

    public required Node DebugBtn { get; init; }

    private static GameDataManager Save => GameDataManager.instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        // The subscriptions are handed to AutoRelease, which ties them to this screen. They have
        // to be in place before OnStart broadcasts, or the first task button and building check
        // would be missed.
        Array.ForEach(Subscribe(), AutoRelease);
        FindActivityIcons();
        PrepareOffers();
        DebugBtn.Active = Global.IsDebug;

        // Whoever has marched out once keeps the button, even without a victory.
        LevelDesBtn.Active = IsGroupA || IsCompetedGuide(GuideId.B_ShangZhen) || IsCompetedGuide(GuideId.B_BattleSucces) || ChainA.Any(IsCompetedGuide);
        // OnLeftUIShow ignores a slot that is already active, so a slot left on here could not be
        // opened.
        foreach (var slot in LeftGOs)
        {
            slot.Active = false;
        }
    }

    protected override void OnStart()
    {
        // The tasks are refreshed before the broadcast because RefreshTaskButton reads the current
        // task as soon as the event arrives.
        TaskManager.instance.FreshTasks();
        EventManager.OnRefreshTaskUI.BroadCastEvent();
        EventManager.OnShowBuildingRedPoint.BroadCastEvent();
    }

    /// <summary>
    /// UpdateRedPoints limits its own pace; the other three do their checks in every frame.
    /// </summary>
    protected override void OnUpdate()
    {
        UpdateClock();
        UpdateOffers();
        UpdateTaskHand();
        UpdateRedPoints();
    }

    /// <summary>
    /// Builds the list of subscriptions, and OnCreate passes each entry on for release. A new
    /// handler belongs in this list, since one subscribed elsewhere would need its own release.
    /// CheckAffordableBuilding runs often, as UITopUICtrl broadcasts OnShowBuildingRedPoint with
    /// each change of money.
    /// </summary>
    private IRelease[] Subscribe() =>
    [
        EventManager.OnStudentInfoChange.Subscribe(RefreshStudentCounts),
        EventManager.OnHourLater.Subscribe(() => { }), // the clock is read every frame
        EventManager.OnShowBagUI.Subscribe((_, _, _, _, _) => ShowRightSide(false)),
        EventManager.OnShowTaskBagUI.Subscribe((_, _, _, _) => ShowRightSide(false)),
        EventManager.OnHideBagUI.Subscribe(() => ShowRightSide(true)),
        EventManager.OnShowEarnUI.Subscribe(OnShowEarnUI),
        EventManager.OnAdsArrive.Subscribe(OnAdsArrive),
        EventManager.OnAdsClose.Subscribe(OnAdsClose),
        EventManager.OnNightToDay.Subscribe(OnNightToDay),
        EventManager.OnTaskRedPointShow.Subscribe(_ => { }), // the task card shows its own award
        EventManager.OnRefreshTaskUI.Subscribe(RefreshTaskButton),
        EventManager.OnShowBuildingRedPoint.Subscribe(CheckAffordableBuilding),
        EventManager.OnShowPropertyRedPoint.Subscribe(CheckLowNeeds),
        EventManager.OnCardRedPointShow.Subscribe(OnCardRedPointShow),
        EventManager.OnShowCustomerRedPoint.Subscribe(isShown => Node.Child("RightTop/TuJian_Button/redPoint").Active = isShown),
        EventManager.OnResetUI.Subscribe(ResetUI),
        EventManager.OnLeftUIShow.Subscribe(OnLeftUIShow),
        EventManager.OnLeftUIHide.Subscribe(OnLeftUIHide),
        EventManager.OnShowDoubleIncomeTime.Subscribe(OnShowDoubleIncomeTime),
        EventManager.OnShowMainUI.Subscribe(OnShowMainUI),
        EventManager.GOwarBtn.Subscribe(() => TriggerGuideInGame(GuideId.B_ShangZhen, force: false)),
        EventManager.ActiveBtn.Subscribe(() => LevelDesBtn.Active = true),
        EventManager.OnFreeCoinCanGet.Subscribe(canGet => FreeRedPoint.Active = canGet),
        EventManager.OnHeroButtonRedPoint.Subscribe(isShown => HeroRedPoint.Active = isShown),
        EventManager.OnStudentBiYe.Subscribe(isUnderWay => BiYeBtn.Active = isUnderWay),
        EventManager.OnStudentTuiXue.Subscribe(isUnderWay => TuiXueBtn.Active = isUnderWay),
        EventManager.OnShowTuiXueAD.Subscribe(OnShowTuiXueAD),
        EventManager.PropetyRedPoint.Subscribe(() => ManagementRedPoint.Active = false),
    ];

    /// <summary>
    /// Takes down the graduation and drop-out notices and recounts the students. Slots, offers and
    /// red points are left alone.
    /// </summary>
    private void ResetUI()
    {
        BiYeBtn.Active = TuiXueBtn.Active = false;
        RefreshStudentCounts();
    }

    private void OnShowMainUI(bool isShown)
    {
        if (isShown)
        {
            Show(null);
        }
        else
        {
            Hide();
        }
    }

    /// <summary>
    /// The top right corner and the offer column go together. The single offer buttons keep their
    /// own Active state, so those that were open return with the column.
    /// </summary>
    private void ShowRightSide(bool isShown) => Node.Child("RightTop").Active = adsBtnContent.Active = isShown;

    private void FindActivityIcons()
    {
        // Hidden icons are searched too, since an icon may be inactive when the screen is created.
        // The name has to match the enum member exactly, including its case; nodes with other
        // names are passed over.
        foreach (var icon in WorkIcon.AllBelow<Node>(includeInactive: true))
        {
            if (Enum.TryParse(icon.Name, out ScheduleType activity) && activity != ScheduleType.Default)
            {
                _scheduleIconDic[activity] = icon.Inactive();
            }
        }
    }

    private void UpdateClock()
    {
        var time = TimeManager.GetInstance();
        var (hour, minute) = (time.GetCurrentHour(), time.minute);
        // From 7:59 to 8:00 both the text and the icons are redrawn, from 8:00 to 8:01 just the
        // text. The shown values are stored at the end, because the hour test below still needs
        // the old one.
        if ((hour, minute) != (_showHour, _showMinute))
        {
            TimeText.Text = TimeUtil.ClockText(hour, minute);
        }

        if (hour != _showHour)
        {
            foreach (var (activity, icon) in _scheduleIconDic)
            {
                // Several icons can be lit at once, as each activity is asked about separately.
                icon.Active = time.IsBusinessSchedule(activity);
            }
        }

        (_showHour, _showMinute) = (hour, minute);
    }

    private void RefreshStudentCounts()
    {
        // The event can come while there is no GameManager; the labels then keep their last text.
        if (GameManager.HasInstance())
        {
            var campus = GameManager.GetInstance();
            // Registered students over the places counted for them, such as 12/20.
            CurStudentText.Text = $"{campus.GetRegRoleAmount(RoleID.XueSheng)}/{campus.GetItemPointAmount(ItemID.Chuang, RoleID.XueSheng)}";
            BiYeNumText.Text = Save.GetPopulation().ToString(CultureInfo.InvariantCulture);
        }
    }
}
