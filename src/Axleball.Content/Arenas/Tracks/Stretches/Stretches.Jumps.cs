/*
 * Describes each jump as a name, a length and one or more ground paths, with props placed in the
 * stretch's own coordinates. Every ground here starts at (0, 0) and ends at height 0 with x equal
 * to the length, which lets stretches follow one another without a step. Where there are two or
 * three paths, the space between them is the chasm. Props are lambdas, so their nodes are made
 * when a stretch's props are asked for.
 */
using static Axleball.Content.Hazards;

namespace Axleball.Content;

/// <summary>Ramps, and the chasms that they lead over.</summary>
public static partial class Stretches
{
    /// <summary>
    /// The energy hangs 32 above the lip at 30 and beyond the ramp's end at 176, in the path of a
    /// car that has left the ground.
    /// </summary>
    public static Stretch Kicker { get; } =
        new("Kicker", 320, "M0 0 H40 Q100 0 150 30 L158 30 L176 0 H320") { Props = _ => [Energy(60).At(210, 62)] };

    public static Stretch Tabletop { get; } = new("Tabletop", 400, "M0 0 H20 Q70 0 130 42 H230 Q300 0 380 0 H400");

    public static Stretch DoubleJump { get; } =
        new("DoubleJump", 440, "M0 0 H30 Q90 0 140 34 H148 C170 4 210 4 240 24 H252 Q320 0 400 0 H440");

    /// <summary>
    /// The kick at 386 is followed by a drop from 36 to -6 within 16, and the landing then climbs
    /// gently back to 0.
    /// </summary>
    public static Stretch SkiJump { get; } =
        new(
            "SkiJump",
            620,
            "M0 0 C90 0 110 74 200 74 C250 74 270 20 320 20 Q350 20 380 36 H386 L402 -6 Q450 -26 500 -20 T620 0"
        )
        {
            Props = _ => [Energy().At(205, 96)],
        };

    /// <summary>
    /// Three equal drops of 22, from 66 to 44 to 22 to 0, each 14 long.
    /// </summary>
    public static Stretch Terraces { get; } =
        new("Terraces", 480, "M0 0 C80 0 110 66 190 66 H230 L244 44 H310 L324 22 H390 L404 0 H480");

    public static Stretch Launcher { get; } =
        new("Launcher", 560, "M0 0 H150 Q220 0 270 46 H278 L300 0 H560")
        {
            Props = _ => [SpeedPad(130, 1).At(80, 0), Energy().At(350, 108)],
        };

    public static Stretch AirLift { get; } =
        new("AirLift", 460, "M0 0 H30 Q80 0 120 20 H128 L142 0 H460")
        {
            Props = _ => [Updraft(80, 150, 520).At(195, 0), Energy().At(280, 110)],
        };

    /// <summary>
    /// The second speed pad's y is the deck's height, 104, so the two must change together. The
    /// hump below reaches 16, leaving 88 under the deck.
    /// </summary>
    public static Stretch SkyRoad { get; } =
        new("SkyRoad", 480, "M0 0 H200 C240 0 250 16 280 16 S320 0 360 0 H480")
        {
            Decks = ["M190 104 H390"],
            Props = _ => [JumpPad(80).At(70, 0), SpeedPad(150, 1).At(300, 104)],
        };

    public static Stretch Pinball { get; } =
        new("Pinball", 440, "M0 0 H30 Q80 0 130 26 H138 L156 -14 C220 -30 340 0 440 0")
        {
            Props = _ =>
                [
                    FloatingBumper().At(170, 112),
                    Bumper(18).At(270, 104),
                    FloatingBumper().At(360, 96),
                    Energy().At(220, 70),
                ],
        };

    /// <summary>The three chasms are named as the gap track's rules ask for them.</summary>
    public static Stretch Crack { get; } =
        new("Piece9", 380, "M0 0 H50 Q110 0 160 20", "M226 -16 Q300 -16 330 -6 T380 0") { IsAskedForByName = true };

    /// <summary>
    /// The chasm runs from 210 to 306, 96 wide, and the far side is 38 lower than the lip.
    /// </summary>
    public static Stretch Leap { get; } =
        new("Piece10", 480, "M0 0 H110 Q160 0 210 28", "M306 -10 H370 C420 -10 430 0 480 0")
        {
            IsAskedForByName = true,
            Props = _ => [SpeedPad(90, 1).At(60, 0)],
        };

    /// <summary>
    /// Two chasms, 66 and 68 wide, part the island from the banks. Each landing is lower than its
    /// take-off, by 34 and 36.
    /// </summary>
    public static Stretch Island { get; } =
        new("Piece11", 720, "M0 0 H30 Q90 0 140 26", "M206 -8 H390 Q440 -8 490 18", "M558 -18 Q620 -18 660 -7 T720 0")
        {
            IsAskedForByName = true,
            ChasmFill = Liquid.PumpkinJuice,
        };

    public static Stretch LavaLeap { get; } =
        new("LavaLeap", 440, "M0 0 H90 Q140 0 190 26", "M270 -10 H330 C380 -10 390 0 440 0")
        {
            ChasmFill = Liquid.Lava,
            Props = _ => [SpeedPad(70, 1).At(50, 0)],
        };
}
