using Ironbell.Guide.Tutorial;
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

    private static IEnumerator<Wait> OfferFirstLoginGift()
    {
        while (!GuideManager.IsEitherTourOver)
        {
            yield return Wait.Seconds(LoginPollSeconds);
        }

        // A save that has the guides behind it gets here before there is a canvas to open the pop-up on.
        yield return Wait.Until(() => IsInit);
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
