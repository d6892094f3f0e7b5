/*
 * Builds the crowd's clips out of many short voices, set apart from one another by random draws. A
 * voice is a saw wave or noise sent through Vowel with two resonances. Cheers and groans share
 * Shout and differ in which way the pitch slides; cheers add noise, applause and whistles. Tones
 * in one list start together unless After or Scatter moves them. All passes the recipes on as
 * functions, and GameSounds joins the clips to its list.
 */
using static Axleball.Content.Recipe;
using static Axleball.Content.Tone;

namespace Axleball.Content;

/// <summary>The people in the stands, made voice by voice.</summary>
internal static class CrowdSounds
{
    /// <summary>
    /// Sets both the loop's length and the spread of its voices. If the two differed, part of the
    /// loop would go quiet or voices would start past its end.
    /// </summary>
    private const float MurmurSeconds = 7;

    // The resonances of jaw and tongue that make each vowel, in hertz.
    private static readonly (Sweep Jaw, Sweep Tongue) Ah = (780, 1250);
    /// <summary>
    /// The jaw opens from 420 to 760 Hz while the tongue falls from 2100 to 1450 Hz, and this glide
    /// makes a word of what would be a plain vowel.
    /// </summary>
    private static readonly (Sweep Jaw, Sweep Tongue) Yeah = ((420, 760, 0.4f), (2100, 1450, 0.5f));
    private static readonly (Sweep Jaw, Sweep Tongue) Oh = ((560, 400, 1), (950, 760, 1));
    private static readonly (Sweep Jaw, Sweep Tongue) Aw = ((740, 560, 1), (1150, 880, 1));

    public static HeardClip[] All =>
        [
            Loop(
                "Crowd_BasicLoop",
                MurmurSeconds,
                Ambience.At(0.8f).Through(AudioManager.CarEngineGroup),
                Stadium,
                Murmur
            ),
            Cheer("Crowd_Goal_01", 3.2f, 2.75f, Yeah, whistles: 3),
            Cheer("Crowd_Goal_02", 3, 2.64f, Ah, whistles: 4),
            Cheer("Crowd_Victory", 4.6f, 3.84f, Yeah, whistles: 8),
            Cheer("crowd_cheer", 2, 1.87f, Yeah, whistles: 1),
            Cheer("crowd_cheer2", 2.2f, 2.02f, Ah, whistles: 2),
            Cheer("crowd_cheer3", 1.8f, 1.8f, Yeah, whistles: 0),
            Groan("Crowd_Miss_01", 1.7f, 1.57f, Oh),
            Groan("Crowd_Miss_02", 1.9f, 1.64f, Aw),
            // The polite applause of a golf course.
            Effect("clapping", 2.24f, Celebration, Room, () => Applause(170, 2.2f)),
        ];

    /// <summary>
    /// 260 syllables over 7 seconds come to about 37 a second, too dense to pick out one voice. The
    /// 22 bands of noise add about 3 a second.
    /// </summary>
    private static IEnumerable<Tone> Murmur() =>
        [
            .. Scatter(260, MurmurSeconds, (dice, _) => Syllable(dice)),
            .. Scatter(
                22,
                MurmurSeconds,
                (dice, _) => [Noise().Band(dice.Range(450f, 1300f), 0.9f).Held(0.7f, 0.3f, 1.2f).Gain(0.45f)]
            ),
        ];

    private static IEnumerable<Tone> Syllable(RandomSource dice)
    {
        var hz = dice.Range(105f, 290f);
        // The pitch drifts by up to a fifth either way: 200 Hz ends between 160 and 240.
        var buzz = Saw((hz, hz * dice.Range(0.8f, 1.2f), 0.4f)).Held(0.09f, dice.Range(0.03f, 0.2f), 0.25f);
        return Vowel(buzz, dice.Range(380f, 820f), dice.Range(950f, 2100f)).Gain(dice.Range(0.15f, 0.5f));
    }

    /// <param name="seconds">How long the crowd cheers.</param>
    /// <param name="length">Where the cheer and its echo have died away.</param>
    private static HeardClip Cheer(
        string name,
        float seconds,
        float length,
        (Sweep Jaw, Sweep Tongue) vowel,
        int whistles
    ) =>
        Effect(
            name,
            length,
            Celebration,
            Stadium,
            () =>
                [
                    .. Shout(seconds, vowel, rise: 1.45f),
                    Noise().Band((900, 1700, 0.5f), 0.8f).Held(0.25f, seconds * 0.35f, seconds * 0.6f).Gain(1.3f),
                    .. Applause((int)(seconds * 45), seconds * 0.8f).After(0.25f).Gain(1.5f),
                    .. Scatter(whistles, seconds * 0.55f, (dice, _) => [Whistle(dice.Range(2000f, 2900f))]).After(0.2f),
                ]
        );

    private static HeardClip Groan(string name, float seconds, float length, (Sweep Jaw, Sweep Tongue) vowel) =>
        Effect(name, length, Reaction, Stadium, () => Shout(seconds, vowel, rise: 0.62f));

    /// <summary>Dozens of throats, no two alike, that slide to <paramref name="rise"/> times their pitch.</summary>
    private static IEnumerable<Tone> Shout(float seconds, (Sweep Jaw, Sweep Tongue) vowel, float rise) =>
        [
            .. Vowel(Noise().Held(0.1f, seconds * 0.3f, seconds * 0.65f), vowel.Jaw, vowel.Tongue).Gain(4),
            .. Scatter(
                30,
                seconds * 0.12f,
                (dice, _) =>
                {
                    var hz = dice.Range(150f, 380f);
                    // A cheer, whose rise is above 1, reaches its new pitch in 0.45 s. A groan's
                    // slide outlasts its voices, 2.55 s for a groan of 1.7 s, so they are still
                    // falling as they fade.
                    var buzz = Saw((hz, hz * rise, rise > 1 ? 0.45f : seconds * 1.5f))
                        .Vibrato(dice.Range(2f, 7f), 0.025f)
                        .Held(0.1f, seconds * dice.Range(0.15f, 0.42f), seconds * 0.45f);
                    return Vowel(buzz, vowel.Jaw, vowel.Tongue).Gain(0.45f);
                }
            ),
        ];

    /// <summary>
    /// Loudness follows the lower of two lines: it climbs from 0.3 to about 1.12 where late is near
    /// 0.14, then sinks to nothing at 1. The clapping swells fast and thins out slowly.
    /// </summary>
    private static IEnumerable<Tone> Applause(int claps, float seconds) =>
        Scatter(
            claps,
            seconds,
            (dice, late) =>
                [
                    Noise()
                        .Band(dice.Range(900f, 2600f), 2)
                        .Hit(0.045f)
                        .Gain(dice.Range(0.4f, 1f) * MathF.Min(0.3f + late * 6, 1.3f * (1 - late))),
                ]
        );

    private static Tone Whistle(float hz) =>
        Sine((hz * 0.7f, hz, 0.15f)).Vibrato(5, 0.02f).Held(0.05f, 0.25f, 0.25f).Gain(0.16f);
}
