/*
 * Pairs sound names with recordings that are synthesised from noise, chirps, rings and tones
 * instead of being loaded. Each entry of All goes through Once or Loop, which set the loudness and
 * whether it repeats, and gives a function that lays sounds on a tape at chosen or scattered
 * times. The small helpers below All are the shared building blocks. Once, Knock and Coin are
 * internal because the jingles use them as well.
 */
using Ironbell.Content.Sounds.Synthesis;
using Ironbell.Engine.Audio;
using static Ironbell.Content.Sounds.Synthesis.Wave;
using static Ironbell.UI.Audio.AudioManager;

namespace Ironbell.Content.Sounds;

/// <summary>The sounds that things on the campus make.</summary>
internal static class Foley
{
    /// <summary>
    /// Single sounds are recorded louder than loops, which go on for as long as they are played.
    /// </summary>
    private const float OnceLoudness = 0.24f;
    private const float LoopLoudness = 0.14f;

    /// <summary>A steady sound overlaps its own start by this much, which hides the seam.</summary>
    private const float Overlap = 0.2f;

    /// <summary>
    /// In AtEach and Scatter the function receives the index of the sound, which often serves as
    /// its seed or shifts its pitch, so that repeats are not identical: in the first entry the
    /// pitches alternate between 1480 and 1505. Where one list of times is used twice, as with the
    /// chirps and slaps at 0.05, 0.35 and 0.9, the two layers make up one blow and their times must
    /// be changed together.
    /// </summary>
    public static IReadOnlyList<(SoundName Name, Recording Recording)> All { get; } =
    [
        (SoundName.LingSheng, Once(1.6f, tape => tape.AtEach([0, 0.2f, 0.4f, 0.6f], i => Ring(1, 1480 + 25 * (i % 2), 1, 2.4f, 3.9f)))),
        (SoundName.Chuang, Once(0.8f, tape => tape.At(0, Noise(0.5f, 200, 1500).Held(0.1f, 0.35f), 0.5f).At(0.2f, Creak(0.35f, 310, 420), 0.4f))),
        (SoundName.DianNaoZhuo, Loop(2, tape => tape.Scatter(15, i => Noise(0.04f, 1200, 3000 + 2500 * Chance(i), i).Struck()))),
        (SoundName.QuanJi, Loop(1.5f, tape => tape
            .AtEach([0.05f, 0.35f, 0.9f], _ => Chirp(0.18f, 190, 60))
            .AtEach([0.05f, 0.35f, 0.9f], Slap, 0.6f))),
        (SoundName.XiaoBian, Loop(2, tape => tape.Scatter(46, Bubble).At(0, Steady(Noise(2 + Overlap, 2000, 5000)), 0.15f))),
        (SoundName.MaTong, Once(1.9f, tape => tape
            .At(0, Knock(420))
            .At(0.1f, Noise(1.5f, 300, 2600).Held(0.15f, 1))
            .AtEach([1.1f, 1.25f, 1.37f, 1.55f], i => Chirp(0.12f, 180 + 30 * i, 420), 0.8f))),
        (SoundName.XiZao, Loop(2, tape => tape.At(0, Steady(Noise(2 + Overlap, 1500, 6000))).Scatter(30, Bubble, 0.4f))),
        (SoundName.XiShou, Loop(2, tape => tape.At(0, Steady(Noise(2 + Overlap, 700, 2800).Throbbing(1.5f, 0.5f))).Scatter(12, Bubble))),
        (SoundName.ShiWuJia, Once(0.6f, tape => tape.Scatter(9, i => Noise(0.09f, 2000, 7000, i).Struck()).At(0.42f, Knock(260)))),
        (SoundName.RanQiZhao, Once(1.8f, tape => tape
            .AtEach([0, 0.12f, 0.24f], i => Noise(0.02f, 3000, 8000, i).Struck())
            .At(0.3f, Noise(1.5f, 80, 700).Held(0.06f, 1.1f))
            .At(0.6f, Noise(1.2f, 3500, 9000).Held(0.2f, 0.7f), 0.4f))),
        (SoundName.YouZhaGuo, Once(2, tape => tape
            .At(0, Noise(2, 3000, 9000).Held(0.05f, 1.2f))
            .Scatter(40, i => Noise(0.015f, 1500, 7000, i).Struck()))),
        (SoundName.KaoXiang, Once(1.5f, tape => tape.At(0, Knock(150)).At(0.25f, Ring(1.2f, 1760, 1, 2.76f), 0.7f))),
        (SoundName.FanMaiJi, Once(1.1f, tape => tape
            .At(0, Coin(2600), 0.5f)
            .At(0.25f, Motor(0.45f, _ => 110).Held(0.05f, 0.1f), 0.3f)
            .AtEach([0.72f, 0.86f], i => Knock(170 + 40 * i)))),
        (SoundName.ChiFan, Loop(2.4f, tape => tape
            .Scatter(5, i => Ring(0.2f, 2100 + 900 * Chance(i), 1, 1.7f))
            .Scatter(7, i => Noise(0.1f, 500, 1600, i).Struck(), 0.4f))),
        (SoundName.KeZhuo, Once(1.2f, tape => tape
            .At(0, Noise(0.25f, 1500, 5000).Held(0.15f, 0.08f))
            .At(0.4f, Noise(0.75f, 2500, 6000).Throbbing(7, 0).Held(0.05f, 0.1f), 0.6f))),
        (SoundName.YouYong, Loop(1.8f, tape => tape
            .AtEach([0.05f, 0.95f], i => Noise(0.7f, 400, 3000, i).Held(0.06f, 0.6f))
            .Scatter(10, Bubble, 0.6f))),
        (SoundName.TiaoShuiTai, Once(1.5f, tape => tape
            .At(0, Chirp(0.45f, 110, 150).Throbbing(18, 0.1f))
            .At(0.5f, Noise(1, 300, 4000).Struck())
            .At(0.5f, Chirp(0.15f, 140, 420)))),
        (SoundName.DiaoHuan, Once(0.9f, tape => tape
            .AtEach([0, 0.09f], i => Ring(0.4f, 1250 + 310 * i, 1, 2.3f, 3.7f))
            .At(0.35f, Creak(0.4f, 520, 440), 0.3f))),
        (SoundName.PaoBuJi, Loop(1.4f, tape => tape
            .AtEach([0.02f, 0.37f, 0.72f, 1.07f], i => Noise(0.13f, 90, 700, i).Struck())
            .At(0, Steady(Motor(1.4f + Overlap, _ => 70)), 0.06f))),
        (SoundName.FeiXingQi, Loop(2, tape => tape
            .At(0, Steady(Noise(2 + Overlap, 150, 900).Throbbing(1, 0.35f)))
            .At(0, Steady(Motor(2 + Overlap, _ => 180)), 0.2f))),
        (SoundName.SheJi, Loop(1.6f, tape => tape
            .AtEach([0.02f, 0.17f, 0.32f], i => Noise(0.2f, 300, 4500, i).Struck())
            .AtEach([0.02f, 0.17f, 0.32f], _ => Chirp(0.1f, 260, 70))
            .Room(0.25f))),
        (SoundName.YiDong, Once(2, tape => tape
            .At(0, Motor(2, time => 48 + 16 * time).Throbbing(13, 0.5f).Held(0.2f, 0.8f))
            .Scatter(16, i => Knock(500 + 60 * (i % 3)), 0.2f))),
        (SoundName.PaoJi, Loop(2.6f, tape => tape
            .At(0.02f, Chirp(0.6f, 150, 35))
            .At(0.02f, Noise(1.3f, 60, 900).Struck())
            .At(0.02f, Slap(0))
            .Room(0.3f))),
        (SoundName.BaoZha, Once(1.8f, tape => tape
            .At(0, Noise(1.7f, 40, 500).Struck())
            .At(0, Noise(0.4f, 400, 4000).Struck(), 0.7f)
            .At(0, Chirp(0.5f, 110, 30))
            .Room(0.3f))),
        (SoundName.LangMu, Once(1.3f, tape => tape
            .At(0, Creak(0.5f, 150, 210), 0.6f)
            .At(0.65f, Creak(0.5f, 200, 140), 0.6f)
            .AtEach([0.1f, 0.7f], _ => Knock(210)))),
        (SoundName.FeiJi, Loop(2, tape => tape
            .At(0, Steady(Motor(2 + Overlap, _ => 95).Throbbing(24, 0.4f)))
            .At(0, Steady(Noise(2 + Overlap, 600, 2500)), 0.3f))),
    ];

    /// <summary>
    /// The length is fixed here and not taken from what is laid, so a sound that is moved or made
    /// longer may need more seconds.
    /// </summary>
    internal static Recording Once(float seconds, Func<Tape, Tape> lay) => Tape.Record(seconds, loops: false, OnceLoudness, lay);

    /// <summary>
    /// The numbers after the pitch are fixed, so knocks differ in pitch alone. At 0.14 seconds it
    /// is much shorter than a coin, which rings for 0.35.
    /// </summary>
    internal static float[] Knock(float pitch) => Ring(0.14f, pitch, 1, 2.6f, 4.1f);

    internal static float[] Coin(float pitch) => Ring(0.35f, pitch, 1, 1.51f, 2.2f);

    private static Recording Loop(float seconds, Func<Tape, Tape> lay) => Tape.Record(seconds, loops: true, LoopLoudness, lay);

    /// <summary>
    /// For sounds that last through a whole loop. The caller must make the sound longer than the
    /// loop by Overlap: a loop of 2 seconds takes 2.2 seconds of noise, and one of 1.4 takes a
    /// motor of 1.6. Without the extra length there is nothing to lay over the start, and the seam
    /// can be heard.
    /// </summary>
    private static float[] Steady(float[] sound) => sound.Held(Overlap, Overlap);

    /// <summary>
    /// The seed varies the noise from one slap to the next. The signature fits AtEach, so the
    /// method can be passed by name and the index becomes the seed.
    /// </summary>
    private static float[] Slap(int seed) => Noise(0.07f, 500, 3500, seed).Struck();

    /// <summary>
    /// One chance moves both ends of the chirp, so a higher bubble also rises further. A chance of
    /// 0 goes from 600 to 1300, and one of 0.5 from 1050 to 1900.
    /// </summary>
    private static float[] Bubble(int seed) => Chirp(0.05f, 600 + 900 * Chance(seed), 1300 + 1200 * Chance(seed));

    /// <summary>
    /// The pitch is a function of time, so a motor can hold one note or change speed: 48 + 16 *
    /// time climbs from 48 to 80 over 2 seconds. The fixed levels give all motors, and the creaks
    /// made from them, the same colour.
    /// </summary>
    private static float[] Motor(float seconds, Func<float, float> pitch) => Tone(seconds, pitch, 0.7f, 0.6f, 0.45f, 0.35f, 0.25f, 0.2f, 0.12f);

    /// <summary>
    /// A motor whose pitch slides evenly between the two values: 310 to 420 passes 365 halfway. It
    /// falls when the second value is the lower. The length divides the time, so it must be above
    /// zero.
    /// </summary>
    private static float[] Creak(float seconds, float from, float to) =>
        Motor(seconds, time => float.Lerp(from, to, time / seconds)).Throbbing(38, 0.1f).Held(0.08f, 0.15f);
}
