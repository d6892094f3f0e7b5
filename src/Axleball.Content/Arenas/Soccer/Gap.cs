using Slot = Axleball.Game.ThemeDataAsset.ThemedLevelGraphics;

namespace Axleball.Content;

/// <summary>
/// Two mesas whose bridge has gone but for its stubs. A car drives over what is left of the gap without a jump, so the
/// computer, which jumps seldom, still reaches a ball on the far side. The gap is narrower than a power car's tyre: one
/// that dropped into it wedged the car against the far stub, where the computer sat for half a match while loose balls
/// rolled down the ramp into its net.
/// </summary>
internal static class Gap
{
    /// <summary>
    /// How far either way the cannon drifts: so far that fewer serves come down on the ramps by the gap, from which a
    /// ball rolls into a net by itself.
    /// </summary>
    private const float CannonSweep = 110;

    private static readonly Shade Timber = new(0xd99a58, 0x8f5430);
    private static readonly Shade Cactus = new(0x62c05a, 0x247a4a);

    private static readonly Surface Mesa = Surfaces.Turf with
    {
        Soil = new Shade(0xd9733f, 0x7a3434),
        Depths = Color.Hex(0x3a1c2c),
        Dust = GroundType.Sand,
        InSoil =
            Patterns.Strata(Color.Hex(0x5a1f2a, 0.16f), 26, 44, 70, 92)
            + Patterns.Pebbles(34, Color.Hex(0xf2a468, 0.55f))
            + Patterns.Scallops(9),
    };

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.gap, "Broken Bridge", Sport.Soccer)
            .In(Looks.Canyon)
            .MadeOf(Mesa)
            .Banks("M7 -57 V-46 C52 -58 80 -64 130 -64 S200 -60 245 -60 H330")
            .Goals(x: 245, y: -60)
            .Backstops(x: 308, y: -60, surface: Surfaces.Wood)
            .Spawns(x: 125, y: -28)
            .Cannon(() => Cannon.Flying(165, sweep: CannonSweep))
            .Limits(new Rect(-560, -190, 1120, 1090))
            .Behind(new Rect(-240, -70, 480, 100), painter => painter.Both(PaintBank))
            .Over(new Rect(-40, -130, 80, 90), painter => painter.Both(PaintFallenBridge))
            .WithPair(() => SeasonalArt.Decoration(Slot.Level_2_SidePiece).At(160, -110));

    private static void PaintBank(Painter p)
    {
        p.Stroke("M26 -14 Q50 -44 90 -62", Timber.Light, 1.4f)
            .Fill(Figure.Box(22, -56, 7, 48, 2), Timber)
            .Fill(Figure.Box(21, -18, 9, 5, 2), Timber.Dark);
        p.Stroke("M196 -62 V4 M196 -32 H183 Q180 -32 180 -28 V-12 M196 -20 H208 Q211 -20 211 -16 V-4", Cactus, 10)
            .Stroke("M194 -56 V4 M178.5 -26 V-12 M209.5 -15 V-4", Color.White.WithAlpha(0.22f), 1.5f)
            .Fill(Figure.Star(196, 10, 4.5f, 2.4f), 0xff7fb0);
        var sign = Figure.Polygon(new(86, -12), new(100, -26), new(86, -40), new(72, -26));
        p.Fill(Figure.Box(84.5f, -62, 3, 30), Timber.Dark)
            .Fill(sign, Palette.Gold)
            .Stroke("M86 -19 V-27 M86 -32.5 V-32.6", Palette.Ink, 3);
    }

    private static void PaintFallenBridge(Painter p)
    {
        p.Stroke("M8 -48 Q2 -80 4 -122", Timber.Light, 1.2f);
        for (var plank = 0; plank < 6; plank++)
            p.Inked(Figure.Box(-2, -4.5f, 4, 9, 1).Turned(plank * 7 % 16 - 8).Moved(4, -60 - plank * 11), Timber, 1);
    }
}
