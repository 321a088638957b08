/*
 * Builds the hand weapons from simple solids in code, with a fresh model from each call, so a
 * caller may scale or extend its copy. The origin is where the palm closes, +y is up and +z is the
 * way the shot goes; the bell hammer differs, as its staff runs along y and the wrist has to lay
 * it forward. Heroes hold these models through their outfit, and the effect at the muzzle is
 * placed there by separate numbers, so a longer barrel needs the hero's muzzle moved as well.
 */
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Battle.Units;

/// <summary>The weapons of riflemen and heroes, each around the palm and pointing along +z.</summary>
internal static class Arms
{
    /// <summary>
    /// The metal colours the body alone. The body is 2.1 long around z 0.5 and so ends at 1.55,
    /// while the barrel starts at 1.5 to leave no gap.
    /// </summary>
    public static Model Carbine(Rgba metal) => new Model()
        .Box(new(0.28f, 0.42f, 2.1f), new(0, 0.1f, 0.5f), metal)
        .Rod(new(0, 0.32f, 1.5f), new(0, 0.32f, 2.25f), 0.11f, Rubber, sides: 4)
        .Beam(new(0, 0.15f, 0.6f), new(0, -0.5f, 0.85f), new(0.2f, 0.32f), Rubber)
        .Box(new(0.16f, 0.18f, 0.6f), new(0, 0.52f, 0.5f), Rubber);

    public static Model MachineGun() => new Model()
        .Box(new(0.34f, 0.48f, 1.5f), new(0, 0.08f, 0.1f), Iron)
        .Rod(new(0, 0.32f, 0.8f), new(0, 0.32f, 1.9f), 0.24f, Steel)
        .Rod(new(0, 0.32f, 1.9f), new(0, 0.32f, 2.35f), 0.1f, Rubber, sides: 4, endRadius: 0.18f)
        .Rod(new(0, -0.2f, 0.4f), new(0, -0.2f, 0.75f), 0.45f, Olive, sides: 8);

    public static Model Grenade() => new Model()
        .Ball(new Vector3(0.36f, 0.44f, 0.36f), new(0, 0.15f, 0.1f), Olive.Darker())
        .Cylinder(0.14f, 0.25f, new(0, 0.55f, 0.1f), Gold, sides: 4);

    /// <summary>
    /// The horn is turned around y and then pitched by 90, so heights in the outline become
    /// distances along z: the rim at 1.85 lands at 1.35. The orange disc lies 0.01 beyond the rim
    /// to stay visible in the mouth.
    /// </summary>
    public static Model Bugle() => new Model()
        .Group(new(0, 0.2f, -0.5f), horn => horn
            .Lathe([new(0.13f, 0), new(0.09f, 0.2f), new(0.14f, 1.2f), new(0.3f, 1.6f), new(0.68f, 1.85f)], default, Gold)
            .Patch(Outline.Circle(0.52f, 8), new(0, 1.86f, 0), Orange.Darker()), pitch: 90)
        .Group(new(0, -0.1f, 0.15f), coil => coil.Hoop(0.34f, 0.16f, default, Gold), roll: 90)
        .Box(new(0.06f, 0.6f, 0.5f), new(0, -0.6f, 0.8f), Red);

    /// <summary>
    /// The shaft ends at z 2, exactly in the notch of the head (1.9 + 0.1), and the point reaches
    /// 2.7.
    /// </summary>
    public static Model Harpoon() => new Model()
        .Rod(new(0, 0.3f, 0), new(0, 0.3f, 2), 0.08f, Chrome, sides: 4)
        .Prism([new(0, 0.8f), new(0.42f, -0.15f), new(0, 0.1f), new(-0.42f, -0.15f)], 0.14f, new(0, 0.23f, 1.9f), Chrome);

    /// <summary>
    /// Starts from the harpoon itself, so the gun is loaded and follows a change to the harpoon.
    /// The tube hides the shaft up to the gold collar at 1.45.
    /// </summary>
    public static Model HarpoonGun() => Harpoon()
        .Rod(new(0, 0.3f, -0.7f), new(0, 0.3f, 1.3f), 0.24f, Walnut)
        .Rod(new(0, 0.3f, 1.1f), new(0, 0.3f, 1.45f), 0.32f, Gold)
        .Rod(new(-0.2f, -0.15f, 0.6f), new(0.2f, -0.15f, 0.6f), 0.38f, Sand);

    /// <summary>
    /// The side outline is given as (z, y) pairs. The lens lies 0.01 in front of the scope's end at
    /// 1.1, or the two faces would coincide.
    /// </summary>
    public static Model SniperRifle() => new Model()
        .Profile([new(-0.8f, -0.2f), new(0.1f, 0.05f), new(1.6f, 0.15f), new(1.6f, 0.4f), new(-0.8f, 0.35f)], 0.24f, default, Rubber)
        .Rod(new(0, 0.32f, 1), new(0, 0.32f, 3.2f), 0.08f, Steel, sides: 4)
        .Rod(new(0, 0.32f, 2.8f), new(0, 0.32f, 3.3f), 0.15f, Rubber)
        .Rod(new(0, 0.62f, 0.1f), new(0, 0.62f, 1.1f), 0.14f, Iron, endRadius: 0.21f)
        .Decal(Outline.Circle(0.16f, 6), new(0, 0.62f, 1.11f), Teal);

    public static Model FlameLance() => new Model()
        .Rod(new(0, 0.25f, -0.6f), new(0, 0.25f, 1.6f), 0.15f, Steel)
        .Rod(new(0, 0.25f, 1.4f), new(0, 0.25f, 2.1f), 0.22f, Brick, endRadius: 0.4f)
        .Ball(0.32f, new(0, -0.1f, 0.7f), Red)
        .Glowing(pilot => pilot.Rod(new(0, 0.25f, 2.1f), new(0, 0.45f, 2.7f), 0.24f, Orange, sides: 4, endRadius: 0));

    public static Model Pistol() => new Model()
        .Box(new(0.24f, 0.55f, 0.28f), new(0, -0.25f, 0), Navy)
        .Rod(new(0, 0.35f, -0.25f), new(0, 0.35f, 1), 0.2f, Chrome, endRadius: 0.12f)
        .Glowing(tip => tip.Ball(0.19f, new(0, 0.35f, 1.05f), Sky.Lighter(), sides: 4));

    /// <summary>The school's first bell, on a staff that stands upright in the hand.</summary>
    public static Model BellHammer() => new Model()
        .Cylinder(0.11f, 3.6f, new(0, -1.2f, 0), Walnut, sides: 5)
        .Group(new(0, 2.4f, 0.75f), bell => bell
            .Lathe([new(0.85f, 0), new(0.62f, 0.35f), new(0.52f, 1.1f), new(0.25f, 1.4f)], default, Iron.Lighter(0.1f))
            .Hoop(0.82f, 0.24f, default, Gold)
            .Ball(0.24f, new(0, -0.12f, 0), Gold, sides: 5)
            .Ball(0.22f, new(0, 1.5f, 0), Gold, sides: 5), pitch: -90);
}
