/*
 * Carries out the keeper's chores in two halves that share _curAction. A chore starts with WalkTo
 * and the action to have on the way; Arrive then poses the keeper at the spot, and DoChore ends
 * the chore when its time or hour has come. The finished flags set here are what RE_SuGuan reads
 * to choose the next move, and GoToBed clears them for the new day.
 */
using Ironbell.Campus;
using Ironbell.Simulation.Motion;

namespace Ironbell.Simulation.Keepers;

// The keeper's mornings and nights: the bed, the basin, the bell and the toilet.
public sealed partial class SuGuan
{
    private const string Bell = "Dj_046_LHAND_ZHONG";

    /// <summary>The way to the bell is part of it.</summary>
    private const float BellSeconds = 10;

    /// <summary>
    /// Serves the basin and the toilet alike. Arrive resets the timer at both, so the way there is
    /// not part of it.
    /// </summary>
    private const float WashroomSeconds = 5;

    /// <summary>
    /// Which bell is under way. It has to be kept apart, because on arrival both bells change to
    /// the same action.
    /// </summary>
    private bool _isBedtimeBell;

    /// <summary>Where it stood before it lay down.</summary>
    private Vector3 _bedside;

    /// <summary>The morning bell has been rung.</summary>
    public bool IsEndQihuang { get; private set; }

    /// <summary>The bedtime bell has been rung.</summary>
    public bool IsEndShuiJiao { get; private set; }

    /// <summary>It has been to the toilet this morning.</summary>
    public bool isEndLaShi { get; private set; }

    /// <summary>
    /// The bed and the bell are siblings of the keeper's node, so it needs a parent with both
    /// children.
    /// </summary>
    private Node BedPoint => Node.Parent!.Child("bedPoint");

    private Node BellPoint => Node.Parent!.Child("huhanPoint");

    public void SetActionToLaShi() => _curAction = SuGuanAction.ToLaShi;

    /// <summary>
    /// The fitting must have a point for the keeper's kind; the result is used without a null
    /// check.
    /// </summary>
    private static Item.ItemPoint PointAt(Item fitting) => fitting.GetPoint(RoleID.SuGuan)!;

    private void GoToBed()
    {
        isEndLaShi = IsEndShuiJiao = IsEndDaSao = IsEndQihuang = _isBedtimeBell = false;

        // The way to the bed's middle ends at its side, within the lodge; the nearest open ground might lie beyond the wall.
        var towardsRoom = (WorkRoom.FocusTransform.Position - BedPoint.Position).Flat().Direction();
        _bedside = PathManager.WalkGrid.Nearest(BedPoint.Position + towardsRoom);
        WalkTo(_bedside, SuGuanAction.ShuiJiao);
    }

    private void GoToRing(SuGuanAction bell)
    {
        _isBedtimeBell = bell == SuGuanAction.ShuiJiaoQiaoMen;
        WalkTo(BellPoint.Position, bell);
    }

    private void DoChore(int hour)
    {
        switch (_curAction)
        {
            case SuGuanAction.ShuiJiao when hour >= WakingHour:
                // The pose put the keeper on the bed itself, so it is set back on open ground
                // before it walks.
                Node.Position = _bedside;
                WalkTo(PointAt(_xiShouChi).walkPoint.Position, SuGuanAction.XiShuXunLu);
                break;
            case SuGuanAction.XiShu when HasTaken(WashroomSeconds):
                // Back on open ground before the duty ends, as the keeper may then move on.
                StepAwayFrom(_xiShouChi);
                EndDuty();
                break;
            case SuGuanAction.ToLaShi:
                isEndLaShi = false;
                WalkTo(PointAt(_maTong).walkPoint.Position, SuGuanAction.LaShiXunLu);
                break;
            case SuGuanAction.LaShi when HasTaken(WashroomSeconds):
                isEndLaShi = true;
                StepAwayFrom(_maTong);
                EndDuty(SuGuanAction.HangOut);
                break;
            // The three named actions are shut out because they come here when their own guards
            // fail: without this, a sleeper would be taken for a bell ringer before WakingHour. A
            // morning bell sets the flags to (false, true); a bedtime bell sets the first to true
            // and leaves the second as it was.
            case not (SuGuanAction.ShuiJiao or SuGuanAction.XiShu or SuGuanAction.LaShi) when HasTaken(BellSeconds):
                (IsEndShuiJiao, IsEndQihuang) = (_isBedtimeBell, IsEndQihuang || !_isBedtimeBell);
                _isBedtimeBell = false;
                SetObjectShow(EmptyHands);
                EndDuty();
                break;
        }
    }

    private void Arrive()
    {
        switch (_curAction)
        {
            case SuGuanAction.QiChuangQiaoMen or SuGuanAction.ShuiJiaoQiaoMen:
                Pose(BellPoint, ActionName.HuHan, SuGuanAction.HanHuaEnd);
                SetObjectShow(Bell);
                break;
            // Sleeping has one action for both the way and the rest, so Pose sets the same value
            // again.
            case SuGuanAction.ShuiJiao:
                Pose(BedPoint, ActionName.ShuiJiao, SuGuanAction.ShuiJiao);
                break;
            case SuGuanAction.XiShuXunLu:
                Pose(PointAt(_xiShouChi).actPoint, ActionName.XiShu, SuGuanAction.XiShu);
                _timer = 0;
                break;
            case SuGuanAction.LaShiXunLu:
                Pose(PointAt(_maTong).actPoint, ActionName.LaShi, SuGuanAction.LaShi);
                _timer = 0;
                break;
            case SuGuanAction.ToFind:
                _curAction = SuGuanAction.FoundIt;
                break;
        }
    }

    /// <summary>
    /// The state changes to Idle before the keeper is placed on the point, and the clip is started
    /// last, after the change of state.
    /// </summary>
    private void Pose(Node point, string clip, SuGuanAction action)
    {
        _curAction = action;
        FSM.ChangeToState(StateName.Idle);
        PlaceAt(point);
        PlayAni(clip);
    }

    /// <summary>
    /// The pose point may lie off the walkable ground, so the keeper is set on the open spot
    /// nearest to the fitting's walk point.
    /// </summary>
    private void StepAwayFrom(Item fitting) => Node.Position = PathManager.WalkGrid.Nearest(PointAt(fitting).walkPoint.Position);
}
