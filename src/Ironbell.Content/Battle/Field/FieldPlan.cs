using Ironbell.Battle;
using Ironbell.Content.Campus.Layout;
using static Ironbell.Foundation.Ids.CombatUnitType;

namespace Ironbell.Content.Battle.Field;

/// <summary>
/// Where everything on the battlefield lies, around its middle. The player comes from the west and the sea is in the north;
/// the enemy's half is the mirror image.
/// </summary>
public static class FieldPlan
{
    public const string LandGrid = "Battle Land";
    public const string WaterGrid = "Battle Water";

    public const float ShoreZ = 28;
    public const float SeaLevel = -2;

    /// <summary>The line along which the armies march at each other.</summary>
    public const float RoadZ = -8;

    /// <summary>The shed from which an army marches out.</summary>
    public static readonly Vector3 Depot = new(-146, 0, RoadZ);

    /// <summary>Out of sight and earshot of the campus.</summary>
    public static readonly Vector3 Origin = new(0, 0, 1200);

    /// <summary>Narrow enough that a rifleman at the water's edge reaches every ship, and a ship every gun.</summary>
    public static readonly Area Land = new(-152, -40, 152, 30);

    public static readonly Area Water = new(-230, 52, 230, 76);

    /// <summary>Further than the widest and the tallest window show.</summary>
    public static readonly Area World = new(-288, -192, 288, 240);

    public static IReadOnlyList<Vector3> GunPits { get; } =
        [new(-58, 0, -40), new(-58, 0, 23), new(-74, 0, -40), new(-74, 0, 23), new(-90, 0, -40), new(-90, 0, 23)];

    /// <summary>A side's points by name, as they would lie in the player's half.</summary>
    public static IEnumerable<(string Name, Vector3 Place)> Points(bool isMe) =>
    [
        (BattlePoints.SpawnerName(Hero), Depot + new Vector3(8, 0, 0)),
        (BattlePoints.SpawnerName(Soldier), Depot + new Vector3(2, 0, 0)),
        (BattlePoints.SpawnerName(Tank), Depot),
        (BattlePoints.SpawnerName(Ship), new(-200, 0, 65)),
        .. Numbered(Hero, Wedge(right: isMe ? -1 : 1)),
        .. Numbered(Soldier, [new(-48, 0, RoadZ)]),
        .. Numbered(Tank, [new(-90, 0, RoadZ)]),
        .. Numbered(Cannon, GunPits),
        .. Numbered(Ship, [new(-40, 0, 64), new(-52, 0, 52.5f), new(-54, 0, 75.5f)]),

        // A fighter starts 200 short of its point, which makes its runs end as far beyond the fight as they begin before it.
        .. Numbered(Fighter, [new(20, 30, 0), new(5, 34, -40), new(-10, 38, 40), new(-25, 42, -20)]),
    ];

    /// <summary>The player's place as the side has it.</summary>
    public static Vector3 For(bool isMe, Vector3 place) => isMe ? place : place with { X = -place.X };

    /// <summary>Each point lies a little further out on the side to which its hero's place in the rank takes him anyway.</summary>
    private static Vector3[] Wedge(int right) =>
        [.. ((int[])[0, 1, -1, 2, -2]).Select(file => new Vector3(-29 - 4 * Math.Abs(file), 0, RoadZ + 2 * file * right))];

    private static IEnumerable<(string, Vector3)> Numbered(CombatUnitType type, IReadOnlyList<Vector3> places) =>
        places.Select((place, index) => (BattlePoints.PlaceName(type, index + 1), place));
}
