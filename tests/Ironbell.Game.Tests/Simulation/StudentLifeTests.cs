/*
 * Runs students through school days in a live game and checks what comes of them: arrival and
 * graduation, the morning wash, lunch, the parade, and drop-outs with the offer that can win them
 * back. Each test loads a map through Open or OpenSchool, moves the clock with Strike or
 * SetHourAndMinute, then steps the game until a condition holds. Money is seen only through
 * subscriptions to OnShowEarnUI, so a test subscribes before the payment it wants to count. Tests
 * that remove or redirect students end with AssertBooksBalance, which catches visits or item
 * points that were not given back.
 */
using Ironbell.Campus;
using Ironbell.Content.Campus;
using Ironbell.Simulation;
using Ironbell.Simulation.Activities;
using Ironbell.Simulation.Roles;
using Ironbell.Simulation.Steps;
using Ironbell.Simulation.Students;
using static Ironbell.Foundation.Ids.StudentPropertyName;

namespace Ironbell.Game.Tests.Simulation;

public sealed class StudentLifeTests : StudentTest
{
    [Fact]
    public void An_untouched_school_takes_a_newcomer_from_the_bus_to_the_barracks_within_three_days()
    {
        Open(Game.Data.GetMapData());
        Game.RunUntil(() => Students.Count > 0);
        // The student is kept by reference because Students lists only active nodes and drops it
        // once it leaves. The population is read now to be compared after graduation.
        var (student, soldiers) = (Students[0], Game.Data.GetPopulation());
        var visited = new HashSet<RoomType>();
        Assert.True(student.GetObjectShow() != "" && !student.IsRegistered);

        // The limit is 72 hours of 30 seconds, or 2160 seconds of simulation.
        Game.RunUntil(HasLeftAfterUsingThingsProperly, within: 72 * SecondsPerHour);

        // Superset takes the required rooms first, so visits to further rooms do not fail the
        // test.
        Assert.Superset(
            new HashSet<RoomType> { RoomType.BaoDao, RoomType.SuShe, RoomType.SuSheWSJ, RoomType.ShiTangHC, RoomType.JiaoShi, RoomType.LuJun },
            visited);
        Assert.True(student.IsGraduation() && Game.Data.GetPopulation() > soldiers);
        // Only registered students have a save record, so newcomers who have not yet enrolled are
        // left out of the count.
        Assert.Equal(Students.Count(other => other.IsRegistered), Game.Data.GetMapData().students.Count);
        Assert.Equal(0, CustomAI.Teleports);

        // The condition also records: on each check it notes the room in use, and it ends the run
        // only when the student's node goes inactive.
        bool HasLeftAfterUsingThingsProperly()
        {
            // Position is checked only while the use is under way, and not for items whose
            // isStudentFollow is set, since the strict 0.01 limit is meant for a student standing
            // on its action point.
            if (student.m_CurrentRE!.Current is UseItem { IsActing: true } && Game.Campus.GetItem(student.TargetUid) is { isStudentFollow: false } item)
            {
                Assert.True(Vector3.Distance(Game.Campus.GetPoint(student.TargetUid)!.actPoint.Position, student.Node.Position) < 0.01f);
                visited.Add((RoomType)GameConfigManager.instance.GetRoomType((int)item.Parent.id));
            }

            return !student.Node.Active;
        }
    }

    [Fact]
    public void A_dormitory_woken_for_the_bathhouse_leaves_its_bedrooms_in_a_stream_and_nobody_is_turned_away()
    {
        OpenSchool(students: 24, hour: 4);
        Game.RunUntil(() => Game.Time.Hour == 5, within: 2 * SecondsPerHour);
        // The tuple is built after the clock has reached five, so Clock.Elapsed here is the moment
        // of waking that later times are measured from.
        var (left, wakeUp) = (new Dictionary<Student, (double Seconds, RoomID Room)>(), Clock.Elapsed);
        Game.RunUntil(
            () =>
            {
                // TryAdd keeps the first time and destination seen for each student. Later checks
                // cannot overwrite them when the student moves on to another room.
                Students.Where(student => student.TargetRoomId != RoomID.BedRoom).ToList().ForEach(student => left.TryAdd(student, (Clock.Elapsed - wakeUp, student.TargetRoomId)));
                return left.Count == 24;
            },
            within: 2 * SecondsPerHour);

        // Nobody dawdles past an hour and a half, and the bedrooms do not empty in one go.
        Assert.All(left.Values, leaving => Assert.Equal(RoomID.BathhouseRoom, leaving.Room));
        // At 30 seconds an hour, the last student leaves between 60 and 94 minutes after waking.
        // The first must leave within 10 seconds, or 20 minutes, so the two ranges together force
        // a spread.
        Assert.InRange(left.Values.Max(leaving => leaving.Seconds), 30, 47);
        Assert.InRange(left.Values.Min(leaving => leaving.Seconds), 0, 10);
        Game.RunUntil(() => Game.Time.Hour == 7, within: 2 * SecondsPerHour);
        Assert.Equal(0, RE_StudentRoutine.TurnedAway);
    }

    [Fact]
    public void A_full_school_at_lunch_uses_every_serving_post_and_queues_briefly_in_every_kitchen()
    {
        // The count can only act as an upper limit here: it asks for as many students as the
        // school can hold.
        OpenSchool(students: int.MaxValue, hour: 11);
        Game.Time.SetHourAndMinute(11, 50);
        var kitchens = Game.Campus.GetRoomsByRoomId(RoomID.BackKitchenRoom).ToList();
        // Serving items may have points for other roles as well, so only those meant for students
        // are expected to be used.
        var posts = kitchens.SelectMany(kitchen => kitchen.items).Where(item => item.id is ItemID.DaFanTai or ItemID.ZiZhuTai)
            .SelectMany(item => item.points).Where(point => point.roleId == RoleID.XueSheng).ToList();
        var (used, longest) = (new HashSet<Item.ItemPoint>(), 0);
        Game.RunUntil(
            () =>
            {
                // Use is gathered over the whole run, because a post may be busy only briefly and
                // need not be in use at the same time as the others.
                used.UnionWith(posts.Where(point => point.isUsing));
                longest = Math.Max(longest, kitchens.Max(kitchen => kitchen.QueueCount));
                return Game.Time.Hour == 13;
            },
            within: 2 * SecondsPerHour);

        // The set was filled only from posts, so equal counts mean that no post was left out. The
        // lower bound of 1 below demands that a queue really formed.
        Assert.Equal(posts.Count, used.Count);
        Assert.InRange(longest, 1, 10);
    }

    [Fact]
    public void Graduates_line_up_in_rows_and_are_addressed_even_by_an_instructor_who_comes_late()
    {
        OpenSchool(students: 8, hour: 18, map => map.students.ForEach(student => student.property[(int)Study] = 200));
        // One student is left just short of the 200 that the others have, so seven of the eight
        // graduate and one must stay behind.
        Students[7].property.Study = 199.9f;
        var (money, soldiers, parade) = (0f, Game.Data.GetPopulation(), PathManager.GetInstance().Graduation);
        EventManager.OnShowEarnUI.Subscribe((_, amount, text) => money += text == "text_9" ? amount : 0);
        Game.Strike(19);
        Game.Step();
        // The copy keeps the graduates and their order for the later checks, as the campus list is
        // empty by the end.
        var graduates = Game.Campus.GraduatingStudents.ToList();
        var instructor = Game.Campus.JiaoGuan!.Node.Require<CustomAI>();
        // Holding the instructor back lets the rows form without him and makes him the late
        // arrival.
        instructor.MayMove = false;
        // Seven graduates bring 3500 in all, which is 500 each.
        Assert.Equal((7, 3500), (graduates.Count, money));
        Assert.All(graduates, graduate => Assert.True(graduate.IsGraduation() && graduate.GraduationJunYingId() == default));

        Game.RunUntil(() => Game.Campus.GraduateWaitingStudent == 7);
        Game.Run(2);
        // In the parade's own axes the places are 2 apart and fill from the centre outwards, right
        // before left. Five fill the first row, so the sixth graduate starts a new row at Z -2.
        // Rounding absorbs small errors of position.
        Assert.Equal(
            [(0, 0), (2, 0), (-2, 0), (4, 0), (-4, 0), (0, -2), (2, -2)],
            graduates.Select(graduate => parade.ToLocal(graduate.Node.Position)).Select(at => ((int)MathF.Round(at.X), (int)MathF.Round(at.Z))));

        instructor.MayMove = true;
        Game.RunUntil(() => PathManager.GetInstance().LiHua.Active);
        // The one student left is the one whose study fell short. The save must agree: seven more
        // soldiers and one student record.
        Game.RunUntil(() => Students.Count == 1 && !instructor.Node.Active);
        Assert.Equal((soldiers + 7, 1), (Game.Data.GetPopulation(), Game.Data.GetMapData().students.Count));
        Assert.Empty(Game.Campus.GraduatingStudents);
        AssertBooksBalance();
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_miserable_drop_out_at_a_price_but_a_large_group_first_waits_for_the_offer(int count, bool isOffered)
    {
        var refunds = 0f;
        CallDropOuts(count);
        EventManager.OnShowEarnUI.Subscribe((_, amount, text) => refunds += text == "text_8" ? amount : 0);
        Game.Run(20);
        // After 20 seconds five drop-outs have already been refunded, while six have cost nothing
        // because the offer is still open.
        Assert.Equal(isOffered, refunds == 0);

        // This is called in both cases, but only the group of six is still waiting for it. Each
        // departure then costs 100, so six come to -600.
        Game.Campus.TuiXueADTimeOut();
        Game.RunUntil(() => Students.Count == 0);
        Game.Step(2);
        Assert.Equal(-100 * count, refunds);
        Assert.Empty(Game.Data.GetMapData().students);
        Assert.Empty(Game.Campus.DropoutStudents);
        AssertBooksBalance();
    }

    [Theory]
    [InlineData(0)] // still walking out of a room
    [InlineData(20)] // waiting in the bedroom
    public void Drop_outs_who_are_won_back_resume_their_day_for_good(float secondsLater)
    {
        CallDropOuts(6);
        Game.Run(secondsLater);
        // FuXue raises the saved mood from 0 to 140 at once, whether the students are still
        // walking or already waiting.
        Game.Campus.FuXue();
        Assert.All(Game.Data.GetMapData().students, saved => Assert.Equal(140, saved.property[(int)Mood]));

        // Someone taking a place in the kitchen shows that the ordinary routine is running again,
        // not merely that the leaving was called off.
        Game.RunUntil(() => Students.Exists(student => student is { TargetRoomId: RoomID.BackKitchenRoom, IsInPosition: true }));
        Assert.Equal(6, Students.Count(student => student is { IsRegistered: true, m_CurrentRE: RE_StudentRoutine }));
        AssertBooksBalance();
    }

    [Theory]
    [InlineData(false, 140)]
    [InlineData(true, 0)]
    public void A_video_keeps_the_drop_outs_only_while_the_offer_is_open(bool hasRunOut, float mood)
    {
        CallDropOuts(6);
        Game.Click("MainUI/Notices/TuiXueAd");
        Assert.Equal("-6", Game.Find<Label>("TuiXueAD/Container/Content/center/Text").Text);
        Game.Click("TuiXueAD/Container/Content/Buttons/WatchBtn");
        if (hasRunOut)
        {
            // The offer ends after the video was requested but before it is finished, so the
            // reward comes too late and mood stays 0.
            Game.Campus.TuiXueADTimeOut();
        }

        Game.WatchVideo();

        Assert.Equal(Enumerable.Repeat(mood, 6), Students.Select(student => student.property.Mood));
        Assert.False(Game.Find<Popup>("TuiXueAD").IsVisible);
    }

    [Fact]
    public void A_newcomer_whom_nobody_serves_gives_up_the_desk_and_leaves()
    {
        OpenSchool(students: 0, hour: 7);
        Game.Deserted();
        // Passing null creates a student without a save record, so it has to register at the desk
        // like any newcomer.
        var student = Spawner.GetInstance().CreateStudent(null);
        student.Node.Position = PathManager.GetInstance().Gate.Position;
        Game.RunUntil(() => student.IsInPosition);
        // The desk is looked up while the student still targets it, so that it can be checked
        // after the student is gone.
        var desk = Game.Campus.GetItem(student.TargetUid)!;
        Assert.True(desk.IsWorking);

        Game.RunUntil(() => student.IsDestroyed);
        Assert.False(student.IsRegistered || desk.IsWorking);
        AssertBooksBalance();
    }

    [Fact]
    public void A_school_that_buys_nothing_but_beds_has_drop_outs()
    {
        var crowded = CampusSaves.NewSchool().maps[0];
        var bedrooms = crowded.buildings.First(building => building.id == (int)BuildingID.Dormitory).rooms.FindAll(room => room.id == (int)RoomID.BedRoom);
        // Only the bedrooms and their bunks are added to a new school. Other needs stay as poorly
        // met as at the start, and mood has up to ten days to run out.
        bedrooms.ForEach(room => room.isBuilt = 1);
        bedrooms.SelectMany(room => room.items).Where(item => item.id == (int)ItemID.Chuang).ToList().ForEach(bunk => bunk.Lv = 1);
        Open(crowded);
        Game.RunUntil(() => Game.Campus.DropoutStudents.Count > 0, within: 10 * 24 * SecondsPerHour);
    }

    private void CallDropOuts(int count)
    {
        // Mood is emptied in the save before loading, and the drop-outs are called when the clock
        // passes into seven. Callers therefore begin just after seven, with the whole group
        // listed.
        OpenSchool(count, hour: 6, map => map.students.ForEach(student => student.property[(int)Mood] = 0));
        Game.Strike(7);
        Game.Step();
        Assert.Equal(count, Game.Campus.DropoutStudents.Count);
    }
}
