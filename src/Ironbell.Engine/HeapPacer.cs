namespace Ironbell.Engine;

/// <summary>
/// Collects the young objects after every few megabytes that the game allocates, between two frames.
/// </summary>
/// <remarks>
/// A pause grows with what survives since the last collection. Left to itself, the runtime waits for tens of megabytes, and then
/// moves the several megabytes that a school builds in a few game hours (arrivals, paths, widgets) in one pause of two frames.
/// Collected this often, each pause has a fraction of that to move.
/// </remarks>
public sealed class HeapPacer(long bytesBetweenCollections = HeapPacer.UsualBytesBetweenCollections)
{
    public const long UsualBytesBetweenCollections = 2 * 1024 * 1024;

    private long _collectedAt = GC.GetTotalAllocatedBytes();

    /// <summary>How many collections it has asked for.</summary>
    public int Collections { get; private set; }

    /// <summary>Collects if enough has been allocated since it last did, on any thread.</summary>
    public void AfterFrame()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (allocated - _collectedAt < bytesBetweenCollections)
        {
            return;
        }

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        _collectedAt = allocated;
        Collections++;
    }
}
