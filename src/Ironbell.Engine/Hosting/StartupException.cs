namespace Ironbell.Engine.Hosting;

/// <summary>The game cannot start; the message says why, in words meant for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static StartupException BrokenResource(string path, string reason) => new($"The game's resource \"{path}\" is broken: {reason}");
}
