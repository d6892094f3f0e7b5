/*
 * Scores a loop of 24 bars at 152 beats a minute, about 38 seconds. Band drives the first two
 * sections; the third brings the first tune back over the sparser StandAlone. A snare fill in the
 * last bar of that section leads round to the start.
 */
using static Axleball.Content.Drums;
using static Axleball.Content.Instruments;
using static Axleball.Content.SongLine;

namespace Axleball.Content;

/// <summary>The rink's organist, with the whole stand stamping along, in F.</summary>
internal static class HockeySong
{
    /// <summary>
    /// The first and last sections share these chords because both play Verse, whose notes are
    /// fixed. Eight chords match its eight bars.
    /// </summary>
    private const string VerseChords = "F F Bb F Dm G7 C C7";

    private const string Verse = """
        C5 . A4 C5 F5 - . F5 | E5 F5 G5 F5 C5 - A4 - | D5 . Bb4 D5 F5 - D5 - | C5 B4 C5 A4 F4 - . . |
        D5 . A4 D5 F5 - . A5 | G5 F5 D5 B4 G4 - F5 - | E5 - G5 - E5 D5 C5 B4 | C5 . C5 . C5 Bb4 A4 G4
        """;

    /// <summary>
    /// Written over the second section's chords: C#5 in bar three is the third of A7 and would
    /// clash with a plain Am.
    /// </summary>
    private const string Climb = """
        Bb4 - F4 - Bb4 C5 D5 - | C5 - G4 - C5 D5 E5 - | C#5 - A4 - C#5 D5 E5 - | F5 - E5 - D5 - - . |
        D5 F5 Bb5 - A5 G5 F5 - | C5 F5 A5 - G5 F5 C5 - | D5 - G5 - F5 - B4 - | C5 . E5 . G5 - - .
        """;

    /// <summary>
    /// The snare line is four bars long, so its fill comes in bars four and eight. Its first three
    /// bars count in eighths and the fill in sixteenths, as each bar is divided by its own number
    /// of steps.
    /// </summary>
    private static SongLine[] Band =>
        [
            Beat(Kick, -1, "x...xx.."),
            Beat(Snare, -8, "..x...x. | ..x...x. | ..x...x. | ....x...x.oxx.xx"),
            Beat(Hat, -21, "xoxoxoxo"),
            Figure(SynthBass, -4, "F1", "1 . 5 . 1 . 5 . | 1 . 3 . 5 . 3 ."),
            Chords(Organ, -16, ".x.x.x.x"),
        ];

    /// <summary>The band lays off and the stand claps the organ along, until the snare brings the band back.</summary>
    private static SongLine[] StandAlone =>
        [
            Beat(Clap, -10, "..xx..x."),
            Beat(Hat, -22, "xoxoxoxo"),
            Beat(Snare, -8, ".|.|.|.|.|.|.|....x...x.xxxxxx"),
            Figure(SynthBass, -7, "F1", "1 . . . 5 . . ."),
        ];

    /// <summary>
    /// The cymbal's four-bar pattern crashes on bars one and five.
    /// </summary>
    public static Song Score =>
        new(
            AudioManager.IcehockeyMusic,
            152,
            new SongSection(VerseChords, [.. Band, Tune(Organ, -4, Verse)]),
            new SongSection(
                "Bb C A7 Dm Bb F G7 C7",
                [.. Band, Tune(Organ, -4, Climb), Beat(Clap, -10, "xxxx"), Beat(Cymbal, -15, "x|.|.|.")]
            ),
            new SongSection(VerseChords, [.. StandAlone, Tune(Organ, -7, Verse), Tune(Bells, -11, Verse)])
        );
}
