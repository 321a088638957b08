using Ironbell.Battle.Units;

namespace Ironbell.Battle;

/// <summary>
/// Eases apart the units that stand in each other. All infantry stops at the same range from the enemy, so without this a whole
/// army would fight from a single line.
/// </summary>
public sealed class Crowding : Component
{
    private const float TopSpeed = 16;

    /// <summary>A smaller push is not worth the new aim that it would cost the unit and its attackers.</summary>
    private const float Tolerance = 0.8f;

    private readonly List<(CombatUnit Unit, Vector3 Place, float Radius)> _bodies = [];

    private BattleManager Battle => field ??= Node.FindAbove<BattleManager>()!;

    protected override void OnUpdate()
    {
        if (Battle.State == BattleManager.ActionStatus.Attack)
        {
            Separate(Battle.UnitsOf(isMe: true));
            Separate(Battle.UnitsOf(isMe: false));
        }
    }

    /// <summary>A unit that is firing keeps its aim as it gives way.</summary>
    private static void Shift(CombatUnit unit, Vector3 place)
    {
        unit.Node.Position = place;
        if (unit is { State: CombatUnit.UnitState.Attack, Target: { } target })
        {
            unit.Node.LookAt(target.Node.Position);
        }
    }

    private void Separate(IReadOnlyList<CombatUnit> side)
    {
        _bodies.Clear();
        for (var i = 0; i < side.Count; i++)
        {
            if (side[i] is { isDied: false, AI: { } agent } unit)
            {
                _bodies.Add((unit, unit.Node.Position, agent.Radius));
            }
        }

        foreach (var (unit, place, radius) in _bodies)
        {
            var push = PushOn(place, radius);

            // Nobody is pushed backwards, out of range, only to run into the crowd again.
            push -= unit.Node.Forward * Math.Min(Vector3.Dot(push, unit.Node.Forward), 0);
            var step = push.Direction() * Math.Min(TopSpeed * Clock.Delta, push.Length() / 2);
            if (push.Length() > Tolerance && unit.PathRequester!.IsOpen(place + step))
            {
                Shift(unit, place + step);
            }
        }
    }

    private Vector3 PushOn(Vector3 place, float radius)
    {
        var push = Vector3.Zero;
        foreach (var other in _bodies)
        {
            var away = place - other.Place;
            push += away.Direction() * Math.Max(radius + other.Radius - away.Length(), 0);
        }

        return push;
    }
}
