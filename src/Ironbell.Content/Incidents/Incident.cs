using Ironbell.Content.Texts;

namespace Ironbell.Content.Incidents;

/// <summary>The story of a special event: its title, what its three dialogs say, and what the last two give or take.</summary>
public sealed record Incident(int Id, Func<Sprite> Banner, Wording Title)
{
    public required Wording Begins { get; init; }

    public required Wording Succeeds { get; init; }

    public required Wording Fails { get; init; }

    public required (SpecialAwardType Type, float Value)[] Prizes { get; init; }

    public (SpecialAwardType Type, float Value) Penalty { get; init; }
}
