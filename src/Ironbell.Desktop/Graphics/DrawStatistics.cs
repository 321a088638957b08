namespace Ironbell.Desktop.Graphics;

/// <summary>What the last frame handed to the graphics card.</summary>
public sealed class DrawStatistics
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);

    internal void Count(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);
}
