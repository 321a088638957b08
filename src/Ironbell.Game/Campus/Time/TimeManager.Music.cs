/*
 * Chooses background music by the game clock and plays a sound at 5:51. Both music methods first
 * check the current track's name and leave BeiZhan playing; the 5:51 sound has no such check.
 */
using Ironbell.UI.Audio;
using static Ironbell.UI.Audio.AudioManager;

namespace Ironbell.Campus.Time;

// The clock's say in what is heard. It leaves the level map's music alone.
public sealed partial class TimeManager
{
    private const int TrackChangeMinute = 50;
    private const int ReveilleHour = 5;
    private const int ReveilleMinute = 51;

    private static bool IsPreparingBattle => AudioManager.GetInstance().CurMusicName == MusicName.BeiZhan;

    private static void ResumeMusic()
    {
        if (!IsPreparingBattle)
        {
            AudioManager.GetInstance().PlayNormalBackgroundMusic();
        }
    }

    private void FadeToNextTrack()
    {
        // These are the hours before a change: at 11:50 ZhongWu starts to fade in, and other hours
        // give null and change nothing.
        MusicName? next = _hour switch { 4 => MusicName.BaiTian, 11 => MusicName.ZhongWu, 18 => MusicName.HeiYe, _ => null };
        if (next is { } track && minute >= TrackChangeMinute && !IsPreparingBattle)
        {
            AudioManager.GetInstance().PlayMusic(track, isFade: true, isLoop: true);
        }
    }

    private void SoundReveille()
    {
        // Matches this one minute exactly, unlike the track change, which accepts minute 50 or
        // later.
        if (_hour == ReveilleHour && minute == ReveilleMinute)
        {
            InterfaceSounds.Play(InterfaceSounds.General, "xiaohao");
        }
    }
}
