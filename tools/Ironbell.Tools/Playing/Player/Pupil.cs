/*
 * Answers the tutorial step on show, then waits briefly. While a tutorial runs, Act returns true
 * even if the step wants no click yet, which keeps the habits listed after it from acting.
 */
using Ironbell.Guide.Tutorial;
using Ironbell.Guide.Tutorial.Steps;

namespace Ironbell.Tools.Playing.Player;

/// <summary>Follows the tutorial: reads each line to its end, and clicks where the finger points.</summary>
public sealed class Pupil(Hands hands) : IHabit
{
    private const float ReactionSeconds = 0.3f;

    public bool Act()
    {
        if (!GuideManager.IsRunning)
        {
            return false;
        }

        var guides = GuideManager.GetInstance();
        switch (guides.CurrentStep)
        {
            case DialogGuide when guides.Continue.Active: hands.Click(Hands.Middle); break;
            // Clicks the point, since clicking a widget is refused during the tutorial.
            case TouchGuide { IsActive: true, isFingerMoveEnd: true } finger: hands.Click(finger.targetScreenPos); break;
            case GestureGuide: hands.ZoomOut(); break;
        }

        hands.Wait(ReactionSeconds);
        return true;
    }
}
