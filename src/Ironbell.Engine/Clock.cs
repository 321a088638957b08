namespace Ironbell.Engine;

/// <summary>The running game's time, in seconds, and the wall clock it was given.</summary>
public static class Clock
{
    /// <summary>The length of one <see cref="Component.OnFixedStep"/>.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>The length of this frame, times <see cref="Scale"/>.</summary>
    public static float Delta => Stage.Current.Time.Delta;

    public static float UnscaledDelta => Stage.Current.Time.UnscaledDelta;

    /// <summary>Scaled time since the game started.</summary>
    public static double Elapsed => Stage.Current.Time.Elapsed;

    public static double UnscaledElapsed => Stage.Current.Time.UnscaledElapsed;

    public static long Frame => Stage.Current.Time.Frame;

    public static float Scale
    {
        get => Stage.Current.Time.Scale;
        set => Stage.Current.Time.Scale = value;
    }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Stage.Current.Setup.WallClock();

    /// <summary>Stops scaled time, whatever its scale, until each hold has had its <see cref="Release"/>.</summary>
    public static void Hold() => Stage.Current.Time.Holds++;

    public static void Release() => Stage.Current.Time.Holds--;
}
