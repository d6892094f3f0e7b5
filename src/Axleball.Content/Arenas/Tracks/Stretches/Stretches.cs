using static Axleball.Content.Hazards;
using static Axleball.Content.TrackProps;

namespace Axleball.Content;

/// <summary>
/// The stretches that tracks are put together from. Flat out to the right gets every car through each of them, since
/// that is all the computer's driver knows; jumping at the right moment gets it through sooner.
/// </summary>
public static partial class Stretches
{
    /// <summary>The x of the grid in <see cref="Start"/>.</summary>
    public const float GridX = 560;

    /// <summary>The height of the grid's upper lane.</summary>
    public const float UpperLane = 72;

    /// <summary>How far forward the upper lane starts.</summary>
    public const float Stagger = 16;

    /// <summary>A grid with two lanes, one above the other, so that neither car starts boxed in.</summary>
    public static Stretch Start { get; } =
        new("Start", 980, "M0 130 H400 Q440 130 446 90 L458 20 Q462 0 490 0 H980")
        {
            Decks = ["M440 72 H640"],
            Props = _ => [Barrier(400, 100), StartGantry().At(790, 0)],
        };

    /// <summary>The line, and a climb that takes the speed off.</summary>
    public static Stretch End { get; } =
        new("End", 1300, "M0 0 H420 C540 0 560 90 680 90 H1300")
        {
            Props = _ => [Finish().At(130, 0), Barrier(760, 60)],
        };

    public static Stretch Straight { get; } =
        new("Straight", 280, "M0 0 H280") { Props = _ => [Energy(60).At(150, 78)] };

    public static Stretch Dragstrip { get; } =
        new("Dragstrip", 420, "M0 0 H420") { Props = _ => [SpeedPad(260, 1).At(170, 0)] };

    /// <summary>Shallow, so that a car tumbling back into it can still climb out.</summary>
    public static Stretch Dive { get; } =
        new("Dive", 440, "M0 0 C70 0 80 -18 150 -18 H270 C350 -18 360 0 440 0")
        {
            Props = _ => [SpeedPad(116, 1).At(210, -18)],
        };

    public static Stretch Crest { get; } =
        new("Crest", 360, "M0 0 C90 0 100 34 180 34 S270 0 360 0") { Props = _ => [Energy().At(230, 76)] };

    public static Stretch Hill { get; } = new("Hill", 400, "M0 0 C100 0 110 78 200 78 S300 0 400 0");

    public static Stretch Valley { get; } =
        new("Valley", 380, "M0 0 C90 0 100 -58 190 -58 S290 0 380 0") { Props = _ => [Energy(70).At(190, -36)] };

    public static Stretch Whoops { get; } =
        new(
            "Whoops",
            320,
            "M0 0 H20 c17 0 17 11 35 11 s17 -11 35 -11 s17 13 35 13 s17 -13 35 -13 s17 13 35 13 s17 -13 35 -13 s17 11 35 11 s17 -11 35 -11 H320"
        );

    public static Stretch Camel { get; } =
        new("Camel", 440, "M0 0 C60 0 60 40 120 40 S170 8 220 8 S270 52 320 52 S380 0 440 0");

    /// <summary>
    /// A high road with a speed pad, for whoever jumps up to it. The road runs level, close beneath it: a dip there,
    /// or a higher deck, gave a car that jumped underneath room to tumble and be thrown back down the track.
    /// </summary>
    public static Stretch Flyover { get; } =
        new("Flyover", 460, "M0 0 H460") { Decks = ["M190 56 H390"], Props = _ => [SpeedPad(150, 1).At(300, 56)] };
}
