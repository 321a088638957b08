/*
 * Builds the scenery of a battlefield, each public method chaining simple shapes onto a new Model
 * and returning it, so no builder depends on another having run. Heights count up from the ground
 * at y = 0, and most offsets are sums worked out by hand from the parts below or behind, so
 * resizing one part means moving its neighbours. Flat marks sit a few hundredths clear of the
 * surface they lie on, since surfaces in one plane would flicker. Builders that take a colour put
 * it on a few parts only, and those that take a seed pass it to Noise for their outlines.
 */
using Ironbell.Content.Models;
using Ironbell.Content.Models.Scenery;
using Ironbell.Content.Models.Training;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Battle.Field;

/// <summary>What two armies build on a coast, and what they leave of it. Fronts face +z.</summary>
internal static class FieldWorks
{
    private static readonly Rgba Canvas = Khaki.Lighter(0.35f);

    /// <summary>An arched shed, open and dark at the front, tall enough for a hero.</summary>
    public static Model Depot(Rgba colour) => new Model()
        .Slab(new(36, 0.15f, 46), new(0, -0.1f, 3), Concrete)
        .Row(6, new(0, 0, 5.5f), default, (rib, i) => rib.Cutout(Arch(15 + 0.4f * (i % 2), 19 + 0.4f * (i % 2)), 5.5f, default, Steel.Lighter(0.12f + 0.14f * (i % 2))))
        .Cutout(Arch(16, 20), 1.5f, new(0, 0, 16.5f), colour)
        .Glowing(mouth => mouth.Decal(Arch(12.5f, 15.5f), new(0, 0, 17.3f), Rubber))
        .Decal(Outline.Star(1.9f), new(0, 17.4f, 17.3f), White)
        .Row(3, new(0, 0, 10), new(0, 19, 0), (vent, _) => vent.Cylinder(1, 1.6f, default, Iron).Cone(1.6f, 1, new(0, 1.6f, 0), colour))
        .Row(7, new(4, 0, 0), new(0, 0.1f, 23), (hatch, _) => hatch.Patch([new(-1.4f, -1), new(-0.4f, 1), new(1.4f, 1), new(0.4f, -1)], default, Gold));

    /// <summary>
    /// The coloured bands repeat the canvas outline about 0.1 larger, or they would vanish into the
    /// cloth. The canvas is 15 deep, so its ends lie at z = 7.5 and the dark doorway at 7.55 shows
    /// just outside them.
    /// </summary>
    public static Model Tent(Rgba colour) => new Model()
        .Cutout([new(-7, 0), new(-6, 4), new(0, 10), new(6, 4), new(7, 0)], 15, default, Canvas)
        .Row(2, new(0, 0, 8), default, (band, _) => band.Cutout([new(-7.1f, 0), new(-6.1f, 4.1f), new(0, 10.15f), new(6.1f, 4.1f), new(7.1f, 0)], 2, default, colour))
        .FrontAndBack(end => end
            .Decal([new(-2.6f, 0), new(0, 7), new(2.6f, 0)], new(0, 0, 7.55f), Walnut.Darker(0.4f))
            .Rod(new(0, 0, 7.7f), new(0, 11.2f, 7.7f), 0.25f, Walnut, sides: 4)
            .Pair(side => side.Rod(new(6, 4, 6.5f), new(9.5f, 0, 8), 0.1f, Linen, sides: 3)));

    /// <summary>
    /// Heights are stacked: the platform starts at 14 and is 0.7 thick, so walls and posts stand at
    /// 14.7. The posts are 6 tall and end at 20.7, a little inside the roof that starts at 20.5,
    /// which leaves no gap.
    /// </summary>
    public static Model Watchtower(Rgba colour) => new Model()
        .Add(Gear.Lattice(4.4f, 3, 7, 3, Walnut, Pine), scale: 2)
        .Slab(new(8.5f, 0.7f, 8.5f), new(0, 14, 0), Pine)
        .Around(4, new(0, 14.7f, 0), (wall, _) => wall.Box(new(8, 2.4f, 0.4f), new(0, 0, 3.8f), Pine.Darker(0.1f)))
        .Legs(new(8, 6, 8), new(0, 14.7f, 0), Walnut, 0.5f)
        .Taper(new(10.5f, 3.5f, 10.5f), new(0.5f), new(0, 20.5f, 0), colour);

    /// <summary>
    /// The flag is 0.2 thick about z = 0, so a star at 0.13 clears its face by 0.03. Its centre, at
    /// 14.2, is half the flag's height of 4.8 above the lower edge at 11.8.
    /// </summary>
    public static Model Banner(Rgba colour) => new Model()
        .Cylinder(1.5f, 0.8f, default, Concrete)
        .Cylinder(0.3f, 17, default, Chrome, sides: 5)
        .Ball(0.6f, new(0, 17.3f, 0), Gold)
        .Cutout([new(0, 0), new(8, 0), new(6.2f, 2.4f), new(8, 4.8f), new(0, 4.8f)], 0.2f, new(0.3f, 11.8f, 0), colour)
        .FrontAndBack(face => face.Decal(Outline.Star(1.6f), new(3.3f, 14.2f, 0.13f), White));

    /// <summary>
    /// One group holds all the props so that the scale stretches their spacing along with their
    /// size: the first drum, set at x = 2.6, ends up at 4.42.
    /// </summary>
    public static Model Stores(Rgba colour) => new Model().Group(default, stores => stores
        .Add(Props.Crates())
        .Add(Props.Drum(colour), new(2.6f, 0, 0.6f))
        .Add(Props.Drum(Olive), new(3.2f, 0, -1.2f))
        .AmmoBox(new(-0.8f, 0, 2.4f), Olive, yaw: 15)
        .Shell(new(1.2f, 0, 2.4f))
        .Shell(new(1.9f, 0, 2.6f)), scale: 1.7f);

    /// <summary>A round of boards with a low crescent of bags before it.</summary>
    public static Model GunPit() => new Model()
        .Patch(Outline.Circle(6.8f, 10), new(0, 0.02f, 0), Earth.Darker(0.06f))
        .Circle(5, 0.6f, new(0, 0.06f, 0), Earth.Darker(0.18f), sides: 10)
        .Repeat(3, (pit, i) => pit.Group(default, wall => wall.Add(Gear.Sandbags(3.4f, 2), new(0, 0, 7.2f), scale: 1.5f), yaw: 40 * (i - 1)));

    /// <summary>
    /// The seed shapes only the outer stain and the inner scorch; rim and floor stay the same for
    /// every crater. The three flat layers rise from 0.02 to 0.06 to 0.1, so that each covers the
    /// one before.
    /// </summary>
    public static Model Crater(int seed) => new Model()
        .Patch(Noise.Blot(5.2f, seed, sides: 11), new(0, 0.02f, 0), Earth.Darker(0.04f))
        .Hoop(2.8f, 1.3f, new(0, -0.2f, 0), Earth.Darker(0.14f), sides: 9)
        .Patch(Outline.Circle(2.5f, 9), new(0, 0.06f, 0), Walnut.Mix(Earth, 0.35f))
        .Patch(Noise.Blot(1.5f, seed), new(0, 0.1f, 0), Walnut.Darker(0.12f));

    /// <summary>
    /// Blades grow with their index, to tips at 1.1, 1.3 and 1.5, and an end radius of 0 brings
    /// each to a point.
    /// </summary>
    public static Model Tuft() => new Model()
        .Around(3, default, (blade, i) => blade.Rod(new(0, 0, 0.25f), new(0, 1.1f + 0.2f * i, 0.8f), 0.25f, Leaf.Mix(Grass, 0.35f), sides: 3, endRadius: 0));

    /// <summary>
    /// Stones shrink from 0.9 to 0.7 to 0.5 and take the seeds seed, seed + 1 and seed + 2.
    /// Neighbouring seeds therefore share two of their three outline seeds; space them by three for
    /// wholly different sets.
    /// </summary>
    public static Model Pebbles(int seed) => new Model()
        .Around(3, default, (stone, i) => stone.Prism(Noise.Blot(0.9f - 0.2f * i, seed + i, sides: 5), 0.4f, new(0, 0, 0.9f), Concrete.Darker(0.06f * i)));

    /// <summary>
    /// Each girder passes through (0, 1.5, 0), halfway along its length and on the axis they are
    /// turned about, which is why the three cross in one point.
    /// </summary>
    public static Model TankTrap() => new Model()
        .Around(3, default, (girder, _) => girder.Beam(new(0, 0, -1.6f), new(0, 3, 1.6f), new(0.5f), Iron.Lighter(0.1f)));

    /// <summary>Coils of wire between crossed stakes, along x.</summary>
    public static Model Wire() => new Model()
        .Rod(new(-6.5f, 2, 0), new(6.5f, 2, 0), 0.25f, Walnut, sides: 4)
        .Pair(end => end.FrontAndBack(stake => stake.Beam(new(5.5f, 0, -1.8f), new(5.5f, 4, 1.8f), new(0.5f), Pine)))
        .Row(6, new(1.6f, 0, 0), new(0, 2, 0), (coil, i) => coil.Group(default, loop => loop.Hoop(1.6f, 0.22f, default, Steel, sides: 7), yaw: 12, roll: 90));

    /// <summary>A cottage that was in the way.</summary>
    public static Model Ruin() => new Model()
        .Slab(new(18, 0.5f, 12), default, Concrete)
        .Patch(new Vector2(15, 9), new(0, 0.52f, 0), Pine.Darker(0.15f))
        .Cutout([new(-8, 0), new(-8, 8), new(-5, 8), new(-4, 6), new(-1, 5.5f), new(0, 3), new(4, 3.5f), new(5, 6), new(8, 5), new(8, 0)], 1, new(0, 0.5f, 5), Wall)
        .Profile([new(-5, 0), new(-5, 2), new(-2, 3), new(-1, 6.5f), new(2, 9), new(4.5f, 8), new(4.5f, 0)], 1, new(-7.5f, 0.5f, 0), Wall.Darker(0.06f))
        .Box(new(2.4f, 3, 1.2f), new(-5, 3, 5), Rubber)
        .Box(new(2.2f, 7.5f, 2.2f), new(6.5f, 0.5f, 3), Brick)
        .Box(new(7, 1.6f, 1), new(4, 0.5f, -5), Wall)
        .Beam(new(-7, 6, 1), new(1, 0.6f, -2), new(0.7f), Walnut)
        .Beam(new(-1, 5, 5), new(3, 0.6f, -1), new(0.7f), Walnut.Darker())
        .Repeat(9, (rubble, i) => rubble.Group(
            new(16 * Noise.At(i, 1) - 8, 0.3f, 13 * Noise.At(i, 2) - 9), tile => tile.Box(new(1.8f, 0.8f, 1.1f), default, i % 3 == 0 ? Wall : Brick), yaw: 47 * i));

    /// <summary>
    /// The rock's foot, its top and the grass use the same noise seed and side count, so their
    /// edges run parallel. Each drum's top radius is the next one's bottom radius (3.6 to 3.3, 3.3
    /// to 3.0 and so on), giving one smooth taper. Four drums of 3.6 on a rock 3 high end at 17.4,
    /// where the gallery begins; the lamp follows at 18 and the roof at 20.4.
    /// </summary>
    public static Model Lighthouse() => new Model()
        .Loft(default, Concrete.Darker(0.15f), (Noise.Blot(13, 4, 9), 0), (Noise.Blot(10, 4, 9), 3))
        .Patch(Noise.Blot(9, 4, 9), new(0, 3.05f, 0), Grass)
        .Repeat(4, (tower, i) => tower.Cylinder(3.6f - 0.3f * i, 3.6f, new(0, 3 + 3.6f * i, 0), i % 2 == 0 ? Linen : Red, 10, topRadius: 3.3f - 0.3f * i))
        .Cylinder(3.4f, 0.6f, new(0, 17.4f, 0), Iron, sides: 10)
        .Glowing(lamp => lamp.Cylinder(1.8f, 2.4f, new(0, 18, 0), Lamplight))
        .Cone(2.7f, 2.2f, new(0, 20.4f, 0), Red)
        .Box(new(1.6f, 2.8f, 1), new(0, 3, -3.1f), Walnut);

    /// <summary>
    /// Nine points from the left foot over the crown to the right foot. The power of 0.7 lifts the
    /// shoulders above an ellipse: for Arch(16, 20) the point at i = 2 is about (-11.3, 15.7)
    /// instead of (-11.3, 14.1). Max keeps a sine that rounds below zero away from Pow, which would
    /// return NaN for it.
    /// </summary>
    private static Vector2[] Arch(float halfWidth, float height) =>
        [.. Enumerable.Range(0, 9).Select(i => new Vector2(-halfWidth * float.CosPi(i / 8f), height * MathF.Pow(Math.Max(float.SinPi(i / 8f), 0), 0.7f)))];
}
