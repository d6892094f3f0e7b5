using static Axleball.Content.Hazards;
using static Axleball.Content.TrackProps;

namespace Axleball.Content;

/// <summary>Stretches for a player alone. Unlike the others, most cannot be passed without jumping.</summary>
public static partial class Stretches
{
    private const float LakeLevel = -24;

    public static Stretch BumperGate { get; } =
        new("BumperGate", 360, "M0 0 H360") { Props = _ => [Bumper().At(170, 4), FloatingBumper().At(300, 130)] };

    public static Stretch BumperPit { get; } =
        new("BumperPit", 440, "M0 0 H170", "M266 -10 H340 C390 -10 390 0 440 0")
        {
            Props = _ => [FloatingBumper().At(110, 150), FloatingBumper().At(330, 160)],
        };

    /// <summary>Too wide for a plain jump; the bumper in the middle is the stepping stone.</summary>
    public static Stretch BumperStep { get; } =
        new("BumperStep", 560, "M0 0 H150", "M440 -14 H470 C520 -14 520 0 560 0")
        {
            Props = _ => [Bumper(30, onCars: 0.8f).At(330, -44)],
        };

    /// <summary>The bumper hangs where a full jump would pass, so the chasm is taken from the speed pad, without one.</summary>
    public static Stretch LowCeiling { get; } =
        new("LowCeiling", 560, "M0 0 H210 Q250 0 290 16", "M400 -18 H460 C510 -18 520 0 560 0")
        {
            Props = _ => [SpeedPad(170, 1).At(120, 0), Bumper(20).At(360, 118)],
        };

    public static Stretch BumperStorm { get; } =
        new("BumperStorm", 640, "M0 0 H110", "M230 0 H330", "M480 0 H640")
        {
            Props = _ => [FloatingBumper().At(170, 160), Bumper().At(290, 150), FloatingBumper().At(500, 80)],
        };

    public static Stretch Hurdle { get; } = new("Hurdle", 300, "M0 0 H140 L143 26 H170 L200 0 H300");

    /// <summary>
    /// A ledge with a checkpoint on top. Its bank is one that a car climbs at full throttle: a wall there stopped it
    /// dead, and a jump onto it tipped it over.
    /// </summary>
    public static Stretch GateOnLedge { get; } =
        new("GateOnLedge", 460, "M0 0 H110 C160 0 170 44 220 44 H290 C360 44 380 0 460 0")
        {
            Props = _ => [Checkpoint().At(240, 44)],
        };

    public static Stretch GateOverCrevasse { get; } =
        new("GateOverCrevasse", 400, "M0 0 H130", "M230 -8 H320 C360 -8 360 0 400 0")
        {
            Props = _ => [Checkpoint().At(310, -8)],
        };

    public static Stretch GateOnSummit { get; } =
        new("GateOnSummit", 720, "M0 0 H40 C90 0 100 36 150 36 H300 C350 36 360 72 410 72 H470 C580 72 590 0 720 0")
        {
            Props = _ => [Checkpoint().At(440, 72), Energy().At(530, 90)],
        };

    public static Stretch GateOnIce { get; } =
        new("GateOnIce", 520, "M0 0 C50 0 60 -16 110 -16 H380 C440 -16 460 0 520 0")
        {
            Props = _ =>
                [
                    Ice(260).At(245, -16),
                    Penguin.Build().At(220, -4),
                    Penguin.Build().At(290, -4),
                    Checkpoint().At(480, 0),
                ],
        };

    /// <summary>An end without a finish line, which would count as one more checkpoint.</summary>
    public static Stretch RunOut => End with { Name = "RunOut", Props = _ => [Barrier(760, 60)] };

    /// <summary>The long jump's tower, and the slope down from it.</summary>
    public static Stretch InRun { get; } =
        new("InRun", 640, "M0 0 C150 0 190 130 340 130 C460 130 500 70 640 70")
        {
            Props = _ => [SpeedPad(70, 1).At(340, 130)],
        };

    /// <summary>The take-off, high above the first of the water. It joins <see cref="InRun"/>.</summary>
    public static Stretch TakeOff(Liquid liquid) =>
        new("TakeOff", 540, "M0 70 H300 L318 -170 H540")
        {
            Lowest = LakeLevel,
            Props = _ => [SpeedPad(290, 1).At(150, 70), .. Lake(liquid, from: 306, to: 540)],
        };

    /// <summary>Open water, with a signpost where it begins and buoys, given by their x, that bounce a car onward.</summary>
    public static Stretch OpenWater(Liquid liquid, Decor? post, params float[] buoys) =>
        new("OpenWater", 400, "M0 -170 H400")
        {
            Lowest = LakeLevel,
            Props = _ =>
                [
                    .. Lake(liquid, from: 0, to: 400),
                    .. buoys.Select(x => Bumper(36, onCars: 1.1f).At(x, LakeLevel - 16)),
                    .. post is null ? [] : (Node[])[post.At(0, LakeLevel)],
                ],
        };

    /// <summary>A run ends where the driver's head goes under.</summary>
    private static Node[] Lake(Liquid liquid, float from, float to)
    {
        const float depth = 148;
        var middle = (from + to) / 2;
        var zone = new Node("Splashdown").At(middle, LakeLevel - depth / 2);
        return
        [
            Pool(liquid, to - from, depth, lift: 0).At(middle, LakeLevel),
            zone.With(
                new BoxCollider { Size = new(to - from, depth), IsSensor = true },
                new MotorSportsRespawner { SpawnLocation = zone }
            ),
        ];
    }
}
