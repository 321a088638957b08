namespace Ironbell.Engine;

/// <summary>
/// Collects the young objects after every few megabytes that the game allocates, between two frames.
/// </summary>
/// <remarks>
/// A pause grows with what survives since the last collection. Left to itself, the runtime waits for tens of megabytes, and then
/// moves the several megabytes that a school builds in a few game hours (arrivals, paths, widgets) in one pause of two frames.
/// Collected this often, and the older of the young every other time, each pause has a fraction of that to move. A frame that was
/// already long, such as the hour's turn, is left alone: the next one collects instead.
/// </remarks>
public sealed class HeapPacer(long bytesBetweenCollections = HeapPacer.UsualBytesBetweenCollections)
{
    public const long UsualBytesBetweenCollections = 2 * 1024 * 1024;

    /// <summary>A frame that took longer is not lengthened by a collection, unless twice the allowance has been spent.</summary>
    public static readonly TimeSpan LongFrame = TimeSpan.FromMilliseconds(4);

    private long _collectedAt = GC.GetTotalAllocatedBytes();

    /// <summary>How many collections it has asked for.</summary>
    public int Collections { get; private set; }

    /// <summary>Collects if enough has been allocated since it last did, on any thread.</summary>
    /// <param name="frame">How long the frame that has just ended took.</param>
    public void AfterFrame(TimeSpan frame)
    {
        var spent = GC.GetTotalAllocatedBytes() - _collectedAt;
        if (spent < bytesBetweenCollections || (frame > LongFrame && spent < 2 * bytesBetweenCollections))
        {
            return;
        }

        GC.Collect(Collections % 2, GCCollectionMode.Forced, blocking: true);
        _collectedAt = GC.GetTotalAllocatedBytes();
        Collections++;
    }
}
