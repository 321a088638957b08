using Ironbell.Guide.Tutorial;
using Ironbell.UI.Effects;
using Ironbell.UI.MainScreen;
using Ironbell.UI.Popups;

namespace Ironbell.Simulation;

// What the school invites the player to once the opening guides are over: the first login gift, and the quiz again and again.
public sealed partial class GameManager
{
    private const float LoginPollSeconds = 1;
    private const float QuizPollSeconds = 10;
    private const int QuizNoticeSeconds = 60;

    private static readonly (int Least, int Limit) FirstQuizDelay = (10, 60);
    private static readonly (int Least, int Limit) QuizInterval = (140, 200);

    /// <summary>
    /// The tutorial is over and nothing has the player's attention: no guide, whose hand would take every click but its own, no
    /// pop-up, and no reward in flight, which may open one when it lands. Nor is there a canvas to open the pop-up on before the
    /// campus is ready, which a save that has the guides behind it does not wait for.
    /// </summary>
    private static bool IsFreeForTheGift =>
        GuideManager.IsEitherTourOver && IsInit && !GuideManager.IsRunningOrPending && PopupStack.Current.Visible.Count == 0
        && !EffectManager.GetInstance().IsRewardInFlight;

    private static IEnumerator<Wait> OfferFirstLoginGift()
    {
        // Free at two polls in a row: the clock asks for its guides at every game minute, so one that follows at once has begun by then.
        var freePolls = IsFreeForTheGift ? 1 : 0;
        while (freePolls < 2)
        {
            yield return Wait.Seconds(LoginPollSeconds);
            freePolls = IsFreeForTheGift ? freePolls + 1 : 0;
        }

        var save = GameDataManager.instance.GetData();
        if (save.lastLoginDate == "" && TimeUtil.IsClockSet)
        {
            save.lastLoginDate = ShortDate.Format(TimeUtil.ServerTime);
            EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_SevenLogin);
        }
    }

    private static IEnumerator<Wait> CheckAnswerEvent()
    {
        while (!GuideManager.IsEitherTourOver)
        {
            yield return Wait.Seconds(QuizPollSeconds);
        }

        for (var delay = FirstQuizDelay; ; delay = QuizInterval)
        {
            yield return Wait.Seconds(Dice.Range(delay.Least, delay.Limit));
            EventManager.OnLeftUIShow.BroadCastEvent(UIMainUICtrl.LeftUIName.Answer, QuizNoticeSeconds);
        }
    }
}
