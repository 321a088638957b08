/*
 * Describes sea and beach props as chains of Model calls; each method starts an empty Model, adds
 * its solids and returns it. Where a method takes a seed, it picks paints from one shared array or
 * feeds the noise and rock helpers. Solids sink a little into each other or below y = 0, while
 * flat paint lies a few hundredths above its surface. Outlines may run either way round, because
 * Prism, Patch and Cutout put them in clockwise order.
 */
using Ironbell.Content.Models.Architecture;

namespace Ironbell.Content.Models.Scenery;

/// <summary>What floats on the sea or stands at its edge.</summary>
public static class Seaside
{
    private static readonly Rgba[] Paints = [Palette.Red, Palette.Navy, Palette.Gold, Palette.Teal];

    /// <summary>The training ship under and around its deck of this size, bow towards +x; y = 0 is the deck.</summary>
    public static Model ShipHull(Vector2 deck, float freeboard)
    {
        const float Bow = 30;
        // The extra 0.5 lets the hull show past the deck's sides: a deck of (60, 20) gives x = 30
        // and z = 10.5.
        var (x, z) = (deck.X / 2, deck.Y / 2 + 0.5f);
        // For that deck the points are (30.6, 10.5), (43.5, 8.19), (60, 0) and the first two
        // mirrored. The rail joins neighbours only, four beams for five points, so it stays open
        // towards the deck.
        Vector2[] bow = [new(x + 0.6f, z), new(x + 0.45f * Bow, 0.78f * z), new(x + Bow, 0),
            new(x + 0.45f * Bow, -0.78f * z), new(x + 0.6f, -z)];
        Vector2[] hull = [new(-x - 0.8f, z), .. bow, new(-x - 0.8f, -z)];
        var grey = Palette.Steel.Lighter(0.15f);
        // The grey prism ends at (0.5 - freeboard) + (freeboard - 0.6) = -0.1, just under the
        // deck, so the freeboard must be more than 0.6. The bow block tops out at 1.1, and the
        // star and dashes lie just above that.
        return new Model()
            .Prism(hull, freeboard - 0.6f, new(0, 0.5f - freeboard, 0), grey)
            .Prism(hull, 0.5f, new(0, -freeboard, 0), Palette.Red.Darker())
            .Prism(bow, 1.2f, new(0, -0.1f, 0), grey)
            .Repeat(bow.Length - 1, (rail, i) => rail
                .Beam(new(bow[i].X, 1.5f, bow[i].Y), new(bow[i + 1].X, 1.5f, bow[i + 1].Y), new(0.4f, 0.9f), Palette.Linen))
            .FrontAndBack(side => side
                .Cylinder(1, 1.1f, new(x + 7, 1.1f, 3.5f), Palette.Iron)
                .Dashes(new(x + 8, 1.14f, 3.5f), new(x + 21, 1.14f, 2.4f), 0.5f, 1, Palette.Iron))
            .Add(Emblems.Flat(Emblems.Star(Palette.White), 1.8f), new(x + 14, 1.13f, 0))
            .Cylinder(0.15f, 7, new(x + Bow - 2.5f, 1, 0), Palette.White, sides: 4)
            .Cutout([new(0, 0), new(0, 2), new(-3.6f, 1)], 0.1f, new(x + Bow - 2.5f, 5.8f, 0), Palette.Navy);
    }

    /// <summary>A jetty along x on its piles; y = 0 is the walkway.</summary>
    public static Model Pier(float length) => new Model()
        .Along(length, 1.6f, (plank, span, i) => plank.Box(new(span, 0.3f, 6), new(0, -0.4f, 0), Palette.Pine.Darker(0.05f + 0.08f * (i % 2))))
        .Along(length, 6, (bay, _, _) => bay.FrontAndBack(side => side.Cylinder(0.45f, 3.2f, new(0, -2.2f, 3), Palette.Walnut, sides: 5)))
        .Add(Props.Crates(), new(4, -0.1f, 1))
        .Add(Props.Drum(Palette.Navy), new(-6, -0.1f, -1.4f));

    /// <summary>
    /// The bow points to +z. Seed 3 gives a Teal hull and, from (3 + 2) % 4 = 1, a lightened Navy
    /// foresail. Pass a seed of zero or more, since the remainder is the index as it stands.
    /// </summary>
    public static Model SailingBoat(int seed) => new Model()
        .Prism([new(-1.6f, -4.5f), new(-2, 0.5f), new(0, 5.5f), new(2, 0.5f), new(1.6f, -4.5f)], 1.4f, new(0, -0.3f, 0),
            Paints[seed % Paints.Length])
        .Patch([new(-1.3f, -4.2f), new(-1.7f, 0.5f), new(0, 4.7f), new(1.7f, 0.5f), new(1.3f, -4.2f)], new(0, 1.12f, 0), Palette.Pine)
        .Slab(new(2, 0.8f, 2.6f), new(0, 1.1f, -1), Palette.Linen, bevel: 0.25f)
        .Cylinder(0.13f, 10, new(0, 1, 1), Palette.Walnut, sides: 4)
        .Profile([new(0.8f, 2.6f), new(0.8f, 10.6f), new(-4.2f, 2.6f)], 0.1f, default, Palette.White)
        .Profile([new(1.3f, 2), new(1.3f, 9), new(5, 2)], 0.1f, default, Paints[(seed + 2) % Paints.Length].Lighter(0.3f));

    public static Model Buoy() => new Model()
        .Lathe([new(1.3f, 0), new(1.3f, 0.6f), new(0.6f, 0.9f), new(0.25f, 3)], default, Palette.Red, sides: 6)
        .Glowing(lamp => lamp.Ball(0.45f, new(0, 3.3f, 0), Palette.Lamplight, sides: 4));

    /// <summary>
    /// The sand's profile ends at radius 0, which folds its top ring into one point; Face drops the
    /// empty triangles that this makes.
    /// </summary>
    public static Model Islet(int seed) => new Model()
        .Patch(Noise.Blot(12, seed, 9), new(0, 0.05f, 0), Palette.Water.Lighter(0.3f))
        .Lathe([new(7, 0), new(4.5f, 1), new(0, 1.4f)], default, Palette.Sand)
        .Add(Plants.Palm(), new(-1, 1, 0))
        .Add(Plants.Rock(seed), new(3, 1.2f, -2));

    /// <summary>A starfish, a sandcastle or a piece of driftwood.</summary>
    public static Model Flotsam(int seed) => Noise.At(seed, 11) switch
    {
        < 0.45f => new Model().Prism(Outline.Star(0.9f), 0.6f, new(0, -0.3f, 0), Palette.Red.Lighter(0.15f)),
        < 0.7f => new Model()
            .Cylinder(0.9f, 2, new(0, -0.4f, 0), Palette.Sand.Darker(0.08f), sides: 6, topRadius: 0.6f)
            .Around(3, new(0, -0.4f, 0), (turret, _) => turret.Cone(0.6f, 1.6f, new(0, 0, 1.3f), Palette.Sand.Darker(0.08f), sides: 5)),
        _ => new Model().Rod(new(-2, 0.1f, 0), new(2, 0.2f, 0), 0.45f, Palette.Khaki, sides: 5, endRadius: 0.25f),
    };

    /// <summary>
    /// Math.Abs lets small negative seeds work too: -1 gives a Navy canopy and a lightened Red
    /// patch beside it.
    /// </summary>
    public static Model Parasol(int seed) => new Model()
        .Cylinder(0.1f, 4.6f, new(0, -0.2f, 0), Palette.Linen, sides: 4)
        .Add(StreetFurniture.Canopy(Paints[Math.Abs(seed) % Paints.Length]), new(0, 4, 0), scale: 0.85f)
        .Patch(new Vector2(1.8f, 3.6f), new(1.6f, 0, 0), Paints[Math.Abs(seed + 1) % Paints.Length].Lighter(0.3f));
}
