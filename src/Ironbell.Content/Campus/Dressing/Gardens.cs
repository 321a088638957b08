/*
 * Furnishes the ground inside and around the fence in passes from lamps and large features down to
 * shrubs. Each pass asks the map for room and leaves out what does not fit, so the order of calls
 * in Lay is also the order of priority. Verges supplies the spots beside paths for lamps, seats,
 * hedges and borders, while trees and shrubs come from Scatter. Buildings, paths and other fixed
 * works must already be on the map, or these passes would fill their ground.
 */
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Models;
using Ironbell.Content.Models.Scenery;

namespace Ironbell.Content.Campus.Dressing;

/// <summary>Fills the lawns of the school and its neighbourhood, large things first, with whatever fits where the buildings and paths leave room.</summary>
internal static class Gardens
{
    private const float LampSpacing = 24;
    /// <summary>
    /// Length of path given to one verge item; models are made shorter than this to leave gaps
    /// between them.
    /// </summary>
    private const float Bay = 8;
    private const float FurthestShift = 30;

    /// <summary>From a tree's foot to the ground that its crown hides from the camera.</summary>
    private static readonly Vector3 Hidden = new(-4, 0, 4);

    public static void Lay(SceneryMap map)
    {
        LayLamps(map);
        LayFeatures(map);
        LayVerges(map);
        PlantTrees(map);
        PlantShrubs(map);
    }

    /// <summary>Spots along both edges of every path, each facing the path.</summary>
    private static IEnumerable<Spot> Verges(float setBack) => Grounds.Paths.SelectMany(path => path.Size.X > path.Size.Y
        ? Steps(path.West, path.East).SelectMany(x => (Spot[])[new(x, path.South - setBack, Spot.North), new(x, path.North + setBack)])
        : Steps(path.South, path.North)
            .SelectMany(z => (Spot[])[new(path.West - setBack, z, Spot.East), new(path.East + setBack, z, Spot.West)]));

    /// <summary>
    /// Gives the middle of each whole bay and drops the remainder: from 0 to 30 it yields 4, 12 and
    /// 20. A path shorter than one bay gets nothing.
    /// </summary>
    private static IEnumerable<float> Steps(float from, float to) =>
        Enumerable.Range(0, (int)((to - from) / Bay)).Select(i => from + Bay * (i + 0.5f));

    /// <summary>
    /// Lamps are moved half a bay along the path, so they stand between the spots that LayVerges
    /// uses. The limit of 21 rejects a lamp two bays (16) from the last and accepts one three bays
    /// (24) away. Lights already on the map count too, so these lamps also keep clear of the gate
    /// and the parade ground if those were laid first.
    /// </summary>
    private static void LayLamps(SceneryMap map)
    {
        var lamp = StreetFurniture.Lamp();

        // Lamps south and east of a path come first: they stand in front of the path, not of a room.
        var spots = Verges(0.9f)
            .Select(spot => spot.Yaw is Spot.North or Spot.South ? spot with { X = spot.X + Bay / 2 } : spot with { Z = spot.Z + Bay / 2 })
            .OrderBy(spot => spot.Yaw is Spot.North or Spot.West ? 0 : 1);
        foreach (var spot in spots)
        {
            if (map.Lamps.TrueForAll(other => Vector3.Distance(other, spot.Position) > LampSpacing - 3) && map.TryStand(lamp, spot, 0.8f, 0.8f))
            {
                // The list holds the point that is lit, 2 in front of the post towards the path,
                // not the post itself.
                map.Lamps.Add(spot.Locate(new(0, 0, 2)));
            }
        }
    }

    /// <summary>Gives each feature the free lawn nearest to the place where it is wanted.</summary>
    private static void LayFeatures(SceneryMap map)
    {
        (Model Model, Vector2 Size, Vector2 Wanted)[] features =
        [
            (Parkland.BallCourt(), new(34, 21), new(-26, -176)),
            (Parkland.Pond(), new(28, 19), new(52, -176)),
            (Parkland.Pond(), new(28, 19), new(-206, 30)),
            (Parkland.Allotment(), new(20, 13), new(234, -40)),
            (Parkland.Allotment(), new(20, 13), new(234, -22)),
            (StreetFurniture.Belfry(), new(6, 6), new(-14, -122)),
            (StreetFurniture.Fountain(), new(9, 9), new(70, -122)),
            (StreetFurniture.Fountain(), new(9, 9), new(18, 100)),
            (Parkland.Statue(), new(5, 5), new(-68, -56)),
            (Parkland.WaterTower(), new(8, 8), new(-178, -40)),
            .. Enumerable.Range(0, 6).Select(i => (StreetFurniture.PicnicTable(), new Vector2(7), new Vector2(100 + 18 * i, i % 2 * 90 - 40))),
        ];
        // Earlier entries get first choice, since each search runs after the features before it
        // have been placed.
        foreach (var (model, size, wanted) in features)
        {
            var centre = new Vector3(wanted.X, 0, wanted.Y);
            // Searches a square reaching 30 each way from the wanted place, in steps of 2. The
            // query is lazy, so it tests places from the nearest outwards and stops at the first
            // free one. If there is none, the feature is left out.
            var free = SceneryMap.Tiles(Area.Around(centre, new(FurthestShift * 2)), 2)
                .Select(part => part.Tile.Centre)
                .OrderBy(place => Vector3.DistanceSquared(place, centre))
                .Where(place => map.IsFree(Area.Around(place, size).Grown(0.5f)));
            foreach (var place in free.Take(1))
            {
                map.TryStand(model, new(place.X, place.Z), size.X, size.Y);
            }
        }
    }

    private static void LayVerges(SceneryMap map)
    {
        var (hedge, seat) = (Plants.Hedge(Bay - 1.2f), StreetFurniture.Bench().Add(StreetFurniture.Bin(), new(3.1f, 0, 0)));
        foreach (var (i, spot) in Verges(2.2f).Index().Where(verge => Noise.At(verge.Index) < 0.8f))
        {
            // This is the same number that passed the filter above, so it lies below 0.8. Of all
            // spots, about 14 in 100 try a seat, 22 a flower bed and 44 a hedge, and the rest stay
            // empty.
            var (model, depth) = Noise.At(i) switch
            {
                < 0.14f => (seat, 2),
                < 0.36f => (Plants.FlowerBed(Bay - 1.4f, i), 2.6f),
                _ => (hedge, 1.5f),
            };
            map.TryStand(model, spot, Bay - 1.2f, depth);
        }

        // The narrow strips between path and wall take a low border.
        foreach (var (i, spot) in Verges(1).Index().Where(verge => Noise.At(verge.Index, 1) < 0.6f))
        {
            // Verge indices alternate between the two edges of a path, so dividing by 6 gives the
            // same kind of border to three bays on both sides.
            map.TryStand(Plants.Border(Bay - 2.5f, i / 6), spot, Bay - 2.5f, 0.9f);
        }
    }

    private static void PlantTrees(SceneryMap map)
    {
        Model[] trees = [Plants.Oak(), Plants.Oak(0.6f), Plants.Fir(), Plants.Cherry(), Plants.Oak(1), Plants.Poplar(),
            Plants.Fir(0.4f), Plants.Maple()];
        // Places that must stay visible: a tree is refused if the ground hidden by its crown
        // overlaps one of them.
        var inView = CampusPlan.Rooms.Select(room => room.Area).Concat(Grounds.Landmarks).Append(Grounds.ParadeGround).ToList();
        foreach (var (place, luck) in Scatter.Over(Grounds.Fence, spacing: 4, layer: 10))
        {
            var hides = Area.Around(place + Hidden, new(4));
            if (luck < 0.4f && map.IsFree(Area.Around(place, new(4.2f))) && !inView.Exists(hides.Overlaps))
            {
                // Luck is below 0.4 here, so the scale stays under 1.04. Luck 0.25 gives tree 250
                // % 8 = 2, a fir, at scale 0.95.
                map.Add(trees[(int)(luck * 1000) % trees.Length], place, yaw: 3600 * luck, scale: 0.8f + 0.6f * luck);
                map.Occupy(Area.Around(place, new(2)));
                // Reserves more than the tree occupies, to space the trees: with the free square
                // of 4.2 that the next one needs, their centres end up at least 5.6 apart along x
                // or z.
                map.Reserve(Area.Around(place, new(7)));
            }
        }
    }

    private static void PlantShrubs(SceneryMap map)
    {
        foreach (var (place, luck) in Scatter.Over(Grounds.Fence, spacing: 3.4f, layer: 20))
        {
            var seed = (int)(luck * 1000);
            var footprint = Area.Around(place, new(2.8f));
            if (luck < 0.55f && map.IsFree(footprint))
            {
                // The ranges are shares of all places: 3 in 100 for rocks, 11 for bushes, 12 for
                // flowering bushes, and 29 for meadow. For a bush, luck * 7 runs from 0.21 to
                // 0.98.
                var shrub = luck switch
                {
                    < 0.03f => Plants.Rock(seed),
                    < 0.14f => Plants.Bush(luck * 7),
                    < 0.26f => Plants.FloweringBush(seed),
                    _ => null,
                };
                map.Add(shrub ?? Plants.Meadow(seed), place, yaw: 3600 * luck, scale: 0.85f);
                // Meadow plants do not occupy their ground; the others take a square of 2.2.
                if (shrub is not null)
                {
                    map.Occupy(footprint.Grown(-0.3f));
                }
            }
        }
    }
}
