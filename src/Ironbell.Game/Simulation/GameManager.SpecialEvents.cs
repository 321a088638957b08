/*
 * Polls the state of SpecialEventManager about once a second and waits, starts an event or
 * advances the running one accordingly. The checks for loading and guides are made at the head of
 * each round, not within the waits that follow.
 */
using Ironbell.Guide.Incidents;
using Ironbell.Guide.Tutorial;

namespace Ironbell.Simulation;

public sealed partial class GameManager
{
    /// <summary>Drives the special events, one every two or three minutes. They are switched off: nothing runs this routine.</summary>
    public static IEnumerator<Wait> SpecialEvent()
    {
        var events = SpecialEventManager.instance;
        events.ResetSEManager();
        while (true)
        {
            while (!Global.IsLoadDone || !GuideManager.IsStart || GuideManager.IsRunning)
            {
                yield return Wait.Seconds(1);
            }

            while (events.State == SpecialEventRunState.Wait)
            {
                yield return Wait.Seconds(1);
            }

            if (events.State == SpecialEventRunState.Idle)
            {
                yield return Wait.Seconds(Global.SpecialEventInterval());
                StartSE();
            }

            // While the state stays at preparing, the start is tried again each second, and each
            // try asks anew whether the event is to be good or bad.
            while (events.State == SpecialEventRunState.PrePare)
            {
                yield return Wait.Seconds(1);
                StartSE();
            }

            while (events.State == SpecialEventRunState.Running)
            {
                events.Running();
                yield return Wait.Seconds(1);
            }

            // A round in which no branch above waits must still yield here, or the loop would spin
            // and never give the frame back.
            yield return Wait.Seconds(1);
        }
    }

    private static void StartSE()
    {
        if ((SpecialEventType)Global.GetSpecialEventType() == SpecialEventType.Good)
        {
            SpecialEventManager.instance.StartGoodSE();
        }
        else
        {
            SpecialEventManager.instance.StartBadSE();
        }
    }
}
