using Ironbell.Guide.Tutorial;
using Ironbell.Simulation;

namespace Ironbell.Services.Offers;

/// <summary>The money offer that is brought up at the side of the screen at one step of the early tutorial.</summary>
internal static class TutorialSideOffer
{
    private const int GuideStep = 3;
    private const float PollSeconds = 0.5f;

    private static int Step => GameDataManager.instance.GetGuideStepId();

    public static IEnumerator<Wait> Await(bool endsPastItsStep)
    {
        while (!Global.IsLoadDone || !GameManager.IsInit)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        while (GuideManager.IsRunning && !(endsPastItsStep && Step > GuideStep))
        {
            if (Step == GuideStep)
            {
                EventManager.OnAdsArrive.BroadCastEvent(AdType.Right_AD_Money_1);
                yield break;
            }

            yield return Wait.Seconds(PollSeconds);
        }
    }
}
