using Ironbell.Campus;
using Ironbell.Engine.Animation;
using Ironbell.Engine.Particles;

namespace Ironbell.Simulation.Vehicles;

/// <summary>A bus or a customer's car. It works through a list of places to drive to and things to do there.</summary>
public sealed partial class Car : RoadAgent
{
    private const string Running = "Run";

    /// <summary>While its way lies further behind it than this cosine, it backs up rather than spinning round in its bay.</summary>
    private const float Astern = -0.8f;

    private List<PointEvent> _pointEvents = [];
    private RoleID _passengerID;
    private int _passengerNum;
    private int _passengerMaxNum;
    private int _eventIdx;
    private Emitter? _weiQi;
    private Item? _usingItem;

    public enum EventType
    {
        DoNothing = 0,
        PassengerGetOff = 1,
        AddMoney = 2,
        SwitchOutGraph = 3,
        FixRotate = 4,
        WaitPeople = 5,
        WaitTime = 6,
    }

    public required Animator Animator { get; init; }

    /// <summary>The seconds between two passengers getting off.</summary>
    public float public_cdTime { get; init; } = 0.5f;

    private PointEvent CurrentEvent => _pointEvents[_eventIdx];

    public void Init(RoleID passengerID, int passengerNum, Node startPoint, List<PointEvent>? pointEvents)
    {
        (_passengerID, _passengerNum, _passengerMaxNum) = (passengerID, passengerNum, passengerNum);
        (_pointEvents, _eventIdx, GridName) = (pointEvents ?? [], 0, PathManager.InPointGraph);
        PlaceAt(startPoint);
        ChooseModel();
        StartPath();
    }

    public void StartPath()
    {
        if (_pointEvents.ElementAtOrDefault(_eventIdx).point is { } point)
        {
            GoTo(point.Position);
            Animator.Set(Running, true);
            _weiQi?.Play();
        }
    }

    public void NextEvent()
    {
        if (_eventIdx < _pointEvents.Count - 1)
        {
            if (_pointEvents[_eventIdx++].point != CurrentEvent.point)
            {
                StartPath();
            }
        }
        else if (_passengerID == RoleID.Customer)
        {
            Spawner.GetInstance().PoolCar(this);
        }
        else
        {
            Release();
            Node.Destroy();
        }
    }

    /// <summary>A customer is back from the visit.</summary>
    public void AddPassenger() => _passengerNum++;

    public void Release()
    {
        (_passengerNum, _pointEvents, _eventIdx) = (0, [], 0);
        ClearPath();
    }

    protected override void OnArrived()
    {
        _weiQi?.Stop();
        Animator.Set(Running, false);
    }

    protected override void OnUpdate()
    {
        KeepDistance();
        base.OnUpdate();
        if (HasArrived && MayMove)
        {
            Perform(CurrentEvent.type);
        }
    }

    protected override void Face(Vector3 heading, float seconds)
    {
        if (Vector3.Dot(Node.Forward, heading) > Astern)
        {
            base.Face(heading, seconds);
        }
    }

    private void ChooseModel()
    {
        var model = Dice.Pick(Node.Children);
        foreach (var child in Node.Children)
        {
            child.Active = child == model;
        }

        _weiQi = model.FindBelow<Emitter>();
    }

    /// <summary>Something to do at a point; without one, where the car stands.</summary>
    public readonly record struct PointEvent(Node? point, EventType type);
}
