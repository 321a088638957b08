namespace Ironbell.Content.Models.People;

/// <summary>A person's head, face and hair.</summary>
public static class HeadModel
{
    /// <summary>Just in front of the face, where eyes and mouth are drawn.</summary>
    public const float Front = 0.76f;

    /// <summary>The height at which the hair begins and a hat sits.</summary>
    public const float Brow = 3.9f;

    private const float Fringe = Front + 0.02f;

    private static readonly Rgba Ink = Rgba.Hex(0x2B2F3A);

    public static Model Of(Outfit outfit) => new Model()
        .Rounded(default, outfit.Skin, (1.25f, 1.15f, 2.82f), (1.7f, 1.5f, 3.08f), (1.7f, 1.5f, Brow))
        .Add(Smile(outfit.Skin.Mix(Palette.Red, 0.5f).Darker(0.35f)))
        .When(outfit.IsBlushing, head => head.Pair(side => side.Box(new(0.4f, 0.22f, 0.2f), new(0.48f, 3.14f, 0.68f), Palette.Red.Lighter())))
        .Add(Hair(outfit.HairStyle, outfit.Hair, outfit.Skin));

    public static Model Eyes() => new Model().Pair(side => side.Panel(new(0.18f, 0.32f), new(0.31f, Skeleton.Eyes.Y, Front), Ink));

    /// <summary>A solid with cut corners through its sections, from the lowest up: the shape of heads, chests and hats.</summary>
    public static Model Rounded(this Model model, Vector3 at, Rgba colour, params (float Width, float Depth, float Y)[] sections) =>
        model.Loft(at, colour, Array.ConvertAll(sections, s => (Outline.Chamfered(new(s.Width, s.Depth), 0.23f * s.Depth), s.Y)));

    private static Model Smile(Rgba colour) =>
        new Model().Quad(new(-0.2f, 3.25f, Front), new(-0.09f, 3.13f, Front), new(0.09f, 3.13f, Front), new(0.2f, 3.25f, Front), colour);

    private static Model Hair(HairStyle style, Rgba colour, Rgba skin) => new Model()
        .Rounded(default, style == HairStyle.Bald ? skin : colour, (1.76f, 1.56f, Brow - 0.04f), (1.7f, 1.5f, 4.14f), (1.15f, 1, 4.36f))
        .When(style != HairStyle.Bald, hair => hair
            .Face(new(-0.55f, Brow, Fringe), new(-0.5f, 3.66f, Fringe), new(0.15f, Brow, Fringe), colour)
            .Face(new(0.05f, Brow, Fringe), new(0.52f, 3.7f, Fringe), new(0.55f, Brow, Fringe), colour))
        .Add(style switch
        {
            HairStyle.Quiff => Nape(colour, 3.25f).Taper(new(1, 0.5f, 0.6f), new(0.6f, 0.7f), new(0.1f, 3.95f, 0.5f), colour),
            HairStyle.Bob => Nape(colour, 2.95f, forward: 0.3f),
            HairStyle.Long => Nape(colour, 2.9f, forward: 0.25f).Taper(new(1.1f, 0.8f, 0.25f), new(1.4f, 0.4f), new(0, 2.15f, -0.62f), colour),
            HairStyle.Ponytail => Nape(colour, 3.2f).Rod(new(0, 3.75f, -0.85f), new(0, 2.7f, -1.2f), 0.36f, colour, sides: 4, endRadius: 0.14f),
            HairStyle.Pigtails => Nape(colour, 3.2f).Pair(side => side.Rod(new(0.85f, 3.7f, -0.3f), new(1.15f, 2.9f, -0.45f), 0.3f, colour, 4, 0.14f)),
            HairStyle.Bun => Nape(colour, 3.2f).Ball(0.45f, new(0, 3.75f, -0.98f), colour, sides: 5),
            _ => Nape(colour, 3.25f),
        });

    /// <summary>The hair round the back of the head, from the brow down to a height and so far forward over the ears.</summary>
    private static Model Nape(Rgba colour, float down, float forward = 0) => new Model().Prism(
        [new(-0.9f, forward), new(0.9f, forward), new(0.9f, -0.45f), new(0.54f, -0.81f), new(-0.54f, -0.81f), new(-0.9f, -0.45f)],
        Brow - down,
        new(0, down, 0),
        colour);
}
