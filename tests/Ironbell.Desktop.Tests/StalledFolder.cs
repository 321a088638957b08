using System.Diagnostics;
using Ironbell.Engine.Storage;

namespace Ironbell.Desktop.Tests;

/// <summary>
/// A data folder on a file system that can stop answering, as a network disk does when its link is lost: stalling-folder.py, which
/// the build puts beside the tests, serves a copy of a school through FUSE.
/// </summary>
internal sealed class StalledFolder : IDisposable
{
    private const string School = "school";

    private static readonly string[] Interpreters = ["python3", "/usr/bin/python3"];
    private static readonly string FileSystem = Path.Combine(AppContext.BaseDirectory, "stalling-folder.py");

    /// <summary>How long the end waits for whatever still has a file open in the folder to let it go.</summary>
    private static readonly TimeSpan UnmountPatience = TimeSpan.FromSeconds(10);

    private readonly TemporaryFolder _root = new();
    private readonly Process _fileSystem;
    private readonly Task<string> _complaints;

    /// <param name="school">A data folder, whose entries the stalled one starts with.</param>
    public StalledFolder(string school)
    {
        var (back, mount) = (Directory.CreateDirectory(Path.Combine(_root.Path, "back")), Directory.CreateDirectory(MountPoint));
        Desk.Run("cp", $"-r \"{school}\" \"{Path.Combine(back.FullName, School)}\"");
        _fileSystem = Process.Start(new ProcessStartInfo(Interpreter!, [FileSystem, back.FullName, mount.FullName, Control])
        {
            RedirectStandardError = true,
        })!;
        _complaints = _fileSystem.StandardError.ReadToEndAsync();
        try
        {
            Desk.Await(() => Directory.Exists(DataFolder) || _fileSystem.HasExited);
            if (_fileSystem.HasExited)
            {
                Assert.Fail($"The folder could not be mounted: {_complaints.Result}");
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    private static string? Interpreter { get; } = Interpreters.FirstOrDefault(CanImportFuse);

    /// <summary>Why the tests that need it cannot run here, if they cannot.</summary>
    public static string? Unavailable { get; } =
        !OperatingSystem.IsLinux() ? "FUSE is a Linux file system."
        : !File.Exists("/dev/fuse") ? "This machine has no FUSE device."
        : Interpreter is null ? "No Python here has fusepy."
        : null;

    public string DataFolder => Path.Combine(MountPoint, School);

    /// <summary>The same folder, as it is beneath the stalled one: looking at it never waits.</summary>
    public string Beneath => Path.Combine(_root.Path, "back", School);

    private string MountPoint => Path.Combine(_root.Path, "mount");

    private string Control => Path.Combine(_root.Path, "control");

    /// <summary>One of the process's threads waits for a file system of FUSE to answer, and is still waiting a moment later.</summary>
    public static bool IsWaitedOnBy(int processId)
    {
        var waiting = WaitingThreads(processId);
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
        return waiting.Intersect(WaitingThreads(processId)).Any();
    }

    /// <summary>From now on every touch of the entry, or of any whose path contains its name, waits until <see cref="Answer"/>.</summary>
    public void Stall(string entry) => File.WriteAllText(Control, $"/{School}/{entry}");

    public void Answer() => File.Delete(Control);

    /// <summary>
    /// Leaves no mount and no process behind, however the test ended. So it never throws over what the test found, as deleting the
    /// folder would while it was still mounted on a file system that had gone.
    /// </summary>
    public void Dispose()
    {
        Answer();
        Unmount();
        if (!_fileSystem.WaitForExit(UnmountPatience))
        {
            // Out of sight already, it was still serving a file that somebody has kept open.
            _fileSystem.Kill();
            _fileSystem.WaitForExit();
        }

        _fileSystem.Dispose();
        _root.Dispose();
    }

    /// <summary>
    /// Takes the folder off its mount point, where a file still open in it holds it for as long as the work that opened it takes to
    /// end. Once its file system has gone, or past the patience, the folder is taken out of sight at once instead, and what is left of
    /// it goes when that file is let go.
    /// </summary>
    private void Unmount()
    {
        for (var waited = Stopwatch.StartNew(); !Fusermount("-u"); Thread.Sleep(50))
        {
            if (_fileSystem.HasExited || waited.Elapsed > UnmountPatience)
            {
                Fusermount("-u", "-z");
                return;
            }
        }
    }

    /// <returns>Whether it did what was asked.</returns>
    private bool Fusermount(params string[] options)
    {
        using var fusermount = Process.Start(new ProcessStartInfo("fusermount3", [.. options, "-q", MountPoint]))!;
        fusermount.WaitForExit();
        return fusermount.ExitCode == 0;
    }

    /// <summary>Those whose request to a file system of FUSE has not been answered yet, which ordinary requests are too, for a moment.</summary>
    private static string[] WaitingThreads(int processId)
    {
        try
        {
            return [.. Directory.GetDirectories($"/proc/{processId}/task").Where(thread => File.ReadAllText($"{thread}/wchan") == "request_wait_answer")];
        }
        catch (IOException)
        {
            // It has just ended, or one of its threads has.
            return [];
        }
    }

    private static bool CanImportFuse(string interpreter)
    {
        try
        {
            using var check = Process.Start(new ProcessStartInfo(interpreter, ["-c", "import fusepy"]) { RedirectStandardError = true })!;
            check.WaitForExit();
            return check.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
