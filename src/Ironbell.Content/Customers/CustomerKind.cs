using Ironbell.Content.Models.People;
using Ironbell.Content.Texts;

namespace Ironbell.Content.Customers;

/// <summary>One kind of paying visitor: how they look, what they pay and what brings them to the school.</summary>
/// <param name="Weight">How often they come, against the other unlocked kinds.</param>
public sealed record CustomerKind(int Id, Outfit Outfit, int Weight)
{
    public required Wording Name { get; init; }

    public required Wording Description { get; init; }

    /// <summary>What they multiply the price by, and the diamonds that they pay if they pay any.</summary>
    public float Pays { get; init; } = 1;

    /// <summary>The only building where they pay more; without one, they do so everywhere.</summary>
    public BuildingID? Favourite { get; init; }

    public bool PaysDiamonds { get; init; }

    public (CustomerUnlockType Type, int Value) Unlock { get; init; } = (CustomerUnlockType.DefaultUnlock, 0);

    public string TemplateName => $"NPC_SJSJ_{Id}";
}
