/*
 * Recipes for the sounds of balls, pucks, goals and hoops, gathered into one array of clips. A
 * family with several variants has a method that takes a name and a pitch and derives its layers
 * from that pitch, so a variant is one more line in the list; one-off sounds have a plain method
 * of tones. Either way the tones reach Effect as a delegate, beside the clip's name, length,
 * playing settings and acoustics.
 */
using static Axleball.Content.Recipe;
using static Axleball.Content.Tone;

namespace Axleball.Content;

/// <summary>Balls and pucks, and what they hit.</summary>
internal static class BallSounds
{
    /// <summary>The hoop plays its chains at half volume.</summary>
    private const float HoopChainVolume = 0.5f;

    /// <summary>
    /// Each read builds a new array with new clips, so keep the result rather than reading it
    /// repeatedly.
    /// </summary>
    public static HeardClip[] All =>
        [
            Kick("Football_Kick1", 105),
            Kick("Football_Kick2", 126),
            Bounce("Football_Bounce1", 92, 0.2f),
            Bounce("Football_Bounce2", 108, 0.2f),
            // The big ball's weight is a deep thump, and the ring of its skin carries it on a small speaker.
            BigBounce("Bigball2_1", 72),
            BigBounce("Bigball2_2", 83),
            BeachBall("Soft Bounce", 190),
            BeachBall("Soft Bounce2", 225),
            BeachBall("Soft Bounce3", 165),
            Puck("puckdrop", 880),
            Puck("puckdrop2", 1010),
            Puck("puckdrop4", 790),
            Puck("puckdrop5", 1130),
            // These two are the puck landing on the ice: duller than a shot.
            Puck("puckdrop3", 520),
            Puck("puckdrop6", 610),
            Effect("golf_ball_hit", 0.09f, BallHit, Dry, GolfClick),
            Effect("Crossbar", 0.6f, BallHit, Room, RingingBar),
            Rattle("Goal_metal_rattle", 540, 6),
            Rattle("Goal_metal_rattle2", 660, 7),
            Rim("Rim", 285),
            Rim("Rim2", 330),
            Backboard("Rebound1", 150),
            Backboard("Rebound2", 178),
            Chain("Chain_move_long1", 0.6f, 26),
            Chain("Chain_move_long2", 0.7f, 31),
            Chain("Chain_move_short1", 0.2f, 9),
            Chain("Chain_move_short2", 0.25f, 11),
            Chain("Chain_move_short3", 0.3f, 12),
            Effect("Basketball_goal", 0.6f, Celebration, Room, Swish),
            Effect("hit2", 0.6f, BallHit, Room, PowerShot),
        ];

    /// <summary>It is played at half speed, so it is made an octave high.</summary>
    private static Tone[] GolfClick() =>
        [Snap(6000, 0.012f), Sine((2900, 2300, 0.01f)).Hit(0.04f), Sine(880).Hit(0.06f).Gain(0.7f)];

    /// <summary>
    /// The two clangs lie 5 Hz apart, 392 against 397, so the ring beats about five times a second.
    /// The second has half the gain, which applies to it alone, so the beat wavers without
    /// cancelling the first.
    /// </summary>
    private static Tone[] RingingBar() =>
        [Snap(2400, 0.03f), Thump(120, 0.1f), .. Clang(392, 1), .. Clang(397, 0.8f).Gain(0.5f)];

    /// <summary>
    /// The noise sweeps down as the net, and the two chimes wait 0.12 seconds so that its start is
    /// heard first. After and Gain act on the whole run of notes, not on the noise.
    /// </summary>
    private static Tone[] Swish() =>
        [
            Noise().Band((5200, 1800, 0.3f)).Held(0.05f, 0.04f, 0.3f).Gain(2),
            .. Run("G5 D6", 0.09f, hz => Chime(hz, 0.45f)).After(0.12f).Gain(0.4f),
        ];

    /// <summary>
    /// The power shot: a hard, short boot and the crack of the leather, then a rising whistle of the ball that flies
    /// off, where a cannon booms and rumbles away.
    /// </summary>
    private static Tone[] PowerShot() =>
        [
            Thump(95, 0.16f),
            Hollow(330, 0.14f).Gain(0.8f),
            Snap(3200, 0.04f).Gain(2.2f),
            Square((440, 220, 0.08f)).Low(2400, 1.5f).Hit(0.12f).Gain(0.35f),
            Sine((700, 1900, 0.4f)).Vibrato(11, 0.02f).Held(0.16f, 0.06f, 0.3f).After(0.04f).Gain(0.5f),
            Noise().Band((1200, 3600, 0.4f), 2).Held(0.16f, 0.06f, 0.3f).After(0.04f).Gain(1.6f),
        ];

    /// <summary>
    /// Thump, slap and ring all follow the pitch: 105 gives a snap at 1260 and a sine at 451.5.
    /// Only the times are fixed.
    /// </summary>
    private static HeardClip Kick(string name, float hz) =>
        Effect(
            name,
            0.4f,
            BallHit,
            Room,
            () => [Thump(hz, 0.17f), Snap(hz * 12, 0.05f).Gain(1.8f), Sine(hz * 4.3f).Hit(0.09f).Gain(0.3f)]
        );

    /// <summary>
    /// The decay sets the clip's length and nearly all the layers' times: 0.2 gives a clip of 0.19
    /// seconds, a hollow of 0.1 and a ring of 0.14. It must stay above 0.01, or no length is left.
    /// </summary>
    private static HeardClip Bounce(string name, float hz, float decay) =>
        Effect(
            name,
            decay - 0.01f,
            BallHit,
            Dry,
            () =>
                [
                    Thump(hz, decay),
                    Hollow(hz * 4, decay * 0.5f).Gain(0.6f),
                    Snap(hz * 8, 0.035f),
                    Sine(hz * 3.7f).Hit(decay * 0.7f).Gain(0.55f),
                    Sine(hz * 9.2f).Hit(decay * 0.5f).Gain(0.15f),
                ]
        );

    /// <summary>
    /// The main tone glides up by half its pitch, 190 to 285, as it wobbles, which makes the bounce
    /// rubbery. The snap stays at 900 for every variant.
    /// </summary>
    private static HeardClip BeachBall(string name, float hz) =>
        Effect(
            name,
            0.22f,
            BallHit,
            Dry,
            () =>
                [
                    Sine((hz, hz * 1.5f, 0.15f)).Vibrato(30, 0.05f).Held(0.005f, 0, 0.24f),
                    Sine(hz * 3.2f).Hit(0.08f).Gain(0.25f),
                    Snap(900, 0.03f).Gain(0.6f),
                ]
        );

    /// <summary>
    /// The pitch ratios are those of Bounce, but the times are fixed and the hollow is longer and
    /// louder, 0.9 against 0.6. At 72 the hollow sounds at 288 and the ring at 266.4, well above
    /// the thump.
    /// </summary>
    private static HeardClip BigBounce(string name, float hz) =>
        Effect(
            name,
            0.2f,
            BallHit,
            Dry,
            () =>
                [
                    Thump(hz, 0.22f),
                    Hollow(hz * 4, 0.16f).Gain(0.9f),
                    Snap(hz * 8, 0.035f),
                    Sine(hz * 3.7f).Hit(0.2f).Gain(0.55f),
                    Sine(hz * 9.2f).Hit(0.15f).Gain(0.2f),
                ]
        );

    /// <summary>
    /// One pitch moves every layer, so a lower one dulls the whole hit: 880 puts the snap at 2640
    /// and the thump at 220, while 520 puts them at 1560 and 130.
    /// </summary>
    private static HeardClip Puck(string name, float hz) =>
        Effect(
            name,
            0.45f,
            BallHit,
            Room,
            () =>
                [
                    Snap(hz * 3, 0.03f).Gain(1.5f),
                    Triangle(hz).Hit(0.06f),
                    Sine(hz * 1.62f).Hit(0.04f).Gain(0.6f),
                    Thump(hz / 4, 0.07f).Gain(0.7f),
                ]
        );

    /// <summary>
    /// Knocks come 0.055 seconds apart, each at 0.7 of the last one's gain, and step through three
    /// pitches so that they don't sound like one repeated: 540, 561.6, 583.2, then 540 again. With
    /// eleven knocks the last would start at 0.55, the clip's whole length.
    /// </summary>
    private static HeardClip Rattle(string name, float hz, int knocks) =>
        Effect(
            name,
            0.55f,
            BallHit,
            Room,
            () =>
                [
                    Thump(130, 0.1f),
                    .. Repeat(
                        knocks,
                        0.055f,
                        index =>
                            Clang(hz * (1 + 0.04f * (index % 3)), 0.3f)
                                .Append(Snap(3500, 0.02f))
                                .Gain(MathF.Pow(0.7f, index))
                    ),
                ]
        );

    /// <summary>
    /// Clang gives several tones, so the tremolo is put on each in turn; the thump and snap of the
    /// contact stay steady.
    /// </summary>
    private static HeardClip Rim(string name, float hz) =>
        Effect(
            name,
            0.48f,
            BallHit,
            Room,
            () => [Thump(140, 0.08f), Snap(2000, 0.02f), .. Clang(hz, 0.5f).Select(tone => tone.Tremolo(24, 0.7f))]
        );

    /// <summary>
    /// The board's pitch is only a base: 150 gives a thump at 105 and a shuddering triangle at 285.
    /// </summary>
    private static HeardClip Backboard(string name, float hz) =>
        Effect(
            name,
            0.35f,
            BallHit,
            Room,
            () =>
                [
                    Thump(hz * 0.7f, 0.14f),
                    Snap(1100, 0.05f).Gain(1.4f),
                    Triangle(hz * 1.9f).Tremolo(36, 0.8f).Hit(0.26f).Gain(0.4f),
                ]
        );

    /// <summary>
    /// Give links in step with seconds: the clips above keep to about 40 to 45 a second, as 26 in
    /// 0.6. Pitches are drawn at random within an octave, and the gain falls as the links come
    /// later, starting from 1.1 so that the last are still faintly heard. The extra 0.06 seconds
    /// leaves room for their ring.
    /// </summary>
    private static HeardClip Chain(string name, float seconds, int links) =>
        Effect(
            name,
            seconds + 0.06f,
            BallHit.At(HoopChainVolume),
            Dry,
            () =>
                Scatter(
                    links,
                    seconds,
                    (dice, late) => Clang(dice.Range(1700f, 3400f), 0.09f).Append(Snap(6000, 0.02f)).Gain(1.1f - late)
                )
        );
}
