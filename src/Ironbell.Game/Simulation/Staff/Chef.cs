using Ironbell.Campus;
using Ironbell.Campus.Time;
using Ironbell.Cards;
using Ironbell.Simulation.Activities;

namespace Ironbell.Simulation.Staff;

/// <summary>A cook or a server of the canteen, who after each work motion tries to put its name down for another station.</summary>
public sealed class Chef : Worker
{
    private readonly List<Item> _stations = [];
    private RE_Chef mReChef = null!;
    private Haste _haste;

    /// <summary>The room of its building among whose stations it chooses.</summary>
    public int WorkRoomIdx { get; init; }

    /// <summary>It holds, or has held, a station that serves visitors; this, not the worker's flag, times its work.</summary>
    public new bool IsToStudentWork { get; private set; }

    /// <summary>The canteen is staffed; a dismissal clears only the worker's flag.</summary>
    public new bool IsWorking { get; private set; }

    public bool isWorkStepEnd { get; private set; }

    public Room workRoom { get; private set; } = null!;

    protected override RoleEvent Shift => mReChef;

    public override void Init()
    {
        base.Init();
        IsWorking = true;

        // With every counter staffed a server never moves, and must still ladle at the pace that the counter's upgrades promise.
        IsToStudentWork = base.IsToStudentWork;
        workRoom = GameManager.GetInstance().GetRoom(WorkBuildingId, WorkBuildingIdx, WorkRoomIdx)!;
        TryFirstOf(Workplace.rooms.Find(room => room is { IsBuilt: true })?.items ?? []);
    }

    public override void UpdateLogic()
    {
        if (!Global.IsLoadDone)
        {
            return;
        }

        _haste.Adjust(AI, mayHurry: IsWorking && !IsInRoom, HurryDistance);
        IsWorking &= !HasEnded(TimeManager.GetInstance().OpenTimeDic[TimeManager.ScheduleType.ChiFan]);
        base.UpdateLogic();
        if (mReChef.CurME == RE_Chef.MetaEventName.Work && isWorkStepEnd)
        {
            isWorkStepEnd = false;

            // The last motion of a shift gives the post up, and none must be taken or missed after that.
            if (base.IsWorking)
            {
                GoToNextWorkPoint();
            }
        }
    }

    /// <summary>Only the registration moves: the chef goes on working where it stands.</summary>
    public void GoToNextWorkPoint()
    {
        // The room's own list pairs with the save by position, so it is a copy that is shuffled.
        _stations.Clear();
        _stations.AddRange(workRoom.IsBuilt ? workRoom.items : []);
        CardSystem.RandomSort(_stations);
        TryFirstOf(_stations);
    }

    public override void OnWorkMotionEnded() => isWorkStepEnd = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        mReChef = new RE_Chef(this);
    }

    /// <summary>Moves to the first bought item, if that is a free station of its first kind. A chef left without a post loses its job.</summary>
    private void TryFirstOf(IReadOnlyList<Item> items)
    {
        var firstKind = GameConfigManager.instance.RoleConfig[RoleId].targetItemIds[0];
        if (items.FirstOrDefault(static item => item.Lv > 0) is { } station && FreePostAt(station, firstKind, RoleId) is { } post)
        {
            RegisterPointUid = post.uid;
            IsToStudentWork |= ServesVisitors(post);
        }

        if (RegisterPointUid == 0)
        {
            GameDataManager.instance.GetBuildingData(Workplace.Uid).workers.Remove((int)RoleId);
            GameManager.GetInstance().RemoveRole(this);
            ReportNoPost();
        }

        SetObjectShow(EmptyHands);
    }
}
