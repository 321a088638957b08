using Ironbell.Battle.Army;
using Ironbell.Campus.Time;
using Ironbell.Cards;
using Ironbell.Simulation;
using Ironbell.UI.Effects;
using Ironbell.UI.Popups;

namespace Ironbell.Guide.Tutorial;

// How the game asks for a guide. A request that cannot be taken is dropped: most callers ask again at their next occasion.
public sealed partial class GuideManager
{
    private const float RetrySeconds = 1;

    private bool _isTriggering;

    /// <param name="force">Starts it at once, whatever windows are open.</param>
    public static void TriggerGuideInGame(GuideId guideId, bool force)
    {
        if (HasInstance() && GetInstance() is { _isTriggering: false, GuideCanvas: not null } guides && Resolve(guideId) is { } real)
        {
            guides.Run(guides.TriggerFunctionGuide(real, force && guideId is not (GuideId.UpToStar or GuideId.UpToMoney)));
        }
    }

    /// <summary>A guide runs, or one has been asked for and waits for the player: the screen is the guide's, or soon will be.</summary>
    public static bool IsRunningOrPending => IsRunning || (HasInstance() && GetInstance()._isTriggering);

    /// <summary>Asks for a guide that the player has not had, if this is a quiet moment for it.</summary>
    public static void Offer(GuideId guideId)
    {
        if (!IsRunning && IsDue(guideId))
        {
            TriggerGuideInGame(guideId, force: false);
        }
    }

    /// <summary>
    /// Asks again, from its first line, for the graduation guide that the last run of the game broke off: its only occasion, a
    /// graduation that no pop-up hides, may not come again for game days, so it comes as soon as the player is free.
    /// </summary>
    private static IEnumerator<Wait> ResumeGraduationGuide()
    {
        // Not before the time away is counted: a guide that runs by then keeps the clock where it stood and holds back the profit.
        yield return Wait.Until(() => TimeManager.IsCheckedOffline);
        while (!IsCompetedGuide(GuideId.BiYe))
        {
            // The welcome-back profit's coins open the day's login gift when they land, so the guide waits for them as for a window.
            if (!EffectManager.GetInstance().IsRewardInFlight)
            {
                Offer(GuideId.BiYe);
            }

            yield return Wait.Seconds(RetrySeconds);
        }
    }

    /// <summary>The guide is not complete, and neither a battle nor a pop-up has the player's attention.</summary>
    public static bool IsDue(GuideId guideId) => !IsCompetedGuide(guideId) && !GameManager.IsBattleRunning && !IsPopupInTheWay(guideId);

    private static GuideId? Resolve(GuideId guideId) => guideId switch
    {
        GuideId.UpToStar => (int)Save.GetStarByMap((int)Global.curMapID) switch
        {
            1 => GuideId.MainUpLvBuild,
            3 => GuideId.TingCheChang,
            _ => null,
        },
        GuideId.UpToMoney when !IsClinicDue() => null,
        _ => guideId,
    };

    private static bool IsClinicDue() =>
        Save.GetMapData().taskCompletedIds.Contains(Config.GUIDE_TRIGGER_MONEY_TASK_ID)
        && Save.GetMoney() >= Config.GUIDE_TRIGGER_MONEY_CONDITION
        && !Save.IsBuildingBuilt((int)BuildingID.Clinic, out _);

    /// <summary>Every graduation is announced by a broadcast, so that one must not hold back the guide that explains it.</summary>
    private static bool IsPopupInTheWay(GuideId guideId) => guideId == GuideId.BiYe
        ? PopupStack.Current.Visible.Any(static popup => popup.Name != UIConst.Popup_Broadcast)
        : PopupStack.Current.Visible.Count > 0;

    private static bool IsPlayerBusy(GuideId guideId) =>
        IsPopupInTheWay(guideId)
        || HeroDataManager.instance.isHeroOpen
        || TroopsDataManager.instance.isTroopOpen
        || CardSystem.CardIsOpen
        || Drawer.IsAnyVisible;

    /// <summary>While it waited, a battle began, where a campus guide has no place, or the night that it would skip came to an end.</summary>
    private static bool HasMissedItsMoment(GuideId guideId) =>
        GameManager.IsBattleRunning || (guideId == GuideId.SkipDay && TimeManager.GetInstance().Hour >= TimeManager.DaybreakHour);

    private IEnumerator<Wait> TriggerFunctionGuide(GuideId guideId, bool force)
    {
        if (IsCompetedGuide(guideId) || IsRunning)
        {
            yield break;
        }

        while (!force && IsPlayerBusy(guideId))
        {
            _isTriggering = true;
            yield return Wait.Seconds(RetrySeconds);
            _isTriggering = false;
            if (HasMissedItsMoment(guideId))
            {
                yield break;
            }
        }

        if (guideId == GuideId.B_ShangZhen)
        {
            EventManager.ActiveBtn.BroadCastEvent();
        }

        if (GameManager.HasInstance())
        {
            Save.SetGuideStepId((int)guideId);
            startUp();
        }
    }
}
