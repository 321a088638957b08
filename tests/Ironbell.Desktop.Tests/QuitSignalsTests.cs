using Ironbell.Engine.Storage;

namespace Ironbell.Desktop.Tests;

public sealed class QuitSignalsTests
{
    [Fact]
    public void ARequestThatTheStartLeavesUnansweredEndsTheProcessAndOneAfterItWaitsForTheSave()
    {
        var ended = new TaskCompletionSource();
        using var signals = new QuitSignals(TimeSpan.FromMilliseconds(50), ended.SetResult);

        signals.Ask();
        Assert.True(signals.IsRaised);
        Assert.True(signals.Await(ended.Task, TimeSpan.FromMinutes(1)));

        var endedAgain = new SemaphoreSlim(0);
        using var answered = new QuitSignals(TimeSpan.FromMilliseconds(50), () => endedAgain.Release());
        answered.Answer();
        answered.Ask();
        Assert.False(endedAgain.Wait(TimeSpan.FromSeconds(1)));
    }

    /// <summary>
    /// The window's thread of a slow machine goes on with the window well past the patience, then waits for its start now and then.
    /// The process may end only while it waits: the window library and the driver take the process down with them when the window's
    /// connection is cut while they use it.
    /// </summary>
    [Fact]
    public void AnUnansweredRequestEndsTheProcessOnlyWhileTheWindowsThreadWaitsForItsStart()
    {
        var patience = TimeSpan.FromMilliseconds(50);
        var (isUsingWindow, waitsLeft) = (0, 0);
        var ending = new List<(bool IsUsingWindow, bool HasLeftItsWait)>();
        var start = new TaskCompletionSource();
        var windowsThread = new Thread(() =>
        {
            using var signals = new QuitSignals(patience, () =>
            {
                var left = Volatile.Read(ref waitsLeft);
                var wasUsing = Volatile.Read(ref isUsingWindow) == 1;
                Thread.Sleep(patience * 4);
                ending.Add((wasUsing, Volatile.Read(ref waitsLeft) != left));
                start.SetResult();
            });
            Volatile.Write(ref isUsingWindow, 1);
            signals.Ask();
            Thread.Sleep(patience * 10);
            while (true)
            {
                Volatile.Write(ref isUsingWindow, 0);
                var isStarted = signals.Await(start.Task, TimeSpan.FromMilliseconds(10));
                Interlocked.Increment(ref waitsLeft);
                if (isStarted)
                {
                    return;
                }

                Volatile.Write(ref isUsingWindow, 1);
                Thread.Sleep(patience);
            }
        })
        { IsBackground = true };

        windowsThread.Start();
        Assert.True(windowsThread.Join(TimeSpan.FromMinutes(1)));
        Assert.Equal([(false, false)], ending);
    }

    /// <summary>
    /// A window's thread held in a display that has stopped answering never comes to a wait. The process ends all the same, without
    /// the window's connection cut under that thread, which would end it with the window library's error instead.
    /// </summary>
    [Fact]
    public void AnUnansweredRequestEndsTheProcessWhileTheWindowsThreadIsStuckWithTheWindow()
    {
        var patience = TimeSpan.FromMilliseconds(50);
        var ended = new TaskCompletionSource();
        var (isSevered, wasEndedWhileStuck) = (false, false);
        var windowsThread = new Thread(() =>
        {
            using var signals = new QuitSignals(patience, ended.SetResult, windowPatience: patience) { RemoveWindow = () => isSevered = true };
            signals.Ask();
            wasEndedWhileStuck = ended.Task.Wait(TimeSpan.FromMinutes(1));
        })
        { IsBackground = true };

        windowsThread.Start();
        Assert.True(windowsThread.Join(TimeSpan.FromMinutes(2)));
        Assert.True(wasEndedWhileStuck);
        Assert.False(isSevered);
    }

    [StallingFact]
    public void AnUnansweredRequestWaitsForTheSaveUnderWay()
    {
        using var school = new TemporaryFolder();
        using var folder = new StalledFolder(school.Path);
        var ended = new TaskCompletionSource();
        var signals = new TaskCompletionSource<QuitSignals>();

        // The window's thread waits for its start, which has stopped in a save, until the process is ended.
        var windowsThread = new Thread(() =>
        {
            using var made = new QuitSignals(TimeSpan.FromMilliseconds(50), ended.SetResult);
            signals.SetResult(made);
            while (!made.Await(ended.Task, TimeSpan.FromMilliseconds(10)))
            {
            }
        })
        { IsBackground = true };
        windowsThread.Start();
        folder.Stall("SaveData.json.tmp");
        var saving = Task.Run(() => new SaveStore(folder.DataFolder).Save("SaveData", "{}"));
        try
        {
            Desk.Await(() => StalledFolder.IsWaitedOnBy(Environment.ProcessId) || saving.IsCompleted);
            signals.Task.Result.Ask();
            Assert.False(ended.Task.Wait(TimeSpan.FromSeconds(1)));
        }
        finally
        {
            // The save is let end, whatever was found, before the folder that it writes in goes.
            folder.Answer();
            Task.WaitAny([saving], TimeSpan.FromMinutes(1));
        }

        Assert.True(ended.Task.Wait(TimeSpan.FromMinutes(1)));
        Assert.True(saving.IsCompletedSuccessfully);
        Assert.True(windowsThread.Join(TimeSpan.FromMinutes(1)));
    }
}
