using Ironbell.Content.Texts;
using Ironbell.Foundation.Ids;

namespace Ironbell.Content.Campus.Items;

/// <summary>
/// One kind of furniture or equipment: its footprint (centred on the origin, front towards +z), who uses it where, and what it does for them.
/// </summary>
public sealed record ItemKind(ItemID Id, int Levels, float Width, float Depth)
{
    public required Wording Name { get; init; }

    public required Wording Description { get; init; }

    /// <summary>Builds the model of a level.</summary>
    public required Func<int, Node> Model { get; init; }

    /// <summary>The level models are named this, followed by the level.</summary>
    public string FileName => $"{Id}_";

    public string Icon => Id.ToString();

    /// <summary>A served item lists as many staff points as user points; they pair up in order.</summary>
    public IReadOnlyList<UsePoint> Points { get; init; } = [];

    /// <summary>How long one use takes at level 1.</summary>
    public float Seconds { get; init; }

    /// <summary>What a use gives at level 1, or what the item adds to a use of those it helps.</summary>
    public IReadOnlyList<Gain> Gives { get; init; } = [];

    /// <summary>The kinds in the same room whose uses this item improves.</summary>
    public IReadOnlyList<ItemID> Helps { get; init; } = [];

    /// <summary>The seconds that each level takes off the uses it helps.</summary>
    public float Saves { get; init; }

    /// <summary>The time saved comes off the dormitory keeper's sweeping.</summary>
    public bool SpeedsSweeping { get; init; }

    public bool SeatsStaff { get; init; }

    /// <summary>The user is inside, out of sight.</summary>
    public bool HidesUser { get; init; }

    /// <summary>The user rides the model's node "followTrans1", which a looping clip moves while the item works.</summary>
    public bool CarriesUser { get; init; }

    /// <summary>The width and depth of what people walk round, where that is less than the footprint.</summary>
    public Vector2 Bulk
    {
        get => field == default ? new(Width, Depth) : field;
        init;
    }

    public string ModelPath(int level) => $"Prefabs/Items/{(int)Id}/{FileName}{level}";
}
