using Ironbell.Engine.Animation;
using Ironbell.UI.Audio;
using Ironbell.UI.Bases;

namespace Ironbell.Cards.Windows;

/// <summary>The window of the four card boxes, which open for diamonds, for banked videos, or for free after a wait.</summary>
public sealed partial class CardBox : UIFEventAutoRelease
{
    /// <summary>Who came from a battle's account goes back to it, not to the bag.</summary>
    private const string BattleEntrance = "BattleSettleDialog";

    private string? enterName;

    /// <summary>The text key of the caption before a box's number of cards.</summary>
    public required string str_card { get; init; }

    /// <summary>The text key of the caption before a box's minimums.</summary>
    public required string str_contains { get; init; }

    public required IReadOnlyList<Label> _cardText { get; init; }
    public required IReadOnlyList<Label> _contains { get; init; }

    /// <summary>Holds the boxes' panels in the order of their ids.</summary>
    public required Node mParent { get; init; }

    public required Button mCloseBtn { get; init; }
    public required Label mTimerText { get; init; }
    public required Label mDiamondText { get; init; }
    public required Animator mAnimator { get; init; }
    public required Widget mAniImage { get; init; }
    public required Widget mAniBg { get; init; }

    private static Dictionary<int, CardBoxConfig> _cardBoxConfigs => GameConfigManager.instance.CardBoxConfigDic;

    private Popup _popup => (Popup)Node;

    /// <summary>The boxes that have both a panel and a row in the table.</summary>
    private IEnumerable<CardBoxConfig> Boxes =>
        Enumerable.Range(1, mParent.Children.Count).Select(_cardBoxConfigs.GetValueOrDefault).OfType<CardBoxConfig>();

    public void OnShow()
    {
        CardSystem.CardIsOpen = true;
        if (AudioManager.GetInstance() is { CurMusicName: AudioManager.MusicName.BeiZhan } audio)
        {
            audio.PlayNormalBackgroundMusic();
        }

        foreach (var box in Boxes)
        {
            Describe(box);
            UpdateButton(box, box.type);
            UpdateAdBtn(box.type);
        }

        UpdateNewBtn();
        OnCardRedPointShow(CardSystem.FreeBoxCanGet(isInit: true));
    }

    public void EnterName(string Str) => enterName = Str;

    protected override void OnCreate()
    {
        mCloseBtn.Clicked.Replace(Close);
        _popup.ShowStarted.Bind(OnShow);
        AutoRelease(EventManager.OnCardRedPointShow.Subscribe(OnCardRedPointShow));
        AutoRelease(EventManager.OnCardEnter.Subscribe(EnterName));
        WriteCaption(_cardText, str_card);
        WriteCaption(_contains, str_contains);
    }

    private static string Text(string key) => TextManager.instance.GetString(key);

    private static void WriteCaption(IEnumerable<Label> labels, string key)
    {
        foreach (var label in labels)
        {
            label.Text = Text(key) + ":";
        }
    }

    private void Describe(CardBoxConfig box)
    {
        var panel = mParent.Children[box.type];
        panel.Child<Label>("Image_Bg/Text_BoxName").Text = Text(box.name);
        panel.Child<Label>("Content/ImageBg/Text_TotalCount").Text = $"x{box.totalCount}";
        panel.Child<Label>("Content/ImageBg1/Text_xiYouCount").Text = $"x{box.xiYouCount}";
        panel.Child<Label>("Content/ImageBg1/Text_shiShiCount").Text = $"x{box.shiShiCount}";
    }

    private void Close()
    {
        // First, because the bag is a card page too and says so when it shows.
        CardSystem.CardIsOpen = false;
        if (enterName != BattleEntrance)
        {
            EventManager.OnShowCardUI.BroadCastEvent(0, "");
        }

        _popup.Hide();
    }
}
