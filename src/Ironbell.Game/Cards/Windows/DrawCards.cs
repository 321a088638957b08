using Ironbell.UI.Popups;

namespace Ironbell.Cards.Windows;

/// <summary>The page on which a box's goods lie face down. They are granted when the last one has been turned.</summary>
public sealed class DrawCards : Component
{
    private const int CardsInView = 9;
    private const float OpenAllSeconds = 1;

    /// <summary>The seconds in which a card turns.</summary>
    private const float _timer = 0.5f;

    private readonly List<DrawnCard> _cards = [];

    /// <summary>The goods on the table, until they are granted.</summary>
    private List<GoodsConfig>? _mGotCardsList;

    public required Widget mCardContent { get; init; }
    public required Button mCloseBtn { get; init; }

    /// <summary>Turns all cards at once.</summary>
    public required Button mOpenBtn { get; init; }

    public required Template mCardPrefab { get; init; }

    /// <summary>Holds clicks back while a single card turns.</summary>
    public required Widget mEventMask { get; init; }

    private Popup _mPopUp => (Popup)Node;

    private ScrollView Table => mCardContent.FindAbove<ScrollView>()!;

    public void OnShow(List<GoodsConfig> list)
    {
        _mGotCardsList = list;
        mOpenBtn.Active = mOpenBtn.IsEnabled = true;
        Table.Viewport.Clips = mCloseBtn.IsEnabled = mEventMask.BlocksPointer = false;
        (Table.Scrolls, Table.Distance) = (list.Count > CardsInView, 0);
        foreach (var (index, goods) in list.Index())
        {
            var card = new DrawnCard(mCardContent.Add(mCardPrefab()), goods);
            _cards.Add(card);
            card.Button.Clicked.Add(() =>
            {
                card.Button.IsEnabled = false;
                ShowOneCard(index);
                Log.Info($"翻卡 {goods.id}");
            });
        }
    }

    public void ShowOneCard(int i)
    {
        mEventMask.BlocksPointer = true;
        _cards[i].Turn(_timer, () =>
        {
            mEventMask.BlocksPointer = false;
            if (!_cards.Exists(card => card.IsFaceDown))
            {
                OnShowLvUp();
            }
        });
    }

    public IEnumerator<Wait> ShowCards()
    {
        _cards.FindAll(card => card.IsFaceDown).ForEach(card => card.Turn(_timer));
        yield return Wait.Seconds(OpenAllSeconds);
        mOpenBtn.Active = false;
        OnShowLvUp();
    }

    /// <summary>Grants the draw, once, and shows what it has brought.</summary>
    public void OnShowLvUp()
    {
        if (Grant() is not { } gains)
        {
            return;
        }

        Table.Viewport.Clips = mCloseBtn.IsEnabled = true;
        mOpenBtn.IsEnabled = false;
        _cards.ForEach(card => card.StopSparkling());
        EventManager.OnShowCardItemUI.BroadCastEvent(UIConst.Popup_CardItemMessage, gains);
    }

    public void OnHide()
    {
        _cards.Clear();
        mCardContent.DestroyChildren();
        StopRoutines();
    }

    protected override void OnCreate()
    {
        mCloseBtn.Clicked.Replace(() => _mPopUp.Hide());
        mOpenBtn.Clicked.Replace(OpenAll);
        _mPopUp.HideEnded.Bind(OnHide);
    }

    /// <summary>Cards that are still face down have been paid for all the same.</summary>
    protected override void OnQuit() => Grant();

    private List<CardItemStruct>? Grant()
    {
        var goods = _mGotCardsList;
        _mGotCardsList = null;
        return goods is null ? null : DrawGrant.Give(goods);
    }

    private void OpenAll()
    {
        mOpenBtn.IsEnabled = false;
        Log.Info("点击 一键开卡");
        Run(ShowCards());
    }
}
