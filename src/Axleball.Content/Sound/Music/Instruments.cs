/*
 * Builds each pitched note as a few layered tones, from its frequency and its length in seconds.
 * SongLine holds these methods as Instrument delegates, and Song calls them once for each
 * different pitch and length in a line. Song then levels the mixed note, so Gain here sets only
 * the balance between layers, not how loud the instrument is in a song.
 */
using static Axleball.Content.Recipe;
using static Axleball.Content.Tone;

namespace Axleball.Content;

/// <summary>The band's instruments that have a pitch.</summary>
internal static class Instruments
{
    /// <summary>The harmonics that an organ's stops add, and the strength of each.</summary>
    private static readonly (int Harmonic, float Gain)[] OrganStops =
    [
        (1, 1),
        (2, 0.8f),
        (3, 0.7f),
        (4, 0.4f),
        (6, 0.25f),
        (8, 0.15f),
    ];

    /// <summary>
    /// The saw is 0.4 percent sharp of the square, so the two drift in and out of step and sound
    /// thicker; at 440 Hz they are about 1.8 Hz apart.
    /// </summary>
    public static Tone[] Lead(float hz, float seconds) =>
        [
            Square(hz).Vibrato(5.5f, 0.004f).Low((5200, 2200, 0.25f)).Held(0.005f, seconds * 0.7f, 0.18f),
            Saw(hz * 1.004f).Low(3200).Held(0.01f, seconds * 0.7f, 0.18f).Gain(0.5f),
        ];

    /// <summary>
    /// The pitch scoops up from 3 percent below. The filter limits are multiples of the pitch, so
    /// high notes are as bright as low ones: at 440 Hz the first opens from 660 to 2640 Hz.
    /// </summary>
    public static Tone[] Brass(float hz, float seconds) =>
        [
            Saw((hz * 0.97f, hz, 0.04f))
                .Vibrato(5.2f, 0.003f)
                .Low((hz * 1.5f, hz * 6, 0.07f), 1.1f)
                .Held(0.018f, seconds * 0.8f, 0.1f),
            Saw(hz * 1.005f).Low((hz, hz * 4, 0.1f)).Held(0.03f, seconds * 0.8f, 0.1f).Gain(0.5f),
        ];

    public static IEnumerable<Tone> Organ(float hz, float seconds) =>
        OrganStops.Select(stop =>
            Sine(hz * stop.Harmonic).Vibrato(6.6f, 0.004f).Held(0.005f, seconds * 0.8f, 0.06f).Gain(stop.Gain)
        );

    /// <summary>
    /// The noise is the breath at the start. Its hold is 0, so it fades at once however long the
    /// note lasts.
    /// </summary>
    public static Tone[] Flute(float hz, float seconds) =>
        [
            Triangle(hz).Vibrato(5, 0.005f).Held(0.04f, seconds * 0.8f, 0.15f),
            Sine(hz * 2).Vibrato(5, 0.005f).Held(0.06f, seconds * 0.7f, 0.12f).Gain(0.15f),
            Noise().Band(hz * 2, 4).Held(0.02f, 0, 0.2f).Gain(0.6f),
        ];

    /// <summary>
    /// Each note slides up from 8 percent below, nearly a semitone and a half, so that a tune seems
    /// to glide.
    /// </summary>
    public static Tone[] Theremin(float hz, float seconds) =>
        [Triangle((hz * 0.92f, hz, 0.12f)).Vibrato(6.2f, 0.016f).Held(0.06f, seconds * 0.85f, 0.2f)];

    public static Tone[] Guitar(float hz, float seconds) =>
        [
            Saw((hz * 0.98f, hz, 0.05f))
                .Vibrato(6, 0.005f)
                .Drive(5)
                .Low(3000, 1.6f)
                .Held(0.004f, seconds * 0.8f, 0.12f),
            Saw(hz * 0.996f).Drive(3).Band(1400, 1).Held(0.004f, seconds * 0.8f, 0.12f).Gain(0.6f),
        ];

    /// <summary>Root, fifth and octave on a guitar, damped with the palm.</summary>
    public static IEnumerable<Tone> PowerChord(float hz, float seconds) =>
        ((float[])[1, 1.498f, 2.005f]).Select(ratio =>
            Saw(hz * ratio).Drive(4).Low((3400, 1100, 0.15f), 1.3f).Held(0.003f, seconds * 0.5f, 0.12f)
        );

    /// <summary>
    /// The cutoff falls from ten times the pitch to one and a half times in 0.18 seconds, which
    /// gives a bright start and a dull tail.
    /// </summary>
    public static Tone[] Pluck(float hz, float seconds) =>
        [Saw(hz).Low((hz * 10, hz * 1.5f, 0.18f), 1.2f).Hit(seconds + 0.25f)];

    public static Tone[] Keys(float hz, float seconds) =>
        [
            Sine(hz).Drive(1.2f).Tremolo(4.5f, 0.15f).Hit(seconds + 0.5f),
            Sine(hz * 2).Hit(seconds * 0.5f + 0.3f).Gain(0.35f),
            Sine(hz * 7).Hit(0.09f).Gain(0.12f),
        ];

    /// <summary>
    /// The overtone two octaves up and the snap of noise die early and mark the strike, while the
    /// plain sine rings on.
    /// </summary>
    public static Tone[] Mallets(float hz, float seconds) =>
        [Sine(hz).Hit(seconds * 0.6f + 0.35f), Sine(hz * 4).Hit(0.14f).Gain(0.4f), Snap(hz * 3, 0.015f).Gain(0.4f)];

    /// <summary>
    /// Sounds an octave above the written note, so a tune doubled on bells lies over the other
    /// instrument.
    /// </summary>
    public static Tone[] Bells(float hz, float seconds) => Chime(hz * 2, seconds + 0.4f);

    /// <summary>
    /// One saw is tuned 0.3 percent flat and the other as much sharp, so together they stay centred
    /// on the note.
    /// </summary>
    public static Tone[] Strings(float hz, float seconds) =>
        [
            Saw(hz * 0.997f).Low(1700).Held(0.12f, seconds * 0.8f, 0.45f),
            Saw(hz * 1.003f).Vibrato(4.7f, 0.002f).Low(1700).Held(0.16f, seconds * 0.8f, 0.45f).Gain(0.7f),
        ];

    public static Tone[] SynthBass(float hz, float seconds) =>
        [
            Saw(hz).Low((1900, 420, 0.14f), 1.8f).Held(0.004f, seconds * 0.65f, 0.09f),
            Triangle(hz).Held(0.004f, seconds * 0.65f, 0.09f).Gain(0.6f),
        ];

    /// <summary>
    /// The decay grows with the note: half a second gives 0.15 of hold and 0.45 of decay, so long
    /// notes die away slowly instead of stopping.
    /// </summary>
    public static Tone[] UprightBass(float hz, float seconds) =>
        [
            Sine(hz).Drive(1.4f).Held(0.006f, seconds * 0.3f, seconds * 0.7f + 0.1f),
            Saw(hz).Low((1100, 260, 0.12f)).Hit(seconds + 0.1f).Gain(0.6f),
        ];

    /// <summary>
    /// The filter opens from 200 to 620 Hz as the pitch scoops up, so the note swells in rather
    /// than clicks.
    /// </summary>
    public static Tone[] Tuba(float hz, float seconds) =>
        [Saw((hz * 0.95f, hz, 0.04f)).Low((200, 620, 0.05f), 1.3f).Held(0.02f, seconds * 0.6f, 0.1f)];
}
