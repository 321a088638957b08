namespace Ironbell.UI.Effects;

/// <summary>Turns the game's time of day into darkness, from 0 to 1, running smoothly between the clock's minutes at dusk and dawn.</summary>
internal sealed class Twilight
{
    private const float MinutesPerHour = 60;

    private static readonly float TransitionSeconds = Config.SKY_TRANSITION_DURATION * MinutesPerHour * Config.REALSECOND_GAMEMINUTE;

    /// <summary>Seconds into the present dusk or dawn; 0 outside them.</summary>
    private float dayToNightTimer;

    public float Advance(int hour, int minute, float seconds)
    {
        if (hour - Config.LIGHT_HOUR is >= 0 and < Config.SKY_TRANSITION_DURATION)
        {
            return 1 - Progress(hour - Config.LIGHT_HOUR, minute, seconds);
        }

        if (hour - Config.DARK_HOUR is >= 0 and < Config.SKY_TRANSITION_DURATION)
        {
            return Progress(hour - Config.DARK_HOUR, minute, seconds);
        }

        dayToNightTimer = 0;
        return hour < Config.LIGHT_HOUR || hour > Config.DARK_HOUR ? 1 : 0;
    }

    /// <summary>Full daylight, after which dusk or dawn is taken up from the clock again.</summary>
    public float Interrupt() => dayToNightTimer = 0;

    private float Progress(int hoursIn, int minute, float seconds)
    {
        // Held within the clock's minute, so that it also follows a clock that stands still or jumps.
        var minuteBegan = (hoursIn * MinutesPerHour + minute) * Config.REALSECOND_GAMEMINUTE;
        dayToNightTimer = Math.Clamp(dayToNightTimer + seconds, minuteBegan, minuteBegan + Config.REALSECOND_GAMEMINUTE);
        return dayToNightTimer / TransitionSeconds;
    }
}
