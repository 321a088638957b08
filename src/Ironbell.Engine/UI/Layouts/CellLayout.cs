/*
 * Gives every participating child the same cell size and places it by its rank among those
 * children, so inactive or floating ones leave no hole, inside the block that the base class
 * aligns from Measure's result.
 */
namespace Ironbell.Engine.UI;

/// <summary>Sets children in a grid of equal cells, row by row from the top left.</summary>
public sealed class CellLayout(int columns, Vector2 cell) : Layout
{
    public int Columns => columns;

    /// <summary>Whether a row that is not full is centred.</summary>
    public bool CentresLastRow { get; init; }

    private Vector2 Pitch => cell + new Vector2(Gap);

    internal override void SizeChildren(Widget owner)
    {
        for (var i = 0; i < owner.Children.Count; i++)
        {
            Member(owner, i)?.Size = cell;
        }
    }

    internal override Vector2 Measure(Widget owner)
    {
        var rows = (CountMembers(owner) + columns - 1) / columns;
        // The width counts all columns even when few are filled; with no children the height would
        // come to -Gap, hence the clamp.
        return Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * Pitch - new Vector2(Gap));
    }

    internal override void PlaceChildren(Widget owner)
    {
        var (block, count, placed) = (Block(owner), CountMembers(owner), 0);
        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (Member(owner, i) is { } child)
            {
                var (row, column) = Math.DivRem(placed++, columns);
                // Half the row's empty cells: 5 children in 3 columns shift row 1 by (6 - 5) / 2 =
                // 0.5 pitch, while row 0 gives -2 and stays put.
                var indent = CentresLastRow ? Math.Max(0, (row + 1) * columns - count) / 2f : 0;
                child.PlaceCorner(new(block.Min.X + (column + indent) * Pitch.X, block.Max.Y - row * Pitch.Y - cell.Y));
            }
        }
    }

    private static int CountMembers(Widget owner)
    {
        var count = 0;
        for (var i = 0; i < owner.Children.Count; i++)
        {
            count += Member(owner, i) is null ? 0 : 1;
        }

        return count;
    }
}
