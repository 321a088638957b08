namespace Ironbell.Foundation.Saves;

public sealed partial class GameDataManager
{
    public MapData GetMapData() => _mapData[(int)Global.curMapID];

    /// <summary>A map's record; for a map that the save lacks, a blank one that is never saved.</summary>
    public MapData GetMapData(int mapID) => _mapData.GetValueOrDefault(mapID) ?? new MapData();

    public void UnLockMap(int configID) => GetMapData(configID).isUnLocked = 1;

    public int GetTotalGraduateNum() => _data.maps.Sum(map => map.graduationNum);

    public string GetOfflineTime() => _data.offLineTime;

    public void SetOfflineTime(string time) => _data.offLineTime = time;

    public int GetOfflineHour(int mapID) => GetMapData(mapID).offLineHour;

    public void SetOfflineHour(int mapID, int hour) => GetMapData(mapID).offLineHour = hour;

    public int GetDoubleIncomeTime() => GetMapData().doubleIncomeTime;

    public int AddDoubleIncomeTime(int time) => GetMapData().doubleIncomeTime += time;

    public int SetDoubleIncomeTime(int time) => GetMapData().doubleIncomeTime = time;

    /// <summary>Counts the double income of every map down; returns what the current one has left.</summary>
    public int ReduceDoubleIncomeTime(int reduceTime)
    {
        foreach (var map in _data.maps)
        {
            map.doubleIncomeTime = Math.Max(0, map.doubleIncomeTime - reduceTime);
        }

        return GetDoubleIncomeTime();
    }
}
