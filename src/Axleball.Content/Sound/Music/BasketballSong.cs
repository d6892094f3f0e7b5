/*
 * Sets a riff, a horn tune and a breakdown over three rows of eight chords, written as text
 * patterns that SongLine turns into parts. Band carries the first two sections, and Breakdown
 * takes over in the third without a kick or a tune. One setting on the finished score swings the
 * whole song.
 */
using static Axleball.Content.Drums;
using static Axleball.Content.Instruments;
using static Axleball.Content.SongLine;

namespace Axleball.Content;

/// <summary>Swung playground funk over a heavy break, in E minor.</summary>
internal static class BasketballSong
{
    /// <summary>
    /// The D sharp in the last bar belongs to the B7 chord under it and pulls back to E minor.
    /// Change that chord and the note will clash.
    /// </summary>
    private const string Riff = """
        E5 - . E5 . . D5 E5 . G5 - . E5 - D5 B4 | D5 - E5 . . . . . . . B4 . A4 G4 A4 B4 |
        A4 - . A4 . . G4 A4 . C5 - . E5 - D5 C5 | B4 - A4 . . . . . . . G4 . A4 . B4 D5 |
        E5 - . E5 . . D5 E5 . G5 - . A5 - G5 A5 | B5 - - . A5 . G5 . E5 - - . . . D5 . |
        E5 - . G5 - . E5 . C5 - . B4 - . G4 . | F#4 - . A4 - . B4 . D#5 - - - . . . .
        """;

    private const string Horns = """
        G5 - - E5 . . G5 . B5 - - - . . A5 G5 | F#5 - - D5 . . F#5 . A5 - - - . . . . |
        E5 - - C5 . . E5 . G5 - . G5 A5 - G5 . | E5 - - - . . B4 . D5 . E5 . . . . . |
        G5 - - E5 . . G5 . B5 - - - . . A5 G5 | A5 - - F#5 . . D5 . F#5 - - - . . . . |
        E5 . E5 . . G5 . E5 . . C5 . A4 - . . | B4 . B4 . . D#5 . F#5 . . A5 - F#5 - . .
        """;

    /// <summary>
    /// The closed hat rests on the last eighth of the bar, where the open hat sounds, so the two do
    /// not overlap.
    /// </summary>
    private static SongLine[] Band =>
        [
            Beat(Kick, 0, "x..o...x..x..... | x..o...x..x..x.."),
            Beat(Snare, -6, "....x....o..x... | ....x....o..x..o"),
            Beat(Hat, -20, "x.xox.x.x.xox..."),
            Beat(OpenHat, -21, ".......x"),
            Figure(SynthBass, -3, "E1", "1 - . 1 . . 8 1 . . 1 - . 5 8 5"),
            Chords(Keys, -15, "x--...x-....x..."),
        ];

    /// <summary>The drums leave the bass and the keys to groove alone, and the snare calls them back.</summary>
    private static SongLine[] Breakdown =>
        [
            Beat(Hat, -20, "x.x.x.x.x.x.x.x."),
            Beat(Snare, -7, ".|.|.|.|.|.|.|....x...x.x.xxxx"),
            Figure(SynthBass, -3, "E1", "1 - . . . . 8 . 1 - . . 5 - . ."),
            Chords(Keys, -11, "x--...x-....x..."),
            Chords(Strings, -15, "x"),
        ];

    /// <summary>
    /// The claps fall on beats two and four, together with the snare's main strokes, so the second
    /// section hits harder.
    /// </summary>
    public static Song Score =>
        new(
            AudioManager.BasketballMusic,
            102,
            new SongSection("Em7 Em7 Am7 Am7 Em7 Em7 Cmaj7 B7", [.. Band, Tune(Lead, -6, Riff)]),
            new SongSection(
                "Cmaj7 Bm7 Am7 Em7 Cmaj7 Bm7 Am7 B7",
                [.. Band, Tune(Brass, -4, Horns), Beat(Clap, -10, ".x.x"), Chords(Strings, -20, "x")]
            ),
            new SongSection("Am7 Am7 Em7 Em7 Am7 Am7 Cmaj7 B7", Breakdown)
        )
        {
            // The patterns are written straight, so a lilt should not be written into them as
            // well.
            Swing = 0.24f,
        };
}
