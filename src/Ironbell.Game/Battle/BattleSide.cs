using Ironbell.Battle.Units;
using static Ironbell.Battle.BattleManager;

namespace Ironbell.Battle;

/// <summary>One of the two armies: where it forms up, who still waits to come on, and who is on the field.</summary>
internal sealed class BattleSide(BattlePoints points)
{
    public BattlePoints Points => points;

    /// <summary>The units that wait to be created, by kind.</summary>
    public Dictionary<CombatUnitType, Queue<UnitDomain>> AIUnitDomainDict { get; } = [];

    /// <summary>In the order of their creation, the dead too.</summary>
    public List<CombatUnit> Units { get; } = [];

    public float SpawnerTimer { get; set; }

    public BattleData Data { get; set; } = new(0, 0, []);

    /// <summary>Those who still wait do not hold the fight back.</summary>
    public bool IsInFormation => Units.Count > 0 && Units.TrueForAll(static unit => unit.isReady);

    /// <summary>Where the waiting units will stand.</summary>
    public IEnumerable<Vector3> Places => AIUnitDomainDict.Values.SelectMany(queue => queue).Select(domain => domain.des);

    public bool IsWaiting(CombatUnitType type) => AIUnitDomainDict.GetValueOrDefault(type) is { Count: > 0 };
}
