/*
 * Covers the land outside the fence with fields first and then woods. Both passes span the whole
 * world and rely on the map's reservations to keep off other things, so sea, roads and buildings
 * must be reserved before Lay runs. Fields reserve their ground, which keeps the woods out of
 * them.
 */
using Ironbell.Content.Campus.Layout;
using Ironbell.Content.Models;
using Ironbell.Content.Models.Architecture;
using Ironbell.Content.Models.Scenery;

namespace Ironbell.Content.Campus.Dressing;

/// <summary>Fields and woods, on all the land that school and town leave.</summary>
internal static class Countryside
{
    private const float FieldSize = 56;

    /// <summary>
    /// The colour also decides about hay: bales appear only where red is more than twice blue.
    /// </summary>
    private static readonly Rgba[] Crops = [Rgba.Hex(0xEBCB62), Rgba.Hex(0x79B84C), Rgba.Hex(0xB98D5E), Rgba.Hex(0xB49BDB), Rgba.Hex(0xE3D36B)];

    public static void Lay(SceneryMap map)
    {
        map.Reserve(Grounds.Fence);
        LayFields(map);
        PlantWoods(map);
    }

    private static void LayFields(SceneryMap map)
    {
        foreach (var (tile, column, row) in SceneryMap.Tiles(Surroundings.World, FieldSize))
        {
            var field = tile.Grown(-4);
            // A full tile of 56 leaves a field of 48. The size test drops remnants of 28 or less
            // either way.
            if (Noise.At(column, row, 30) < 0.36f && field.Size.X > FieldSize / 2 && field.Size.Y > FieldSize / 2 && map.IsFree(field.Grown(3)))
            {
                var crop = Crops[(int)(Noise.At(column, row, 31) * Crops.Length)];
                var furrows = Floors.Bands(field.Size, crop, crop.Darker(0.12f), 2.4f)
                    .Bordered(field.Size, Palette.Earth, inset: -0.8f, width: 1.4f)
                    .Row(3, new(12, 0, 7), default, (bale, i) => bale.When(crop.R > crop.B * 2, hay => hay
                        .Rod(new(-1.3f, 1.3f, 5 * (i % 2)), new(1.3f, 1.3f, 5 * (i % 2)), 1.5f, Palette.Sand, sides: 8)));
                map.Add(furrows, field.Centre);
                map.Reserve(field);
            }
        }
    }

    private static void PlantWoods(SceneryMap map)
    {
        Model[] conifers = [Plants.Fir(), Plants.Fir(0.3f), Plants.Fir(0.6f)];
        Model[] broadleaves = [Plants.Beech(0), Plants.Beech(0.5f), Plants.Oak(0.3f), Plants.Beech(1), Plants.Poplar(), Plants.Beech(0.2f),
            Plants.Maple(), Plants.Beech(0.7f), Plants.Cherry()];
        Model[] undergrowth = [Plants.Bush(), Plants.Meadow(1), Plants.Meadow(3), Plants.Rock(0), Plants.Meadow(2)];
        foreach (var (place, luck) in Scatter.Over(Surroundings.World, spacing: 9.5f, layer: 40))
        {
            if (!map.IsFree(Area.Around(place, new(5))))
            {
                continue;
            }

            var ground = new Vector2(place.X, place.Z);
            // Smooth noise gathers the trees into woods: where it is 0, luck must be below 0.35
            // for a tree, and where it is 0.5, below 0.725.
            var isTree = luck < 0.35f + 0.75f * Noise.Smooth(ground / 50, 43);
            var kinds = !isTree ? undergrowth : Noise.Smooth(ground / 70, 44) + 0.4f * luck > 0.72f ? conifers : broadleaves;
            // One number serves three choices by using different digits of it. Luck 0.5 among the
            // nine broadleaves gives index 500 % 9 = 5, five full turns, and scale 1.2.
            map.Add(kinds[(int)(luck * 1000) % kinds.Length], place, yaw: 3600 * luck, scale: 0.95f + 0.5f * (luck * 37 % 1));
        }
    }
}
