using Ironbell.Content.Campus.Items;

namespace Ironbell.Content.Campus.Layout;

/// <summary>One item of a room, measured from the room's south-west corner.</summary>
public sealed record Furnishing(ItemKind Kind, Spot Spot)
{
    /// <summary>The item comes with its room, at level 1.</summary>
    public bool IsIncluded { get; private init; }

    /// <summary>The length of the item's own queue, which runs straight out from its front; 0 for none.</summary>
    public float QueueLength { get; private init; }

    public static Furnishing Put(ItemKind kind, float x, float z, float facing = Spot.South) => new(kind, new(x, z, facing));

    /// <summary>A row from west to east, of which the first <paramref name="included"/> come with the room.</summary>
    public static IEnumerable<Furnishing> Row(ItemKind kind, int count, float x, float z, float step, float facing = Spot.South, int included = 0) =>
        Enumerable.Range(0, count).Select(i => Put(kind, x + i * step, z, facing) with { IsIncluded = i < included });

    /// <summary>A row from north to south, of which the first <paramref name="included"/> come with the room.</summary>
    public static IEnumerable<Furnishing> Column(ItemKind kind, int count, float x, float z, float step, float facing, int included = 0) =>
        Enumerable.Range(0, count).Select(i => Put(kind, x, z - i * step, facing) with { IsIncluded = i < included });

    public Furnishing Included() => this with { IsIncluded = true };

    public Furnishing Queued(float length) => this with { QueueLength = length };
}
