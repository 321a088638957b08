using System.Runtime.InteropServices;

namespace Ironbell.Desktop;

/// <summary>
/// Keeps the system's requests to end (SIGHUP, SIGINT, SIGTERM) away from every thread but one that only listens. The system hands
/// such a request to a single thread, which takes it only once its call returns: a thread that waits on a data folder that stops
/// answering, as a network disk does when its link is lost, would hold the request for as long, and the game would never hear of it.
/// </summary>
internal static unsafe class SignalListener
{
    private static readonly int[] Requests = [1, 2, 15];

    /// <summary>
    /// Blocks the requests on the calling thread, which every thread that it starts inherits, and starts the listener. Called first,
    /// on the main thread, before any thread that may work in the data folder exists.
    /// </summary>
    public static void Start()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            Mask(isBlocked: true);
            new Thread(Listen) { IsBackground = true, Name = "Requests to end" }.Start();
        }
    }

    private static void Listen()
    {
        Mask(isBlocked: false);
        Thread.Sleep(Timeout.Infinite);
    }

    private static void Mask(bool isBlocked)
    {
        var (library, block, unblock) = OperatingSystem.IsLinux() ? ("libc.so.6", 0, 1) : ("/usr/lib/libSystem.B.dylib", 1, 2);
        var c = NativeLibrary.Load(library);
        var emptySet = (delegate* unmanaged<byte*, int>)NativeLibrary.GetExport(c, "sigemptyset");
        var addToSet = (delegate* unmanaged<byte*, int, int>)NativeLibrary.GetExport(c, "sigaddset");
        var setThreadMask = (delegate* unmanaged<int, byte*, byte*, int>)NativeLibrary.GetExport(c, "pthread_sigmask");

        // Larger than the system's set on any platform; the system's own functions fill it.
        var set = stackalloc byte[256];
        emptySet(set);
        foreach (var request in Requests)
        {
            addToSet(set, request);
        }

        if (setThreadMask(isBlocked ? block : unblock, set, null) is not 0 and var error)
        {
            throw new InvalidOperationException($"The requests to end could not be routed to their listener (error {error}).");
        }
    }
}
