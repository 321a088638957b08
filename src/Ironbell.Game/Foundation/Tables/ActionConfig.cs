namespace Ironbell.Foundation.Tables;

/// <summary>One animated action of a role.</summary>
public sealed record ActionConfig
{
    public int id { get; init; }
    public string aniName { get; init; } = "";

    /// <summary>The action lasts, instead of ending with one play of its animation.</summary>
    public bool aniLoop { get; init; }

    /// <summary>A name from the sound list; any other text means silence.</summary>
    public string sound { get; init; } = "";

    /// <summary>0 plays once at the start, 1 loops while the action lasts, 2 is only prepared, 3 plays at the end.</summary>
    public int soundPos { get; init; }

    public string effect { get; init; } = "";
    public int effectPos { get; init; }
}
