namespace Ironbell.Engine.Animation;

/// <summary>The states of an animator and the values that switch between them. It never changes, so animators share it.</summary>
public sealed record ClipSet
{
    /// <summary>The state of a thing that is not at work.</summary>
    public const string RestState = "New State";

    private readonly Dictionary<string, Clip> _byName;

    /// <param name="clips">The first is the state in which an animator starts.</param>
    public ClipSet(params IReadOnlyList<Clip> clips)
    {
        All = clips;
        _byName = clips.ToDictionary(clip => clip.Name);
    }

    public IReadOnlyList<Clip> All { get; }

    /// <summary>The seconds over which one state's pose gives way to the next.</summary>
    public float Fade { get; init; } = 0.15f;

    private (string Parameter, int Value, string State)[] Switches { get; init; } = [];

    /// <summary>Plays one clip while a flag is set and another, or none, while it is clear.</summary>
    public static ClipSet Switched(string flag, Clip active, Clip? rest = null)
    {
        var still = Clip.Still(RestState, loops: false);

        // A one-shot such as a closing door must not play before the flag has ever been set.
        ClipSet clips = rest switch
        {
            null => new(still, active),
            { Name: RestState } => new(rest, active),
            { Loops: true } => new(rest, active, still),
            _ => new(still, active, rest),
        };
        return clips.When(flag, 1, active.Name).When(flag, 0, (rest ?? still).Name);
    }

    /// <summary>Enters a state whenever a parameter changes to a value; a flag is 1 or 0.</summary>
    public ClipSet When(string parameter, int value, string state) => this with { Switches = [.. Switches, (parameter, value, state)] };

    public Clip? Find(string name) => _byName.GetValueOrDefault(name);

    internal string? StateFor(string parameter, int value)
    {
        foreach (var rule in Switches)
        {
            if (rule.Value == value && rule.Parameter == parameter)
            {
                return rule.State;
            }
        }

        return null;
    }
}
