/*
 * Paints the ground as flat layers whose heights, not the order of painting, decide what shows:
 * lawn lowest, then kerbs, paths and paint. A layer may therefore run on beneath a higher one
 * without being cut to shape. Paths, streets and pavements also reserve their area on the map, so
 * Lay must run before anything that looks for free ground. LayPath, LayStreet and LayPavement are
 * open to other dressing code, and Lay uses them for the school's own paths and road.
 */
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Models;

namespace Ironbell.Content.Campus.Dressing;

/// <summary>The flat ground: lawn, paths and road, in thin layers just below the rooms' floors.</summary>
internal static class Paving
{
    /// <summary>
    /// These levels must keep their order and stay apart. Other code adds offsets of 0.007 to 0.015
    /// to fit details between them, such as flagstones at -0.055, between path and paint.
    /// </summary>
    public const float LawnLevel = -0.14f;
    public const float KerbLevel = -0.1f;
    public const float PathLevel = -0.07f;
    public const float PaintLevel = -0.04f;

    private const float KerbWidth = 0.55f;
    private const float LawnTile = 8;
    private const float Flagstone = 2;

    private static readonly Rgba Kerb = Rgba.Hex(0xCDBF9F);
    private static readonly Rgba Pavement = Rgba.Hex(0xD9D8D0);

    public static Area Road { get; } = Grounds.Road with { West = Surroundings.World.West, East = Surroundings.World.East };

    public static Area FarPavement { get; } = Road with { South = Road.South - 6, North = Road.South };

    public static void Lay(SceneryMap map)
    {
        LayLawn(map);
        foreach (var path in Grounds.Paths.Concat(Grounds.Doorsteps))
        {
            LayPath(map, path);
        }

        LayRoad(map);
    }

    /// <summary>Paves a kerbed path. Where two overlap, the paving of each covers the kerb of the other.</summary>
    public static void LayPath(SceneryMap map, Area path)
    {
        var outer = path.Grown(KerbWidth);
        // Four strips just outside the path, overlapping at the corners. They are painted but not
        // reserved.
        Area[] kerbs = [outer with { East = path.West }, outer with { West = path.East }, outer with { North = path.South },
            outer with { South = path.North }];
        Array.ForEach(kerbs, kerb => map.Paint(kerb, KerbLevel, Kerb));
        map.Paint(path, PathLevel, Palette.Path);
        map.Reserve(path);
        foreach (var (tile, column, row) in SceneryMap.Tiles(path, Flagstone).Where(stone => Noise.At(stone.Column, stone.Row) < 0.13f))
        {
            map.Paint(tile.Grown(-0.15f), PaintLevel - 0.015f,
                Noise.At(column, row, 1) < 0.5f ? Palette.Path.Darker(0.045f) : Palette.Path.Lighter(0.25f));
        }
    }

    /// <summary>Lays tarmac with a broken line down its middle, from west to east.</summary>
    public static void LayStreet(SceneryMap map, Area street)
    {
        const float DashPeriod = 10;
        map.Paint(street, PathLevel, Palette.Road);
        map.Reserve(street);
        foreach (var (dash, _, _) in SceneryMap.Tiles(Area.Around(street.Centre, new(street.Size.X, 0.5f)), DashPeriod))
        {
            // Only the west half of each piece is painted, which gives dashes of 5 with gaps of 5.
            map.Paint(dash with { East = dash.Centre.X }, PaintLevel, Palette.Linen);
        }
    }

    public static void LayPavement(SceneryMap map, Area pavement)
    {
        map.Reserve(pavement);
        foreach (var (slab, column, _) in SceneryMap.Tiles(pavement, 6))
        {
            // The bit test alternates two shades and also works for negative columns, where a
            // remainder could be -1.
            map.Paint(slab, KerbLevel + 0.01f, Pavement.Darker(0.03f * (column & 1)));
        }
    }

    private static void LayLawn(SceneryMap map)
    {
        var covered = CampusPlan.Rooms.Select(room => room.Area).Append(Grounds.ParadeGround).Append(Road).ToList();
        foreach (var (tile, column, row) in Coast.Land.SelectMany(land => SceneryMap.Tiles(land, LawnTile)))
        {
            // The union equals the area only if the tile lies wholly inside it. A tile that is
            // partly covered is still painted, and the higher floor hides the overlap.
            if (!covered.Exists(area => area.Union(tile) == area))
            {
                var lush = Noise.Smooth(new Vector2(column, row) / 7);
                // Addition binds tighter than the bit test, so this is (column + row) & 1, a faint
                // chequer over the smooth patches.
                map.Paint(tile, LawnLevel, Palette.Grass.Mix(Palette.Leaf, 0.22f * lush + 0.07f * (column + row & 1)));
            }
        }
    }

    private static void LayRoad(SceneryMap map)
    {
        LayStreet(map, Road);
        LayPavement(map, FarPavement);
        LayPavement(map, Road with { South = Road.North, North = Grounds.Fence.South });
        map.Paint(Road with { South = Road.North - 0.6f }, PaintLevel, Palette.Concrete);
        map.Paint(Road with { North = Road.South + 0.6f }, PaintLevel, Palette.Concrete);
        foreach (var driveway in Grounds.Driveways)
        {
            // Reaches 0.6 further south and lies 0.01 higher than the road's edge line, so that it
            // covers the line where the driveway joins the road.
            map.Paint(driveway with { South = driveway.South - 0.6f }, PaintLevel + 0.01f, Palette.Road.Lighter(0.08f));
            map.Reserve(driveway.Grown(1.5f));
        }

        var paint = new Vector3(0, PaintLevel + 0.015f, 0);
        // The road-coloured patch lies above the dashes of the middle line and hides them, and the
        // white bars lie above the patch.
        var crossing = new Model()
            .Patch(new Vector2(13, 1), paint with { Y = PaintLevel + 0.007f }, Palette.Road)
            .Row(8, new(0, 0, 2.3f), paint, (bar, _) => bar.Patch(new Vector2(9, 1.2f), default, Palette.White));
        map.Add(crossing, Road.Centre with { X = Grounds.GateX - Grounds.GateWidth });
        map.Add(new Model().Border(new(30, 8), 0.4f, paint, Palette.Gold), Grounds.BusStop.Position);
    }
}
