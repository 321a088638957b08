using Ironbell.Engine.Particles;

namespace Ironbell.UI.Effects;

// The rewards that burst from the middle of the screen and fly to their counter, above every pop-up.
public sealed partial class EffectManager
{
    private static Node FlyInLayer => UiRoot.Current.Effects;

    /// <summary>Where a fly-in ends, in shares of the screen from the bottom left; none for an effect in the world.</summary>
    public static Vector2? CounterOf(ParticleName name) => name switch
    {
        ParticleName.UIMoney => new(0.1f, 0.98f),
        ParticleName.UIDiamond => new(0.45f, 0.98f),
        ParticleName.UIMerit => new(0.45f, 0.94f),
        ParticleName.UICard => new(0.08f, 0.25f),
        _ => null,
    };

    /// <summary>Places a fly-in and gives its timing: it has arrived when the glow at the counter starts.</summary>
    private static (float Start, float End) PlayUIEffect(Node target, Vector2 counter)
    {
        target.Position = new Vector3(counter * UiRoot.ScreenSize, 0);
        target.Child("CoinBurst").Position = new Vector3(UiRoot.ScreenSize / 2, 0);
        var glow = target.Child("Glow").Require<Emitter>();
        return (glow.StartDelay, glow.Duration);
    }
}
