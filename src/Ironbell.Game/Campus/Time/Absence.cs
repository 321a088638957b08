using System.Globalization;

namespace Ironbell.Campus.Time;

/// <summary>Keeps the moment at which the player left, and measures the time since.</summary>
internal sealed class Absence
{
    private string? _presenceStamp;
    private string _leftAt = "";

    /// <summary>None before the first leaving. A moment in the future, as after the clock was set back, counts as no time.</summary>
    public TimeSpan? Span => long.TryParse(LeftAt, CultureInfo.InvariantCulture, out var stored) && TimeUtil.StoredMoment(stored) is { } moment
        ? TimeSpan.FromTicks(Math.Max(0, (Clock.Now - moment).Ticks))
        : null;

    /// <summary>A stamp of presence is for the next start only: this run goes on counting from the real leaving.</summary>
    private string LeftAt => Stored == _presenceStamp ? _leftAt : Stored;

    private static string Stored
    {
        get => GameDataManager.instance.GetOfflineTime();
        set => GameDataManager.instance.SetOfflineTime(value);
    }

    private static string Now => DateTime.SpecifyKind(Clock.Now, DateTimeKind.Local).ToBinary().ToString(CultureInfo.InvariantCulture);

    public void NoteLeaving()
    {
        _presenceStamp = null;
        Stored = Now;
    }

    /// <summary>Marks the save as played until now, so that a start after a crash does not pay the last absence again.</summary>
    public void NotePresence()
    {
        _leftAt = LeftAt;
        Stored = _presenceStamp = Now;
    }
}
