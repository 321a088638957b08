using Ironbell.Content.Sounds.Synthesis;
using Ironbell.Engine.Audio;

namespace Ironbell.Content.Sounds.Music;

/// <summary>
/// A piece for the band. In every line "|" parts the bars, the words of a bar share its time equally, "." holds the note before and
/// "-" rests; a line shorter than the piece repeats.
/// </summary>
/// <param name="chords">One a bar, such as "C Am F G".</param>
internal sealed class Score(float beatsPerMinute, int beatsPerBar, string chords)
{
    private const float Loudness = 0.1f;
    private const float RingOutSeconds = 1.6f;

    private readonly string[] _chords = Words(chords);
    private readonly float _barSeconds = beatsPerBar * 60 / beatsPerMinute;
    private readonly List<Action<Tape>> _lines = [];

    /// <summary>A line of named notes.</summary>
    public Score Melody(Instrument instrument, float gain, string bars, int octaveShift = 0) =>
        Line(instrument, gain, bars, (note, _) => [Band.Semitones(note) + 12 * octaveShift]);

    /// <summary>A line that follows the chords: 1, 3, 5 and 8 are their notes, v the fifth below, x all at once.</summary>
    public Score Backing(Instrument instrument, float gain, int octave, string bars) => Line(instrument, gain, bars, (degree, chord) =>
    {
        var root = Band.Semitones($"{chord.TrimEnd('m')}{octave}");
        var third = root + (chord.EndsWith('m') ? 3 : 4);
        return degree switch
        {
            "1" => [root],
            "3" => [third],
            "5" => [root + 7],
            "8" => [root + 12],
            "v" => [root - 5],
            _ =>
            [root, third, root + 7]
        };
    });

    /// <summary>A line of the strokes of <see cref="Band.Drum"/>; the letters of one word fall together.</summary>
    public Score Drums(float gain, string bars)
    {
        _lines.Add(tape =>
        {
            foreach (var stroke in Notes(bars).SelectMany(note => note.Word.Select(drum => (Drum: drum, note.Start))).GroupBy(hit => hit.Drum))
            {
                var sound = Band.Drum(stroke.Key);
                tape.AtEach([.. stroke.Select(hit => hit.Start)], _ => sound, gain);
            }
        });
        return this;
    }

    public Recording Record(bool loops) => Tape.Record(_chords.Length * _barSeconds + (loops ? 0 : RingOutSeconds), loops, Loudness, tape =>
    {
        _lines.ForEach(line => line(tape));
        return tape.Room(0.2f);
    });

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private Score Line(Instrument instrument, float gain, string bars, Func<string, string, int[]> pitchesOf)
    {
        _lines.Add(tape =>
        {
            var notes = Notes(bars).SelectMany(note => pitchesOf(note.Word, note.Chord).Select(pitch => (Pitch: pitch, note.Seconds, note.Start)));
            foreach (var alike in notes.GroupBy(note => (note.Pitch, note.Seconds)))
            {
                var sound = instrument(Band.Pitch(alike.Key.Pitch), alike.Key.Seconds);
                tape.AtEach([.. alike.Select(note => note.Start)], _ => sound, gain);
            }
        });
        return this;
    }

    private IEnumerable<(string Word, string Chord, float Start, float Seconds)> Notes(string line)
    {
        var bars = line.Split('|').Select(Words).ToArray();
        for (var bar = 0; bar < _chords.Length; bar++)
        {
            var words = bars[bar % bars.Length];
            var step = _barSeconds / words.Length;
            foreach (var (i, word) in words.Index().Where(entry => entry.Item is not ("." or "-")))
            {
                yield return (word, _chords[bar], bar * _barSeconds + i * step, step * (1 + words.Skip(i + 1).TakeWhile(next =>
                    next == ".").Count()));
            }
        }
    }
}
