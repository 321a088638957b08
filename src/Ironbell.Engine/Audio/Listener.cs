namespace Ironbell.Engine.Audio;

/// <summary>Makes its node the place from which positional sounds are heard.</summary>
public sealed class Listener : Component
{
    protected override void OnShown() => Mixer.Current.Listener = Node;
}
