/*
 * Grows plants and stones from a few private parts: Trunk, Crown and Broadleaf give the trees
 * their shape, and Crown also serves for bushes and rocks. Public methods mostly choose colours,
 * sizes and offsets, while a tint or seed makes copies differ. Side counts are kept low, so
 * raising one multiplies across every copy placed. Bases are sunk below zero to hide the join with
 * the ground.
 */
using Ironbell.Content.Models.Architecture;

namespace Ironbell.Content.Models.Scenery;

/// <summary>Trees, shrubs, flowers and stones. They stand by the thousand, so each is spare with triangles.</summary>
public static class Plants
{
    private static readonly Rgba Needles = Rgba.Hex(0x2F9460);
    private static readonly Rgba Bark = Rgba.Hex(0x8A5A38);
    /// <summary>
    /// Petal picks from this by position, so reordering or resizing it recolours the flowers for
    /// existing seeds.
    /// </summary>
    private static readonly Rgba[] Petals = [Palette.Red, Palette.Gold, Palette.Pink, Palette.White, Palette.Plum.Lighter(), Palette.Orange];

    /// <summary>
    /// A tint of 0 keeps the plain leaf colour and larger values move it towards the yellower
    /// green; Beech mixes the same pair, so the two blend in a wood.
    /// </summary>
    public static Model Oak(float tint = 0) => Broadleaf(Palette.Leaf.Mix(Rgba.Hex(0x86C24A), tint));

    /// <summary>One plain crown, for the depths of the woods.</summary>
    public static Model Beech(float tint) =>
        Trunk(3.2f).Add(Crown(3.2f, Palette.Leaf.Mix(Rgba.Hex(0x86C24A), tint), sides: 6), new(0, 2.4f, 0));

    public static Model Cherry() => Broadleaf(Palette.Pink);

    public static Model Maple() => Broadleaf(Rgba.Hex(0xEDA73E));

    /// <summary>
    /// The three skirts start at 1.6, 3.7 and 5.8 with radii 3.2, 2.45 and 1.7. Each is 4 tall, so
    /// it overlaps the next. A 30 degree turn is half of a six-sided cone's facet, which staggers
    /// the edges between tiers.
    /// </summary>
    public static Model Fir(float tint = 0) => Trunk(2).Repeat(3, (tree, tier) => tree
        .Group(new(0, 1.6f + 2.1f * tier, 0), skirt => skirt
            .Cone(3.2f - 0.75f * tier, 4, default, Needles.Mix(Palette.Leaf, tint).Lighter(0.06f * tier), sides: 6), yaw: 30 * tier));

    public static Model Poplar() =>
        Trunk(2.2f).Lathe([new(0.7f, 1.8f), new(1.9f, 4), new(1.5f, 7.5f), new(0, 11)], default, Rgba.Hex(0x68B548), sides: 6);

    /// <summary>
    /// The upper rod starts 0.1 below the end of the lower one with the same 0.38 radius, which
    /// closes the bend. The fronds circle the leaning tip at (1.5, 8, 0), not the trunk's foot.
    /// </summary>
    public static Model Palm() => new Model()
        .Rod(new(0, -0.1f, 0), new(0.5f, 4, 0), 0.5f, Palette.Pine.Darker(0.15f), sides: 5, endRadius: 0.38f)
        .Rod(new(0.5f, 3.9f, 0), new(1.5f, 8, 0), 0.38f, Palette.Pine.Darker(0.08f), sides: 5, endRadius: 0.3f)
        .Around(7, new(1.5f, 8, 0), (frond, i) => frond.Pair(half => half
            .Sheet(default, new(0, 0.9f, 2.1f), new(0, -0.9f, 4.3f), new(0.9f, 0.3f, 2.2f), Palette.Leaf.Lighter(0.12f * (i % 2)))));

    /// <summary>
    /// The tint reaches the larger crown alone; the smaller one keeps a fixed shade.
    /// </summary>
    public static Model Bush(float tint = 0) => new Model()
        .Add(Crown(1.4f, Palette.Leaf.Lighter(0.15f * tint)), new(0, -0.5f, 0))
        .Add(Crown(0.95f, Palette.Leaf.Lighter(0.12f)), new(1.3f, -0.4f, -0.5f));

    /// <summary>
    /// Odd blooms sit 0.25 higher and 0.35 further in than even ones, following the crown as it
    /// narrows towards the top.
    /// </summary>
    public static Model FloweringBush(int seed) => Bush().Around(4, default, (bloom, i) => bloom
        .Cone(0.34f, 0.3f, new(0, 1.35f + 0.25f * (i % 2), 0.95f - 0.35f * (i % 2)), Petal(seed), sides: 4));

    /// <summary>A clipped hedge along x.</summary>
    public static Model Hedge(float length) => new Model().Along(length, 4, (hedge, span, i) => hedge
        .Slab(new(span, 1.7f + 0.12f * (i % 2), 1.5f), new(0, -0.1f, 0), Palette.Leaf.Darker(0.02f + 0.06f * (i % 2)), bevel: 0.35f));

    /// <summary>A kerbed bed along x, 2.6 deep.</summary>
    public static Model FlowerBed(float length, int seed) => new Model()
        .Box(new(length, 0.5f, 2.6f), new(0, -0.1f, 0), Palette.Linen.Darker(0.06f))
        .Patch(new Vector2(length - 0.6f, 2), new(0, 0.42f, 0), Palette.Leaf.Darker(0.25f))
        .Along(length - 0.9f, 0.9f, (bed, _, i) => bed
            .Cone(0.55f, 0.5f, new(0, 0.6f, i % 2 == 0 ? 0.45f : -0.45f), Petal(seed + i % 2), sides: 5));

    /// <summary>A low strip of box along x, with a few blooms, for the foot of a wall.</summary>
    public static Model Border(float length, int seed) => new Model()
        .Taper(new(length, 0.8f, 1), new(length - 0.4f, 0.6f), new(0, -0.1f, 0), Palette.Leaf)
        .Along(length - 0.4f, 1.3f, (strip, _, _) => strip.Cone(0.36f, 0.3f, new(0, 0.7f, 0), Petal(seed), sides: 4));

    /// <summary>A few wild flowers among tufts of grass.</summary>
    public static Model Meadow(int seed) => new Model().Around(3, default, (clump, i) => clump
        .Cone(0.3f, 0.8f, new(0.5f, -0.1f, 0.5f + 0.4f * i), Palette.Grass.Darker(0.14f), sides: 3)
        .Patch(Outline.Circle(0.3f, 5), new(-0.3f, 0.15f, 0.8f + 0.5f * i), Petal(seed)));

    /// <summary>
    /// The seed sizes the larger stone, from a radius of 1.3 upwards. Sinking it by 1 buries the
    /// crown's narrow foot, so that a broad hump is left showing.
    /// </summary>
    public static Model Rock(int seed) => new Model()
        .Add(Crown(1.3f + 0.6f * Noise.At(seed), Rgba.Hex(0xA9B0B5)), new(0, -1, 0), roll: 12)
        .Add(Crown(0.8f, Rgba.Hex(0xBFC3C2)), new(1.6f, -0.6f, 0.7f));

    /// <summary>
    /// In C# a remainder takes the sign of its left operand, so Abs keeps the index from going
    /// negative: -7 becomes 7 % 6 = 1, which is gold. Seeds that differ by sign alone share a
    /// colour.
    /// </summary>
    private static Rgba Petal(int seed) => Petals[Math.Abs(seed) % Petals.Length];

    /// <summary>
    /// The top ends at height - 0.1; callers start their foliage below that so no gap opens, as
    /// Broadleaf does with 2.9 under a top of 3.5.
    /// </summary>
    private static Model Trunk(float height) => new Model().Taper(new(0.9f, height, 0.9f), new(0.55f), new(0, -0.1f, 0), Bark);

    private static Model Broadleaf(Rgba leaves) => Trunk(3.6f)
        .Add(Crown(3, leaves, sides: 7), new(0, 2.9f, 0))
        .Add(Crown(1.8f, leaves.Lighter(0.1f)), new(1.9f, 2.7f, -1))
        .Add(Crown(1.6f, leaves.Darker(0.06f)), new(-1.6f, 3, 1.5f));

    /// <summary>
    /// The profile pairs are radius and height, both scaled by the radius: for 3 the crown is
    /// widest at 1.95 and closes to a point at 5.25. Callers rely on that height when they sink or
    /// stack crowns.
    /// </summary>
    private static Model Crown(float radius, Rgba colour, int sides = 5) => new Model()
        .Lathe([new(0.55f * radius, 0), new(radius, 0.65f * radius), new(0.75f * radius, 1.35f * radius), new(0, 1.75f * radius)], default,
            colour, sides);
}
