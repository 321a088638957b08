using Ironbell.Simulation.Students;
using static Ironbell.Simulation.Activities.ItemEventDomain;

namespace Ironbell.Simulation.Activities;

// Choosing the next item of a visit.
public partial class RE_StudentRoutine
{
    private readonly List<ItemEventDomain> _freeStarts = [];

    /// <summary>The row of the item that is being used.</summary>
    private ItemEventDomain _itemEvent = null!;

    /// <summary>Goes to any start item that is free, or else where the first of them leads on failure.</summary>
    protected void randomMultipleItemTarget()
    {
        if (getNoUsingItems() is { Count: > 0 } items)
        {
            MoveToItemTarget(Dice.Pick(items));
        }
        else if (_eventConfig.startTargetItemIds is [var first, ..] && EventOf(first) is { } domain)
        {
            MoveTo(domain.GetRandomTargetID(this, TargetType.Fail));
        }
        else
        {
            LeaveRoom();
        }
    }

    private void endUseItem(ItemEventDomain domain)
    {
        if (domain.targetItemId == ItemID.BaoDaoDian && role is Student student)
        {
            if (GameManager.GetInstance().GetIdleItemPointAmount(ItemID.Chuang, RoleID.XueSheng) == 0)
            {
                LeaveRoom();
                return;
            }

            student.Register();
        }

        if (role.WishTargetUid is not 0 and var wish)
        {
            role.WishTargetUid = 0;
            Use(EventOf((int)GameManager.GetInstance().GetItem(wish)!.id)!, wish);
        }
        else
        {
            MoveTo(domain.GetRandomTargetID(this, TargetType.Success));
        }
    }

    /// <summary>The start items that can be used now; the list is reused.</summary>
    private List<ItemEventDomain> getNoUsingItems()
    {
        _freeStarts.Clear();
        foreach (var id in _eventConfig.startTargetItemIds)
        {
            if (EventOf(id) is { useCount: -1 or > 0 } domain && !IsAwaitedByOthers(domain) && getItemPointUid(domain) != 0)
            {
                _freeStarts.Add(domain);
            }
        }

        return _freeStarts;
    }

    /// <summary>Somebody is already waiting at the item to which this one sends those who find it taken.</summary>
    private bool IsAwaitedByOthers(ItemEventDomain domain) =>
        domain.GetRandomTargetID(this, TargetType.Fail) is > LastStepTarget and var waitingPlace
        && GameManager.GetInstance().isHaveStudentUsing(role.TargetUid, (ItemID)waitingPlace);

    private void MoveToItemTarget(ItemEventDomain domain) => MoveTo((int)domain.targetItemId);

    /// <summary>Enters a step, or uses an item kind; for a kind without a free point, follows its failure targets.</summary>
    private void MoveTo(int target)
    {
        for (var tried = 0; target > LastStepTarget; tried++)
        {
            if (tried > _useItemDomains.Count || EventOf(target) is not { } domain)
            {
                LeaveRoom();
                return;
            }

            if (getItemPointUid(domain) is not 0 and var point)
            {
                Use(domain, point);
                return;
            }

            target = domain.GetRandomTargetID(this, TargetType.Fail);
        }

        _isCanBreak = true;
        EnterEvent(target);
    }

    private void Use(ItemEventDomain domain, uint pointUid)
    {
        _itemEvent = domain;
        domain.CountUse();
        EnterEvent(pointUid, (int)MetaEventName.UseItem);
    }

    private uint getItemPointUid(ItemEventDomain? domain) => domain?.itemGetType switch
    {
        null => 0,
        RoleEventItemGetType.Default or RoleEventItemGetType.NoStudent => GetNoRoleTargetItemPoint(domain.targetItemId),
        RoleEventItemGetType.MinQueue => GetMinQueueitemPoint(domain.targetItemId),
        RoleEventItemGetType.Register => role.RegisterPointUid,
        var unknown => throw new InvalidDataException($"{domain.targetItemId}发现错误itemgetType:{unknown}"),
    };

    private ItemEventDomain? EventOf(int itemId)
    {
        foreach (var domain in _useItemDomains)
        {
            if ((int)domain.targetItemId == itemId)
            {
                return domain;
            }
        }

        return null;
    }
}
