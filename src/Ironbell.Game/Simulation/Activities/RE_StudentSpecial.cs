/*
 * Holds a role at the scene of an incident and then sends it off. SpecialBad must be set, with the
 * role in its _targetRoles, before OnEnter, which takes the role's place and animation from its
 * index there. Whether the role is in a room and registered decides its way out, in MoveNextTarget
 * when a step ends by itself and in GetEndName when an end is asked for.
 */
using Ironbell.Guide.Incidents;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Steps;

namespace Ironbell.Simulation.Activities;

/// <summary>Taking part in a bad incident: the role stands in its ring and acts until the incident is ended.</summary>
public sealed class RE_StudentSpecial : RoleEvent
{
    private const float RingRadius = 1.5f;

    public RE_StudentSpecial(Role r)
        : base(r)
    {
        _metaEvents[(int)MetaEventName.DoNothing] = new DoNothing(r);
        _metaEvents[(int)MetaEventName.OutRoom] = new OutRoom(r);
        _metaEvents[(int)MetaEventName.OutSchool] = new GotoTarget(r, PathManager.GetInstance().LeavePoint);
    }

    public enum MetaEventName
    {
        DoNothing = 0,
        OutRoom = 1,
        OutSchool = 2,
    }

    public SpecialBad SpecialBad { get; set; } = null!;

    public override void OnEnter()
    {
        base.OnEnter();
        EnterEvent((int)MetaEventName.DoNothing, isForce: true);
        var index = SpecialBad._targetRoles.IndexOf(role);
        TakePlace(index, SpecialBad._targetRoles.Count);
        // Only a building with exactly one room settles which room the role is in; with none or
        // several it counts as outside and skips OutRoom.
        role.IsInRoom = SpecialBad.building.rooms.Count == 1;
        if (role.IsInRoom)
        {
            var room = SpecialBad.building.rooms[0];
            role.SetRoomTarget(room.id);
            role.TargetUid = room.Uid;
        }

        // Roles beyond the list share the first action: with 2 configs, indices 0 to 3 play 0, 1,
        // 0, 0.
        role.PlayAni(SpecialBad.ActionConfigs[index < SpecialBad.ActionConfigs.Count ? index : 0].aniName);
        role.AI.KeepsApart = false;
    }

    public override void OnExit()
    {
        base.OnExit();
        role.AI.KeepsApart = true;
    }

    protected override int GetEndName()
    {
        var end = role.RegisterPointUid == 0 ? MetaEventName.OutSchool : role.IsInRoom ? MetaEventName.OutRoom : MetaEventName.DoNothing;
        // A registered role outside a room has nowhere to walk, so its standing step is also its
        // last. It is closed here because WindUp waits for that step to be Ended.
        if (end == MetaEventName.DoNothing && CurMEName == (int)end)
        {
            Current.OnExit();
        }

        return (int)end;
    }

    protected override void MoveNextTarget()
    {
        if ((MetaEventName)CurMEName == MetaEventName.OutSchool)
        {
            GameManager.GetInstance().RemoveRole(role);
            OnExit();
        }
        else if (role.IsInRoom || role.RegisterPointUid == 0)
        {
            EnterEvent((int)(role.IsInRoom ? MetaEventName.OutRoom : MetaEventName.OutSchool));
        }
        else
        {
            OnExit();
        }
    }

    private void TakePlace(int index, int count)
    {
        role.PlaceAt(SpecialBad.hannpenPoint);
        if (count > 1)
        {
            // With 4 roles, index 1 stands at 90 degrees, 1.5 from the point and turned towards
            // it; a lone role stays on the point itself.
            var outwards = Vector3.Transform(Vector3.UnitZ, Turn.Degrees(360f / count * index));
            role.Node.Position += RingRadius * outwards;
            role.Node.LookAlong(-outwards);
        }
    }
}
