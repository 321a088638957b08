using Ironbell.Simulation;
using Ironbell.Simulation.Students;

namespace Ironbell.Guide.Tutorial.Steps;

/// <summary>Follows the school's first student with the camera, up to a stage of its arrival.</summary>
public sealed class StudentFollowGuide : FollowGuide
{
    private readonly StudentTarget _studentTarget;
    private Student _student = null!;

    public StudentFollowGuide(string stage)
    {
        if (!Enum.TryParse(stage, out _studentTarget))
        {
            Log.Error("StudentFollowGuide StudentTarget发现未知类型:" + stage);
        }
    }

    public enum StudentTarget
    {
        Null = 0,

        /// <summary>It reports at the desk.</summary>
        BaoDao = 1,

        /// <summary>It is registered.</summary>
        ZhuCe = 2,

        /// <summary>It enters its dormitory.</summary>
        JinRuSuShe = 3,
    }

    private bool IsAtStage => _studentTarget switch
    {
        StudentTarget.BaoDao => _student.IsInPosition,
        StudentTarget.ZhuCe => _student.IsRegistered,
        StudentTarget.JinRuSuShe => Global.GetBuildingID(_student.TargetUid) == (int)BuildingID.Dormitory && _student.IsInRoom,
        _ => true,
    };

    public override void Finish()
    {
        base.Finish();
        EventManager.OnCameraEndFollow.BroadCastEvent();
    }

    protected override Node? FindTarget()
    {
        if (!Spawner.IsInit)
        {
            return null;
        }

        _student = GameManager.GetInstance().RolesOf(RoleID.XueSheng) is [Student first, ..] ? first : Spawner.GetInstance().CreateStudent(null);
        return _student.Node;
    }

    protected override void Aim(Node at)
    {
        _student.SetIsRun(true);
        EventManager.OnCameraStartFollow.BroadCastEvent(at);
    }

    protected override IEnumerator<Wait> Wait()
    {
        // One who is turned away, graduates or drops out never gets there.
        yield return Until(() => !target.IsAlive() || IsAtStage);
        Guides.nextStep();
    }
}
