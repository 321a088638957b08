using Ironbell.Content.Battle.Units;
using Ironbell.Engine.Animation;

namespace Ironbell.Content.Battle.Effects;

/// <summary>Sends a shot from the muzzle whenever the unit fires.</summary>
internal sealed class Weapon(Ammunition ammunition, Node muzzle) : UnitWatcher
{
    /// <summary>Each shot kicks the machine and lights the effect that is its muzzle.</summary>
    public bool Recoils { get; init; }

    protected override void OnShown() => Unit.Fired += Fire;

    protected override void OnHidden() => Unit.Fired -= Fire;

    private void Fire()
    {
        Barrage.Fire(ammunition, muzzle, Unit.Target!.Node.Position);
        if (Recoils)
        {
            Node.Require<Animator>().Play(MachineClips.FireState);
            muzzle.Active = false;
            muzzle.Active = true;
        }
    }
}
