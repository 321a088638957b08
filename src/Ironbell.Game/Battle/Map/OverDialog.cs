/*
 * Shows one level and starts its runs. Open stores the level and switches the node off and on, so
 * that OnShown fills in the title, the rewards and, for a boss, the other layout. The click
 * handlers first ask IsTurnedAway, except in the tutorial. A first battle then goes on to the
 * GoWar dialog, while a sweep skips the battle and goes straight to the settlement dialog. Choose
 * records the kind of run for both.
 */
using Ironbell.Battle.Army;
using Ironbell.Battle.Levels;
using Ironbell.Battle.March;
using Ironbell.Guide.Daily;
using Ironbell.Guide.Tasks;
using Ironbell.Services;
using Ironbell.Services.Offers;
using Ironbell.UI.Popups;

namespace Ironbell.Battle.Map;

/// <summary>The dialog of one level: its rewards, and the way to its first battle or to a sweep.</summary>
public sealed class OverDialog : Component, IRewardAdCallBack
{
    /// <summary>
    /// Must stay above Usual: static fields are initialised in the order of the text, and Usual
    /// would otherwise copy a zero offset.
    /// </summary>
    public static readonly Vector2 UsualButtonPlace = new(3.1f, -205);

    private const float QuickCloseSeconds = 0.05f;

    private static readonly Arrangement Usual = new(PagePlace: new(-1.6f, 45), PageSize: new(551, 315), UsualButtonPlace, CardHeight: 640);
    /// <summary>
    /// The reward page sits 150 lower and is less tall than usual, and the card grows from 640 to
    /// 700, which leaves room for the boss page.
    /// </summary>
    private static readonly Arrangement Boss = new(new(-1.6f, -105), new(551.6f, 254.9f), new(3.1f, -267.6f), CardHeight: 700);

    /// <summary>The level for which the video was asked; the dialog may show another by the time it is granted.</summary>
    private int _doubledLevel;

    public required Label RewardName { get; init; }

    public required Label HeadName { get; init; }

    /// <summary>A reward, with an "img" and a "Text".</summary>
    public required Template itemModel { get; init; }

    public required Node Content { get; init; }

    /// <summary>Money, diamonds and merit.</summary>
    public required IReadOnlyList<Sprite> IconList { get; init; }

    /// <summary>The boss page, with a "Portrait" and a "Name".</summary>
    public required Node page_1 { get; init; }

    /// <summary>The reward page.</summary>
    public required Widget page_2 { get; init; }

    public int LevelID { get; private set; }

    /// <summary>
    /// Set by the level's button before Open, because the title is drawn as the dialog is shown.
    /// </summary>
    public string topName { get; set; } = "";

    public TypeWar warType { get; private set; }

    public Widget ButtonGroup => Node.Child<Widget>("Bg/BtnGroup");

    private static LeveDesignManager Levels => LeveDesignManager.instance;
    private Level curState => Levels.GetLevelState(LevelID)!;
    private LevelDesign levelDesign => Node.FindAbove<LevelDesign>()!;
    private Node GoWarObj => levelDesign.GoWarDialog;

    /// <summary>Slides in for a level, with the buttons that suit it and the seal in the player's language.</summary>
    public void Open(int levelId, bool isCleared, Sprite englishSeal, Sprite chineseSeal)
    {
        ButtonGroup.Child("BtnGoWar").Active = !isCleared;
        ButtonGroup.Child("BtnWar").Active = ButtonGroup.Child("twoBtnWar").Active = isCleared;
        Node.Child<Picture>("Bg/Center/reward/Seal").Sprite = TextManager.instance.language == "cn" ? chineseSeal : englishSeal;
        // Must come before the node is switched on again, since OnShown reads the rewards and the
        // state of this level.
        LevelID = levelId;

        // One that is still sliding out must be drawn anew as well.
        Node.Active = false;
        Node.SlideIn();
    }

    public void CloseMyPanel() => PanelSlideTools.inst.HidePanel(Node, QuickCloseSeconds);

    public void OnGoWarClick()
    {
        // The tutorial's battle is fought for no level of the map.
        if (BattleMode.IsTutorial)
        {
            // No level is passed, so GoWar keeps the LvID it had; the cool-down is not asked
            // either.
            Choose(TypeWar.first);
            GoWarObj.SlideIn();
        }
        else if (!IsTurnedAway())
        {
            Choose(TypeWar.first, LevelID);
            GoWarObj.SlideIn();
        }
    }

    public void OnAgainWarClick()
    {
        if (!IsTurnedAway())
        {
            Sweep(TypeWar.saodang, LevelID);
        }
    }

    /// <summary>
    /// Only asks for the video. The sweep itself waits for WatchSuccess, so the level is remembered
    /// until then.
    /// </summary>
    public void OnTwoReward()
    {
        if (!IsTurnedAway())
        {
            _doubledLevel = LevelID;
            AdManager.GetInstance().ShowRewardAd(AdType.twoLevelReward, this);
        }
    }

    /// <summary>Garrisons cannot be posted.</summary>
    public void OnKeepClick() { }

    public void WatchSuccess(int plf, string codeId, NetworkManager.AdInfoParam param)
    {
        Node.SlideOut();
        // The cool-down was checked before the video and is not checked again here.
        Sweep(TypeWar.shuangbei, _doubledLevel);
        AdPosition.ReportWatched(AdType.twoLevelReward);
    }

    protected override void OnShown() => TypeIconView();

    private void TypeIconView()
    {
        HeadName.Text = BattleMode.IsTutorial ? TextManager.instance.GetTextByCN("关卡") : topName;
        // A finished level shows what a sweep yields, any other what its first win yields. The
        // tutorial follows the state of the level it was opened with.
        if (curState.isFinished)
        {
            ShowRewards("text_160020", Levels.AgainPassRewards(LevelID));
        }
        else
        {
            ShowRewards("text_160018", Levels.FirstPassRewards(LevelID));
        }

        BossLevel();
    }

    private void ShowRewards(string headingKey, Dictionary<RewardType, int> rewards)
    {
        RewardName.Text = TextManager.instance.GetString(headingKey);
        // The dialog is used again for other levels, so the items of the last showing have to go
        // first.
        Content.DestroyChildren();
        foreach (var (kind, count) in rewards)
        {
            // For a hero the count is the hero's id, as Classify stores it. It therefore picks the
            // portrait, and the text says +1.
            var (item, isHero) = (Content.Add(itemModel()), kind == RewardType.hero);
            var image = item.Child<Picture>("img");
            // Currencies are numbered from 1 and the list from 0, so kind 1 takes the first icon;
            // IconList must keep the order of RewardType.
            image.Sprite = isHero ? Assets.Load<Sprite>(BattlePictures.Head(count)) : IconList[(int)kind - 1];
            image.UseNativeSize();
            item.Child<Label>("Text").Text = $"+{(isHero ? 1 : count)}";
        }
    }

    private void BossLevel()
    {
        // Level 10 shows its boss until it is won, then the usual layout; level 12 never does, as
        // 12 % 5 is 2. One of the two arrangements is applied at each showing, so nothing remains
        // from the level before.
        page_1.Active = LevelID % LeveDesignManager.LevelsPerSection == 0 && !curState.isFinished;
        (page_2.Offset, page_2.Size, ButtonGroup.Offset, Node.Child<Widget>("Bg/Card").Height) = page_1.Active ? Boss : Usual;
        if (page_1.Active)
        {
            // The first hero in the level's row is presented as the boss, so the order of heroData
            // matters.
            var boss = Levels.GetHeroData(LevelID)[0].id;
            page_1.Child<Picture>("Portrait").Load(BattlePictures.Card(boss));
            page_1.Child<Label>("Name").Text = ArmyDisplay.HeroName(boss);
        }
    }

    /// <summary>During the cool-down, offers its video and says so.</summary>
    private bool IsTurnedAway()
    {
        if (levelDesign.isCding)
        {
            levelDesign.OnShowAdvert();
        }

        // True tells the caller to drop the click.
        return levelDesign.isCding;
    }

    /// <summary>
    /// Keeps warType and the manager's CurType equal; GoWar learns the level only when one is
    /// given.
    /// </summary>
    private void Choose(TypeWar type, int? levelId = null)
    {
        warType = type;
        Levels.CurType = (int)type;
        if (levelId is { } id)
        {
            GoWarObj.Require<GoWar>().LvID = id;
        }
    }

    private void Sweep(TypeWar type, int levelId)
    {
        Choose(type, levelId);
        TaskManager.instance.UpdateNormalTask(TaskType.RaidsCount, 1);
        // Set here because a sweep never passes through the GoWar dialog. Level and type are both
        // in place before the settlement dialog is called up.
        Levels.CurLevelId = levelId;
        levelDesign.mUIpop.Hide();
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_BattleSettleDialog);
        // A sweep counts as a daily battle as well as a raid, and a doubled one counts once.
        DailyProgress.Count(DailyCounter.Battles);
    }

    private sealed record Arrangement(Vector2 PagePlace, Vector2 PageSize, Vector2 ButtonPlace, float CardHeight);
}
