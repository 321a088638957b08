/*
 * Defines the clip sets that Machine hands to its Animator. The clips find the nodes by BodyName
 * and MoverName, and since the mover hangs under the body, a turn of the body carries the gun or
 * propeller with it. Cannon and tank start firing when their attack parameter becomes 1; the
 * ship's firing clip leads back to idle by itself.
 */
using Ironbell.Battle.Units;
using Ironbell.Engine.Animation;
using static Ironbell.Content.Battle.Units.Machine;

namespace Ironbell.Content.Battle.Units;

/// <summary>How guns, tanks, ships and aircraft move in themselves.</summary>
internal static class MachineClips
{
    public const string FireState = "Fire";
    public const string WreckState = "Wreck";

    private const string Idle = CannonUnit.IdleState;

    /// <summary>A gun waits with its barrel down.</summary>
    private const float Lowered = 18;

    /// <summary>
    /// The ready clip starts at the 18 degrees that idle holds and ends at 0, so the barrel rises
    /// without a jump.
    /// </summary>
    public static ClipSet Cannon { get; } = new ClipSet(
        Clip.Loop(Idle, 1, p => p.Turn(MoverName, x: Lowered)),
        Clip.Once(CannonUnit.ReadyState, 0.9f, p => p.Turn(MoverName, x: Lowered * (1 - p.Ramp(0, 1)))),
        Recoil(1.2f),
        BlownUp()).When(CannonUnit.IsAttack, 1, FireState);

    public static ClipSet Tank { get; } = new ClipSet(
        Clip.Loop(Idle, 1, p => p.Move(BodyName, y: 0.05f * p.Sin(6)).Turn(BodyName, x: 0.6f * p.Sin())),
        Recoil(0.9f),
        BlownUp()).When(TankUnit.IsAttack, 1, FireState).When(TankUnit.IsAttack, 0, Idle);

    public static ClipSet Ship { get; } = new(
        Clip.Loop(Idle, 3, p => p.Move(BodyName, y: 0.15f * p.Sin()).Turn(BodyName, x: p.Cos(), z: 3 * p.Sin())),
        Recoil(0.6f).Then(Idle),
        Clip.Once(WreckState, 3.5f, p => p.Turn(BodyName, x: -24 * p.Ramp(0, 0.8f), z: 28 * p.Ramp(0.1f, 1)).Move(BodyName, y: -2.6f * p.Ramp(0, 1))));

    /// <summary>
    /// 5040 degrees are 14 whole turns, so the spin closes without a jerk when the loop restarts.
    /// </summary>
    public static ClipSet Aircraft { get; } = new(Clip.Loop(Idle, 2, p => p.Turn(BodyName, z: 9 * p.Sin()).Turn(MoverName, z: 5040 * p.T)));

    private static Clip Recoil(float travel) => Clip.Once(FireState, 0.5f, p =>
    {
        // Of the half second, 0.06 s go to the kick and the rest up to 0.45 s to the return. A
        // travel of 1.2 pitches the body by 4.2 degrees and pushes it back 0.36.
        var kick = p.Keys((0, 0), (0.12f, 1), (0.9f, 0));
        p.Move(MoverName, z: -travel * kick).Turn(BodyName, x: -3.5f * travel * kick).Move(BodyName, z: -0.3f * travel * kick);
    });

    private static Clip BlownUp() => Clip.Once(WreckState, 0.7f, p => p
        .Move(BodyName, y: 2.5f * p.Pulse(0, 1) - 0.4f * p.T)
        .Turn(BodyName, y: 22 * p.T, z: 11 * p.T)
        .Turn(MoverName, x: 32 * p.T, y: -25 * p.T));
}
