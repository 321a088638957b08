/*
 * Writes four battle scores as text: chords, melodies, backing patterns and drums, with bars
 * parted by an upright line. The chord string gives a piece its number of bars, and each melody is
 * written out to the same number. Backing and drum patterns may be shorter, such as four bars of
 * drums against the 24 of Charge. Each property builds a new Score whenever it is read.
 */
using static Ironbell.Content.Sounds.Synthesis.Band;

namespace Ironbell.Content.Sounds.Music;

/// <summary>The music before, during and after a battle.</summary>
internal static class BattleTunes
{
    /// <summary>
    /// Played by the trumpet and, more softly, by the horn an octave lower, so a change is heard in
    /// both. It has 24 bars to match the chords of Charge; the four bars of rests are counted and
    /// must stay.
    /// </summary>
    private const string ChargeTheme = """
        E5 . . B4 E5 . G5 . | F#5 . E5 . B4 . . . | C5 . . G4 C5 . E5 . | F#5 . . . D5 . . . |
        E5 . . B4 E5 . G5 . | B5 . A5 . G5 . E5 . | A5 . . E5 C5 . E5 . | F#5 . . . D#5 . B4 . |
        G5 . . . E5 . G5 . | A5 . . . F#5 . A5 . | B5 . . G5 D5 . G5 . | B5 . . . E5 . . . |
        C6 . B5 . A5 . E5 . | G5 . F#5 . E5 . C5 . | B4 . D#5 . F#5 . A5 . | B5 . . . - - - - |
        - | - | - | - |
        E5 E5 - E5 G5 . E5 . | E5 E5 - E5 G5 . C6 . | F#5 F#5 - F#5 A5 . F#5 . | D#5 . F#5 . B5 . - -
        """;

    /// <summary>
    /// The first two bars have twelve steps, three to each of the four beats, and the last has
    /// four, one to a beat. Victory gives it to the trumpet and, an octave higher, to the music
    /// box.
    /// </summary>
    private const string Fanfare = "G4 G4 G4 C5 . . E5 . . G5 . . | A5 . . F5 . A5 B5 . . G5 . B5 | C6 . . -";

    /// <summary>Maps on the table: low horns over a muffled drum.</summary>
    public static Score Muster => new Score(88, 4, "Dm Dm Bb C Dm F Gm A  Bb F Gm Dm Bb Gm A A")
        .Melody(Horn, 0.5f, """
            D4 . . A3 D4 . F4 . | E4 . D4 . A3 . . . | D4 . . F4 Bb4 . F4 . | G4 . . . E4 . . . |
            D4 . . A3 D4 . F4 . | A4 . . . C5 . A4 . | Bb4 . A4 . G4 . D4 . | E4 . . . . . - - |
            F4 . . . Bb4 . D5 . | C5 . . . A4 . F4 . | G4 . . Bb4 D5 . Bb4 . | A4 . . . . . - - |
            D5 . . C5 Bb4 . F4 . | G4 . . A4 Bb4 . G4 . | A4 . . . C#5 . E4 . | A3 . . . - - - -
            """)
        .Backing(Strings, 0.08f, octave: 3, "x")
        .Backing(Guitar, 0.5f, octave: 2, "1 - 1 1 5 - 1 -")
        .Drums(0.4f, "T - - - s - s s K - - - s - - - | K - - - s - s s K - s - s s s s");

    /// <summary>Trumpets over a galloping bass.</summary>
    public static Score Charge => new Score(152, 4, "Em Em C D Em Em Am B  C D G Em Am C B B  Em C D B Em C D B")
        .Melody(Trumpet, 0.42f, ChargeTheme)
        .Melody(Horn, 0.2f, ChargeTheme, octaveShift: -1)
        .Backing(Marimba, 0.2f, octave: 4, "1 5 8 5 3 5 8 5")
        .Backing(Tuba, 0.4f, octave: 2, "1 . 1 1 1 . 1 1 1 . 1 1 5 . 8 .")
        .Drums(0.5f, "KC h S h K K S h | K h S h K K S h | K h S h K K S h | K - h - S - h - K - S s S s S S");

    /// <summary>
    /// Three bars in all parts. The tuba has its own line instead of a pattern, so its notes need
    /// not follow the chords.
    /// </summary>
    public static Score Victory => new Score(126, 4, "C G C")
        .Melody(Trumpet, 0.5f, Fanfare)
        .Melody(MusicBox, 0.2f, Fanfare, octaveShift: 1)
        .Backing(Horn, 0.13f, octave: 4, "x . x x | - - x x | x . . -")
        .Melody(Tuba, 0.45f, "C3 - G2 C3 | F2 . G2 . | C2 . . -")
        .Drums(0.45f, "s s s KC - - S - - S - - | K - S - K s S S | KCT - - -");

    /// <summary>
    /// Three bars like Victory, but in minor. The strings thin out from one step in a bar to two
    /// and then four, the last of them a rest, so that all but the drums end together.
    /// </summary>
    public static Score Defeat => new Score(84, 4, "Cm Fm Cm")
        .Melody(Clarinet, 0.5f, "G4 . . Ab4 G4 . Eb4 . | F4 . . Eb4 D4 . B3 . | C4 . . -")
        .Backing(Strings, 0.09f, octave: 3, "x | x - | x . . -")
        .Melody(Tuba, 0.4f, "C3 . Eb2 . | F2 . G2 . | C2 . . -")
        .Drums(0.4f, "T - - - | T - T - | T - - -");
}
