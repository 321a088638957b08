using Ironbell.Services;
using Ironbell.Services.Offers;
using Ironbell.UI.Audio;
using Ironbell.UI.Bases;
using Ironbell.UI.Effects;

namespace Ironbell.UI.Offers;

/// <summary>The controller of a pop-up with a video button: it asks for the video, grants the reward and reports both.</summary>
public abstract class VideoOffer : UIFEventAutoRelease, IRewardAdCallBack
{
    public required Button adBtn { get; init; }

    protected abstract AdType Placement { get; }

    /// <summary>Where the attribution events say that the offer is; without one, none are sent.</summary>
    protected virtual AdPosition? Position => null;

    protected Popup Window => (Popup)Node;

    public virtual void WatchAd()
    {
        RequestVideo();
        Position?.ButtonClicked();
    }

    public void WatchSuccess(int plf, string codeId, NetworkManager.AdInfoParam param)
    {
        Grant();
        Position?.VideoEnded(isWatched: true);
        AdPosition.ReportWatched(Placement);
    }

    public virtual void WatchFailed(int opt, int errorCode, int plf, string codeId) => Position?.VideoEnded(isWatched: false);

    public virtual void OnAdLoaded(bool isLoad) => adBtn.IsEnabled = isLoad;

    public void OnAdShow() => Position?.VideoShown();

    /// <summary>An amount as an offer shows it: "+1.2K".</summary>
    protected static string Gain(float amount) => "+" + Global.serializeNumber(amount, false);

    /// <summary>Sends money flying to the top bar, where it is credited.</summary>
    protected static void PayMoney(float amount) =>
        AwardUtil.FlyIn(EffectManager.ParticleName.UIMoney, () => GameDataManager.instance.AddMoney(amount));

    /// <summary>Without its sign the button promises no video, and its label moves to the middle.</summary>
    protected static void ShowVideoMark(Button button, bool isShown) => button.FindBelow<Picture>(includeInactive: true)!.Active = isShown;

    protected static void PlayRewardSound(Node source) => AudioManager.GetInstance().PlaySound(AudioManager.SoundName.LingQuJiangLi, source);

    protected override void OnCreate() => AutoRelease(EventManager.OnAdLoaded.Subscribe(OnAdLoaded));

    /// <summary>Gives the reward of a watched video.</summary>
    protected abstract void Grant();

    protected void RequestVideo() => AdManager.GetInstance().ShowRewardAd(Placement, this);
}
