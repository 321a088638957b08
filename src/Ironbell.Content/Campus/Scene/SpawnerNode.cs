/*
 * Sets up the Spawner at the staff entrance and fills it with factories instead of finished nodes,
 * so that each call builds a new vehicle or person. The road vehicles go through Vehicle, which
 * gives them common driving values and leaves the name, length, braking distance and models to the
 * caller. The tank has its own, slower set, and the instructor comes from RoleTemplates.
 */
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Clips;
using Ironbell.Content.Models.Vehicles;
using Ironbell.Engine.Animation;
using Ironbell.Simulation;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Vehicles;

namespace Ironbell.Content.Campus.Scene;

/// <summary>The spawner of the scene, with the vehicles that it sends and the way each of them drives.</summary>
internal static class SpawnerNode
{
    /// <summary>Half a lane's strip, which keeps a vehicle on its middle.</summary>
    private const float LaneMargin = 1;

    private const float RoadSpeed = 32;
    private const float BusLength = 17;
    private const float CarLength = 9;

    public static Node Build() => new Node(nameof(Spawner)).At(Places.StaffEntrance.Position).With(new Spawner
    {
        CarPrefabDict = new()
        {
            [Spawner.CarType.StudentBus] = () => Vehicle("StudentBus", BusLength, brakingDistance: 30, BusModel.Student()),
            [Spawner.CarType.SoldierBus] = () => Vehicle("SoldierBus", BusLength, brakingDistance: 30, BusModel.Soldier()),
            [Spawner.CarType.CustomerCar] = () => Vehicle("CustomerCar", CarLength, brakingDistance: 70, CarModel.All()),
        },
        TankPrefab = () => new Node("Tank").With(TankModel.Levels()).With(
            new Tank { TopSpeed = 12, Acceleration = 30, TurnRate = 240, LookAhead = 3, BrakingDistance = 6, Margin = LaneMargin }),
        JiaoGuanPrefab = () => RoleTemplates.Person(nameof(JiaoGuan), new JiaoGuan()),
    });

    private static Node Vehicle(string name, float length, float brakingDistance, params Node[] models)
    {
        // The same instance is attached to the node and given to the Car, so both work on one
        // animator. Creating it inside the method keeps two vehicles from sharing it.
        var animator = new Animator(VehicleClips.Road);
        return new Node(name).With(models).With(animator, new Car
        {
            Animator = animator,
            CruisingSpeed = RoadSpeed,
            Length = length,
            Acceleration = 10,
            TurnRate = 300,
            LookAhead = 6,
            BrakingDistance = brakingDistance,
            Margin = LaneMargin,
        });
    }
}
