namespace Ironbell.Desktop.Hosting;

/// <summary>
/// Keeps the log's lines until the data folder is this game's, then writes them, and all that follow, to the folder's log. A game
/// that is turned away from a folder in use thereby leaves the log of the game that is using it alone.
/// </summary>
internal sealed class HeldLog : ILogSink, IDisposable
{
    private readonly List<(LogLevel Level, string Message, Exception? Exception)> _held = [];
    private FileLog? _file;

    public void Write(LogLevel level, string message, Exception? exception)
    {
        lock (_held)
        {
            if (_file is null)
            {
                _held.Add((level, message, exception));
                return;
            }
        }

        _file.Write(level, message, exception);
    }

    /// <summary>Starts the folder's log with the lines held so far.</summary>
    public void Open(string dataFolder)
    {
        var file = new FileLog(dataFolder, "game.log");
        lock (_held)
        {
            foreach (var (level, message, exception) in _held)
            {
                file.Write(level, message, exception);
            }

            _held.Clear();
            _file = file;
        }
    }

    public void Dispose() => _file?.Dispose();
}
