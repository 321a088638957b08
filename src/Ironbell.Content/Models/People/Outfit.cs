namespace Ironbell.Content.Models.People;

/// <summary>Everything that tells one person from another. Added parts are described where they lie on a person standing at rest.</summary>
public sealed record Outfit
{
    public Rgba Skin { get; init; } = Looks.Fair;

    public Rgba Hair { get; init; } = Looks.Brown;

    public HairStyle HairStyle { get; init; }

    public bool IsBlushing { get; init; }

    /// <summary>One of <see cref="Hats"/>; it comes off for sleeping and swimming.</summary>
    public Model? Hat { get; init; }

    /// <summary>Glasses, a beard and whatever else of <see cref="Faces"/> stays on the head.</summary>
    public Model? Face { get; init; }

    public required Rgba Top { get; init; }

    /// <summary>The sleeves, where they differ from the top.</summary>
    public Rgba? Sleeves { get; init; }

    public bool HasBareArms { get; init; }

    public Rgba? Gloves { get; init; }

    /// <summary>Collars, ties, aprons, packs and the other <see cref="Trimmings"/>.</summary>
    public IReadOnlyList<Model> Worn { get; init; } = [];

    public Rgba? Belt { get; init; }

    public required Rgba Trousers { get; init; }

    public bool HasBareLegs { get; init; }

    /// <summary>A skirt, or the tails of a long coat.</summary>
    public Rgba? Skirt { get; init; }

    public Rgba Shoes { get; init; } = Palette.Rubber;

    /// <summary>A thing that never leaves the right hand, described around the palm.</summary>
    public Model? Held { get; init; }
}
