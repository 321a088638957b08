/*
 * Lays the water, beaches, quay walls, piers and ship's hull along the north of the world. Land
 * cuts the world into three strips from west to east, each with its own north edge, and Sea is
 * what lies beyond those edges, so moving an edge moves the water too. Lay reserves the water,
 * which keeps out later planting that asks the map for free ground. Boats returns nodes instead of
 * adding to the map, because its boats are animated.
 */
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Models;
using Ironbell.Content.Models.Architecture;
using Ironbell.Content.Models.Scenery;
using Ironbell.Engine.Animation;

namespace Ironbell.Content.Campus.Dressing;

/// <summary>The sea in the north: a beach, the quay behind the navy's grounds, and the harbour in which the training ship lies.</summary>
internal static class Coast
{
    private const float SeaLevel = -2;
    private const float BeachStep = 8;
    private const float BeachTaper = 44;

    /// <summary>
    /// Static initialisers run in the order they are written, so these fields must stay above Land,
    /// which reads them.
    /// </summary>
    private static readonly Area World = Surroundings.World;
    private static readonly Area Ship = CampusPlan.First(BuildingID.Hai_JunJian).Area;
    private static readonly Area Dock = CampusPlan.First(BuildingID.Hai_MaTou).Area;
    private static readonly float HarbourEnd = Grounds.Fence.East + 24;
    private static readonly float QuayStart = CampusPlan.First(BuildingID.Hai_ShuiShou).Area.West - 4;

    private static readonly ClipSet Swell =
        new(Clip.Loop("Swell", 5, pose => pose.Turn("Boat", z: 4 * pose.Sin()).Move("Boat", y: 0.15f * pose.Cos(2))));

    /// <summary>The dry land, from west to east: behind the beach, behind the quay, and behind the harbour.</summary>
    public static IReadOnlyList<Area> Land { get; } =
    [
        World with { East = QuayStart, North = Grounds.ShoreZ },
        World with { West = QuayStart, East = Dock.East + 1, North = Dock.North + 3 },
        World with { West = Dock.East + 1, North = Ship.South - 1.4f },
    ];

    public static Model Ripple { get; } = new Model().Repeat(2, (wave, i) => wave
        .Patch([new(-2.2f, 0), new(0, 0.45f), new(2.2f, 0), new(0, -0.1f)], new(1.6f * i, 0.08f, -1.2f * i), Palette.Water.Lighter(0.45f)));

    private static IEnumerable<Area> Sea => Land.Select(land => land with { South = land.North, North = World.North });

    public static void Lay(SceneryMap map)
    {
        LaySea(map);
        // Both beaches pass the end that meets the quay or harbour as the point where they taper
        // away.
        LayBeach(map, Land[0].West, Land[0].East, Land[0].North, quayEnd: Land[0].East);
        LayBeach(map, HarbourEnd, World.East, Land[2].North, quayEnd: HarbourEnd);
        LayQuay(map, new(Land[1].West, 0, Land[1].North), new(Land[1].East, 0, Land[1].North));
        LayQuay(map, new(Land[0].East, 0, Land[1].North), new(Land[0].East, 0, Land[0].North));
        LayQuay(map, new(Land[1].East, 0, Land[2].North), new(Land[1].East, 0, Land[1].North));
        LayQuay(map, new(Land[2].West, 0, Land[2].North), new(HarbourEnd, 0, Land[2].North));
        map.Add(Seaside.ShipHull(Ship.Size, -SeaLevel), Ship.Centre);
        // A pier is placed by its middle, so it goes out by half its length: one of 34 stands 17
        // beyond the quay's edge.
        map.Add(Seaside.Pier(34), new(Dock.West - 20, 0, Land[1].North + 17), Spot.East);
        map.Add(Seaside.Pier(24), new(Dock.Centre.X, 0, Land[1].North + 12), Spot.East);

        // The areas below close the harbour to the west, east and north of the ship, but leave the
        // ship and the strip between it and the land open.
        var harbour = Land[2] with { South = Land[2].North, North = Grounds.ShoreZ };
        map.Occupy(Land[1] with { South = Land[1].North - 1, North = Grounds.ShoreZ });
        map.Occupy(harbour with { East = Ship.West - 0.5f });
        map.Occupy(harbour with { West = Ship.East + 0.5f });
        map.Occupy(harbour with { South = Ship.North + 0.5f });
    }

    public static Node Boats()
    {
        Spot[] moorings = [new(Dock.West - 12, 140, 10), new(Dock.Centre.X + 9, 136, 350), new(Dock.West - 62, 152, 70),
            new(190, 142, 110), new(-60, 172, 250), new(262, 128, 40)];
        // The mooring holds position and heading, and the boat is its child, so the swell rocks
        // the boat about its own mooring. The clip finds its nodes by the name Boat, which must
        // match here.
        var boats = moorings.Select((spot, i) => new Node("Mooring").At(spot.Position with { Y = SeaLevel }, spot.Yaw)
            .With(Seaside.SailingBoat(i).ToNode("Boat", Materials.Outdoors, isStatic: false)));
        return new Node("Boats").With([.. boats]).With(new Animator(Swell));
    }

    /// <summary>Bands of sand, foam and shallows along a stretch of shore, from its west end; the breadth is a share, by x.</summary>
    public static Model Strand(Area stretch, Func<float, float> breadth)
    {
        (float Out, float Y, Rgba Colour)[] bands =
        [
            (-2, Paving.KerbLevel, Palette.Sand), (5, Paving.KerbLevel, Palette.Sand), (12, -1.3f, Palette.Sand.Darker(0.08f)),
            (14, SeaLevel + 0.2f, Palette.White), (15, SeaLevel + 0.15f, Palette.Water.Lighter(0.45f)),
            (19, SeaLevel + 0.12f, Palette.Water.Lighter(0.2f)), (26, SeaLevel + 0.1f, default),
        ];
        // A strip takes the colour of the band at its landward edge, so seven bands make six
        // strips and the last needs no colour.
        return new Model().Repeat(bands.Length - 1, (beach, i) => beach
            .Quad(Corner(stretch.West, i), Corner(stretch.West, i + 1), Corner(stretch.East, i + 1), Corner(stretch.East, i), bands[i].Colour));

        // Noise and breadth are read at the world's x, so neighbouring stretches meet without a
        // step, while the corner itself is relative to the stretch's west end. Bands after the
        // first share one noise value and so keep their order. At breadth 0 they all collapse onto
        // the shore line.
        Vector3 Corner(float x, int band) => new(
            x - stretch.West,
            bands[band].Y,
            breadth(x) * (bands[band].Out + (band == 0 ? 1.5f : 5) * Noise.Smooth(new(x / 22, band == 0 ? 3 : 0))));
    }

    private static void LaySea(SceneryMap map)
    {
        foreach (var sea in Sea)
        {
            map.Reserve(sea);
            // Starts 4 further south and west, so that the water runs on beneath the higher land
            // and leaves no gap at the shore.
            foreach (var (tile, column, row) in SceneryMap.Tiles(sea with { South = sea.South - 4, West = sea.West - 4 }, 16))
            {
                // Without the noise, depth is 0 at the shore and 1 at 160 beyond it: 80 out it is
                // 0.5, which mixes in 0.15 of navy.
                var depth = Math.Clamp((row * 16 - Grounds.ShoreZ) / 160 + 0.25f * Noise.Smooth(new Vector2(column, row) / 4), 0, 1);
                map.Paint(tile, SeaLevel, Palette.Water.Mix(Palette.Navy, 0.3f * depth));
                var place = tile.Centre + new Vector3(8 * Noise.At(column, row) - 4, SeaLevel, 8 * Noise.At(column, row, 1) - 4);
                // Near the shore the luck is set to 1, which falls through to a ripple, so islets
                // and buoys stay more than 30 out.
                var luck = tile.South > Grounds.ShoreZ + 30 ? Noise.At(column, row, 2) : 1;
                map.Add(luck switch { < 0.012f => Seaside.Islet(column), < 0.03f => Seaside.Buoy(), _ => Ripple }, place, yaw: -45);
            }
        }
    }

    /// <summary>A beach that narrows to nothing where the quay takes over.</summary>
    private static void LayBeach(SceneryMap map, float west, float east, float shore, float quayEnd)
    {
        foreach (var (stretch, column, _) in SceneryMap.Tiles(new(west, 0, east, 1), BeachStep))
        {
            var origin = new Vector3(stretch.West, 0, shore);
            map.Add(Strand(stretch, Breadth), origin);
            var luck = Noise.At(column, 7);
            // Breadth passes 0.9 about 31 from the quay's end, so nothing stands where the sand is
            // still narrow.
            if (luck < 0.62f && Breadth(stretch.Centre.X) > 0.9f)
            {
                var thing = luck switch { < 0.36f => Plants.Palm(), < 0.5f => Plants.Rock(column), _ => Seaside.Parasol(column) };
                map.Add(thing, origin + new Vector3(4, 0, 2.5f + 2 * Noise.At(column, 8)), yaw: 360 * Noise.At(column, 9));
            }

            if (Breadth(stretch.Centre.X) > 0.9f && Noise.At(column, 10) < 0.5f)
            {
                map.Add(Seaside.Flotsam(column), origin + new Vector3(1, -0.3f, 9), yaw: 360 * luck);
            }
        }

        // A quarter of a sine wave: 0 at the quay's end, about 0.71 at 22 from it, and 1 from 44
        // onwards.
        float Breadth(float x) => float.SinPi(Math.Min(Math.Abs(x - quayEnd) / BeachTaper, 1) / 2);
    }

    private static void LayQuay(SceneryMap map, Vector3 from, Vector3 to)
    {
        // The extra 1 of length lets walls overlap where they meet at a corner.
        var quay = new Model().Along(Vector3.Distance(from, to) + 1, 6, (block, span, i) => block
            .Box(new(span, -SeaLevel + Paving.KerbLevel + 0.01f, 1.6f), new(0, SeaLevel, 0), Palette.Concrete.Lighter(0.1f + 0.12f * (i % 2))));
        map.Add(quay, (from + to) / 2, Turn.YawOf(to - from) + 90);
    }
}
