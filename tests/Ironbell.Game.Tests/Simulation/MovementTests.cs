using Ironbell.Campus;
using Ironbell.Simulation;
using Ironbell.Simulation.Activities;
using Ironbell.Simulation.Motion;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Steps;

namespace Ironbell.Game.Tests.Simulation;

public sealed class MovementTests : StudentTest
{
    [Fact]
    public void A_walker_that_cannot_get_on_is_put_at_its_goal()
    {
        OpenSchool(students: 1, hour: 12);
        var student = Students[0];
        Game.RunUntil(() => !student.IsInRoom && student.AI.DistanceLeft > 50);
        student.AI.Acceleration = 0;
        student.AI.TopSpeed = 0;
        var door = student.AI.Goal;
        Game.RunUntil(() => student.Node.Position == door, within: 6);
        Assert.Equal(1, CustomAI.Teleports);
    }

    [Fact]
    public void The_last_request_wins_and_a_forgotten_action_never_freezes_a_walker()
    {
        OpenSchool(students: 1, hour: 12);
        var student = Students[0];
        Game.RunUntil(() => !student.IsInRoom && student.AI.DistanceLeft > 50);
        student.FSM.TransitionToState(StateName.Work, ActionName.HuanHuID, "", cb: null, isForceChange: true);
        student.FSM.TransitionToState(StateName.Walk);
        Game.Run(1);
        Assert.True(student.AI.Velocity.Length() > 5);
    }

    [Fact]
    public void A_lift_waits_for_all_who_board_carries_them_and_returns_empty()
    {
        OpenSchool(students: 2, hour: 12);
        var school = Game.Campus.GetBuildings(BuildingID.Teaching)[0];
        var stop = Game.Stage.Scenes.Add(new Node().At(school.OutPoints[0].Position));
        var (foot, head) = (stop.Position, stop.Position + new Vector3(0, 8, 0));
        var lift = Game.Stage.Scenes.Add(new Node()).Attach(new Transport { startPos = foot, endPos = head });
        school.Transports.Add(new BuildingTransport(lift, IsOut: false, GetOnPoint: stop, GetDownPoint: stop));
        foreach (var student in Students)
        {
            student.Node.Position = school.InPoints[0].Position;
            student.IsInRoom = false;
            student.SetRoleEvent(new Errand(student, school.rooms[0]));
            student.AI.SetPace(10);
        }

        Game.RunUntil(() => lift.State == Transport.TransportState.End);
        Assert.All(Students, student => Assert.Equal(head.Y, student.Node.Position.Y, 1));
        Game.RunUntil(() => lift.State == Transport.TransportState.Start && Students.TrueForAll(student => student.m_CurrentRE!.isCompleted));
        Assert.All(Students, student => Assert.True(Vector3.Distance(student.Node.Position, school.rooms[0].outPoints[0].Position) < 1));
    }

    [Theory]
    [InlineData(BuildingID.Shop, true)]
    [InlineData(BuildingID.Canteen, false)]
    public void An_incident_holds_its_students_in_a_ring_until_it_is_ended(BuildingID site, bool countsAsIndoors)
    {
        OpenSchool(students: 4, hour: 12);
        var building = Game.Campus.GetBuildings(site)[0];
        var scuffle = new Incident(building, building.rooms[0].outPoints[0], [.. Students], [GameConfigManager.instance.ActionConfig[ActionName.TuiXueID]]);
        Students.ForEach(student => student.StartSE(scuffle));
        Game.RunUntil(() => Students.TrueForAll(student => student.m_CurrentRE is RE_StudentSpecial));
        Game.Run(3);
        Assert.All(Students, student =>
        {
            Assert.True(Vector3.Distance(student.Node.Position + 1.5f * student.Node.Forward, scuffle.hannpenPoint.Position) < 0.01f);
            Assert.Equal((scuffle.ActionConfigs[0].aniName, countsAsIndoors), (student.Animator.State, student.IsInRoom));
        });

        Students.ForEach(student => student.EndSE());
        Game.RunUntil(() => Students.TrueForAll(student => student.m_CurrentRE is RE_StudentRoutine));
        AssertBooksBalance();
    }

    [Fact]
    public void The_way_point_tool_fills_a_gap_once()
    {
        var (from, to) = (new Node("A"), new Node("B").At(new(9, 0, 0)));
        var tool = new WayPointGenerator { points = [from, to], maxSpace = 4 };
        tool.Generator();
        tool.Generator();
        Assert.Equal([("Point_1>B", 3), ("Point_2>B", 6)], from.Children.Select(point => (point.Name, point.Position.X)));
        Game.ExpectError("同名子节点");
    }

    private sealed record Incident(Building building, Node hannpenPoint, List<Role> _targetRoles, List<ActionConfig> ActionConfigs) : IIncident;

    /// <summary>Only goes into a room.</summary>
    private sealed class Errand(Role walker, Room room) : RoleEvent(walker)
    {
        public override void OnEnter()
        {
            _metaEvents[0] = new EnterRoom(role);
            EnterEvent(room.Uid, 0);
        }

        protected override int GetEndName() => 0;

        protected override void MoveNextTarget() => OnExit();
    }
}
