/*
 * Keeps the two switches in step across three places: the properties, the stored preferences and
 * the mixer. Init reads the preferences and builds the lookup tables that the music and sound
 * methods index by name, so it must run before anything is played; OnStart then pushes the
 * switches to the mixer.
 */
using Ironbell.Engine.Audio;

namespace Ironbell.UI.Audio;

/// <summary>Plays the music and the sound effects, and applies the player's two switches.</summary>
public sealed partial class AudioManager : MonoSingleton<AudioManager>
{
    public const string MusicVolume = "MusicVolume";
    public const string SoundVolume = "SoundVolume";
    public const string UISoundVolume = "UISoundVolume";

    private const string MusicSwitch = "isMusicOn";
    private const string SoundSwitch = "isSoundOn";
    private const float OffDecibels = -100;
    private const float SoundDecibels = -15;

    public static bool IsInit { get; private set; }

    public IReadOnlyList<MusicDomain> MusicList { get; init; } = [];

    public IReadOnlyList<SoundDomain> SoundList { get; init; } = [];

    public bool IsMusicOn { get; private set; }

    public bool IsSoundOn { get; private set; }

    public void SetMusicSetting(bool isOn)
    {
        IsMusicOn = isOn;
        Preferences.Current.Set(MusicSwitch, isOn ? 1 : 0);
        Mixer.Current[MusicVolume].Decibels = isOn ? 0 : OffDecibels;
    }

    /// <summary>
    /// One switch governs both the effects bus and the interface bus; when on, effects sit at -15
    /// decibels and the interface at 0.
    /// </summary>
    public void SetSoundSetting(bool isOn)
    {
        IsSoundOn = isOn;
        Preferences.Current.Set(SoundSwitch, isOn ? 1 : 0);
        Mixer.Current[SoundVolume].Decibels = isOn ? SoundDecibels : OffDecibels;
        Mixer.Current[UISoundVolume].Decibels = isOn ? 0 : OffDecibels;
    }

    protected override void Init()
    {
        IsMusicOn = IsStoredOn(MusicSwitch);
        IsSoundOn = IsStoredOn(SoundSwitch);
        // A name listed twice makes ToDictionary throw, here and for the sounds.
        _musicDic = MusicList.ToDictionary(music => music.Name, music => music.Clip);
        _soundDic = SoundList.ToDictionary(sound => sound.Name);
        // Set last, so that true means both tables are filled.
        IsInit = true;
    }

    protected override void OnStart()
    {
        SetMusicSetting(IsMusicOn);
        SetSoundSetting(IsSoundOn);
    }

    /// <summary>
    /// A switch that was never stored counts as on; any stored number but 1 counts as off.
    /// </summary>
    private static bool IsStoredOn(string key) => Preferences.Current.Integer(key, 1) == 1;
}
