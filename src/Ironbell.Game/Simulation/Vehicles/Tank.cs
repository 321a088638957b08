using Ironbell.Campus;
using Ironbell.Campus.Time;
using Ironbell.Engine.Animation;
using Ironbell.Engine.Tweens;
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Vehicles;

/// <summary>The training tank, which spends the day at the tank position, fires while that is used, and spends the night in its garage.</summary>
public sealed partial class Tank : RoadAgent
{
    private const int Levels = 4;
    private const string Driving = "zou";
    private const string Firing = "kaipao";
    private const float AimingSeconds = 0.5f;

    private static readonly TimeManager.Timeline mTimeline = new(8, 23);

    private Node[] tanks = [];
    private Animator m_Curanimator = null!;
    private Item mCurItem = null!;

    public enum TankState
    {
        /// <summary>In the garage.</summary>
        Stop = 0,
        InRun = 1,

        /// <summary>At the tank position, ready.</summary>
        Worke = 2,

        /// <summary>Firing.</summary>
        Use = 3,
        OutRun = 4,
    }

    /// <summary>It has come to a stop in its garage.</summary>
    public event Action? Garaged;

    public TankState State { get; private set; }

    public Node startPositionTarget => mCurItem.garage!.points[0].actPoint;

    public Node stopPositionTarget => mCurItem.points[0].actPoint;

    /// <summary>Binds it to a tank position and puts it in that position's garage, without changing its state.</summary>
    public void Init(Item item)
    {
        mCurItem = item;
        PlaceAt(startPositionTarget);
        ChangeModel(item.garage!.Lv);
    }

    public void ChangeModel(int level)
    {
        var model = tanks[level - 1];
        Array.ForEach(tanks, tank => tank.Active = tank == model);
        m_Curanimator = model.FindBelow<Animator>()!;
        Enter(State);
    }

    /// <summary>Drives to class.</summary>
    public void ShangKe() => Drive(TankState.InRun, PathManager.InPointGraph, stopPositionTarget);

    public void OutRoom() => Drive(TankState.OutRun, PathManager.OutPointGraph, startPositionTarget);

    public void StartWorke()
    {
        if (State == TankState.Worke)
        {
            Enter(TankState.Use);
        }
    }

    public void EndWorke()
    {
        if (State == TankState.Use)
        {
            Enter(TankState.Worke);
        }
    }

    /// <summary>Counts as standing, whatever it shows.</summary>
    public void Stop() => State = TankState.Stop;

    /// <summary>Shows it driving, whatever its state.</summary>
    public void StartRun() => PlayRun();

    /// <summary>The tank drives itself, so its driver is not carried along as a passenger is.</summary>
    public void AddRole(Role role)
    {
    }

    /// <inheritdoc cref="AddRole"/>
    public void RemoveRole()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        tanks = [.. Enumerable.Range(1, Levels).Select(level => Node.Child($"Tank_{level}"))];
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var isTrainingDay = TimeManager.GetInstance().IsBusiness(mTimeline.startTime, mTimeline.endTime);
        if (State == TankState.Worke && !isTrainingDay)
        {
            OutRoom();
        }
        else if (State == TankState.Stop && isTrainingDay)
        {
            ShangKe();
        }
    }

    protected override void OnArrived()
    {
        StopReversing();
        if (State == TankState.OutRun)
        {
            Enter(TankState.Stop);
            Garaged?.Invoke();
        }
        else if (State == TankState.InRun)
        {
            Node.TurnAlong(stopPositionTarget.Forward, AimingSeconds);
            Enter(mCurItem.IsWorking ? TankState.Use : TankState.Worke);
        }
    }

    private void Drive(TankState state, string lanes, Node target)
    {
        Enter(state);
        GridName = lanes;
        GoTo(target.Position);
    }

    /// <summary>Takes a state with its animation.</summary>
    private void Enter(TankState state)
    {
        State = state;
        switch (state)
        {
            case TankState.Use:
                PlayAct();
                break;
            case TankState.InRun or TankState.OutRun:
                PlayRun();
                break;
            default:
                PlayStop();
                break;
        }
    }

    private void PlayAct() => Play(Firing);

    private void PlayRun() => Play(Driving);

    private void Play(string clip)
    {
        m_Curanimator.Enabled = true;
        m_Curanimator.Play(clip);
    }

    /// <summary>Freezes the tank in a pose without a muzzle flash.</summary>
    private void PlayStop()
    {
        m_Curanimator.Show(ClipSet.RestState, 0);
        m_Curanimator.Enabled = false;
    }
}
