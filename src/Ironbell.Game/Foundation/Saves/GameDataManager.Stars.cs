namespace Ironbell.Foundation.Saves;

// A map's stars, which measure how far its items are levelled, and the privileges that they bring.
public sealed partial class GameDataManager
{
    private int WholeStarsHere => (int)GetStarByMap((int)Global.curMapID);

    public float GetStarByMap(int mapID) => _mapTotalLv[mapID] < _mapTotalMaxLv[mapID]
        ? (float)_mapTotalLv[mapID] / _mapTotalMaxLv[mapID] * Config.MAP_MAX_STAR_NUM
        : Config.MAP_MAX_STAR_NUM;

    /// <summary>The whole stars of the maps before this one.</summary>
    public float GetTotalStar(int mapId) => WholeStarsOf(map => map.id < mapId);

    /// <summary>The whole stars of the unlocked maps.</summary>
    public float GetTotalStar() => WholeStarsOf(map => map.isUnLocked == 1);

    /// <param name="type">A <see cref="StarAwardsType"/>.</param>
    public float GetStarBuffFactor(int type)
    {
        var privilege = GameConfigManager.instance.StarPrivilegeConfigs
            .Find(row => row.addType == type && row.map == (int)Global.curMapID && row.starCount <= WholeStarsHere);
        if (privilege is null)
        {
            return 1;
        }

        var general = type == (int)StarAwardsType.CustomerFrequencyCurMap ? GetStarBuffFactor((int)StarAwardsType.CustomerFrequency) : 1;
        return general * (privilege.addValue + 1);
    }

    private float WholeStarsOf(Func<MapData, bool> counts) => _data.maps.Where(counts).Sum(map => MathF.Floor(GetStarByMap(map.id)));
}
