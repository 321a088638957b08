/*
 * Builds the pole and a chain of three cloth nodes, and attaches an Animator that swings them.
 * Each strip is the child of the one before, so it inherits that strip's turn and adds its own.
 */
using Ironbell.Engine.Animation;

namespace Ironbell.Content.Models.Scenery;

/// <summary>The flag on the parade ground, whose three strips ripple in the wind.</summary>
public static class SchoolFlag
{
    private const float Height = 15;
    /// <summary>
    /// This is both a strip's width and the offset to the next hinge, so the strips meet edge to
    /// edge.
    /// </summary>
    private const float Strip = 1.9f;

    /// <summary>
    /// The names must match those given to Cloth in Build. Swing grows from 10 to 28 and the phase
    /// shifts by -0.25 per strip, so the bend travels outwards.
    /// </summary>
    private static readonly ClipSet Ripple = new(Clip.Loop("Ripple", 2.2f, pose => pose
        .Turn("Hoist", y: 10 * pose.Sin())
        .Turn("Middle", y: 20 * pose.Sin(phase: -0.25f))
        .Turn("Fly", y: 28 * pose.Sin(phase: -0.5f))));

    public static Node Build() => Pole().ToNode("Flag", Materials.Outdoors).With(new Animator(Ripple)).With(
        Cloth("Hoist", Palette.Olive).At(new(0, Height - 2.2f, 0), yaw: 135).With(
            Cloth("Middle", Palette.Gold, Emblems.Bell(Palette.Iron)).At(new(Strip, 0, 0)).With(
                Cloth("Fly", Palette.Olive).At(new(Strip, 0, 0)))));

    private static Model Pole() => new Model()
        .Cylinder(2.4f, 0.5f, default, Palette.Linen)
        .Cylinder(1.5f, 0.6f, new(0, 0.5f, 0), Palette.White)
        .Cylinder(0.22f, Height, default, Palette.Chrome, sides: 6, topRadius: 0.14f)
        .Ball(0.4f, new(0, Height + 0.2f, 0), Palette.Gold);

    /// <summary>
    /// Shifting the panel by half its width puts the node's origin on the inner edge, where it
    /// turns. Without an emblem an empty model is added.
    /// </summary>
    private static Node Cloth(string name, Rgba colour, Model? emblem = null) => new Model()
        .Group(new(Strip / 2, 0, 0), strip => strip.FrontAndBack(face => face
            .Panel(new(Strip, 3.6f), new(0, 0, 0.02f), colour)
            .Add(emblem ?? new Model(), new(0, 0, 0.05f), scale: 0.85f)))
        .ToNode(name, Materials.Outdoors, isStatic: false);
}
