using Ironbell.Simulation.Roles;

namespace Ironbell.Game.Tests.Campus;

/// <summary>A role without a body, which only counts its turns.</summary>
internal sealed class Bystander : Role
{
    public int Turns { get; private set; }

    public override void UpdateLogic() => Turns++;

    protected override void OnCreate() { }

    protected override void OnStart() => HasStarted = true;

    protected override void OnDestroy() { }
}
