namespace Ironbell.Content.Models.People;

/// <summary>How a person wears their hair.</summary>
public enum HairStyle
{
    Short,
    Quiff,
    Bob,
    Ponytail,
    Pigtails,
    Bun,
    Long,
    Bald,
}
