using System.Diagnostics;
using Ironbell.Engine.Storage;

namespace Ironbell.Desktop.Tests;

/// <summary>The real program, running by itself.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly string _logFile;

    /// <param name="display">The display to open the window on, instead of the tests' own.</param>
    /// <param name="errorsTo">A file to take standard error, which the game then writes to by itself; its lines are not read.</param>
    public GameProcess(
        string dataFolder, string options = "--window 800x600", bool hasDisplay = true, string? installedIn = null, string? display = null,
        string? errorsTo = null)
    {
        var program = Path.Combine(installedIn ?? AppContext.BaseDirectory, "Ironbell.Desktop.dll");
        var command = $"\"{program}\" --data-dir \"{dataFolder}\" {options}";
        var start = errorsTo is null
            ? new ProcessStartInfo("dotnet", command) { RedirectStandardError = true }
            : new ProcessStartInfo("sh", ["-c", $"exec dotnet {command} 2>\"$0\"", errorsTo]);
        if (!hasDisplay)
        {
            start.Environment.Remove("DISPLAY");
        }
        else if (display is not null)
        {
            start.Environment["DISPLAY"] = display;
        }

        _process = Process.Start(start)!;
        _errors = errorsTo is null ? _process.StandardError.ReadToEndAsync() : Task.FromResult("");
        _logFile = Path.Combine(dataFolder, "logs", "game.log");
    }

    public bool HasExited => _process.HasExited;

    /// <summary>It has ended, perhaps but for a thread that waits on the disk, which the system keeps until the disk answers.</summary>
    public bool IsOver
    {
        get
        {
            try
            {
                return _process.HasExited || File.ReadAllText($"/proc/{_process.Id}/stat").Split(") ")[^1].StartsWith('Z');
            }
            catch (IOException)
            {
                return _process.HasExited;
            }
        }
    }

    public bool IsWaitingOnTheDisk => StalledFolder.IsWaitedOnBy(_process.Id);

    /// <summary>Read only once it is a file: a pipe in its place would hold the test.</summary>
    public string Log => FolderEntry.At(_logFile).Kind == EntryKind.File ? File.ReadAllText(_logFile) : "";

    public void AwaitCampus()
    {
        Desk.Await(() => Log.Contains("loading OnProgress End") || _process.HasExited);
        Assert.False(_process.HasExited, Log);
    }

    public void Signal(string name) => Desk.Run("sh", $"-c \"kill -s {name} {_process.Id}\"");

    public (ExitCode Code, string Errors) AwaitExit()
    {
        Desk.Await(() => _process.HasExited);
        return ((ExitCode)_process.ExitCode, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
