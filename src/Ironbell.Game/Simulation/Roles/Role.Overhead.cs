using Ironbell.UI.Effects;
using Ironbell.UI.Overhead;

namespace Ironbell.Simulation.Roles;

public abstract partial class Role
{
    /// <summary>Shows a filling ring for some seconds; 0 stands for the work time of the target item.</summary>
    public void ShowMyCircleUI(float checkTime) =>
        ObjectUIPanel.GetObjUIParameter<CircleProgressParameter>().Init(OrWorkTime(checkTime)).ShowOver(Node);

    /// <summary>Plays a particle overhead; when it pops, the payment is made and its amount floats up.</summary>
    public void Reward(EffectManager.ParticleName particle, Func<float> pay) => EffectManager.GetInstance().PlayParticle(
        particle,
        Node.Position + Config.ROLE_OFFSET,
        delayAction: () => ObjectUIPanel.GetObjUIParameter<AddNumParameter>().Init(pay()).ShowOver(Node));

    protected float OrWorkTime(float checkTime) => checkTime == 0 ? GameConfigManager.instance.GetItemCheckTime(TargetUid) : checkTime;
}
