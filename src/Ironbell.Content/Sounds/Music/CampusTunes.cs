/*
 * Writes three background scores for the school as text, each built anew whenever its property is
 * read. Melodies are written out bar for bar against the chord string, 24 bars for Morning and
 * Afternoon and 16 for Night, so a part that is silent still needs its rests. The number of steps
 * in a bar sets the rhythm: twelve steps over four beats give Afternoon its lilt, and Night, with
 * three beats, uses three or six.
 */
using static Ironbell.Content.Sounds.Synthesis.Band;

namespace Ironbell.Content.Sounds.Music;

/// <summary>The music of the school's day.</summary>
internal static class CampusTunes
{
    /// <summary>
    /// Sixteen bars of tune, ending in a bar line because Morning appends eight more bars to the
    /// string. Without that last line the final bar would run into the first rest, and the flute
    /// would have 23 bars against 24 chords. The clarinet is the mirror of this: sixteen bars of
    /// rests, then the eight bars of the trio. In the last of those the flute comes back with G5 F5
    /// E5 D5, which leads towards the C major of the opening. Adding or removing a bar here means
    /// changing the chords and the clarinet's rests as well.
    /// </summary>
    private const string MarchTheme = """
        G4 . C5 D5 E5 . C5 . | G5 . . E5 C5 . - - | A4 . C5 F5 A5 . F5 . | G5 . . . E5 . - - |
        F5 . E5 D5 A4 . D5 . | E5 . D5 C5 G4 . C5 . | D5 . F#5 A5 F#5 . D5 . | G5 . . . - - - - |
        G4 . C5 D5 E5 . C5 . | G5 . . E5 C6 . - - | A5 . G5 F5 C5 . F5 . | A5 . . F5 D5 . - - |
        E5 . G5 E5 C5 . E5 . | D5 . G5 D5 B4 . D5 . | C5 . E5 G5 E5 . D5 . | C5 . . . - - - - |
        """;

    /// <summary>A bright little march, with a quiet trio in the middle.</summary>
    public static Score Morning => new Score(112, 4, "C C F C Dm C D G  C C F Dm C G C C  F F C C Dm Am D G")
        .Melody(Flute, 0.5f, MarchTheme + "- | - | - | - | - | - | - | - - - - G5 F5 E5 D5")
        .Melody(Clarinet, 0.45f, string.Concat(Enumerable.Repeat("- | ", 16)) + """
            A4 . . . C5 . . . | F5 . E5 . D5 . C5 . | E5 . . . G4 . . . | C5 . . . - - B4 C5 |
            D5 . . . F5 . D5 . | C5 . . . E5 . C5 . | A4 . . . D5 . C5 . | B4 . . . - - - -
            """)
        .Backing(Marimba, 0.14f, octave: 4, "- x - x")
        .Backing(Tuba, 0.42f, octave: 2, "8 - 5 - | 8 - 5 - | 8 - 5 - | 8 5 3 5")
        .Drums(0.3f, "K - s s K - S - | K - s s K - S - | K - s s K - S - | K - s s S s S -");

    /// <summary>An easy stroll in a lilting rhythm.</summary>
    public static Score Afternoon => new Score(92, 4, "F Dm Gm C F Am Bb C  Bb Am Gm F Bb Dm C C  F Dm Gm C Bb C F F")
        .Melody(Marimba, 0.6f, """
            A4 . C5 F5 . . E5 . F5 C5 . . | D5 . . - - F5 A5 . . F5 . . | G5 . F5 D5 . . Bb4 . D5 G5 . . | E5 . . C5 . . - - - - - G4 |
            A4 . C5 F5 . . E5 . F5 A5 . . | C6 . . - - A5 E5 . . A5 . . | F5 . G5 F5 . . D5 . Bb4 D5 . . | C5 . . . . . - - - - - - |
            - | - | - | - | - | - | - | - - - - - - C5 . Bb4 G4 . . |
            A4 . C5 F5 . . E5 . F5 C5 . . | D5 . . - - F5 A5 . . F5 . . | Bb5 . A5 G5 . . D5 . G5 Bb5 . . | G5 . . E5 . . - - - - - E5 |
            F5 . . D5 . F5 Bb5 . . F5 . . | G5 . . E5 . C5 G5 . . E5 . . | F5 . . A5 . . C5 . . A4 . C5 | F5 . . . . . - - - - - -
            """)
        .Melody(Clarinet, 0.35f, """
            - | - | - | - | - | - | - | - |
            D5 . . F5 | E5 . C5 . | Bb4 . D5 G5 | A4 . . - | D5 . F5 D5 | A4 . D5 F5 | E5 . D5 . | C5 . - - |
            C4 | D4 | D4 | E4 | D4 | E4 | F4 | -
            """)
        .Backing(Guitar, 0.13f, octave: 3, "- - - x . . - - x x . .")
        .Backing(Guitar, 0.6f, octave: 2, "1 3 5 3 | 1 5 8 5")
        .Drums(0.22f, "Kh - - sh - h Kh - - sh - h");

    /// <summary>A lullaby in three.</summary>
    public static Score Night => new Score(72, 3, "G Em C D G Bm C D  Em Bm C G Am D G G")
        .Melody(MusicBox, 0.5f, """
            B5 . D6 | G5 . . . A5 B5 | E6 . C6 | A5 . . | B5 . D6 | F#6 . . . E6 D6 | E6 C6 G5 | A5 . . |
            G5 B5 E6 | D6 . B5 | C6 . . . B5 A5 | B5 . D5 | E5 A5 C6 | B5 . . . A5 F#5 | G5 . . | -
            """)
        .Backing(Guitar, 0.2f, octave: 3, "1 5 8 3 5 3")
        .Backing(Strings, 0.045f, octave: 3, "x")
        .Backing(Horn, 0.13f, octave: 2, "1")
        .Drums(0.05f, "- h h");
}
