using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Models;

namespace Ironbell.Content.Campus.Dressing;

/// <summary>Places that look random but are evenly spread and always the same.</summary>
internal static class Scatter
{
    /// <summary>One place in each square of a grid, with a number from 0 to 1 to choose by.</summary>
    public static IEnumerable<(Vector3 Place, float Luck)> Over(Area area, float spacing, int layer) =>
        from part in SceneryMap.Tiles(area, spacing)
        let jitter = new Vector3(Noise.At(part.Column, part.Row, layer) - 0.5f, 0, Noise.At(part.Column, part.Row, layer + 1) - 0.5f)
        select (part.Tile.Centre + 0.8f * spacing * jitter, Noise.At(part.Column, part.Row, layer + 2));
}
