namespace Ironbell.Foundation.Ids;

/// <summary>A student's needs and progress.</summary>
public enum StudentPropertyName
{
    Default = -1,
    Clean = 0,
    Satiety = 1,
    Mood = 2,
    Health = 3,
    Study = 4,
    Training = 5,
}
