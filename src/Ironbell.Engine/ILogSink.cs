namespace Ironbell.Engine;

/// <summary>Where a game's log lines go.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message, Exception? exception);
}
