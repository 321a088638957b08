/*
 * Checks that the templates which the spawner loads by name exist and carry the expected role
 * component, and that customers have a way into the game. Templates lists the pairs of role and
 * body to try and passes them to Lack, which resolves and instantiates one template. Unlocks reads
 * only the customer table. Problems joins both results into one list.
 */
using Ironbell.Simulation;
using Ironbell.Simulation.Customers;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Staff;

namespace Ironbell.Tools.Checks;

/// <summary>Whoever the spawner may be asked for has a template of the right kind, and every kind of customer can be unlocked.</summary>
public sealed class ArrivalRule : IContentRule
{
    private static GameConfigManager Tables => GameConfigManager.instance;

    public IEnumerable<string> Problems() => [.. Templates(), .. Unlocks()];

    private static IEnumerable<string> Templates()
    {
        var staff = Tables.RoleConfig.Keys.Where(role => !Global.isStudentOrCustomer((int)role));
        int[] bodies = [0, 1];
        // Staff are tried with both bodies, and Distinct drops the repeated sentence when both
        // lead to the same file name. Union adds FirstKind even if no row has that id, and removes
        // duplicate ids.
        return
        [
            .. staff.SelectMany(role => bodies.SelectMany(body => Lack<Worker>(role, body))).Distinct(),
            .. bodies.SelectMany(body => Lack<Trainee>(RoleID.XueSheng, body)),
            .. Lack<Trainee>(RoleID.Soldier, 0),
            .. Tables.CustomerConfigs.Select(kind => kind.id).Union([CustomerManager.FirstKind]).SelectMany(id => Lack<Customer>(RoleID.Customer, id)),
        ];
    }

    private static IEnumerable<string> Lack<T>(RoleID role, int body)
        where T : Role
    {
        var name = Spawner.getFileName(role, body);
        // The null-conditional call skips the whole rest of the chain, so a missing file and a
        // template without the component T end in the same sentence. A sound template gives an
        // empty list.
        return Assets.Load<Template>($"{Spawner.RolePrefabsPath}/{name}")?.Invoke().Get<T>() is null ? [$"there is no {typeof(T).Name} template {name}"] : [];
    }

    private static IEnumerable<string> Unlocks()
    {
        if (!Tables.CustomerConfigs.Exists(kind => kind.unlockType == (int)CustomerUnlockType.DefaultUnlock))
        {
            yield return "no customer comes from the start";
        }

        foreach (var kind in Tables.CustomerConfigs.Where(kind => !CanBeUnlocked(kind)))
        {
            yield return $"customer {kind.id} can never be unlocked";
        }
    }

    /// <summary>
    /// The meaning of unlockValue depends on the type: with CompleteLevel, a value of 7 passes only
    /// if the level table has a key 7. The last arm accepts the other named types without looking
    /// at the value, and rejects numbers that the enum does not define.
    /// </summary>
    private static bool CanBeUnlocked(CustomerConfig kind) => (CustomerUnlockType)kind.unlockType switch
    {
        // Nothing counts these.
        CustomerUnlockType.GoodEventCounts or CustomerUnlockType.BadEventCounts => false,
        CustomerUnlockType.CompleteLevel => Tables.m_LevelConfigDic.ContainsKey(kind.unlockValue),
        CustomerUnlockType.BuildingId => Tables.BuildingConfig.ContainsKey((BuildingID)kind.unlockValue),
        var type => Enum.IsDefined(type),
    };
}
