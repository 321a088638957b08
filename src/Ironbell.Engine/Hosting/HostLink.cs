namespace Ironbell.Engine.Hosting;

/// <summary>The running game's line to its host, with the facts that were handed in at start.</summary>
public sealed class HostLink(IHost host, string productName, string version, DeviceLanguage language)
{
    /// <summary>Raised between frames, never from inside the request that a message answers.</summary>
    public event Action<HostMessage>? MessageReceived;

    public static HostLink Current => Stage.Current.Service<HostLink>();

    public IHost Host => host;
    public string ProductName => productName;
    public string Version => version;
    public DeviceLanguage Language => language;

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
                Log.Exception(e);
            }
        }
    }
}
