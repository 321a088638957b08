using Ironbell.Engine.Hosting;

namespace Ironbell.Engine.Storage;

/// <summary>The folder that holds one player's saves and preferences, locked against a second game for as long as it is open.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFileName = "game.lock";

    // The operating system drops the lock with the process, so a crash never leaves the folder blocked.
    private readonly FileStream _lock;

    /// <exception cref="StartupException">
    /// The folder cannot be used, another game is using it, or something that is not a file stands at its lock and cannot be moved.
    /// </exception>
    public DataFolder(string path)
    {
        _lock = Lock(path);
        Saves = new SaveStore(path);
    }

    public SaveStore Saves { get; }

    /// <summary>Read on first use, so that trouble with their file reaches a listener and the log.</summary>
    public Preferences Preferences => field ??= new Preferences(Saves);

    internal static DataFolder Current => Stage.Current.Setup.Data ?? throw new InvalidOperationException("This stage has no data folder.");

    /// <summary>Where this platform keeps a program's data for the current user.</summary>
    public static string DefaultPath(string productName) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), productName);

    public void Dispose()
    {
        Saves.Settle();
        _lock.Dispose();
    }

    private static FileStream Lock(string folder)
    {
        var lockFile = Path.Combine(folder, LockFileName);
        try
        {
            Directory.CreateDirectory(folder);

            // Opened as it is, a pipe or a device there could wait for another program, or lock far more than this folder.
            FolderEntry.ClearTheWay(lockFile);
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            throw new StartupException(Refusal.FolderInUse, folder, $"Another game is already running with the data folder \"{folder}\".", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(Refusal.FolderUnusable, folder, $"The data folder \"{folder}\" cannot be used: {e.Message}", e);
        }
    }

    private static bool IsHeldElsewhere(IOException e)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020), LinuxWouldBlock = 11, MacWouldBlock = 35;
        return e.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }
}
