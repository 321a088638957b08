using Ironbell.Engine.Animation;

namespace Ironbell.Content.Clips;

/// <summary>One thing that a person can be seen doing: a stance for every moment of a clip.</summary>
public sealed record Motion(string Name, float Seconds, bool Loops, Func<Beat, Stance> StanceAt)
{
    private const float FramesPerSecond = 24;

    public static Motion Loop(string name, float seconds, Func<Beat, Stance> stanceAt) => new(name, seconds, Loops: true, stanceAt);

    /// <summary>A motion that ends. Roles play these at triple speed, so a job of two seconds lasts six here.</summary>
    public static Motion Once(string name, float seconds, Func<Beat, Stance> stanceAt) => new(name, seconds, Loops: false, stanceAt);

    /// <summary>The motion as a clip. Its joints are solved once, when it is first seen; a crowd only blends those frames.</summary>
    public Clip ToClip()
    {
        var steps = (int)(Math.Max(Seconds, 1) * FramesPerSecond);
        var frames = new Lazy<Posing[]>(() => [.. Enumerable.Range(0, steps + 1).Select(i => new Posing(StanceAt(new Beat((float)i / steps))))]);
        return new Clip(Name, Seconds, Loops, pose =>
        {
            var index = Math.Min((int)(pose.T * steps), steps - 1);
            frames.Value[index].Apply(pose, frames.Value[index + 1], pose.T * steps - index);
        });
    }
}
