namespace Ironbell.Engine.Tests;

public sealed class HeapPacerTest
{
    private const long Budget = 1024 * 1024;

    [Fact]
    public void CollectsOnlyOnceTheBudgetIsSpentAndThenStartsCountingAnew()
    {
        var pacer = new HeapPacer(Budget);
        pacer.AfterFrame();
        Assert.Equal(0, pacer.Collections);

        Allocate(2 * Budget);
        pacer.AfterFrame();
        pacer.AfterFrame();
        Assert.Equal(1, pacer.Collections);

        Allocate(2 * Budget);
        pacer.AfterFrame();
        Assert.Equal(2, pacer.Collections);
    }

    private static void Allocate(long bytes)
    {
        for (long spent = 0; spent < bytes; spent += 1024)
        {
            GC.KeepAlive(new byte[1000]);
        }
    }
}
