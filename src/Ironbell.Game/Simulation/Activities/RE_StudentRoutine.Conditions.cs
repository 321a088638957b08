/*
 * Decides, check by check, whether the current use of an item is over, and pays out what it
 * yields. RoleActionCondition picks a check by the condition in _itemEvent, the row that Use has
 * set. A check then completes the step, keeps waiting, or leaves the room when WaitAtMost runs
 * out. Timed, served and sleeping uses end in FinishUse, which calls addValue; lessons pay by
 * themselves, and waiting for a free point pays nothing but passes that point on in WishTargetUid.
 * The checks share checkTimer, waitTimer and _isShowObjUI, so each use must leave them reset.
 */
using Ironbell.Campus;
using Ironbell.Campus.Time;
using Ironbell.Simulation.Students;
using Ironbell.UI.Effects;

namespace Ironbell.Simulation.Activities;

// What ends the use of an item, and what it yields.
public partial class RE_StudentRoutine
{
    private const float HoursToWaitForAPoint = 2;
    private const float HoursToWaitForStaff = 0.5f;

    /// <summary>After a use during which the display was hidden, it shows for this long.</summary>
    private const float AfterDisplaySeconds = 1;

    /// <summary>
    /// Set once the display of the current use has been started, because the checks repeat and
    /// would start it again each time. Cleared when the use ends.
    /// </summary>
    private bool _isShowObjUI;

    private Item TargetItem => GameManager.GetInstance().GetItem(role.TargetUid)!;

    private float WorkTime => GameConfigManager.instance.GetItemCheckTime(role.TargetUid);

    protected override void RoleActionCondition()
    {
        // The order matters: sleep and study have their own rules for a Student, while any other
        // role with the same condition falls through to the plain work time.
        switch (_itemEvent.itemConditionType, role)
        {
            case (RoleEventItemConditionType.SleepTime, Student student):
                CheckSleep(student);
                break;
            case (RoleEventItemConditionType.Study, Student student):
                CheckLesson(student);
                break;
            case (RoleEventItemConditionType.Self or RoleEventItemConditionType.SleepTime or RoleEventItemConditionType.Study, _):
                CheckWorkTime();
                break;
            case (RoleEventItemConditionType.WaitWoker, _):
                CheckService();
                break;
            case (RoleEventItemConditionType.CheckTarget, _):
                // Draws a target anew at each check, so a wait may end at any of the success
                // targets. A target without a row counts as taken, since getItemPointUid gives 0
                // for null.
                AwaitPoint(getItemPointUid(EventOf(_itemEvent.GetRandomTargetID(this, ItemEventDomain.TargetType.Success))));
                break;
            case (RoleEventItemConditionType.CheckAllStartItems, _):
                AwaitPoint(FirstFreeStartPoint());
                break;
            default:
                throw new InvalidDataException($"{_itemEvent.targetItemId} has the unknown condition {_itemEvent.itemConditionType}.");
        }
    }

    /// <summary>Uses the item for its work time.</summary>
    protected void CheckWorkTime()
    {
        _isCanBreak = false;
        var workTime = WorkTime;
        ShowProgressOnce(workTime);
        if (HasActedLongerThan(workTime))
        {
            FinishUse();
        }
    }

    /// <param name="checkTime">0 for the item's work time.</param>
    protected virtual void showHeadUI(float checkTime)
    {
        if (_itemEvent.headUIType == RoleEventItemHeadUIType.Progress)
        {
            role.ShowMyCircleUI(checkTime);
        }
        else if (_itemEvent.headUIType == RoleEventItemHeadUIType.Property)
        {
            // Property display is for students only; for other roles the cast gives null and
            // nothing is shown.
            var isRoom = _itemEvent.addValueType is RoleEventItemAddValueType.PropertyRoom or RoleEventItemAddValueType.MoneyAndPropertyRoom;
            (role as Student)?.ShowMyPropertyUI(checkTime, isRoom);
        }
    }

    /// <summary>
    /// Two independent choices: first properties, by room or by item, then merit or money.
    /// MoneyAndPropertyRoom thus raises the properties by the room and also pays money. Roles other
    /// than students yield nothing here.
    /// </summary>
    protected virtual void addValue()
    {
        if (role is not Student student)
        {
            return;
        }

        ShowHiddenProgress();
        // Copied now, so that the reward callbacks below pay for this use even if the role's
        // target has changed when they run.
        var (type, uid) = (_itemEvent.addValueType, role.TargetUid);
        if (type is RoleEventItemAddValueType.PropertyRoom or RoleEventItemAddValueType.MoneyAndPropertyRoom)
        {
            student.PropertyAddByRoom(uid);
        }
        else if (type is RoleEventItemAddValueType.PropertyOneItem or RoleEventItemAddValueType.MoneyAndPropertyOneItem
            or RoleEventItemAddValueType.MeritAndPropertyOneItem)
        {
            student.PropertyAddByItem(uid);
        }

        if (type is RoleEventItemAddValueType.Merit or RoleEventItemAddValueType.MeritAndPropertyOneItem)
        {
            role.Reward(EffectManager.ParticleName.ObjectMerit, () => PayMerit(uid));
        }
        else if (type is RoleEventItemAddValueType.Money or RoleEventItemAddValueType.MoneyAndPropertyOneItem
            or RoleEventItemAddValueType.MoneyAndPropertyRoom)
        {
            // The admission fee is booked by the registration itself; the desk only shows it.
            var isAdmission = _targetRoom.id == RoomID.RegisterRoom;
            role.Reward(EffectManager.ParticleName.ObjectMoney, () => isAdmission ? Config.STUDENT_RUXUE_MONEY : PayMoney(uid, factor: 1));
        }
    }

    /// <summary>Books what one use earns in the room of a uid, and gives the amount.</summary>
    protected static float PayMoney(uint uid, float factor)
    {
        var data = GameDataManager.instance;
        // Earnings of 100, an addition of 1.5 and a factor of 2 book 300. The returned amount is
        // the one booked, so a display of it agrees with the account.
        var amount = data.GetRoomEarn(data.GetRoomData(uid)!) * Global.MoneyAddition(uid) * factor;
        data.AddMoney(amount);
        return amount;
    }

    protected void ShowHiddenProgress()
    {
        // Counterpart of ShowProgressOnce, which skips these items during the use.
        if (TargetItem.isStudentUIHide)
        {
            showHeadUI(AfterDisplaySeconds);
        }
    }

    private static float PayMerit(uint uid)
    {
        var data = GameDataManager.instance;
        var amount = data.GetRoomMerit(data.GetRoomData(uid)!);
        data.AddMerit(amount);
        return amount;
    }

    private void CheckSleep(Student student)
    {
        var hour = TimeManager.GetInstance().GetCurrentHour();
        foreach (var night in TimeManager.GetInstance().BusinessTimeDic[TimeManager.ScheduleType.ShuiJiao])
        {
            // Being awake is the span from the night's end to its next start. For a night from 22
            // to 6, hour 7 ends the sleep, while 23 and 3 do not.
            if (night.endTime <= hour && hour < night.startTime)
            {
                FinishUse();
            }
        }

        // Runs at each check during the sleep, not only on waking.
        student.ClearLimitDic();
    }

    private void CheckLesson(Student student)
    {
        _isCanBreak = false;
        checkTimer += CHECK_INTERVAL;
        var (desk, workTime) = (role.TargetUid, WorkTime);
        // Asked again at each check, so the gain depends on whether somebody teaches at the end.
        // If a teacher arrives after the first check, the display still covers the desk alone but
        // the gain includes the lectern.
        var isTaught = GameManager.GetInstance().isHaveTeachInJiangTai(_targetRoom.Uid, out var lectern);
        if (!_isShowObjUI)
        {
            _isShowObjUI = true;
            student.ShowMyPropertyUIByItems(isTaught ? [desk, lectern] : [desk], workTime);
        }

        if (checkTimer >= workTime)
        {
            (checkTimer, _isShowObjUI) = (0, false);
            Current.SetStepCompleted();
            student.PropertyAddByItems(isTaught ? [desk, lectern] : [desk]);
        }
    }

    private void CheckService()
    {
        _isCanBreak = false;
        if (GameManager.GetInstance().GetOtherRole(role.RoleId, role.TargetUid) is not { } server)
        {
            WaitAtMost(HoursToWaitForStaff);
            return;
        }

        // Waiting starts afresh whenever staff is present, so separate short absences do not add
        // up to the limit.
        waitTimer = 0;
        ShowProgressOnce(0);
        // The server must have finished with this very role; a check done for somebody else at the
        // desk does not count.
        if (server.CheckRole == role && server.IsChecked)
        {
            FinishUse();
        }
    }

    /// <summary>
    /// Takes the first free point in the order of the table, not a random one, and gives 0 when
    /// there is none. It does not look at the uses left, as getNoUsingItems does.
    /// </summary>
    private uint FirstFreeStartPoint()
    {
        foreach (var id in _eventConfig.startTargetItemIds)
        {
            if (getItemPointUid(EventOf(id)) is not 0 and var point)
            {
                return point;
            }
        }

        return 0;
    }

    private void AwaitPoint(uint freePoint)
    {
        if (freePoint == 0)
        {
            WaitAtMost(HoursToWaitForAPoint);
            return;
        }

        (role.WishTargetUid, waitTimer) = (freePoint, 0);
        Current.SetStepCompleted();
    }

    private void WaitAtMost(float gameHours)
    {
        // Adds one interval per call, so it must be called once per check. A closed room ends the
        // wait at once, however little time has passed.
        waitTimer += CHECK_INTERVAL;
        if (!IsRoomOpen || waitTimer > TimeManager.GetInstance().GetRealTimeByGameHour(gameHours))
        {
            LeaveRoom();
        }
    }

    private void ShowProgressOnce(float seconds)
    {
        if (!_isShowObjUI && !TargetItem.isStudentUIHide)
        {
            _isShowObjUI = true;
            showHeadUI(seconds);
        }
    }

    private void FinishUse()
    {
        // addValue still reads _itemEvent and the role's target after this call, so completing a
        // step must not itself move on to the next item. The flag is cleared last, ready for the
        // next use.
        Current.SetStepCompleted();
        addValue();
        _isShowObjUI = false;
    }
}
