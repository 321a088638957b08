/*
 * Runs the level map as a popup. Each time it is shown, OnShow starts the music and WindowsInit
 * closes the dialogs, turns to the section where the player stands and redraws the level buttons.
 * Arrows and WindowsInit alike go through TurnTo, which keeps page, description and title on the
 * same section. Finished runs come back through UpDateLevelMassages, which changes the saved
 * levels, starts the cool-down and redraws.
 */
using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Services;
using Ironbell.UI.Audio;
using Ironbell.UI.Popups;
using static Ironbell.Battle.Levels.LeveDesignManager;

namespace Ironbell.Battle.Map;

/// <summary>The level map: it pages through the sections, books won levels and keeps the cool-down between battles.</summary>
public sealed partial class LevelDesign : UIFEventAutoRelease
{
    /// <summary>
    /// Its row supplies the rewards shown for the tutorial. As 4 is no multiple of
    /// LevelsPerSection, the dialog opens without the boss page.
    /// </summary>
    private const int TutorialLevel = 4;

    /// <summary>
    /// Indexed by section, so it needs a key for each page in allMapList, in the same order.
    /// </summary>
    private static readonly string[] Name = ["text_160013", "text_160014", "text_160015", "text_160016", "text_160017"];

    /// <summary>
    /// Null until OnCreate has run, although its type does not say so.
    /// </summary>
    public static LevelDesign instance { get; private set; } = null!;

    public required Label _mapName { get; init; }

    /// <summary>The seals of a level that is not cleared, for the tutorial entry.</summary>
    public required Sprite en_not { get; init; }

    /// <inheritdoc cref="en_not"/>
    public required Sprite s_not { get; init; }

    public required IReadOnlyList<Node> allMapList { get; init; }

    /// <summary>The line of description of each section.</summary>
    public required IReadOnlyList<Node> textObjList { get; init; }

    public required IReadOnlyList<MapItemLevel> allLevelList { get; init; }

    public required Node OverDialog { get; init; }

    /// <summary>The garrison dialog, which nothing opens.</summary>
    public required Node KeepDialog { get; init; }

    public required Node GoWarDialog { get; init; }

    public required Node EmbattleDialog { get; init; }

    /// <summary>The entry to the tutorial battle.</summary>
    public required Node GuideDialog { get; init; }

    public int mapIndex { get; private set; }

    public OverDialog overdialog => OverDialog.Require<OverDialog>();

    public Popup mUIpop => (Popup)Node;

    private static LeveDesignManager Levels => LeveDesignManager.instance;

    public void OnShow()
    {
        AudioManager.GetInstance().PlayMusic(AudioManager.MusicName.BeiZhan, isFade: false, isLoop: true);
        WindowsInit();
    }

    public void WindowsInit()
    {
        OverDialog.Active = KeepDialog.Active = GoWarDialog.Active = EmbattleDialog.Active = false;
        GuideDialog.Active = BattleMode.IsTutorial;
        // The last open level in list order, so allLevelList must run from the first level to the
        // last, and each of its ids needs a saved state.
        var furthest = allLevelList.LastOrDefault(level => level.state.isSelect);
        // Level 12 gives (12 - 1) / 5 = 2, the third section. With no level open, the map stays
        // where it was.
        TurnTo(furthest is null ? mapIndex : (furthest.m_LevelID - FirstLevel) / LevelsPerSection);
        ShowLevels();
    }

    public void SetSection(int index) => _mapName.Text = TextManager.instance.GetString(Name[index]);

    /// <summary>
    /// Adding the count first keeps the remainder from going negative: of five sections, the first
    /// (0) leads to (0 + 5 - 1) % 5 = 4.
    /// </summary>
    public void OnArrowLeft() => TurnTo((mapIndex + allMapList.Count - 1) % allMapList.Count);

    public void OnArrowRight() => TurnTo((mapIndex + 1) % allMapList.Count);

    /// <summary>Books a finished battle or sweep: a win clears the level, opens the next and begins the cool-down.</summary>
    public void UpDateLevelMassages(int CompetedLevelID, bool isWin)
    {
        // The tutorial battle belongs to no level, so even a win leaves the save and the cool-down
        // untouched.
        if (BattleMode.IsTutorial)
        {
            Log.Info("1111111111111111111");
            return;
        }

        if (!isWin)
        {
            return;
        }

        // Passed over for a sweep, whose level is finished already; the cool-down and the save
        // below still follow.
        if (Levels.GetLevelState(CompetedLevelID) is { isFinished: false } level)
        {
            level.isFinished = true;
            // After the last level there is no next state, and nothing is opened.
            Levels.GetLevelState(CompetedLevelID + 1)?.isSelect = true;
            NativeBridgeManager.GetPointData("6", "通关关卡", $"{CompetedLevelID}");
        }

        BeginCoolDown();
        Levels.SaveData();
        Levels.DataUpdate();
        ShowLevels();
    }

    public void OnGuideClick() => overdialog.Open(TutorialLevel, isCleared: false, en_not, s_not);

    public void OnClosePanel()
    {
        AudioManager.GetInstance().PlayNormalBackgroundMusic();
        mUIpop.Hide();
    }

    public void OnShowAdvert() => EventManager.OnPopUI.BroadCastEvent(UIConst.Popuo_LevelAdvert);

    protected override void OnCreate()
    {
        instance = this;
        mUIpop.ShowStarted.Bind(OnShow);
        // Takes up a cool-down stored before the game was closed, less the time spent away.
        RestoreCoolDown();
        AutoRelease(EventManager.OnCloseGoWarTime.Subscribe(CloseTimeDown));
    }

    private void TurnTo(int section)
    {
        mapIndex = section;
        allMapList.ShowOnly(section);
        textObjList.ShowOnly(section);
        SetSection(section);
    }

    private void ShowLevels()
    {
        foreach (var level in allLevelList)
        {
            level.Show();
        }
    }
}
