using Ironbell.Campus.Time;
using Ironbell.Engine.Audio;
using Ironbell.Engine.Rendering;

namespace Ironbell.UI.Audio;

public sealed partial class AudioManager
{
    private const float FadeStep = 0.02f;
    private const float FadeStepSeconds = 0.1f;

    private Dictionary<MusicName, Recording> _musicDic = [];
    private Speaker? _musicSource;

    /// <summary>Whether the running fades, which all step one volume, are on their way up.</summary>
    private bool _isAdd;

    public MusicName CurMusicName { get; private set; }

    /// <summary>The speaker on the main camera; without a camera there is no music.</summary>
    public Speaker? MusicSource
    {
        get => _musicSource.IsAlive() ? _musicSource : _musicSource = Camera.Main?.Node.FindBelow<Speaker>();
        set => _musicSource = value;
    }

    /// <summary>Plays the track of the game's hour.</summary>
    public void PlayNormalBackgroundMusic()
    {
        var name = TimeManager.GetInstance().GetCurrentHour() switch
        {
            >= 4 and <= 11 => MusicName.BaiTian,
            >= 12 and <= 20 => MusicName.ZhongWu,
            _ => MusicName.HeiYe,
        };
        PlayMusic(name, isFade: false, isLoop: true);
    }

    /// <summary>Changes the track; asking for the one that plays never restarts it.</summary>
    public void PlayMusic(MusicName name, bool isFade, bool isLoop)
    {
        if (MusicSource is not { } source || (source.IsPlaying && source.Recording == _musicDic[name]))
        {
            return;
        }

        CurMusicName = name;
        if (isFade)
        {
            Run(FadePlayMusic(name, isLoop));
        }
        else
        {
            SwitchTrack(source, name, isLoop);
        }
    }

    /// <summary>Fades the playing track out and this one in.</summary>
    public IEnumerator<Wait> FadePlayMusic(MusicName name, bool isLoop)
    {
        var source = MusicSource!;
        while (source.Volume > 0 && !_isAdd)
        {
            source.Volume = Math.Max(0, source.Volume - FadeStep);
            _isAdd = source.Volume == 0;
            yield return Wait.Seconds(FadeStepSeconds);
        }

        // A track asked for during the fade, such as the battle's, must not be replaced by the older wish.
        if (CurMusicName == name)
        {
            SwitchTrack(source, name, isLoop);
        }

        _isAdd |= source.Volume == 0;
        while (source.Volume < 1 && _isAdd)
        {
            source.Volume = Math.Min(1, source.Volume + FadeStep);
            _isAdd = 1 - source.Volume >= FadeStep / 2;
            yield return Wait.Seconds(FadeStepSeconds);
        }
    }

    private void SwitchTrack(Speaker source, MusicName name, bool isLoop)
    {
        source.Stop();
        source.Loops = isLoop;
        source.Recording = _musicDic[name];
        source.Play();
    }
}
