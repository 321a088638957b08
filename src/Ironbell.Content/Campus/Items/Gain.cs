/*
 * Pairs a student property with an amount, and offers a factory for each property used by the
 * items, which they import with using static so that a Gives list reads as [Satiety(12), Mood(2)].
 */
using Ironbell.Foundation.Ids;

namespace Ironbell.Content.Campus.Items;

/// <summary>An amount added to one of a student's properties.</summary>
public readonly record struct Gain(StudentPropertyName Property, float Amount)
{
    public static Gain Clean(float amount) => new(StudentPropertyName.Clean, amount);

    public static Gain Satiety(float amount) => new(StudentPropertyName.Satiety, amount);

    public static Gain Mood(float amount) => new(StudentPropertyName.Mood, amount);

    public static Gain Health(float amount) => new(StudentPropertyName.Health, amount);

    public static Gain Study(float amount) => new(StudentPropertyName.Study, amount);
}
