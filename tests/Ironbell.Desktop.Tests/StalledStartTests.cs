using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Content;
using Ironbell.Engine.Hosting;
using Ironbell.Engine.Storage;

namespace Ironbell.Desktop.Tests;

/// <summary>Starts on a data folder that stops answering, as a network disk does when its link is lost.</summary>
[Collection(nameof(AtTheDesk))]
public sealed class StalledStartTests(Desk desk) : IDisposable
{
    private const float FrameSeconds = 1 / 30f;

    private readonly TemporaryFolder _school = new();

    public void Dispose() => _school.Dispose();

    [StallingTheory]
    [InlineData("HeroData.json", "TERM")]
    [InlineData("LevelData.json", "close")]
    [InlineData("SaveData.json.tmp", "HUP")]
    [InlineData("SaveData.json.tmp", "close")]
    public void AnEndAskedForWhileTheStartWaitsOnTheDiskTakesTheWindowAwayAtOnceAndCutsNoSaveShort(string entry, string ending)
    {
        MakeSchool();
        var isSaving = entry.EndsWith(".tmp", StringComparison.Ordinal);
        using var folder = new StalledFolder(_school.Path);
        folder.Stall(entry);

        // Until the folder answers, the system keeps the process whatever is done to it, so it is ended after the folder answers.
        var game = new GameProcess(folder.DataFolder);
        try
        {
            Desk.Await(() => game.IsWaitingOnTheDisk || game.HasExited);
            if (ending == "close")
            {
                desk.Close(Desk.Window("Ironbell"));
            }
            else
            {
                game.Signal(ending);
            }

            Desk.Await(() => !Desk.HasWindow("Ironbell"));
            if (isSaving)
            {
                // The save that the first frames were writing is let finish: the process ends once the disk answers, and not before.
                Thread.Sleep(TimeSpan.FromSeconds(1));
                Assert.False(game.IsOver);
            }
            else
            {
                Desk.Await(() => game.IsOver);
            }

            folder.Answer();
            Assert.Equal((ExitCode.Done, ""), game.AwaitExit());
        }
        finally
        {
            folder.Answer();
            game.Dispose();
        }

        var entries = Directory.GetFileSystemEntries(folder.Beneath).Select(Path.GetFileName).ToArray();
        Assert.DoesNotContain(entries, name => name!.EndsWith(".outgoing", StringComparison.Ordinal) || name.EndsWith(".tmp", StringComparison.Ordinal));
        Assert.Contains("\"money\"", File.ReadAllText(Path.Combine(folder.Beneath, "SaveData.json")));
    }

    /// <summary>
    /// The display stops answering too, so that the window cannot go in order: the process ends without it, and the system then
    /// keeps it only until the disk answers.
    /// </summary>
    [StallingFact]
    public void AnEndAskedForWhileTheStartWaitsOnTheDiskAndTheDisplayDoesNotAnswerEndsTheGame()
    {
        MakeSchool();
        using var folder = new StalledFolder(_school.Path);
        folder.Stall("HeroData.json");
        using var display = new StoppableDisplay();
        var game = new GameProcess(folder.DataFolder, display: display.Name);
        try
        {
            Desk.Await(() => game.IsWaitingOnTheDisk || game.HasExited);
            display.Stop();
            game.Signal("TERM");
            Desk.Await(() => game.IsOver);

            folder.Answer();
            var (code, errors) = game.AwaitExit();
            Assert.Equal(ExitCode.Done, code);
            Assert.Contains("The game was still starting when it was asked to end", errors);
        }
        finally
        {
            folder.Answer();
            game.Dispose();
        }
    }

    /// <summary>A school that was last played yesterday, so that the loading screen saves the new day, with the battle's saves beside it.</summary>
    private void MakeSchool()
    {
        var yesterday = DateTime.Now.AddDays(-1);
        using var game = GameSession.Start(new GameSetup { DataFolder = _school.Path, Host = new HeadlessHost(), Log = new MemoryLog(), Now = () => yesterday });
        while (game.IsLoading)
        {
            game.Step(FrameSeconds, FrameInput.Idle);
        }

        HeroDataManager.instance.SaveData();
        LeveDesignManager.instance.SaveData();
    }
}
