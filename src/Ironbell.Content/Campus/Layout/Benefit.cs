namespace Ironbell.Content.Campus.Layout;

/// <summary>What a building or room is good for; the values number the icons of the purchase window.</summary>
public enum Benefit
{
    Clean = 0,
    Satiety = 1,
    Mood = 2,
    Health = 3,
    Study = 4,
    Training = 5,
    Money = 6,
    Merit = 7,
}
