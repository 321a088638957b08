using Ironbell.Desktop.Hosting;
using Ironbell.Engine.Hosting;
using Ironbell.Engine.Storage;

namespace Ironbell.Desktop.Tests;

[Collection(nameof(AtTheDesk))]
public sealed class LaunchTests(Desk desk) : IDisposable
{
    private const string Precious = "a save that must not be touched";

    private readonly TemporaryFolder _folder = new();

    private string SaveFile => Path.Combine(_folder.Path, "SaveData.json");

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
        File.Delete(SaveFile);

        if (ending == "close")
        {
            desk.Close(window);
        }
        else
        {
            desk.SetMinimised(window, true);
            game.Signal(ending);
        }

        Assert.Equal((ExitCode.Done, ""), game.AwaitExit());
        Assert.Contains("\"money\"", File.ReadAllText(SaveFile));
        Assert.DoesNotContain(" ERR ", game.Log);
    }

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
        Desk.Run("cp", $"-r \"{AppContext.BaseDirectory}.\" \"{copy.Path}\"");
        File.WriteAllText(Path.Combine(copy.Path, "resources", "Config", "roomConfig.json"), "[{");
        File.WriteAllText(SaveFile, Precious);
        using var game = new GameProcess(_folder.Path, "--window 800x600 --language jp", installedIn: copy.Path);
        AssertCardStaysUp(game);
        AssertRefused(game, ExitCode.Failed, "roomConfig");
    }

    [Theory]
    [InlineData("zh-CN", DeviceLanguage.SimplifiedChinese)]
    [InlineData("zh-Hans-HK", DeviceLanguage.SimplifiedChinese)]
    [InlineData("zh-TW", DeviceLanguage.TraditionalChinese)]
    [InlineData("zh-Hant-MO", DeviceLanguage.TraditionalChinese)]
    [InlineData("ja-JP", DeviceLanguage.Japanese)]
    [InlineData("", DeviceLanguage.English)]
    public void TheSystemsLocaleChoosesTheLanguage(string locale, DeviceLanguage expected) => Assert.Equal(expected, Languages.OfLocale(locale));

    /// <summary>The card that says why comes up with its text, and is still there well after the first frames.</summary>
    private void AssertCardStaysUp(GameProcess game)
    {
        const uint Card = 0xF7F4EC, Ink = 0x39424E;
        bool IsUp()
        {
            var screen = desk.Screen();
            return screen.Count(pixel => pixel == Card) > 10_000 && screen.Count(pixel => pixel == Ink) > 200;
        }

        Desk.Await(() => IsUp() || game.HasExited);
        Thread.Sleep(TimeSpan.FromSeconds(1.5));
        Assert.True(IsUp(), "The card was gone within two seconds.");
    }

    private void AssertRefused(GameProcess game, ExitCode code, string message)
    {
        var exit = game.AwaitExit();
        Assert.Equal(code, exit.Code);
        Assert.Contains(message, exit.Errors);
        Assert.DoesNotContain("   at ", exit.Errors);
        Assert.Equal(Precious, File.ReadAllText(SaveFile));
    }
}
