/*
 * Scores a loop of 24 bars at 116 beats a minute, about 50 seconds. Score lays three sections of
 * eight bars end to end, one chord to a bar: Band backs two tunes in turn, then Lull thins the
 * backing out. Patterns shorter than a section start over until it ends.
 */
using static Axleball.Content.Drums;
using static Axleball.Content.Instruments;
using static Axleball.Content.SongLine;

namespace Axleball.Content;

/// <summary>A bossa nova for the clubhouse terrace, on flute and vibraphone, in G.</summary>
internal static class GolfSong
{
    /// <summary>
    /// Eight steps to a bar make each an eighth note. No bar line follows the last bar, as it would
    /// add an empty bar, which SongLine refuses.
    /// </summary>
    private const string Stroll = """
        . B4 D5 F#5 - - E5 D5 | E5 - - B4 - - . . | . C5 E5 G5 - - F#5 E5 | F#5 - - A4 - - . . |
        . D5 F#5 A5 - - F#5 D5 | G#5 - - E5 - D5 B4 - | C5 - E5 G5 - E5 C5 B4 | A4 - - - - - . .
        """;

    /// <summary>
    /// Tunes do not follow the chords, so a change to one needs the other checked: Eb5 G5 Bb5 in
    /// bar two belong to the Cm7 beneath.
    /// </summary>
    private const string Putt = """
        E5 G5 . B5 - - G5 E5 | Eb5 G5 . Bb5 - - G5 Eb5 | D5 F#5 . A5 - F#5 D5 B4 | G#4 - B4 D5 - - . . |
        C5 E5 . G5 - A5 G5 E5 | F#5 - D5 C5 - A4 . C5 | B4 - - D5 - F#5 G5 - | A5 - - F#5 - - . .
        """;

    private static SongLine[] Band =>
        [
            Beat(Kick, -6, "x..ox..o"),
            Beat(WoodBlock, -17, "x..x..x. | ..x..x.."),
            Beat(Shaker, -23, "xoooxoxoxoooxoxo"),
            Figure(UprightBass, -3, "G1", "1 - - 5 5 - - 1"),
            Chords(Keys, -15, "x-.x-.x- | .x-.x-.."),
        ];

    /// <summary>Only the shaker, the bass and the vibraphone, as the afternoon slows.</summary>
    private static SongLine[] Lull =>
        [
            Beat(Shaker, -24, "xoooxoxoxoooxoxo"),
            Beat(WoodBlock, -18, ".|.|.|.|.|.|.|x..x..x.x.x.xxx."),
            Figure(UprightBass, -6, "G1", "1 - - - 5 - - -"),
            Chords(Strings, -17, "x"),
            Figure(Mallets, -10, "D5", "1 3 5 8 5 3 1 ."),
        ];

    /// <summary>
    /// The closing D7 leads the loop back to Gmaj7.
    /// </summary>
    public static Song Score =>
        new(
            AudioManager.GolfMusic,
            116,
            new SongSection("Gmaj7 Em7 Am7 D7 Bm7 E7 Am7 D7", [.. Band, Tune(Flute, -5, Stroll)]),
            new SongSection(
                "Cmaj7 Cm7 Bm7 E7 Am7 D7 Gmaj7 D7",
                [.. Band, Tune(Mallets, -3, Putt), Chords(Strings, -21, "x")]
            ),
            new SongSection("Em7 Am7 D7 Gmaj7 Cmaj7 Am7 B7 D7", Lull)
        );
}
