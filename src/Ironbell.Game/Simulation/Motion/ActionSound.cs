/*
 * Plays an action's sound at its start, throughout it or at its end, as the action's soundPos
 * says. Begin prepares the sound and may play it, End plays a sound kept for the end and then
 * stops what is still held, and Stop silences without that last sound. All three share _source,
 * which is null when there is nothing to play or stop.
 */
using Ironbell.Engine.Audio;
using Ironbell.UI.Audio;

namespace Ironbell.Simulation.Motion;

/// <summary>The sound of the action that a role performs.</summary>
internal sealed class ActionSound
{
    private static readonly Dictionary<string, AudioManager.SoundName> ByName =
        Enum.GetValues<AudioManager.SoundName>().ToDictionary(name => name.ToString());

    /// <summary>Held only while it is ours to stop: a sound that plays once goes back to the pool by itself.</summary>
    private Speaker? _source;
    private Cue _cue;

    private enum Cue
    {
        AtStart = 0,
        Throughout = 1,
        AtEnd = 3,
    }

    public void Begin(ActionConfig action, Node performer)
    {
        Stop();
        if (!ByName.TryGetValue(action.sound, out var name))
        {
            // Stop has already emptied _source, so an action without a known sound stays silent in
            // End too.
            return;
        }

        _cue = (Cue)action.soundPos;
        _source = AudioManager.GetInstance().PreLoadSound(name, performer, isLoop: _cue == Cue.Throughout, isTriggerDistance: true);
        if (_cue is Cue.AtStart or Cue.Throughout)
        {
            Play();
        }
    }

    public void End()
    {
        if (_cue == Cue.AtEnd)
        {
            Play();
        }

        Stop();
    }

    public void Stop()
    {
        if (_source is not null && AudioManager.HasInstance())
        {
            AudioManager.GetInstance().StopSound(_source);
        }

        _source = null;
    }

    private void Play()
    {
        if (_source is { } source)
        {
            AudioManager.GetInstance().PlaySound(source);
            // Letting go of a one-shot keeps the Stop that follows in End from cutting it off.
            _source = source.Loops ? source : null;
        }
    }
}
