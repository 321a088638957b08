/*
 * Builds classroom exhibits as functions of an upgrade level: a landscape on a table, and a ship
 * and an aircraft on a shared plinth. The toys are modelled along z around their own origin, then
 * turned and lifted into place by the looks, so their shapes can change without touching the
 * display pose. From adds parts as the level rises, while UpTo keeps early parts only up to a
 * given level, which lets a toy change type.
 */
using static Ironbell.Content.Models.Items.School.Furnishings;
using static Ironbell.Content.Models.Items.School.Knickknacks;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Items.School;

/// <summary>The teaching aids that stand at the back of the classrooms.</summary>
public static class ExhibitModels
{
    /// <summary>
    /// Both forms of Plinth end at this height, so the exhibits can be placed on it without
    /// checking the level.
    /// </summary>
    private const float PlinthTop = 1.5f;

    /// <summary>
    /// The value 1.8 is the table height passed to Table, and the scenery repeats it, so a new
    /// height must be changed throughout. Ground lies one Skin above the top and the river two, so
    /// the water wins where they overlap. The hill's flag starts at 2.6, 0.1 below the peak, so its
    /// pole is rooted in the cone.
    /// </summary>
    public static ItemLook SandTable { get; } = new(level => Table(new(5, 2.4f), Wood(level), Wood(level).Darker(), 1.8f)
        .Patch(new Vector2(4.5f, 1.95f), new(0, 1.8f + Skin, 0), level == 1 ? Sand : Grass)
        .FrontAndBack(rim => rim.Box(new(5, 0.15f, 0.2f), new(0, 1.8f, 1.1f), Wood(level).Darker()))
        .Pair(rim => rim.Box(new(0.2f, 0.15f, 2), new(2.4f, 1.8f, 0), Wood(level).Darker()))
        .Cone(0.85f, 0.9f, new(-1.4f, 1.8f, -0.1f), level == 1 ? Earth : Leaf, sides: 5)
        .Add(Pennant(Red), new(-1.4f, 2.6f, -0.1f))
        .Add(Pennant(Navy), new(1.7f, 1.8f, 0.3f))
        .From(level, 2, table => table
            .Patch([new(-0.3f, 0.97f), new(0.3f, 0.97f), new(0.7f, -0.97f), new(0.2f, -0.97f)], new(0, 1.8f + 2 * Skin, 0), Water))
        .From(level, 3, table => table.Row(2, new(0.3f, 0, 0.9f), new(1.15f, 1.83f, 0), (tank, _) => tank
            .Box(new(0.7f, 0.22f, 0.45f), default, Olive.Darker())
            .Box(new(0.35f, 0.2f, 0.3f), new(0, 0.22f, 0), Olive)
            .Box(new(0.5f, 0.07f, 0.07f), new(-0.4f, 0.28f, 0), Iron)))
        .From(level, 4, table => table
            .Cone(0.6f, 1.3f, new(-0.6f, 1.8f, -0.4f), Steel, sides: 5)
            .Box(new(5.1f, 0.14f, 2.5f), new(0, 1.5f, 0), Gold)
            .Add(DeskLamp(Lamplight), new(2.1f, 1.8f, -0.8f))));

    /// <summary>
    /// Yaw turns the ship from z to lie along the plinth's long side. Its keel is at 1.7 while the
    /// cradle blocks reach 1.75, so it sits slightly into them.
    /// </summary>
    public static ItemLook ModelShip { get; } = new(level => Plinth(level, Navy)
        .Group(new(0, PlinthTop + 0.2f, 0), ship => Ship(ship, level), yaw: 90)
        .Pair(side => side.Box(new(0.3f, 0.25f, 1.1f), new(0.9f, PlinthTop, 0), Trim(level))));

    /// <summary>
    /// The stand rises from 1.5 to 2.8 and the aircraft's origin is at 3, so the stand's tip meets
    /// the lower side of the body. The tilt is applied here, not in Jet.
    /// </summary>
    public static ItemLook ModelAircraft { get; } = new(level => Plinth(level, Sky)
        .Taper(new(0.8f, 1.3f, 0.8f), new(0.15f), new(0, PlinthTop, 0), Trim(level))
        .Add(Jet(level), new(0, 3, 0), yaw: 80, pitch: -14, roll: -18));

    /// <summary>A toy aircraft along z: a biplane at level 1, later a jet.</summary>
    internal static Model Jet(int level)
    {
        // Levels other than 1 to 3 fall through to white.
        var paint = level switch { 1 => Red, 2 => Olive, 3 => Chrome, _ => White };
        // Pulls the wingtips back from level 3. The tip's front edge moves from z = 0.6 to 0.6 -
        // 1.4 * 0.8 = -0.52, while the front of the root stays at 0.8.
        var sweep = level < 3 ? 0 : 0.8f;
        // Level 2 is the step between: the upper wing goes after level 1, but the propeller stays
        // until level 2. Level 3 then brings the long nose and swept wings. The nose points to +z.
        return new Model()
            .Rod(new(0, 0, -1.9f), new(0, 0, 1.1f), 0.2f, paint, endRadius: 0.42f)
            .Rod(new(0, 0, 1.1f), new(0, 0, level < 3 ? 1.5f : 2.3f), 0.42f, level >= 4 ? Gold : Iron, endRadius: 0.05f)
            .Pair(side => side
                .Prism([new(0, 0.8f), new(1.5f, 0.6f - 1.4f * sweep), new(1.5f, -sweep), new(0, -0.2f - sweep / 2)], 0.1f, default, paint)
                .Prism([new(0, -1.4f), new(0.7f, -1.8f), new(0, -1.9f)], 0.08f, default, paint)
                .From(level, 4, wing => wing.Rod(new(1.5f, 0, -0.9f), new(1.5f, 0, 0.4f), 0.1f, Red, sides: 4)))
            .Profile([new(-1.2f, 0), new(-1.9f, 0), new(-2, 0.95f)], 0.1f, default, Navy)
            .Ball(new Vector3(0.26f, 0.3f, 0.55f), new(0, 0.35f, 0.6f), Sky, sides: 5)
            .UpTo(level, 1, plane => plane.Box(new(3, 0.1f, 0.8f), new(0, 0.75f, 0.3f), Gold))
            .UpTo(level, 2, plane => plane.Box(new(0.16f, 1.3f, 0.06f), new(0, -0.65f, 1.45f), Walnut));
    }

    /// <summary>
    /// At level 1 this is a plain table and the service colour is not used; from level 2 that
    /// colour paints the top slab.
    /// </summary>
    private static Model Plinth(int level, Rgba service) => level == 1 ? Table(new(4.4f, 2.2f), Pine, Steel, PlinthTop) : new Model()
        .Taper(new(4.6f, PlinthTop - 0.2f, 2.3f), new(4.2f, 1.9f), default, Wood(level))
        .Slab(new(4.5f, 0.2f, 2.2f), new(0, PlinthTop - 0.2f, 0), service)
        .Box(new(1.4f, 0.45f, 0.1f), new(0, 0.5f, 1.05f), Trim(level + 1));

    /// <summary>
    /// The red lower hull ends at 0.3, where the wider upper hull begins, and the deck is at 0.7,
    /// the base for cabin and guns. A sailing boat at level 1 loses mast and sail at level 2 for a
    /// cabin and funnel. The parts go into the group passed in, so the caller's turn and lift apply
    /// to them.
    /// </summary>
    private static Model Ship(Model ship, int level) => ship
        .Prism([new(-0.6f, -2), new(-0.7f, 0.9f), new(0, 2.3f), new(0.7f, 0.9f), new(0.6f, -2)], 0.3f, default, Red)
        .Prism([new(-0.68f, -2.1f), new(-0.78f, 1), new(0, 2.5f), new(0.78f, 1), new(0.68f, -2.1f)], 0.4f, new(0, 0.3f, 0), level == 1 ? Pine : Steel)
        .UpTo(level, 1, boat => boat
            .Box(new(0.1f, 2.2f, 0.1f), new(0, 0.7f, 0.3f), Walnut)
            .Profile([new(0.2f, 0), new(-1.6f, 0), new(0.2f, 1.9f)], 0.05f, new(0, 1, 0), White))
        .From(level, 2, boat => boat
            .Taper(new(1, 0.7f, 1.7f), new(0.8f, 1.2f), new(0, 0.7f, -0.2f), White)
            .Cylinder(0.25f, 0.7f, new(0, 1.4f, -0.5f), Navy, sides: 5))
        .From(level, 3, boat => boat.FrontAndBack(end => end
            .Slab(new(0.6f, 0.35f, 0.6f), new(0, 0.7f, 1.4f), Iron)
            .Rod(new(0, 0.9f, 1.5f), new(0, 1.15f, 2.2f), 0.07f, Iron, sides: 4)))
        .From(level, 4, boat => boat.Add(Pennant(Gold), new(0, 1.4f, 0.15f), yaw: 90, scale: 1.8f));

    /// <summary>
    /// The origin is the foot of the pole, and the flag spans 0.5 to 0.9 so that its upper corner
    /// meets the pole's top. It flies towards +x unless the caller turns it.
    /// </summary>
    private static Model Pennant(Rgba colour) => new Model()
        .Box(new(0.06f, 0.9f, 0.06f), default, Iron)
        .Cutout([new(0, 0), new(0, 0.4f), new(0.55f, 0.2f)], 0.04f, new(0, 0.5f, 0), colour);
}
