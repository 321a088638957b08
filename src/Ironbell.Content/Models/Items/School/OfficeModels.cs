/*
 * Builds the office furniture from the item's level, combining Furnishings pieces with Knickknacks
 * props and loose primitives. Higher levels mostly add to the lower ones, but the filing cabinet
 * and copier also swap parts, so some steps are limited to certain levels. Many heights are
 * literals worked out from the parts beneath, and must be recalculated when those change. The
 * globe's sphere is a separate part, so that its clip can turn it while the stand stays still.
 */
using Ironbell.Engine.Animation;
using static Ironbell.Content.Models.Items.School.Furnishings;
using static Ironbell.Content.Models.Items.School.Knickknacks;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Items.School;

/// <summary>The furniture of the teachers' office.</summary>
public static class OfficeModels
{
    /// <summary>
    /// The table is pushed back to z = -0.9 to leave room for the chair, so its top runs from -2.3
    /// to 0.5. Props are placed in the item's space, not the table's, and must be moved along with
    /// it.
    /// </summary>
    public static ItemLook Desk { get; } = new(level => new Model()
        .Add(Table(new(5, 2.8f), Wood(level), Wood(level).Darker()), new(0, 0, -0.9f))
        .Add(OfficeChair(level), new(0, 0, 1.4f), yaw: 180)
        .Add(Paper(), new(0, DeskTop, -0.2f), yaw: 10)
        .Add(BookPile(2), new(-1.7f, DeskTop, -0.3f))
        .From(level, 2, desk => desk
            .Add(Cupboard(new(1.2f, 1.7f, 2.2f), 1, Wood(level), Trim(level)), new(1.7f, 0, -0.9f))
            .Add(DeskLamp(Leaf), new(1.9f, DeskTop, -1.6f)))
        .From(level, 3, desk => desk.Add(Monitor(level), new(0, DeskTop, -1.7f)))
        .From(level, 4, desk => desk
            .Box(new(4.4f, 1.2f, 0.15f), new(0, 0.55f, -2.15f), Cloth(level))
            .Add(Sprig(Leaf), new(1.8f, DeskTop, -0.2f)))
        .From(level, 5, desk => desk.Add(Trophy(), new(-1.8f, DeskTop, -1.7f)).Add(Crest(0.5f), new(0, 1.1f, -2.27f))));

    /// <summary>
    /// Cushion is handed over as the drawing step of a tilted group, and Pair mirrors the result to
    /// the other end. The gold rail rises by 0.15 a level, to 2.65 at level 4 and 2.8 at level 5.
    /// </summary>
    public static ItemLook Sofa { get; } = new(level => Upholstery(level, width: 7, seats: 3, Cloth(level))
        .From(level, 3, sofa => sofa.Pair(side => side.Group(new(2.4f, 1.2f, -0.4f), Cushion, yaw: -20, pitch: -15)))
        .From(level, 4, sofa => sofa.Slab(new(6.9f, 0.2f, 0.7f), new(0, 2.05f + 0.15f * level, -0.9f), Gold))
        .From(level, 5, sofa => sofa.Add(Crest(0.55f), new(0, 3.4f, -0.9f))));

    /// <summary>
    /// The door count, 2 + level / 3, is two up to level 2 and three after, and the labels repeat
    /// the formula to get one per door. Level 1 keeps loose things on top; from level 2 shelves
    /// take their place. These have level - 1 tiers, at most two, which would be none at level 1.
    /// Two tiers end at 2.2 + 3 = 5.2, where the gold top sits.
    /// </summary>
    public static ItemLook FilingCabinet { get; } = new(level => Cupboard(new(4, 2.2f, 1.9f), 2 + level / 3, Wood(level), Trim(level))
        .Box(new(0.14f, 0.28f, 0.08f), new(0, 1.3f, 0.95f), Chrome)
        .Row(2 + level / 3, new(3.8f / (2 + level / 3), 0, 0), new(0, 1.65f, 0.95f + 2 * Skin), (label, _) => label.Panel(new(0.5f, 0.22f), default, White))
        .UpTo(level, 1, cabinet => cabinet
            .Add(Spines(4, 2, 1.1f, 0), new(-0.6f, 2.2f, 0))
            .Taper(new(1.1f, 0.2f, 1.3f), new(1.15f, 1.35f), new(1.2f, 2.2f, 0), Iron)
            .Add(Paper(), new(1.2f, 2.4f, 0))
            .Cylinder(0.2f, 0.45f, new(0.25f, 2.2f, 0.5f), Navy, sides: 6))
        .From(level, 2, cabinet => cabinet.Add(
            Shelves(new(4, 1.5f * Math.Min(level - 1, 2), 1.5f), Math.Min(level - 1, 2), Wood(level), shelf => Spines(6, 3.4f, 1.1f, shelf)),
            new(0, 2.2f, -0.2f)))
        .From(level, 4, cabinet => cabinet.Slab(new(4.2f, 0.25f, 1.7f), new(0, 5.2f, -0.2f), Gold).Add(Trophy(), new(1, 5.45f, -0.2f))));

    /// <summary>
    /// Table and cupboard both end at 1.6, so the body stands at the same height on either, and its
    /// top at 2.5 carries glass, lid and keys. The lid's box starts at the group's origin, which
    /// makes the back edge the hinge, and the negative pitch lifts the front. The iron plinth is
    /// limited to levels 2 and 3 because the gold one replaces it at 4.
    /// </summary>
    public static ItemLook Copier { get; } = new(level => new Model()
        .Add(level == 1 ? Table(new(2.6f, 2.2f), Pine, Steel, 1.6f) : Cupboard(new(2.4f, 1.6f, 2.1f), 2, Linen, Iron))
        .Slab(new(2.3f, 0.9f, 2), new(0, 1.6f, 0), level < 3 ? Concrete : Linen)
        .Group(new(0, 2.5f, -0.9f), lid => lid.Box(new(2.1f, 0.15f, 1.5f), new(0, 0, 0.75f), level < 4 ? Iron : Navy), pitch: -35)
        .Glowing(glass => glass.Patch(new Vector2(1.8f, 1.2f), new(0, 2.5f + Skin, -0.1f), Screen))
        .Box(new(1.4f, 0.08f, 0.6f), new(0, 1.9f, 1.1f), White)
        .Panel(new(1.6f, 0.3f), new(0, 2.05f, 1 + Skin), Rubber)
        .Box(new(0.6f, 0.12f, 0.35f), new(0.75f, 2.5f, 0.75f), Iron)
        .Glowing(display => display.Patch(new Vector2(0.3f, 0.15f), new(0.75f, 2.62f + Skin, 0.7f), Screen))
        .Row(3, new(0.12f, 0, 0), new(0.75f, 2.62f + Skin, 0.85f), (button, i) => button.Patch(new Vector2(0.08f, 0.08f), default, Bright(i)))
        .Box(new(0.5f, 0.1f, 1.2f), new(-1.25f, 1.95f, 0), Iron)
        .Patch(new Vector2(0.4f, 0.9f), new(-1.25f, 2.05f + Skin, 0), White)
        .When(level is 2 or 3, copier => copier.Box(new(2.5f, 0.15f, 2.2f), default, Iron))
        .From(level, 2, copier => copier
            .Row(2, new(0, 0.55f, 0), new(0, 0.55f, 1.05f), (pull, _) => pull.Box(new(1.6f, 0.08f, 0.08f), default, Chrome)))
        .From(level, 3, copier => copier
            .Row(3, new(0, 0.4f, 0), new(1.3f, 1.9f, 0), (tray, i) => tray.Box(new(0.5f, 0.1f, 1.5f), default, Bright(i))))
        .From(level, 4, copier => copier.Add(Monitor(level), new(-0.8f, 2.5f, 0.7f), scale: 0.6f).Slab(new(2.6f, 0.25f, 2.3f), default, Gold)));

    /// <summary>
    /// The rings are centred at 2.7, the same point as the sphere in Parts, and their radii of 1.12
    /// and 1.15 leave room for its radius of 1.
    /// </summary>
    public static ItemLook Globe { get; } = new(level => new Model()
        .Lathe([new(0.6f + 0.1f * level, 0), new(0.25f, 0.35f), new(0.15f, 1.2f), new(0.4f, 1.75f)], default, Wood(level), sides: 6)
        .From(level, 2, globe => globe.Group(new(0, 2.7f, 0), ring => ring.Hoop(1.12f, 0.16f, default, Trim(level), sides: 10), pitch: 90, yaw: 30))
        .From(level, 3, globe => globe.Hoop(1.15f, 0.24f, new(0, 2.7f, 0), Wood(level), sides: 10))
        .From(level, 4, globe => globe.Add(Crest(0.4f), new(0, 4.2f, 0))))
    {
        // The clip finds the part by the name Earth. It turns a full 360 degrees in each loop, so
        // the end pose equals the start and no jump shows.
        Parts = _ => [new("Earth", new(0, 2.7f, 0), Planet())],
        Clips = new(Clip.Loop("Turn", 12, pose => pose.Turn("Earth", y: 360 * pose.T))),
    };

    private static Model Cushion(Model cushion) => cushion.Soft(new(1, 1, 0.45f), default, Lamplight);

    /// <summary>
    /// Four patches of land sit a quarter turn apart, alternately higher and lower so that they
    /// don't form a belt. At 0.66 + 0.4 = 1.06 the lower ones rise just past the sphere; much less
    /// and the water would cover them.
    /// </summary>
    private static Model Planet() => new Model()
        .Ball(1, default, Water, sides: 8)
        .Around(4, default, (land, i) => land
            .Ball(new Vector3(0.45f, 0.5f, 0.4f), new(0, i % 2 == 0 ? 0.4f : -0.15f, i % 2 == 0 ? 0.55f : 0.66f), Leaf, sides: 5));
}
