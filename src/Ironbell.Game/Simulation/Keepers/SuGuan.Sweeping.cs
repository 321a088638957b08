/*
 * Takes the keeper through the bedrooms and clears their rubbish one piece at a time.
 * GetDaSaoSuShe picks a room and loads its rubbish ids, ReachRoom starts the work there, and
 * Sweep, which Act calls, steps through _curAction: walk to the first id, take up the broom, wait,
 * clear, and back to ReachRoom. An empty list ends the stay through StopDoNothing. GetDaSaoSuShe
 * must have returned a room before ReachRoom is called, since Sweep works on _curRoom.
 */
using Ironbell.Campus;
using Ironbell.Simulation.Motion;

namespace Ironbell.Simulation.Keepers;

// The day's round of the bedrooms (SuShe). It is a short one as long as the dormitories make no rubbish.
public sealed partial class SuGuan
{
    private const string Broom = "Dj_012_LHAND_SAOBA";

    private int SuSheIdex;
    private Room _curRoom = null!;
    private float _daSaoCd;

    public List<Room> SuShes { get; private set; } = [];

    /// <summary>The day's sweeping (DaSao) is over.</summary>
    public bool IsEndDaSao { get; private set; }

    public void ReachRoom() => _curAction = SuGuanAction.ReachRoom;

    /// <summary>The next bedroom of the round that has rubbish; none after the last.</summary>
    public Room? GetDaSaoSuShe()
    {
        while (SuSheIdex < SuShes.Count)
        {
            // The index moves on before the test, so the next call resumes behind this room: if
            // only room 2 of 4 has rubbish, the index is left at 3.
            _curRoom = SuShes[SuSheIdex++];
            if (_curRoom.IsBuilt && (_curRoom.RubbishPoints = mBuilding.GetRoomRubbishIdList(RoomID.BedRoom, _curRoom.index)).Count > 0)
            {
                return _curRoom;
            }
        }

        SuSheIdex = 0;
        return null;
    }

    internal void EndSweeping()
    {
        (IsEndDaSao, SuSheIdex, mBuilding.suGuanIsDaSao) = (true, 0, false);
        mBuilding.StartCreateRubbish();
    }

    /// <summary>Leaves whatever is still unswept for tomorrow.</summary>
    private void KnockOff()
    {
        // BeginDuty can come here again and again between 20 and 22 o'clock; the check keeps
        // StartCreateRubbish from being called each time.
        if (!IsEndDaSao)
        {
            EndSweeping();
        }

        EndDuty();
    }

    private void Sweep()
    {
        switch (_curAction)
        {
            case SuGuanAction.ReachRoom when _curRoom.RubbishPoints is [var next, ..]:
                WalkTo(mBuilding.GetRubbishPositionById(_curRoom.index, next)!.Node.Position, SuGuanAction.ToFind);
                break;
            case SuGuanAction.ReachRoom:
                _reSuGuan.StopDoNothing();
                break;
            case SuGuanAction.FoundIt:
                TakeUpBroom();
                break;
            // HasTaken adds the frame's time as it is asked, so it must be asked once a frame. Act
            // does not knock off during DaSao, so a piece begun before evening is still cleared.
            case SuGuanAction.DaSao when HasTaken(_daSaoCd):
                SetObjectShow(EmptyHands);
                mBuilding.ClearRubbishById(_curRoom.index, _curRoom.RubbishPoints[0]);
                _curRoom.RubbishPoints.RemoveAt(0);
                ReachRoom();
                break;
        }
    }

    private void TakeUpBroom()
    {
        (_timer, _curAction) = (0, SuGuanAction.DaSao);
        _daSaoCd = Config.CLEAR_BASE_CD + GameManager.GetInstance().GetSuSheItemCdAdd(mBuilding.id, mBuilding.Index, WorkRoom.index);
        // None leaves the machine without an active state, so no state's update can end the
        // sweeping clip, and the next WalkTo enters Walk at once.
        FSM.ChangeToState(StateName.None);
        SetObjectShow(Broom);
        PlayAni(ActionName.DaSao);
        ShowMyCircleUI(_daSaoCd);
    }
}
