/*
 * Lays a low rink under a pair of sloping rails, with speed pads on both levels. Most side parts
 * are given for the right and mirrored. A car that drops off the end of the ground meets a
 * CarReturn zone centred on (450, -150), whose spawn offset of (-340, 120) brings it out at (110,
 * -30), on the same side.
 */
namespace Axleball.Content;

/// <summary>
/// Boosted rails on two levels. Beyond x = ±275 the computer drives outwards here, so the goals end just short of that,
/// and behind each a chute takes it off the rink and back to its half.
/// </summary>
internal static class SpeedRails
{
    /// <summary>
    /// In degrees, with the outer end lower. It turns both the rail and its speed pad about (108,
    /// 30), the middle of the rail's top edge, so the pad stays flush.
    /// </summary>
    private const float RailSlope = -9;

    private static readonly Color Neon = Color.Hex(0x5fffc8);

    private static readonly Surface BlackIce = Surfaces.Ice with
    {
        Cap = new Shade(0xd9fff2, 0x2fd0a8),
        Soil = new Shade(0x2c3a78, 0x181d48),
        Depths = Color.Hex(0x10142e),
        InSoil = Patterns.Blocks(60, 20) + Patterns.Glints(40, Neon.WithAlpha(0.3f)),
    };

    /// <summary>
    /// Static fields are set in the order they stand, so BlackIce has to come before this one, and
    /// Neon before BlackIce.
    /// </summary>
    private static readonly Surface Rail = BlackIce with { Soil = BlackIce.Cap, InSoil = null };

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.speed_rails, "Speed Rails", Sport.IceHockey)
            .Bends(ArenaQuirks.WrapsAround)
            .MadeOf(BlackIce)
            .Pillar(
                "M-370 -170 Q-330 -70 -274 -56 H-215 Q-185 -56 -160 -63 T-110 -70 H110 Q135 -70 160 -63 T215 -56 H274 Q330 -70 370 -170"
            )
            .Solids(Figure.Box(-55, -16, 110, 16, 7).Turned(RailSlope).Moved(108, 30), Rail)
            .Chasm(x: 900, top: -72)
            .Goals(x: 222, y: -56)
            .Spawns(x: 70, y: -36)
            .Ball(Football.BallType.Colored)
            .WithPair(() => Hazards.SpeedPad(84, pointing: 1).At(62, -70))
            .WithPair(() => Hazards.SpeedPad(90, pointing: 1).At(108, 30).Turned(RailSlope))
            .WithPair(() => Hazards.CarReturn(200, 60, spawn: new Vector2(-340, 120)).At(450, -150))
            .Behind(new Rect(-170, -74, 340, 106), painter => painter.Both(PaintTrestle))
            .Over(new Rect(-280, -112, 560, 24), painter => painter.Both(PaintChevrons))
            .Clouds(Color.Clear)
            .Framed(740, y: 20);

    /// <summary>
    /// The legs end at 24 and 12 to follow the slope: the rail's underside is near 19.5 at x = 72
    /// and 8 at x = 144, so both tops are tucked in behind it.
    /// </summary>
    private static void PaintTrestle(Painter p) =>
        p.Stroke(
            "M72 -72 V24 M144 -70 V12 M72 -68 L144 -30 L72 8 M144 -68 L72 -30 L144 8",
            Neon.WithAlpha(0.55f),
            2.5f
        );

    /// <summary>
    /// The arrows brighten outwards, from an alpha of 0.15 to 0.78, and the last ends at 14 + 9 ×
    /// 26 + 19 = 267, within the rectangle's 280.
    /// </summary>
    private static void PaintChevrons(Painter p)
    {
        for (var i = 0; i < 10; i++)
            p.Fill(
                ((Figure)"M0 9 H10 L19 0 L10 -9 H0 L9 0Z").Moved(14 + i * 26, -100),
                Neon.WithAlpha(0.15f + i * 0.07f)
            );
    }
}
