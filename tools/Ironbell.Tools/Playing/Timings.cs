namespace Ironbell.Tools.Playing;

/// <summary>The times that some frames took, in milliseconds.</summary>
public sealed class Timings
{
    private readonly List<double> _milliseconds = [];

    public int Count => _milliseconds.Count;

    public double Median => Percentile(50);

    public void Add(TimeSpan took) => _milliseconds.Add(took.TotalMilliseconds);

    /// <summary>The time within which this many in a hundred were done.</summary>
    public double Percentile(int share)
    {
        _milliseconds.Sort();
        return Math.Round(_milliseconds[(int)Math.Ceiling(Count * share / 100.0) - 1], 3);
    }
}
