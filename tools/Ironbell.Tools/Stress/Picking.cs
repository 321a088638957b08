/*
 * Extends Random with the draws that the stress tools share.
 */
namespace Ironbell.Tools.Stress;

/// <summary>Draws from dice of a tool's own, which leave the game's dice alone.</summary>
internal static class Picking
{
    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices, Func<T, double> weight)
    {
        // With weights 58 and 12, a roll of 60 leaves 2 after the first and drops below zero at
        // the second, which is chosen. The last choice covers rounding.
        var roll = dice.NextDouble() * choices.Sum(weight);
        return choices.FirstOrDefault(choice => (roll -= weight(choice)) < 0, choices[^1]);
    }

    public static bool OneIn(this Random dice, int times) => dice.Next(times) == 0;

    public static Vector2 PointIn(this Random dice, Vector2 size) => size * new Vector2(dice.NextSingle(), dice.NextSingle());
}
