/*
 * Plays music and sounds through the shared AudioManager of a running game and checks what is left
 * playing, refused or muted. xUnit builds the class anew for each test, so each starts its own
 * game and Dispose quits it. Fades, the clock and the ends of sounds advance only while the tests
 * run frames.
 */
using Ironbell.Campus.Time;
using Ironbell.Engine.Audio;
using Ironbell.UI.Audio;
using static Ironbell.UI.Audio.AudioManager;

namespace Ironbell.Game.Tests.UI;

public sealed class AudioTests : IDisposable
{
    private readonly TestGame _game = new TestGame().Start();

    private static AudioManager Audio => AudioManager.GetInstance();

    /// <summary>
    /// Finds the track by the recording in the source. Single throws if no entry, or more than one,
    /// has that clip.
    /// </summary>
    private static MusicName Playing => Audio.MusicList.Single(music => music.Clip == Audio.MusicSource!.Recording).Name;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheClockFadesFromAFanfareIntoALoopingTrack()
    {
        // The time lies shortly before the midday track is due, so the 12 seconds below cross the
        // change.
        TimeManager.GetInstance().SetHourAndMinute(11, 49);
        Assert.Equal(MusicName.BaiTian, Playing);

        Audio.PlayMusic(MusicName.ShengLi, isFade: false, isLoop: false);
        _game.Run(12);

        // The fanfare was started without looping, so the clock's change must turn looping on
        // again.
        Assert.Equal((MusicName.ZhongWu, true), (Playing, Audio.MusicSource!.Loops));
        Assert.Equal(1, Audio.MusicSource.Volume, 0.011f);
    }

    [Fact]
    public void AFadeUnderWayDoesNotReplaceALaterTrack()
    {
        Audio.PlayMusic(MusicName.HeiYe, isFade: true, isLoop: true);
        // One second leaves the fade unfinished; the 11 seconds after the new track give it time
        // to end.
        _game.Run(1);
        Audio.PlayMusic(MusicName.ZhanDou, isFade: false, isLoop: true);
        _game.Run(11);

        Assert.Equal(MusicName.ZhanDou, Playing);
    }

    [Fact]
    public void ASoundIsRefusedBesideItselfUntilItHasEnded()
    {
        var spot = new Node().At(new(5000, 0, 0));
        Assert.NotNull(Audio.PlaySound(SoundName.KaoXiang, spot));
        Assert.Null(Audio.PlaySound(SoundName.KaoXiang, spot));
        // The same sound is accepted at another node, so the refusal depends on the place too.
        Assert.NotNull(Audio.PlaySound(SoundName.KaoXiang, new Node()));

        _game.Run(2.5f);
        Assert.NotNull(Audio.PlaySound(SoundName.KaoXiang, spot));
    }

    [Fact]
    public void TheSwitchesSilenceTheirBusesAndSurviveARestart()
    {
        Audio.SetSoundSetting(false);
        _game.Restart();

        // One switch mutes two buses, sounds and interface sounds, and leaves music at full gain.
        Assert.Equal([1, 0, 0], new[] { MusicVolume, SoundVolume, UISoundVolume }.Select(bus => Mixer.Current[bus].Gain));
    }
}
