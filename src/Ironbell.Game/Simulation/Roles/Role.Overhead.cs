using Ironbell.UI.Effects;
using Ironbell.UI.Overhead;

namespace Ironbell.Simulation.Roles;

public abstract partial class Role
{
    /// <summary>Shows a filling ring for some seconds; 0 stands for the work time of the target item.</summary>
    public void ShowMyCircleUI(float checkTime) =>
        ObjectUIPanel.GetObjUIParameter<CircleProgressParameter>().Init(OrWorkTime(checkTime)).ShowOver(Node);

    /// <inheritdoc cref="Takings.Show"/>
    public void Reward(EffectManager.ParticleName particle, Func<float> pay) => Takings.Show(Node, particle, pay);

    protected float OrWorkTime(float checkTime) => checkTime == 0 ? GameConfigManager.instance.GetItemCheckTime(TargetUid) : checkTime;
}
