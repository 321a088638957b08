/*
 * Builds the effects that a unit's model carries: muzzle flashes, flames, sparks and the burning
 * wreck. Blast, Sparkle and Hit are bursts made by Explosions.Puffs and play once, while Flicker
 * and Plume loop. Hit and Burning take their names from constants of CombatUnit and start
 * inactive, so they show nothing until they are activated. A muzzle's effect is lit again by
 * switching its node off and on, as Weapon does when it recoils.
 */
using Ironbell.Battle.Units;
using Ironbell.Engine.Particles;
using static Ironbell.Content.Battle.Effects.Explosions;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Battle.Effects;

/// <summary>The effects that sit on a unit's model, in the model's own measure. Those of a muzzle point along +z.</summary>
internal static class Gunfire
{
    /// <summary>
    /// White, so that each user's tint colours it. The spike runs along +z, and both users spin the
    /// flash about that axis, which leaves it pointing forwards.
    /// </summary>
    private static readonly Mesh Tongue = new Model().Glowing(flash => flash
        .Cutout(Outline.Star(1), 0.2f, default, White)
        .Rod(new(0, 0, 0.1f), new(0, 0, 2.2f), 0.6f, White, sides: 4, endRadius: 0)).ToMesh();

    /// <summary>The flashes of a small arm that keeps firing.</summary>
    public static Node Flicker(string name, Rgba light, float perSecond = 2) => new Node(name).With(new Emitter
    {
        Mesh = Tongue,
        Tint = light,
        Rate = perSecond,
        Loops = true,
        Lifetime = 0.11f,
        Flight = new() { Size = 0.55f, SwellsFor = 0, Spin = 1, SpinAxis = Vector3.UnitZ },
    });

    /// <summary>The flash and the smoke of one round from a big gun.</summary>
    public static Node Blast(string name) => new Node(name).With(
        Puffs(Ball, Linen.WithAlpha(0.75f), count: 3, seconds: 0.48f, new() { Velocity = new(0, 1, 11), Scatter = new(3), Drag = 5, Size = 0.6f, Growth = 2.2f, FadesFrom = 0.3f }),
        Puffs(Tongue, Gold, count: 1, seconds: 0.12f, new() { Size = 1.4f, SwellsFor = 0, Spin = 1, SpinAxis = Vector3.UnitZ }));

    public static Node Sparkle(string name, Rgba light) => new Node(name).With(
        Puffs(Star, light, count: 4, seconds: 0.35f, new() { Velocity = new(0, 1, 3), Scatter = new(5), Drag = 4, Size = 0.3f, Spin = 400, ShrinksFrom = 0.4f }));

    /// <summary>
    /// Two streams from one muzzle, the orange with larger particles than the gold. Each gives off
    /// 22 a second for 0.5 seconds, about 11 in all, and at speed 20 for 0.4 seconds they reach
    /// some 8 along +z. Gravity is negative, so the fire bends upwards.
    /// </summary>
    public static Node Flame(string name) => new Node(name).With([.. new[] { (Tint: Orange, Size: 0.42f), (Tint: Gold, Size: 0.26f) }
        .Select(layer => new Emitter
        {
            Mesh = Ember,
            Tint = layer.Tint.WithAlpha(0.9f),
            Rate = 22,
            Duration = 0.5f,
            Lifetime = 0.4f,
            Flight = new() { Velocity = new(0, 0, 20), Scatter = new(2), Gravity = -6, Size = layer.Size, Growth = 2.6f, FadesFrom = 0.6f },
        })]);

    /// <summary>The sparks of a hit that got through.</summary>
    public static Node Hit(float height, float size) => new Node(CombatUnit.HitEffect).At(new(0, height, 0)).Inactive().With(
        Puffs(Star, Lamplight, count: 3, seconds: 0.28f, new() { Velocity = new(0, 2, 2), Scatter = new(22 * size), Drag = 5, Size = size, Spin = 500, ShrinksFrom = 0.3f }));

    /// <summary>The end of a machine: it blows up, then smoulders.</summary>
    public static Node Burning(float height) => new Node(CombatUnit.WreckEffect).At(new(0, height, 0)).Inactive().With(
        Shell(1.15f),
        Plume(Ball, Iron.WithAlpha(0.7f), seconds: 2, new() { Velocity = new(0, 4.5f, 0), Scatter = new(0.8f), Size = 0.9f, Growth = 2.4f, FadesFrom = 0.4f }),
        Plume(Ember, Orange, seconds: 0.7f, new() { BirthBox = new(1.2f, 0, 1.2f), Velocity = new(0, 3.5f, 0), Size = 1.1f, ShrinksFrom = 0.2f }));

    /// <summary>
    /// Dividing by the lifetime keeps about four particles alive whatever it is: smoke that lasts 2
    /// seconds comes at 2 a second.
    /// </summary>
    private static Node Plume(Mesh mesh, Rgba tint, float seconds, Flight flight) =>
        new Node().With(new Emitter { Mesh = mesh, Tint = tint, Rate = 4 / seconds, Loops = true, Lifetime = seconds, Flight = flight });
}
