using Ironbell.Battle.Units;
using static Ironbell.Battle.Units.CombatUnit;

namespace Ironbell.Battle.Orders;

/// <summary>Decides for one unit: close with the nearest enemy, face it, and fire.</summary>
public sealed class BattleAI(CombatUnit unit)
{
    /// <summary>A unit makes for a spot up to this far from its target, so that a rank does not bunch into one point.</summary>
    public const float Scatter = 10;

    private static readonly float AimedCosine = MathF.Cos(float.DegreesToRadians(1));

    private readonly RotateCommand _rotateCommand = new(unit);
    private readonly MoveCommand _moveCommand = new(unit);
    private readonly AttackCommand _attackCommand = new(unit);

    /// <summary>The command in hand; no other is given until the unit has cleared it.</summary>
    public Command? SingalCommand { get; set; }

    /// <summary>Picks the target anew, and answers whether a new command is in hand.</summary>
    public bool LogicUpdate()
    {
        if (unit.isDied || unit.Battle.GetNearestTargetUnit(unit, 0) is not { } target)
        {
            return false;
        }

        unit.Target = target;
        return AddCommadByTarget(target);
    }

    public bool AddCommadByTarget(CombatUnit target) => SingalCommand is null && (SingalCommand = Decide(target.Node.Position)) is not null;

    private Command? Decide(Vector3 target)
    {
        if (unit.type == CombatUnitType.Fighter)
        {
            return unit.State == UnitState.Idle ? MoveTo(target) : null;
        }

        var line = target - unit.Node.Position;
        if (line.Length() > unit.Property.range)
        {
            return unit is { State: not UnitState.Walk, PathRequester: { } ground } ? MoveTo(ground.Nearest(target + Scatter * Dice.InBall().Flat())) : null;
        }

        if (line.Direction() != Vector3.Zero && Vector3.Dot(unit.Node.Forward, line.Direction()) < AimedCosine)
        {
            _rotateCommand.SetTargetPos(target);
            return _rotateCommand;
        }

        return unit.State == UnitState.Attack ? null : _attackCommand;
    }

    private MoveCommand MoveTo(Vector3 place)
    {
        _moveCommand.SetTargetDes(place);
        return _moveCommand;
    }
}
