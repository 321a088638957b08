namespace Ironbell.UI.Management;

/// <summary>The management panel: what can be built, how the students are, what the school earns, and whom it employs.</summary>
public sealed partial class GuanLi : Component
{
    public const int BuildingPage = 0;
    public const int PropertyPage = 1;
    public const int StatisticsPage = 2;
    public const int StaffPage = 3;

    private int _curTopPage;
    private int _curSubPage;

    public required List<Toggle> TopToggles { get; init; }

    public required List<Widget> TopContents { get; init; }

    public required List<Toggle> SubToggles { get; init; }

    public required List<Widget> SubContents { get; init; }

    /// <summary>Marks the property tab until its page has been seen.</summary>
    public required Node soldierRedPoint { get; init; }

    /// <summary>Marks the statistics (TongJi) tab until its page has been seen.</summary>
    public required Node tongjiRedPoint { get; init; }

    private static GameDataManager Save => GameDataManager.instance;

    private static GameConfigManager Tables => GameConfigManager.instance;

    private static IEnumerable<RoleConfig> HiredRoles => Tables.RoleConfig.Values.Where(role => role.isNeedZhaoMu);

    public void setTopPage(int page) => _curTopPage = page;

    public void OnShow()
    {
        if (_curTopPage == PropertyPage)
        {
            EventManager.PropetyRedPoint.BroadCastEvent();
        }

        soldierRedPoint.Active = !Save.GetData().isClickSolider;
        tongjiRedPoint.Active = !Save.GetData().isClickTongJi;
        SubToggles[_curSubPage].IsOn = true;
        if (TopToggles[_curTopPage].IsOn)
        {
            UpdateUI(_curTopPage);
        }
        else
        {
            TopToggles[_curTopPage].IsOn = true;
        }
    }

    public void OnCloseBtn() => ((Popup)Node).Hide();

    /// <summary>A top tab has been turned on.</summary>
    public void OnValueChangedUp(Toggle toggle)
    {
        _curTopPage = TabLook.Top.Choose(toggle, TopToggles, TopContents);
        UpdateUI(_curTopPage);
    }

    /// <summary>A tab of the statistics page has been turned on.</summary>
    public void OnValueChangedSub(Toggle toggle)
    {
        _curSubPage = TabLook.Sub.Choose(toggle, SubToggles, SubContents);
        if (_curTopPage == StatisticsPage)
        {
            UpdateUI(StatisticsPage);
        }
    }

    protected override void OnCreate() => PrepareStudentComponents();

    private static string Text(string key) => TextManager.instance.GetString(key);

    private static List<ItemDataConfig> LevelsOf(int itemId) => Tables.ItemDataConfigDic[(ItemID)itemId];

    private void UpdateUI(int page)
    {
        switch (page)
        {
            case BuildingPage:
                updateNewBuidling();
                break;
            case PropertyPage:
                updatePorperty();
                (Save.GetData().isClickSolider, soldierRedPoint.Active) = (true, false);
                break;
            case StatisticsPage:
                updateBaoBiao();
                UpdateSubUI(_curSubPage);
                (Save.GetData().isClickTongJi, tongjiRedPoint.Active) = (true, false);
                break;
            case StaffPage:
                UpdateYuanGong();
                break;
        }
    }

    /// <summary>Lets a button close the panel and take the player somewhere.</summary>
    private void Lead(Button button, Action? go) => button.Clicked.Replace(() =>
    {
        OnCloseBtn();
        go?.Invoke();
    });
}
