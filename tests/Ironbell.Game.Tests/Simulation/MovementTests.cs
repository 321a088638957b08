/*
 * Checks how roles move and where their bodies are shown: walking, riding a lift, gathering at an
 * incident, leaving school and lying in bed. Each test opens a school with a few students, forces
 * a situation by setting speeds, positions, the clock or an activity, and runs the game until the
 * outcome shows. StartScuffle prepares the incidents, and Errand gives the lift test an activity
 * with a single destination. The last test needs no students, only nodes placed on the stage.
 */
using Ironbell.Campus;
using Ironbell.Guide.Incidents;
using Ironbell.Simulation;
using Ironbell.Simulation.Activities;
using Ironbell.Simulation.Motion;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Steps;
using Ironbell.UI.Effects;

namespace Ironbell.Game.Tests.Simulation;

public sealed class MovementTests : StudentTest
{
    [Fact]
    public void A_walker_that_cannot_get_on_is_put_at_its_goal()
    {
        OpenSchool(students: 1, hour: 12);
        var student = Students[0];
        Game.RunUntil(() => !student.IsInRoom && student.AI.DistanceLeft > 50);
        // With no acceleration and no top speed the walker can't cover the remaining distance, so
        // only a teleport can bring it to the door.
        student.AI.Acceleration = 0;
        student.AI.TopSpeed = 0;
        // The goal is kept beforehand, because the walker may take a new one on arrival.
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
        // Forces a work action without a callback, so nothing will report its end. The walk
        // requested next must take over regardless.
        student.FSM.TransitionToState(StateName.Work, ActionName.HuanHuID, "", cb: null, isForceChange: true);
        student.FSM.TransitionToState(StateName.Walk);
        Game.Run(1);
        var before = student.Node.Position;
        Game.Run(0.5f);
        // More than 2 in half a second means real walking at over 4 a second, not the tail of a
        // movement.
        Assert.True(Vector3.Distance(before, student.Node.Position) > 2);
    }

    [Fact]
    public void A_lift_waits_for_all_who_board_carries_them_and_returns_empty()
    {
        OpenSchool(students: 2, hour: 12);
        var school = Game.Campus.GetBuildings(BuildingID.Teaching)[0];
        var stop = Game.Stage.Scenes.Add(new Node().At(school.OutPoints[0].Position));
        var (foot, head) = (stop.Position, stop.Position + new Vector3(0, 8, 0));
        var lift = Game.Stage.Scenes.Add(new Node()).Attach(new Transport { startPos = foot, endPos = head });
        // One stop serves for getting on and getting down, so the way into the building and the
        // way to the lift meet at the same node.
        school.Transports.Add(new BuildingTransport(lift, IsOut: false, GetOnPoint: stop, GetDownPoint: stop));
        foreach (var student in Students)
        {
            student.Node.Position = school.InPoints[0].Position;
            student.IsInRoom = false;
            student.SetRoleEvent(new Errand(student, school.rooms[0]));
            student.AI.SetPace(10);
        }

        Game.RunUntil(() => lift.State == Transport.TransportState.End);
        // Both students must be at the top, 8 above the stop, when the lift first arrives; one
        // left behind would still be at the foot.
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
        var scuffle = StartScuffle(site);
        Game.Run(3);
        Assert.All(Students, student =>
        {
            // Stepping 1.5 forward from any student must reach the incident's point, so all stand
            // on a circle of that radius, facing its centre.
            Assert.True(Vector3.Distance(student.Node.Position + 1.5f * student.Node.Forward, scuffle.hannpenPoint.Position) < 0.01f);
            Assert.Equal((scuffle.ActionConfigs[0].aniName, countsAsIndoors), (student.Animator.State, student.IsInRoom));
        });

        Students.ForEach(student => student.EndSE());
        Game.RunUntil(() => Students.TrueForAll(student => student.m_CurrentRE is RE_StudentRoutine));
        AssertBooksBalance();
    }

    [Theory]
    [InlineData(19, 200, 140)]
    [InlineData(7, 0, 0)]
    public void The_end_of_an_incident_does_not_hold_back_one_who_has_been_called_to_leave(int hour, float study, float health)
    {
        OpenSchool(students: 1, hour: 12);
        StartScuffle(BuildingID.Canteen);
        var student = Students[0];
        (student.property.Study, student.property.Health) = (study, health);
        Game.Time.SetHourAndMinute(hour, 0);
        // Either way of leaving is accepted. What matters is that it has already replaced the
        // incident before EndSE is called below.
        Game.RunUntil(() => student.m_CurrentRE is RE_Leave or RE_Dropout);
        Assert.False(student.IsIdle());

        // Comes late on purpose: ending the incident must not put the student back into the daily
        // routine, and the student must still walk out.
        student.EndSE();
        Game.RunUntil(() => !student.Node.Active, within: 120);
        Assert.Empty(Game.Campus.GraduatingStudents.Concat(Game.Campus.DropoutStudents));
    }

    [Fact]
    public void Bodies_make_room_for_each_other_and_take_their_true_places_in_bed()
    {
        OpenSchool(students: 18, hour: 1);
        var (camera, bedroom) = (Game.Campus.MainCamera!, Game.Campus.GetRoom(Students[0].RegisterPointUid)!);
        // Shifts the camera by the distance from the ground at the centre of the screen to the
        // bedroom, which brings the crowd into the middle of the view.
        camera.Node.Position += bedroom.Node.Position - camera.GroundAt(Anchor.Centre);
        Game.Time.SetTimePause(true);
        // Sums over six looks, since a single moment could happen to have few overlaps. Node is
        // the role's real place, and the animator's node is where its body is drawn.
        var (trulyClose, shownClose) = (0, 0);
        for (var look = 0; look < 6; look++)
        {
            Game.Run(0.5f);
            trulyClose += ClosePairs(student => student.Node.Position);
            shownClose += ClosePairs(student => student.Animator.Node.Position);
        }

        Game.Time.SetHourAndMinute(1, 0);
        Game.RunUntil(() => Students.TrueForAll(student => student.IsInPosition && student.TargetUid == student.RegisterPointUid));
        // In bed the drawn body must lie exactly on the real place, with no sideways shift left
        // over.
        Assert.All(Students, student => Assert.Equal(student.Node.Position, student.Animator.Node.Position));
        // Fewer than a third of the real overlaps may be visible. The strict comparison also fails
        // when there were none at all, so an uncrowded room can't pass.
        Assert.True(shownClose * 3 < trulyClose, $"{shownClose} of {trulyClose} overlaps are still shown");

        // Counts every pair twice, once from each side; this doesn't matter, as both totals are
        // doubled alike.
        int ClosePairs(Func<Role, Vector3> place) =>
            Students.Sum(one => Students.Count(other => one != other && Vector3.Distance(place(one), place(other)) < 1.2f));
    }

    [Fact]
    public void A_ball_leaves_the_hand_only_at_the_signals_of_the_ball_games()
    {
        OpenSchool(students: 1, hour: 1);
        var (body, effects) = (Students[0].Animator.Node, EffectManager.GetInstance().Node);
        var before = effects.Children.Count;
        Array.ForEach(["PaiQiu", "ZuQiu", "TouLan"], body.Require<AnimationTriggerEvent>().TriggerEvent);
        var hand = body.AllBelow<Node>().Single(bone => bone.Name == "Rig R Finger0");
        // Three signals are sent but just two balls appear, both at the finger bone.
        Assert.Equal([hand.Position, hand.Position], effects.Children.Skip(before).Select(ball => ball.Position));
    }

    [Fact]
    public void The_way_point_tool_fills_a_gap_once()
    {
        var (from, to) = (Game.Stage.Scenes.Add(new Node("A")), new Node("B").At(new(9, 0, 0)));
        var tool = new WayPointGenerator { points = [from, to], maxSpace = 4 };
        tool.Generator();
        tool.Generator();
        // A gap of 9 with at most 4 between points needs three parts, since two would be 4.5 each.
        // That puts new points at 3 and 6.
        Assert.Equal([("Point_1>B", 3), ("Point_2>B", 6)], from.Children.Select(point => (point.Name, point.Position.X)));
        // The second run meets children of the same name, reports this error and adds nothing.
        Game.ExpectError("同名子节点");

        tool.CheckSelectable();
        tool.CheckSelectable();
        // Two calls still leave one marker on each of the two points.
        Assert.Equal(2, from.AllBelow<WayPointGenerator.PathPointSelectable>().Count);
        tool.RemoveSelectable();
        Game.Step();
        Assert.Empty(from.AllBelow<WayPointGenerator.PathPointSelectable>());
    }

    private SpecialBad StartScuffle(BuildingID site)
    {
        var building = Game.Campus.GetBuildings(site)[0];
        var scuffle = new SpecialBad(new() { roleActions = $"{ActionName.TuiXueID}" }, building) { hannpenPoint = building.rooms[0].outPoints[0] };
        // The incident gets its list of students before any of them starts it; the wait then
        // ensures that all have switched to the incident's activity.
        scuffle._targetRoles.AddRange(Students);
        Students.ForEach(student => student.StartSE(scuffle));
        Game.RunUntil(() => Students.TrueForAll(student => student.m_CurrentRE is RE_StudentSpecial));
        return scuffle;
    }

    /// <summary>Only goes into a room.</summary>
    private sealed class Errand(Role walker, Room room) : RoleEvent(walker)
    {
        public override void OnEnter()
        {
            _metaEvents[0] = new EnterRoom(role);
            EnterEvent(room.Uid, 0);
        }

        /// <summary>
        /// Step 0 is both the first and the last. When it is done, MoveNextTarget leaves the
        /// activity, and the lift test waits for it to count as completed.
        /// </summary>
        protected override int GetEndName() => 0;

        protected override void MoveNextTarget() => OnExit();
    }
}
