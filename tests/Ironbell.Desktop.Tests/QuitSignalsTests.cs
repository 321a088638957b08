using Ironbell.Engine.Storage;

namespace Ironbell.Desktop.Tests;

public sealed class QuitSignalsTests
{
    [Fact]
    public void ARequestThatTheStartLeavesUnansweredEndsTheProcessAndOneAfterItWaitsForTheSave()
    {
        var ended = new SemaphoreSlim(0);
        using var signals = new QuitSignals(TimeSpan.FromMilliseconds(50), () => ended.Release());

        signals.Ask();
        Assert.True(signals.IsRaised);
        Assert.True(ended.Wait(TimeSpan.FromMinutes(1)));

        signals.Answer();
        signals.Ask();
        Assert.False(ended.Wait(TimeSpan.FromSeconds(1)));
    }

    [StallingFact]
    public void AnUnansweredRequestWaitsForTheSaveUnderWay()
    {
        using var school = new TemporaryFolder();
        using var folder = new StalledFolder(school.Path);
        var ended = new SemaphoreSlim(0);
        using var signals = new QuitSignals(TimeSpan.FromMilliseconds(50), () => ended.Release());
        folder.Stall("SaveData.json.tmp");
        var saving = Task.Run(() => new SaveStore(folder.DataFolder).Save("SaveData", "{}"));
        try
        {
            Desk.Await(() => StalledFolder.IsWaitedOnBy(Environment.ProcessId) || saving.IsCompleted);
            signals.Ask();
            Assert.False(ended.Wait(TimeSpan.FromSeconds(1)));
        }
        finally
        {
            // The save is let end, whatever was found, before the folder that it writes in goes.
            folder.Answer();
            Task.WaitAny([saving], TimeSpan.FromMinutes(1));
        }

        Assert.True(ended.Wait(TimeSpan.FromMinutes(1)));
        Assert.True(saving.IsCompletedSuccessfully);
    }
}
