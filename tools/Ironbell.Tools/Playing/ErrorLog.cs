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
        if (level != LogLevel.Error)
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
