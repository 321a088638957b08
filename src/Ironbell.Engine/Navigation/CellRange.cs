namespace Ironbell.Engine.Navigation;

/// <summary>A block of cells; the ends are not part of it.</summary>
internal readonly record struct CellRange(int X, int Y, int EndX, int EndY)
{
    public int Width => EndX - X;
}
