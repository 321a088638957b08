using Ironbell.Engine.Particles;
using Ironbell.UI.MainScreen;

namespace Ironbell.UI.Effects;

// The rewards that burst from the middle of the screen and fly to their counter, above every pop-up.
public sealed partial class EffectManager
{
    /// <summary>The share of the screen's height by which a cut-out lowers the top bar.</summary>
    public const float CutOutDrop = 0.03f;

    private static float TopBarDrop => ScreenAdaptation.instance is { isYiXing: true } ? CutOutDrop : 0;

    /// <summary>The share of the window's width that an upright one has: the card button keeps its distance from the edge.</summary>
    private static float UprightShare => FrameInput.LeastCanvasSize.X / UiRoot.ScreenSize.X;

    private static Node FlyInLayer => UiRoot.Current.Effects;

    /// <summary>Where a fly-in ends, in shares of the screen from the bottom left; none for an effect in the world.</summary>
    public static Vector2? CounterOf(ParticleName name) => name switch
    {
        ParticleName.UIMoney => new(0.1f, 0.98f - TopBarDrop),
        ParticleName.UIDiamond => new(0.45f, 0.98f - TopBarDrop),
        ParticleName.UIMerit => new(0.45f, 0.94f - TopBarDrop),
        ParticleName.UICard => new(0.08f * UprightShare, 0.25f),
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
