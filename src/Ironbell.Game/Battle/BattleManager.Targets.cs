using Ironbell.Battle.Units;

namespace Ironbell.Battle;

public sealed partial class BattleManager
{
    /// <summary>The nearest enemy that can be hit. Ships turn on ships first, and everybody else on what is not a ship.</summary>
    /// <param name="range">0 for any distance.</param>
    public CombatUnit? GetNearestTargetUnit(CombatUnit me, float range)
    {
        var (place, isShip) = (me.Node.Position, me.type == CombatUnitType.Ship);
        var (nearest, isPreferred, least) = ((CombatUnit?)null, false, float.PositiveInfinity);
        foreach (var unit in SideOf(!me.Property.isMe).Units)
        {
            if (!unit.CanBeHit)
            {
                continue;
            }

            var (distance, prefers) = (Vector3.Distance(place, unit.Node.Position), unit.type == CombatUnitType.Ship == isShip);
            if ((range == 0 || distance <= range) && (prefers == isPreferred ? distance < least : prefers))
            {
                (nearest, isPreferred, least) = (unit, prefers, distance);
            }
        }

        return nearest;
    }

    /// <summary>The units of a side that can be hit within a distance of a point.</summary>
    public List<CombatUnit> GetTargetsInRange(bool isMe, Vector3 pos, float range, bool isOnYPlane) => SideOf(isMe).Units.FindAll(unit =>
        unit.CanBeHit && (isOnYPlane ? Global.GetDistanceOnYPlane(unit.Node.Position, pos) : Vector3.Distance(unit.Node.Position, pos)) <= range);
}
