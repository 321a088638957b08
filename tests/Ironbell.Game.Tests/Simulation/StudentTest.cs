using Ironbell.Content.Campus;
using Ironbell.Simulation.Activities;
using Ironbell.Simulation.Students;

namespace Ironbell.Game.Tests.Simulation;

/// <summary>A finished campus with only as many beds taken as a test needs, and no bus to bring more.</summary>
public abstract class StudentTest : IDisposable
{
    protected const float SecondsPerHour = 30;

    /// <summary>Begun without scenes, because a save record can only be made while the tables are loaded.</summary>
    protected TestGame Game { get; } = new TestGame().StartWithoutScenes();

    protected List<Student> Students => [.. Game.Campus.RolesOf(RoleID.XueSheng).ToArray().Cast<Student>().Where(student => student.Node.Active)];

    public void Dispose() => Game.Dispose();

    protected void OpenSchool(int students, int hour, Action<MapData>? change = null)
    {
        var map = CampusSaves.FullSchool(students).maps[0];
        map.offLineHour = hour;
        map.students.ForEach(student => student.property = Student.Property.Default.ToArray());
        change?.Invoke(map);
        Open(map);
        Game.Time.SetHourAndMinute(hour, 0);
        Game.StopArrivals();
    }

    protected void Open(MapData map)
    {
        Game.Save.maps = [map];
        Game.Data.SaveGame();
        Game.Quit();
        Game.Start();
    }

    /// <summary>Every room counts exactly the visits that are under way, and every point in use has its user.</summary>
    protected void AssertBooksBalance()
    {
        var students = Students;
        Assert.Equal(
            students.Count(student => student.m_CurrentRE is RE_StudentRoutine { isCompleted: false }),
            Game.Campus.GetRooms().Sum(room => Math.Abs(room.RoleNum)));
        Assert.All(
            Game.Campus.GetItems().SelectMany(item => item.points).Where(point => point.isUsing),
            point => Assert.Contains(students, student => student.TargetUid == point.uid));
    }
}
