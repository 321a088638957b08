/*
 * Decides what a click on an unaffordable cost button leads to. DisableBtn wires the click to
 * OfferMissingMoney, which closes the window, draws the size of an ordinary reward and lets
 * ChooseOffer weigh it against the shortfall, the timers and the test group.
 */
using Ironbell.Campus.Time;
using Ironbell.Guide.Tutorial;
using Ironbell.Services;
using Ironbell.Services.Offers;

namespace Ironbell.UI.Popups;

// What a click on a price that the player cannot pay offers instead.
public sealed partial class PopUpManager
{
    /// <summary>The missing sum itself is offered up to this many ordinary rewards.</summary>
    private const int MostRewardsMadeUp = 2;

    /// <summary>
    /// Until the tour is over a click does nothing, and the window stays open. The second value
    /// broadcast depends on the offer: the missing sum itself for QueQian, the reward factor for
    /// LackMoney.
    /// </summary>
    private static void OfferMissingMoney(float curLockMoney, Action? hideAction)
    {
        if (!GuideManager.IsTourOver)
        {
            return;
        }

        hideAction?.Invoke();
        var factor = AdsManager.RewardFactorOf(AdType.LackMoney);
        var income = OfferRewards.DrawMoney(AdType.LackMoney, factor);
        Log.Info($"=======>{curLockMoney}");
        Log.Info($"=======>{income}");

        if (ChooseOffer(curLockMoney, income) is { } offer)
        {
            EventManager.OnShowADUI.BroadCastEvent(AdsManager.GetAdsBtnIndex(offer), offer == AdType.QueQian ? curLockMoney : factor);
            UserBehavior.instance.AppendOpenAdUIBehavior((int)offer);
        }
    }

    /// <summary>
    /// With an income of 100, a shortfall of 200 is still within reach. Group A gives QueQian up to
    /// there, or null while its timer runs, and LackMoney beyond. Group B gives QueQian only above
    /// 100, and otherwise LackMoney if that timer is at 0. Null opens no offer.
    /// </summary>
    private static AdType? ChooseOffer(float shortfall, float income)
    {
        var timers = TimeManager.GetInstance();
        var (isWithinReach, mayMakeUp) = (shortfall <= income * MostRewardsMadeUp, timers.BuQiAdTimer == 0);
        switch (SeverManager.GetInstance().curTypeTest)
        {
            case SeverManager.TypeTest.Tset_A:
                return !isWithinReach ? AdType.LackMoney : mayMakeUp ? AdType.QueQian : null;
            case SeverManager.TypeTest.Test_B:
                Log.Info($"=======>{income * MostRewardsMadeUp}");
                return income < shortfall && isWithinReach && mayMakeUp ? AdType.QueQian : timers.LackMoneyTimer == 0 ? AdType.LackMoney : null;
            default:
                return null;
        }
    }
}
