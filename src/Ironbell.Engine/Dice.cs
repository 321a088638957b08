namespace Ironbell.Engine;

/// <summary>The running game's seeded random source. Drawing never rolls it, so a seed plays the same with and without a window.</summary>
public static class Dice
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Stage.Current.Random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> to one below <paramref name="limit"/>; an empty range gives its start.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : Stage.Current.Random.Next(min, limit);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A point within distance 1 of the origin.</summary>
    public static Vector3 InBall()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
            {
                return point;
            }
        }
    }
}
