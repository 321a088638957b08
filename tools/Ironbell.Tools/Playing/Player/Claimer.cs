using Ironbell.Guide.Tasks;

namespace Ironbell.Tools.Playing.Player;

/// <summary>Claims the main task as soon as it is reached.</summary>
public sealed class Claimer(Hands hands, Tidier screen) : IHabit
{
    public const string TaskButton = "LeftTop/TaskButton";

    /// <summary>The award is credited when it has flown in.</summary>
    private const float FlightSeconds = 1.5f;

    public bool Act()
    {
        if (ActiveTask.Current is not { IsReached: true })
        {
            return false;
        }

        screen.Press(TaskButton);
        hands.Wait(FlightSeconds);
        return true;
    }
}
