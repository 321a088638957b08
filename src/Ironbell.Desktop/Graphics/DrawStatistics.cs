namespace Ironbell.Desktop.Graphics;

/// <summary>What the last frame handed to the graphics card.</summary>
public sealed class DrawStatistics
{
    private readonly List<Sprite> _missing = [];

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Sprites that were left out because the frame had no time left to paint them.</summary>
    public IReadOnlyList<Sprite> PicturesMissing => _missing;

    internal void Reset()
    {
        (DrawCalls, Triangles) = (0, 0);
        _missing.Clear();
    }

    internal void Count(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);

    internal void CountMissing(Sprite sprite) => _missing.Add(sprite);
}
