namespace Ironbell.Foundation.Ids;

/// <summary>The kinds of action that are counted for the daily tasks.</summary>
public enum DailyCounter
{
    Starts = 1,
    LevelUps = 2,
    Videos = 3,
    CardBoxes = 4,

    /// <summary>Battles begun and levels swept.</summary>
    Battles = 5,
}
