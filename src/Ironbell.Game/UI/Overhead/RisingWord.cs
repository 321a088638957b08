using Ironbell.Engine.Tweens;

namespace Ironbell.UI.Overhead;

/// <summary>The way in which a figure floats up, rests and fades, for a third of its time each.</summary>
internal static class RisingWord
{
    public const float Seconds = 1.5f;

    private const float Third = Seconds / 3;

    public static void Pose(Widget word, float age, float height)
    {
        word.Offset = new(0, height * Ease.QuadOut.At(age / Third));
        word.Opacity = Math.Clamp((Seconds - age) / Third, 0, 1);
    }
}
