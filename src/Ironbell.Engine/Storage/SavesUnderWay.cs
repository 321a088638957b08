namespace Ironbell.Engine.Storage;

/// <summary>
/// The saves that are being written, from their first change in the folder until their file is on the disk. Whoever ends the process
/// before the game has ended in order lets them finish first: a save cut short keeps a whole copy, but leaves strays beside it.
/// </summary>
public static class SavesUnderWay
{
    private static readonly object Gate = new();
    private static int _count;

    /// <summary>
    /// Waits until no save is under way, then does what is given while none can begin. Ending the process in it, the caller never
    /// returns, and every later save waits for good.
    /// </summary>
    public static void WhileNone(Action action)
    {
        lock (Gate)
        {
            while (_count > 0)
            {
                Monitor.Wait(Gate);
            }

            action();
        }
    }

    internal static void Begin()
    {
        lock (Gate)
        {
            _count++;
        }
    }

    internal static void End()
    {
        lock (Gate)
        {
            _count--;
            Monitor.PulseAll(Gate);
        }
    }
}
