using Ironbell.Engine.Hosting;

namespace Ironbell.Engine.Routines;

/// <summary>A running sequence of steps and waits that belongs to a component. An exception ends it and is logged.</summary>
public sealed class Routine
{
    /// <summary>Sums of frame times fall a hair short of round durations; without this a wait would often take one frame more.</summary>
    private const double Tolerance = 1e-5;

    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private double _dueAt;
    private long _waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
        owner.RoutineCount++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool WaitsForEndOfFrame => _wait.Kind == WaitKind.EndOfFrame;

    public void Stop()
    {
        if (IsRunning)
        {
            IsRunning = false;
            Owner.RoutineCount--;
        }
    }

    internal void ResumeIfDue(FrameTime time)
    {
        var isDue = time.Frame > _waitingSinceFrame && _wait.Kind switch
        {
            WaitKind.Seconds => time.Elapsed >= _dueAt,
            WaitKind.EndOfFrame => false,
            _ => true,
        };
        if (isDue)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        try
        {
            while (IsRunning && !IsHeldByCondition() && TakeStep())
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            HostLink.ReportFailure($"A routine of {Owner.GetType().Name} failed on {Owner.Node.Path}", exception);
        }
    }

    private bool IsHeldByCondition() => _wait.Subject is Func<bool> condition && !condition();

    /// <summary>Runs up to the next yield, and says whether the routine may go straight on.</summary>
    private bool TakeStep()
    {
        _wait = default;
        if (!_steps.MoveNext())
        {
            if (_callers is { Count: > 0 })
            {
                _steps = _callers.Pop();
                return true;
            }

            Stop();
            return false;
        }

        var time = Stage.Current.Time;
        _wait = _steps.Current;
        _waitingSinceFrame = time.Frame;
        _dueAt = time.Elapsed + _wait.Duration - Tolerance;
        if (_wait.Subject is IEnumerator<Wait> nested)
        {
            (_callers ??= []).Push(_steps);
            _steps = nested;
        }

        return _wait.Kind is WaitKind.Nested or WaitKind.Until;
    }
}
