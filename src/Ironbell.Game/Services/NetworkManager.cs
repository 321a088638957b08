using Ironbell.Services.Reporting;

namespace Ironbell.Services;

/// <summary>The reporting client. What the game needs of it is answered locally, without the network.</summary>
public sealed partial class NetworkManager : MonoSingleton<NetworkManager>
{
    /// <summary>Asks for a value that a server could have a say in.</summary>
    public interface IDataListener
    {
        void getData(float value);

        void failure(float value);
    }

    public IAdReward adRewardLocal { get; } = new AdReward();

    /// <summary>Sets <see cref="TimeUtil.ServerTime"/> from the device's clock and calls back before it returns; it cannot fail.</summary>
    public void GetServerTime(Action? cb, Action? error = null)
    {
        TimeUtil.ServerTime = Clock.Now;
        cb?.Invoke();
    }

    /// <summary>Hands the caller's own value back before it returns.</summary>
    public void PostGetGameData(int loc, float value, IDataListener? listener) => listener?.getData(value);

    // These three reports are switched off.
    public void PostGameData(bool isFirstSend, bool isSendSave) { }
    public void PostData(int type, int opt) { }
    public void PostOnlineKV() { }

    protected override void Init()
    {
        Config.Channel = NativeBridgeManager.getChannel();
        Config.UID = GETAppInfoUid();
    }

    private static string GETAppInfoUid() => NativeBridgeManager.GetUserId();
}
