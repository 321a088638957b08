namespace Ironbell.Desktop.Interface;

/// <summary>A picture's place in the <see cref="Atlas"/>, in pixels from the top left.</summary>
internal readonly record struct Tile(int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>The texture coordinates of a point given in pixels from the picture's bottom left.</summary>
    public Vector2 At(Vector2 pixel) => new Vector2(X + pixel.X, Y + Height - pixel.Y) / Atlas.Size;
}
