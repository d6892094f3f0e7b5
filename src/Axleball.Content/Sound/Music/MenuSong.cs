/*
 * Scores a loop of 24 bars at 122 beats a minute, about 47 seconds. Band runs under all three
 * sections, so the contrast comes from what Score adds to it: a lead, then brass with strings and
 * cymbal, then the first tune again on mallets and bells.
 */
using static Axleball.Content.Drums;
using static Axleball.Content.Instruments;
using static Axleball.Content.SongLine;

namespace Axleball.Content;

/// <summary>The title tune: sunny, bouncing pop in C.</summary>
internal static class MenuSong
{
    private const string VerseChords = "C G Am F C G F G";

    private const string Verse = """
        G4 C5 . E5 - D5 C5 . | D5 - . B4 - G4 A4 B4 | C5 E5 . A5 - G5 E5 . | F5 - E5 C5 - - . . |
        G4 C5 . E5 - D5 C5 . | D5 - . G5 - D5 E5 F5 | A5 - G5 F5 - E5 C5 A4 | D5 - - - - - . .
        """;

    /// <summary>
    /// The last bar, B5 G5 F5 D5, spells out the G7 beneath it and so leads to the C that opens the
    /// next section.
    /// </summary>
    private const string Chorus = """
        A5 - - G5 - - F5 - | G5 - - D5 - - . D5 | G5 - - E5 - - B4 - | C5 - D5 E5 - - . . |
        F5 - - E5 - - D5 - | B4 - D5 - G5 - F5 - | E5 - - G5 - - C6 - | B5 - G5 - F5 - D5 -
        """;

    /// <summary>
    /// Kick and clap mark the beats, while the hat's hard strokes and the plucked chords fall
    /// halfway between them. The clap adds an extra stroke in every fourth bar.
    /// </summary>
    private static SongLine[] Band =>
        [
            Beat(Kick, -1, "x...x...x...x..."),
            Beat(Clap, -9, "....x.......x... | ....x.......x... | ....x.......x... | ....x.......x.ox"),
            Beat(Hat, -21, "o.x.o.x.o.x.o.xo"),
            Figure(SynthBass, -4, "F1", "1 . 8 1 . 1 8 5"),
            Chords(Pluck, -14, ".x.x.x.x"),
        ];

    /// <summary>
    /// VerseChords serves both sections that play Verse, as the tune would not follow a change of
    /// chords.
    /// </summary>
    public static Song Score =>
        new(
            AudioManager.MenuMusic,
            122,
            new SongSection(VerseChords, [.. Band, Tune(Lead, -5, Verse)]),
            new SongSection(
                "F G Em Am Dm G C G7",
                [
                    .. Band,
                    Tune(Brass, -4, Chorus),
                    Chords(Strings, -17, "x"),
                    Figure(Mallets, -15, "C5", "1 5 8 5 3 5 8 5"),
                    Beat(Cymbal, -16, "x|.|.|."),
                ]
            ),
            new SongSection(
                VerseChords,
                [.. Band, Tune(Mallets, -3, Verse), Tune(Bells, -13, Verse), Chords(Strings, -18, "x")]
            )
        );
}
