namespace Ironbell.Content.Clips;

/// <summary>One thing that a person can be seen doing: a stance for every moment of a clip.</summary>
public sealed record Motion(string Name, float Seconds, bool Loops, Func<Beat, Stance> StanceAt)
{
    /// <summary>A call that the clip makes at one of its moments, such as the release of a ball.</summary>
    public (float At, string Name)? Cue { get; init; }

    public static Motion Loop(string name, float seconds, Func<Beat, Stance> stanceAt) => new(name, seconds, Loops: true, stanceAt);

    /// <summary>A motion that ends. Roles play these at triple speed, so a job of two seconds lasts six here.</summary>
    public static Motion Once(string name, float seconds, Func<Beat, Stance> stanceAt) => new(name, seconds, Loops: false, stanceAt);
}
