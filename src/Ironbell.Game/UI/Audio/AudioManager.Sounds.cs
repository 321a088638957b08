/*
 * Lends speakers to sound effects and takes them back. PreLoadSound takes an idle speaker or makes
 * one, and lists it under its sound; PlaySound starts it and, unless it loops, runs a coroutine
 * that returns it once it falls silent. A looping speaker, or one preloaded but not played, stays
 * listed until StopSound is called.
 */
using Ironbell.Engine.Audio;

namespace Ironbell.UI.Audio;

public sealed partial class AudioManager
{
    private const float CollectSeconds = 0.5f;

    private readonly Queue<Speaker> _soundPool = [];
    /// <summary>
    /// A speaker in use is in one of these lists and an idle one in the queue; PreLoadSound and
    /// Collect move it between them.
    /// </summary>
    private readonly Dictionary<SoundName, List<Speaker>> _soundSources = [];
    private Dictionary<SoundName, SoundDomain> _soundDic = [];

    /// <summary>Prepares a pooled speaker at the node's present place; none when the sound is already held too close by.</summary>
    public Speaker? PreLoadSound(SoundName name, Node targetTrans, bool isLoop, bool isTriggerDistance)
    {
        var sound = _soundDic[name];
        if (!_soundSources.TryGetValue(name, out var holders))
        {
            _soundSources[name] = holders = [];
        }

        foreach (var holder in holders)
        {
            // At an OnlyOneDistance of 5, a holder 3 away refuses the sound and one exactly 5 away
            // does not; at 0 nothing is refused. A speaker that is held but silent counts too.
            if (Global.GetDistanceOnYPlane(holder.Node.Position, targetTrans.Position) < sound.OnlyOneDistance)
            {
                return null;
            }
        }

        var source = _soundPool.TryDequeue(out var idle) ? idle : NewSource();
        holders.Add(source);
        source.Recording = sound.Clip;
        source.Reach = sound.MaxDistance;
        source.Loops = isLoop;
        source.IsPositional = isTriggerDistance;
        source.Node.Position = targetTrans.Position;
        return source;
    }

    /// <summary>Plays a sound; whoever starts a looping one keeps the speaker to stop it.</summary>
    public Speaker? PlaySound(SoundName name, Node transform, bool isLoop = false, bool isTriggerDistance = false)
    {
        var source = PreLoadSound(name, transform, isLoop, isTriggerDistance);
        PlaySound(source);
        return source;
    }

    public void PlaySound(Speaker? source)
    {
        // Applies the stored switch to the mixer before each sound, even when there is no speaker
        // to play.
        SetSoundSetting(IsStoredOn(SoundSwitch));
        source?.Play();
        if (source is { Loops: false })
        {
            Run(CollectAudioSource(source));
        }
    }

    public void StopSound(Speaker? source)
    {
        if (source is not null)
        {
            source.Stop();
            Collect(source);
        }
    }

    private Speaker NewSource() => Node.Add(new Node($"soundSource_{Node.Children.Count}")).Attach(new Speaker(SoundVolume));

    private IEnumerator<Wait> CollectAudioSource(Speaker source)
    {
        // Read after Play, so that it stands for this playing and a later change shows that the
        // speaker was started anew.
        var take = source.Take;
        while (source.IsPlaying && source.Take == take)
        {
            // The check comes twice a second, so a finished sound can hold its speaker, and its
            // place, for about half a second longer.
            yield return Wait.Seconds(CollectSeconds);
        }

        // Stopped early, the speaker may be somebody else's by now.
        if (source.Take == take)
        {
            StopSound(source);
        }
    }

    private void Collect(Speaker source)
    {
        foreach (var holders in _soundSources.Values)
        {
            // Only a speaker still listed is pooled, so stopping it twice cannot queue it twice
            // and lend it to two sounds at once.
            if (holders.Remove(source))
            {
                _soundPool.Enqueue(source);
                return;
            }
        }
    }
}
