/*
 * Writes the song as text patterns, which SongLine turns into parts and Song joins into three
 * sections of eight bars. Each section pairs eight chords with its lines, and figures and chord
 * parts take their notes from those chords. Band is the backing that the march and the trio share,
 * while MarkTime replaces it in the third section. A tune must have as many bars as its section
 * has chords.
 */
using static Axleball.Content.Drums;
using static Axleball.Content.Instruments;
using static Axleball.Content.SongLine;

namespace Axleball.Content;

/// <summary>A marching band's fight song, with drumline and glockenspiel, in B flat.</summary>
internal static class AmericanFootballSong
{
    /// <summary>
    /// A bar is split evenly among its signs, so sixteen make sixteenths and eight make eighths, as
    /// in the last two bars. A dash holds the note and a dot is a rest.
    /// </summary>
    private const string March = """
        F4 - - F4 Bb4 - - - D5 - - Bb4 F5 - - - | G5 - - F5 Eb5 - G5 - Bb4 - - - - - . . |
        F5 - - Eb5 D5 - F5 - Bb4 - - - D5 - - - | C5 - - B4 C5 - A4 - F4 - - - - - . . |
        G4 - - G4 Bb4 - - - D5 - - Bb4 G5 - - - | G5 - - F5 E5 - C5 - G4 - - - Bb4 - - - |
        A4 - C5 - F5 - Eb5 C5 | Bb4 - . F4 Bb4 - . .
        """;

    private const string Trio = """
        G5 - - - Eb5 - F5 G5 | F5 - - - D5 - Bb4 - | Eb5 - - D5 C5 - G5 - | F5 - - - - - . F5 |
        G5 - - - Bb5 - A5 G5 | F5 - D5 - Bb4 - D5 - | C5 - F5 - Eb5 - A4 - | Bb4 - . Bb4 Bb4 . . .
        """;

    private const string Call = """
        D5 - - - Bb4 - - - | G4 - - - - - . . | F4 - - - Bb4 - D5 - | F5 - - - - - . . |
        D5 - - - G5 - - - | Eb5 - - - C5 - - - | G5 - - - E5 - - - | F5 - - - - - . .
        """;

    /// <summary>
    /// Patterns shorter than the section start over, so the cymbal's four bars are heard twice. A
    /// change here is heard in both the march and the trio.
    /// </summary>
    private static SongLine[] Band =>
        [
            Beat(Kick, -3, "x.x.x.x."),
            Beat(Snare, -10, "x.oox.o.x.oox.o. | x.oox.o.ooxox.x. | x.oox.o.x.oox.o. | xooxooxoooxxx.x."),
            Beat(Cymbal, -19, "x.x.|x...|x.x.|x..."),
            Figure(Tuba, -3, "F1", "1 . 5 . 1 . 5 . | 1 . 5 . 8 5 3 5"),
            Chords(Brass, -16, ".x.x.x.x"),
        ];

    /// <summary>The band marks time on a snare and the tuba while the bells call, and the drums roll it back in.</summary>
    private static SongLine[] MarkTime =>
        [
            Beat(Snare, -18, "o.o.o.o.o.o.o.o."),
            Beat(Snare, -9, ".|.|.|.|.|.|.|xoxoxoxoxxxxxxxx"),
            Figure(Tuba, -6, "F1", "1 . . . 5 . . ."),
            Chords(Strings, -14, "x"),
            Figure(Bells, -13, "F5", "1 . 3 . 5 . 3 ."),
            Tune(Flute, -8, Call),
        ];

    /// <summary>
    /// The last section ends on F7, which pulls back to the B flat that opens the first.
    /// </summary>
    public static Song Score =>
        new(
            AudioManager.AmericanFootballMusic,
            124,
            new SongSection("Bb Eb Bb F Gm C7 F7 Bb", [.. Band, Tune(Brass, -4, March)]),
            new SongSection(
                "Eb Bb Cm F7 Eb Bb F7 Bb",
                [
                    .. Band,
                    Tune(Brass, -4, Trio),
                    Tune(Bells, -11, Trio),
                    Figure(Flute, -17, "F5", "8 5 3 5 8 5 3 5"),
                    Beat(Tom, -9, ".|............xxxx"),
                ]
            ),
            new SongSection("Gm Eb Bb F Gm Eb C7 F7", MarkTime)
        );
}
