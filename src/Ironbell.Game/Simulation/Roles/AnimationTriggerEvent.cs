using Ironbell.Engine.Animation;
using Ironbell.UI.Effects;

namespace Ironbell.Simulation.Roles;

/// <summary>Sits on a body, and sends the ball flying from its right hand when a ball-game clip says so.</summary>
public sealed class AnimationTriggerEvent : Component
{
    private const string RightHandPath = Role.RightHand + "/Rig R Finger0";

    public void TriggerEvent(string name)
    {
        switch (name)
        {
            case "PaiQiu":
                Throw(EffectManager.ParticleName.PaiQiu, Vector3.Zero);
                break;
            case "TouLan":
                Throw(EffectManager.ParticleName.TouLan, Node.Forward);
                break;
        }
    }

    protected override void OnCreate() => Node.Require<Animator>().Signalled += TriggerEvent;

    private void Throw(EffectManager.ParticleName ball, Vector3 direction)
    {
        Node.Require<Animator>().ApplyPose();
        EffectManager.GetInstance().PlayParticle(ball, Node.Child(RightHandPath).Position, direction);
    }
}
