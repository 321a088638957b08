/*
 * Builds the battlefield and measures it for both sides, first for enough places, then for
 * marching distance, then for firing range. Problems wraps each side's group of points in a
 * BattlePoints and runs the same checks on both, with Reaches run once in each direction.
 * Distances are straight lines, compared by IsWithin, which does not accept an exact tie.
 */
using Ironbell.Battle;
using Ironbell.Battle.Army;
using Ironbell.Content.Battle.Field;
using Ironbell.Content.Battle.Tables;
using Ironbell.Engine.Navigation;
using static Ironbell.Foundation.Ids.CombatUnitType;

namespace Ironbell.Tools.Checks.Battle;

/// <summary>Every unit has a place that it reaches in time, and whatever survives a fight can reach whatever is left of the enemy.</summary>
public sealed class BattlefieldRule : IContentRule
{
    /// <summary>A unit that takes longer fights from where it is.</summary>
    private const float MarchSeconds = 10;

    /// <summary>
    /// The grid is looked up anew at each use, and Problems builds the battlefield before the first
    /// one.
    /// </summary>
    private static NavGrid Land => Navigator.Current[FieldPlan.LandGrid];
    private static NavGrid Water => Navigator.Current[FieldPlan.WaterGrid];

    public IEnumerable<string> Problems()
    {
        var battle = Battlefield.Build().Require<BattleManager>();
        var (mine, theirs) = (new BattlePoints(battle.MyPointsGroup), new BattlePoints(battle.EnemyPointsGroup));
        return [.. Places(mine), .. Places(theirs), .. Marches(mine), .. Marches(theirs), .. Reaches(mine, theirs), .. Reaches(theirs, mine)];
    }

    /// <summary>
    /// Soldiers and tanks need a single point here. The kinds in the last arm need as many points
    /// as units may march at the top troop level, so raising that limit may call for more points.
    /// </summary>
    private static IEnumerable<string> Places(BattlePoints side) =>
        from kind in (CombatUnitType[])[Hero, Soldier, Tank, Cannon, Ship, Fighter]
        let needed = kind switch
        {
            Hero => Campaign.HeroSlots,
            Soldier or Tank => 1,
            _ => TroopsDataManager.MarchLimit(GameConfigManager.instance.TroopsConfigDic[(int)kind], Troops.TopLevel),
        }
        where side.PlacesOf(kind).Count < needed
        select $"a side has fewer than {needed} points for {kind}";

    /// <summary>
    /// Speed times the allowed seconds gives the longest march: at speed 3 a point must lie less
    /// than 30 from the spawner. Both ends must also be open on the grid that the kind moves on.
    /// </summary>
    private static IEnumerable<string> Marches(BattlePoints side) =>
        from kind in (CombatUnitType[])[Hero, Soldier, Tank, Ship]
        let ground = kind == Ship ? Water : Land
        let start = side.SpawnerOf(kind).Position
        from point in side.PlacesOf(kind)
        where !ground.IsOpen(start) || !ground.IsOpen(point.Position) || !IsWithin(start, point.Position, MarchSeconds * BattleManager.ReachOf(kind).Speed)
        select $"{point.Path} cannot be reached in time";

    /// <summary>
    /// Every pairing of stand and target must be in range. Cannons are measured from their own
    /// points, while a soldier and a ship are put on the spot of their grid nearest to the target.
    /// With 2 cannon points, each target is tested from 4 stands.
    /// </summary>
    private static IEnumerable<string> Reaches(BattlePoints attackers, BattlePoints defenders) =>
        from target in defenders.PlacesOf(Cannon).Concat(defenders.PlacesOf(Ship))
        from stand in attackers.PlacesOf(Cannon).Select(gun => (Kind: Cannon, Place: gun.Position))
            .Append((Kind: Soldier, Place: Land.Nearest(target.Position)))
            .Append((Kind: Ship, Place: Water.Nearest(target.Position)))
        where !IsWithin(stand.Place, target.Position, BattleManager.ReachOf(stand.Kind).Range)
        select $"a {stand.Kind} cannot hit {target.Path}";

    private static bool IsWithin(Vector3 from, Vector3 to, float distance) => Vector3.Distance(from, to) < distance;
}
