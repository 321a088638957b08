/*
 * Makes the parts that outfits list under Worn, each call returning a new model. Places are those
 * of a person standing at rest, with z pointing forwards, so parts fit together only while the
 * torso keeps its measures. Larger pieces are built on smaller ones: a tie on a collar, a camera
 * on a pendant, a satchel on a sash and a cape on a scarf.
 */
namespace Ironbell.Content.Models.People;

/// <summary>What is worn on the chest and the back.</summary>
public static class Trimmings
{
    /// <summary>Just in front of the chest; a second layer lies a little further out.</summary>
    private const float Front = 0.47f;

    /// <summary>
    /// The gap of 0.02 keeps a tie from lying in the same plane as its collar, where the two would
    /// flicker.
    /// </summary>
    private const float Outer = 0.49f;

    public static Model Collar(Rgba colour) => new Model().Face(new(-0.4f, 2.86f, Front), new(0, 2.15f, Front), new(0.4f, 2.86f, Front), colour);

    public static Model Tie(Rgba colour) => Collar(Palette.White)
        .Quad(new(0, 2.85f, Outer), new(-0.14f, 2.15f, Outer), new(0, 1.95f, Outer), new(0.14f, 2.15f, Outer), colour);

    public static Model Pockets(Rgba colour) => new Model().Pair(side => side.Panel(new(0.3f, 0.28f), new(0.3f, 2.3f, Front), colour));

    /// <summary>
    /// Two buttons 0.4 apart on each side make four.
    /// </summary>
    public static Model Buttons(Rgba colour) =>
        new Model().Pair(side => side.Row(2, new(0, 0.4f, 0), new(0.22f, 2.25f, Outer), (button, _) => button.Panel(new(0.14f, 0.14f), default, colour)));

    /// <summary>
    /// A patch lies flat, so the pitch of 90 stands the star up to face forwards.
    /// </summary>
    public static Model Emblem(Rgba colour) => new Model().Group(new(0, 2.25f, Front), star => star.Patch(Outline.Star(0.4f), default, colour), pitch: 90);

    public static Model NameTag() => new Model().Panel(new(0.3f, 0.2f), new(-0.32f, 2.35f, Outer), Palette.Gold);

    /// <summary>
    /// With the index counted from 0, the middle one of the three is gold.
    /// </summary>
    public static Model Medals() => new Model().Row(3, new(0.17f, 0, 0), new(-0.3f, 2.35f, Outer), (medal, i) =>
        medal.Panel(new(0.14f, 0.3f), default, i == 1 ? Palette.Gold : Palette.Red));

    /// <summary>
    /// Sits at the x of Skeleton.Shoulder, 0.18 above the joint.
    /// </summary>
    public static Model Epaulettes(Rgba colour) => new Model().Pair(side => side.Box(new(0.5f, 0.1f, 0.4f), new(0.85f, 2.8f, 0), colour));

    /// <summary>A band all round the chest, like a reflector or the stripe of a jersey.</summary>
    public static Model Stripe(Rgba colour, float height = 2.15f) => new Model().Rounded(default, colour, (1.44f, 0.96f, height), (1.45f, 0.96f, height + 0.22f));

    /// <summary>
    /// The cloth's front is at 0.5 + 0.05 = 0.55, so the pocket at 0.56 lies just clear of it.
    /// </summary>
    public static Model Apron(Rgba colour) => new Model()
        .Taper(new(1.2f, 1.45f, 0.1f), new(0.75f, 0.1f), new(0, 1.15f, 0.5f), colour)
        .Panel(new(0.5f, 0.3f), new(0, 1.75f, 0.56f), colour.Darker(0.15f));

    /// <summary>
    /// The hanging corner starts at 0.56, just inside the band's front at 0.575, so no gap shows.
    /// </summary>
    public static Model Scarf(Rgba colour) => new Model()
        .Box(new(1.3f, 0.26f, 1.15f), new(0, 2.66f, 0), colour)
        .Face(new(-0.3f, 2.68f, 0.56f), new(0.05f, 2.15f, Outer), new(0.3f, 2.68f, 0.56f), colour);

    /// <summary>
    /// The box starts 0.75 below the group's origin and is 1.5 high, so it rolls about its own
    /// middle.
    /// </summary>
    public static Model Sash(Rgba colour) => new Model().Group(new(0, 2.25f, 0), sash => sash.Box(new(0.28f, 1.5f, 0.99f), new(0, -0.75f, 0), colour), roll: 42);

    /// <summary>A cord round the neck with something on it: a whistle, a stethoscope, a key, a jewel.</summary>
    public static Model Pendant(Rgba cord, Rgba thing) => new Model()
        .Pair(side => side.Quad(new(0.28f, 2.85f, Outer), new(0, 2.2f, Outer), new(0.1f, 2.2f, Outer), new(0.4f, 2.85f, Outer), cord))
        .Box(new(0.26f, 0.26f, 0.16f), new(0, 2, 0.52f), thing);

    /// <summary>
    /// The camera's body hides the pendant's own weight, leaving just the cord in view.
    /// </summary>
    public static Model Camera() => Pendant(Palette.Rubber, Palette.Rubber)
        .Box(new(0.8f, 0.48f, 0.3f), new(0, 1.85f, 0.6f), Palette.Iron)
        .Rod(new(0, 2.08f, 0.7f), new(0, 2.08f, 0.98f), 0.2f, Palette.Glass);

    /// <summary>
    /// The bag's near side is at -0.72 + 0.275 = -0.445, close against the back, while the straps
    /// lie on the chest.
    /// </summary>
    public static Model Pack(Rgba colour, Rgba roll) => new Model()
        .Slab(new(1.15f, 1, 0.55f), new(0, 1.65f, -0.72f), colour, bevel: 0.15f)
        .Rod(new(-0.7f, 2.75f, -0.85f), new(0.7f, 2.75f, -0.85f), 0.26f, roll, sides: 5)
        .Pair(side => side.Panel(new(0.16f, 1.1f), new(0.36f, 2.3f, Outer), colour));

    /// <summary>
    /// The sash serves as the strap, and the bag's near side comes to -0.47, the mirror of Front.
    /// </summary>
    public static Model Satchel(Rgba colour) => Sash(colour.Darker()).Slab(new(0.8f, 0.65f, 0.3f), new(0.3f, 1.5f, -0.62f), colour);

    /// <summary>
    /// The cloth reaches 0.6 + 2.2 = 2.8, inside the scarf's band, which hides its upper edge.
    /// </summary>
    public static Model Cape(Rgba colour) => Scarf(Palette.White).Taper(new(2, 2.2f, 0.2f), new(1.4f, 0.2f), new(0, 0.6f, -0.62f), colour);

    /// <summary>Camouflage blotches, front and back.</summary>
    public static Model Blotches(Rgba light, Rgba dark) => new Model().FrontAndBack(side => side
        .Panel(new(0.45f, 0.24f), new(-0.2f, 2.5f, Front), light)
        .Panel(new(0.4f, 0.3f), new(0.25f, 2.2f, Front), dark)
        .Panel(new(0.35f, 0.2f), new(-0.25f, 1.98f, Front), dark));
}
