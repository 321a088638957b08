namespace Ironbell.Engine;

/// <summary>Writes to the running game's log; without a game, as when a tool builds content, nothing is written.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    private static void Write(LogLevel level, string message, Exception? exception) =>
        Stage.CurrentOrNone?.Setup.Log.Write(level, message, exception);
}
