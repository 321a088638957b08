namespace Ironbell.Content;

/// <summary>Everything that a game is started from. The same setup and the same input give the same game.</summary>
public sealed record GameSetup
{
    public required string DataFolder { get; init; }

    public required IHost Host { get; init; }

    public required ILogSink Log { get; init; }

    /// <summary>The local date and time.</summary>
    public Func<DateTime> Now { get; init; } = () => DateTime.Now;

    public int Seed { get; init; } = Random.Shared.Next();

    public DeviceLanguage Language { get; init; }

    /// <summary>In pixels, as the game starts.</summary>
    public Vector2 WindowSize { get; init; } = FrameInput.Idle.WindowSize;

    public string ProductName { get; init; } = GameSession.ProductName;

    /// <summary>The text of a table by its resource path, or none.</summary>
    public Func<string, string?> ReadText { get; init; } = Catalogue.ReadShipped;
}
