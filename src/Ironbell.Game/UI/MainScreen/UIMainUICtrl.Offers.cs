/*
 * Opens and closes the offer buttons and passes their taps on. UpdateOffers raises the two timed
 * money offers when their wait is over and takes side offers from the server's adList, while the
 * OnAdsArrive event brings in others. These paths meet in SetAdsBtnStatus, which finds a button by
 * its place in the right column. OnAdsClose hides the button and, for a timed offer, starts a new
 * wait. PrepareOffers has to come before the first UpdateOffers, or buttons and list entries left
 * from earlier would count.
 */
using Ironbell.Engine.Tweens;
using Ironbell.Services;
using Ironbell.Services.Offers;
using Ironbell.UI.Offers;
using Ironbell.UI.Popups;

namespace Ironbell.UI.MainScreen;

// The video offers: the column on the right, the night skip and the double income.
public sealed partial class UIMainUICtrl
{
    private const int ShortestCoolDown = 45;
    private const int LongestCoolDown = 54;

    /// <summary>
    /// Both start with IsUp false and no seconds left, so the first update can raise them without a
    /// wait.
    /// </summary>
    private readonly TimedOffer[] _timedOffers = [new(AdType.Right_AD_Money_1), new(AdType.Right_AD_Money_2)];

    /// <summary>The night-skip button.</summary>
    public required Node NightToDayImg { get; init; }

    public required Label DoubleIncomeTime { get; init; }

    private Node adsBtnContent => field ??= Node.Child("Right");

    /// <summary>The place of a type's button; 0 for a type without one.</summary>
    public static int GetAdsBtnIndex(AdType type) => type == AdType.QueQian ? 0 : AdsManager.GetAdsBtnIndex(type);

    public void SetAdsBtnStatus(int index, bool isOpen)
    {
        adsBtnContent.Children[index].Active = isOpen;
        // Opening a button is reported as a showing; closing it is not.
        if (isOpen)
        {
            AdPosition.Goods($"{index}").ButtonShown();
        }
    }

    public void ShowAD(int page)
    {
        var type = AdsManager.GetAdTypeByIndex(page);
        // These three types are announced with a factor of 0; the others ask AdsManager for
        // theirs.
        var factor = type is AdType.AddSoldier or AdType.JunLi or AdType.ZuanShi ? 0 : AdsManager.RewardFactorOf(type);
        EventManager.OnShowADUI.BroadCastEvent(page, factor);
        EventManager.enterNums.BroadCastEvent(1);
        UserBehavior.instance.AppendOpenAdUIBehavior((int)type);
    }

    public void ShowNightToDay()
    {
        PopOffer(UIConst.Popup_NightToDay, AdType.SkipNight);
        Tween.StopAll(NightToDayImg);
    }

    private void PrepareOffers()
    {
        foreach (var button in adsBtnContent.Children)
        {
            button.Active = false;
        }

        var server = SeverManager.GetInstance();
        server.adList.Clear();
        server.QueueSideOffer();
    }

    private void UpdateOffers()
    {
        foreach (var offer in _timedOffers)
        {
            // An offer that is up has no wait to run down. OnAdsClose brings it back into the
            // countdown.
            if (offer.IsUp)
            {
                continue;
            }

            var index = GetAdsBtnIndex(offer.Type);
            // The wait runs out first. If the button is by then visible through OnAdsArrive, the
            // offer stays as it is until OnAdsClose sets a new wait.
            if (offer.SecondsLeft > 0)
            {
                offer.SecondsLeft -= Clock.Delta;
            }
            else if (!adsBtnContent.Children[index].ActiveInTree)
            {
                SetAdsBtnStatus(index, true);
                offer.IsUp = true;
            }
        }

        // One side offer is taken per update: from a list of A and B, A is shown and B is dropped.
        // Clearing the list keeps A from being opened again in the next frame.
        if (SeverManager.GetInstance().adList is [var first, ..] sideOffers)
        {
            OnAdsArrive(first);
            sideOffers.Clear();
        }
    }

    private void OnAdsArrive(AdType type) => SetAdsBtnStatus(GetAdsBtnIndex(type), true);

    private void OnAdsClose(AdType type)
    {
        if (Array.Find(_timedOffers, offer => offer.Type == type) is { } timed)
        {
            (timed.IsUp, timed.SecondsLeft) = (false, Dice.Range(ShortestCoolDown, LongestCoolDown + 1));
        }

        // A type without a button must not take the first one with it: no timer would bring that back.
        if (AdsManager.GetAdTypeByIndex(GetAdsBtnIndex(type)) == type)
        {
            SetAdsBtnStatus(GetAdsBtnIndex(type), false);
        }
    }

    private void OnNightToDay(bool isShow)
    {
        // This has to be read before Active is set below. A repeated true finds the button already
        // up and is not reported as a new showing.
        if (isShow && !NightToDayImg.Active)
        {
            NightToDay.Place.ButtonShown();
        }

        NightToDayImg.Active = isShow;
    }

    /// <summary>
    /// A null or empty text hides the label.
    /// </summary>
    private void OnShowDoubleIncomeTime(string? str) => (DoubleIncomeTime.Active, DoubleIncomeTime.Text) = (!string.IsNullOrEmpty(str), str ?? "");

    /// <summary>An offer that comes back by itself some time after it was closed.</summary>
    private sealed class TimedOffer(AdType type)
    {
        public AdType Type => type;

        public bool IsUp { get; set; }

        public float SecondsLeft { get; set; }
    }
}
