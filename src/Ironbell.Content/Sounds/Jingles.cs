/*
 * Pairs sound names with short recordings for taps, windows, rewards and results. They are laid on
 * tape through Foley's Once, so they share its loudness and none of them loops. Effects are built
 * from chirps, noise, knocks and coins, while tunes go through Run, which turns a string of note
 * names into evenly spaced notes on one instrument.
 */
using Ironbell.Content.Sounds.Synthesis;
using Ironbell.Engine.Audio;
using static Ironbell.Content.Sounds.Foley;
using static Ironbell.Content.Sounds.Synthesis.Band;
using static Ironbell.Content.Sounds.Synthesis.Wave;
using static Ironbell.UI.Audio.AudioManager;

namespace Ironbell.Content.Sounds;

/// <summary>The sounds with which the game answers the player.</summary>
internal static class Jingles
{
    /// <summary>
    /// The given length must hold the whole tune and its echo. The longest has twelve notes 0.17
    /// apart, so the last starts at 1.87, ends at 2.57 and leaves 0.43 of the 3 seconds to die
    /// away.
    /// </summary>
    public static IReadOnlyList<(SoundName Name, Recording Recording)> All { get; } =
    [
        (SoundName.TanChuJieMian, Once(0.3f, tape => tape.At(0, Chirp(0.16f, 380, 760)).At(0.07f, Marimba(Pitch("G5"), 0), 0.5f))),
        (SoundName.DianJiUI, Once(0.12f, tape => tape.At(0, Chirp(0.08f, 880, 560)).At(0, Noise(0.015f, 2000, 6000).Struck(), 0.3f))),
        (SoundName.DianJiSheShi, Once(0.22f, tape => tape.At(0, Knock(520)).At(0.06f, Knock(780)))),
        (SoundName.GuanBiJieMian, Once(0.22f, tape => tape.At(0, Chirp(0.2f, 640, 300)))),
        (SoundName.HuoDeJiangLi, Once(1.4f, tape => tape.Run(MusicBox, 0.07f, "C5 E5 G5 C6 E6 G6").Room(0.2f))),
        (SoundName.JiaoSeShengJi, Once(1.3f, tape => tape
            .Run(Trumpet, 0.09f, "G4 C5 E5 G5", lastSeconds: 0.45f)
            .At(0.27f, MusicBox(Pitch("C6"), 0))
            .Room(0.2f))),
        (SoundName.LingQuJiangLi, Once(1, tape => tape
            .AtEach([0, 0.07f, 0.15f, 0.21f, 0.3f, 0.4f, 0.52f], i => Coin(1800 + 130 * i + 300 * Chance(i))))),
        (SoundName.SheShiShengJi, Once(0.8f, tape => tape.At(0, Chirp(0.18f, 260, 900), 0.6f).Run(Marimba, 0.06f, "E5 G5 C6 E6"))),
        (SoundName.JieSuanHao, Once(0.7f, tape => tape.Run(Marimba, 0.09f, "G5 D6").At(0.18f, Coin(2350), 0.5f))),
        (SoundName.JieSuanCha, Once(0.8f, tape => tape.Run(Clarinet, 0.16f, "E4 Eb4 D4", lastSeconds: 0.4f))),
        (SoundName.XiuJian, Once(1.5f, tape => tape
            .AtEach([0, 0.18f, 0.36f], i => Knock(300 + 25 * i))
            .At(0.55f, MusicBox(Pitch("C6"), 0), 0.5f)
            .At(0.55f, MusicBox(Pitch("G5"), 0), 0.5f))),
        (SoundName.ZhaoPin, Once(0.8f, tape => tape.Run(Flute, 0.1f, "E5 G5 C6", lastSeconds: 0.3f).At(0, Knock(190)).Room(0.15f))),
        (SoundName.JunHao, Once(3, tape => tape.Run(Trumpet, 0.17f, "G4 G4 C5 G4 E5 C5 E5 E5 G5 E5 C5 G5", lastSeconds: 0.7f).Room(0.3f))),
        (SoundName.ShouYin, Once(1, tape => tape
            .At(0, Noise(0.12f, 800, 4000).Throbbing(45, 0).Held(0.01f, 0.03f))
            .At(0.13f, Ring(0.8f, 2090, 1, 1.26f, 2.5f)))),
    ];

    /// <summary>
    /// Stands outside All because it has no SoundName; callers take it from here directly.
    /// </summary>
    public static Recording Switch { get; } = Once(0.12f, tape => tape.At(0, Knock(1100)));

    /// <summary>
    /// Each note lasts one step, except the last, which lasts lastSeconds. "G4 C5 E5 G5" with a
    /// step of 0.09 starts its notes at 0, 0.09, 0.18 and 0.27, and a last length of 0.45 ends the
    /// run at 0.72.
    /// </summary>
    private static Tape Run(this Tape tape, Instrument instrument, float step, string notes, float lastSeconds = 0.1f)
    {
        // The names must be parted by exactly one space, since a second one would yield an empty
        // name and pass it to Pitch.
        var names = notes.Split(' ');
        return tape.AtEach([.. names.Select((_, i) => i * step)], i => instrument(Pitch(names[i]), i == names.Length - 1 ? lastSeconds : step));
    }
}
