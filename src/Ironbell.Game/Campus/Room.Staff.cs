using Ironbell.Campus.Staffing;
using Ironbell.Simulation;

namespace Ironbell.Campus;

// The two signs of missing staff: the board for a vacant post, and the tip for a room in which nobody works.
public sealed partial class Room
{
    private Node? _tipsLackWorker;

    /// <summary>The sign board that advertises a vacant post, if the room has one.</summary>
    public Node? PaiZi { get; init; }

    public void PaiZiUpDate()
    {
        if (PaiZi is null)
        {
            return;
        }

        var staff = WorkTipsManager.instance.GetCurRoomWorker((int)Parent.id, Parent.Index, index);
        Log.Info($"bulidID::{(int)Parent.id}");
        Log.Info($"Curdata.curStaffNum--》{staff.curStaffNum}");
        Log.Info($"Curdata.totalStaffNum--》{staff.totalStaffNum}");
        if (Parent.id != BuildingID.Teaching)
        {
            PaiZi.Active = staff.totalStaffNum != staff.curStaffNum;
        }
        else if (staff.totalStaffNum is >= 1 and <= WorkTipsManager.Classrooms)
        {
            // Teachers fill the classrooms in order, so the boards stand in the built ones that are left over.
            foreach (var classroom in Parent.rooms.Take(WorkTipsManager.Classrooms))
            {
                classroom.PaiZi?.Active = classroom.index >= staff.curStaffNum && classroom.index < staff.totalStaffNum;
            }
        }
    }

    /// <param name="isShow">The building is closed, so nobody is missed.</param>
    public void CheckBusiness(bool isShow)
    {
        if (IsBuilt)
        {
            _tipsLackWorker?.Active = !isShow && !IsTargetOfStaff();
        }
    }

    public void CheckLackWorker() => CheckBusiness(false);

    private bool IsTargetOfStaff() => GameManager.GetInstance().RoleDic
        .Where(group => !Global.isStudentOrCustomer((int)group.Key))
        .SelectMany(group => group.Value)
        .Any(role => Global.IsRoom(role.TargetUid) && Global.GetRoomUid(role.TargetUid) == Uid);
}
