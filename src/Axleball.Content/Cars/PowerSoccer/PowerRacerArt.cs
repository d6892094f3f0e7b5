/*
 * Paints the pictures for PowerRacer and names them in the sprite library. Register walks the
 * slots of PowerRacer.Design, paints each one outside the helmet group for both sides, then adds
 * the dome, the arrow and its glow. PowerRacer later asks for the same names with _blue or _red
 * added, so names and twins must stay in step between the two classes. PaintWhole uses the same
 * painters to draw the complete car at once.
 */
namespace Axleball.Content;

/// <summary>The power car's pictures: a wedge with a turbine, lit wheels and a glass dome. Each has a blue and a red twin.</summary>
internal static class PowerRacerArt
{
    public const string Dome = "Power/Dome";
    public const string Arrow = "Power/Arrow";
    /// <summary>
    /// One picture serves both sides, so this is looked up as it stands, without a colour suffix.
    /// </summary>
    public const string ArrowGlow = "Power/ArrowGlow";

    private static readonly Figure ArrowHead = "M0 9 L9.5 -3 L6 -7 L0 -1.5 L-6 -7 L-9.5 -3 Z";
    private static readonly Shade Carbon = new(0x3b4478, 0x1d2347);

    /// <summary>
    /// PowerRacer.Design reads this while it is being built. No static initialiser here may read
    /// PowerRacer.Design in turn, or one of the two would see null; OwnSlots avoids that by working
    /// its result out on each call.
    /// </summary>
    public static CarPicture Body { get; } = new(new Rect(-36, -11, 72, 35), PaintBody);

    /// <summary>The pictures that no outfit changes.</summary>
    public static IEnumerable<CarSlot> OwnSlots =>
        PowerRacer.Design.Slots.Where(slot => slot.Group != SkinGroups.Helmet);

    public static string NameOf(CarSlot slot) => $"Power/{slot.Anchor}";

    public static void Register(SpriteLibrary sprites)
    {
        // Slot painters expect a livery, but twins are painted from a shade, so LiveryOf
        // translates between them.
        foreach (var slot in OwnSlots)
            sprites.PaintTwins(NameOf(slot), slot.Picture.Bounds, (p, team) => slot.Picture.Paint(p, LiveryOf(team)));
        // Arrow and glow share these bounds so that one lies exactly over the other. Scaled by
        // 1.2, the arrowhead reaches x = ±11.4 and y = 10.8.
        var arrowBounds = Rect.Around(Vector2.Zero, new Vector2(32));
        sprites.PaintTwins(Dome, new Rect(-22, 1, 47, 28), PaintDome);
        sprites.PaintTwins(Arrow, arrowBounds, PaintArrow);
        sprites.Paint(
            ArrowGlow,
            arrowBounds,
            p => p.Glow(ArrowHead.Scaled(1.2f, 1.2f), Palette.Gold.Light, 1.8f).Inked(ArrowHead, Palette.Gold)
        );
    }

    /// <summary>The whole car with its driver, facing right.</summary>
    public static void PaintWhole(Painter painter, Shade team)
    {
        // Unlike Register, this includes the helmet slot. The dome is no slot, so it is drawn at
        // the car's own origin, and last, to lie over the driver.
        foreach (var slot in PowerRacer.Design.Slots)
            painter.At(slot.At.X, slot.At.Y, p => slot.Picture.Paint(p, LiveryOf(team)));
        PaintDome(painter, team);
    }

    public static void PaintArrow(Painter painter, Shade team) =>
        painter.Inked(ArrowHead, team).Highlight("M-6 -2 L0 5.6", 1.2f);

    public static void Wheel(Painter painter, Livery livery, float radius)
    {
        // The ring is stroked twice, wide in the team's colour and then thin in white, to look
        // lit. At radius 8.2 it sits at 5.4, just where the fixed-size blades end.
        var ring = Figure.Circle(0, 0, radius * 0.66f);
        painter
            .Inked(Figure.Circle(0, 0, radius - 0.4f), Brush.Radial(Palette.Ink, Palette.Rubber.Middle))
            .Stroke(ring, livery.Paint.Light, 1.7f)
            .Stroke(ring, Color.White.WithAlpha(0.8f), 0.5f);
        TyreArt.Around(painter, 3, p => p.Inked("M0 -1.3 L5.4 -0.6 L5 1.8 L0 1.3 Z", Palette.Gold, 0.6f));
        // Painted last to cover the roots of the three blades.
        painter.Inked(Figure.Circle(0, 0, 1.7f), Palette.Steel, 0.7f);
    }

    /// <summary>
    /// Any shade other than Palette.Red gives the blue livery, without an error.
    /// </summary>
    private static Livery LiveryOf(Shade team) => team == Palette.Red ? Livery.Red : Livery.Blue;

    private static void PaintBody(Painter p, Livery livery)
    {
        Figure shell = "M-26 -6 L-27 7 Q-22 10.5 -15 8.5 Q-6 3.4 8 4 Q21 5.4 29 1 L31.5 -3.5 L28 -6.6 L0 -7.4 Z";
        Figure bolt = "M-9.5 2.2 L1.5 2 L0.4 -0.6 L10.5 -1.6 L-3 -4.6 L-1.8 -1.4 L-9 -1.2 Z";

        // Fin and turbine come before the shell, which covers their inner edges. The carbon shape
        // overruns the shell and is kept within it by Inside; the shell's outline is stroked
        // afterwards so that the carbon cannot cover it.
        p.Inked("M-17 8 L-25 20 L-31.5 21 L-27 8 Z", livery.Paint, 1.4f)
            .Fill("M-22.6 15.4 L-25.4 19.4 L-30.4 20.1 L-28.8 15.4 Z", Palette.Gold)
            .Glow(Figure.Ellipse(-31, 3.6f, 2.4f, 3.6f), livery.Paint.Light, 1)
            .Inked("M-24 9 L-31.5 8 Q-33 3.6 -31.5 -0.8 L-24 -1.8 Z", Palette.Steel, 1.3f)
            .Stroke("M-29.2 8 Q-30.4 3.6 -29.2 -0.8", Palette.Ink, 0.8f)
            .Fill(shell, livery.Paint)
            .Inside(shell, side => side.Fill("M-30 -2 Q-12 -1 -8 -4.6 H9 Q14 -1 34 -2.6 V-9 H-30 Z", Carbon))
            .Stroke(shell, Palette.Ink, Painter.InkWidth)
            .Highlight("M-24.6 6.2 Q-21 8 -16.5 6.8", 0.9f)
            .Inked(bolt, Palette.Gold, 0.7f)
            .Stroke("M-7.5 -6 H8", livery.Paint.Light, 0.8f)
            .Inked("M24 3.8 Q30 3.4 33.2 -3 L29.5 -7.8 H25 L28.2 -3 Q27 0.6 24 1.4 Z", Palette.Gold, 1.3f)
            .Highlight("M28.4 1.4 Q30.4 -0.4 31.2 -2.6", 0.8f);
    }

    private static void PaintDome(Painter painter, Shade team)
    {
        // Glass is an open arc, and the fill closes it by tracing Sill backwards. A change to Sill
        // must be repeated in the fill, and in the matching top edge of the shell in PaintBody.
        const string Glass = "M-19 9.2 C-18 21 -11 26.4 -3 26.4 C8 26.4 15 15 22.5 4.4";
        const string Sill = "M-19 9.2 Q-17 9.2 -15 8.5 Q-6 3.4 8 4 Q16 4.9 22.5 4.4";

        painter
            .Fill(
                Glass + " Q16 4.9 8 4 Q-6 3.4 -15 8.5 Z",
                Brush.Down(Color.White.WithAlpha(0.12f), team.Light.WithAlpha(0.4f))
            )
            .Stroke(Glass, Palette.Ink, 1.3f)
            .Stroke(Sill, Palette.Ink, 2.4f)
            .Stroke(Sill, Palette.Steel, 0.9f)
            .Highlight("M3.5 22.6 Q8.5 19.6 12.5 14.4 M14.6 11.6 L15.6 10.2", 1.3f);
    }
}
