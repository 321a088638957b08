/*
 * Passes the place last given to SetTargetPos on to RotateFace; before the first call that is the
 * origin.
 */
using Ironbell.Battle.Units;

namespace Ironbell.Battle.Orders;

/// <summary>Turn to face a place.</summary>
public sealed class RotateCommand(CombatUnit unit) : Command(unit)
{
    private Vector3 _targetPos;

    public void SetTargetPos(Vector3 targetPos) => _targetPos = targetPos;

    public override void Execute() => _unit.RotateFace(_targetPos);
}
