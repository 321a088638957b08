/*
 * Settles a special event after the player answers its dialog, with the plain button or by
 * watching a video. Both ways lead to GetResult, which acts only while State is Wait and then
 * branches on _curStep. Success pays an award or starts a buff on the buildings, while any other
 * step may cost a penalty or, for a good event with a video, start another try. The remaining
 * paths release the buildings or people through EndEvent.
 */
using Ironbell.Services;
using Ironbell.Services.Offers;
using Ironbell.Simulation.Students;
using Ironbell.UI.Effects;

namespace Ironbell.Guide.Incidents;

// The player's answer to an event's dialog, and the award or penalty that follows.
public sealed partial class SpecialEventManager : IRewardAdCallBack
{
    private readonly AdPosition _position = AdPosition.Goods("特殊事件");

    /// <summary>The dialog that asked for the video.</summary>
    private Popup? _popupHandler;

    private static GameDataManager Save => GameDataManager.instance;

    public void OkCallBack(Popup pop)
    {
        pop.Hide();
        GetResult(isAd: false);
    }

    public void AdCallBack(Popup pop)
    {
        // Kept because the video reports back later through WatchSuccess, which receives no popup
        // and hides the dialog through this field.
        _popupHandler = pop;
        AdManager.GetInstance().ShowRewardAd(AdType.SpecialEvent, this);
    }

    public void WatchSuccess(int plf, string codeId, NetworkManager.AdInfoParam param)
    {
        _position.VideoEnded(isWatched: true);
        _popupHandler?.Hide();
        GetResult(isAd: true);
        AdPosition.ReportCompleted(nameof(AdType.SpecialEvent));
    }

    /// <summary>
    /// Leaves the dialog and State untouched, so an outcome that waits can still be settled by a
    /// later answer.
    /// </summary>
    public void WatchFailed(int opt, int errorCode, int plf, string codeId) => _position.VideoEnded(isWatched: false);

    public void OnAdShow() => _position.VideoShown();

    /// <summary>Only an outcome is settled, and only once: the dialog of a running event merely informs.</summary>
    private void GetResult(bool isAd)
    {
        if (State != SpecialEventRunState.Wait)
        {
            return;
        }

        // Set before anything is paid, so a second callback for the same outcome stops at the
        // check above.
        State = SpecialEventRunState.Idle;
        if (_curStep == SEStep.Success)
        {
            GetAwardSuccess(isAd);
        }
        else
        {
            GetAwardFail(isAd);
        }
    }

    /// <summary>A video gives a good event another try, and spares the penalty of a bad one.</summary>
    private void GetAwardFail(bool isAd)
    {
        if (_curSpecial is SpecialGood && isAd)
        {
            // Returns before EndEvent, because the event goes on at its buildings.
            resetSE();
            return;
        }

        if (_curSpecial is SpecialBad { failAwardDomain: var penalty } && !isAd)
        {
            GetAward(penalty.type, penalty.value);
        }

        EndEvent();
    }

    /// <summary>A video doubles the award, or the time of a buff.</summary>
    private void GetAwardSuccess(bool isAd)
    {
        var (type, value, _) = _curSpecial!.successAwardDomain;
        if (_curSpecial is SpecialGood good && isBuff(type))
        {
            // The value goes on undoubled, with isAd beside it, and EndEvent is skipped because
            // the buildings now carry the buff.
            good.GetTargetBuildings().ForEach(building => building.StartGoodSEBuff(isAd, type, value));
            RemoveBuffType(type);
            _goodBuffTyps.Add(type);
            return;
        }

        EndEvent();
        GetAward(type, isAd ? 2 * value : value);

        static bool isBuff(SpecialAwardType type) => type is >= SpecialAwardType.MoneyBuff and <= SpecialAwardType.StudyBuff;
    }

    /// <summary>
    /// The order of cases matters: a gain of money flies in, while zero or a loss falls to the
    /// second case and is booked directly. Diamonds lose their fraction, so 2.5 gives 2, and a
    /// count of zero or less matches no case.
    /// </summary>
    private void GetAward(SpecialAwardType awardType, float num)
    {
        switch (awardType)
        {
            case SpecialAwardType.Money when num > 0:
                AwardUtil.FlyIn(EffectManager.ParticleName.UIMoney, () => Save.AddMoney(num));
                break;
            case SpecialAwardType.Money:
            case SpecialAwardType.MoneyBuff when _curSpecial is SpecialBad:
                Save.AddMoney(num);
                break;
            case SpecialAwardType.Diamond when num > 0:
                AwardUtil.FlyIn(EffectManager.ParticleName.UIDiamond, () => Save.AddDiamond("special_event", (int)num));
                break;
            // In a bad event these types change a property of the participants at once; those who
            // are not students are passed over.
            case >= SpecialAwardType.CleanBuff and <= SpecialAwardType.StudyBuff when _curSpecial is SpecialBad bad:
                bad.GetTargetRoles().ForEach(role => (role as Student)?.PropertyAddByItem(Student.PropertyOf(awardType), num));
                break;
        }
    }

    private void EndEvent()
    {
        if (_curSpecial is SpecialGood good)
        {
            endGoodEvent(good);
        }
        else if (_curSpecial is SpecialBad bad)
        {
            endBadEvent(bad);
        }
    }

    private static void endGoodEvent(SpecialGood good) => good.GetTargetBuildings().ForEach(building => building.EndGoodSE());

    private void endBadEvent(SpecialBad bad)
    {
        GanTanHao.Active = false;
        bad.GetTargetRoles().ForEach(role => role.EndSE());
    }
}
