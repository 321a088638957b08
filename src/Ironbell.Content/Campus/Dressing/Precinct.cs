/*
 * Places the works whose position is fixed by Grounds and CampusPlan, and claims their ground on
 * the map. Lay first reserves the rooms, landmarks and kennel, then adds fence, gate and parade
 * ground, and finally a light and a short path before each barracks and command post. Several
 * lights go into map.Lamps without a lamp model. Gardens reads that list to space its own lamps,
 * which works only for lights added before it runs.
 */
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Models;
using Ironbell.Content.Models.Architecture;
using Ironbell.Content.Models.Scenery;

namespace Ironbell.Content.Campus.Dressing;

/// <summary>The school's fixed works: fence, gate, bus stop and parade ground.</summary>
internal static class Precinct
{
    public static Vector3 FlagPlace { get; } = new(Grounds.ParadeGround.West + 4, 0, Grounds.ParadeGround.North - 4);

    public static void Lay(SceneryMap map)
    {
        foreach (var area in CampusPlan.Rooms.Select(room => room.Area.Grown(0.6f)).Concat(Grounds.Landmarks))
        {
            map.Reserve(area);
        }

        // The kennel is there to be tapped, so it stands in the open and in the light.
        map.Reserve(Grounds.Kennel.Cover(11, 17));
        map.Lamps.Add(Grounds.Kennel.Position);

        LayFence(map);
        LayGate(map);
        LayParadeGround(map);
        foreach (var spot in Grounds.Barracks.Concat(Grounds.CommandPosts))
        {
            map.Lamps.Add(spot.Locate(new(0, 0, 7)));
            // A stub 2 long and 4 wide, centred on the light; LayPath also reserves it.
            Paving.LayPath(map, Area.Along(spot.Locate(new(0, 0, 6)), spot.Locate(new(0, 0, 8)), 4));
        }
    }

    private static void LayFence(SceneryMap map)
    {
        var fence = Grounds.Fence;
        // A doorway's offset counts from the middle of the fence's side, so world positions are
        // made relative to the centre. The openings are wider than what passes through: 1.5 more
        // at each side of a driveway and 2.5 at each side of the gate.
        var gaps = Grounds.Driveways
            .Select(way => new Doorway(Side.South, way.Centre.X - fence.Centre.X, way.Size.X + 3))
            .Append(new Doorway(Side.South, Grounds.GateX - fence.Centre.X, Grounds.GateWidth + 5));
        // The east side stops at the edge of the land behind the harbour, because the fence's own
        // north end is not used there. No fence is laid on the north side.
        var eastSide = fence with { North = Coast.Land[^1].North };
        LaySide(fence, Side.South, gaps);
        LaySide(fence, Side.West, []);
        LaySide(eastSide, Side.East, []);

        void LaySide(Area enclosed, Side side, IEnumerable<Doorway> doors)
        {
            const float LongestPiece = 42;
            var line = new WallLine(side, enclosed.Size);
            foreach (var (centre, length) in line.RunsBetween(doors))
            {
                var run = new Spot(enclosed.Centre.X + centre.X, enclosed.Centre.Z + centre.Z, line.Yaw % 360);
                // Rounding up keeps pieces equal and at most 42 long: a run of 100 becomes three
                // of 33.3, centred at -33.3, 0 and 33.3 along the run.
                var pieces = (int)MathF.Ceiling(length / LongestPiece);
                for (var i = 0; i < pieces; i++)
                {
                    map.Add(Gatehouse.Fence(length / pieces), run.Locate(new(length * ((i + 0.5f) / pieces - 0.5f), 0, 0)), run.Yaw);
                }

                map.Add(Gatehouse.Pier(), run.Locate(new(length / 2, 0, 0)));
                map.Reserve(run.Cover(length, 1.4f));
            }
        }
    }

    private static void LayGate(SceneryMap map)
    {
        var gate = new Spot(Grounds.GateX, Grounds.Fence.South);
        map.Add(Gatehouse.Arch(Grounds.GateWidth), gate.Position, gate.Yaw);
        foreach (var side in (int[])[-1, 1])
        {
            // The blocks are 3 wide and centred 1.5 beyond the opening, so the full gate width
            // stays clear between them.
            map.Occupy(Area.Around(gate.Locate(new(side * (Grounds.GateWidth / 2 + 1.5f), 0, 0)), new(3)));
        }

        map.Lamps.Add(gate.Position);
        // Stands 6 inside the fence and faces east towards the gate. It is left out if there is no
        // room.
        map.TryStand(Gatehouse.SentryBox(), new(gate.X - Grounds.GateWidth / 2 - 5, gate.Z + 6, Spot.East), 4.4f, 4.4f);

        var shelter = new Spot(Grounds.BusStop.X + 20, Grounds.Fence.South - 2.4f);
        map.Add(StreetFurniture.BusStop(), shelter.Position, shelter.Yaw);
        map.Occupy(shelter.Cover(10, 2.6f));
        map.Lamps.Add(shelter.Position);
    }

    private static void LayParadeGround(SceneryMap map)
    {
        var square = Grounds.ParadeGround;
        var clay = Rgba.Hex(0xDB8060);
        var ground = Floors.Chequer(square.Size, clay, clay.Lighter(0.05f), 4)
            .Bordered(square.Size, Palette.Linen, inset: 0, width: 0.8f)
            .Bordered(square.Size, clay.Lighter(0.45f), inset: 1.8f, width: 0.25f)
            .Badged(Emblems.Bell(clay.Lighter(0.3f)), 7, clay.Lighter(0.3f));
        map.Add(ground, square.Centre);
        map.Reserve(square);
        map.Occupy(Area.Around(FlagPlace, new(4)));
        map.Lamps.Add(FlagPlace);
        // The square is reserved by now, so the floodlights stand 1 outside it. With a footprint
        // of 0.8 they keep 0.6 clear of its edge.
        foreach (var x in (float[])[square.West - 1, square.East + 1])
        {
            var floodlight = new Spot(x, square.Centre.Z + 2, x < square.West ? Spot.East : Spot.West);
            if (map.TryStand(StreetFurniture.RoadLamp(), floodlight, 0.8f, 0.8f))
            {
                // The lit point is 7 ahead of the post, which is 6 inside the square, and is added
                // only if the lamp found room.
                map.Lamps.Add(floodlight.Locate(new(0, 0, 7)));
            }
        }
    }
}
