using Ironbell.Content.Campus.Dressing;
using Ironbell.Content.Campus.Layout;

namespace Ironbell.Tools.Checks.Campus;

/// <summary>Nothing solid of the scenery stands on a path, a doorstep, a driveway or a room's floor.</summary>
public sealed class SceneryRule : IContentRule
{
    public IEnumerable<string> Problems() =>
        from way in Grounds.Paths.Concat(Grounds.Doorsteps).Concat(Grounds.Driveways).Concat(CampusPlan.Rooms.Select(room => room.Area))
        from solid in Surroundings.Solids
        where solid.Overlaps(way.Grown(-0.1f))
        select $"Scenery at {solid.Centre} stands on the way or floor around {way.Centre}.";
}
