/*
 * Pairs each unit type with a factory that builds its template: a node holding every model the
 * unit can show, all inactive, plus the unit component and, for those that find their way over a
 * grid, a path agent. Models come from the lists of the single kinds, looked up by level. Model
 * also serves callers who want just one of them.
 */
using Ironbell.Battle;
using Ironbell.Battle.Army;
using Ironbell.Battle.Units;
using Ironbell.Content.Battle.Effects;
using Ironbell.Content.Battle.Field;
using Ironbell.Engine.Navigation;

namespace Ironbell.Content.Battle.Units;

/// <summary>The template of each kind of unit, with all the models that it can show.</summary>
public static class UnitTemplates
{
    /// <summary>
    /// Each factory builds new nodes when it is called. Cannon and fighter get no agent, and the
    /// ship is the one that uses the water grid.
    /// </summary>
    public static IReadOnlyList<BattleManager.UnitPrefab> All { get; } =
    [
        new(CombatUnitType.Soldier, () => Unit(new SoldierUnit { models = Infantry() }).With(Agent(FieldPlan.LandGrid, radius: 3.6f, turnRate: 720))),
        new(CombatUnitType.Cannon, () => Unit(new CannonUnit { models = Models(CombatUnitType.Cannon) })),
        new(CombatUnitType.Tank, () => Unit(new TankUnit { models = Models(CombatUnitType.Tank) }).With(Agent(FieldPlan.LandGrid, 4.8f, 200))),
        new(CombatUnitType.Ship, () => Unit(new ShipUnit { models = Models(CombatUnitType.Ship) }).With(Agent(FieldPlan.WaterGrid, 7, 120))),
        new(CombatUnitType.Fighter, () => Unit(new FighterUnit { models = Models(CombatUnitType.Fighter), boomPrefab = Explosions.Bomb })),
        new(CombatUnitType.Hero, () => Unit(new HeroUnit { models = [.. Champions.All.Select(hero => hero.Build())] })
            .With(Agent(FieldPlan.LandGrid, 4.8f, 720))),
    ];

    /// <summary>
    /// Levels run from 1, so each kind's list needs at least TopModelLevel entries or the lookup by
    /// level - 1 fails.
    /// </summary>
    private static IEnumerable<int> Levels => Enumerable.Range(1, Troops.TopModelLevel);

    /// <summary>One model of a troop kind, in the player's colours.</summary>
    public static Node Model(CombatUnitType kind, int level) => kind switch
    {
        CombatUnitType.Soldier => Riflemen.Build(level, isMe: true),
        CombatUnitType.Cannon => Cannons.All[level - 1].Build($"{kind}_{level}"),
        CombatUnitType.Tank => Tanks.All[level - 1].Build($"{kind}_{level}"),
        CombatUnitType.Ship => Ships.All[level - 1].Build($"{kind}_{level}"),
        _ => Fighters.All[level - 1].Build($"{kind}_{level}"),
    };

    /// <summary>
    /// Level 1 is at index 0 here, whereas Infantry puts a placeholder first. A kind without its
    /// own arm in Model yields a fighter, so give a new kind an arm first.
    /// </summary>
    private static Node[] Models(CombatUnitType kind) => [.. Levels.Select(level => Model(kind, level))];

    /// <summary>Listed by level, so the first entry is never shown.</summary>
    private static Node[] Infantry() =>
        [new Node("Soldier_0"), .. Models(CombatUnitType.Soldier), .. Levels.Select(level => Riflemen.Build(level, isMe: false))];

    /// <summary>
    /// The nodes in unit.models are the very children added here, so activating one of them shows
    /// it.
    /// </summary>
    private static Node Unit(CombatUnit unit) => new Node().With([.. unit.models.Select(model => model.Inactive())]).With(unit);

    private static PathAgent Agent(string grid, float radius, float turnRate) =>
        new() { GridName = grid, Radius = radius, TurnRate = turnRate, Acceleration = 90, StopDistance = 0.6f, LookAhead = 2, Margin = 0 };
}
