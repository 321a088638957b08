namespace Ironbell.Tools.Playing.Player;

/// <summary>
/// Plays as a sensible person would who watches no video and pays nothing: at every turn it does the first of its habits that is due.
/// </summary>
public sealed class ScriptedPlayer
{
    private const float SecondsBetweenLooks = 2;

    /// <summary>After so many without a quiet moment between them, the player is stuck and the run fails.</summary>
    private const int MostInterruptions = 20;

    private readonly Hands _hands;
    private readonly Tidier _screen;
    private readonly IHabit[] _habits;
    private int _interruptions;

    public ScriptedPlayer(Playthrough game)
    {
        _hands = new Hands(game);
        _screen = new Tidier(_hands);
        _habits =
        [
            new Pupil(_hands),
            new Spectator(_hands),
            _screen,
            new Claimer(_hands, _screen),
            new Recruiter(_hands, _screen),
            new Collector(_hands, _screen),
            new Trainer(_hands, _screen),
            new Commander(_hands, _screen),
            new Shopper(_hands, _screen),
        ];
    }

    public void TakeTurn()
    {
        try
        {
            if (!Array.Exists(_habits, habit => habit.Act()))
            {
                _screen.CloseDrawer();
                _hands.Wait(SecondsBetweenLooks);
                _interruptions = 0;
            }
        }
        catch (InterruptedException interruption) when (++_interruptions < MostInterruptions)
        {
            Console.WriteLine($"  {interruption.Message}");
            _hands.Wait(SecondsBetweenLooks);
        }
    }
}
