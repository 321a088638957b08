namespace Ironbell.Services;

/// <summary>The reporting client. What the game needs of it is answered locally, without the network.</summary>
public sealed partial class NetworkManager : MonoSingleton<NetworkManager>
{
    /// <summary>Sets <see cref="TimeUtil.ServerTime"/> from the device's clock and calls back before it returns; it cannot fail.</summary>
    public void GetServerTime(Action? cb, Action? error = null)
    {
        TimeUtil.ServerTime = Clock.Now;
        cb?.Invoke();
    }

    protected override void Init()
    {
        Config.Channel = NativeBridgeManager.getChannel();
        Config.UID = GETAppInfoUid();
    }

    private static string GETAppInfoUid() => NativeBridgeManager.GetUserId();

    /// <summary>One entry of the player-behaviour log.</summary>
    public sealed record UserBehaviorData(long timestamp, int onlineTime, int behaviorType, string dataStr);
}
