using System.Diagnostics;
using Ironbell.Desktop.Graphics;

namespace Ironbell.Desktop.Interface;

/// <summary>Sprites painted at the sizes at which they are shown.</summary>
internal sealed class SpriteTiles : IDisposable
{
    private const float LargestSide = 2000;

    /// <summary>A picture serves again while it has between these shares of the pixels that are wanted.</summary>
    private const float LeastShare = 0.96f, MostShare = 1.25f;

    /// <summary>What a frame may spend on moving sprites that were painted ahead into the atlas.</summary>
    private static readonly TimeSpan UploadTime = TimeSpan.FromMilliseconds(1);

    private static readonly Pixels Blank = new(1, 1, new byte[4]);

    private readonly Atlas _atlas;
    private readonly DrawStatistics _statistics;
    private readonly Dictionary<Sprite, List<(float Scale, Tile Tile)>> _tiles = [];
    private readonly PaintingAhead _ahead = new();
    private TimeSpan _timeLeft;
    private bool _wasCleared;

    public SpriteTiles(Atlas atlas, DrawStatistics statistics)
    {
        (_atlas, _statistics) = (atlas, statistics);
        atlas.Clearing += Forget;
    }

    /// <summary>Some sprite that was asked for ahead has not reached the atlas yet.</summary>
    public bool IsPaintingAhead => _ahead.IsBusy;

    /// <summary>Gives the new frame its time for painting, and takes in a little of what was painted ahead.</summary>
    public void Begin(TimeSpan paintingTime)
    {
        (_timeLeft, _wasCleared) = (_wasCleared ? TimeSpan.MaxValue : paintingTime, false);
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < UploadTime && _ahead.TryTake(out var painted))
        {
            if (painted.Error is { } error)
            {
                Log.Error("A sprite could not be painted", error);
            }

            if (Matching(painted.Sprite, painted.Scale) is null)
            {
                Keep(painted.Sprite, painted.Scale, _atlas.Add(painted.Pixels ?? Blank));
            }
        }
    }

    /// <summary>When the time is up, a new sprite makes do with another size, or with none, until a later frame.</summary>
    /// <param name="sprite">What to show.</param>
    /// <param name="scale">Pixels wanted for each unit of its native size.</param>
    public Tile? Find(Sprite sprite, float scale)
    {
        scale = Limited(sprite, scale);
        if (Matching(sprite, scale) is { } tile)
        {
            return tile;
        }

        if (_timeLeft > TimeSpan.Zero)
        {
            return Paint(sprite, scale);
        }

        var other = _tiles.GetValueOrDefault(sprite)?[^1].Tile;
        if (other is null)
        {
            _statistics.CountMissing(sprite);
        }

        return other;
    }

    /// <summary>Has a sprite painted on a spare core, to be at hand when it is first shown at this scale.</summary>
    public void PaintAhead(Sprite sprite, float scale)
    {
        scale = Limited(sprite, scale);
        if (Matching(sprite, scale) is null)
        {
            var size = SizeAt(sprite, scale);
            _ahead.Wish(sprite, scale, (int)size.X, (int)size.Y);
        }
    }

    /// <summary>Forgets what was asked for ahead and is not painted yet.</summary>
    public void WithdrawPaintingAhead() => _ahead.Withdraw();

    public void Dispose() => _ahead.Dispose();

    private static float Limited(Sprite sprite, float scale) => Math.Min(scale, LargestSide / Math.Max(sprite.Size.X, sprite.Size.Y));

    private static Vector2 SizeAt(Sprite sprite, float scale) => Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);

    private Tile? Matching(Sprite sprite, float scale)
    {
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

        return null;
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
        var size = SizeAt(sprite, scale);
        var tile = Keep(sprite, scale, _atlas.Add(Guarded(sprite, (int)size.X, (int)size.Y)));
        _timeLeft -= Stopwatch.GetElapsedTime(start);
        return tile;
    }

    private Tile Keep(Sprite sprite, float scale, Tile tile)
    {
        _tiles.TryAdd(sprite, []);
        _tiles[sprite].Add((scale, tile));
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
            return Blank;
        }
    }
}
