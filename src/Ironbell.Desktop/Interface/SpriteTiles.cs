using System.Diagnostics;

namespace Ironbell.Desktop.Interface;

/// <summary>Sprites painted at the sizes at which they are shown.</summary>
internal sealed class SpriteTiles
{
    private const float LargestSide = 2000;

    /// <summary>A picture serves again while it has between these shares of the pixels that are wanted.</summary>
    private const float LeastShare = 0.96f, MostShare = 1.25f;

    private readonly Atlas _atlas;
    private readonly Dictionary<Sprite, List<(float Scale, Tile Tile)>> _tiles = [];
    private TimeSpan _timeLeft;
    private bool _wasCleared;

    public SpriteTiles(Atlas atlas)
    {
        _atlas = atlas;
        atlas.Clearing += Forget;
    }

    /// <summary>Gives the new frame its time for painting.</summary>
    public void Begin(TimeSpan paintingTime) => (_timeLeft, _wasCleared) = (_wasCleared ? TimeSpan.MaxValue : paintingTime, false);

    /// <summary>When the time is up, a new sprite makes do with another size, or with none, until a later frame.</summary>
    /// <param name="sprite">What to show.</param>
    /// <param name="scale">Pixels wanted for each unit of its native size.</param>
    public Tile? Find(Sprite sprite, float scale)
    {
        scale = Math.Min(scale, LargestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        if (_tiles.TryGetValue(sprite, out var painted))
        {
            foreach (var (paintedScale, tile) in painted)
            {
                if (paintedScale >= scale * LeastShare && paintedScale <= scale * MostShare)
                {
                    return tile;
                }
            }
        }

        return _timeLeft > TimeSpan.Zero ? Paint(sprite, scale) : painted?[^1].Tile;
    }

    /// <summary>What was on show must not blink, so all of it is painted again at once, in this frame and the next.</summary>
    private void Forget()
    {
        _tiles.Clear();
        (_timeLeft, _wasCleared) = (TimeSpan.MaxValue, true);
    }

    private Tile Paint(Sprite sprite, float scale)
    {
        var start = Stopwatch.GetTimestamp();
        var size = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        var tile = _atlas.Add(Guarded(sprite, (int)size.X, (int)size.Y));
        _tiles.TryAdd(sprite, []);
        _tiles[sprite].Add((scale, tile));
        _timeLeft -= Stopwatch.GetElapsedTime(start);
        return tile;
    }

    private static Pixels Guarded(Sprite sprite, int width, int height)
    {
        try
        {
            return sprite.Paint(width, height);
        }
        catch (Exception exception)
        {
            Log.Error("A sprite could not be painted", exception);
            return new Pixels(1, 1, new byte[4]);
        }
    }
}
