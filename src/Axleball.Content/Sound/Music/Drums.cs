/*
 * Holds each drum as a ready list of tones, built once and shared by the songs that name it in a
 * Beat line. The lists must therefore not be changed after they are made.
 */
using static Axleball.Content.Recipe;
using static Axleball.Content.Tone;

namespace Axleball.Content;

/// <summary>The band's percussion.</summary>
internal static class Drums
{
    /// <summary>
    /// The fast fall from 190 to 52 Hz gives the thud, and the snap adds an edge that small
    /// speakers can play.
    /// </summary>
    public static readonly Tone[] Kick = [Sine((190, 52, 0.05f)).Drive(1.6f).Hit(0.24f), Snap(3000, 0.012f).Gain(0.5f)];

    public static readonly Tone[] Snare =
    [
        Triangle((300, 185, 0.03f)).Hit(0.11f).Gain(0.8f),
        Noise().Band(3600, 0.5f).Hit(0.2f).Gain(1.3f),
    ];

    /// <summary>
    /// Two very short snaps and a longer third, 9 ms apart, sound like several hands that do not
    /// quite meet.
    /// </summary>
    public static readonly Tone[] Clap = [.. Repeat(3, 0.009f, index => [Snap(1400, index == 2 ? 0.18f : 0.015f)])];

    public static readonly Tone[] Hat = [Noise().High(7500).Hit(0.06f)];

    public static readonly Tone[] OpenHat = [Noise().High(6800).Hit(0.25f)];

    public static readonly Tone[] Shaker = [Noise().Band(6500).Held(0.014f, 0, 0.06f)];

    public static readonly Tone[] Cymbal = [Noise().High(4500).Hit(1.6f), .. Clang(1870, 0.9f).Gain(0.08f)];

    public static readonly Tone[] Tom = [Sine((210, 105, 0.1f)).Hit(0.3f), Snap(900, 0.03f).Gain(0.5f)];

    public static readonly Tone[] WoodBlock =
    [
        Sine(1180).Hit(0.05f),
        Sine(1790).Hit(0.03f).Gain(0.5f),
        Snap(2500, 0.01f),
    ];

    public static readonly Tone[] Cowbell = [Square(587).Band(1100).Hit(0.16f), Square(880).Band(1300).Hit(0.12f)];

    /// <summary>
    /// Vibrato and tremolo share one rate, so pitch and loudness flutter together like a pea in a
    /// whistle.
    /// </summary>
    public static readonly Tone[] RefereeWhistle =
    [
        Sine(2349).Vibrato(34, 0.025f).Tremolo(34, 0.5f).Held(0.01f, 0.08f, 0.04f),
    ];
}
