namespace Ironbell.Engine.Tweens;

/// <summary>Advances a stage's tweens once a frame, in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(float seconds)
    {
        // What a callback starts waits for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (!tween.IsAdopted)
                {
                    tween.Advance(seconds);
                }
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Error("A tween failed", exception);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsAdopted || !tween.IsRunning);
    }

    public bool IsMoving(object target) => _tweens.Exists(tween => tween.IsRunning && tween.Concerns(target));

    public void StopAll(object target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Concerns(target))
            {
                tween.Stop();
            }
        }
    }
}
