using Ironbell.Services;
using Ironbell.Services.Offers;

namespace Ironbell.Battle.Map;

/// <summary>Offers a video that ends the cool-down between battles. Its texts are fixed, so its layout fills them.</summary>
public sealed class LevelAdvert : Component, IRewardAdCallBack
{
    private Popup mPopup => (Popup)Node;

    public void OnShowReward()
    {
        Log.Info("------------》观看广告");
        AdManager.GetInstance().ShowRewardAd(AdType.LevelTimeDown, this);
    }

    public void OnCloseClick() => mPopup.Hide();

    public void WatchSuccess(int plf, string codeId, NetworkManager.AdInfoParam param)
    {
        EventManager.OnCloseGoWarTime.BroadCastEvent();
        mPopup.Hide();
        AdPosition.ReportWatched(AdType.LevelTimeDown);
    }

    public void WatchFailed(int opt, int errorCode, int plf, string codeId) => Log.Info("观看广告失败,不能跳过倒计时");
}
