namespace Ironbell.Foundation.Saves;

// The records of the current map by kind. They are the save's own records, and a building's place in its list is its index.
public sealed partial class GameDataManager
{
    private Dictionary<int, List<BuildingData>> _buildingDatas = [];
    private Dictionary<int, List<RoomData>> _roomDatas = [];
    private Dictionary<int, List<ItemData>> _itemDatas = [];

    public void ParseCurMap()
    {
        var buildings = GetMapData().buildings;
        var rooms = buildings.SelectMany(building => building.rooms).ToList();
        _buildingDatas = ByKind(buildings, building => building.id);
        _roomDatas = ByKind(rooms, room => room.id);
        _itemDatas = ByKind(rooms.SelectMany(room => room.items), item => item.id);
    }

    /// <summary>A building's record; for a building that the map lacks, a blank one that is never saved.</summary>
    public BuildingData GetBuildingData(int bid, int bidx)
    {
        if (At(_buildingDatas.GetValueOrDefault(bid), bidx) is { } building)
        {
            return building;
        }

        Log.Error($"想要获取:{(BuildingID)bid}->{bidx} 没有获取到。");
        return new BuildingData();
    }

    public BuildingData GetBuildingData(uint uid) => GetBuildingData(Global.GetBuildingID(uid), Global.GetBuildingIdx(uid));

    public List<BuildingData> GetBuildingsData(int bid)
    {
        if (_buildingDatas.TryGetValue(bid, out var buildings))
        {
            return buildings;
        }

        Log.Error($"没有找到 bid相关 building ：{bid}");
        return [];
    }

    /// <summary>The records of the first of these kinds that the map has.</summary>
    public List<BuildingData> GetBuildingsData(int[] bids)
    {
        foreach (var bid in bids)
        {
            if (_buildingDatas.TryGetValue(bid, out var buildings))
            {
                return buildings;
            }
        }

        Log.Warning("没有找到 bids相关 building");
        return [];
    }

    /// <summary>A building's position among all the buildings of the map.</summary>
    public int GetBuildingSaveIdx(int bid, int bidx) => GetMapData().buildings.IndexOf(GetBuildingData(bid, bidx));

    /// <summary>A building's position among those of its kind, or -1.</summary>
    public int GetBuildingIndex(BuildingData data) => _buildingDatas.GetValueOrDefault(data.id)?.IndexOf(data) ?? -1;

    public int GetBuiltRoomNumInBuilding(int bId, int bIdx, int rId) =>
        GetBuildingData(bId, bIdx).rooms.Count(room => room.id == rId && room.isBuilt == 1);

    public List<RoomData> GetRoomDatas(int rId) => _roomDatas.GetValueOrDefault(rId) ?? [];

    public RoomData? GetRoomData(int bId, int bIdx, int rIdx)
    {
        var room = At(GetBuildingData(bId, bIdx).rooms, rIdx);
        if (room is null)
        {
            Log.Error($"获取:{(BuildingID)bId}-{bIdx}里的第{rIdx + 1}个房间失败");
        }

        return room;
    }

    public RoomData? GetRoomData(uint uid) => GetRoomData(Global.GetBuildingID(uid), Global.GetBuildingIdx(uid), Global.GetRoomIdx(uid));

    public List<ItemData> GetItemDatas(int iId) => _itemDatas.GetValueOrDefault(iId) ?? [];

    public ItemData? GetItemData(int bId, int bIdx, int rIdx, int iIdx)
    {
        var item = At(At(GetBuildingData(bId, bIdx).rooms, rIdx)?.items, iIdx);
        if (item is null)
        {
            Log.Error($"获取:{(BuildingID)bId}-{bIdx}里的第{rIdx + 1}个房间的第{iIdx + 1}物品失败");
        }

        return item;
    }

    /// <summary>The record of an item that is known to exist.</summary>
    public ItemData GetItemData(uint uid) => GetBuildingData(uid).rooms[Global.GetRoomIdx(uid)].items[Global.GetItemIdx(uid)];

    private static Dictionary<int, List<T>> ByKind<T>(IEnumerable<T> records, Func<T, int> kindOf) =>
        records.GroupBy(kindOf).ToDictionary(kind => kind.Key, kind => kind.ToList());

    private static T? At<T>(List<T>? records, int index) where T : class => index >= 0 && index < records?.Count ? records[index] : null;
}
