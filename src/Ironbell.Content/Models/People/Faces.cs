/*
 * Builds face pieces in the head's own coordinates, measured from HeadModel.Front, so they fit
 * only a head of that shape.
 */
using static Ironbell.Content.Models.People.HeadModel;

namespace Ironbell.Content.Models.People;

/// <summary>What is worn or grown on a face.</summary>
public static class Faces
{
    /// <summary>The lenses lie behind the eyes, so that these still show.</summary>
    public static Model Glasses(Rgba frame) => new Model()
        .Panel(new(0.2f, 0.07f), new(0, 3.55f, Front), frame)
        .Pair(side => side
            .Box(new(0.54f, 0.5f, 0.1f), new(0.34f, 3.27f, Front - 0.106f), frame)
            .Panel(new(0.42f, 0.38f), new(0.34f, 3.52f, Front - 0.003f), Palette.White));

    /// <summary>
    /// The lenses straddle Front and so cover the eyes, unlike those of Glasses.
    /// </summary>
    public static Model Sunglasses() => new Model()
        .Box(new(1.4f, 0.1f, 0.12f), new(0, 3.6f, Front), Palette.Rubber)
        .Pair(side => side.Taper(new(0.36f, 0.34f, 0.1f), new(0.56f, 0.1f), new(0.34f, 3.3f, Front), Palette.Rubber));

    /// <summary>
    /// Spans 3.15 to 3.31, over most of the mouth.
    /// </summary>
    public static Model Moustache(Rgba colour) => new Model().Taper(new(0.8f, 0.16f, 0.14f), new(0.4f, 0.14f), new(0, 3.15f, Front), colour);

    /// <summary>
    /// Reaches from below the chin up to 3.26, which hides the mouth.
    /// </summary>
    public static Model Beard(Rgba colour) => new Model().Taper(new(0.5f, 0.68f, 0.3f), new(1.25f, 0.5f), new(0, 2.58f, 0.62f), colour);
}
