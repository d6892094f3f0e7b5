/*
 * Scores a loop of 24 bars at 164 beats a minute, about 35 seconds. Band backs the first two
 * sections; the third repeats the first tune over Cruise, which has no kick or power chords. A
 * snare fill in its last bar brings the loop back to the full band.
 */
using static Axleball.Content.Drums;
using static Axleball.Content.Instruments;
using static Axleball.Content.SongLine;

namespace Axleball.Content;

/// <summary>Flat-out guitar rock in A minor.</summary>
internal static class MotorsportsSong
{
    /// <summary>
    /// Ends on E, whose G# pulls back to the Am at the start; Verse has G#4 in that bar too.
    /// </summary>
    private const string VerseChords = "Am Am F G Am Am F E";

    private const string Verse = """
        A4 - . A4 C5 - D5 E5 | . E5 D5 C5 D5 - C5 A4 | C5 - - A4 - - F5 E5 | D5 - - B4 - - G4 - |
        A4 - . A4 C5 - D5 E5 | . E5 G5 E5 A5 - G5 E5 | F5 - E5 C5 - A4 C5 D5 | E5 - - - G#4 - B4 -
        """;

    private const string Chorus = """
        A5 - - - G5 - F5 - | G5 - - D5 - - G5 - | E5 - - G5 - - C6 B5 | A5 - - - - - E5 - |
        F5 - - A5 - - F5 - | G5 - - B5 - - G5 - | G#5 - E5 - B4 - E5 - | G#5 A5 B5 - - - . .
        """;

    /// <summary>
    /// The guitar figure asks only for roots, as PowerChord adds the fifth and octave itself. It
    /// has no third, so one pattern suits major and minor chords. With E2 as the lowest root, Am is
    /// played from A2 and E from E2.
    /// </summary>
    private static SongLine[] Band =>
        [
            Beat(Kick, -1, "x..xxx.. | x..xx..x"),
            Beat(Snare, -6, "..x...x. | ..x...x. | ..x...x. | ....x...x.xxx.xx"),
            Beat(Hat, -20, "xoxoxoxo"),
            Beat(Cymbal, -15, "x|.|.|."),
            Figure(SynthBass, -5, "E1", "1 1 1 1 1 1 8 1"),
            Figure(PowerChord, -10, "E2", "1 - 1 1 - 1 1 1"),
        ];

    /// <summary>A lap off the throttle: hats and a pulsing bass, until the snare and the guitars come back.</summary>
    private static SongLine[] Cruise =>
        [
            Beat(Hat, -20, "xoxoxoxo"),
            Beat(Snare, -7, ".|.|.|.|.|.|.|....x...x.xxx.xx"),
            Figure(SynthBass, -7, "E1", "1 . 1 . 1 . 1 ."),
        ];

    /// <summary>
    /// The plucked figure has 16 steps, so it runs in sixteenths of about 0.09 seconds over a bass
    /// in eighths and keeps the pace up without the drums.
    /// </summary>
    public static Song Score =>
        new(
            AudioManager.MotorsportsMusic,
            164,
            new SongSection(VerseChords, [.. Band, Tune(Guitar, -5, Verse)]),
            new SongSection(
                "F G C Am Dm G E E",
                [.. Band, Tune(Guitar, -5, Chorus), Chords(Strings, -17, "x"), Beat(OpenHat, -20, "xxxx")]
            ),
            new SongSection(
                VerseChords,
                [.. Cruise, Tune(Lead, -7, Verse), Figure(Pluck, -13, "E4", "1 5 8 5 1 5 8 5 3 5 8 5 3 5 8 5")]
            )
        );
}
