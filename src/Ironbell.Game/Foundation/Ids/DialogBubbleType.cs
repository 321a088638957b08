/*
 * Grades the bubbles for needs from Bad to Worse, with Worst for mood and health only, then lists
 * occasions outside the needs.
 */
namespace Ironbell.Foundation.Ids;

/// <summary>The occasions for a student's speech bubble.</summary>
public enum DialogBubbleType
{
    None = 0,
    CleanBad = 1,
    SatietyBad = 2,
    MoodBad = 3,
    HealthBad = 4,
    CleanWorse = 5,
    SatietyWorse = 6,
    MoodWorse = 7,
    HealthWorse = 8,
    MoodWorst = 9,
    HealthWorst = 10,
    QueueTooLong = 11,
    SomethingTodo = 12,
    LeaveSchool = 13,
    FinishSchool = 14,
}
