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

    private readonly TemporaryFolder _root = new();
    private readonly Process _fileSystem;

    /// <param name="school">A data folder, whose entries the stalled one starts with.</param>
    public StalledFolder(string school)
    {
        var (back, mount) = (Directory.CreateDirectory(Path.Combine(_root.Path, "back")), Directory.CreateDirectory(Path.Combine(_root.Path, "mount")));
        Desk.Run("cp", $"-r \"{school}\" \"{Path.Combine(back.FullName, School)}\"");
        _fileSystem = Process.Start(new ProcessStartInfo(Interpreter!, [FileSystem, back.FullName, mount.FullName, Control])
        {
            RedirectStandardError = true,
        })!;
        Desk.Await(() => Directory.Exists(DataFolder) || _fileSystem.HasExited);
        if (_fileSystem.HasExited)
        {
            Assert.Fail($"The folder could not be mounted: {_fileSystem.StandardError.ReadToEnd()}");
        }
    }

    private static string? Interpreter { get; } = Interpreters.FirstOrDefault(CanImportFuse);

    /// <summary>Why the tests that need it cannot run here, if they cannot.</summary>
    public static string? Unavailable { get; } =
        !OperatingSystem.IsLinux() ? "FUSE is a Linux file system."
        : !File.Exists("/dev/fuse") ? "This machine has no FUSE device."
        : Interpreter is null ? "No Python here has fusepy."
        : null;

    public string DataFolder => Path.Combine(_root.Path, "mount", School);

    /// <summary>The same folder, as it is beneath the stalled one: looking at it never waits.</summary>
    public string Beneath => Path.Combine(_root.Path, "back", School);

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

    public void Dispose()
    {
        Answer();
        Desk.Run("fusermount", $"-u \"{Path.Combine(_root.Path, "mount")}\"");
        if (!_fileSystem.WaitForExit(TimeSpan.FromSeconds(10)))
        {
            _fileSystem.Kill();
        }

        _fileSystem.Dispose();
        _root.Dispose();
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
