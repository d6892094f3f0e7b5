/*
 * Builds the starting car's CarDesign and draws its body and helmeted driver. Design sets no
 * handling, hull mass or wheel art, so CarDesign's and TyreDesign's own defaults stand for those.
 * PaintBody and PaintHead are passed as delegates and layer their shapes from back to front, which
 * makes the order of their calls part of the picture.
 */
namespace Axleball.Content;

/// <summary>
/// The Comet: the all-rounder that everyone starts with. Its low nose scoops the ball up, and its tall screen keeps
/// a scooped ball in front of the driver rather than letting it roll over the helmet to land behind the car.
/// </summary>
public static class Formula
{
    /// <summary>
    /// Both wheels stand on y -13: -4.7 - 8.3 at the back and -5.5 - 7.5 at the front. The hull's
    /// edge from (26.5, -1.4) to (6.3, 16.6) is the line Screen is drawn to; at x 19.5 it is about
    /// 4.8 high, just where the glass begins. The slipstream starts at (-26, 16), by the rear edge
    /// of the spoiler.
    /// </summary>
    public static CarDesign Design { get; } =
        new(CarID.formula, LevelTheme.Football, UnlockedBy.SlotMachine, Size: 2)
        {
            Price = ZorbexStoreAssets.CHARACTER_COMMON,
            Hull =
            [
                new(-22, -7),
                new(27, -8.5f),
                new(31, -7.4f),
                new(26.5f, -1.4f),
                new(6.3f, 16.6f),
                new(-16, 10),
                new(-23.5f, 10),
                new(-27.5f, -1),
            ],
            Body = new(new Rect(-30, -11, 62, 32), PaintBody),
            Driver = new(At: new(-2, 17.5f), Head: new(new Rect(-14, -11, 27, 24), PaintHead)),
            Tyres = [new(-15.5f, -4.7f, Radius: 8.3f), new(16.5f, -5.5f, Radius: 7.5f)],
            Exhaust = new(-27, 2),
            HeadLights = new(27, -3),
            EngineSound = "engine_racer",
            ExtraLiveries = PrizeLiveries.All,
            Fit = body =>
                body.Mount(
                    new Node("Slipstream")
                        .At(-26, 16)
                        .With(Emitters.Ribbon(Color.White.WithAlpha(0.45f), 2), new ToggleTrailRendererAlpha())
                ),
        };

    /// <summary>Its front edge is the hull's, from the bonnet up to the helmet's chin.</summary>
    private static readonly Figure Screen = "M19.5 4.8 L7.1 16.1 Q5.9 17.1 5.1 15.9 L4.6 6.4 Q8 5.6 12 5.4 Z";

    private static void PaintBody(Painter p, Livery livery)
    {
        // The + here joins two strings into one path before it becomes a Figure. In PaintHead the
        // + has a Figure on its left, so it adds one shape to another.
        Figure shell =
            "M-23 -7 L-24 4 Q-20 6 -17 10.5 Q-15 12.5 -10.5 12 L-9.5 6 Q-3 2.6 4 5 L7 6.4 "
            + "Q20 4 28 -2 Q30 -4.5 27 -5.6 L10 -7 Z";
        Figure sidePod = "M-9 -7 L-9 -2.4 Q-2 -1.4 6 -1.6 Q8 -4 6.5 -7 Z";

        // The spoiler's struts run from inside the shell to just above the spoiler's lower edge,
        // so painting the spoiler and then the shell over them hides both ends. The pattern's area
        // stops at y 4, which keeps it to the lower body. The screen follows the dark seat so that
        // the seat is not painted over the glass.
        p.Inked(Figure.Box(-27.5f, 0.4f, 6, 3.2f, 1), Palette.Steel, 1.1f)
            .Stroke("M-21 5 L-23.5 14 M-18.5 7 L-20.5 14", Palette.Ink, 1.5f)
            .Inked("M-28.5 19.4 L-17 17.6 Q-15.6 15 -17 13.2 L-27 13.2 Z", livery.Trim, 1.4f)
            .Stroke("M-26 16.4 L-18.6 15.5", livery.Paint.Middle, 1.3f)
            .Panel(shell, livery, patterned: new Rect(-25, -7, 55, 11))
            .Highlight("M9 4.4 Q16 3 21 0.7", 0.9f)
            .Highlight("M-19.5 5.8 Q-17 8 -15.6 10.2", 0.9f)
            .Fill("M-11.2 11 L-10.5 7 Q-13.2 8.6 -12.8 11 Z", Palette.Ink)
            .Inked(Screen, new Shade(Color.Hex(0xe6fbff, 0.85f), Color.Hex(0x8fd4f5, 0.85f)), 1.1f)
            .Highlight("M7.8 14.2 L14.8 7.6", 0.9f)
            .Inked(sidePod, Brush.Down(livery.Paint.Middle, livery.Paint.Dark), 1)
            .Fill("M4.6 -2.6 Q6 -4.2 5 -6 L6.6 -6.4 Q7.8 -4 6 -2 Z", Palette.Ink)
            .Stroke("M-4 -3.4 L-5 -5.4 M-1.6 -3.3 L-2.6 -5.4 M0.8 -3.2 L-0.2 -5.4", Palette.Ink.WithAlpha(0.6f), 0.7f)
            .Inked(Figure.Box(-10, -8.2f, 21, 1.6f, 0.8f), Palette.Rubber, 0.9f)
            .Inked("M22 -8.6 L22.5 -4 L26 -5.6 L30.5 -6.6 L30.5 -8.6 Z", livery.Trim, 1.2f);
    }

    private static void PaintHead(Painter p, Livery livery)
    {
        // The chin guard is added to the head's circle, so that helmet and guard are panelled as
        // one shape with one outline.
        Figure shell = Figure.Circle(0, 0, DriverArt.HeadRadius) + "M0 -9.4 L7.6 -8.8 Q10.6 -7.6 10 -4.6 L0 -3 Z";
        // Drawn with a straight front at x 10.5, then cut to the head's circle with & where it is
        // inked, so that the face follows the curve of the head.
        Figure opening = "M0.4 3.8 L10.5 3.8 L10.5 -5.6 Q5 -7 2.2 -5.4 Q-0.8 -2 0.4 3.8 Z";

        // The plume is painted first and the helmet hides its root; a fancy livery gets a longer,
        // forked one. The visor comes after the face because its lower edge dips below the
        // opening's top at y 3.8.
        p.Inked(
                livery.IsFancy ? "M-3 9 L-12.6 11.4 L-10.4 7.6 L-12.6 6.4 L-8 2 Z" : "M-5 8 L-11.4 7.4 L-9 2 Z",
                livery.Trim,
                1.2f
            )
            .Panel(shell, livery, patterned: new Rect(-10, -7.5f, 17, 11))
            .Inked(opening & Figure.Circle(0, 0, DriverArt.HeadRadius), DriverArt.Fair, 1.1f)
            .Eye(5.4f, -0.1f)
            .Grin(5.9f, -3.9f)
            .Fill(Figure.Ellipse(2.3f, -2.8f, 1, 0.7f), Palette.Red.Light.WithAlpha(0.45f))
            .Inked("M-1.6 2.6 Q-0.4 6.8 4.6 8 L11.2 5.6 L11.6 3.6 Q5 4.4 -1.6 2.6 Z", new Shade(0x59639c, 0x262c55), 1)
            .Highlight("M2.6 6 Q4.6 6.8 7 6", 0.7f)
            .Inked(Figure.Circle(-2.2f, 1.4f, 1.9f), livery.Rims, 1)
            .Highlight("M-7 3.6 Q-5.4 7 -1.8 7.6", 1.3f);
    }
}
