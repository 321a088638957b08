using Ironbell.Content.Texts;

namespace Ironbell.Content.Battle.Tables;

/// <summary>One hero of the roster. The hundreds of its id give its quality.</summary>
public sealed record HeroKind(int Id, Physique Physique)
{
    public int Quality => Id / 100 - 1;

    public required Wording Name { get; init; }
    public required Wording Story { get; init; }
    public required Wording Skill { get; init; }
    public required Wording SkillEffect { get; init; }
}
