namespace Ironbell.Content.Clips;

/// <summary>A moment of a clip, from 0 at its start to 1 at its end, and the rhythms that a motion takes from it.</summary>
public readonly record struct Beat(float Time)
{
    /// <summary>Swings between -1 and 1 so many times in the clip, starting at 0.</summary>
    public float Sin(int times = 1) => MathF.Sin(Time * times * MathF.Tau);

    /// <summary>Swings between -1 and 1 so many times in the clip, starting at 1.</summary>
    public float Cos(int times = 1) => MathF.Cos(Time * times * MathF.Tau);

    /// <summary>Rises from 0 to 1 and falls again so many times in the clip.</summary>
    public float Pulse(int times = 1) => (1 - Cos(times)) / 2;

    /// <summary>Like <see cref="Pulse"/>, but bouncing off 0 as a ball does.</summary>
    public float Hop(int times = 1) => MathF.Abs(MathF.Sin(Time * times * MathF.PI));

    /// <summary>Eases from 0 to 1 between two moments.</summary>
    public float Rise(float from, float to)
    {
        var share = Math.Clamp((Time - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Is 1 between two moments and 0 outside them, easing in and out within the span.</summary>
    public float During(float from, float to, float ease = 0.1f) => Rise(from, from + ease) - Rise(to - ease, to);

    /// <summary>Eases through stances, each reached at its moment, and back to the first at the clip's end.</summary>
    public Stance Through(Stance first, params ReadOnlySpan<(float At, Stance Stance)> keys)
    {
        var (from, stance) = (0f, first);
        foreach (var key in keys)
        {
            if (Time <= key.At)
            {
                return stance.Towards(key.Stance, Rise(from, key.At));
            }

            (from, stance) = key;
        }

        return stance.Towards(first, Rise(from, 1));
    }
}
