/*
 * Takes the game from the loading scene to the campus. OnCreate picks the look and fits the layer;
 * OnStart asks for the server time, with BeginDay as the callback, and starts one routine for the
 * tips and one for the loading. OnProgress loads the scene of the current map held back, releases
 * it, waits in AwaitManagers, and unloads the loading scene as its last step.
 */
using Ironbell.Cards;
using Ironbell.Services;
using Ironbell.Services.Offers;
using Ironbell.Simulation;

namespace Ironbell.Foundation.Loading;

/// <summary>The loading screen: it begins the day, brings the campus up behind itself, and leaves when the managers are ready.</summary>
public sealed class LoadCtrl : Component
{
    public const int SceneIndex = 0;

    private const string SingleLookProduct = "Marchwyn";
    private const float WideScreenBlend = 0.7f;

    // The campus scene fills the first half of the bar, its managers the second.
    private const float Half = 0.5f;

    public required Node logo_cn { get; init; }
    public required Node logo_en { get; init; }
    public required Label TipText { get; init; }
    public required Label version { get; init; }
    public required ProgressBar Progressor { get; init; }
    public required List<UIInfo> Infos { get; init; }

    protected override void OnCreate()
    {
        ChooseLook();
        FitScreen();
    }

    protected override void OnStart()
    {
        // Any language other than "cn" gets the English logo.
        logo_cn.Active = TextManager.instance.language == "cn";
        logo_en.Active = !logo_cn.Active;

        Log.Info("loading PostStart");
        NativeBridgeManager.HideSplashImage();
        NetworkManager.GetInstance().GetServerTime(BeginDay);

        Log.Info("loading Start");
        Run(OnProgress());
        version.Text = $"v{HostLink.Current.Version}";
        Run(LoadingTips.Rotate(LoadingTips.Choose(GameDataManager.instance.GetMinProperty()), tip => TipText.Text = tip));
        Analytics.Attribute(Config.Event.pindle_game_init, ("initid", 0), ("initresult", 0));
    }

    private static void BeginDay()
    {
        CardSystem.RefreshBoxGetCounts();
        AdsManager.ClearAdCounts();
        GameDataManager.instance.RefreshNewDayData();
    }

    private void ChooseLook()
    {
        var hasSingleLook = HostLink.Current.ProductName == SingleLookProduct;
        foreach (var info in Infos)
        {
            // All looks go dark first, so that only those matched below show, whatever the scene
            // had set.
            info.UIGroup.Active = false;
        }

        // The single-look product takes the first entry whatever its cp, so the order of Infos
        // matters there. Otherwise each entry whose cp equals Config.GameInfo shows, and none does
        // if nothing matches.
        foreach (var info in hasSingleLook ? Infos.Take(1) : Infos.Where(info => info.cp == Config.GameInfo))
        {
            info.UIGroup.Active = true;
        }
    }

    private void FitScreen()
    {
        // Only a screen wider in proportion than the reference changes the blend: with a reference
        // of 1920 by 1080, about 1.78, an aspect of 2.17 does and 1.6 does not.
        if (Node is UiLayer layer && Stage.Current.Input.Aspect > layer.ReferenceSize.X / layer.ReferenceSize.Y)
        {
            layer.HeightBlend = WideScreenBlend;
        }
    }

    private IEnumerator<Wait> OnProgress()
    {
        yield return Wait.Seconds(1);
        var campus = Stage.Current.Scenes.LoadHeld((int)Global.curMapID);
        Log.Info("loading OnProgress Start");
        while (campus.Progress < Half)
        {
            // Checked on each pass, since a failed load that stays below the threshold would
            // otherwise be polled for ever.
            if (campus.HasFailed)
            {
                HostLink.Current.Host.ShowFatalError(StartupException.BrokenResource(SceneSet.PathOf(campus.Index), "it cannot be built"));
                yield break;
            }

            Progressor.Value = campus.Progress * Half;
            Log.Info($"loading OnProgress {campus.Progress}");
            yield return LoadingBar.Poll;
        }

        Log.Info("loading OnProgress LoadDone");
        Progressor.Value = Half;
        yield return Wait.Seconds(1);

        campus.Release();
        yield return Wait.For(AwaitManagers(campus));
        Progressor.Finish();
        CardSystem.StartTimer();
        yield return Wait.Seconds(1);

        Log.Info("loading Destroy");
        Stage.Current.Scenes.Unload(SceneIndex);
        Log.Info("loading OnProgress End");
    }

    private IEnumerator<Wait> AwaitManagers(SceneLoad campus)
    {
        // Scene, managers and spawner must all be ready, but the bar follows only the share from
        // Global: 0.2 puts it at 0.7.
        while (campus.Progress < 1 || !Global.IsLoadDone || !Spawner.IsInit)
        {
            var ready = Global.LoadProgress(Half);
            Progressor.Value = Half + ready;
            Log.Info($"loading Global.IsLoadDone {ready}");
            yield return LoadingBar.Poll;
        }
    }

    /// <summary>The look of one edition.</summary>
    public readonly record struct UIInfo(ChanelPlatform cp, Node UIGroup);
}
