namespace Ironbell.Engine.Animation;

/// <summary>A named movement: a function that poses bones for any moment of its length.</summary>
public sealed record Clip(string Name, float Seconds, bool Loops, Action<Pose> Shape)
{
    /// <summary>The state that follows when a one-shot ends; without one, its last pose is held.</summary>
    public string? Next { get; private init; }

    internal (float At, string Name)[] Events { get; private init; } = [];

    public static Clip Loop(string name, float seconds, Action<Pose> shape) => new(name, seconds, true, shape);

    public static Clip Once(string name, float seconds, Action<Pose> shape) => new(name, seconds, false, shape);

    /// <summary>A state in which every bone rests.</summary>
    public static Clip Still(string name, bool loops = true) => new(name, 1, loops, static _ => { });

    public Clip Then(string next) => this with { Next = next };

    /// <summary>Raises <see cref="Animator.Signalled"/> each time the clip passes a share of its length, above 0 and up to 1.</summary>
    public Clip Event(float at, string name) => this with { Events = [.. Events, (at, name)] };
}
