using System.CommandLine;
using Ironbell.Tools.Playing;
using Ironbell.Tools.Stress.RandomInput;

namespace Ironbell.Tools.Stress.Kills;

/// <summary>
/// The process that is there to be killed: a monkey plays in it for ever. Each game minute it counts on a field of the save that
/// the game has no use for, and prints the count; the difference after the next start is the play that was lost.
/// </summary>
internal static class Victim
{
    public const string CommandName = "victim";

    public static long MinutesPlayed
    {
        get => GameDataManager.instance.GetMapData().offLineSecond;
        private set => GameDataManager.instance.GetMapData().offLineSecond = value;
    }

    public static Command Create()
    {
        var (folder, seed) = (new Argument<string>("folder"), new Argument<int>("seed"));
        var command = new Command(CommandName) { folder, seed };
        command.Hidden = true;
        command.SetAction(given => Play(given.GetRequiredValue(folder), given.GetValue(seed)));
        return command;
    }

    private static void Play(string folder, int seed)
    {
        // The input ends when the killer does, and then nobody else would end this process.
        Task.Run(() => Console.In.ReadToEnd()).ContinueWith(_ => Environment.Exit(1));

        var dice = new Random(seed);
        using var desk = new Desk(folder, dice, new ErrorLog());
        desk.Start();
        var minutesBefore = MinutesPlayed;
        Console.WriteLine(minutesBefore);
        desk.Stepped += () =>
        {
            if (MinutesPlayed != minutesBefore + desk.GameMinutes)
            {
                Console.WriteLine(++MinutesPlayed);
            }
        };
        new Monkey(desk, dice).Play(int.MaxValue);
    }
}
