using Ironbell.Campus;
using Ironbell.Campus.Time;
using Ironbell.Simulation;
using Ironbell.Simulation.Roles;

namespace Ironbell.Guide.Incidents;

/// <summary>A piece of trouble: a few idle people gather at one building. They are moved there, so it only begins out of sight.</summary>
public sealed class SpecialBad(BadSpecialConfig row, Building site) : SpecialBase(row.normal, row.success, row.fail)
{
    public override int id => row.id;

    public override SpecialEventType type => SpecialEventType.Bad;

    public RoleID roleID => (RoleID)row.roleID;

    public int roleCount => row.roleCount;

    public Building building => site;

    /// <summary>Where it happens.</summary>
    public Node hannpenPoint { get; set; } = null!;

    /// <summary>One for each participant; the first also serves those beyond the list.</summary>
    public List<ActionConfig> ActionConfigs { get; } =
        [.. row.roleActions.Split(',').Select(action => GameConfigManager.instance.ActionConfig[Global.IntParse(action)])];

    public List<Role> _targetRoles { get; } = [];

    private bool LacksItsWorker => GameDataManager.instance.GetBuildingData(building.Uid) is { rooms: [var room], workers: [] }
        && Global.IsNeedWorker(GameConfigManager.instance.GetRoomType(room.id));

    /// <summary>Also gathers the people who would take part.</summary>
    public override bool isCanTrigger()
    {
        _targetRoles.Clear();
        if (!building.IsBuilt || !TimeManager.GetInstance().IsBusinessSchedule((int)building.id, 0) || LacksItsWorker
            || PopupStack.Current.Visible.Count > 0 || Drawer.IsAnyVisible || building.GetBadSEPoints().Exists(IsOnScreen))
        {
            return false;
        }

        var roles = GameManager.GetInstance().RolesOf(roleID).ToArray();
        _targetRoles.AddRange(roles.Where(role => role.IsIdle() && !IsOnScreen(role.Node)).Take(roleCount));
        return _targetRoles.Count == roleCount;
    }

    /// <summary>Those who take part and are still on the campus.</summary>
    public List<Role> GetTargetRoles() => _targetRoles.FindAll(role => role.IsAlive());

    private static bool IsOnScreen(Node node) =>
        GameManager.GetInstance().MainCamera!.ToViewport(node.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
}
