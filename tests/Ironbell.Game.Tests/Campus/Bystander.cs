using Ironbell.Simulation.Roles;

namespace Ironbell.Game.Tests.Campus;

/// <summary>A role that only counts its turns.</summary>
internal sealed class Bystander : Role
{
    public int Turns { get; private set; }

    public override void UpdateLogic() => Turns++;
}
