/*
 * Applies a bought building, room or item level to the save record and the scene. The three
 * listeners hang on shared events, so each building hears of every purchase and first checks
 * whether it is the one meant. A listener changes the record and what is shown before it notifies
 * the interface and the tasks, and it also has the staff checked.
 */
using Ironbell.Campus.Staffing;
using Ironbell.Campus.Time;
using Ironbell.Guide.Tasks;
using Ironbell.Services;
using Ironbell.Simulation.Customers;
using Ironbell.UI.Effects;

namespace Ironbell.Campus;

// What follows a purchase. The panel that raises the event has already taken the price.
public sealed partial class Building
{
    public void BuildingCreate_Listener(BuildingID bId, int bIdx)
    {
        // The next of the kind goes on sale: buying index 0 makes the building at index 1 show its
        // sale marker. That building then leaves at the test below, which only the bought one
        // passes.
        if (Is(bId, bIdx + 1))
        {
            IsPreBuilt = true;
            ShowPlot();
        }

        if (!Is(bId, bIdx))
        {
            return;
        }

        _data.isBuilt = 1;
        IsBuilt = true;
        // IsBuilt must be set by now, because UpdateAllBuild hides the rooms without it. The rooms
        // of an unbuilt plot are hidden, so this is their first showing.
        UpdateAllBuild(isFirst: true);
        TimeManager.GetInstance().CheckDoor();

        NativeBridgeManager.GetPointData("3", "修建建筑", $"{(int)bId}");
        UserBehavior.instance.AppendBuyBuildingBehavior(id, Index);
        EventManager.OnBuildingUnlock.BroadCastEvent((int)bId, bIdx);
        EventManager.OnEarnChanged.BroadCastEvent();
        Save.ChangeTotalLv((int)bId, bIdx);
        TaskManager.instance.UpdateBuildBuildingTask();
        TaskManager.instance.UpdateBuildRoomTask();
        TaskManager.instance.UpdateLvUpItemTask();
        SettleIn();
        Analytics.Send(LogEvent.EventName.Build, ("unlock", 1), ("name", $"{id}-{TextManager.instance.GetString(NameKey)}"));
        CustomerManager.instance.RefreshUnlockCustomer(CustomerUnlockType.BuildingId, isRefresh: true);
    }

    public void RoomCreate_Listener(BuildingID bId, int bIdx, int rIdx)
    {
        if (!Is(bId, bIdx))
        {
            return;
        }

        var room = rooms[rIdx];
        _data.rooms[rIdx].isBuilt = 1;
        room.ShowChildren();
        // Not the first time, since all rooms were set up when the building was bought or loaded.
        room.UpdateAllRoom(_data.rooms[rIdx], isFirst: false);
        OfferRoomAfter(rIdx);
        TimeManager.GetInstance().CheckDoor();
        EventManager.OnEarnChanged.BroadCastEvent();

        NativeBridgeManager.GetPointData("4", "修建房间", $"{rIdx}");
        UserBehavior.instance.AppendBuyRoomBehavior(bId, bIdx, room.id, rIdx);
        Save.ChangeTotalLv((int)bId, bIdx, rIdx);
        TaskManager.instance.UpdateBuildRoomTask();
        TaskManager.instance.UpdateLvUpItemTask();
        SettleIn();
        if (room.id == RoomID.BedRoom)
        {
            EventManager.OnStudentInfoChange.BroadCastEvent();
        }
    }

    public void ItemLevelUp_Listener(BuildingID bId, int bIdx, int rIdx, int iIdx)
    {
        if (!Is(bId, bIdx))
        {
            return;
        }

        var item = rooms[rIdx].items[iIdx];
        // The saved level is raised first and its new value picks the model: a saved 2 becomes 3,
        // and ChangeModel gets 3.
        item.ChangeModel(++_data.rooms[rIdx].items[iIdx].Lv);
        EventManager.OnEarnChanged.BroadCastEvent();

        UserBehavior.instance.AppendLvUpItemBehavior(bId, bIdx, rooms[rIdx].id, rIdx, item.id, iIdx, item.Lv);
        Save.ChangeTotalLv(1);
        TaskManager.instance.UpdateLvUpItemTask();
        WorkManager.CheckWorker();
        // The tip depends on the list of workers, so it is refreshed after they are checked.
        OnCheckLackWorker();

        var smoke = item.YanWuTransform;
        EffectManager.GetInstance().PlayParticle(EffectManager.ParticleName.YanWu, smoke.Position, scale: smoke.LocalScale);
        if (item.id == ItemID.Chuang)
        {
            EventManager.OnStudentInfoChange.BroadCastEvent();
        }
    }

    private bool Is(BuildingID bId, int bIdx) => id == bId && Index == bIdx;

    /// <summary>Puts the next room that is not yet built up for sale.</summary>
    private void OfferRoomAfter(int rIdx)
    {
        // Rooms that already stand are passed over: after room 1 is bought with room 2 built, room
        // 3 is offered. If no unbuilt room follows, nothing is updated.
        for (var next = rIdx + 1; next < rooms.Count; next++)
        {
            rooms[next].IsPreBuilt = true;
            if (!rooms[next].IsBuilt)
            {
                rooms[next].UpdateAllRoom(_data.rooms[next], isFirst: false);
                return;
            }
        }
    }

    /// <summary>Staffs what was just built and brings its notices up to date.</summary>
    private void SettleIn()
    {
        WorkManager.CheckWorker();
        OnCheckBusiness();
        // The spawner stops itself when no point is free, so a purchase may have to start it
        // again. While one is running, the call does nothing.
        if (id == BuildingID.Dormitory)
        {
            StartCreateRubbish();
        }
    }
}
