/*
 * Checks the working life of hired staff: arriving, keeping to one post each, teaching, cooking,
 * being dismissed and going home. Tests open the staffed campus at a chosen hour, then move the
 * clock or pause it and wait for workers to reach a state. Two views are compared throughout:
 * Staff and All show the workers on the scene, while Hires reads the jobs in the map data. The two
 * may differ, since a hire can be at home.
 */
using Ironbell.Simulation.Staff;
using Ironbell.Simulation.Steps;
using Ironbell.Simulation.Vehicles;

namespace Ironbell.Game.Tests.Simulation;

public sealed class StaffTests : StaffedSchoolTest
{
    /// <summary>
    /// Unlike All, this includes inactive workers, so an empty list means that they are really gone
    /// from the campus and not just hidden.
    /// </summary>
    private List<Worker> Staff => [.. Game.Campus.RoleDic.Values.SelectMany(roles => roles).OfType<Worker>()];

    private List<int> Hires => [.. Game.Data.GetMapData().buildings.SelectMany(building => building.workers)];

    [Fact]
    public void EveryHireWalksToAPostOfItsOwnAndGoesHomeAtNightWithoutHarmingTheSave()
    {
        OpenStaffed(hour: 5);
        var kitchen = ItemOf(ItemID.ZaoTai).Parent;
        // Both are copies taken before the day begins. The live lists could change along with the
        // game, and comparing them with themselves would prove nothing.
        var (hires, stations) = (Hires, kitchen.items.ToList());
        Assert.Empty(Staff);

        RunUntilClock(10);
        // Sorting both sides compares them as bags: each job has exactly one worker of its role,
        // in whatever order they came.
        Assert.Equal(hires.Order(), Staff.Select(worker => (int)worker.RoleId).Order());
        Assert.Equal(hires.Count, Staff.DistinctBy(worker => worker.TargetUid).Count());
        Assert.All(Staff, worker => Assert.True(Vector3.Distance(worker.Node.Position, Game.Campus.GetPoint(worker.TargetUid)!.actPoint.Position) < 0.1f));

        Game.Strike(21);
        RunUntilClock(0);
        Assert.Empty(Staff);
        Assert.Equal(hires, Hires);
        Assert.Equal(stations, kitchen.items);
    }

    [Fact]
    public void AWorkerRunsALongWayButWalksIndoors()
    {
        OpenStaffed(hour: 5);
        Game.Time.SetHourAndMinute(7, 50);
        Game.Time.SetTimePause(true);
        Game.RunUntil(() => All<Worker>(RoleID.TuShuGuan).Count > 0);
        var librarian = All<Worker>(RoleID.TuShuGuan)[0];

        Game.RunUntil(() => librarian.AI.TopSpeed >= 16, within: 2);
        Game.RunUntil(() => librarian.IsInPosition);
        Assert.Equal(10, librarian.AI.TopSpeed);
    }

    [Fact]
    public void ADismissalSendsHomeAWorkerOfThatVeryBuilding()
    {
        OpenStaffed(hour: 10);
        var before = All<Worker>(RoleID.ShouYinYuan);
        // Makes sure that another building also employs cashiers; otherwise dismissing one from
        // building 0 could not show that the right one was picked.
        Assert.Contains(before, cashier => cashier.WorkBuildingIdx == 1);

        EventManager.OnJieGu.BroadCastEvent([(int)BuildingID.Shop], 0);
        var dismissed = Assert.Single(before, cashier => !cashier.IsWorking);
        // The second value asks for a dismissal again, which must be refused because the worker is
        // already on the way out.
        Assert.Equal((0, false), (dismissed.WorkBuildingIdx, dismissed.Dismissal()));

        Game.RunUntil(() => dismissed.IsDestroyed);
        Game.Run(1);
        Assert.Equal(before.Count - 1, All<Worker>(RoleID.ShouYinYuan).Count);
    }

    [Fact]
    public void AHireWithoutAPostStaysAtHomeAndHoldsNobodyUp()
    {
        // Adds a teacher beyond the desks the office has. The single bunk lets a student come,
        // whose arrival shows that the morning goes on without the extra hire.
        OpenStaffed(hour: 6, map => Record(map, BuildingID.Office).workers.Add((int)RoleID.LaoShi), bunks: 1);
        var hired = Hires.Count(role => role == (int)RoleID.LaoShi);

        Game.RunUntil(() => Game.Campus.GetRoleAmount(RoleID.XueSheng) > 0);

        Assert.Equal(hired - 1, All<Worker>(RoleID.LaoShi).Count);
        Assert.NotEmpty(All<Worker>(RoleID.YiSheng));
    }

    [Theory]
    [InlineData(RoleID.LaoShi, BuildingID.Office, 0)]
    [InlineData(RoleID.ChuShi, BuildingID.Canteen, 1)]
    public void AWorkerMadeForAFullBuildingIsRemovedAndAChefLosesItsJobToo(RoleID role, BuildingID building, int hiresLost)
    {
        OpenStaffed(hour: 10);
        var (present, hires) = (All<Worker>(role).Count, Hires.Count);

        Spawner.CreateWorker(role, (int)building, 0, isWorking: false);
        Game.ExpectError($"{role}没找到工作点");
        Game.Step(2);

        // The count before is of active workers and the count after takes in all, so even a hidden
        // leftover would fail. Only the chef's job disappears from the map data.
        Assert.Equal((present, hires - hiresLost), (Game.Campus.RoleDic[role].Count, Hires.Count));
    }

    [Fact]
    public void AServerKeepsThePaceOfItsCounter()
    {
        OpenStaffed(hour: 12, bunks: 1);
        Game.Time.SetTimePause(true);
        Game.RunUntil(() => All<Chef>(RoleID.DaFan).Exists(IsLadling), within: 200);
        var server = All<Chef>(RoleID.DaFan).Find(IsLadling)!;

        // The serving time belongs to the counter the server stands at; the extra 1 allows for the
        // step in which it ends.
        Game.RunUntil(() => server.IsChecked, within: GameConfigManager.instance.GetItemCheckTime(server.TargetUid) + 1);

        static bool IsLadling(Chef chef) => chef.m_CurrentRE!.Current.IsActing;
    }

    [Fact]
    public void ATeacherWhoIsEarlyStaysForTheWholeClassAndThenGoesBackToTheDesk()
    {
        OpenStaffed(hour: 8);
        Game.Time.SetHourAndMinute(8, 31);
        // The clock stands at 8:31 while all teachers walk to their classes, so being early costs
        // no class time. It runs again below, and they must still be teaching at 11:58.
        Game.Time.SetTimePause(true);
        var teachers = All<Teacher>(RoleID.LaoShi);
        Game.RunUntil(() => teachers.TrueForAll(IsTeaching));
        Assert.Equal(teachers.Count, teachers.DistinctBy(teacher => teacher.TargetUid).Count());

        Game.Time.SetTimePause(false);
        RunUntilClock(11, 58);
        Assert.True(teachers.TrueForAll(IsTeaching));

        RunUntilClock(13, 25);
        Assert.All(teachers, teacher => Assert.True(teacher.IsInPosition && teacher.TargetUid == teacher.RegisterPointUid));

        static bool IsTeaching(Teacher teacher) => teacher.m_CurrentRE!.Current is ShangKe { IsActing: true };
    }

    [Fact]
    public void ADrivingLessonFiresTheTankUntilTheClassEndsAndBringsItBack()
    {
        OpenStaffed(hour: 9);
        var (teacher, position) = (All<Teacher>(RoleID.LaoShi)[0], ItemOf(ItemID.TanKeWei));
        var tank = position.garage!.tank!;
        teacher.TeachAt(position.points[0].uid);

        // Counted from 9 o'clock, 2.5 hours end at 11:30, so the tank is in use before the strike
        // at 12 ends the class.
        Game.RunUntil(() => tank.State == Tank.TankState.Use && teacher.Vehicle == tank, within: 2.5f * SecondsPerHour);
        Game.Strike(12);
        Game.RunUntil(() => tank.State == Tank.TankState.OutRun, within: 2);
        // The lesson is over only when the teacher has left the tank and has the ordinary work
        // activity again.
        Game.RunUntil(() => teacher is { Vehicle: null, m_CurrentRE: RE_GoToWork });
    }

    [Fact]
    public void AChefCanBreakOffForAStrollAndGoBackToWork()
    {
        OpenStaffed(hour: 10);
        var cook = All<Chef>(RoleID.ChuShi)[0];
        var shift = (RE_Chef)cook.m_CurrentRE!;
        Game.RunUntil(() => cook.IsInPosition);

        shift.WorkToHangOut(isEnd: true);
        // The chef gives up the post in the same call, before any time passes.
        Assert.Equal((RE_Chef.MetaEventName.HangOut, false), (shift.CurME, cook.IsInPosition));
        Game.Run(0.5f);
        shift.HangOutToWork(isEnd: true);

        Game.RunUntil(() => cook.IsInPosition, within: 10);
    }
}
