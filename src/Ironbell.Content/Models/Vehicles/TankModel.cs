/*
 * A tank of a given level is built as a chain of nodes, hull, turret, barrel and flash, each
 * placed relative to its parent, with the tracks beside the hull and an animator at the root. The
 * level picks the paint, lengthens the barrel and adds equipment in steps. Deck, track position
 * and barrel length are shared between the part models, so that the pieces keep meeting when one
 * of them changes.
 */
using Ironbell.Content.Clips;
using Ironbell.Engine.Animation;

namespace Ironbell.Content.Models.Vehicles;

/// <summary>The training tank: from a light scout to a parade piece with rockets.</summary>
public static class TankModel
{
    /// <summary>
    /// Paint has one colour for each level up to this one, so a higher top level needs another
    /// grade there too.
    /// </summary>
    public const int TopLevel = 4;

    private const float Deck = 3;
    private const float TrackCentre = 2.5f;

    private static readonly Grades Paint = new(Palette.Olive, Palette.Khaki, Palette.Steel, Palette.Olive.Darker(0.3f));

    /// <summary>"Tank_1" to "Tank_4", the first of them shown.</summary>
    public static Node[] Levels() => [.. Enumerable.Range(1, TopLevel).Select(level => level == 1 ? At(level) : At(level).Inactive())];

    /// <summary>
    /// Nesting makes movement carry over: a turning turret takes barrel and flash along, while the
    /// tracks stay out of the hull's motion. The part names are how a clip can tell the nodes
    /// apart, so rename them together with the tank's clip.
    /// </summary>
    public static Node At(int level) => new Node($"Tank_{level}")
        .With(new Animator(VehicleClips.Tank))
        .With(
            Part("Tracks", Tracks()),
            Part("Hull", Hull(level)).With(
                Part("Turret", Turret(level)).At(new(0, Deck, -0.4f)).With(
                    Part("Barrel", Barrel(level)).At(new(0, 0.85f, 1.4f)).With(
                        Part("Flash", Flash()).At(new(0, 0, BarrelLength(level) + 0.4f)).Shrunk()))));

    /// <summary>
    /// The parts are marked as not static because the animator moves them.
    /// </summary>
    private static Node Part(string name, Model model) => model.ToNode(name, Materials.People, isStatic: false);

    /// <summary>At rest the flash is too small to see; the firing clip blows it up.</summary>
    private static Node Shrunk(this Node flash)
    {
        // The scale is the inverse of the clip's growth, so growing by that factor brings the
        // flash back to its modelled size.
        flash.LocalScale = new Vector3(1 / VehicleClips.FlashGrowth);
        return flash;
    }

    /// <summary>
    /// Gives 3.4 at level 1 and 5.2 at level 4. The barrel's model and the flash's position both
    /// use it, which keeps the flash 0.4 past the tube and 0.1 past the muzzle piece.
    /// </summary>
    private static float BarrelLength(int level) => 2.8f + 0.6f * level;

    /// <summary>
    /// The track's outer side is at 2.5 + 0.7 = 3.2, so the wheels lie at 3.22 and their hubs at
    /// 3.24. Five wheels stand at z -3.2 to 3.2, 1.6 apart.
    /// </summary>
    private static Model Tracks() => new Model()
        .Pair(side => side.Profile(
            [new(-3.6f, 0), new(3.6f, 0), new(4.5f, 1), new(4.2f, 1.75f), new(-4.2f, 1.75f), new(-4.5f, 1)], 1.4f, new(TrackCentre, 0, 0), Palette.Rubber))
        .Repeat(5, (tracks, i) => tracks
            .Flanks(Array.ConvertAll(Outline.Circle(0.62f, 8), point => point + new Vector2(1.6f * (i - 2), 0.85f)), TrackCentre + 0.72f, Palette.Steel)
            .Flanks(new Vector2(0.35f), new(TrackCentre + 0.74f, 0.85f, 1.6f * (i - 2)), Palette.Iron));

    /// <summary>
    /// The upper hull starts at 1.75, the top of the tracks, and ends at the deck, where the turret
    /// stands. Its half width of 3.25 just covers the tracks. Drums come at level 2, side skirts at
    /// 3 and the star at 4, each on top of what lower levels have.
    /// </summary>
    private static Model Hull(int level) => new Model()
        .Profile([new(-3.9f, 0.6f), new(3.5f, 0.6f), new(4.3f, 1.8f), new(-4.2f, 1.8f)], 3.7f, default, Paint.At(level).Darker())
        .Slab(new(6.5f, Deck - 1.75f, 8.8f), new(0, 1.75f, 0), Paint.At(level), bevel: 0.75f)
        .Row(3, new(0, 0, 0.35f), new(0, Deck + 0.02f, -3.1f), (slot, _) => slot.Patch(new Vector2(3, 0.18f), default, Palette.Rubber))
        .Glowing(lamps => lamps.Pair(side => side.Box(new(0.6f, 0.45f, 0.5f), new(2, 2.35f, 4.1f), Palette.Lamplight)))
        .From(level, 2, hull => hull.Pair(side => side.Rod(new(0.3f, 2.7f, -4.5f), new(2.3f, 2.7f, -4.5f), 0.55f, Palette.Brick)))
        .From(level, 3, hull => hull.Pair(side => side.Row(3, new(0, 0, 2.7f), new(3.35f, 1.15f, 0), (skirt, _) =>
            skirt.Box(new(0.25f, 1.1f, 2.5f), default, Paint.At(level).Darker(0.12f)))))
        .From(level, 4, hull => hull.Patch(Outline.Star(0.8f), new(0, Deck + 0.02f, 2.8f), Palette.Gold));

    /// <summary>
    /// Levels 1 and 2 have a round turret, 3 and 4 a bevelled one. Both are 1.7 high, so the hatch
    /// fits either.
    /// </summary>
    private static Model Turret(int level) => new Model()
        .UpTo(level, 2, turret => turret.Lathe([new(2.1f, 0), new(2, 0.9f), new(1.3f, 1.7f)], default, Paint.At(level).Lighter(0.08f)))
        .From(level, 3, turret => turret.Soft(new(4.2f, 1.7f, 4.6f), new(0, 0, -0.2f), Paint.At(level).Lighter(0.08f), bevel: 0.55f))
        .Cylinder(0.7f, 0.3f, new(-0.3f, 1.7f, -0.2f), level == TopLevel ? Palette.Gold : Paint.At(level).Darker())
        .From(level, 2, turret => turret
            .Rod(new(0.9f, 1.4f, -0.9f), new(0.9f, 4.2f, -1.1f), 0.06f, Palette.Iron, sides: 3)
            .Sheet(new(0.9f, 4.2f, -1.1f), new(0.9f, 3.5f, -1.05f), new(0.9f, 3.7f, -2.3f), new(0.9f, 4, -2.3f), Palette.Red))
        .From(level, 3, turret => turret
            .Box(new(0.3f, 0.7f, 0.7f), new(0.8f, 1.7f, 0.6f), Palette.Iron)
            .Rod(new(0.8f, 2.25f, 0.6f), new(0.8f, 2.35f, 2.2f), 0.12f, Palette.Rubber, sides: 4))
        .From(level, 4, turret => turret.Pair(side => side
            .Slab(new(1, 1.1f, 2.2f), new(2.5f, 0.7f, -0.6f), Palette.Iron)
            .Rod(new(2.5f, 1.25f, 0.5f), new(2.5f, 1.25f, 1.3f), 0.38f, Palette.Red, endRadius: 0)));

    private static Model Barrel(int level) => new Model()
        .Soft(new(1.4f, 1.1f, 1.2f), new(0, -0.55f, 0.4f), Paint.At(level).Darker())
        .Rod(default, new(0, 0, BarrelLength(level)), 0.24f + 0.03f * level, Paint.At(level))
        .Rod(new(0, 0, BarrelLength(level) - 0.4f), new(0, 0, BarrelLength(level) + 0.3f), 0.46f, level == TopLevel ? Palette.Gold : Palette.Iron);

    /// <summary>
    /// Modelled from its own origin towards positive z, so that it grows out of the muzzle; the end
    /// radius of 0 makes the rod a cone.
    /// </summary>
    private static Model Flash() => new Model().Glowing(flash => flash
        .Cutout(Outline.Star(1.4f), 0.3f, new(0, 0, 0.4f), Palette.Orange)
        .Rod(new(0, 0, 0.2f), new(0, 0, 2.8f), 0.8f, Palette.Lamplight, sides: 5, endRadius: 0));
}
