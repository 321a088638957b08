using Ironbell.Engine.Animation;

namespace Ironbell.Cards.Windows;

/// <summary>Passes the event of its node's animation on to whoever waits for it.</summary>
public sealed class AniEventCallBack : Component
{
    public Action? action { get; set; }

    public void AniEvent() => action?.Invoke();

    protected override void OnCreate() => Node.Require<Animator>().Signalled += name =>
    {
        if (name == nameof(AniEvent))
        {
            AniEvent();
        }
    };
}
