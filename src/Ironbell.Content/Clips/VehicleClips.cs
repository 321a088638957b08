using Ironbell.Content.Models.Vehicles;
using Ironbell.Engine.Animation;

namespace Ironbell.Content.Clips;

/// <summary>How buses, cars and the tank move in themselves.</summary>
public static class VehicleClips
{
    /// <summary>How many times its resting size a muzzle flash grows.</summary>
    public const float FlashGrowth = 100;

    private const float ShotAt = 0.3f;

    /// <summary>Wheels turn and the body rocks while "Run" is set; a vehicle that stops nods on its springs.</summary>
    public static ClipSet Road { get; } = ClipSet.Switched(
        "Run",
        Clip.Loop("Drive", 1, p => p
            .Turn(Wheels.AxleName, x: 720 * p.T)
            .Move(RoadVehicle.BodyName, y: 0.06f * p.Sin(3))
            .Turn(RoadVehicle.BodyName, z: 0.7f * p.Sin())),
        rest: Clip.Once("Brake", 0.8f, p => p.Turn(RoadVehicle.BodyName, x: 2 * p.Sin(1.5f) * (1 - p.T))));

    /// <summary>"zou" is driving and "kaipao" firing.</summary>
    public static ClipSet Tank { get; } = new(
        Clip.Still(ClipSet.RestState),
        Clip.Loop("zou", 2, p => p
            .Move("Tracks", y: 0.03f * p.Sin(12))
            .Move("Hull", y: 0.06f * p.Sin(8))
            .Turn("Hull", x: 1.2f * p.Sin(2))
            .Turn("Turret", y: 6 * p.Sin())),
        Clip.Loop("kaipao", 3, Fire));

    private static void Fire(Pose p)
    {
        var recoil = p.Keys((ShotAt, 0), (ShotAt + 0.03f, 1), (ShotAt + 0.3f, 0));
        p.Turn("Turret", y: 10 * p.Pulse(0.6f, 1))
            .Turn("Barrel", x: -6 * p.Pulse(0, 2 * ShotAt))
            .Move("Barrel", z: -0.8f * recoil)
            .Turn("Hull", x: -4 * recoil)
            .Move("Hull", z: -0.3f * recoil)
            .Scale("Flash", 1 + FlashGrowth * p.Pulse(ShotAt - 0.01f, ShotAt + 0.07f));
    }
}
