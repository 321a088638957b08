/*
 * Keeps routines in one list that grows in Begin and is pruned only at the end of the frame, so
 * indexes stay valid while routines run.
 */
namespace Ironbell.Engine.Routines;

/// <summary>Resumes a stage's routines in the order in which they began.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public Routine Begin(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed)
        {
            // Stopped before its first step, so the Resume below runs nothing.
            routine.Stop();
        }

        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Resume(FrameTime time)
    {
        // The count is fixed first: a routine begun during this pass has already run to its first
        // wait in Begin.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].ResumeIfDue(time);
        }
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].WaitsForEndOfFrame)
            {
                _routines[i].Resume();
            }
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
