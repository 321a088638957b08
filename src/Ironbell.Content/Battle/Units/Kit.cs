/*
 * Builds pieces of war gear from simple solids, already placed on the figure: y counts upwards, z
 * points forwards and x to the side. Riflemen wears the vest, pauldrons and radio through
 * Outfit.Worn, adds the goggles and the crest to a helmet, and uses the visor as a face. The
 * positions are fixed numbers, so a change in the body's proportions has to be followed here by
 * hand.
 */
using Ironbell.Content.Models.People;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Battle.Units;

/// <summary>What is worn to war, described where it lies on a person standing at rest.</summary>
internal static class Kit
{
    public static Model Vest(Rgba colour) => new Model()
        .Slab(new(1.15f, 0.95f, 1.14f), new(0, 1.8f, 0), colour, bevel: 0.15f)
        .Row(3, new(0.34f, 0, 0), new(0, 1.85f, 0.62f), (pouch, _) => pouch.Box(new(0.28f, 0.36f, 0.14f), default, colour.Darker(0.18f)));

    public static Model Pauldrons(Rgba colour) => new Model().Pair(side => side.Slab(new(0.72f, 0.42f, 0.8f), new(0.95f, 2.55f, 0), colour, bevel: 0.18f));

    /// <summary>
    /// The aerial starts at y 2.7, just inside the box that ends at 2.8, so no gap shows at its
    /// foot.
    /// </summary>
    public static Model Radio() => new Model()
        .Slab(new(0.9f, 1, 0.5f), new(0, 1.8f, -0.8f), Olive)
        .Rod(new(0.35f, 2.7f, -0.95f), new(0.45f, 5, -1.3f), 0.05f, Rubber, sides: 3);

    /// <summary>
    /// The strap's base lies half its thickness below height, which centres it there: 4.1 gives
    /// 4.02 to 4.18. Each lens sits 0.01 in front of its rim so that the two faces do not coincide.
    /// </summary>
    public static Model Goggles(Rgba lens, float height, float forward) => new Model()
        .Box(new(1.7f, 0.16f, 0.2f), new(0, height - 0.08f, forward - 0.12f), Rubber)
        .Pair(side => side
            .Rod(new(0.36f, height, forward - 0.1f), new(0.36f, height, forward + 0.1f), 0.31f, Rubber)
            .Decal(Outline.Circle(0.22f, 6), new(0.36f, height, forward + 0.11f), lens));

    public static Model Visor(Rgba light) => new Model()
        .Box(new(1.5f, 0.5f, 0.3f), new(0, 3.3f, 0.68f), Rubber)
        .Glowing(slit => slit.Panel(new(1.2f, 0.2f), new(0, 3.55f, 0.84f), light));

    public static Model Crest(Rgba colour) => new Model().Profile([new(-1.1f, 3.9f), new(-0.9f, 4.9f), new(0.3f, 5.05f), new(0.9f, 4.3f)], 0.24f, default, colour);

    /// <summary>A belt of cartridges from shoulder to hip.</summary>
    public static Model Bandolier() => Trimmings.Sash(Walnut).Group(
        new(0, 2.25f, 0.52f), belt => belt.Row(5, new(0, 0.26f, 0), default, (round, _) => round.Box(new(0.42f, 0.14f, 0.1f), default, Gold)), roll: 42);

    /// <summary>Two bottles on the back.</summary>
    public static Model Bottles(Rgba paint, Rgba caps) => new Model().Pair(side => side
        .Lathe([new(0.3f, 0), new(0.42f, 0.2f), new(0.42f, 1.4f), new(0.15f, 1.75f)], new(0.46f, 1.35f, -0.92f), paint, sides: 6)
        .Cylinder(0.44f, 0.2f, new(0.46f, 2.2f, -0.92f), caps, sides: 6));
}
