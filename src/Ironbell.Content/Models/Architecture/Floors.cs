/*
 * Lays floors centred on the origin, from flat patches. The regular patterns differ only in the
 * colour they give for a column and row, and Grid does the laying; Planks and Soil place their own
 * patches. Bordered and Badged then add paint to a finished floor, raised by Paint so that it does
 * not coincide with the surface below.
 */
namespace Ironbell.Content.Models.Architecture;

/// <summary>Floor patterns. Each covers its rectangle once, at y = 0, and paint goes on top at <see cref="Paint"/>.</summary>
internal static class Floors
{
    /// <summary>
    /// Must stay above Soil's blots, which rise 0.004 per colour: three colours reach 0.012, but a
    /// fourth would reach 0.016 and cover the paint.
    /// </summary>
    public static readonly Vector3 Paint = new(0, 0.015f, 0);

    public static Model Chequer(Vector2 size, Rgba light, Rgba dark, float tile = 3) =>
        Grid(size, new(tile), (column, row) => (column + row) % 2 == 0 ? light : dark);

    /// <summary>Bands that cross like a tablecloth's.</summary>
    public static Model Gingham(Vector2 size, Rgba light, Rgba dark, float tile = 3) =>
        Grid(size, new(tile), (column, row) => light.Mix(dark, (column % 2 + row % 2) / 2f));

    /// <summary>Slabs, each a shade between two colours.</summary>
    public static Model Flags(Vector2 size, Rgba light, Rgba dark, float tile = 4) =>
        Grid(size, new(tile), (column, row) => light.Mix(dark, Noise.At(column, row)));

    /// <summary>Bands along z, like a mown lawn.</summary>
    public static Model Bands(Vector2 size, Rgba light, Rgba dark, float width = 4) =>
        Grid(size, new(width, size.Y), (column, _) => column % 2 == 0 ? light : dark);

    /// <summary>Boards along x with staggered joints.</summary>
    public static Model Planks(Vector2 size, Rgba wood, float width = 1.6f)
    {
        const float BoardLength = 11;
        var floor = new Model();
        // Rounded down, and the rows are then deepened to fill the floor: a depth of 10 at width
        // 1.6 gives 6 rows of about 1.67.
        var rows = (int)(size.Y / width);
        for (var row = 0; row < rows; row++)
        {
            var z = size.Y * ((row + 0.5f) / rows - 0.5f);
            var board = 0;
            // Here x runs from 0 to size.X and is centred only when the patch is laid. Each row
            // starts a further 0.37 of a board to the left, wrapping at a whole one: 0, -4.07,
            // -8.14, then -1.21. This keeps the joints of adjacent rows apart.
            for (var x = -BoardLength * (row * 0.37f % 1); x < size.X; x += BoardLength)
            {
                // Cuts the end boards at the floor's edges: in row 1 the first board runs from 0
                // to 6.93.
                var (from, to) = (Math.Max(x, 0), Math.Min(x + BoardLength, size.X));
                var shade = wood.Lighter(0.1f * (row % 2) + 0.13f * Noise.At(board++, row));
                floor.Patch(new Vector2(to - from, size.Y / rows), new((from + to - size.X) / 2, 0, z), shade);
            }
        }

        return floor;
    }

    /// <summary>Loose ground, blotched with other colours.</summary>
    public static Model Soil(Vector2 size, Rgba ground, params Rgba[] blots)
    {
        const float AreaPerBlot = 45;
        const float Widest = 2.6f;
        // Seeded from the ground colour, so the same floor gets the same blots each time it is
        // built.
        var random = new Random(ground.R + ground.G);
        return new Model().Patch(size, default, ground).Repeat((int)(size.X * size.Y / AreaPerBlot), (floor, i) =>
        {
            // Keeps each centre 2.6 from the edges, the widest blot's size: on a side of 30 it
            // lies within 12.4 of the middle. This needs sides of at least 5.2.
            var spot = (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * (size - new Vector2(2 * Widest));
            // Colours take turns, and each has its own height, so overlapping blots of different
            // colours do not coincide. Any floor large enough for a blot needs at least one
            // colour.
            var layer = i % blots.Length;
            return floor.Patch(Noise.Blot(Widest * (0.3f + 0.7f * random.NextSingle()), i),
                new(spot.X, 0.004f * (layer + 1), spot.Y), blots[layer]);
        });
    }

    public static Model Bordered(this Model floor, Vector2 size, Rgba colour, float inset = 1.2f, float width = 0.45f) =>
        floor.Border(size - new Vector2(2 * inset), width, Paint, colour);

    /// <summary>Paints an emblem within a ring.</summary>
    public static Model Badged(this Model floor, Model emblem, float radius, Rgba ring, Vector3 at = default) =>
        floor.Circle(radius, 0.4f, at + Paint, ring).Add(Emblems.Flat(emblem, radius * 0.55f), at + Paint);

    /// <summary>
    /// Tiles are stretched to fit a whole number each way, at least one. A 10 by 7 floor with tiles
    /// of 3 gets 3 by 2 cells of about 3.33 by 3.5. Bands passes the full depth as tile height, and
    /// so gets a single row.
    /// </summary>
    private static Model Grid(Vector2 size, Vector2 tile, Func<int, int, Rgba> colourAt)
    {
        var counts = Vector2.Max(Vector2.Round(size / tile), Vector2.One);
        var cell = size / counts;
        return new Model().Row((int)counts.X, new(cell.X, 0, 0), default, (strip, column) => strip
            .Row((int)counts.Y, new(0, 0, cell.Y), default, (square, row) => square.Patch(cell, default, colourAt(column, row))));
    }
}
