/*
 * Builds the bed as one model whose boards, posts and pillow are placed by the length constants,
 * so that they follow the frame. A level keeps the parts of the level before, except the folded
 * blanket of level 1, which the spread one replaces from level 2. Colours come from Grades, which
 * clamps the level.
 */
namespace Ironbell.Content.Models.Items;

/// <summary>The dormitory bed: from a steel cot to a gilded bedstead. Its head is at -z.</summary>
public static class BedModel
{
    public const float MattressTop = 1.5f;

    private const float Width = 3.2f;
    private const float Length = 5.8f;
    /// <summary>
    /// This is -2.9, so -Head is the foot end, where the lower board goes from level 3.
    /// </summary>
    private const float Head = -Length / 2;

    public static Model At(int level) => new Model()
        .Legs(new(Width, 0.8f, Length), default, Grades.Frame.At(level), thickness: 0.4f)
        .Box(new(Width, 0.3f, Length), new(0, 0.8f, 0), Grades.Frame.At(level))
        .Slab(new(Width - 0.2f, 0.4f, Length - 0.2f), new(0, MattressTop - 0.4f, 0), Palette.Linen, bevel: 0.15f)
        .Slab(new(1.9f, 0.35f, 1.1f), new(0, MattressTop, Head + 0.9f), Palette.White, bevel: 0.15f)
        .UpTo(level, 1, bed => bed.Slab(new(1.9f, 0.4f, 1.2f), new(0, MattressTop, 1.9f), Grades.Cloth.At(level), bevel: 0.15f))
        .From(level, 2, bed => bed.Add(Blanket(level)).Add(Board(level, 1.9f), new(0, 0, Head)))
        .From(level, 3, bed => bed.Add(Board(level, 1.1f), new(0, 0, -Head)).Add(Footlocker(level), new(0, 0, -Head + 0.8f)))
        .From(level, 4, bed => bed.Pair(side => side.Add(Post(), new(Width / 2, 0, Head))))
        .From(level, 5, bed => bed.Cutout(Outline.Star(0.55f), 0.45f, new(0, 2.9f, Head), Palette.Gold));

    /// <summary>
    /// The cover spans 1.15 to 1.65 and so encloses the mattress top at 1.5; the gold stripe lies
    /// 0.02 above it. The white fold is 0.04 wider and 0.05 higher, which keeps its faces clear of
    /// the cover where they overlap.
    /// </summary>
    private static Model Blanket(int level) => new Model()
        .Slab(new(Width, 0.5f, 3.5f), new(0, 1.15f, 1.12f), Grades.Cloth.At(level))
        .Slab(new(Width + 0.04f, 0.55f, 0.6f), new(0, 1.15f, -0.7f), Palette.White)
        .From(level, 4, blanket => blanket.Patch(new Vector2(Width - 0.2f, 0.4f), new(0, 1.67f, 2), Palette.Gold));

    private static Model Board(int level, float height) => new Model().Slab(new(Width, height, 0.3f), new(0, 0.8f, 0), Grades.Frame.At(level));

    private static Model Footlocker(int level) => new Model()
        .Slab(new(2.2f, 1.1f, 1), default, level > 3 ? Palette.Walnut : Palette.Olive, bevel: 0.15f)
        .Panel(new(0.4f, 0.4f), new(0, 0.65f, 0.52f), Palette.Gold);

    private static Model Post() => new Model().Cylinder(0.16f, 3.3f, default, Palette.Gold, sides: 5).Ball(0.32f, new(0, 3.5f, 0), Palette.Gold, sides: 5);
}
