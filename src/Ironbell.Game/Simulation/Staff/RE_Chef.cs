/*
 * Leads a chef through a shift as a chain of steps. OnEnter picks the first step by the chef's
 * post and whereabouts, RoleActionCondition marks the current one completed when its time is up,
 * and MoveNextTarget chooses what follows. WorkToHangOut and HangOutToWork cut a step short and go
 * through MoveNextTarget as well. The way home ends in GoOffDuty, which removes the chef.
 */
using Ironbell.Simulation.Steps;

namespace Ironbell.Simulation.Staff;

/// <summary>A chef's shift: through the gate to the kitchen, one work motion after another, and home.</summary>
public sealed class RE_Chef : StaffEvent
{
    /// <summary>
    /// Typed as Chef because that class hides IsToStudentWork and IsWorking with its own; through a
    /// Worker reference the base flags would be read.
    /// </summary>
    private readonly Chef _chef;
    private readonly IdleWalk _stroll;
    private bool _isLoopStep;

    public RE_Chef(Chef chef)
        : base(chef)
    {
        _chef = chef;
        _metaEvents[(int)MetaEventName.EnterSchool] = new EnterSchool(chef);
        _metaEvents[(int)MetaEventName.EnterRoom] = new EnterRoom(chef);
        _metaEvents[(int)MetaEventName.Work] = new Work(chef);
        _metaEvents[(int)MetaEventName.HangOut] = _stroll = new IdleWalk(chef);
        _metaEvents[(int)MetaEventName.OutRoom] = new OutRoom(chef);
        _metaEvents[(int)MetaEventName.OutSchool] = WayHome();
    }

    /// <summary>
    /// MoveNextTarget adds 1 by default, so the order of these values is the order of the shift,
    /// except that Work jumps over HangOut.
    /// </summary>
    public enum MetaEventName
    {
        EnterSchool = 0,
        EnterRoom = 1,
        Work = 2,

        /// <summary>A stroll through the kitchen, which nothing in the chef's day calls for.</summary>
        HangOut = 3,
        OutRoom = 4,
        OutSchool = 5,
    }

    public MetaEventName CurME => (MetaEventName)CurMEName;

    public override void OnEnter()
    {
        base.OnEnter();
        _metaEvents[(int)MetaEventName.Work].SetActionLasting(false);
        var first = role.RegisterPointUid == 0 ? MetaEventName.OutSchool
            : !role.IsInSchool ? MetaEventName.EnterSchool
            : role.IsInRoom ? MetaEventName.Work
            : MetaEventName.EnterRoom;
        EnterEvent(role.RegisterPointUid, (int)first);
    }

    /// <param name="isEnd">True takes the stroll; false leaves the room.</param>
    public void WorkToHangOut(bool isEnd) => BreakOff(MetaEventName.Work, isEnd);

    /// <param name="isEnd">True goes back to work; false leaves the room.</param>
    public void HangOutToWork(bool isEnd) => BreakOff(MetaEventName.HangOut, isEnd);

    public void ChefHangOut()
    {
        _stroll.SetRandomPosition(_chef.workRoom.FocusTransform.Position);
        EnterEvent((int)MetaEventName.HangOut);
    }

    protected override int GetEndName() => (int)MetaEventName.OutRoom;

    protected override void RoleActionCondition() => CheckWorkCycle(_chef.IsToStudentWork, _chef.IsWorking);

    protected override void MoveNextTarget()
    {
        var loops = _isLoopStep;
        // Cleared at once, so that a loop asked for in BreakOff holds for this one move, and a
        // Work step that completes normally leads to OutRoom.
        _isLoopStep = false;
        switch (CurME)
        {
            case MetaEventName.Work when loops: ChefHangOut(); break;
            case MetaEventName.HangOut when loops: EnterEvent((int)MetaEventName.Work); break;
            case MetaEventName.Work: EnterEvent((int)MetaEventName.OutRoom); break;
            case MetaEventName.OutSchool: GoOffDuty(); break;
            default: EnterEvent(CurMEName + 1); break;
        }
    }

    private void BreakOff(MetaEventName step, bool loops)
    {
        Current.OnExit();
        (CurMEName, _isLoopStep) = ((int)step, loops);
        // Reads the step and the flag just set, so it must come last: HangOut with false falls to
        // the default, 3 + 1, which is OutRoom.
        MoveNextTarget();
    }
}
