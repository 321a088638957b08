/*
 * Holds the kinds of shot as shared records that Barrage flies and sounds. Several are copies of
 * another with some values replaced, so whatever a copy does not name, such as its sound, follows
 * its source. Static initialisers run from top to bottom, so a source must stand above its copies:
 * Bullet, TankShell and Howitzer come before what is made from them. A mesh is made once here,
 * while an impact is a function that Barrage calls for each shot it builds.
 */
using Ironbell.Content.Battle.Units;
using static Ironbell.Content.Models.Palette;
using static Ironbell.UI.Audio.AudioManager;

namespace Ironbell.Content.Battle.Effects;

/// <summary>Every kind of shot.</summary>
internal static class Ammunitions
{
    public static Ammunition Bullet { get; } = new(SoundName.SheJi, 0.45f) { Mesh = Tracer(Lamplight, 5, 0.3f).ToMesh(), Speed = 200 };

    public static Ammunition TankShell { get; } = new(SoundName.PaoJi, 0.9f)
    {
        Mesh = Tracer(Gold, 7, 0.6f).ToMesh(),
        Speed = 300,
        Arc = 0.03f,
        LandsAt = 2,
        Spread = 4,
        Impact = () => Explosions.Shell(0.75f),
    };

    /// <summary>
    /// Keeps the tank shell's sound and its gap of 0.9 seconds. Barrage counts the gap per sound,
    /// so tanks and howitzers that fire together share it.
    /// </summary>
    public static Ammunition Howitzer { get; } = TankShell with
    {
        Mesh = Tracer(Orange, 5, 0.6f).Ball(new Vector3(0.8f, 0.8f, 1.4f), default, Rubber).ToMesh(),
        Speed = 170,
        Arc = 0.26f,
        LandsAt = 0.5f,
        Spread = 6,
        Impact = () => Explosions.Shell(1),
    };

    public static Ammunition NavalShell { get; } = Howitzer with { Arc = 0.16f };

    public static Ammunition Rocket { get; } = Howitzer with { Mesh = Missile().ToMesh() };

    /// <summary>
    /// Has no mesh, so Barrage plays the sound and launches nothing.
    /// </summary>
    public static Ammunition Bomb { get; } = new(SoundName.BaoZha, 0.4f);

    public static Ammunition Burst { get; } = Bullet with
    {
        Mesh = new Model().Row(3, new(0.5f, 0.3f, 7), default, (round, _) => round.Add(Tracer(Gold, 4.5f, 0.42f))).ToMesh(),
        Speed = 150,
    };

    public static Ammunition Grenade { get; } = new(SoundName.BaoZha, 1.5f)
    {
        Mesh = new Model().Add(Arms.Grenade(), pitch: 60, scale: 2.8f).ToMesh(),
        Speed = 95,
        Arc = 0.25f,
        LandsAt = 1,
        Impact = () => Explosions.Shell(0.75f),
    };

    public static Ammunition Fanfare { get; } = new(SoundName.JunHao, 5)
    {
        Mesh = new Model().Glowing(note => note
            .Repeat(3, (wave, i) => wave.Group(new(0, 0, -3 * i), ring => ring.Hoop(3.6f - i, 0.7f, default, Teal.Lighter(0.3f + 0.25f * i), 10), pitch: 90))).ToMesh(),
        Speed = 95,
        LandsAt = 7,
        Impact = () => Explosions.Shock(Teal.Lighter(0.5f), 0.7f),
    };

    public static Ammunition Harpoon { get; } = new(SoundName.DiaoHuan, 1)
    {
        Mesh = new Model().Add(Arms.Harpoon(), new(0, -1, -5), scale: 3.4f).Rod(new(0, 0, -5), new(0, -0.6f, -13), 0.18f, Sand, sides: 3).ToMesh(),
        Speed = 130,
        Arc = 0.06f,
        Impact = () => Explosions.Shock(Glass, 0.55f),
    };

    public static Ammunition Marksman { get; } = Bullet with
    {
        Mesh = Tracer(Plum.Lighter(0.5f), 16, 0.5f).ToMesh(),
        Impact = () => Explosions.Shock(Plum.Lighter(0.4f), 0.55f),
    };

    public static Ammunition Fireball { get; } = new(SoundName.RanQiZhao, 1.2f)
    {
        Mesh = Tracer(Orange, 8, 1.7f).Glowing(core => core.Ball(1.8f, default, Gold)).ToMesh(),
        Speed = 100,
        Impact = Explosions.Blaze,
    };

    /// <summary>
    /// Both missiles are in one mesh, so they fly as one shot and have one impact, the tank
    /// shell's.
    /// </summary>
    public static Ammunition Salvo { get; } = TankShell with
    {
        Mesh = new Model().Pair(side => side.Add(Missile(), new(3.2f, 0, 0))).ToMesh(),
        Speed = 110,
        Arc = 0.14f,
    };

    public static Ammunition Comets { get; } = Bullet with
    {
        Mesh = new Model().Row(2, new(4, 0, 4), default, (bolt, _) => bolt.Add(Tracer(Sky, 8, 0.8f)).Glowing(head => head.Ball(1, default, White))).ToMesh(),
        Speed = 140,
        Impact = () => Explosions.Shock(Sky.Lighter(0.3f), 0.6f),
    };

    /// <summary>
    /// The spikes form an arrowhead: for i from 0 to 4 their lengths are 3.1, 4.8, 6.5, 4.8 and
    /// 3.1, and the outermost sit 3.2 behind the middle one.
    /// </summary>
    public static Ammunition Toll { get; } = new(SoundName.LingSheng, 1.5f)
    {
        Mesh = new Model().Glowing(wave => wave.Row(5, new(2, 0, 0), default, (spike, i) => spike
            .Cone(1.4f, 6.5f - 1.7f * Math.Abs(i - 2), new(0, 0, -1.6f * Math.Abs(i - 2)), i % 2 == 0 ? Gold : Lamplight, sides: 4))).ToMesh(),
        Speed = 100,
        LandsAt = 0.6f,
        Impact = () => Explosions.Shock(Gold, 1.2f),
    };

    /// <summary>
    /// A glowing spindle, widest at the origin: the coloured tail narrows to nothing at -length,
    /// the white tip at twice the radius ahead. Bullet's runs from z -5 to 0.6.
    /// </summary>
    private static Model Tracer(Rgba light, float length, float radius) => new Model().Glowing(streak => streak
        .Rod(default, new(0, 0, -length), radius, light, sides: 4, endRadius: 0)
        .Rod(default, new(0, 0, 2 * radius), radius, White, sides: 4, endRadius: 0));

    /// <summary>
    /// The flame starts at -2.4, just behind the body's end at -2, and trails to -7.4.
    /// </summary>
    private static Model Missile() => new Model()
        .Rod(new(0, 0, -2), new(0, 0, 1), 0.6f, Linen, sides: 5)
        .Rod(new(0, 0, 1), new(0, 0, 2.5f), 0.6f, Red, sides: 5, endRadius: 0)
        .Add(Tracer(Orange, 5, 0.7f), new(0, 0, -2.4f));
}
