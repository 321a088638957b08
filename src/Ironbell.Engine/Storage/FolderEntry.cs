using System.Runtime.InteropServices;
using Ironbell.Engine.Hosting;

namespace Ironbell.Engine.Storage;

/// <summary>What an entry of the data folder really is.</summary>
public enum EntryKind
{
    Nothing,

    /// <summary>A regular file, the only kind that the game opens.</summary>
    File,
    Folder,

    /// <summary>A pipe, a socket or a device: opening one can wait for another program for good, or never reach its end.</summary>
    Special,

    /// <summary>A link that leads nowhere, which may stand for a file that lives elsewhere and is only out of reach.</summary>
    BrokenLink,
}

/// <summary>
/// An entry of the data folder as it really is, through any links, told without opening it. Whatever is not a regular file where the
/// game keeps one is moved aside, so that nothing is ever opened that could hold the game.
/// </summary>
public readonly partial record struct FolderEntry(EntryKind Kind, long Size)
{
    private static readonly FolderEntry Nothing = new(EntryKind.Nothing, 0), BrokenLink = new(EntryKind.BrokenLink, 0);

    private static bool _canAskTheSystem = OperatingSystem.IsLinux();

    public static FolderEntry At(string path)
    {
        if (!Path.Exists(path))
        {
            return Nothing;
        }

        if (!_canAskTheSystem)
        {
            return Portably(path);
        }

        try
        {
            return LinuxStatus(path, followLinks: true) ?? (LinuxStatus(path, followLinks: false) is null ? Portably(path) : BrokenLink);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // An older system library. The portable answer takes a pipe or a device for an empty file, which no store reads.
            _canAskTheSystem = false;
            return Portably(path);
        }
    }

    /// <summary>
    /// Moves a folder, a pipe, a socket or a device at the path aside beside it. A link that leads nowhere stays: opening it waits for
    /// nobody.
    /// </summary>
    /// <exception cref="StartupException">Such an entry cannot be moved.</exception>
    public static void ClearTheWay(string path)
    {
        if (At(path).Kind is EntryKind.Folder or EntryKind.Special)
        {
            SetAside(path, UnusedName(path));
        }
    }

    /// <summary>Moves what is in the way aside as <see cref="MoveAside"/> does.</summary>
    /// <exception cref="StartupException">It cannot be moved.</exception>
    public static void SetAside(string path, string aside)
    {
        try
        {
            MoveAside(path, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(Refusal.FileInTheWay, path, $"\"{path}\" is not a file that the game can use, and cannot be moved aside: {e.Message}", e);
        }
    }

    /// <summary>Moves the entry itself, a link and not what it leads to, to the other name, and logs why.</summary>
    /// <inheritdoc cref="Rename" path="/exception"/>
    public static void MoveAside(string path, string aside)
    {
        Log.Warning($"{path} is not a file that the game can use, and is moved aside to {Path.GetFileName(aside)}");
        Rename(path, aside);
    }

    /// <summary>
    /// Gives the entry itself, whatever it is, the other name in the same folder, replacing a file of that name. Nothing is ever
    /// copied: where the system refuses the rename, the runtime's own move would copy, and so open, a pipe that holds the game.
    /// </summary>
    /// <exception cref="IOException">The system refuses.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be changed.</exception>
    public static void Rename(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            // Its folders hold no pipes, and it copies only from one volume to another, never within a folder.
            if (Directory.Exists(from) && File.ResolveLinkTarget(from, returnFinalTarget: false) is null)
            {
                Directory.Move(from, to);
            }
            else
            {
                File.Move(from, to, overwrite: true);
            }

            return;
        }

        if (RenameEntry(from, to) == 0)
        {
            return;
        }

        const int NotPermitted = 1, AccessDenied = 13, ReadOnlyDisk = 30;
        var error = Marshal.GetLastPInvokeError();
        var reason = Marshal.GetPInvokeErrorMessage(error);
        throw error is NotPermitted or AccessDenied or ReadOnlyDisk ? new UnauthorizedAccessException(reason) : new IOException(reason, error);
    }

    /// <summary>The first free name of the form <c>game.damaged-1.log</c> beside the given one.</summary>
    public static string UnusedName(string path)
    {
        var (folder, stem, extension) = (Path.GetDirectoryName(path) ?? "", Path.GetFileNameWithoutExtension(path), Path.GetExtension(path));
        return Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"{stem}.damaged-{number}{extension}"))
            .First(candidate => !Path.Exists(candidate));
    }

    /// <summary>
    /// Where the system is not asked, a folder is known and any other entry is taken for a file of the size that it shows, which is
    /// nothing for a pipe or a device.
    /// </summary>
    private static FolderEntry Portably(string path)
    {
        FileSystemInfo entry = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
        if (entry.LinkTarget is not null)
        {
            entry = entry.ResolveLinkTarget(returnFinalTarget: true) ?? entry;
            if (!entry.Exists)
            {
                return BrokenLink;
            }
        }

        return entry is FileInfo file ? new FolderEntry(EntryKind.File, file.Length) : new FolderEntry(EntryKind.Folder, 0);
    }

    private static FolderEntry? LinuxStatus(string path, bool followLinks)
    {
        const int CurrentFolder = -100, DoNotFollow = 0x100;
        const uint WantTypeAndSize = 0x1 | 0x200;
        const int ModeAt = 28, SizeAt = 40, TypeBits = 0xF000, RegularFile = 0x8000, Folder = 0x4000;

        Span<byte> status = stackalloc byte[256];
        if (Statx(CurrentFolder, path, followLinks ? 0 : DoNotFollow, WantTypeAndSize, status) != 0)
        {
            return null;
        }

        var size = MemoryMarshal.Read<long>(status[SizeAt..]);
        return (MemoryMarshal.Read<ushort>(status[ModeAt..]) & TypeBits) switch
        {
            RegularFile => new FolderEntry(EntryKind.File, size),
            Folder => new FolderEntry(EntryKind.Folder, 0),
            _ => new FolderEntry(EntryKind.Special, 0),
        };
    }

    [LibraryImport("libc", EntryPoint = "rename", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int RenameEntry(string from, string to);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, Span<byte> status);
}
