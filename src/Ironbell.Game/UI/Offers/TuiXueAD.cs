using Ironbell.Guide.Tutorial;
using Ironbell.Services.Offers;
using Ironbell.Simulation;

namespace Ironbell.UI.Offers;

/// <summary>The offer to win back the students who are about to drop out (tui xue).</summary>
public sealed class TuiXueAD : VideoOffer
{
    /// <summary>Shows how many are leaving.</summary>
    public required Label money { get; init; }

    protected override AdType Placement => AdType.TuiXue;

    protected override AdPosition Position { get; } = AdPosition.Service("退学");

    public void OnShow() => money.Text = Global.StringBuilder("-", GameManager.GetInstance().DropoutStudents.Count);

    public void OnClose() => Window.Hide();

    public override void WatchAd()
    {
        if (GuideManager.IsRunning)
        {
            OnClose();
        }
        else
        {
            RequestVideo();
        }
    }

    public override void WatchFailed(int opt, int errorCode, int plf, string codeId)
    {
        OnClose();
        base.WatchFailed(opt, errorCode, plf, codeId);
    }

    protected override void Grant()
    {
        PlayRewardSound(adBtn);
        OnClose();

        // Once the offer has run out they are on their way, and may be gone from the save already.
        var campus = GameManager.GetInstance();
        if (!campus.isAutoTuiXue)
        {
            campus.FuXue();
        }
    }
}
