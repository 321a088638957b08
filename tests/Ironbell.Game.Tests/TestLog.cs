namespace Ironbell.Game.Tests;

/// <summary>Everything that the game logs, the plain lines too, for the tests of what a log line says.</summary>
public sealed class TestLog : ILogSink
{
    public List<string> Lines { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void Write(LogLevel level, string message, Exception? exception)
    {
        var line = exception is null ? message : $"{message}: {exception}";
        Lines.Add(line);
        if (level != LogLevel.Info)
        {
            (level == LogLevel.Error ? Errors : Warnings).Add(line);
        }
    }
}
