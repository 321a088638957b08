/*
 * Starts the game as a process of its own on the shared virtual display, and judges it by its exit
 * code, its standard error, the files it leaves and the pixels on the screen. Tests of a game that
 * plays wait for the campus before they look for its window. Tests of a refused start end in
 * AssertRefused, which expects the save to hold Precious, so they write that text before the game
 * starts. Where a notice card is due, it is checked first, while the process still runs.
 */
using Ironbell.Desktop.Hosting;
using Ironbell.Engine.Hosting;
using Ironbell.Engine.Storage;

namespace Ironbell.Desktop.Tests;

/// <summary>
/// The collection keeps these tests from running side by side: they share one mouse and screen, and
/// two windows titled Ironbell would make the search by title fail.
/// </summary>
[Collection(nameof(AtTheDesk))]
public sealed class LaunchTests(Desk desk) : IDisposable
{
    private const string Precious = "a save that must not be touched";

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's files.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    private string SaveFile => Path.Combine(_folder.Path, "SaveData.json");

    private string PreviousSaveFile => Path.Combine(_folder.Path, "SaveData.previous.json");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    public void TheGameLoadsTakesClicksAndSavesWhenItIsEnded(string ending)
    {
        using var game = new GameProcess(_folder.Path);
        game.AwaitCampus();
        var window = Desk.Window("Ironbell");
        Desk.Click(window, 400, 300);
        Desk.Click(window, 400, 300, button: 4);
        // With the file gone, the save read after the exit must have been written after the
        // clicks.
        File.Delete(SaveFile);

        if (ending == "close")
        {
            desk.Close(window);
        }
        else
        {
            // The window stays minimised, so the signal has to end a game that is not on show.
            desk.SetMinimised(window, true);
            game.Signal(ending);
        }

        Assert.Equal((ExitCode.Done, ""), game.AwaitExit());
        Assert.Contains("\"money\"", File.ReadAllText(SaveFile));
        Assert.DoesNotContain(" ERR ", game.Log);
    }

    /// <param name="errorsTo">Where standard error goes: to the test, or to a full disk, which takes none of the game's lines.</param>
    [Theory]
    [InlineData("TERM", null)]
    [InlineData("TERM", "/dev/full")]
    [InlineData("minimise, told, TERM", null)]
    [InlineData("close, told, close", null)]
    [InlineData("close, told, free the disk, close", null)]
    public void AnEndWhoseSaveTheDiskRefusesIsToldAndTheQuitAfterItNamesTheFile(string steps, string? errorsTo)
    {
        using var game = new GameProcess(_folder.Path, errorsTo: errorsTo);
        game.AwaitCampus();
        var window = Desk.Window("Ironbell");
        // Taken before the first step: the write time tells at the end whether the save was
        // replaced.
        var saved = File.GetLastWriteTimeUtc(SaveFile);

        // The save's file cannot step back to be the previous copy, as on a full disk.
        File.Delete(PreviousSaveFile);
        var obstacle = Directory.CreateDirectory(PreviousSaveFile);
        // The steps run in order. In "close, told, close" the first close meets the refused save
        // and shows the card, and the second ends the game as Unsaved. With "free the disk"
        // between them, the second close saves and ends as Done.
        foreach (var step in steps.Split(", "))
        {
            switch (step)
            {
                case "minimise":
                    desk.SetMinimised(window, true);
                    // Gives the game time to notice that it is minimised before the window comes
                    // back.
                    Thread.Sleep(TimeSpan.FromSeconds(1));
                    desk.SetMinimised(window, false);
                    break;
                case "told":
                    AssertCardStaysUp(game);
                    // A refused save alone must not end the game; the player gets to read the card
                    // and choose.
                    Assert.False(game.HasExited);
                    break;
                case "close":
                    desk.Close(window);
                    break;
                case "free the disk":
                    obstacle.Delete();
                    break;
                // Any other step is the name of a signal, such as TERM.
                default:
                    game.Signal(step);
                    break;
            }
        }

        var (code, errors) = game.AwaitExit();
        // The directory is still there unless a step freed the disk, so it decides which end to
        // expect.
        if (obstacle.Exists)
        {
            Assert.Equal(ExitCode.Unsaved, code);
            // When standard error goes to a file, AwaitExit returns an empty text, so there is
            // nothing to search.
            if (errorsTo is null)
            {
                Assert.Contains("SaveData.json could not be saved", errors);
            }

            Assert.Equal(saved, File.GetLastWriteTimeUtc(SaveFile));
        }
        else
        {
            Assert.Equal((ExitCode.Done, ""), (code, errors));
            Assert.NotEqual(saved, File.GetLastWriteTimeUtc(SaveFile));
        }
    }

    /// <summary>
    /// Opening a pipe that has nobody at its other end blocks, so a game that opened one of these
    /// as a file could hang at its start.
    /// </summary>
    [Fact]
    public void PipesAtTheLockAndTheLogsAreMovedAsideAndTheGamePlays()
    {
        string[] pipes = ["game.lock", "logs/game.log", "logs/events.log", "logs/game_001.log"];
        Directory.CreateDirectory(Path.Combine(_folder.Path, "logs"));
        foreach (var pipe in pipes)
        {
            Desk.Run("mkfifo", Path.Combine(_folder.Path, pipe));
        }

        using var game = new GameProcess(_folder.Path);
        game.AwaitCampus();
        desk.Close(Desk.Window("Ironbell"));

        Assert.Equal((ExitCode.Done, ""), game.AwaitExit());
        Assert.All(pipes, pipe =>
        {
            // The mark goes before the extension: "logs/game.log" becomes
            // "logs/game.damaged-1.log". The entry there must still be a pipe, which shows that it
            // was moved and not replaced.
            var aside = Path.Combine(_folder.Path, $"{Path.ChangeExtension(pipe, null)}.damaged-1{Path.GetExtension(pipe)}");
            Assert.Equal(EntryKind.Special, FolderEntry.At(aside).Kind);
        });
    }

    [Fact]
    public void AStartRefusedOverThePreviousCopyLeavesEveryFileAsItWas()
    {
        // The save is damaged, and the copy before it, which may be sound, cannot be opened.
        File.WriteAllText(SaveFile, Precious);
        // The folder "elsewhere" is never made, so the link exists but leads nowhere and opening
        // it fails.
        File.CreateSymbolicLink(PreviousSaveFile, Path.Combine(_folder.Path, "elsewhere", "SaveData.json"));
        Directory.CreateDirectory(Path.Combine(_folder.Path, "logs"));
        File.WriteAllText(Path.Combine(_folder.Path, "logs", "game.log"), "2026-12-29 08:00:00.000 INF the last game's line\n");
        File.WriteAllText(Path.Combine(_folder.Path, "Preferences.json"), "{}");
        // The lock is there beforehand, so that the comparison does not trip over a start that
        // makes one.
        File.WriteAllText(Path.Combine(_folder.Path, "game.lock"), "");
        var before = Contents();

        using var game = new GameProcess(_folder.Path);
        AssertRefused(game, ExitCode.Failed, "cannot be opened");
        Assert.Equal(before, Contents());
    }

    [Theory]
    [InlineData("logs/game.log")]
    [InlineData("game.lock")]
    [InlineData("SaveData.previous.json")]
    [InlineData("HeroData.json")]
    public void APipeThatCannotBeMovedAsideRefusesTheStartUnopenedAndLeavesEveryFileAsItWas(string name)
    {
        var pipe = Path.Combine(_folder.Path, name);
        // Only the folder that directly holds the pipe is made unchangeable: "logs" for the log,
        // the data folder itself for the other names.
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(pipe)!).FullName;
        File.WriteAllText(SaveFile, Precious);
        File.WriteAllText(Path.Combine(_folder.Path, "game.lock"), "");
        // Clears the name for mkfifo, which fails on an existing entry. This matters for
        // "game.lock", written just above; for the other names it does nothing.
        File.Delete(pipe);
        Desk.Run("mkfifo", pipe);
        var before = Contents();

        // The game is disposed at the end of this block, before the folder is released. The
        // release must come before the test's own clean-up, which has to delete these entries.
        using (new Unchangeable(folder))
        {
            using var game = new GameProcess(_folder.Path);
            AssertCardStaysUp(game);
            AssertRefused(game, ExitCode.Failed, $"\"{pipe}\" is not a file that the game can use, and cannot be moved aside");
        }

        Assert.Equal(before, Contents());
    }

    /// <summary>
    /// The codes are plain numbers here, so renumbering ExitCode fails this test.
    /// </summary>
    [Theory]
    [InlineData("--window 12", true, 2, "--window")]
    [InlineData("--language fr", true, 2, "'fr'")]
    [InlineData("--fly", true, 2, "--fly")]
    [InlineData("", false, 3, "no display")]
    public void ABadOptionOrNoDisplayIsExplained(string options, bool hasDisplay, int code, string message)
    {
        File.WriteAllText(SaveFile, Precious);
        using var game = new GameProcess(_folder.Path, options, hasDisplay);
        AssertRefused(game, (ExitCode)code, message);
    }

    [Fact]
    public void ADataFolderThatIsInUseOrUnusableIsRefused()
    {
        File.WriteAllText(SaveFile, Precious);
        // Held by the test itself until the end, this stands for the running game. The other path
        // leads through a file, where no folder can be made.
        using var first = new DataFolder(_folder.Path);
        using var second = new GameProcess(_folder.Path);
        using var underAFile = new GameProcess(Path.Combine(SaveFile, "data"));
        AssertRefused(second, ExitCode.Failed, "already running");
        AssertRefused(underAFile, ExitCode.Failed, "cannot be used");
    }

    [Fact]
    public void AStartTurnedAwayFromAFolderInUseSaysWhyInTheWindowAndLeavesTheFolderAlone()
    {
        const string RunningGamesLog = "2026-12-29 08:00:00.000 INF the running game's own line\n";
        var log = Path.Combine(Directory.CreateDirectory(Path.Combine(_folder.Path, "logs")).FullName, "game.log");
        File.WriteAllText(log, RunningGamesLog);
        File.WriteAllText(SaveFile, Precious);
        using var running = new DataFolder(_folder.Path);
        // Listed after the folder is taken, so whatever taking it creates is already counted. Only
        // names are compared; the log's text is checked by itself.
        var before = Directory.GetFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories).Order().ToArray();

        using var second = new GameProcess(_folder.Path);
        AssertCardStaysUp(second);
        AssertRefused(second, ExitCode.Failed, "already running");
        Assert.Equal(RunningGamesLog, File.ReadAllText(log));
        Assert.Equal(before, Directory.GetFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories).Order());
    }

    [Fact]
    public void ABrokenTableIsNamed()
    {
        using var copy = new TemporaryFolder();
        // BaseDirectory ends with a slash, so the added dot makes cp copy what is in the folder
        // and not the folder itself. The table is then broken in the copy, and the other tests
        // keep a sound one.
        Desk.Run("cp", $"-r \"{AppContext.BaseDirectory}.\" \"{copy.Path}\"");
        File.WriteAllText(Path.Combine(copy.Path, "resources", "Config", "roomConfig.json"), "[{");
        File.WriteAllText(SaveFile, Precious);
        using var game = new GameProcess(_folder.Path, "--window 800x600 --language jp", installedIn: copy.Path);
        AssertCardStaysUp(game);
        AssertRefused(game, ExitCode.Failed, "roomConfig");
    }

    /// <summary>
    /// A script in the name outweighs the region: "zh-Hans-HK" is Simplified. Without a script the
    /// region decides, as in "zh-TW", and an empty locale falls to English.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", DeviceLanguage.SimplifiedChinese)]
    [InlineData("zh-Hans-HK", DeviceLanguage.SimplifiedChinese)]
    [InlineData("zh-TW", DeviceLanguage.TraditionalChinese)]
    [InlineData("zh-Hant-MO", DeviceLanguage.TraditionalChinese)]
    [InlineData("ja-JP", DeviceLanguage.Japanese)]
    [InlineData("", DeviceLanguage.English)]
    public void TheSystemsLocaleChoosesTheLanguage(string locale, DeviceLanguage expected) => Assert.Equal(expected, Languages.OfLocale(locale));

    /// <summary>Every entry of the data folder, with what it holds or where it leads.</summary>
    private string[] Contents() => [.. Directory.GetFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories).Order()
        .Select(path => $"{path} {(FolderEntry.At(path).Kind == EntryKind.File ? File.ReadAllText(path) : File.ResolveLinkTarget(path, false)?.FullName)}")];

    /// <summary>The notice card comes up with its text, and is still there well after the first frames.</summary>
    private void AssertCardStaysUp(GameProcess game)
    {
        // The game's own windows share the card's paper and ink, but not its red rim.
        const uint Card = 0xF7F4EC, Ink = 0x39424E, Rim = 0xE2574C;
        // Counts exact colours over the whole screen, so the card's position does not matter. All
        // three counts must be passed: paper for the card, ink for its text and the rim to tell it
        // from the game's windows.
        bool IsUp()
        {
            var screen = desk.Screen();
            return screen.Count(pixel => pixel == Card) > 10_000 && screen.Count(pixel => pixel == Ink) > 200 && screen.Count(pixel => pixel == Rim) > 500;
        }

        // Also stops when the game has ended, so that a missing card fails at the check below and
        // not after the full patience.
        Desk.Await(() => IsUp() || game.HasExited);
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        Assert.True(IsUp(), "The card was gone within two seconds.");
    }

    private void AssertRefused(GameProcess game, ExitCode code, string message)
    {
        // Nothing here closes the game: it has to end by itself, even after showing a card.
        var exit = game.AwaitExit();
        Assert.Equal(code, exit.Code);
        Assert.Contains(message, exit.Errors);
        // Lines of a .NET stack trace begin this way; a refusal must be a message and not an
        // unhandled exception.
        Assert.DoesNotContain("   at ", exit.Errors);
        Assert.Equal(Precious, File.ReadAllText(SaveFile));
    }

    /// <summary>Holds every entry of a folder in place, as a folder that belongs to somebody else does, even for the system's administrator.</summary>
    private sealed class Unchangeable : IDisposable
    {
        private readonly string _folder;

        public Unchangeable(string folder)
        {
            _folder = folder;
            Set(isHeld: true);
        }

        public void Dispose() => Set(isHeld: false);

        private void Set(bool isHeld)
        {
            // Permission bits do not bind root, so a privileged run sets the immutable flag
            // instead. Otherwise 555 takes away the folder's write permission, without which its
            // entries cannot be renamed, added or removed.
            var (program, argument) = Environment.IsPrivilegedProcess ? ("chattr", isHeld ? "+i" : "-i") : ("chmod", isHeld ? "555" : "755");
            using var process = System.Diagnostics.Process.Start(program, [argument, _folder]);
            process.WaitForExit();
            Assert.True(process.ExitCode == 0, $"{program} {argument} failed: the tests need a file system that can hold a folder's entries in place.");
        }
    }
}
