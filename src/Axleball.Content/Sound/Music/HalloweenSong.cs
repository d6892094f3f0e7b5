/*
 * Scores a loop of 24 bars at 118 beats a minute, about 49 seconds. Band carries a short-stepped
 * tune and then a long-held one, and Creep leaves gaps until its last bar, where a kick fill leads
 * back to the start. Score joins the three and sets the swing for them all.
 */
using static Axleball.Content.Drums;
using static Axleball.Content.Instruments;
using static Axleball.Content.SongLine;

namespace Axleball.Content;

/// <summary>Skeletons on tiptoe and a wailing ghost, in D minor.</summary>
internal static class HalloweenSong
{
    private const string Bones = """
        D5 . F5 . A5 G#5 A5 . | F5 E5 D5 . A4 . . . | G4 . Bb4 . D5 C#5 D5 . | F5 E5 D5 C#5 D5 . A4 . |
        Bb4 . D5 . F5 E5 F5 . | G#4 . B4 . E5 D5 B4 G#4 | A4 Bb4 A4 G#4 A4 C#5 E5 G5 | F5 . E5 . D5 . . .
        """;

    private const string Ghost = """
        D5 - - - Bb5 - - - | A5 - - - F5 - D5 - | Eb5 - - - G5 - Bb5 - | A5 - - G#5 A5 - - - |
        Bb5 - - - G5 - D5 - | F5 - - - A5 - D5 - | E5 - G#5 - B5 - G#5 - | A5 - - - C#5 - E5 -
        """;

    /// <summary>
    /// Tuba and plucked chords take turns: the tuba sounds on the four beats and the chords on the
    /// eighths between. The tuba's 3 is read from each chord, so it is three semitones up in Dm but
    /// four in Bb.
    /// </summary>
    private static SongLine[] Band =>
        [
            Beat(Kick, -2, "x...x..o"),
            Beat(Snare, -11, "..x...x."),
            Beat(WoodBlock, -18, "..x..x....x..xox"),
            Figure(Tuba, -3, "G1", "1 . 5 . 1 . 5 . | 1 . 3 . 5 . 3 ."),
            Chords(Pluck, -15, ".x.x.x.x"),
        ];

    /// <summary>The band creeps off and leaves the organ and a ticking woodblock, then stamps back in.</summary>
    private static SongLine[] Creep =>
        [
            Beat(WoodBlock, -17, "x.......x......."),
            Beat(Kick, -6, ".|.|.|.|.|.|.|x...x...x.x.xxxx"),
            Figure(Tuba, -7, "G1", "1 . . . . . . ."),
            Chords(Organ, -13, "x"),
            Figure(Bells, -12, "G4", "1 . . 5 . . 3 ."),
        ];

    /// <summary>
    /// The bell figure "1|." strikes the root in every other bar and lets it last the whole bar.
    /// </summary>
    public static Song Score =>
        new(
            AudioManager.HalloweenMusic,
            118,
            new SongSection("Dm Dm Gm Dm Bb E7 A7 Dm", [.. Band, Tune(Mallets, -3, Bones), Tune(Pluck, -12, Bones)]),
            new SongSection(
                "Gm Dm Eb A7 Gm Dm E7 A7",
                [.. Band, Tune(Theremin, -5, Ghost), Chords(Organ, -18, "x"), Figure(Bells, -14, "G3", "1|.")]
            ),
            new SongSection("Dm Bb Gm A7 Dm Bb E7 A7", Creep)
        )
        {
            // Only odd sixteenths are late, by 0.3 of a sixteenth or about 0.04 seconds here. That
            // touches the woodblock in Band and the kick fill in Creep; lines in eighths stay
            // straight.
            Swing = 0.3f,
        };
}
