using Ironbell.Content.Campus.Layout;

namespace Ironbell.Content.Campus.Rooms;

/// <summary>What all training grounds share: a gate in the middle of the south side, and a queue along it.</summary>
internal static class Yard
{
    public static RoomPlan Of(RoomID id, RoomType service, float width, float depth, float tier, IReadOnlyList<Furnishing> items) =>
        new(id, service, width, depth)
        {
            Doors = [width / 2],
            Tier = tier,
            Benefits = [Benefit.Merit, Benefit.Health],
            Queue = [new(width - 2.4f, 10.4f), new(width - 2.4f, 2.4f), new(2.4f, 2.4f)],
            Items = items,
        };
}
