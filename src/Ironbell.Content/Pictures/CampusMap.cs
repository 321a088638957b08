/*
 * A map of any part of the campus is painted straight from the layout data, so it follows changes
 * to the plan by itself. The painting goes from the ground up, and later fills cover earlier ones.
 * World coordinates have north as growing, while the drawing grows downwards, so the fill helper
 * negates north and the sprite's origin is shifted to the area's north-west corner.
 */
using Ironbell.Content.Campus.Dressing;
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Models;
using Ironbell.Content.Models.Architecture;

namespace Ironbell.Content.Pictures;

/// <summary>The campus seen from above with north up, drawn from the same plan as the scene.</summary>
public static class CampusMap
{
    private const float BeachWidth = 8;
    private const float WallWidth = 1.2f;

    /// <summary>The school with its road and a strip of sea.</summary>
    public static Area School { get; } = Grounds.Fence.Grown(28) with { South = Grounds.Road.South - 6, North = Grounds.ShoreZ + 24 };

    /// <summary>A sprite of a part of the ground, one unit to the unit.</summary>
    public static Sprite Of(Area area) => Drawing.Sprite(area.Size.X, area.Size.Y, d => d.At(-area.West, area.North, map =>
    {
        // The order matters: ways must cover the grass, and rooms must cover whatever paths run up
        // to them.
        Land(map, area);
        Ways(map);
        Greenery(map);
        Buildings(map);
    }));

    /// <summary>
    /// Each fill leaves only a rim of the one before: the fence area grown by 1.2 becomes the wall,
    /// and sand stays visible for 8 units before the water begins.
    /// </summary>
    private static void Land(Drawing map, Area area) => map
        .Fill(area, Palette.Grass.Darker(0.1f))
        .Fill(Grounds.Fence.Grown(WallWidth), Palette.Brick)
        .Fill(Grounds.Fence, Palette.Grass)
        .Fill(area with { South = Grounds.ShoreZ }, Palette.Sand)
        .Fill(area with { South = Grounds.ShoreZ + BeachWidth }, Palette.Water);

    private static void Ways(Drawing map)
    {
        var road = Grounds.Road;
        map.Fill(Grounds.Pavement, Palette.Concrete).Fill(road, Palette.Road);
        // Centre dashes are 7 long and start every 14, so gaps are as long as dashes.
        for (var x = road.West; x < road.East; x += 14)
        {
            map.Fill(Area.Around(road.Centre with { X = x }, new(7, 0.8f)), Palette.Linen);
        }

        map.FillAll(Grounds.Paths.Concat(Grounds.Doorsteps), Palette.Path).FillAll(Grounds.Driveways, Palette.Road);
        // Shrinking the second fill by 1 leaves a pale border.
        map.Fill(Grounds.ParadeGround, Palette.Linen).Fill(Grounds.ParadeGround.Grown(-1), Palette.Brick.Lighter(0.15f));
    }

    private static void Greenery(Drawing map) => map
        .FillAll(Surroundings.Solids.Where(IsQuay), Palette.Concrete)
        .FillAll(Surroundings.Solids.Where(solid => !IsQuay(solid)).Select(solid => solid.Grown(0.8f)), Palette.Leaf, radius: 3);

    /// <summary>
    /// A solid is taken for a quay when it reaches the shore line and is wider than it is deep; the
    /// rest are painted as greenery.
    /// </summary>
    private static bool IsQuay(Area solid) => solid.North >= Grounds.ShoreZ && solid.Size.X > solid.Size.Y;

    private static void Buildings(Drawing map)
    {
        map.FillAll(Grounds.Landmarks, Palette.Olive.Darker(), radius: 1.5f);
        foreach (var room in CampusPlan.Rooms)
        {
            var trim = RoomStyles.Of(room.Plan.Id).Trim;
            // Growing and shrinking by half a wall centres the wall on the room's edge, so
            // adjoining rooms share one wall instead of showing two.
            map.Fill(room.Area.Grown(WallWidth / 2), trim, radius: 1).Fill(room.Area.Grown(-WallWidth / 2), trim.Lighter(0.72f));
            map.FillAll(room.Plan.Items.Select(item => room.Locate(item.Spot).Cover(item.Kind.Width, item.Kind.Depth)), trim.Lighter(0.3f), radius: 0.6f);
        }
    }

    /// <summary>
    /// With a west edge of -50 and a north edge of 40, a map's corner is drawn at (-50, -40), which
    /// the shift of (50, 40) brings to (0, 0).
    /// </summary>
    private static Drawing Fill(this Drawing map, Area area, Rgba colour, float radius = 0) =>
        map.Block(area.West, -area.North, area.Size.X, area.Size.Y, colour, radius);

    private static Drawing FillAll(this Drawing map, IEnumerable<Area> areas, Rgba colour, float radius = 0) =>
        areas.Aggregate(map, (drawing, area) => drawing.Fill(area, colour, radius));
}
