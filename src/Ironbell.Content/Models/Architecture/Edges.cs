/*
 * Builds fences, walls and kerbs as models of a requested length. Along divides the length into
 * equal bays and calls a delegate for each, which adds the posts, bags or stakes; parts that run
 * unbroken, such as rails and kerbs, are boxes of the full length, added outside the bays. Kerb
 * and Railed hold what several edges share. Details for the inner side, such as the lifebuoys, sit
 * at a positive z.
 */
using Ironbell.Content.Models.Scenery;

namespace Ironbell.Content.Models.Architecture;

/// <summary>What encloses a yard: stretches of a given length along x, whose +z faces inwards.</summary>
internal static class Edges
{
    /// <summary>
    /// The base is 0.7 high and starts at -0.1, so it ends at 0.6, where the bags begin; change
    /// these together, or a gap opens between them. The bags' shade alternates between 0.1 and 0.22
    /// to tell neighbours apart.
    /// </summary>
    public static Model Sandbags(float length) => new Model()
        .Box(new(length, 0.7f, 1.3f), new(0, -0.1f, 0), Palette.Khaki.Darker(0.12f))
        .Along(length, 2.1f, (bag, span, i) => bag
            .Taper(new(span, 0.65f, 1.3f), new(span - 0.5f, 0.8f), new(0, 0.6f, 0), Palette.Khaki.Lighter(0.1f + 0.12f * (i % 2))));

    public static Model Logs(float length) => Railed(length, 5, new(0.5f, 2), Palette.Walnut, Palette.Pine, 0.34f);

    public static Model Paddock(float length) => Railed(length, 4.5f, new(0.4f, 1.9f), Palette.White, Palette.Linen, 0.26f);

    public static Model Lacquered(float length) => Railed(length, 4, new(0.5f, 2), Palette.Rubber, Palette.Red, 0.3f);

    /// <summary>
    /// The kerb is wider than the posts and rises to 0.3, so it covers their feet.
    /// </summary>
    public static Model GuardRail(float length) =>
        Railed(length, 3.5f, new(0.2f, 1.9f), Palette.White, Palette.White, 0.14f).Add(Kerb(length, Palette.Steel));

    /// <summary>
    /// Height and shade draw on different noise, At(i) and At(i, 1), so that a taller stake is not
    /// always a lighter one.
    /// </summary>
    public static Model Palisade(float length) => new Model().Along(length, 1.3f, (stake, span, i) => stake
        .Taper(new(span, 3.6f + 0.8f * Noise.At(i), 0.7f), new(span - 0.4f, 0.4f), default, Palette.Walnut.Lighter(0.2f * Noise.At(i, 1))));

    /// <summary>
    /// Canes are 0.15 narrower than their bay, which leaves a slit between them, and their heights
    /// alternate between 4.4 and 4.8. The two ties span the whole length, so they are added outside
    /// the bays.
    /// </summary>
    public static Model Bamboo(float length) => new Model()
        .Along(length, 1, (cane, span, i) => cane
            .Box(new(span - 0.15f, 4.4f + 0.4f * (i % 2), 0.4f), default, Palette.Sand.Mix(Palette.Olive, 0.15f + 0.3f * Noise.At(i))))
        .Row(2, new(0, 2.2f, 0), new(0, 2.2f, 0.2f), (tie, _) => tie.Box(new(length, 0.25f, 0.25f), default, Palette.Walnut));

    /// <summary>A bank of earth behind timbers, to stop bullets.</summary>
    public static Model Butts(float length) => new Model()
        .Profile([new(0.5f, -0.1f), new(0.3f, 3.2f), new(-0.6f, 3.2f), new(-1.4f, -0.1f)], length, default, Palette.Earth.Darker(0.1f))
        .Box(new(length, 0.3f, 1.1f), new(0, 3.2f, -0.15f), Palette.Olive.Lighter(0.1f))
        .Along(length, 4, (timber, _, _) => timber.Box(new(0.5f, 3.7f, 0.4f), new(0, 0, 0.55f), Palette.Walnut));

    /// <summary>
    /// Each stack ends at y = 1, and the dark patch that stands for its hole lies 0.02 above, so
    /// that the two surfaces do not coincide. Every third stack is pale, beginning with the first.
    /// </summary>
    public static Model Tyres(float length) => new Model().Along(length, 2.3f, (stack, _, i) => stack
        .Cylinder(0.9f, 1.1f, new(0, -0.1f, 0), i % 3 == 0 ? Palette.Linen : Palette.Rubber.Lighter(0.1f), sides: 6)
        .Patch(Outline.Circle(0.5f, 6), new(0, 1.02f, 0), Palette.Rubber.Darker(0.4f)));

    public static Model Barriers(float length) => new Model().Along(length, 4, (block, span, i) => block
        .Taper(new(span - 0.2f, 1.5f, 1.3f), new(span - 0.2f, 0.5f), new(0, -0.1f, 0), i % 2 == 0 ? Palette.Linen : Palette.Red));

    public static Model Hazard(float length) => new Model().Along(length, 2.5f, (block, span, i) => block
        .Box(new(span, 0.8f, 0.9f), new(0, -0.1f, 0), i % 2 == 0 ? Palette.Gold : Palette.Iron));

    /// <summary>Ribbed sheet metal, like a hangar's side.</summary>
    public static Func<float, Model> Sheeting(Rgba paint) => length => new Model()
        .Box(new(length, 5.2f, 0.5f), new(0, -0.1f, 0), paint)
        .Box(new(length, 0.35f, 0.9f), new(0, 5.1f, 0), paint.Darker(0.25f))
        .Along(length, 1.6f, (rib, _, _) => rib.Panel(new(0.5f, 5), new(0, 2.5f, 0.27f), paint.Darker(0.12f)))
        .Along(length, 9, (bay, _, _) => bay.Glowing(pane => pane.Panel(new(4.5f, 0.9f), new(0, 4, 0.3f), Palette.Glass)));

    /// <summary>
    /// Each post carries half a rope to either side, sagging from 1.7 to 1.1 at the edge of its
    /// bay. Neighbouring halves meet only because span is the true bay width: a length of 12 gives
    /// two bays of 6, and ropes that reach 3. Lifebuoys hang on posts 1, 5, 9 and so on, so a
    /// single bay has none.
    /// </summary>
    public static Model Ropes(float length) => Kerb(length, Palette.Walnut).Along(length, 5, (bay, span, i) => bay
        .Cylinder(0.42f, 2, default, Palette.Walnut.Lighter(0.1f), sides: 5)
        .Pair(half => half.Beam(new(0, 1.7f, 0), new(span / 2, 1.1f, 0), new(0.18f), Palette.Sand))
        .When(i % 4 == 1, post => post.Add(Props.Lifebuoy(), new(0, 1.3f, 0.5f), scale: 0.7f)));

    public static Model Quay(float length) => new Model()
        .Box(new(length, 0.55f, 1.3f), new(0, -0.1f, 0), Palette.Concrete.Lighter(0.35f))
        .Along(length, 7, (bay, _, _) => bay.Add(Props.Bollard(), new(0, 0.45f, 0)));

    /// <summary>
    /// The parts are stacked: the kerb ends at 0.3, where the glass begins, and the glass ends at
    /// 1.6, where the rail lies.
    /// </summary>
    public static Model Glazed(float length) => Kerb(length, Palette.Linen)
        .Box(new(length, 1.3f, 0.14f), new(0, 0.3f, 0), Palette.Glass)
        .Box(new(length, 0.18f, 0.3f), new(0, 1.6f, 0), Palette.White)
        .Along(length, 4, (post, _, _) => post.Box(new(0.22f, 1.6f, 0.26f), default, Palette.White));

    public static Model EdgeLights(float length) => Kerb(length, Palette.Linen).Along(length, 5, (bay, _, i) => bay
        .Glowing(lamp => lamp.Taper(new(0.6f, 0.7f, 0.6f), new(0.35f), new(0, 0.3f, 0), i % 2 == 0 ? Palette.Gold : Palette.Sky)));

    public static Model Kerbstones(float length) => Kerb(length, Palette.Concrete.Lighter(0.4f));

    /// <summary>Fills a length with equal bays of about one width; each is given its true width and its number.</summary>
    public static Model Along(this Model model, float length, float width, Func<Model, float, int, Model> bay)
    {
        // The width is only a wish, since a whole number of bays must fill the length. A length of
        // 10 at width 4 rounds 2.5 to the even 2, giving bays of 5; a length of 1 rounds to 0 and
        // is raised to one bay, which also avoids dividing by zero.
        var count = Math.Max(1, (int)MathF.Round(length / width));
        return model.Row(count, new(length / count, 0, 0), default, (part, i) => bay(part, length / count, i));
    }

    /// <summary>
    /// The top is at 0.3, from -0.1 plus 0.4; Glazed and EdgeLights set their parts at that height.
    /// </summary>
    private static Model Kerb(float length, Rgba colour) => new Model().Box(new(length, 0.4f, 0.8f), new(0, -0.1f, 0), colour);

    /// <summary>
    /// Posts are square, with post.X as both width and depth, and post.Y as height. The spacing
    /// goes through Along, so it is adjusted to fit the length, while the two rails run through in
    /// one piece.
    /// </summary>
    private static Model Railed(float length, float spacing, Vector2 post, Rgba postColour, Rgba railColour, float rail) => new Model()
        .Along(length, spacing, (bay, _, _) => bay.Box(new(post.X, post.Y, post.X), new(0, -0.1f, 0), postColour))
        .Row(2, new(0, 0.75f, 0), new(0, 1.05f, 0), (bar, _) => bar.Box(new(length, rail, rail * 0.8f), default, railColour));
}
