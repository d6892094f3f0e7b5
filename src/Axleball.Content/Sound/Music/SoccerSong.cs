/*
 * Scores a loop of 24 bars at 124 beats a minute, about 46 seconds. Band backs Call and then
 * Chant, and Breather carries its own tune, Echo, over shakers, bass and strings. A tom fill in
 * the last bar leads back to the start. Score gives each section its eight chords and its extra
 * percussion.
 */
using static Axleball.Content.Drums;
using static Axleball.Content.Instruments;
using static Axleball.Content.SongLine;

namespace Axleball.Content;

/// <summary>A carnival on the terraces: samba drums and trumpets in D.</summary>
internal static class SoccerSong
{
    /// <summary>
    /// Bars here have 16 steps, against 8 in the other two tunes, so a step or a hold lasts half as
    /// long. A bar with a step too many or too few is refused when the line is built.
    /// </summary>
    private const string Call = """
        A4 - - D5 - - F#5 - A5 - - - F#5 - D5 - | G5 - - G5 - - F#5 - E5 - D5 - B4 - - - |
        A4 - - C#5 - - E5 - G5 - - - E5 - C#5 - | F#5 - - F#5 - - E5 - D5 - - - . . . . |
        B4 - - D5 - - F#5 - B5 - - - A5 - F#5 - | G5 - - G5 - - F#5 - E5 - - - B4 - D5 - |
        C#5 - - E5 - - A5 - G5 - F#5 - E5 - C#5 - | D5 - - - . . D5 . D5 - - - . . . .
        """;

    private const string Chant = """
        B4 - D5 - G5 - - - | A5 - G5 - E5 - - - | A4 - C#5 - F#5 - - E5 | F#5 - D5 - B4 - - . |
        G5 G5 . G5 - F#5 E5 - | E5 E5 . E5 - F#5 G5 - | F#5 - A5 - F#5 - D5 - | E5 - - - . A4 B4 C#5
        """;

    /// <summary>
    /// Long notes and rests leave room for the mallet figure that runs in eighths beneath.
    /// </summary>
    private const string Echo = """
        F#5 - - - - - D5 - | B4 - - - - - . . | A4 - - - C#5 - E5 - | F#5 - - - - - . . |
        D5 - - - B4 - - - | G4 - - - B4 - D5 - | E5 - - - - - C#5 - | A4 - - - - - . .
        """;

    /// <summary>
    /// Most of these lines count in sixteenths to place strokes off the beat. The tom pattern takes
    /// two bars, so its busier ending comes in every second bar.
    /// </summary>
    private static SongLine[] Band =>
        [
            Beat(Kick, -2, "x..ox...x..ox..."),
            Beat(Tom, -9, "....x.......x.o. | ....x.....o.x.xx"),
            Beat(Snare, -12, "x..x..x...x..x.."),
            Beat(Shaker, -20, "xooxxooxxooxxoox"),
            Figure(UprightBass, -3, "G1", "1 - - 5 5 - - . 1 - - 5 8 - 5 -"),
            Chords(Pluck, -15, "x.x..x.x.x..x.x."),
        ];

    /// <summary>The drums drop out but for the shakers, and the toms bring them back in.</summary>
    private static SongLine[] Breather =>
        [
            Beat(Shaker, -21, "xooxxooxxooxxoox"),
            Beat(Tom, -12, ".|.|.|.|.|.|.|....x...x.x.xxxx"),
            Figure(UprightBass, -6, "G1", "1 - - - - - - - 5 - - - - - - -"),
            Chords(Strings, -13, "x"),
            Figure(Mallets, -11, "C5", "1 5 8 5 3 5 8 5"),
            Tune(Flute, -9, Echo),
        ];

    /// <summary>
    /// The whistle's pattern is four bars long, so it blows three times at the end of bars four and
    /// eight, where Call holds its last note and then rests. Wrong chord names or step counts throw
    /// when Score is read, but a wrong note name in a tune throws only when the song is performed.
    /// </summary>
    public static Song Score =>
        new(
            AudioManager.SoccerMusic,
            124,
            new SongSection(
                "D G A7 D Bm Em A7 D",
                [.. Band, Tune(Brass, -4, Call), Beat(RefereeWhistle, -20, ".|.|.|..........x.x.x.")]
            ),
            new SongSection(
                "G A F#m Bm Em A7 D A7",
                [
                    .. Band,
                    Tune(Brass, -5, Chant),
                    Tune(Bells, -12, Chant),
                    Beat(Cowbell, -18, "x.x..xx.x.x..x.x"),
                    Beat(Cymbal, -16, "x|.|.|."),
                ]
            ),
            new SongSection("Bm G D A Bm G Em A7", Breather)
        );
}
