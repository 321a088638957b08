namespace Ironbell.Engine.Tweens;

/// <summary>The settings of a tween, chained onto the call that makes it.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T After(float delaySeconds)
        {
            tween.Delay = delaySeconds;
            return tween;
        }

        public T WhenStarted(Action action)
        {
            tween.Started += action;
            return tween;
        }

        /// <summary>Hears the elapsed fraction of the pass after every change.</summary>
        public T WhenUpdated(Action<float> action)
        {
            tween.Updated += action;
            return tween;
        }

        public T WhenDone(Action action)
        {
            tween.Done += action;
            return tween;
        }
    }
}
