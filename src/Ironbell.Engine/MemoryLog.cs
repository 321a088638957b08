namespace Ironbell.Engine;

/// <summary>Keeps the warnings and errors of a game without a window, for whoever runs it to judge.</summary>
public sealed class MemoryLog : ILogSink
{
    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void Write(LogLevel level, string message, Exception? exception)
    {
        if (level != LogLevel.Info)
        {
            (level == LogLevel.Error ? Errors : Warnings).Add(exception is null ? message : $"{message}: {exception}");
        }
    }
}
