using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Ironbell.Desktop.Hosting;

/// <summary>A size-limited log in the data folder. It never throws, whatever the state of the disk.</summary>
internal sealed class FileLog(string dataFolder, string name) : ILogSink, IDisposable
{
    private const long BytesPerFile = 2 << 20;
    private const int FilesKept = 3;

    private readonly Logger _logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(dataFolder, "logs", name),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}",
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: BytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .CreateLogger();

    public void Write(LogLevel level, string message, Exception? exception) => _logger.Write(
        level switch { LogLevel.Info => LogEventLevel.Information, LogLevel.Warning => LogEventLevel.Warning, _ => LogEventLevel.Error },
        exception,
        "{Text}",
        message);

    public void Dispose() => _logger.Dispose();
}
