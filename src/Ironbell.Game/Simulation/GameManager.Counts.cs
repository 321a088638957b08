using System.Runtime.InteropServices;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Staff;
using Ironbell.Simulation.Students;

namespace Ironbell.Simulation;

// How many people there are, and how many places for them.
public sealed partial class GameManager
{
    private readonly HashSet<uint> _heldPoints = [];

    /// <summary>The live roles of a kind; none of them may be added or removed while the span is in use.</summary>
    public ReadOnlySpan<Role> RolesOf(RoleID id) => CollectionsMarshal.AsSpan(RoleDic.TryGetValue(id, out var roles) ? roles : null);

    /// <summary>Graduates on their way to the barracks no longer count as students.</summary>
    public int GetRoleAmount(RoleID id) => CountRoles(id, static role => role is not Student student || !student.IsGraduation());

    /// <summary>Those that hold a bed or a post.</summary>
    public int GetRegRoleAmount(RoleID roleID) => CountRoles(roleID, static role => role.RegisterPointUid != 0);

    public int GetWorkerAmountInBuilding(RoleID id, BuildingID bId, int bIdx)
    {
        var count = 0;
        foreach (var role in RolesOf(id))
        {
            count += role is Worker worker && worker.WorksIn(bId, bIdx) ? 1 : 0;
        }

        return count;
    }

    public int GetItemPointAmount(ItemID itemId, RoleID roleId) => PointsFor(itemId, roleId).Count();

    public int GetIdleItemPointAmount(ItemID itemId, RoleID roleId) => UnheldPoints(itemId, roleId).Count();

    /// <summary>The first bed or post that nobody holds; 0, and an error, for none.</summary>
    public uint RoleRegisterPoint(ItemID itemId, RoleID roleId)
    {
        var uid = UnheldPoints(itemId, roleId).FirstOrDefault();
        if (uid == 0)
        {
            Log.Error($"没有找到符合的点:{itemId}->{roleId})");
        }
        else if (RoleDic.ContainsKey(roleId))
        {
            Log.Info($"学生 注册点位->{itemId}->{roleId}->{uid:x}");
        }

        return uid;
    }

    /// <summary>The seconds that the furnishings of a keeper's room add to each sweep.</summary>
    public float GetSuSheItemCdAdd(BuildingID buildingID, int buildingIndex, int roomIndex) =>
        (GameDataManager.instance.GetRoomData((int)buildingID, buildingIndex, roomIndex)?.items ?? [])
        .DistinctBy(item => item.id)
        .Where(item => item.Lv > 0 && GameConfigManager.instance.ItemConfig[item.id].interactID is [-1])
        .Sum(item => Global.SaveGetValue(GameConfigManager.instance.ItemDataConfigDic[(ItemID)item.id], item.Lv - 1).time);

    private int CountRoles(RoleID id, Func<Role, bool> counts)
    {
        var count = 0;
        foreach (var role in RolesOf(id))
        {
            count += counts(role) ? 1 : 0;
        }

        return count;
    }

    private IEnumerable<uint> PointsFor(ItemID itemId, RoleID roleId)
    {
        foreach (var item in GetItemsByItemId(itemId))
        {
            foreach (var point in item.points)
            {
                if (item.Lv > 0 && point.roleId == roleId)
                {
                    yield return point.uid;
                }
            }
        }
    }

    private IEnumerable<uint> UnheldPoints(ItemID itemId, RoleID roleId)
    {
        _heldPoints.Clear();
        foreach (var role in RolesOf(roleId))
        {
            _heldPoints.Add(role.RegisterPointUid);
        }

        return PointsFor(itemId, roleId).Where(uid => !_heldPoints.Contains(uid));
    }
}
