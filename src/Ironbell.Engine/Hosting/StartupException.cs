namespace Ironbell.Engine.Hosting;

/// <summary>The game cannot start. The message, in English and with the details, is for the log and the console.</summary>
public sealed class StartupException(Refusal reason, string path, string message, Exception? cause = null) : Exception(message, cause)
{
    public Refusal Reason { get; } = reason;

    /// <summary>The resource, folder or file that is at fault.</summary>
    public string Path { get; } = path;

    public static StartupException BrokenResource(string path, string details) =>
        new(Refusal.BrokenResource, path, $"The game's resource \"{path}\" is broken: {details}");
}
