/*
 * Carries out the current event of the car's list. OnUpdate calls Perform on each update while the
 * car has arrived and may move, so a step that needs time either returns and is called again, or
 * blocks movement until its tween ends. NextEvent closes a step: it moves on, drives off if the
 * next event lies at another point, or retires the car after the last one.
 */
using Ironbell.Campus;
using Ironbell.Engine.Tweens;
using Ironbell.Simulation.Roles;
using Ironbell.UI.Effects;

namespace Ironbell.Simulation.Vehicles;

// What a car does where it stops.
public sealed partial class Car
{
    private const float ParkingSeconds = 0.5f;

    private float _timer;

    /// <summary>Counted apart from those on board, because a customer with nowhere to go is back before the next gets off.</summary>
    private int _passengersOut;

    private void Perform(EventType type)
    {
        switch (type)
        {
            case EventType.DoNothing:
            // The guard belongs to WaitPeople alone: a full car moves on, while one still short of
            // people falls through to the empty case below and is asked again on the next update.
            case EventType.WaitPeople when _passengerNum >= _passengerMaxNum:
                NextEvent();
                break;
            case EventType.PassengerGetOff:
                LetPassengersOff();
                break;
            case EventType.AddMoney:
                PayParkingFee();
                NextEvent();
                break;
            case EventType.SwitchOutGraph:
                _usingItem?.EndItemWork(0);
                // The lanes are switched before NextEvent, because that may start the drive to the
                // next point at once.
                GridName = PathManager.OutPointGraph;
                NextEvent();
                break;
            case EventType.FixRotate:
                // Shunt clears MayMove until the tween is done, so Perform is not entered again
                // and the turn starts only once.
                Shunt(Goal, ParkedDirection(), ParkingSeconds, Ease.SineOut, NextEvent);
                break;
            case EventType.WaitPeople or EventType.WaitTime:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, null);
        }
    }

    /// <summary>Along its bay, the way it came in; the last leg of a path may be a little askew.</summary>
    private Vector3 ParkedDirection()
    {
        var bay = CurrentEvent.point!.Forward;
        // With a bay facing (0, 0, 1) and a last leg of (0.2, 0, -1) the dot product is -1, so the
        // car parks facing (0, 0, -1).
        return Vector3.Dot(bay, getNextGraphNode() - getPreGraphNode()) > 0 ? bay : -bay;
    }

    private void LetPassengersOff()
    {
        // With three passengers and an interval of 0.5 seconds, one gets off after each of three
        // intervals; a fourth passes before the event ends.
        _timer += Clock.Delta;
        if (_timer <= public_cdTime)
        {
            return;
        }

        _timer = 0;
        if (_passengersOut < _passengerMaxNum)
        {
            _passengersOut++;
            _passengerNum--;
            CreatePassenger().Node.Position = PathManager.WalkGrid.Nearest(Node.Position);
        }
        else
        {
            // Reset here so that a later PassengerGetOff event counts from zero again.
            _passengersOut = 0;
            // Remembered so that SwitchOutGraph can end the item's work when the car leaves.
            _usingItem = CurrentEvent.point?.FindBelow<Item>();
            NextEvent();
        }
    }

    private Role CreatePassenger()
    {
        var spawner = Spawner.GetInstance();
        if (_passengerID == RoleID.Customer)
        {
            var customer = spawner.CreateCustomer();
            customer.SetCar(this);
            customer.IsInSchool = true;
            return customer;
        }

        // Any other ID than Customer or Soldier yields a student.
        Role newcomer = _passengerID == RoleID.Soldier ? spawner.CreateSolider() : spawner.CreateStudent(null);
        newcomer.IsInSchool = false;
        return newcomer;
    }

    private void PayParkingFee()
    {
        // Only the first car park in the list earns; without one no fee is paid, and Perform still
        // goes on to the next event.
        if (GameManager.GetInstance().GetRoomsByType(RoomType.TingCheChang) is not [var park, ..])
        {
            return;
        }

        Takings.Show(Node, EffectManager.ParticleName.ObjectMoney, () =>
        {
            var data = GameDataManager.instance;
            var record = data.GetRoomData(park.Uid)!;
            var fee = data.GetRoomEarn(record) * Global.MoneyAddition(record.id);
            data.AddMoney(fee);
            return fee;
        });
    }
}
