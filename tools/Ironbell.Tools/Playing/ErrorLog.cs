namespace Ironbell.Tools.Playing;

/// <summary>Counts the errors and exceptions of a long run, and keeps one of each.</summary>
public sealed class ErrorLog : ILogSink
{
    private const int MostKept = 10;

    private readonly List<string> _errors = [];

    public int Count { get; private set; }

    public IReadOnlyList<string> Errors => _errors;

    public void Write(LogLevel level, string message, Exception? exception)
    {
        // The offers trace their ordinary course at error level, such as a reward that needs no video.
        if (level != LogLevel.Error || message.StartsWith(LogUtils.Prefix, StringComparison.Ordinal))
        {
            return;
        }

        Count++;
        if (_errors.Count < MostKept && $"{message} {exception}" is var error && !_errors.Contains(error))
        {
            _errors.Add(error);
        }
    }
}
