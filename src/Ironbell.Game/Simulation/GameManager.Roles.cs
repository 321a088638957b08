using Ironbell.Campus.Time;
using Ironbell.Simulation.Roles;

namespace Ironbell.Simulation;

// The live roles. The students' list must hold still while the clock's hourly pass walks it, so changes wait in two queues.
public sealed partial class GameManager
{
    private readonly List<Role> _willAddStudentList = [];
    private readonly List<Role> _removeList = [];

    /// <summary>By kind, in order of arrival. A kind keeps its list when its last role has gone.</summary>
    public OrderedDictionary<RoleID, List<Role>> RoleDic { get; } = [];

    public void AddRole(RoleID id, Role role)
    {
        if (id == RoleID.XueSheng && TimeManager.GetInstance().IsCheckStudentProperty)
        {
            _willAddStudentList.Add(role);
            return;
        }

        RoleDic.TryAdd(id, []);
        RoleDic[id].Add(role);
    }

    /// <summary>Takes a role out of play at once; it leaves <see cref="RoleDic"/> and is destroyed in a later frame.</summary>
    public void RemoveRole(Role role)
    {
        if (RoleDic.ContainsKey(role.RoleId))
        {
            role.RegisterPointUid = 0;
            role.Node.Active = false;
            _removeList.Add(role);
        }
    }

    private void AdmitWaitingStudents()
    {
        foreach (var student in _willAddStudentList)
        {
            AddRole(RoleID.XueSheng, student);
        }

        _willAddStudentList.Clear();
    }

    private void DestroyRemovedRoles()
    {
        if (!Spawner.IsInit)
        {
            return;
        }

        foreach (var role in _removeList)
        {
            RoleDic[role.RoleId].Remove(role);
            role.Node.Destroy();
        }

        _removeList.Clear();
    }

    private void TickRoles()
    {
        // By index, because a role's turn may bring new roles, even of a new kind.
        for (var kind = 0; kind < RoleDic.Count; kind++)
        {
            var roles = RoleDic.GetAt(kind).Value;
            for (var i = 0; i < roles.Count; i++)
            {
                if (roles[i] is { HasStarted: true, Node.Active: true })
                {
                    Tick(roles[i]);
                }
            }
        }
    }

    /// <summary>One role's fault must not bring all those after it to a standstill.</summary>
    private static void Tick(Role role)
    {
        try
        {
            role.UpdateLogic();
        }
        catch (Exception exception)
        {
            Log.Error($"The turn of {role.Node.Path} failed", exception);
        }
    }
}
