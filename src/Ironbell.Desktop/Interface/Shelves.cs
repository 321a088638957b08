/*
 * Reserve puts a rectangle at the right end of the first row that suits it, or opens a new row
 * under the last; room comes back only through Clear, all at once.
 */
namespace Ironbell.Desktop.Interface;

/// <summary>Finds room for rectangles in a square, in rows of like height.</summary>
internal sealed class Shelves(int size)
{
    private const float MostSlack = 1.3f;
    private const int HeightStep = 4;

    private readonly List<(int Y, int Height, int Filled)> _rows = [];
    private int _used;

    public Tile? Reserve(int width, int height)
    {
        // A height of 20 takes rows from 20 to 30 high (20 * 1.3 + 4).
        var index = _rows.FindIndex(row => row.Height >= height && row.Height <= height * MostSlack + HeightStep && row.Filled + width <= size);
        if (index < 0)
        {
            // Rounds up to a multiple of 4: 21 gives 24, a row that then serves heights from 16 to
            // 24.
            var rowHeight = (height + HeightStep - 1) / HeightStep * HeightStep;
            if (width > size || _used + rowHeight > size)
            {
                return null;
            }

            index = _rows.Count;
            _rows.Add((_used, rowHeight, 0));
            _used += rowHeight;
        }

        var shelf = _rows[index];
        _rows[index] = shelf with { Filled = shelf.Filled + width };
        return new Tile(shelf.Filled, shelf.Y, width, height);
    }

    public void Clear()
    {
        _rows.Clear();
        _used = 0;
    }
}
