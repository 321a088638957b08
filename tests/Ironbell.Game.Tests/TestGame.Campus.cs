using Ironbell.Campus.Time;
using Ironbell.Simulation;
using Ironbell.Simulation.Vehicles;

namespace Ironbell.Game.Tests;

public sealed partial class TestGame
{
    public GameManager Campus => GameManager.GetInstance();

    public TimeManager Time => TimeManager.GetInstance();

    /// <summary>Sends everybody and every vehicle away, and lets none come by the timetable, for a test that brings its own.</summary>
    public TestGame Deserted()
    {
        StopArrivals();
        Campus.RoleDic.Values.SelectMany(roles => roles).ToList().ForEach(Campus.RemoveRole);
        Step(2);
        return this;
    }

    /// <summary>No more staff, buses or cars come, not even those that are already on the road.</summary>
    public void StopArrivals()
    {
        var spawner = Spawner.GetInstance();
        spawner.Enabled = false;
        spawner.Node.AllBelow<Car>().ForEach(car => car.Node.Destroy());
    }

    /// <summary>Sets the clock to the last minute before an hour and runs into that hour.</summary>
    public void Strike(int hour)
    {
        Time.SetHourAndMinute((hour + 23) % 24, 59);
        RunUntil(() => Time.Hour == hour, within: 1);
    }

    /// <summary>Starts again on the save as it lies on the disk, as after a crash.</summary>
    public void Crash(TimeSpan away)
    {
        var file = Path.Combine(Folder, GameDataManager.SaveKey + ".json");
        var saved = File.ReadAllText(file);
        Quit();
        File.WriteAllText(file, saved);
        Restart(away);
    }
}
