using Ironbell.Engine.Audio;
using Ironbell.Engine.UI;

namespace Ironbell.UI.Audio;

/// <summary>Plays the sounds of controls and windows, and those that are asked for by category and name.</summary>
public sealed class InterfaceSounds : MonoSingletonAuto<InterfaceSounds>
{
    public const string General = "General";

    /// <summary>Brings recordings made for the quieter effects bus down to its level.</summary>
    private const float Volume = 0.2f;

    private readonly Dictionary<string, Speaker> _speakers = [];

    public static string PathOf(string category, string name) => $"Sounds/{category}/{name}";

    public static string PathOf(UiCue cue) => PathOf("Controls", cue.ToString());

    public static void Play(string category, string name) => GetInstance().Play(PathOf(category, name));

    protected override void Init() => UiRoot.Current.Cued += OnCued;

    protected override void OnDestroy()
    {
        UiRoot.Current.Cued -= OnCued;
        base.OnDestroy();
    }

    private void OnCued(UiCue cue) => Play(PathOf(cue));

    private void Play(string path)
    {
        if (!_speakers.TryGetValue(path, out var speaker))
        {
            _speakers[path] = speaker = Node.Attach(new Speaker(AudioManager.UISoundVolume) { Recording = Assets.Load<Recording>(path), Volume = Volume });
        }

        speaker.Play();
    }
}
