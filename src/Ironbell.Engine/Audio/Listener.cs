namespace Ironbell.Engine.Audio;

/// <summary>Makes its node the place from which positional sounds are heard, for as long as it is shown.</summary>
public sealed class Listener : Component
{
    private Node? _before;

    protected override void OnShown() => (_before, Mixer.Current.Listener) = (Mixer.Current.Listener, Node);

    protected override void OnHidden()
    {
        if (Mixer.Current.Listener == Node)
        {
            Mixer.Current.Listener = _before;
        }
    }
}
