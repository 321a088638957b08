namespace Ironbell.Foundation.Saves;

// The stars of a map come from the sum of its item levels, which is kept running so that showing them needs no walk.
public sealed partial class GameDataManager
{
    private readonly Dictionary<int, int> _mapTotalLv = [];
    private readonly Dictionary<int, int> _mapTotalMaxLv = [];

    /// <summary>Counts the items that a new building comes with.</summary>
    public void ChangeTotalLv(int bId, int bIdx) =>
        ChangeTotalLv(GetBuildingData(bId, bIdx).rooms.Where(room => room.isBuilt == 1).Sum(LevelsIn));

    /// <summary>Counts the items that a new room comes with.</summary>
    public void ChangeTotalLv(int bId, int bIdx, int rIdx) => ChangeTotalLv(GetRoomData(bId, bIdx, rIdx) is { } room ? LevelsIn(room) : 0);

    public void ChangeTotalLv(int add)
    {
        var mapId = (int)Global.curMapID;
        _mapTotalLv[mapId] = Math.Clamp(_mapTotalLv[mapId] + add, 0, _mapTotalMaxLv[mapId]);
        EventManager.OnMapStarChange.BroadCastEvent();
    }

    private static int LevelsIn(RoomData room) => room.items.Sum(item => Math.Max(item.Lv, 0));

    private void CountLevels()
    {
        foreach (var map in _data.maps)
        {
            (_mapTotalLv[map.id], _mapTotalMaxLv[map.id]) = CountLevels(map);
        }
    }

    private static (int Total, int Max) CountLevels(MapData map)
    {
        var slots =
            from building in map.buildings
            from room in building.rooms
            from item in room.items
            select (item, Stands: building.isBuilt == 1 && room.isBuilt == 1);

        var (total, max) = (0, 0);
        foreach (var (item, stands) in slots)
        {
            if (!GameConfigManager.instance.ItemDataConfigDic.TryGetValue((ItemID)item.id, out var levels))
            {
                Log.Error($"itemDataConfig里没找到:{item.id}");
                continue;
            }

            max += levels.Count;
            total += stands ? item.Lv : 0;
        }

        return (total, max);
    }
}
