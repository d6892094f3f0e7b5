/*
 * Makes the sounds of launches, goals and warnings from plain waves that are filtered and shaped.
 * Horn builds a chord out of note names, and the goal horns differ in their chords and in how long
 * and how often they blow. Repeat, Run and After set the rhythm of blasts and warnings. The times
 * inside a recipe must fit the length given in All, which also leaves room for the echo.
 */
using static Axleball.Content.Recipe;
using static Axleball.Content.Tone;

namespace Axleball.Content;

/// <summary>The ball cannon, the goal horns and the alarms.</summary>
internal static class StadiumSounds
{
    /// <summary>The cannon launches its balls a little under full volume.</summary>
    private const float LaunchVolume = 0.75f;

    /// <summary>
    /// The volume given to At is made up for when the clip is levelled: a launch at 0.75 is made
    /// about 2.5 dB louder, the beep at 0.3 about 10.5 dB.
    /// </summary>
    public static HeardClip[] All =>
        [
            Effect("ball_launch", 0.5f, Impact.At(LaunchVolume), Room, TubePop),
            Effect("launch_of_sudden_death_balls", 0.65f, Impact.At(LaunchVolume), Room, OminousLaunch),
            Effect("Goal_Horn_var2", 1.6f, Celebration, Stadium, TwoBlasts),
            Effect("Goal_Horn", 2.52f, Celebration, Stadium, FinalFanfare),
            Effect("ice_hockey_goal_buzzer", 2.12f, Celebration, Stadium, HornAndSiren),
            Effect("GoalHornBasketBall", 1.3f, Celebration, Stadium, Buzzer),
            Effect("beep3", 0.25f, Alert.At(0.3f), Dry, CountdownBeep),
            Effect("alarm3", 1.9f, Alert.At(0.5f), Stadium, Klaxon),
            Effect("Sudden_Death_Counter", 2.93f, Alert, Stadium, RisingWarnings),
        ];

    /// <summary>The hollow pop of a tube, and the ball's rush of air.</summary>
    private static Tone[] TubePop() =>
        [
            Thump(70, 0.25f),
            Sine((170, 430, 0.09f)).Hit(0.17f).Gain(0.7f),
            Noise().Band((2600, 600, 0.4f)).Held(0.004f, 0, 0.55f).Gain(1.7f),
        ];

    private static Tone[] OminousLaunch() =>
        [
            Thump(58, 0.3f),
            Snap(900, 0.12f).Gain(1.5f),
            Square((880, 190, 0.7f)).Vibrato(17, 0.08f).Low(1800).Hit(0.75f).Gain(0.4f),
        ];

    /// <summary>
    /// A short blast lasts about 0.34 s with its fade, and the long one starts at 0.28 s, so the
    /// two run into each other without a silence.
    /// </summary>
    private static Tone[] TwoBlasts() => [.. Horn("Bb3 D4 F4", 0.14f), .. Horn("Bb3 D4 F4", 0.7f).After(0.28f)];

    /// <summary>
    /// Two short blasts at 0.26 s take up 0.52 s, so the long chord lands exactly on the next beat.
    /// Change the step and the delay together.
    /// </summary>
    private static Tone[] FinalFanfare() =>
        [.. Repeat(2, 0.26f, _ => Horn("Bb3 D4 F4", 0.13f)), .. Horn("Eb3 Bb3 Eb4 G4", 1.35f).After(0.52f)];

    /// <summary>
    /// The slow, wide vibrato, 2.5 swings a second, is what makes a siren of a steady triangle
    /// wave.
    /// </summary>
    private static Tone[] HornAndSiren() =>
        [.. Horn("C#3 E3 A3", 1.5f), Triangle(760).Vibrato(2.5f, 0.22f).Held(0.2f, 1.3f, 0.5f).Gain(0.5f)];

    /// <summary>
    /// The pitches are a shade wider than a fifth: three times 233 is 699 and twice 351 is 702, so
    /// their overtones beat and the buzzer sounds rough. Both have the same envelope and stop as
    /// one.
    /// </summary>
    private static Tone[] Buzzer() =>
        [
            Square(233).Low(2600, 2).Held(0.01f, 0.8f, 0.08f),
            Saw(351).Tremolo(60, 0.6f).Low(3200).Held(0.01f, 0.8f, 0.08f),
        ];

    private static Tone[] CountdownBeep() =>
        [Square(880).Low(2800).Held(0.004f, 0.1f, 0.12f), Sine(1760).Hit(0.2f).Gain(0.3f)];

    /// <summary>
    /// Each whoop lasts 0.45 s of its 0.52 s step, which leaves a short gap between them. The
    /// square stays an octave under the saw, 165 to 370 Hz against 330 to 740, so the two must be
    /// changed together.
    /// </summary>
    private static IEnumerable<Tone> Klaxon() =>
        Repeat(
            3,
            0.52f,
            _ =>
                [
                    Saw((330, 740, 0.4f)).Low(2400, 2).Held(0.03f, 0.32f, 0.1f),
                    Square((165, 370, 0.4f)).Low(1200).Held(0.03f, 0.32f, 0.1f).Gain(0.4f),
                ]
        );

    /// <summary>Three warnings a second apart, each higher than the last.</summary>
    private static IEnumerable<Tone> RisingWarnings() =>
        Run(
            "D4 F4 G#4",
            1,
            hz =>
                [
                    Thump(62, 0.35f),
                    .. Repeat(
                        2,
                        0.2f,
                        index =>
                            [Square(hz * (index == 0 ? 2 : 1.414f)).Low(2200, 2).Held(0.005f, 0.13f, 0.2f).Gain(0.5f)]
                    ),
                ]
        );

    /// <summary>Air horns, which scoop up to their notes as the pressure builds.</summary>
    private static IEnumerable<Tone> Horn(string notes, float seconds) =>
        Run(
            notes,
            0.006f,
            hz =>
                [
                    Saw((hz * 0.9f, hz, 0.07f)).Drive(2).Low((900, 2600, 0.08f), 1.6f).Held(0.02f, seconds, 0.18f),
                    Saw(hz * 1.006f).Low(1800).Held(0.03f, seconds, 0.18f).Gain(0.4f),
                ]
        );
}
