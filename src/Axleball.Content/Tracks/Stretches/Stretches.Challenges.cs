using static Axleball.Content.Hazards;
using static Axleball.Content.TrackProps;

namespace Axleball.Content;

/// <summary>Stretches for a player alone. Unlike the others, they cannot be passed without jumping.</summary>
public static partial class Stretches
{
    public static Stretch BumperGate { get; } =
        new("BumperGate", 360, "M0 0 H360") { Props = _ => [Bumper().At(170, 4), FloatingBumper().At(300, 130)] };

    public static Stretch BumperPit { get; } =
        new("BumperPit", 440, "M0 0 H90 Q140 0 180 14", "M266 -10 H340 C390 -10 390 0 440 0")
        {
            Props = _ => [FloatingBumper().At(222, 160)],
        };

    /// <summary>Too wide for a plain jump; the bumper in the middle is the stepping stone.</summary>
    public static Stretch BumperStep { get; } =
        new("BumperStep", 560, "M0 0 H150", "M420 -14 H470 C520 -14 520 0 560 0")
        {
            Props = _ => [Bumper(24).At(290, -34), Bumper(24).At(340, -34)],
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
            Props = _ => [FloatingBumper().At(170, 150), Bumper().At(290, 120), FloatingBumper().At(410, 70)],
        };

    /// <summary>A wall to jump onto, with a checkpoint on top.</summary>
    public static Stretch GateOnLedge { get; } =
        new("GateOnLedge", 460, "M0 0 H150 L154 44 H290 C360 44 380 0 460 0")
        {
            Props = _ => [Checkpoint().At(240, 44)],
        };

    public static Stretch GateOverCrevasse { get; } =
        new("GateOverCrevasse", 480, "M0 0 H90 Q140 0 180 14", "M280 -8 H400 C440 -8 440 0 480 0")
        {
            Props = _ => [Checkpoint().At(380, -8)],
        };

    public static Stretch GateOnSummit { get; } =
        new("GateOnSummit", 660, "M0 0 H110 L114 40 H250 L254 84 H390 C500 84 520 0 660 0")
        {
            Props = _ => [Checkpoint().At(340, 84), Energy().At(440, 110)],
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
        new("TakeOff", 540, "M0 70 H170 Q230 70 290 104 H296 L310 -110 H540")
        {
            Props = _ => [SpeedPad(170, 1).At(85, 70), .. Lake(liquid, from: 302, to: 540)],
        };

    /// <summary>Open water, with buoys that bounce a car onward.</summary>
    /// <param name="liquid">What the lake is filled with.</param>
    /// <param name="post">What a sign in its middle says, if there is one.</param>
    /// <param name="buoys">The x of each.</param>
    public static Stretch OpenWater(Liquid liquid, Decor? post, params float[] buoys) =>
        new("OpenWater", 400, "M0 -110 H400")
        {
            Props = _ =>
                [
                    .. Lake(liquid, from: 0, to: 400),
                    .. buoys.Select(x => Bumper(26, onCars: 1.1f).At(x, LakeLevel)),
                    .. post is null ? [] : (Node[])[post.At(0, LakeLevel)],
                ],
        };

    private const float LakeLevel = -24;

    /// <summary>A run ends where the driver's head goes under.</summary>
    private static Node[] Lake(Liquid liquid, float from, float to)
    {
        const float depth = 88;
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
