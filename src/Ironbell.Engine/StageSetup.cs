using Ironbell.Engine.Hosting;
using Ironbell.Engine.Storage;

namespace Ironbell.Engine;

/// <summary>Everything from outside that a game may depend on, handed in at its start.</summary>
public sealed record StageSetup
{
    public required ResourceLibrary Resources { get; init; }

    public required ILogSink Log { get; init; }

    /// <summary>The local date and time.</summary>
    public required Func<DateTime> WallClock { get; init; }

    public int Seed { get; init; }

    /// <summary>In pixels; it holds until the first frame brings its own.</summary>
    public Vector2 WindowSize { get; init; } = FrameInput.Idle.WindowSize;

    /// <summary>None on a stage that only builds content.</summary>
    public HostLink? Host { get; init; }

    /// <summary>None on a stage that only builds content.</summary>
    public DataFolder? Data { get; init; }
}
