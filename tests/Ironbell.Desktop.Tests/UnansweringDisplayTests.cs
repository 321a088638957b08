using System.Diagnostics;
using Ironbell.Engine.Storage;

namespace Ironbell.Desktop.Tests;

/// <summary>
/// Ends a start whose display has stopped answering, as a display server that hangs does, or a forwarded display that has lost its
/// link. The window's thread is then held in the display wherever it uses the window.
/// </summary>
[Collection(nameof(AtTheDesk))]
public sealed class UnansweringDisplayTests : IDisposable
{
    private static readonly TimeSpan AskedAfter = TimeSpan.FromSeconds(1.5), StoppedAfterTheWindow = TimeSpan.FromSeconds(0.3);

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <param name="errorsTo">Where standard error goes: nowhere but the test, or a full disk, which refuses the game's last line.</param>
    [Theory]
    [InlineData("before the launch", null)]
    [InlineData("after the window shows", null)]
    [InlineData("before the launch", "/dev/full")]
    public void ARequestToEndDuringTheStartEndsTheGameWhileTheDisplayDoesNotAnswer(string stopped, string? errorsTo)
    {
        using var display = new StoppableDisplay();
        if (stopped == "before the launch")
        {
            display.Stop();
        }

        var launched = Stopwatch.StartNew();
        using var game = new GameProcess(_folder.Path, display: display.Name, errorsTo: errorsTo);
        if (stopped == "after the window shows")
        {
            Desk.Await(display.HasWindow);
            Thread.Sleep(StoppedAfterTheWindow);
            display.Stop();
        }

        Thread.Sleep(AskedAfter - launched.Elapsed is { Ticks: > 0 } left ? left : TimeSpan.Zero);
        game.Signal("TERM");

        // It ends while the display is still stopped.
        var (code, errors) = game.AwaitExit();
        Assert.Equal(ExitCode.Done, code);
        Assert.DoesNotContain("   at ", errors);
        if (errorsTo is null)
        {
            Assert.Contains("The game was still starting when it was asked to end", errors);
        }
    }
}
