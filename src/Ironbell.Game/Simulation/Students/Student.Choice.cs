using Ironbell.Campus;
using Ironbell.Campus.Time;
using Ironbell.Cards;
using Ironbell.Guide.Tutorial;

namespace Ironbell.Simulation.Students;

// Which kind of room a student goes to next.
public sealed partial class Student
{
    private const int NeedShift = 500;
    private const int HoursBetweenVisits = 3;
    private const float SlowestRun = 15;

    /// <summary>The longest that a student takes to get ready, in seconds from the full hour: an hour and a half.</summary>
    private const float LongestGettingReady = 45;

    private readonly Dictionary<RoomType, REDomain> _activities = [];
    private readonly List<REDomain> _rePriorityList = [];
    private readonly Dictionary<RoomType, int> _LimitDic = [];
    private (RoomType Type, Action? Arrived) _nextVisit;
    private bool _isComputeSpeed;

    /// <summary>The present visit is being cut short for the next.</summary>
    private bool _isCalledAway;

    private Action BeginNextVisitAction => field ??= BeginNextVisit;

    private RoomType TargetRoomType => (RoomType)GameConfigManager.instance.GetRoomType((int)TargetRoomId);

    public override void UpdateLogic()
    {
        base.UpdateLogic();
        if (!WasUpdated || !Spawner.IsInit || m_CurrentRE != _routine)
        {
            return;
        }

        if (!IsRegistered)
        {
            LeaveIfDeskClosed();
        }
        else if (Data.IsOpeningTutorial())
        {
            changeRoomTarget(RoomType.SuShe, null);
            SetIsRun(!IsInRoom);
        }
        else
        {
            ChoosePace();
            checkPriorityList();
        }
    }

    /// <summary>Ranks the activities: those that serve the weakest property first, unless all is well and classes are on.</summary>
    public void CheckEventPriority()
    {
        var keepsToTable = property.GetMin(out var weakest) >= ContentFrom && TimeManager.GetInstance().IsOpenedSchedule(TimeManager.ScheduleType.ShangKe, 0);
        property.GetMax(out var strongest);
        _rePriorityList.Clear();
        foreach (var (type, row) in GameConfigManager.instance.StudentActivity)
        {
            if ((type == RoomType.BaoDao && IsRegistered) || !GameManager.GetInstance().GetRoomsByType(type).Any(IsBuilt))
            {
                continue;
            }

            var activity = _activities.GetValueOrDefault(type) ?? (_activities[type] = new REDomain(row, _LimitDic));
            var shift = keepsToTable ? 0 : activity.Serves(weakest) ? -NeedShift : activity.Serves(strongest) ? NeedShift : 0;
            activity.Priority = row.priority + shift;
            _rePriorityList.Add(activity);
        }

        Global.Shuffle(_rePriorityList);
        _rePriorityList.Sort(static (one, other) => one.Priority.CompareTo(other.Priority));
    }

    /// <summary>Starts a new day for every limited activity.</summary>
    public void ClearLimitDic() => _LimitDic.Clear();

    /// <summary>Sends the student to a kind of room, unless it is there already; false if it can use none of that kind.</summary>
    /// <param name="cb">Runs when it has arrived.</param>
    public bool changeRoomTarget(RoomType roomType, Action? cb)
    {
        if (!HasUsableRoom(roomType))
        {
            return false;
        }

        if (TargetRoomType != roomType || m_CurrentRE!.isCompleted)
        {
            (_nextVisit, _isCalledAway) = ((roomType, cb), true);
            m_CurrentRE!.EndingEvent(BeginNextVisitAction);
        }

        return true;
    }

    /// <summary>
    /// How long it still takes to get ready before it walks out for its next visit, when that visit takes it out of its bedroom
    /// or to the bathhouse: a whole dormitory goes there at the same hour, to rooms that serve a few at a time. The time is drawn
    /// anew each time and counted from the full hour, so that the dormitory leaves in a stream instead of arriving as one heap.
    /// Nobody dawdles while a guide shows the player what the students do.
    /// </summary>
    public float GetReadySeconds()
    {
        var isUnhurried = TargetRoomId == RoomID.BedRoom || _nextVisit.Type == RoomType.SuSheWSJ;
        if (!IsRegistered || !_isCalledAway || IsInSpecialEvent || m_CurrentRE != _routine || !isUnhurried || GuideManager.IsRunning)
        {
            return 0;
        }

        return Math.Max(0, Dice.Range(0, LongestGettingReady) - TimeManager.GetInstance().minute * Config.REALSECOND_GAMEMINUTE);
    }

    private static bool IsBuilt(Room room) => room.IsBuilt && room.Parent.IsBuilt;

    private void checkPriorityList()
    {
        foreach (var activity in _rePriorityList)
        {
            if (TakesUp(activity))
            {
                return;
            }
        }
    }

    private bool TakesUp(REDomain activity)
    {
        var type = activity.RoomType;
        if (activity.LimitType == StudentActivityLimitType.NoLimit)
        {
            return changeRoomTarget(type, null);
        }

        if (!TimeManager.GetInstance().IsBusiness(type, out var window))
        {
            return false;
        }

        var hasHadItsTurn = _LimitDic.TryGetValue(type, out var mark) && activity.LimitType switch
        {
            StudentActivityLimitType.TimeLineLimit => mark == window,
            StudentActivityLimitType.HourLimit => mark > 0,
            _ => true,
        };
        if (hasHadItsTurn)
        {
            return TargetRoomType == type && !_routine.isCompleted;
        }

        activity.Mark = activity.LimitType == StudentActivityLimitType.HourLimit ? HoursBetweenVisits : window;
        return changeRoomTarget(type, activity.RecordVisit);
    }

    private void CountDownHourLimits()
    {
        foreach (var activity in _rePriorityList)
        {
            if (activity.LimitType == StudentActivityLimitType.HourLimit && _LimitDic.GetValueOrDefault(activity.RoomType) > 0)
            {
                _LimitDic[activity.RoomType]--;
            }
        }
    }

    private void BeginNextVisit()
    {
        var (type, arrived) = _nextVisit;
        _isCalledAway = false;
        var usable = GameManager.GetInstance().GetRoomsByType(type).Where(room => CanUse(room, type)).ToList();
        if (!IsRegistered || m_CurrentRE != _routine || usable.Min() is not { } target)
        {
            return;
        }

        // Among several rooms of one id the routine chooses, so only a lone room knows that it is expected.
        if (usable.Count(room => room.id == target.id) == 1)
        {
            target.WillEnterRoleNum++;
        }

        SetRoomTarget(target.id);
        _routine.StartEvent(arrived);
    }

    /// <summary>Asked at every update, hence without a query.</summary>
    private bool HasUsableRoom(RoomType type)
    {
        var rooms = GameManager.GetInstance().GetRoomsByType(type);
        for (var i = 0; i < rooms.Count; i++)
        {
            if (CanUse(rooms[i], type))
            {
                return true;
            }
        }

        return false;
    }

    private bool CanUse(Room room, RoomType type) =>
        IsBuilt(room)
        && (room.Parent.id != BuildingID.Dormitory || room.Parent.Uid == Global.GetBuildingUid(RegisterPointUid))
        && (!Global.IsNeedWorker((int)type) || Data.GetBuildingData(room.Uid).workers.Count > 0);

    private void ChoosePace()
    {
        if (IsInRoom || TargetRoomId == RoomID.BedRoom)
        {
            _isComputeSpeed = false;
            if (AI.TopSpeed > SlowestRun * CardSystem.SpeedFactor)
            {
                SetIsRun(false);
            }
        }
        else if (!_isComputeSpeed && AI.TopSpeed < FastestWalk * CardSystem.SpeedFactor && AI.DistanceLeft > HurryDistance)
        {
            _isComputeSpeed = true;
            SetIsRun(true);
        }
    }

    private void LeaveIfDeskClosed()
    {
        if (!GuideManager.IsRunning && !IsInRoom && property.Study == 0 && _routine.IsCanChangeRE()
            && !TimeManager.GetInstance().IsBusiness(RoomType.BaoDao, out _))
        {
            _leave.IsGraduation = false;
            TransitionToEvent(_leave);
        }
    }

    /// <summary>One activity in a student's ranking.</summary>
    private sealed class REDomain
    {
        private readonly RoomCondition _row;

        public REDomain(RoomCondition row, Dictionary<RoomType, int> limits)
        {
            _row = row;
            RecordVisit = () => limits[RoomType] = Mark;
        }

        public RoomType RoomType => (RoomType)_row.roomType;

        public StudentActivityLimitType LimitType => (StudentActivityLimitType)_row.roomLimitType;

        /// <summary>Lower comes first.</summary>
        public int Priority { get; set; }

        /// <summary>What a visit leaves among the limits: the business window, or the hours until the next visit.</summary>
        public int Mark { get; set; }

        public Action RecordVisit { get; }

        public bool Serves(StudentPropertyName name) => _row.targetProperties.Contains((int)name);
    }
}
