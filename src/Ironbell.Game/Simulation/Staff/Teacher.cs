using Ironbell.Campus.Time;
using Ironbell.Simulation.Activities;

namespace Ironbell.Simulation.Staff;

/// <summary>A worker of the office, who leaves the desk for a free lectern while there are classes.</summary>
public sealed class Teacher : Worker
{
    /// <summary>After this minute of the hour before a class, teachers set out for it.</summary>
    private const int SettingOutMinute = 30;

    private RE_GoToShangKe _goToShangKe = null!;
    private RE_GoToDrive _goToDrive = null!;
    private List<TimeManager.Timeline> _tables = [];

    /// <summary>A class is on, or about to begin.</summary>
    public bool IsClassTime
    {
        get
        {
            var (hour, minute) = (TimeManager.GetInstance().GetCurrentHour(), TimeManager.GetInstance().minute);
            foreach (var (start, end) in _tables)
            {
                if ((hour == start - 1 && minute > SettingOutMinute) || (start <= hour && hour < end))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public override void UpdateLogic()
    {
        if (Global.IsLoadDone && !TryGoToClass() && !TryGoBackToDesk())
        {
            base.UpdateLogic();
        }
    }

    /// <summary>Leaves the desk to teach at a point: a lectern's, or one of the tank position, where the lesson is a drive.</summary>
    public void TeachAt(uint pointUid)
    {
        WishTargetUid = pointUid;
        TransitionToEvent(GameManager.GetInstance().GetItem(pointUid)!.id == ItemID.TanKeWei ? _goToDrive : _goToShangKe);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_goToShangKe, _goToDrive) = (new(this), new(this));
    }

    protected override void OnStart()
    {
        base.OnStart();
        _tables = TimeManager.GetInstance().BusinessTimeDic[TimeManager.ScheduleType.ShangKe];
    }

    private bool TryGoToClass()
    {
        if (!IsWorking || m_CurrentRE != _goToWork || _goToWork.isCompleting || !IsClassTime
            || GameManager.GetInstance().GetNoTeacherTargetJiangTaiPoint() is not (not 0 and var lectern))
        {
            return false;
        }

        TeachAt(lectern);
        return true;
    }

    /// <summary>One who is off duty goes home straight from the classroom instead.</summary>
    private bool TryGoBackToDesk()
    {
        if (m_CurrentRE == _goToWork || m_CurrentRE is not { isCompleting: false } lesson)
        {
            return false;
        }

        var isOver = lesson.isCompleted || (lesson == _goToShangKe && IsWorking && !IsClassTime);
        if (isOver)
        {
            TransitionToEvent(_goToWork);
        }

        return isOver;
    }
}
