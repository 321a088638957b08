namespace Ironbell.Desktop.Hosting;

/// <summary>
/// Keeps the log's lines, with their times, until the school is up in the data folder, then writes them, and all that follow, to the
/// folder's log of the given name. A start that is refused, even in its first frames, thereby leaves the folder as it found it, its
/// logs included, and a game that is turned away from a folder in use leaves alone the log of the game that is using it.
/// </summary>
internal sealed class HeldLog(string name) : ILogSink, IDisposable
{
    private readonly List<(DateTimeOffset At, LogLevel Level, string Message, Exception? Exception)> _held = [];
    private FileLog? _file;

    public void Write(LogLevel level, string message, Exception? exception)
    {
        lock (_held)
        {
            if (_file is null)
            {
                _held.Add((DateTimeOffset.Now, level, message, exception));
                return;
            }
        }

        _file.Write(level, message, exception);
    }

    /// <inheritdoc cref="FileLog.ClearTheWay"/>
    public void ClearTheWay(string dataFolder) => FileLog.ClearTheWay(dataFolder, name);

    /// <summary>Starts the folder's log with the lines held so far.</summary>
    public void Open(string dataFolder)
    {
        if (_file is not null)
        {
            return;
        }

        var file = new FileLog(dataFolder, name);
        lock (_held)
        {
            foreach (var (at, level, message, exception) in _held)
            {
                file.Write(at, level, message, exception);
            }

            _held.Clear();
            _file = file;
        }
    }

    public void Dispose() => _file?.Dispose();
}
