/*
 * Drives real windows from outside, through the desk's clicks, resizing and closing, and checks
 * what the window and the frame loop make of it. Windows are looked up by title, so each test
 * gives its own a different one.
 */
using Ironbell.Desktop.Windowing;

namespace Ironbell.Desktop.Tests;

[Collection(nameof(AtTheDesk))]
public sealed class WindowTests(Desk desk)
{
    [Fact]
    public void ClicksWithinOneFrameEachArriveAsAPressAndAReleaseWhereTheyFell()
    {
        using var window = new GameWindow("Clicks", new WindowSize(1000, 667));
        // Both clicks are sent before the first poll, so they have to be spread over four frames.
        // The pointer has two units to a pixel and counts from the bottom: (100, 67) becomes (200,
        // (667 - 67) * 2 = 1200).
        Desk.Click(Desk.Window("Clicks"), 100, 67);
        Desk.Click(Desk.Window("Clicks"), 500, 600);

        FrameInput first = default;
        Desk.Await(() => (first = window.Poll()).IsDown);
        FrameInput[] frames = [first, window.Poll(), window.Poll(), window.Poll()];

        Assert.Equal(
            [(true, new(200, 1200)), (false, new(200, 1200)), (true, new(1000, 134)), (false, new Vector2(1000, 134))],
            frames.Select(frame => (frame.IsDown, Vector2.Round(frame.Pointer!.Value))));
    }

    [Fact]
    public void AStartThatNeverEndsGivesWayToTheWindowsClose()
    {
        using var window = new GameWindow("Starting", new WindowSize(800, 600));
        using var renderer = new Renderer();
        using var signals = new QuitSignals();
        var loop = new FrameLoop(window, renderer, signals);
        Assert.True(loop.AwaitStart(Task.Delay(TimeSpan.FromSeconds(0.2))));

        desk.Close(Desk.Window("Starting"));
        // Nothing ever completes this task, so only the close can end the wait.
        var start = new TaskCompletionSource();
        Assert.False(loop.AwaitStart(start.Task));
        Assert.True(window.IsClosing);
    }

    [Fact]
    public void TheWindowFollowsResizingAndMinimising()
    {
        using var window = new GameWindow("Shapes", new WindowSize(800, 600));
        var handle = Desk.Window("Shapes");

        Desk.Run("xdotool", $"windowsize {handle} 600 1000");
        Desk.Await(() => window.Poll().WindowSize == new Vector2(600, 1000));

        foreach (var isMinimised in new[] { true, false })
        {
            desk.SetMinimised(handle, isMinimised);
            // The poll stands first because it takes in the window's events before IsMinimised is
            // read.
            Desk.Await(() => window.Poll() != default && window.IsMinimised == isMinimised);
        }
    }
}
