namespace Ironbell.Engine.Rendering;

/// <summary>A picture that is painted only when it is shown, at whatever pixel size the screen needs.</summary>
/// <param name="size">Its native size in canvas units.</param>
/// <param name="paint">Paints it at a width and a height in pixels.</param>
public sealed class Sprite(Vector2 size, Func<int, int, Pixels> paint)
{
    public Vector2 Size { get; } = size;

    public Pixels Paint(int width, int height) => paint(width, height);
}
