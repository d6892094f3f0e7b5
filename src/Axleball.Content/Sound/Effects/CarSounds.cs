using static Axleball.Content.Recipe;
using static Axleball.Content.Tone;

namespace Axleball.Content;

/// <summary>Engines, jumps, turrets and crashes.</summary>
internal static class CarSounds
{
    private const float EngineLoopSeconds = 1;
    private const float TurretVolume = 0.7f;

    public static HeardClip[] All =>
        [
            // A sporty four-cylinder, the voice of most cars.
            Engine("engine2", firings: 56, exhaust: 420, rasp: 0.5f, cylinders: [1, 0.7f, 0.9f, 0.6f]),
            // The uneven burble of a truck or a muscle car.
            Engine(
                "engine_heavy",
                firings: 40,
                exhaust: 260,
                rasp: 0.4f,
                cylinders: [1, 0.45f, 0.8f, 0.9f, 0.35f],
                clatter: 0.7f
            ),
            Engine("engine_racer", firings: 102, exhaust: 900, rasp: 0.35f, cylinders: [1, 0.85f, 0.75f]),
            // The putter of a kart or a tractor.
            Engine("engine_small", firings: 30, exhaust: 640, rasp: 1.1f, cylinders: [1, 0.55f]),
            Engine("engine_two_stroke", firings: 78, exhaust: 1150, rasp: 1.2f, cylinders: [1, 0.6f]),
            Engine("engine_monster", firings: 48, exhaust: 200, rasp: 0.9f, cylinders: [1, 0.3f, 0.9f, 0.5f]),
            Engine("engine_jeep", firings: 44, exhaust: 360, rasp: 0.6f, cylinders: [1, 0.8f, 0.55f, 0.8f]),
            Engine("engine_diesel", firings: 24, exhaust: 230, rasp: 1, cylinders: [1, 0.7f, 0.5f], clatter: 1),
            Engine("engine_putter", firings: 20, exhaust: 480, rasp: 0.5f, cylinders: [1, 0.8f]),
            Engine("engine_kart", firings: 84, exhaust: 720, rasp: 0.7f, cylinders: [1, 0.9f]),
            Engine("engine_lowrider", firings: 36, exhaust: 180, rasp: 0.2f, cylinders: [1, 0.4f, 0.85f]),
            Engine("engine_rocket", firings: 120, exhaust: 330, rasp: 1.5f, cylinders: [1, 0.6f, 0.9f, 0.75f]),
            Engine("engine_buggy", firings: 64, exhaust: 560, rasp: 0.8f, cylinders: [1, 1, 0.45f, 0.45f]),
            Loop("engine_electric", EngineLoopSeconds, Motor, Dry, () => Whine(110)),
            Effect("Rocket_Jump", 0.4f, Impact.At(0.6f), Dry, Liftoff),
            Effect("Rocket_Jump_Load", 0.22f, Impact, Dry, Recharge),
            Effect("turret_cannon", 0.55f, Impact.At(TurretVolume), Room, CannonShot),
            Crash("AutoCrash1", panel: 190, debris: 7),
            Crash("AutoCrash2", panel: 245, debris: 10),
            Crash("AutoCrash3", panel: 150, debris: 13),
        ];

    private static Tone[] Liftoff() =>
        [
            Thump(85, 0.14f).Gain(0.6f),
            Noise().Band((500, 2600, 0.3f), 1.2f).Held(0.015f, 0.03f, 0.42f).Gain(2),
            Triangle((170, 520, 0.25f)).Vibrato(28, 0.04f).Hit(0.32f).Gain(0.5f),
        ];

    private static Tone[] Recharge() =>
        [
            Snap(2800, 0.02f),
            Triangle((520, 1040, 0.08f)).Held(0.02f, 0.03f, 0.06f).Gain(0.5f),
            .. Chime(1568, 0.12f).After(0.08f).Gain(0.4f),
        ];

    /// <summary>A boom with the ring of its barrel, which rumbles away.</summary>
    private static Tone[] CannonShot() =>
        [
            Thump(58, 0.35f),
            Snap(1500, 0.06f).Gain(1.5f),
            Noise().Drive(3).Low((4500, 260, 0.35f)).Hit(0.6f).Gain(1.5f),
            Noise().Band((600, 280, 0.3f), 1.4f).Hit(0.45f).Gain(2.2f),
            .. Clang(210, 0.3f).Gain(0.5f),
        ];

    /// <summary>A second of idling, bang by bang. The car raises the pitch, by up to an octave, as it speeds up.</summary>
    /// <param name="cylinders">The strength of each bang in turn. Their number must divide the firings.</param>
    /// <param name="clatter">
    /// The knock of the valves, in the middle of the range: a slow, deep engine is only a hum on a small speaker without.
    /// </param>
    private static HeardClip Engine(
        string name,
        int firings,
        float exhaust,
        float rasp,
        float[] cylinders,
        float clatter = 0
    )
    {
        var interval = EngineLoopSeconds / firings;
        Tone[] bang =
        [
            Sine(firings * 2).Hit(interval * 2).Gain(0.45f * (1 - 0.6f * clatter)),
            Saw(exhaust / 2).Low(exhaust * 3, 1.5f).Hit(interval * 1.4f),
            Noise().Band(exhaust * 2.5f, 1).Hit(interval).Gain(rasp),
            Square(exhaust * 1.5f).Band(exhaust * 2, 2.5f).Hit(interval * 0.8f).Gain(clatter),
        ];
        return Loop(
            name,
            EngineLoopSeconds,
            Motor,
            Dry,
            () => Repeat(firings, interval, index => bang.Gain(cylinders[index % cylinders.Length]))
        );
    }

    /// <summary>
    /// An electric motor's hum and the whine of its windings above it. Each tone's tail laps its own rise, in step,
    /// since a whole number of cycles fills the loop.
    /// </summary>
    private static IEnumerable<Tone> Whine(int hz)
    {
        Tone[] hum =
        [
            Triangle(hz).Gain(0.5f),
            Sine(hz * 3 + 2).Gain(0.5f),
            Sine(hz * 6).Tremolo(12, 0.5f).Gain(0.35f),
            Saw(hz * 8 + 3).Low(hz * 24).Tremolo(4, 0.3f).Gain(0.25f),
            Sine(hz * 16 + 7).Tremolo(6, 0.4f).Gain(0.1f),
        ];
        return hum.Select(tone => tone.Held(0.004f, EngineLoopSeconds - 0.004f, 0.008f));
    }

    private static HeardClip Crash(string name, float panel, int debris) =>
        Effect(
            name,
            0.45f,
            Impact.At(0.6f),
            Room,
            () =>
                [
                    Thump(panel / 2.5f, 0.18f),
                    Noise().Drive(3).Low((5000, 700, 0.2f)).Hit(0.25f).Gain(0.8f),
                    .. Clang(panel, 0.3f).Gain(0.7f),
                    .. Scatter(
                        debris,
                        0.3f,
                        (dice, late) => Clang(dice.Range(700f, 2200f), 0.07f).Gain(0.25f * (1 - late))
                    ),
                ]
        );
}
