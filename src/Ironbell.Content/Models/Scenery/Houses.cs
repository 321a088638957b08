/*
 * Turns a seed into one of three building types, or supplies the walls, roof and door for building
 * something else. Any picks the colours and passes them to Home or Shop; both start from Block,
 * which lays out the windows, and add a Door, while Home also adds a GableRoof. The dimensions of
 * these pieces are matched to one another, so a change to an overhang or wall depth in one must be
 * carried into the others.
 */
using Ironbell.Content.Models.Architecture;

namespace Ironbell.Content.Models.Scenery;

/// <summary>Roofed buildings and their parts: the town beyond the road, and what the barracks are made of. Fronts face +z.</summary>
public static class Houses
{
    /// <summary>
    /// Home divides by this to find its number of window rows, so house heights should stay near a
    /// multiple of it.
    /// </summary>
    private const float Storey = 6;

    private static readonly Rgba[] Plasters = [Palette.Wall, Rgba.Hex(0xF6D3B8), Rgba.Hex(0xD5E6EE), Palette.Linen,
        Rgba.Hex(0xF5E2A0), Rgba.Hex(0xDDE8C8)];
    private static readonly Rgba[] Tiles = [Rgba.Hex(0xD2644E), Rgba.Hex(0x5B7BA6), Palette.Brick, Rgba.Hex(0x6F7B8A), Rgba.Hex(0x4E9C8F)];

    /// <summary>A cottage, a town house or a shop, at most 17 wide and 14 deep.</summary>
    public static Model Any(int seed)
    {
        // The cast truncates, so Noise.At must stay below 1 to keep the index in range: 0.7 of six
        // plasters gives 4.2, hence entry 4. The second argument separates the draws for plaster,
        // tiles and type.
        var plaster = Plasters[(int)(Noise.At(seed, 1) * Plasters.Length)];
        var tiles = Tiles[(int)(Noise.At(seed, 2) * Tiles.Length)];
        return Noise.At(seed, 3) switch
        {
            < 0.5f => Home(new(15, Storey, 11), plaster, tiles),
            < 0.8f => Home(new(12, 2 * Storey - 1, 11), plaster, tiles),
            _ => Shop(plaster, tiles),
        };
    }

    /// <summary>Four walls on a plinth, with rows of windows of which some are lit.</summary>
    public static Model Block(Vector3 size, Vector3 at, Rgba plaster, int storeys) => new Model()
        .Box(size, at, plaster)
        .Box(size with { Y = 0.9f } + new Vector3(0.3f, 0, 0.3f), at with { Y = -0.1f }, plaster.Darker(0.22f))
        .Repeat(4, (block, side) => block.Group(at, wall => wall.Repeat(storeys, (floors, storey) => floors
            .Along(side % 2 == 0 ? size.X : size.Z, 4.4f, (bay, _, i) => bay
                .Add(Window(isLit: (i + storey + side) % 3 != 1),
                    new(0, size.Y * (storey + 0.58f) / storeys, (side % 2 == 0 ? size.Z : size.X) / 2)))), yaw: 90 * side));

    /// <summary>A roof whose ridge runs along x, laid in courses of tiles.</summary>
    public static Model GableRoof(Vector3 size, Rgba tiles)
    {
        // The float cast below matters: dividing two ints would put every course at the eaves.
        // Course 1 of 4 runs from 0.25 to 0.5 of the way up the slope.
        const int Courses = 4;
        var (x, eaves, ridge) = (Vector3.UnitX * size.X / 2, new Vector3(0, 0, size.Z / 2), Vector3.UnitY * size.Y);
        return new Model()
            .Profile([new(0.8f - size.Z / 2, 0), new(0, size.Y - 0.5f), new(size.Z / 2 - 0.8f, 0)], size.X - 1.4f, default, Palette.Linen)
            .FrontAndBack(slope => slope
                .Repeat(Courses, (roof, course) =>
                {
                    var (low, high) = (Vector3.Lerp(eaves, ridge, (float)course / Courses),
                        Vector3.Lerp(eaves, ridge, (course + 1f) / Courses));
                    // Corners run counter-clockwise as seen from +z; reversing them would turn the
                    // face inward. Odd courses are lighter so that the rows show.
                    return roof.Quad(low - x, low + x, high + x, high - x, tiles.Lighter(0.09f * (course % 2)));
                })
                .Beam(eaves - Vector3.UnitY * 0.25f, ridge - Vector3.UnitY * 0.25f, new(size.X, 0.35f), tiles.Darker()))
            .Box(new(size.X + 0.1f, 0.35f, 0.6f), ridge - Vector3.UnitY * 0.15f, tiles.Darker(0.15f));
    }

    /// <summary>
    /// Each leaf is 0.08 narrower than half the width, which leaves an 0.08 gap in the middle where
    /// the white frame shows through.
    /// </summary>
    public static Model Door(Rgba paint, float width) => new Model()
        .Box(new(width + 0.6f, 5.1f, 0.3f), default, Palette.White)
        .Pair(leaf => leaf
            .Panel(new(width / 2 - 0.08f, 4.7f), new(width / 4, 2.4f, 0.17f), paint)
            .Panel(new(0.16f, 0.6f), new(0.3f, 2.3f, 0.19f), Palette.Gold));

    private static Model Window(bool isLit)
    {
        var panes = new Model().Pair(half => half
            .Panel(new(0.95f, 2.1f), new(0.55f, 0, 0.05f), isLit ? Palette.Lamplight.Mix(Palette.Glass, 0.25f) : Palette.Sky));
        // The callback ignores the model it is given and returns the finished panes, which puts
        // them through Glowing when lit; dark panes are added as they are.
        return new Model().Panel(new(2.5f, 2.5f), new(0, 0, 0.03f), Palette.White).Add(isLit ? new Model().Glowing(_ => panes) : panes);
    }

    /// <summary>
    /// The extra 1.4 and 1.6 cancel the amounts GableRoof takes off its gable, leaving the gable
    /// flush with the walls under overhanging eaves. Rounding matters for the town house: 11 / 6 =
    /// 1.83 must become 2 storeys, not 1.
    /// </summary>
    private static Model Home(Vector3 size, Rgba plaster, Rgba tiles) => Block(size, default, plaster, (int)MathF.Round(size.Y / Storey))
        .Add(GableRoof(new(size.X + 1.4f, 4.2f, size.Z + 1.6f), tiles), new(0, size.Y, 0))
        .Box(new(1.4f, 3, 1.4f), new(size.X / 4, size.Y + 2, -2), Palette.Brick)
        .Add(Door(tiles.Darker(), 2.4f), new(0, 0, size.Z / 2 + 0.1f));

    /// <summary>
    /// The awning starts at the wall plane, 11 / 2 = 5.5, and reaches 7 on front and back, which
    /// makes the shop 14 deep. The roof patch at 8.62 clears the slab's top at 8.6.
    /// </summary>
    private static Model Shop(Rgba plaster, Rgba awning) => Block(new(15, 8, 11), default, plaster, storeys: 1)
        .Box(new(15.6f, 0.6f, 11.6f), new(0, 8, 0), awning)
        .Patch(new Vector2(14, 10), new(0, 8.62f, 0), Palette.Concrete)
        .Slab(new(3, 1.4f, 2.2f), new(3, 8.6f, -1.5f), Palette.Chrome)
        .Glowing(skylight => skylight.Taper(new(4, 0.8f, 3), new(3, 1), new(-3, 8.6f, 0), Palette.Glass))
        .Add(Door(Palette.Glass, 3), new(0, 0, 5.6f))
        .FrontAndBack(front => front.Along(14, 1.4f, (stripe, span, i) => stripe
            .Profile([new(5.5f, 7.2f), new(7, 6.2f), new(7, 5.7f), new(5.5f, 6.2f)], span, default, i % 2 == 0 ? awning : Palette.White)));
}
