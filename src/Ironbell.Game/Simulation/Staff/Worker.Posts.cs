using Ironbell.Campus;

namespace Ironbell.Simulation.Staff;

// The search for a post: a point of the worker's role that no colleague holds.
public partial class Worker
{
    /// <summary>The first free post in a building, by the role's order of item kinds and then by the order of the scene.</summary>
    public static Item.ItemPoint? FindPost(RoleID role, Building building)
    {
        foreach (var kind in GameConfigManager.instance.RoleConfig[role].targetItemIds)
        {
            foreach (var room in building.rooms)
            {
                for (var i = 0; room is { IsBuilt: true } && i < room.items.Count; i++)
                {
                    if (FreePostAt(room.items[i], kind, role) is { } post)
                    {
                        return post;
                    }
                }
            }
        }

        return null;
    }

    /// <summary>None unless the item is of the kind and has been bought.</summary>
    protected static Item.ItemPoint? FreePostAt(Item item, int kind, RoleID role)
    {
        if (item.Lv == 0 || (int)item.id != kind)
        {
            return null;
        }

        foreach (var point in item.points)
        {
            if (point.roleId == role && !IsHeld(point))
            {
                return point;
            }
        }

        return null;
    }

    protected static bool ServesVisitors(Item.ItemPoint post) =>
        GameManager.GetInstance().GetItem(post.uid)!.points.Exists(static point => Global.isStudentOrCustomer((int)point.roleId));

    private static bool IsHeld(Item.ItemPoint post)
    {
        foreach (var colleague in GameManager.GetInstance().RolesOf(post.roleId))
        {
            if (colleague.RegisterPointUid == post.uid)
            {
                return true;
            }
        }

        return false;
    }
}
