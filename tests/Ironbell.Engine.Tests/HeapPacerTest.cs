/*
 * Spends known amounts of heap and checks after which frames the pacer has collected. Allocate
 * makes the garbage, AfterFrame is told how long the frame took, and Collections shows what was
 * decided.
 */
namespace Ironbell.Engine.Tests;

/// <summary>Other tests allocate too, and the pacer counts every thread's bytes, so these run alone.</summary>
[CollectionDefinition(nameof(HeapPacerTest), DisableParallelization = true)]
[Collection(nameof(HeapPacerTest))]
public sealed class HeapPacerTest
{
    private const long Budget = 1024 * 1024;

    private static readonly TimeSpan Quick = TimeSpan.FromMilliseconds(1), Long = HeapPacer.LongFrame * 3;

    [Fact]
    public void CollectsOnlyOnceTheAllowanceIsSpentAndThenCountsAnew()
    {
        var pacer = new HeapPacer(Budget);
        pacer.AfterFrame(Quick);
        Assert.Equal(0, pacer.Collections);

        Allocate(Budget * 3 / 2);
        pacer.AfterFrame(Quick);
        // Nothing was spent since the call before, which began a new count, so this one must not
        // collect.
        pacer.AfterFrame(Quick);
        Assert.Equal(1, pacer.Collections);

        Allocate(Budget * 3 / 2);
        pacer.AfterFrame(Quick);
        Assert.Equal(2, pacer.Collections);
    }

    [Fact]
    public void LeavesALongFrameAloneUntilTwiceTheAllowanceIsSpent()
    {
        var pacer = new HeapPacer(Budget);
        Allocate(Budget * 3 / 2);
        pacer.AfterFrame(Long);
        Assert.Equal(0, pacer.Collections);
        pacer.AfterFrame(Quick);
        Assert.Equal(1, pacer.Collections);

        // 1.5 budgets were too few for a long frame, but 2.5 exceed the doubled allowance.
        Allocate(Budget * 5 / 2);
        pacer.AfterFrame(Long);
        Assert.Equal(2, pacer.Collections);
    }

    private static void Allocate(long bytes)
    {
        for (long spent = 0; spent < bytes; spent += 1024)
        {
            // KeepAlive stops the unused array from being optimised away; its header adds to the
            // 1000 bytes, hence the count of 1024.
            GC.KeepAlive(new byte[1000]);
        }
    }
}
