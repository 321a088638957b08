using Ironbell.Battle.Levels;
using Ironbell.Battle.March;

namespace Ironbell.Battle.Map;

/// <summary>The button of one level on the map.</summary>
public sealed class MapItemLevel : Component
{
    private const float LeastHitAlpha = 0.1f;

    private static readonly Vector2 SweepButtonPlace = new(-143, -3.3f);

    public enum LevelType
    {
        common = 0,
        boss = 1,
    }

    public required LevelType lvType { get; init; }

    public required int m_LevelID { get; init; }

    // The level dialog's seals for a level that is cleared and for one that is not, in English and in Chinese.
    public required Sprite en_Aready { get; init; }
    public required Sprite s_Already { get; init; }
    public required Sprite en_not { get; init; }
    public required Sprite s_not { get; init; }

    public Sprite? bossBright { get; init; }
    public Sprite? bossBlack { get; init; }

    // The button's face while the level is locked (wei jie suo), to be fought (zhan dou) and cleared.
    public required Sprite Weijiesuo { get; init; }
    public required Sprite zhandou { get; init; }
    public required Sprite competed { get; init; }

    public Level state => LeveDesignManager.instance.GetLevelState(m_LevelID)!;

    private Button m_Button => (Button)Node;
    private Picture Face => Node.Child<Picture>("Face");
    private Node _lock => Node.Child("lock");

    /// <summary>The red flag of a cleared level.</summary>
    private Node hongqi => Node.Child("hongqi");

    /// <summary>The marker of the level at which the war stands.</summary>
    private Node waring => Node.Child("waring");

    private LevelDesign LevelDesignScript => Node.FindAbove<LevelDesign>()!;
    private OverDialog OvDig => LevelDesignScript.overdialog;
    private GoWar GoDlog => LevelDesignScript.GoWarDialog.Require<GoWar>();

    public void Show()
    {
        var (isOpen, isCleared) = (state.isSelect, state.isFinished);
        m_Button.IsEnabled = isOpen;
        _lock.Active = !isOpen;
        hongqi.Active = isCleared;
        waring.Active = isOpen && !isCleared;
        Face.Sprite = isCleared ? competed : isOpen ? zhandou : Weijiesuo;
        BossShow(() => Node.Child<Picture>("boss").Sprite = isOpen ? bossBright : bossBlack);
    }

    public void BossShow(Action action)
    {
        if (lvType == LevelType.boss && bossBright is not null && bossBlack is not null)
        {
            action();
        }
    }

    public void OnMySelfClick()
    {
        switch (state)
        {
            case { isSelect: false }: break;
            case { isFinished: false }: OpenGoWar(); break;
            case { isGarrison: true }: OpenAgain(); break;
            default: KeepTure(); break;
        }
    }

    public void OpenGoWar()
    {
        GoWarView();
        OvDig.Open(m_LevelID, isCleared: false, en_not, s_not);
    }

    public void OpenAgain()
    {
        OvDig.ButtonGroup.Child<Widget>("BtnWar").Offset = SweepButtonPlace;
        OpenCleared();
    }

    public void KeepTure()
    {
        OvDig.ButtonGroup.Offset = OverDialog.UsualButtonPlace;
        OpenCleared();
    }

    /// <summary>Hands the level's title and status to the dialogs.</summary>
    public void GoWarView()
    {
        OvDig.topName = GoDlog.LevelName = Node.Child<Label>("name/Text").Text;
        GoDlog.Finshedstr = state.isFinished ? TextManager.instance.GetTextByCN("(已通关)") : TextManager.instance.GetString("text_160022");
    }

    protected override void OnCreate()
    {
        (m_Button.BlocksPointer, Face.BlocksPointer, Face.LeastHitAlpha) = (false, true, LeastHitAlpha);
        m_Button.Clicked.Bind(OnMySelfClick);
    }

    protected override void OnShown() => Show();

    private void OpenCleared()
    {
        GoWarView();
        OvDig.Open(m_LevelID, isCleared: true, en_Aready, s_Already);
    }
}
