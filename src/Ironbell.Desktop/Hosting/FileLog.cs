using System.Globalization;
using System.Text.RegularExpressions;
using Ironbell.Engine.Storage;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Parsing;

namespace Ironbell.Desktop.Hosting;

/// <summary>A size-limited log in the data folder. It never throws, whatever the state of the disk.</summary>
internal sealed class FileLog(string dataFolder, string name) : ILogSink, IDisposable
{
    private const long BytesPerFile = 2 << 20;
    private const int FilesKept = 3;
    private const string Folder = "logs";

    private readonly Logger _logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(dataFolder, Folder, name),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}",
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: BytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .CreateLogger();

    private static readonly MessageTemplate Text = new MessageTemplateParser().Parse("{Text}");

    public void Write(LogLevel level, string message, Exception? exception) => Write(DateTimeOffset.Now, level, message, exception);

    /// <summary>Writes a line with the time at which it was logged, which may be well before it reaches the file.</summary>
    public void Write(DateTimeOffset at, LogLevel level, string message, Exception? exception) => _logger.Write(new LogEvent(
        at,
        level switch { LogLevel.Info => LogEventLevel.Information, LogLevel.Warning => LogEventLevel.Warning, _ => LogEventLevel.Error },
        exception,
        Text,
        [new LogEventProperty("Text", new ScalarValue(message))]));

    public void Dispose()
    {
        try
        {
            _logger.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The last lines stay in memory only: a full disk must not turn a quit into a crash.
        }
    }

    /// <summary>
    /// Moves aside a folder, a pipe or a device that stands at one of the log's names: the log opens the newest of its files as it
    /// is, and a pipe would hold the game until another program read from it.
    /// </summary>
    /// <exception cref="Engine.Hosting.StartupException">Such an entry cannot be moved.</exception>
    public static void ClearTheWay(string dataFolder, string name)
    {
        var folder = Path.Combine(dataFolder, Folder);
        if (!Directory.Exists(folder))
        {
            return;
        }

        // The log itself, and its older files, which are numbered: game_001.log.
        var names = new Regex($"^{Regex.Escape(Path.GetFileNameWithoutExtension(name))}(_[0-9]+)?{Regex.Escape(Path.GetExtension(name))}$");
        foreach (var path in Directory.EnumerateFileSystemEntries(folder).Where(path => names.IsMatch(Path.GetFileName(path))))
        {
            FolderEntry.ClearTheWay(path);
        }
    }
}
