/*
 * Adds the town to the shared SceneryMap as models, painted ground, reservations and lamp points.
 * Lay reserves the side streets first, so LayRow finds their ground taken and builds no house
 * there. Rows run southwards, each starting where the last street ended. The road lamps come last,
 * so the lamp test in LayRow does not count them.
 */
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Models;
using Ironbell.Content.Models.Scenery;

namespace Ironbell.Content.Campus.Dressing;

/// <summary>The little town across the road: rows of houses in their gardens, each row on the north side of a street.</summary>
internal static class Town
{
    private const int Rows = 2;
    private const float PlotWidth = 26;
    private const float PlotDepth = 34;
    private const float StreetWidth = 11;
    private const float LampSpacing = 52;

    public static void Lay(SceneryMap map)
    {
        var (west, east) = (Grounds.Fence.West - 22, Grounds.Fence.East + 66);
        var north = Paving.FarPavement.South;
        foreach (var x in (float[])[west - StreetWidth, 4 * PlotWidth + 7, east])
        {
            // Two rows of 34 + 11 carry each side street 90 south, and the 0.6 laps it over the
            // road's edge.
            var side = new Area(x, north - Rows * (PlotDepth + StreetWidth), x + StreetWidth, Paving.Road.South + 0.6f);
            map.Paint(side, Paving.PaintLevel + 0.01f, Palette.Road);
            map.Reserve(side);
        }

        for (var row = 0; row < Rows; row++)
        {
            var street = new Area(west, north - PlotDepth - StreetWidth, east, north - PlotDepth);
            LayRow(map, street, row);
            north = street.South;
        }

        LightRoad(map);
    }

    private static void LayRow(SceneryMap map, Area street, int row)
    {
        Paving.LayStreet(map, street);
        Paving.LayPavement(map, street with { South = street.North, North = street.North + 3 });
        for (var x = street.West + PlotWidth / 2; x < street.East; x += PlotWidth)
        {
            // Multiplying by Rows keeps the rows' seeds apart: x = 100 gives 200 in row 0 and 201
            // in row 1.
            var seed = (int)x * Rows + row;
            var home = new Spot(x, street.North + 16);
            if (!map.TryStand(Houses.Any(seed), home, 18, 15))
            {
                continue;
            }

            Paving.LayPath(map, new(x - 1.5f, street.North + 3, x + 1.5f, home.Z - 5));
            map.TryStand(Plants.Hedge(8), new(x - 7, street.North + 4.5f), 8, 1.5f);
            map.TryStand(Noise.At(seed, 5) < 0.5f ? Plants.FlowerBed(7, seed) : Plants.Hedge(8), new(x + 7, street.North + 5), 8, 2.6f);
            // Must follow the hedges, since TryStand refuses reserved ground. Keeps later scenery
            // out of the front garden.
            map.Reserve(new(x - PlotWidth / 2, street.North, x + PlotWidth / 2, home.Z));
            // A new lamp is 13 across and 15 back from the next house, about 20 and so within 26,
            // which denies that plot a lamp.
            if (seed % 8 < 2 && map.Lamps.TrueForAll(lamp => Vector3.Distance(lamp, home.Position) > PlotWidth))
            {
                var corner = new Vector3(x + PlotWidth / 2, 0, street.North + 1);
                map.Add(StreetFurniture.Lamp(), corner);
                map.Lamps.Add(corner);
            }
        }
    }

    private static void LightRoad(SceneryMap map)
    {
        var lamp = StreetFurniture.RoadLamp();
        for (var x = Paving.Road.West; x < Paving.Road.East; x += LampSpacing)
        {
            var spot = new Spot(x, Paving.Road.South - 1.2f, Spot.North);
            map.Add(lamp, spot.Position, spot.Yaw);
            // Records a point offset by 5 from the post, not its foot.
            map.Lamps.Add(spot.Locate(new(0, 0, 5)));
        }
    }
}
