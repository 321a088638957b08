using System.Diagnostics.CodeAnalysis;

namespace Ironbell.Campus;

// The use points: who gets which, and what is done at each.
public sealed partial class Item
{
    private const int DefaultActionId = 1;

    /// <summary>In step with the points of the item's table row.</summary>
    public List<ItemPoint> points { get; init; } = [];

    /// <summary>A free point for the role, or else the first that it could use.</summary>
    public ItemPoint? GetPoint(RoleID id) => GetNoUsingPoint(id) ?? FirstPointOf(PointOwnerFor(id), onlyFree: false);

    public ItemPoint? GetNoUsingPoint(RoleID id) => FirstPointOf(PointOwnerFor(id), onlyFree: true);

    public bool IsHaveNoUsingPoint(RoleID id, [NotNullWhen(true)] out ItemPoint? itemPoint) => (itemPoint = GetNoUsingPoint(id)) is not null;

    public void StartUsePoint(uint pointUid) => PointOf(pointUid)?.isUsing = true;

    public void EndUsePoint(uint pointUid) => PointOf(pointUid)?.isUsing = false;

    /// <summary>The uid of the point that acts there, or the item's own.</summary>
    public uint GetPointUid(Node actPoint) => Global.GetPointUid(Uid, IndexOfPoint(actPoint));

    /// <summary>What is done at a point. Its row lists one entry per level, or one for all; "|" parts an entry into choices.</summary>
    public ActionConfig GetActionConifg(Node actPoint)
    {
        if (points.Count != Row.points.Count)
        {
            Log.Info(id + "配置表和场景内点不匹配");
        }

        var byLevel = RowOf(actPoint).ActionName.Split(',');
        var entry = byLevel.Length == 1 ? byLevel[0] : byLevel[GameDataManager.instance.GetItemData(Uid).Lv - 1];
        return GetActionConfig(entry.Split('|'));
    }

    /// <summary>The name of what a role holds while it works at the point.</summary>
    public string GetWorkingObj(Node actPoint) => RowOf(actPoint).WorkingObj;

    /// <summary>The name of what a role carries away from the point.</summary>
    public string GetAfterObj(Node actPoint) => RowOf(actPoint).AfterObj;

    private static ActionConfig GetActionConfig(string[] actionStrs)
    {
        var choice = actionStrs.Length == 1 ? actionStrs[0] : Dice.Pick(actionStrs);
        return GameConfigManager.instance.ActionConfig[int.TryParse(choice, out var actionId) ? actionId : DefaultActionId];
    }

    /// <summary>Customers use the students' points, and a role without points of its own uses everyone's.</summary>
    private RoleID PointOwnerFor(RoleID role)
    {
        var own = role == RoleID.Customer ? RoleID.XueSheng : role;
        return FirstPointOf(own, onlyFree: false) is null ? RoleID.EveryOne : own;
    }

    private ItemPoint? FirstPointOf(RoleID owner, bool onlyFree)
    {
        foreach (var point in points)
        {
            if (point.roleId == owner && !(onlyFree && point.isUsing))
            {
                return point;
            }
        }

        return null;
    }

    private ItemPoint? PointOf(uint pointUid) =>
        Global.GetItemUid(pointUid) == Uid ? points.ElementAtOrDefault(Global.GetPointIdx(pointUid)) : null;

    private int IndexOfPoint(Node actPoint) => points.FindIndex(point => point.actPoint == actPoint);

    private PointConfig RowOf(Node actPoint) => Row.points[IndexOfPoint(actPoint)];

    /// <summary>A place at which one role uses the item.</summary>
    public sealed class ItemPoint
    {
        public uint uid { get; set; }

        /// <summary>The kind of role that uses it.</summary>
        public RoleID roleId { get; init; }

        public required Node walkPoint { get; init; }

        /// <summary>Where, and facing which way, the role acts.</summary>
        public required Node actPoint { get; init; }

        /// <summary>Reserved or in use.</summary>
        public bool isUsing { get; set; }
    }
}
