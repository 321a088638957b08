/*
 * Answers lookups from the scene's registries and from RoleDic. Room queries go through Emptiest,
 * item queries through BoughtItems, and whether a point is taken is settled by IsClaimedBy or
 * FirstAimingAt, which walk the roles of one kind. A point is answered by its uid, with 0 for
 * none; a room, item or role by reference, with null for none. Nothing is reserved by asking: a
 * point counts as claimed once a role has it as target or wish.
 */
using Ironbell.Campus;
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation;

// What the roles ask when they choose a room, a point or a partner.
public sealed partial class GameManager
{
    /// <summary>
    /// Refilled by each call of BoughtItems, so a result has to be used up before the next call.
    /// </summary>
    private readonly List<Item> _scratchItems = [];

    public Room? GetMinRoleRoom(RoomID rid) => Emptiest(GetRoomsByRoomId(rid), rid);

    public Room? GetMinRoleRoomInBuilding(RoomID rid, uint buildingUid)
    {
        if (GetBuilding(buildingUid) is { } building)
        {
            return Emptiest(building.rooms, rid);
        }

        Log.Error($"没有在此建筑物找到目标room:{rid}");
        return null;
    }

    /// <summary>At least one bought item of the kind in the room has no point to offer.</summary>
    public bool isHaveStudentUsing(uint roomUid, ItemID iid)
    {
        foreach (var item in BoughtItems(roomUid, iid))
        {
            if (UnclaimedStudentPoint(item) == 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A random point of the kind that nobody uses or is making for; 0 for none.</summary>
    public uint GetNoStudentTargetItemPointInRoom(uint roomUid, ItemID iid)
    {
        var items = BoughtItems(roomUid, iid);
        // This shuffles the scratch list and not the room's own items, whose order the uids were
        // derived from.
        Global.Shuffle(items);
        foreach (var item in items)
        {
            if (UnclaimedStudentPoint(item) is not 0 and var uid)
            {
                return uid;
            }
        }

        return 0;
    }

    /// <summary>
    /// The point for the role's kind at the bought item with the shortest queue, in the room the
    /// role is aimed at; 0 for none. An item without such a point cannot lower the shortest count,
    /// and of equal queues the earlier item stays: queues of 3, 1 and 1 give the second item.
    /// </summary>
    public uint GetMinQueueItemPoint(Role role, ItemID iid)
    {
        var (uid, shortest) = (0u, int.MaxValue);
        foreach (var item in BoughtItems(role.TargetUid, iid))
        {
            if (item.QueueCount < shortest && item.GetPoint(role.RoleId) is { } point)
            {
                (uid, shortest) = (point.uid, item.QueueCount);
            }
        }

        return uid;
    }

    /// <param name="jtUid">The lectern that has a teacher.</param>
    public bool isHaveTeachInJiangTai(uint roomUid, out uint jtUid)
    {
        foreach (var lectern in _jiangTais)
        {
            // A teacher who is still on the way counts too. The uid handed out is the lectern's,
            // not that of the teacher's point.
            if (lectern.Parent.Uid == Global.GetRoomUid(roomUid)
                && lectern.GetPoint(RoleID.LaoShi) is { } point
                && FirstAimingAt(RoleID.LaoShi, point.uid, mustStandThere: false) is not null)
            {
                jtUid = lectern.Uid;
                return true;
            }
        }

        jtUid = 0;
        return false;
    }

    /// <summary>The first lectern point that no teacher is making for; 0 for none.</summary>
    public uint GetNoTeacherTargetJiangTaiPoint()
    {
        foreach (var lectern in _jiangTais)
        {
            if (lectern.Lv > 0 && lectern.GetNoUsingPoint(RoleID.LaoShi) is { } point && !IsClaimedBy(RoleID.LaoShi, point.uid))
            {
                return point.uid;
            }
        }

        return 0;
    }

    /// <summary>Whoever stands opposite a point: an item's first work point serves its first use point, and so on.</summary>
    public Role? GetOtherRole(RoleID me, uint uid)
    {
        // The uid is a point's, which GetItem cuts down to its item; that item must be registered.
        var item = GetItem(uid)!;
        var isUser = Global.isStudentOrCustomer((int)me);
        if (2 * CountSide(item, isUser, item.points.Count) != item.points.Count)
        {
            Log.Error($"{item.id}-{item.id}的工作点和学生点没有相对应");
            return null;
        }

        // The place of the point among those of its own side, from 0. With points student,
        // student, teacher, teacher and a student at index 1, the place is 1: the loop passes over
        // indexes 0 and 1, counts down at 2 and stops at 3. The side is tested first, so that
        // points of the same side do not count down.
        var place = CountSide(item, isUser, Global.GetPointIdx(uid));
        foreach (var partner in item.points)
        {
            if (Global.isStudentOrCustomer((int)partner.roleId) != isUser && place-- == 0)
            {
                // Customers use the students' points as well, so staff who find nobody of the
                // point's own kind look for a customer.
                return FirstAimingAt(partner.roleId, partner.uid, mustStandThere: true)
                    ?? (isUser ? null : FirstAimingAt(RoleID.Customer, partner.uid, mustStandThere: true));
            }
        }

        return null;
    }

    /// <summary>One of the room's least developed items that affect a student property.</summary>
    public Item? GetRoomMinLevelItem(Room room, int propId) =>
        room.items.Where(item => GameConfigManager.instance.ItemDataConfigDic[item.id][0].valueIds.Contains(propId)).MinBy(item => item.Lv);

    /// <summary>
    /// Level n reads entry n - 1 of the item's config, so with 5 entries level 5 is the last.
    /// </summary>
    public bool ItemIsMaxLv(Item item) => item.Lv == GameConfigManager.instance.ItemDataConfigDic[item.id].Count;

    /// <summary>
    /// Compares the people inside first, and those on their way only to break a tie: (1, 5) beats
    /// (2, 0), and (2, 0) beats (2, 1). Of equal rooms the first stays. Empty slots, unbuilt rooms
    /// and other kinds are passed over; null if none is left.
    /// </summary>
    private static Room? Emptiest(IReadOnlyList<Room?> rooms, RoomID rid)
    {
        Room? emptiest = null;
        for (var i = 0; i < rooms.Count; i++)
        {
            if (rooms[i] is { IsBuilt: true } room && room.id == rid && (emptiest is null || Crowding(room).CompareTo(Crowding(emptiest)) < 0))
            {
                emptiest = room;
            }
        }

        return emptiest;

        static (int Inside, int Coming) Crowding(Room room) => (room.RoleNum, room.WillEnterRoleNum);
    }

    /// <summary>How many of an item's first points are for users, or for staff.</summary>
    private static int CountSide(Item item, bool isUser, int limit)
    {
        var count = 0;
        for (var i = 0; i < limit; i++)
        {
            count += Global.isStudentOrCustomer((int)item.points[i].roleId) == isUser ? 1 : 0;
        }

        return count;
    }

    /// <summary>A scratch list, which the next query overwrites.</summary>
    private List<Item> BoughtItems(uint roomUid, ItemID iid)
    {
        _scratchItems.Clear();
        var items = GetRoom(roomUid)?.items ?? [];
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].id == iid && items[i].Lv > 0)
            {
                _scratchItems.Add(items[i]);
            }
        }

        return _scratchItems;
    }

    /// <summary>
    /// The item's free student point, or 0 if a student or a customer has claimed it, or if RoleDic
    /// has no list of students yet.
    /// </summary>
    private uint UnclaimedStudentPoint(Item item) =>
        item.GetNoUsingPoint(RoleID.XueSheng) is { uid: var uid }
        && RoleDic.ContainsKey(RoleID.XueSheng)
        && !IsClaimedBy(RoleID.XueSheng, uid)
        && !IsClaimedBy(RoleID.Customer, uid) ? uid : 0;

    /// <summary>
    /// A wish claims a point as much as a target does, whereas FirstAimingAt goes by the target
    /// alone.
    /// </summary>
    private bool IsClaimedBy(RoleID id, uint pointUid)
    {
        foreach (var role in RolesOf(id))
        {
            if (role.TargetUid == pointUid || role.WishTargetUid == pointUid)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The first match in order of arrival. With mustStandThere the role must be in position;
    /// otherwise it may still be on its way.
    /// </summary>
    private Role? FirstAimingAt(RoleID id, uint pointUid, bool mustStandThere)
    {
        foreach (var role in RolesOf(id))
        {
            if (role.TargetUid == pointUid && (role.IsInPosition || !mustStandThere))
            {
                return role;
            }
        }

        return null;
    }
}
