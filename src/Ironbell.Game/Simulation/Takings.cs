using Ironbell.UI.Effects;
using Ironbell.UI.Overhead;

namespace Ironbell.Simulation;

/// <summary>Payments that are made in view, by a person or a car.</summary>
internal static class Takings
{
    /// <summary>Plays a particle over the payer; when it pops, the payment is made and its amount floats up.</summary>
    public static void Show(Node payer, EffectManager.ParticleName particle, Func<float> pay) => EffectManager.GetInstance().PlayParticle(
        particle,
        payer.Position + Config.ROLE_OFFSET,
        delayAction: () => ObjectUIPanel.GetObjUIParameter<AddNumParameter>().Init(pay()).ShowOver(payer));
}
