using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Steps;

/// <summary>Walks to a place outside the school's daily life: the way out, the parade ground, a barracks, a car.</summary>
public sealed class GotoTarget : MetaEvent
{
    private Node _target;
    private Vector3 _offset;

    public GotoTarget(Role role, Node target)
        : base(role)
    {
        _target = target;
        _stepActions = [Go];
    }

    public void SetTarget(Node target) => _target = target;

    public Node GetTarget() => _target;

    public void setOffset(Vector3 offset) => _offset = offset;

    private void Go()
    {
        var goal = _target.Position + _offset;
        if (_offset != Vector3.Zero)
        {
            Log.Info($"{_offset}真实位置是:{goal}");
        }

        Walk(PathManager.WalkGrid.Nearest(goal));
        _role.IsInSchool = false;
    }
}
