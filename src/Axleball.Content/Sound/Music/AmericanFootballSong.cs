using static Axleball.Content.Drums;
using static Axleball.Content.Instruments;
using static Axleball.Content.SongLine;

namespace Axleball.Content;

/// <summary>A marching band's fight song, with drumline and glockenspiel, in B flat.</summary>
internal static class AmericanFootballSong
{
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

    private static SongLine[] Band =>
        [
            Beat(Kick, -3, "x.x.x.x."),
            Beat(Snare, -10, "x.oox.o.x.oox.o. | x.oox.o.ooxox.x. | x.oox.o.x.oox.o. | xooxooxoooxxx.x."),
            Beat(Cymbal, -19, "x.x.|x...|x.x.|x..."),
            Figure(Tuba, -3, "F1", "1 . 5 . 1 . 5 . | 1 . 5 . 8 5 3 5"),
            Chords(Brass, -16, ".x.x.x.x"),
        ];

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
            )
        );
}
