/*
 * Works with two axis indices, along and across the line, so the same loops serve rows and
 * columns. SizeChildren shares out spare length, Measure sums the sizes, and PlaceChildren sets
 * the children one after another in the aligned block. Sizing must precede placing, which reads
 * the children's sizes.
 */
namespace Ironbell.Engine.UI;

/// <summary>Sets children one after another: a row from the left, or a column from the top.</summary>
public sealed class LineLayout(Axes direction) : Layout
{
    private readonly int _along = direction == Axes.X ? 0 : 1;
    private readonly int _across = direction == Axes.X ? 1 : 0;

    /// <summary>Whether the children are made as wide as the column, or as high as the row.</summary>
    public bool Stretches { get; init; }

    internal override void SizeChildren(Widget owner)
    {
        var room = Padding.Inside(owner.Area).Size;
        // The extra Gap offsets the one charged to each child, as n children have n - 1 gaps. With
        // room 100, Gap 10, a fixed 30 and shares 1 and 3, spare is 110 - 40 - 10 - 10 = 50,
        // giving 12.5 and 37.5.
        var (spare, shares) = (room[_along] + Gap, 0f);
        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (Member(owner, i) is { } child)
            {
                spare -= Gap + (child.Grow > 0 ? 0 : child.Size[_along]);
                shares += child.Grow;
            }
        }

        for (var i = 0; i < owner.Children.Count; i++)
        {
            var child = Member(owner, i);
            // An axis on which the owner fits its children is skipped, since its length follows
            // from theirs.
            if (Stretches && !owner.Fit.HasFlag(Axes.Both & ~direction))
            {
                child?.SetLength(_across, room[_across]);
            }

            if (child is { Grow: > 0 } && !owner.Fit.HasFlag(direction))
            {
                child.SetLength(_along, MathF.Max(0, spare) * child.Grow / shares);
            }
        }
    }

    internal override Vector2 Measure(Widget owner)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (Member(owner, i) is { } child)
            {
                size[_along] += child.Size[_along] + Gap;
                size[_across] = MathF.Max(size[_across], child.Size[_across]);
            }
        }

        size[_along] = MathF.Max(0, size[_along] - Gap);
        return size;
    }

    internal override void PlaceChildren(Widget owner)
    {
        var block = Block(owner);
        var used = 0f;
        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (Member(owner, i) is { } child)
            {
                var corner = block.Min + (block.Size - child.Size) * Align;
                // Y grows upwards, so a column starts at Max.Y and also subtracts the child's
                // height to reach its lower corner.
                corner[_along] = direction == Axes.X ? block.Min.X + used : block.Max.Y - used - child.Height;
                child.PlaceCorner(corner);
                used += child.Size[_along] + Gap;
            }
        }
    }
}
