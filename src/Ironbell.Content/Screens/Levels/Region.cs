using Ironbell.Content.Texts;

namespace Ironbell.Content.Screens.Levels;

/// <summary>One section of the level map. Places are measured on its picture, from the top left.</summary>
public sealed record Region(Wording Name, Wording Description, Rgba Ground)
{
    /// <summary>The five levels, in the order in which the road reaches them.</summary>
    public required (Vector2 At, Wording Name)[] Stops { get; init; }

    /// <summary>Rivers, lakes and seas, each as the course of a brush of some width.</summary>
    public required (float Width, Vector2[] Course)[] Waters { get; init; }

    public required (Sprite Prop, Vector2 At)[] Sights { get; init; }

    /// <summary>What is strewn over the free ground.</summary>
    public required Sprite[] Growth { get; init; }

    /// <summary>The share of the free ground on which something grows.</summary>
    public float Density { get; init; } = 0.6f;

    public Rgba Water { get; init; } = Models.Palette.Water;
}
