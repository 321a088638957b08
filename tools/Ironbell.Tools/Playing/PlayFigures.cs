using Ironbell.Tools.Playing.Player;

namespace Ironbell.Tools.Playing;

/// <summary>What <see cref="PlayCommand"/> prints; <see cref="SchoolWatch"/> says how each is measured.</summary>
public sealed record PlayFigures
{
    public int Days { get; init; }

    /// <summary>Enrolled at the end.</summary>
    public int Students { get; init; }

    public int Graduated { get; init; }
    public IReadOnlyList<int> GraduatedByDay { get; init; } = [];
    public int DroppedOut { get; init; }
    public int CustomersServed { get; init; }

    /// <summary>The students who found a queue full and left.</summary>
    public int TurnedAway { get; init; }

    public int Walks { get; init; }

    /// <summary>Stuck walkers who were put at their goal.</summary>
    public int Teleports { get; init; }

    public double LongestStillHours { get; init; }
    public string Stillest { get; init; } = "";
    public IReadOnlyList<string> UnusedItemKinds { get; init; } = [];
    public int NegativeRoomCounters { get; init; }
    public int OrphanedPoints { get; init; }

    /// <summary>Every logged error counts, thrown or not.</summary>
    public int Exceptions { get; init; }

    public float Money { get; init; }
    public float Merit { get; init; }

    // These are the scripted player's; a moment that has not come is left out.
    public int? TasksDone { get; init; }
    public int? TasksTotal { get; init; }
    public decimal? Stars { get; init; }
    public int? LevelsWon { get; init; }
    public double? HoursPlayed { get; init; }
    public double? LastTaskHours { get; init; }
    public double? LastLevelHours { get; init; }
    public double? FiveStarsHours { get; init; }
    public double? FirstGraduationMinutes { get; init; }

    /// <summary>With nothing affordable, in the first quarter of an hour.</summary>
    public int? LongestOpeningWaitSeconds { get; init; }

    /// <summary>With nothing affordable, until there is nothing left to buy.</summary>
    public double? LongestWaitMinutes { get; init; }

    /// <summary>Between two things bought for the campus, so saving up counts as waiting too.</summary>
    public double? LongestPurchaseGapMinutes { get; init; }

    /// <summary>From the claim of one main task to that of the next.</summary>
    public double? LongestTaskMinutes { get; init; }

    /// <summary>The most that was ever held of any currency; single precision counts single coins up to sixteen million.</summary>
    public float? LargestBalance { get; init; }

    /// <summary>At the end: the real hours away after which the offline income stops growing.</summary>
    public double? OfflineHoursToCap { get; init; }

    /// <summary>What each currency earned and was spent on, hour by hour, with the balances at each hour's end.</summary>
    public IReadOnlyList<Ledger.HourFigures>? Hourly { get; init; }

    /// <summary>Of the save file as the game left it on quitting.</summary>
    public string SaveHash { get; init; } = "";
}
