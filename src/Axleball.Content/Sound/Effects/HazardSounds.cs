using static Axleball.Content.Recipe;
using static Axleball.Content.Tone;

namespace Axleball.Content;

/// <summary>Mines, bumpers, turrets and other things that go off.</summary>
internal static class HazardSounds
{
    public static HeardClip[] All =>
        [
            Explosion("BallExplo", 1.1f, length: 0.66f, volume: 0.7f, depth: 62, crack: 6000),
            Explosion("mine_explosion", 1.3f, length: 0.76f, volume: 0.7f, depth: 50, crack: 4200),
            Explosion("mine_explosion3", 1.5f, length: 0.87f, volume: 0.8f, depth: 58, crack: 7500),
            Effect("mine_beep", 0.5f, Alert.At(0.7f), Dry, FuseBeeps),
            Effect("Gun", 0.35f, Impact.At(0.8f), Room, Ricochet),
            Bumper("Bumber1", 196),
            Bumper("Bumber2", 247),
            Effect("BumberCharge", 0.9f, Impact.At(0.3f), Dry, Charging),
            Effect("witch_laugh", 1.58f, Reaction.At(0.8f), Stadium, WitchLaugh),
        ];

    /// <summary>It lasts as long as the mine's fuse.</summary>
    private static IEnumerable<Tone> FuseBeeps() =>
        Repeat(4, 0.12f, index => [Square(1500 + 170 * index).Low(4500).Held(0.003f, 0.045f, 0.03f)]);

    private static Tone[] Ricochet() =>
        [Snap(2600, 0.07f).Gain(2), Thump(115, 0.12f), Saw((2600, 500, 0.15f)).Low(4000).Hit(0.24f).Gain(0.3f)];

    /// <summary>The relay that clicks in, and the coil that charges.</summary>
    private static Tone[] Charging() =>
        [
            Snap(3000, 0.012f).Gain(0.4f),
            Saw((110, 900, 1.4f)).Tremolo(22, 0.5f).Low((500, 3200, 1), 3).Held(0.55f, 0.15f, 0.18f),
        ];

    private static Tone[] WitchLaugh() =>
        [
            .. Cackle(620, 880, 0.26f),
            .. Repeat(7, 0.135f, index => Cackle(860 - 45 * index, 640 - 40 * index, 0.045f).Gain(1 - 0.09f * index))
                .After(0.38f),
        ];

    /// <param name="seconds">How long the blast rolls on.</param>
    /// <param name="length">Where it has fallen to silence.</param>
    /// <param name="volume">The loudest that the game plays it.</param>
    private static HeardClip Explosion(
        string name,
        float seconds,
        float length,
        float volume,
        float depth,
        float crack
    ) =>
        Effect(
            name,
            length,
            Impact.At(volume),
            Room,
            () =>
                [
                    Thump(depth, seconds * 0.5f),
                    Noise().Drive(4).Low((crack, 220, seconds * 0.5f)).Hit(seconds * 0.9f).Gain(1.4f),
                    Noise().Low(160, 2).Held(0.03f, 0, seconds * 0.7f).Gain(1.6f),
                    // The roar that a small speaker gives for the rumble it cannot.
                    Noise().Band((900, 280, seconds * 0.4f), 1.1f).Hit(seconds * 0.6f).Gain(2.2f),
                    .. Scatter(
                        16,
                        seconds * 0.6f,
                        (dice, late) => [Snap(dice.Range(700f, 3200f), 0.04f).Gain(0.6f * (1 - late))]
                    ),
                ]
        );

    /// <summary>A pinball bumper: a solenoid, a spring and a bell.</summary>
    private static HeardClip Bumper(string name, float hz) =>
        Effect(
            name,
            0.5f,
            Impact.At(0.7f),
            Room,
            () =>
                [
                    Thump(95, 0.12f),
                    Triangle((hz, hz * 2, 0.2f)).Vibrato(21, 0.14f).Hit(0.42f),
                    .. Chime(hz * 6, 0.3f).Gain(0.3f),
                ]
        );

    private static Tone[] Cackle(float from, float to, float seconds) =>
        [
            Snap(2400, 0.04f).Gain(0.3f),
            .. Vowel(Saw((from, to, 0.2f)).Vibrato(38, 0.05f).Held(0.02f, seconds, 0.08f), 950, 2300),
        ];
}
