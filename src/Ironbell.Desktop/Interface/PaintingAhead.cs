using System.Collections.Concurrent;

namespace Ironbell.Desktop.Interface;

/// <summary>
/// Paints sprites into pixels on a spare core before anybody shows them, so that a screen that opens for the first time finds them
/// ready. Only the upload into the atlas is left to the drawing thread.
/// </summary>
internal sealed class PaintingAhead : IDisposable
{
    private readonly BlockingCollection<Order> _wishes = [];
    private readonly ConcurrentQueue<Result> _results = new();
    private Thread? _painter;
    private int _round, _unfinished;

    /// <summary>Some wish is still being painted or waits to be taken.</summary>
    public bool IsBusy => Volatile.Read(ref _unfinished) > 0;

    /// <summary>Drops the wishes that are not painted yet, such as those for a window size that has since changed.</summary>
    public void Withdraw() => Interlocked.Increment(ref _round);

    public void Wish(Sprite sprite, float scale, int width, int height)
    {
        if (_painter is null)
        {
            _painter = new Thread(PaintAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Painting ahead" };
            _painter.Start();
        }

        Interlocked.Increment(ref _unfinished);
        _wishes.Add(new Order(sprite, scale, width, height, Volatile.Read(ref _round)));
    }

    /// <summary>The next sprite that has been painted, with its pixels or with what went wrong.</summary>
    public bool TryTake(out Result result)
    {
        if (!_results.TryDequeue(out result))
        {
            return false;
        }

        Interlocked.Decrement(ref _unfinished);
        return true;
    }

    public void Dispose() => _wishes.CompleteAdding();

    private void PaintAll()
    {
        foreach (var wish in _wishes.GetConsumingEnumerable())
        {
            if (wish.Round != Volatile.Read(ref _round))
            {
                Interlocked.Decrement(ref _unfinished);
                continue;
            }

            try
            {
                _results.Enqueue(new Result(wish.Sprite, wish.Scale, wish.Sprite.Paint(wish.Width, wish.Height), null));
            }
            catch (Exception exception)
            {
                _results.Enqueue(new Result(wish.Sprite, wish.Scale, null, exception));
            }
        }
    }

    public readonly record struct Result(Sprite Sprite, float Scale, Pixels? Pixels, Exception? Error);

    private readonly record struct Order(Sprite Sprite, float Scale, int Width, int Height, int Round);
}
