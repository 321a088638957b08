/*
 * Builds the game's music, world sounds and interface sounds once, as static lists, and gives the
 * same recordings to the manager's node, the resource library and the rendering pass. The
 * initialisers run from top to bottom, and Interface takes most of its clips from Sounds through
 * Of, so Sounds must stay declared above it. A new name used in Interface needs a matching entry
 * in Foley or Jingles first.
 */
using Ironbell.Content.Sounds.Music;
using Ironbell.Engine.Audio;
using Ironbell.Engine.UI;
using Ironbell.UI.Audio;
using static Ironbell.UI.Audio.AudioManager;

namespace Ironbell.Content.Sounds;

/// <summary>Every recording of the game, and the node that plays them.</summary>
public static class SoundBank
{
    private const float Earshot = 60;

    /// <summary>A hall full of diners is one clatter, not sixty.</summary>
    private const float CrowdRadius = 18;

    /// <summary>
    /// The five loops last exactly as long as their bars, while the two that play once get 1.6
    /// seconds more to ring out.
    /// </summary>
    public static IReadOnlyList<MusicDomain> Music { get; } =
    [
        new(MusicName.BaiTian, CampusTunes.Morning.Record(loops: true)),
        new(MusicName.ZhongWu, CampusTunes.Afternoon.Record(loops: true)),
        new(MusicName.HeiYe, CampusTunes.Night.Record(loops: true)),
        new(MusicName.BeiZhan, BattleTunes.Muster.Record(loops: true)),
        new(MusicName.ZhanDou, BattleTunes.Charge.Record(loops: true)),
        new(MusicName.ShengLi, BattleTunes.Victory.Record(loops: false)),
        new(MusicName.ShiBai, BattleTunes.Defeat.Record(loops: false)),
    ];

    /// <summary>
    /// Of the jingles only ShouYin gets the crowd radius; the others pass 0.
    /// </summary>
    public static IReadOnlyList<SoundDomain> Sounds { get; } =
    [
        .. Foley.All.Select(sound => new SoundDomain(sound.Name, Earshot, CrowdRadius, sound.Recording)),
        .. Jingles.All.Select(sound => new SoundDomain(sound.Name, Earshot, sound.Name == SoundName.ShouYin ? CrowdRadius : 0, sound.Recording)),
    ];

    /// <summary>By resource path.</summary>
    public static IReadOnlyDictionary<string, Recording> Interface { get; } = new Dictionary<string, Recording>
    {
        [InterfaceSounds.PathOf(UiCue.Click)] = Of(SoundName.DianJiUI),
        [InterfaceSounds.PathOf(UiCue.Switch)] = Jingles.Switch,
        [InterfaceSounds.PathOf(UiCue.Open)] = Of(SoundName.TanChuJieMian),
        [InterfaceSounds.PathOf(UiCue.Close)] = Of(SoundName.GuanBiJieMian),
        [InterfaceSounds.PathOf(InterfaceSounds.General, "click")] = Of(SoundName.DianJiSheShi),
        [InterfaceSounds.PathOf(InterfaceSounds.General, "xiaohao")] = Of(SoundName.JunHao),
    };

    public static void Register(ResourceLibrary library)
    {
        foreach (var (path, recording) in Interface)
        {
            // The function hands out the recording already held in Interface, so the library and
            // the sound list share one object.
            library.Add(path, () => recording);
        }
    }

    public static Node BuildManager() =>
        new Node("AudioManager").With(new AudioManager { MusicList = Music, SoundList = Sounds }, new InterfaceSounds());

    /// <summary>Makes every recording's samples, those likely to be heard first before the others.</summary>
    public static void RenderAll()
    {
        // Clips that Interface borrows from Sounds come up twice here, first at the front and
        // again in their own list.
        foreach (var recording in Interface.Values.Concat(Music.Select(music => music.Clip)).Concat(Sounds.Select(sound => sound.Clip)))
        {
            recording.Render();
        }
    }

    /// <summary>
    /// Throws if no sound has the name, which would fail the initialisation of the whole class.
    /// Foley is searched before Jingles.
    /// </summary>
    private static Recording Of(SoundName name) => Sounds.First(sound => sound.Name == name).Clip;
}
