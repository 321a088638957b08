using System.Runtime.InteropServices;
using Ironbell.Engine.Storage;

namespace Ironbell.Engine.Hosting;

/// <summary>The running game's line to its host, with the facts that were handed in at start.</summary>
public sealed class HostLink(IHost host, string productName, string version, DeviceLanguage language)
{
    /// <summary>Raised between frames, never from inside the request that a message answers.</summary>
    public event Action<HostMessage>? MessageReceived;

    public static HostLink Current => Stage.Current.Setup.Host ?? throw new InvalidOperationException("This stage has no host.");

    public IHost Host => host;
    public string ProductName => productName;
    public string Version => version;
    public DeviceLanguage Language => language;

    /// <summary>
    /// Logs what failed in a hook or a routine. A file or a resource that the game cannot go on without, first asked for there, ends
    /// the game with the card of a refused start, instead of leaving it to play on with part of it missing.
    /// </summary>
    internal static void ReportFailure(string what, Exception exception)
    {
        Log.Error(what, exception);
        if (exception is StartupException refusal)
        {
            Stage.CurrentOrNone?.Setup.Host?.Host.ShowFatalError(refusal);
        }
    }

    /// <summary>A desktop has no model name; its kind of processor stands in.</summary>
    public static string DeviceModel => RuntimeInformation.OSArchitecture.ToString();

    public static string SystemDescription => RuntimeInformation.OSDescription;

    /// <summary>A random identifier of this installation, made on first use and kept in the preferences.</summary>
    public string DeviceId
    {
        get
        {
            const string Preference = "DeviceId";
            if (!Preferences.Current.Contains(Preference))
            {
                Preferences.Current.Set(Preference, Guid.NewGuid().ToString("N"));
            }

            return Preferences.Current.Text(Preference);
        }
    }

    public void DeliverMessages()
    {
        while (host.TryTakeMessage(out var message))
        {
            try
            {
                MessageReceived?.Invoke(message);
            }
            catch (Exception e)
            {
                Log.Error($"Handling {message} failed", e);
            }
        }
    }
}
