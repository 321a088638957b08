/*
 * Builds the models of treasure out of primitive shapes and out of one another: Coin recurs in the
 * heap, the sack and the piggy bank, Stack fills the safe, and Gem fills the jewel chest. All
 * chests start from Coffer, which differs only by the pitch of its lid; EmptyChest adds a dark
 * inside, and the filled chests lay their contents over that. Scatter is computed from the index
 * of each piece and not from random numbers, so a model comes out the same each time.
 */
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Offers;

/// <summary>Money, jewels and honours, and what they come in, at the scale of people.</summary>
public static class Treasures
{
    /// <summary>
    /// Sets both the height of a coin in Stack and the step from one coin to the next, so the coins
    /// touch without gaps.
    /// </summary>
    private const float CoinThickness = 0.3f;

    /// <summary>
    /// Gem darkens it slightly below and lightens it above to suggest facets, while the mound in
    /// GemChest is darker still, so the gems stand out against it.
    /// </summary>
    private static readonly Rgba Ice = Rgba.Hex(0x5FD8F5);

    /// <summary>
    /// Callers scale it to fit, from 0.5 in a heap to 0.65 on the sack.
    /// </summary>
    public static Model Coin() => Scenery.Props.Coin();

    /// <summary>
    /// Sine and cosine of the index push each coin at most 0.08 aside, and odd coins are darker, so
    /// the edges stay readable. The star lies 0.02 above the top coin to avoid sharing its surface:
    /// 4 coins end at 1.2 and the star is at 1.22. Safe scales stacks of up to 8 coins by 0.6,
    /// which makes 1.44 and fits the 1.9 between its shelves.
    /// </summary>
    public static Model Stack(int coins) => new Model().Repeat(coins, (stack, i) => stack.Cylinder(
        0.8f, CoinThickness, new(0.08f * MathF.Sin(i * 2.4f), i * CoinThickness, 0.06f * MathF.Cos(i * 1.7f)), Gold.Darker(i % 2 * 0.12f), sides: 10))
        .Patch(Outline.Star(0.5f), new(0, coins * CoinThickness + 0.02f, 0), Orange);

    /// <summary>A mound of gold with coins sticking out of it.</summary>
    public static Model Heap(float radius) => new Model()
        .Lathe([new(radius, 0), new(0.7f * radius, 0.4f * radius), new(0, 0.68f * radius)], default, Gold.Darker(0.1f), sides: 9)
        .Around(7, default, (ring, i) => ring
            .Add(Coin(), new(0, 0.28f * radius, 0.82f * radius), pitch: -35 - i % 3 * 12, scale: 0.5f)
            .Group(default, inner => inner.Add(Coin(), new(0, 0.58f * radius, 0.4f * radius), pitch: -25 - i % 2 * 30, scale: 0.5f), yaw: 25));

    /// <summary>
    /// The profile lists radius and height from the bottom up. It narrows to 0.45 at height 2.4,
    /// where the red hoop ties the neck, and the coin sits on the belly, whose radius there is just
    /// under 1.4.
    /// </summary>
    public static Model Sack() => new Model()
        .Lathe([new(0.9f, 0), new(1.4f, 0.6f), new(1.35f, 1.5f), new(0.45f, 2.4f), new(0.85f, 3)], default, Sand, sides: 8)
        .Hoop(0.5f, 0.3f, new(0, 2.4f, 0), Red)
        .Add(Coin(), new(0, 1.1f, 1.35f), scale: 0.65f);

    /// <summary>Open, with gold up to the brim.</summary>
    public static Model Chest() => EmptyChest().Pair(side => side.Add(Heap(1.3f), new(0.85f, 2.15f, 0)));

    /// <summary>Open, with jewels up to the brim.</summary>
    public static Model GemChest() => EmptyChest()
        .Pair(side => side.Lathe([new(1.25f, 0), new(0.85f, 0.45f), new(0, 0.75f)], new(0.85f, 2.15f, 0), Ice.Darker(0.3f), sides: 9))
        .Repeat(9, (heap, i) => heap.Add(Gem(), new(-1.5f + i % 5 * 0.75f, 2.35f + i % 2 * 0.3f, i < 5 ? -0.45f : 0.45f), yaw: i * 40, pitch: -30 + i % 3 * 30, scale: 0.45f));

    /// <summary>
    /// The coffer is solid, so a dark plate stands in for the hollow. It lies at 2.24, above the
    /// wood at 2.2 and the gold bands at 2.22, or they would cover it.
    /// </summary>
    public static Model EmptyChest() => Coffer(lidPitch: -105).Box(new(4, 0.05f, 2.4f), new(0, 2.24f, 0), Walnut.Darker(0.5f));

    /// <summary>
    /// Needs no dark plate, since the lid rests on the body; the red lining sinks into the wood,
    /// from 2.15 to 2.2.
    /// </summary>
    public static Model ClosedChest() => Coffer(lidPitch: 0);

    /// <summary>Its door stands open.</summary>
    public static Model Safe() => new Model()
        .Legs(new(3.8f, 0.4f, 2.8f), default, Rubber, thickness: 0.6f)
        .Slab(new(4.4f, 4.8f, 3.2f), new(0, 0.4f, 0), Navy, bevel: 0.3f)
        .Panel(new(3.5f, 3.8f), new(0, 2.75f, 1.62f), Rubber)
        .Row(2, new(0, 1.9f, 0), new(0, 1.85f, 1.55f), (shelf, row) => shelf
            .Box(new(3.5f, 0.14f, 0.9f), default, Steel)
            .Row(3, new(1.1f, 0, 0), new(0, 0.14f, 0), (pile, i) => pile.Add(Stack(4 + (i + row) % 3 * 2), scale: 0.6f)))
        .Group(new(2.1f, 0.75f, 1.7f), door => door
            .Slab(new(3.4f, 4, 0.5f), new(1.7f, 0, 0), Steel)
            .Group(new(1.7f, 2, 0.4f), wheel => wheel
                .Hoop(0.85f, 0.28f, default, Gold)
                .Around(3, default, (spoke, _) => spoke.Rod(default, new(0, 0, 0.85f), 0.12f, Gold)), pitch: 90), yaw: -28);

    /// <summary>It faces +z, and a coin is dropping into its back.</summary>
    public static Model PiggyBank() => new Model()
        .Legs(new(2.6f, 1.2f, 3), default, Pink.Darker(0.1f), thickness: 0.85f)
        .Ball(new Vector3(2.2f, 2, 2.7f), new(0, 2.6f, 0), Pink, sides: 12)
        .Rod(new(0, 2.4f, 2.3f), new(0, 2.4f, 3.15f), 0.8f, Pink.Darker(0.12f), sides: 10)
        .Pair(side => side
            .Panel(new(0.2f, 0.45f), new(0.27f, 2.4f, 3.17f), Brick)
            .Ball(0.22f, new(0.95f, 3.35f, 2.15f), Rubber)
            .Rod(new(1.1f, 3.9f, 1.2f), new(1.6f, 5.1f, 1.6f), 0.6f, Pink.Darker(0.12f), sides: 4, endRadius: 0))
        .Group(new(0, 3.1f, -2.8f), tail => tail.Hoop(0.35f, 0.2f, default, Pink), roll: 90)
        .Add(Coin(), new(0, 5.3f, -0.3f), yaw: 70);

    /// <summary>Standing on its point, 2 wide.</summary>
    public static Model Gem() => new Model()
        .Lathe([new(0, 0), new(1, 1.15f)], default, Ice.Darker(0.08f))
        .Lathe([new(1, 1.15f), new(0.6f, 1.65f)], default, Ice.Lighter(0.3f));

    /// <summary>A star under its ribbon, centred on the star and facing +z.</summary>
    public static Model Medal() => new Model()
        .Pair(side => side.Cutout([new(-0.3f, 1), new(0.6f, 1), new(1.5f, 3), new(0.3f, 3)], 0.2f, default, Red))
        .Box(new(3.2f, 0.4f, 0.4f), new(0, 2.9f, 0), Gold)
        .Cutout(Outline.Circle(1.6f, 14), 0.45f, default, Gold)
        .Cutout(Outline.Circle(1.3f, 14), 0.5f, default, Orange)
        .Cutout(Outline.Star(1.15f), 0.75f, default, Lamplight);

    /// <summary>A twin-bell alarm clock that faces +z.</summary>
    public static Model AlarmClock() => new Model()
        .Cutout(Outline.Circle(1.9f, 14), 1.1f, new(0, 2.3f, 0), Red)
        .Cutout(Outline.Circle(1.55f, 14), 1.2f, new(0, 2.3f, 0), Linen)
        .Beam(new(0, 2.3f, 0.65f), new(0, 3.5f, 0.65f), new(0.18f), Iron)
        .Beam(new(0, 2.3f, 0.65f), new(-0.75f, 1.9f, 0.65f), new(0.2f), Iron)
        .Pair(side => side
            .Rod(new(0.9f, 0.9f, 0), new(1.4f, 0, 0), 0.22f, Iron)
            .Group(new(1.1f, 3.9f, 0), bell => bell.Lathe([new(0.85f, 0), new(0.65f, 0.5f), new(0, 0.8f)], default, Gold), roll: -33));

    /// <summary>
    /// The lid's group has its origin on the hinge, the upper back edge of the body at y 2.2 and z
    /// -1.5, and its parts are shifted 1.5 forward. Pitch therefore swings the lid about that edge:
    /// 0 closes it exactly over the body, and -105 leans it 15 degrees past upright. The gold bands
    /// are slightly larger than the wood, 3.1 against 3 deep, so that they stand proud of it.
    /// </summary>
    private static Model Coffer(float lidPitch) => new Model()
        .Slab(new(4.6f, 2.2f, 3), default, Walnut)
        .Pair(side => side.Box(new(0.45f, 2.22f, 3.1f), new(1.6f, 0, 0), Gold))
        .Box(new(0.7f, 0.9f, 0.15f), new(0, 1.3f, 1.52f), Gold)
        .Group(new(0, 2.2f, -1.5f), lid => lid
            .Slab(new(4.6f, 1.1f, 3), new(0, 0, 1.5f), Walnut.Lighter(0.1f), bevel: 0.4f)
            .Pair(side => side.Slab(new(0.9f, 1.16f, 3.12f), new(1.6f, 0, 1.5f), Gold, bevel: 0.4f))
            .Box(new(4, 0.05f, 2.4f), new(0, -0.05f, 1.5f), Red), pitch: lidPitch);
}
