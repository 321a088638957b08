/*
 * Models the landscape of the battlefield into meshes and hands out nodes that show them. Dress
 * fills one SceneryMap step by step: ground, road and sea, then craters, camps and farms, and
 * plants at the end. The steps share the map's reservations: the walkable land, the road and
 * whatever Stand sets up are reserved, and Plant grows things just where the map is still free. It
 * must therefore stay last, or shrubs would come up through tents and houses.
 */
using Ironbell.Content.Battle.Units;
using Ironbell.Content.Campus.Dressing;
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Models;
using Ironbell.Content.Models.Scenery;
using Ironbell.Content.Models.Training;
using static Ironbell.Content.Battle.Field.FieldPlan;

namespace Ironbell.Content.Battle.Field;

/// <summary>A shelled coast road between two camps, with farmland behind it and the sea before it.</summary>
internal static class FieldScenery
{
    /// <summary>Units are twice the size of the campus's people, and what stands among them grows with them.</summary>
    private const float Giant = 1.7f;

    private const float Tile = 12;

    private static readonly Rgba Trampled = Rgba.Hex(0xB9C46C);
    private static readonly Area Inland = World with { North = ShoreZ };
    /// <summary>
    /// Dressed on first use and kept, so a second Build makes new nodes around the same meshes.
    /// </summary>
    private static readonly Lazy<Mesh[]> Cells = new(Dress);

    public static Node Build() => new Node("Scenery")
        .With([.. Cells.Value.Select(cell => new Node("Cell").With(new MeshView(cell, Materials.Outdoors) { IsStatic = true }))]);

    private static Mesh[] Dress()
    {
        var map = new SceneryMap();
        LayGround(map);
        LayRoad(map);
        LaySea(map);
        Scar(map);
        Encamp(map, isMe: true);
        Encamp(map, isMe: false);
        Settle(map);
        Plant(map);
        return map.ToMeshes();
    }

    private static void LayGround(SceneryMap map)
    {
        foreach (var (tile, column, row) in SceneryMap.Tiles(Inland, Tile))
        {
            // Wear falls off in an ellipse around the middle of the road, with half-axes of 130
            // and 48: along the road it is 1 at the centre, 0.65 at x = 65 and 0 from about x =
            // 150.
            var wear = Math.Clamp(1.15f - new Vector2(tile.Centre.X / 130, (tile.Centre.Z - RoadZ) / 48).Length(), 0, 1);
            var lush = Noise.Smooth(new Vector2(column, row) / 4, 5);
            // The + binds before the &, so every other tile, as on a chessboard, gets 0.07 more
            // leaf.
            map.Paint(tile, Paving.LawnLevel, Palette.Grass.Mix(Palette.Leaf, 0.25f * lush + 0.07f * (column + row & 1)).Mix(Trampled, 0.7f * wear));
        }

        map.Reserve(Land.Grown(3));
    }

    private static void LayRoad(SceneryMap map)
    {
        (float Offset, float HalfWidth, float Y, Rgba Colour)[] bands =
        [
            (0, 10.5f, Paving.KerbLevel, Palette.Earth.Mix(Trampled, 0.5f)),
            (0, 8, Paving.PathLevel, Palette.Earth.Lighter(0.2f)),
            (3.4f, 0.9f, Paving.PaintLevel, Palette.Earth),
            (-3.4f, 0.9f, Paving.PaintLevel, Palette.Earth),
        ];
        foreach (var (stretch, _, _) in SceneryMap.Tiles(World with { South = 0, North = 1 }, 6))
        {
            // Edge goes by the absolute x, so the east edge of one stretch meets the west edge of
            // the next without a gap. The road sways by up to 3.5 either way with a period of 146,
            // which brings it back to RoadZ at both depots, x = -146 and x = 146.
            var origin = new Vector3(stretch.West, 0, RoadZ);
            map.Add(new Model().Repeat(bands.Length, (road, i) => road
                .Quad(Edge(stretch.West, i, -1), Edge(stretch.West, i, 1), Edge(stretch.East, i, 1), Edge(stretch.East, i, -1), bands[i].Colour)), origin);

            Vector3 Edge(float x, int band, int side) => new(
                x - stretch.West,
                bands[band].Y,
                3.5f * MathF.Sin(x * MathF.PI / Depot.X * 2) + bands[band].Offset
                + side * bands[band].HalfWidth * (0.8f + 0.4f * Noise.Smooth(new(x / 13, side + 3 * band))));
        }

        map.Reserve(World with { South = RoadZ - 14, North = RoadZ + 14 });
    }

    private static void LaySea(SceneryMap map)
    {
        foreach (var (tile, column, row) in SceneryMap.Tiles(World with { South = ShoreZ - 4 }, 16))
        {
            // Grows with the distance from the shore: a south edge at 83 gives 0.5 before the
            // noise is added.
            var depth = Math.Clamp((tile.South - ShoreZ) / 110 + 0.25f * Noise.Smooth(new Vector2(column, row) / 4), 0, 1);
            map.Paint(tile, SeaLevel, Palette.Water.Mix(Palette.Navy, 0.3f * depth));
            var place = tile.Centre + new Vector3(8 * Noise.At(column, row) - 4, SeaLevel, 8 * Noise.At(column, row, 1) - 4);
            // Buoys are kept beyond the ships' water, which ends at z 76, and are rare even there;
            // the other tiles get ripples.
            var isBuoyed = tile.South > Water.North + 4 && Noise.At(column, row, 2) < 0.05f;
            map.Add(isBuoyed ? Seaside.Buoy() : Coast.Ripple, place, scale: 1.4f);
        }

        foreach (var (stretch, column, _) in SceneryMap.Tiles(World with { South = 0, North = 1 }, 8))
        {
            var (origin, luck) = (new Vector3(stretch.West, 0, ShoreZ), Noise.At(column, 17));
            map.Add(Coast.Strand(stretch, _ => 1), origin);
            // One luck value decides whether something stands here and what. On the outer
            // stretches it is a palm below 0.38 and a rock below 0.55. Failing that, on any
            // stretch, it is flotsam above 0.5, a rock above 0.64 and a tank trap above 0.76. So
            // 0.4 gives a rock far out and nothing near the middle.
            if (Math.Abs(stretch.West) > 104 && luck < 0.55f)
            {
                map.Add(luck < 0.38f ? Plants.Palm() : Plants.Rock(column), origin + new Vector3(4, 0, 4), 3600 * luck, Giant);
            }
            else if (luck > 0.5f)
            {
                var thing = luck > 0.76f ? FieldWorks.TankTrap() : luck > 0.64f ? Plants.Rock(column) : Seaside.Flotsam(column);
                map.Add(thing, origin + new Vector3(2, -0.7f, 9 + 3 * Noise.At(column, 18)), 3600 * luck, 1.3f);
            }
        }

        map.Add(FieldWorks.Lighthouse(), new(112, SeaLevel, 92));
        foreach (var (i, islet) in ((Vector3[])[new(-70, SeaLevel, 112), new(30, SeaLevel, 124), new(-160, SeaLevel, 104), new(80, SeaLevel, 150)]).Index())
        {
            map.Add(Seaside.Islet(i), islet, 70 * i, Giant);
        }
    }

    /// <summary>Only what is flat lies where the armies walk.</summary>
    private static void Scar(SceneryMap map)
    {
        foreach (var (place, luck) in Scatter.Over(Land with { North = ShoreZ - 5 }, spacing: 11, layer: 60))
        {
            var seed = (int)(luck * 1000);
            // Craters keep to the middle of the field, on the road as well, and grow with luck
            // from 0.7 to 1.3.
            if (Math.Abs(place.X) < 48 && luck < 0.3f)
            {
                map.Add(FieldWorks.Crater(seed), place, seed, 0.7f + 2 * luck);
            }
            else if (Math.Abs(place.Z - RoadZ) > 13 && luck > 0.35f)
            {
                // Above 0.35 comes a tuft, above 0.72 a meadow and above 0.88 pebbles, all more
                // than 13 from the road's line.
                map.Add(luck > 0.88f ? FieldWorks.Pebbles(seed) : luck > 0.72f ? Plants.Meadow(seed) : FieldWorks.Tuft(), place, seed, 1.3f);
            }
        }

        foreach (var x in (float[])[-34, -17, 17, 34])
        {
            Stand(map, FieldWorks.Wire(), new(x, 0, Land.South - 6), yaw: x / 3, scale: 1, room: 9);
        }
    }

    private static void Encamp(SceneryMap map, bool isMe)
    {
        var colour = Sides.ColourOf(isMe);
        foreach (var pit in GunPits)
        {
            Put(FieldWorks.GunPit(), pit, 90, room: 9);
        }

        Put(FieldWorks.Depot(colour), Depot, 90, room: 22);
        Put(FieldWorks.Watchtower(colour), new(-112, 0, 24), 90);
        Put(FieldWorks.Banner(colour), new(-108, 0, -42), 150);
        Put(FieldWorks.Banner(colour), new(-44, 0, 31), 150);
        Put(FieldWorks.Tent(colour), new(-124, 0, -48), 20);
        Put(FieldWorks.Tent(colour), new(-146, 0, -46), 0);
        Put(FieldWorks.Tent(colour), new(-170, 0, -40), -15);
        Put(FieldWorks.Tent(colour), new(-134, 0, 20), 170);
        Put(FieldWorks.Stores(colour), new(-100, 0, -54), 10);
        Put(FieldWorks.Stores(colour), new(-156, 0, 20), 200);
        Put(FieldWorks.Stores(colour), new(-66, 0, -56), 160);

        // Mirrors the place and the turn for the enemy, so the list above is written once, in the
        // player's terms.
        void Put(Model model, Vector3 place, float yaw, float room = 11) => Stand(map, model, For(isMe, place), isMe ? yaw : -yaw, scale: 1, room);
    }

    /// <summary>The farms that were here first.</summary>
    private static void Settle(SceneryMap map)
    {
        Stand(map, FieldWorks.Ruin(), new(2, 0, -58), yaw: 8, scale: 1, room: 12);
        Stand(map, Parkland.Allotment(), new(-32, 0, -68), yaw: 0, scale: 1.3f, room: 15);
        Stand(map, Parkland.Pond(), new(38, 0, -70), yaw: 0, scale: 1.1f, room: 16);
        foreach (var (i, farm) in ((Vector3[])[new(-14, 0, -112), new(72, 0, -108), new(-110, 0, -104), new(214, 0, -50), new(-218, 0, -44)]).Index())
        {
            Stand(map, Houses.Any(i + 2), farm, yaw: 180 + 90 * (i % 2), scale: 1.3f, room: 16);
        }
    }

    /// <summary>Shrubs along the near edge of the field, where trees would hide the fight, and woods further off.</summary>
    private static void Plant(SceneryMap map)
    {
        Model[] trees = [Plants.Oak(0.3f), Plants.Beech(0), Plants.Fir(), Plants.Beech(0.6f), Plants.Poplar(), Plants.Fir(0.5f), Plants.Maple()];
        Model[] shrubs = [Plants.Bush(), Plants.Meadow(1), Plants.FloweringBush(2), Plants.Rock(0), Plants.Meadow(2), Plants.Bush(0.6f)];
        foreach (var (place, luck) in Scatter.Over(Inland with { North = ShoreZ - 4 }, spacing: 12, layer: 70))
        {
            if (map.IsFree(Area.Around(place, new(5))))
            {
                // Within 22 of the land nothing becomes a tree. Further out the smooth noise moves
                // the limit between 0.3 and 1, which gathers the trees into woods with shrubs
                // between them.
                var isTree = !Land.Grown(22).Contains(place) && luck < 0.3f + 0.7f * Noise.Smooth(place.Ground() / 60, 73);
                var kinds = isTree ? trees : shrubs;
                // Kind, turn and size all come from the one luck value, multiplied differently so
                // that they do not change together. The scale ends up between 1.36 and 1.87.
                map.Add(kinds[(int)(luck * 1000) % kinds.Length], place, 3600 * luck, Giant * (0.8f + 0.3f * (luck * 37 % 1)));
            }
        }
    }

    /// <summary>
    /// Places a thing without asking whether the spot is free, then reserves a square around it
    /// against Plant. The room is half the square's side, so 16 reserves 32 by 32.
    /// </summary>
    private static void Stand(SceneryMap map, Model model, Vector3 place, float yaw, float scale, float room)
    {
        map.Add(model, place, yaw, scale);
        map.Reserve(Area.Around(place, new(2 * room)));
    }
}
