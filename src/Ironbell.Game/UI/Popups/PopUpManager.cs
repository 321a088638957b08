using Ironbell.Guide.Tutorial;
using static Ironbell.UI.Popups.UIConst;

namespace Ironbell.UI.Popups;

/// <summary>The one place where pop-ups are created, kept and shown. Everything else asks for them through events.</summary>
public sealed partial class PopUpManager : MonoSingleton<PopUpManager>
{
    private const float StarGuideDelaySeconds = 0.1f;

    private static readonly string[] Preloaded =
    [
        Popup_NewBuilding, Popup_GuanLi, Popup_Map, Popup_Schedule, Popup_Task, Popup_AD, Popup_Setting, Popup_DoubleIncome,
        Popup_OfflineProfit, Popup_NightToDay, Popup_ChangeScene, Popup_CardBag, Popup_CardBox, Popup_DrawCards,
        Popup_CardItemMessage, Popup_Business, Popup_Dialog, Popup_SevenLogin, Popup_TrainingStandard, Popup_LevelDesign,
        Popuo_LevelAdvert, Popup_Shop, Popup_DailyTask, Popup_Toast,
    ];

    private readonly Dictionary<string, Popup> _popups = [];
    private readonly List<IRelease> _subscriptions = [];

    /// <summary>Whether all the pop-ups that are created ahead exist.</summary>
    public static bool IsInit { get; private set; }

    /// <summary>The pop-up of that name, created hidden when it is first asked for.</summary>
    public Popup GETPopUI(string uiName) => GetUIPopup(uiName) ?? (_popups[uiName] = Popup.Create(uiName));

    /// <summary>The pop-up of that name, if it has been created.</summary>
    public Popup? GetUIPopup(string uiName) => _popups.GetValueOrDefault(uiName);

    /// <summary>Asks for the guide that suits the map's stars.</summary>
    public static IEnumerator<Wait> ShowGuide()
    {
        yield return Wait.Seconds(StarGuideDelaySeconds);
        GuideManager.TriggerGuideInGame(GuideManager.GuideId.UpToStar, force: false);
    }

    public void showUI(Popup popup) => popup.Show();

    public void OnHideUI(string uiName) => GetUIPopup(uiName)?.Hide();

    protected override void Init()
    {
        _subscriptions.AddRange(Subscribe());
        Run(Preload());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _subscriptions.ForEach(subscription => subscription.Release());
    }

    private IEnumerator<Wait> Preload()
    {
        foreach (var name in Preloaded)
        {
            GETPopUI(name);
            Log.Info($"初始化{name}");
            yield return Wait.NextFrame;
        }

        IsInit = true;
    }

    /// <summary>Hands the pop-up's controller its arguments, then shows it.</summary>
    private void Open<TController>(string uiName, Action<TController> prepare)
        where TController : Component
    {
        var popup = GETPopUI(uiName);
        prepare(popup.Require<TController>());
        showUI(popup);
    }
}
