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

        signals.HaveStarted();
        signals.Ask();
        Assert.False(ended.Wait(TimeSpan.FromSeconds(1)));
    }
}
