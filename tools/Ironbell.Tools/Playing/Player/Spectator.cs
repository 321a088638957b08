/*
 * Acts only while a battle runs with no window in front, then waits for one to appear, up to 180
 * seconds, and pauses two seconds more.
 */
using Ironbell.Simulation;

namespace Ironbell.Tools.Playing.Player;

/// <summary>Watches a battle to its end.</summary>
public sealed class Spectator(Hands hands) : IHabit
{
    private const float ReadingSeconds = 2;
    private const float LongestBattleSeconds = 180;

    public bool Act()
    {
        if (!GameManager.IsBattleRunning || Tidier.Foremost is not null)
        {
            return false;
        }

        hands.WaitUntil(() => Tidier.Foremost is not null, LongestBattleSeconds);
        hands.Wait(ReadingSeconds);
        return true;
    }
}
