/*
 * Moves the car by setting the animator's status, within the base class's cycle of wait, arrival,
 * tap and departure. PlayIn and PlayOut both go through Drive, and the end of the arrival clip
 * calls Arrive, which opens the tap and hides the particle. PlayOut then starts the wait that
 * leads to the next PlayIn.
 */
using Ironbell.UI.Audio;

namespace Ironbell.Services.Offers.Vehicles;

/// <summary>The sponsor's car, which drives up with the second money offer.</summary>
public sealed class AdsCar : AdsBehaviourBase
{
    public const string ResPath = "Prefabs/AdsObjs/Cars/VCAR1";

    public required Dictionary<MapID, Vector3> _startPos { get; init; }

    /// <summary>Shown while the car moves.</summary>
    public required Node particle { get; init; }

    /// <summary>Where its sounds play.</summary>
    public required Node bone { get; init; }

    public required AudioManager.SoundName comeSound { get; init; }
    public required AudioManager.SoundName leaveSound { get; init; }

    public override void ResetPosition()
    {
        // The base call copies startPos to the root, so it must be set first; a map without an
        // entry throws.
        startPos = _startPos[Global.curMapID];
        base.ResetPosition();
    }

    public override void PlayIn() => Drive(Arriving, comeSound);

    public override void PlayOut()
    {
        Drive(Leaving, leaveSound);
        base.PlayOut();
    }

    protected override void Arrive()
    {
        base.Arrive();
        particle.Active = false;
    }

    private void Drive(int status, AudioManager.SoundName sound)
    {
        particle.Active = true;
        ani.Set(Status, status);
        AudioManager.GetInstance().PlaySound(sound, bone);
    }
}
