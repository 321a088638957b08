using Ironbell.Campus;
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation.Activities;

/// <summary>A bad special event, as those who take part in it see it.</summary>
public interface IIncident
{
    Building building { get; }

    /// <summary>Where it happens.</summary>
    Node hannpenPoint { get; }

    List<Role> _targetRoles { get; }

    /// <summary>One for each participant; the first also serves those beyond the list.</summary>
    List<ActionConfig> ActionConfigs { get; }
}
