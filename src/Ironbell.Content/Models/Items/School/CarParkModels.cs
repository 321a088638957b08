/*
 * Draws the parking bay, the pay booth and the charging post as ItemLooks whose body is a function
 * of the level. Where a part grows with the level, the parts that rest on it use the same formula
 * or a face that stays put. The sign letter and the lightning bolt are flat shapes around the
 * origin, which the bodies move, turn and scale into place.
 */
using static Ironbell.Content.Models.Items.School.Furnishings;
using static Ironbell.Content.Models.Items.School.Knickknacks;
using static Ironbell.Content.Models.Palette;

namespace Ironbell.Content.Models.Items.School;

/// <summary>The fittings of the car parks.</summary>
public static class CarParkModels
{
    /// <summary>
    /// Thickness of the bay's ground slab, and so the height at which its markings lie.
    /// </summary>
    private const float Paving = 0.08f;

    private static readonly Grades Surfaces = new(Concrete.Darker(0.15f), Road.Lighter(0.12f), Brick.Darker(0.1f), Teal.Darker(0.25f), Navy);

    /// <summary>
    /// The painted letter is upright by nature, and the pitch of -90 lays it on the paving, Skin
    /// above it. The reflectors sit on the front of the wheel stop, at -4.6 + 0.25 = -4.35. On the
    /// sign, Around(2) repeats the letter on the back, so it reads from both sides.
    /// </summary>
    public static ItemLook Bay { get; } = new(level => new Model()
        .Box(new(6.8f, Paving, 11.8f), default, Surfaces.At(level))
        .Pair(side => side
            .Box(new(0.3f, 0.03f, 11.4f), new(3.1f, Paving, 0), level >= 4 ? Gold : White)
            .Slab(new(1.6f, 0.3f, 0.5f), new(2.6f, 0, -5.65f), Concrete.Lighter(0.1f), bevel: 0.06f))
        .Group(new(0, Paving + Skin, 1), mark => mark.Add(LetterP(), scale: 2), pitch: -90)
        .Slab(new(4, 0.28f, 0.5f), new(0, 0, -4.6f), level == 1 ? Concrete : Gold, bevel: 0.08f)
        .Row(3, new(1.2f, 0, 0), new(0, 0.13f, -4.35f + Skin), (reflector, _) => reflector.Panel(new(0.5f, 0.1f), default, level == 1 ? Orange : Rubber))
        .From(level, 2, bay => bay
            .Box(new(0.16f, 3.2f, 0.16f), new(2.3f, 0, -5.6f), Steel)
            .Slab(new(1.4f, 1.5f, 0.2f), new(2.3f, 2.7f, -5.6f), Navy.Lighter(0.1f))
            .Group(new(2.3f, 3.42f, -5.6f), sign => sign.Around(2, default, (face, _) => face.Add(LetterP(), new(0, 0, 0.1f + Skin), scale: 0.8f))))
        .From(level, 3, bay => bay
            .Box(new(0.14f, 1.8f, 0.14f), new(-2.3f, 0, -5.6f), Iron)
            .Soft(new(0.8f, 1, 0.55f), new(-2.3f, 1.7f, -5.6f), Trim(level)))
        .From(level, 4, bay => bay
            .Box(new(3, 0.5f, 0.7f), new(0, 0, -5.5f), Brick)
            .Slab(new(2.8f, 0.7f, 0.6f), new(0, 0.5f, -5.5f), Leaf, bevel: 0.2f))
        .From(level, 5, bay => bay.Glowing(studs => studs.Pair(side => side.Row(4, new(0, 0, 3), new(2.6f, Paving + Skin, 0.5f), (stud, _) =>
            stud.Patch(new Vector2(0.4f), default, Lamplight))))));

    /// <summary>
    /// Walls of 1.9 and glass of 1.8 bring the roof to 3.7. It rises by 0.25 and its top narrows by
    /// 0.5 a level: at level 4 it is 1 high and 1.1 by 1.4 at the top, and the width stays above
    /// zero up to level 6. The barrier is five stacked pieces of 0.8, red at even i, so it begins
    /// and ends in red.
    /// </summary>
    public static ItemLook PayBooth { get; } = new(level => new Model()
        .Box(new(2.7f, 1.9f, 2.9f), new(-0.5f, 0, 0), level == 1 ? Pine : Enamel(level))
        .Box(new(2.45f, 1.8f, 2.65f), new(-0.5f, 1.9f, 0), Glass)
        .Legs(new(2.7f, 1.8f, 2.9f), new(-0.5f, 1.9f, 0), Wood(level), thickness: 0.25f)
        .Taper(new(3.1f, 0.25f * level, 3.4f), new(3.1f - 0.5f * level, 3.4f - 0.5f * level), new(-0.45f, 3.7f, 0), level == 1 ? Steel : Cloth(level))
        .Slab(new(0.8f, 1.7f, 0.8f), new(1.5f, 0, 1.2f), Gold)
        .Group(new(1.5f, 1.4f, 1.7f), arm => arm
            .Repeat(5, (pole, i) => pole.Box(new(0.3f, 0.8f, 0.15f), new(0, 0.8f * i, 0), i % 2 == 0 ? Red : White)), roll: -6)
        .From(level, 2, booth => booth.Slab(new(2, 0.15f, 0.6f), new(-0.5f, 1.8f, 1.65f), Wood(level)))
        .From(level, 3, booth => booth.Add(Sprig(Pink), new(1.45f, 0, -1.1f), scale: 1.5f))
        .From(level, 4, booth => booth.Glowing(sign => sign.Cutout(Outline.Star(0.7f), 0.3f, new(-0.45f, 5.3f, 0), Gold))));

    /// <summary>
    /// Width and height grow with the level but the depth stays 0.8, which is why bolt and screen
    /// can keep a fixed z of 0.4 + Skin. The cap starts 0.15 below the top of the body: at level 3
    /// the body ends at 3.3 and the cap spans 3.15 to 3.45. The two rods share their lowest point,
    /// so the cable hangs as one loop between post and plug.
    /// </summary>
    public static ItemLook ChargingPost { get; } = new(level => new Model()
        .Slab(new(1.7f, 0.25f, 1.4f), default, Concrete)
        .Soft(new(0.7f + 0.15f * level, 2.2f + 0.3f * level, 0.8f), new(0, 0.2f, 0), level == 1 ? Steel : White, bevel: 0.15f)
        .Glowing(lamp => lamp.FrontAndBack(face => face.Add(Decal(Bolt, Leaf), new(0, 1.3f, 0.4f + Skin))))
        .Rod(new(0.5f, 2, 0), new(0.92f, 0.7f, 0.2f), 0.08f, Rubber, sides: 4)
        .Rod(new(0.92f, 0.7f, 0.2f), new(0.7f, 1.7f, 0.5f), 0.08f, Rubber, sides: 4)
        .Box(new(0.25f, 0.45f, 0.3f), new(0.7f, 1.7f, 0.5f), Teal)
        .From(level, 2, post => post.Glowing(screen => screen.Panel(new(0.6f, 0.45f), new(0, 2.35f, 0.4f + Skin), Screen)))
        .From(level, 3, post => post.Slab(new(1.4f, 0.3f, 1), new(0, 2.25f + 0.3f * level, 0), level >= 4 ? Gold : Teal))
        .From(level, 4, post => post
            .Group(new(0, 4, 0), panel => panel
                .Box(new(2, 0.1f, 1.5f), default, Chrome)
                .Patch(new Vector2(1.8f, 1.3f), new(0, 0.1f + Skin, 0), Navy), pitch: 20)));

    /// <summary>
    /// One high and centred on the origin, so it needs only an offset. The array is made anew at
    /// each read, which happens once for each face drawn.
    /// </summary>
    private static Vector2[] Bolt =>
        [new(0.1f, 0.5f), new(-0.25f, -0.05f), new(-0.02f, -0.05f), new(-0.1f, -0.5f), new(0.25f, 0.1f), new(0.02f, 0.1f)];

    /// <summary>Read from the front, where +x is to the left.</summary>
    private static Model LetterP() =>
        Scribble(White, new(0.3f, -0.6f), new(0.3f, 0.6f), new(-0.15f, 0.6f), new(-0.35f, 0.3f), new(-0.15f, 0), new(0.3f, 0));
}
