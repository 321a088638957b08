/*
 * Lists the cards or heroes of one grade in a pop-up steered by two rows of tabs. Turning a tab on
 * leads to ShowCardByMainType, which records both positions and rebuilds the list through Fill.
 * SetMainType only stores its values; OnShow reads them at the next showing, so it has to be
 * called first. A click on an entry broadcasts that single item for the details page, and closing
 * brings back the pop-up named by the caller, if there was one.
 */
using Ironbell.Battle.Army;
using Ironbell.UI.Bases;
using Ironbell.UI.Popups;

namespace Ironbell.Cards.Windows;

/// <summary>The collection: every card or hero of a grade, owned or not, and the way to the boxes.</summary>
public sealed class CardBag : UIFEventAutoRelease
{
    private const float TabWidth = 180;

    private static readonly TabLook ChosenTab = new(70, Rgba.White, 36, Rgba.Hex(0x21B7FF));
    private static readonly TabLook OtherTab = new(64, Rgba.Hex(0x49A1C4), 30, Rgba.White);

    private int mMainType;
    /// <summary>
    /// The chosen grade. Each row of tabs redraws with the other row's remembered position, so both
    /// fields must be current before a tab is turned on.
    /// </summary>
    private int mSubType;
    private string? mLastUIName;

    /// <summary>The grade tabs.</summary>
    public required ToggleSet mToggleGroup { get; init; }

    /// <summary>The tabs of cards and of heroes.</summary>
    public required ToggleSet mToggleMain { get; init; }

    public required Widget mCardContent { get; init; }
    public required Button mGetCardBtn { get; init; }
    public required Button mCloseBtn { get; init; }
    public required Template mCardPrefab { get; init; }

    private Popup _mPopUp => (Popup)Node;

    /// <param name="type">0 for the cards, 1 for the heroes.</param>
    /// <param name="lastUIName">The pop-up to return to, if any.</param>
    public void SetMainType(int type, string? lastUIName) => (mMainType, mLastUIName) = (type, lastUIName);

    public void OnShow()
    {
        CardSystem.CardIsOpen = true;
        // Each choice fills the list. This one still uses the grade from last time, and the next
        // replaces it with Common, so the order decides what stays on screen.
        Choose(mToggleMain, mMainType);
        Choose(mToggleGroup, CardSystem.Common);
        OnCardRedPointShow(CardSystem.BoxFreeTime);
    }

    public void ShowCardByMainType(int mainType, int index)
    {
        (mMainType, mSubType) = (mainType, index);
        if (mainType == 0)
        {
            ShowCardByType(index);
        }
        else
        {
            ShowHeroCardByType(index);
        }
    }

    public void ShowCardByType(int index) => Fill(CardSystem.GetCardConfigs(index).Select(CardLook.Of));

    public void ShowHeroCardByType(int index) => Fill(HeroDataManager.instance.GetHeroCfgByQuality(index).Select(CardLook.Of));

    /// <summary>
    /// The dot appears only for the exact ready value; a countdown still running hides it.
    /// </summary>
    public void OnCardRedPointShow(string time) => mGetCardBtn.Child("redPoint").Active = time == CardSystem.FreeBoxIsReady;

    protected override void OnCreate()
    {
        BindTabs(mToggleMain, position => ShowCardByMainType(position, mSubType));
        BindTabs(mToggleGroup, position => ShowCardByMainType(mMainType, position));
        mGetCardBtn.Clicked.Replace(GoToBoxes);
        mCloseBtn.Clicked.Replace(Close);
        _mPopUp.ShowStarted.Bind(OnShow);
        AutoRelease(EventManager.OnCardRedPointShow.Subscribe(OnCardRedPointShow));
    }

    private static void BindTabs(ToggleSet tabs, Action<int> show)
    {
        foreach (var (position, tab) in tabs.Toggles.Index())
        {
            // Gives the tab its unchosen look at once, since the handlers below act only when it
            // is switched.
            OtherTab.Dress(tab);
            tab.TurnedOff.Bind(() => OtherTab.Dress(tab));
            tab.TurnedOn.Bind(() => ChosenTab.Dress(tab));
            tab.TurnedOn.Bind(() => show(position));
        }
    }

    /// <summary>By way of "off", so that the list is filled afresh even if the tab was on already.</summary>
    private static void Choose(ToggleSet tabs, int position)
    {
        tabs.TurnAllOff();
        tabs.Toggles[position].IsOn = true;
    }

    private void Fill(IEnumerable<CardLook> looks)
    {
        // Goes back to the start, or a new list would open at the old one's scroll position.
        mCardContent.FindAbove<ScrollView>()!.Distance = 0;
        mCardContent.DestroyChildren();
        foreach (var look in looks)
        {
            var card = mCardContent.Add(mCardPrefab());
            card.Require<CardFace>().Show(look);
            // A lone entry with isShowMessage set makes CardItemMessage show details instead of
            // playing a draw. Ownership is fixed here, as it stood when the list was filled.
            var entry = new CardItemStruct { card = card, isShowMessage = true, isHad = look.IsOwned, isHero = look.Card is null, id = look.Id };
            card.Child<Button>("Button").Clicked.Add(() => EventManager.OnShowCardItemUI.BroadCastEvent(UIConst.Popup_CardItemMessage, [entry]));
        }
    }

    private void GoToBoxes()
    {
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_CardBox);
        // Overwrites the entrance that CardBox remembers, which its Close compares to decide
        // whether to come back to the bag.
        EventManager.OnCardEnter.BroadCastEvent(UIConst.Popup_CardBox);
        _mPopUp.Hide();
    }

    private void Close()
    {
        // Cleared before the broadcast, so that a card page reopened by it can set the flag again
        // when it shows.
        CardSystem.CardIsOpen = false;
        _mPopUp.Hide();
        if (!string.IsNullOrEmpty(mLastUIName))
        {
            EventManager.OnPopUI.BroadCastEvent(mLastUIName);
        }
    }

    private sealed record TabLook(float Height, Rgba Face, float FontSize, Rgba Ink)
    {
        public void Dress(Toggle tab)
        {
            var word = tab.Child<Label>("word");
            (tab.Size, tab.Colour, word.FontSize, word.Colour) = (new(TabWidth, Height), Face, FontSize, Ink);
        }
    }
}
