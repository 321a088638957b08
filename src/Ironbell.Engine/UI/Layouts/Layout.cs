namespace Ironbell.Engine.UI;

/// <summary>A rule by which a widget sizes and places its children. Inactive and floating children take no part.</summary>
public abstract class Layout
{
    public float Gap { get; init; }

    public Insets Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>Gives the children the sizes that follow from the owner's.</summary>
    internal abstract void SizeChildren(Widget owner);

    /// <summary>The room that the children need, without the padding.</summary>
    internal abstract Vector2 Measure(Widget owner);

    internal abstract void PlaceChildren(Widget owner);

    private protected static Widget? Member(Widget owner, int index) =>
        owner.Children[index] is Widget { Active: true, Floats: false } child ? child : null;

    /// <summary>The rectangle that the children take up together.</summary>
    private protected Box2 Block(Widget owner)
    {
        var (room, size) = (Padding.Inside(owner.Area), Measure(owner));
        var min = room.Min + (room.Size - size) * Align;
        return new(min, min + size);
    }
}
