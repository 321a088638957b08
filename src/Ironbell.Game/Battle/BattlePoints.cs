/*
 * Sorts the child nodes of one side's group by their names into a single spawner and a list of
 * numbered places for each kind of unit. The constructor reads and orders them once, and the
 * lookups rely on that order afterwards.
 */
namespace Ironbell.Battle;

/// <summary>One side's places on the battlefield, read from nodes named "Point_Tank_Spawner", "Point_Tank_1" and so on.</summary>
public sealed class BattlePoints
{
    private const string Prefix = "Point_";
    private const string SpawnerSuffix = "Spawner";

    private readonly Dictionary<CombatUnitType, Node> _spawnerPointDic = [];
    private readonly Dictionary<CombatUnitType, List<Node>> _desPointDic = [];

    public BattlePoints(Node group)
    {
        foreach (var point in group.Children.Where(child => child.Name.StartsWith(Prefix, StringComparison.Ordinal)))
        {
            Read(point);
        }

        foreach (var places in _desPointDic.Values)
        {
            // Compared as numbers, so that 10 follows 2. An index counts positions in this order,
            // not the numbers in the names, so gaps close up.
            places.Sort((left, right) => NumberOf(left).CompareTo(NumberOf(right)));
        }
    }

    public static string SpawnerName(CombatUnitType type) => $"{Prefix}{type}_{SpawnerSuffix}";

    public static string PlaceName(CombatUnitType type, int number) => $"{Prefix}{type}_{number}";

    public Node SpawnerOf(CombatUnitType type) => _spawnerPointDic[type];

    /// <summary>
    /// A kind without places gives an empty list here, whereas PlaceOf throws for it.
    /// </summary>
    public IReadOnlyList<Node> PlacesOf(CombatUnitType type) => _desPointDic.GetValueOrDefault(type) ?? [];

    /// <summary>Units past the last point share it.</summary>
    public Node PlaceOf(CombatUnitType type, int index) => _desPointDic[type][Math.Min(index, _desPointDic[type].Count - 1)];

    private static int NumberOf(Node point) => Global.IntParse(point.Name.Split('_')[^1]);

    private void Read(Node point)
    {
        var parts = point.Name.Split('_');
        if (parts is not [_, var kind, var suffix])
        {
            // A name of two parts, such as "Point_Tank", is passed over silently; other wrong
            // lengths are logged.
            if (parts.Length != 2)
            {
                Log.Error($"出现错误点位：{point.Name}");
            }
        }
        else if (!Enum.TryParse<CombatUnitType>(kind, ignoreCase: true, out var type))
        {
            Log.Error($"枚举和点位名不匹配：{point.Name}->{kind}");
        }
        else if (suffix == SpawnerSuffix)
        {
            // Add throws on a second spawner of the same kind, while places may be many.
            _spawnerPointDic.Add(type, point);
        }
        else
        {
            _desPointDic.TryAdd(type, []);
            _desPointDic[type].Add(point);
        }
    }
}
