/*
 * Builds the fox's buggy as a CarDesign and draws its body, surfboard, tail, head and wheels. The
 * tail is a separate sprung part with its own light mass, while the surfboard is only paint on the
 * body, laid along the hull's front edge that the ball really meets. Design passes the paint
 * methods as delegates, and Wheel gives both tyres the same PaintWheel, which scales with the
 * radius.
 */
using static Axleball.Content.Bodywork;

namespace Axleball.Content;

/// <summary>
/// The Riptide: a fox's beach buggy. It is springy and agile, and the ball rides up its surfboard, which leans up to
/// the fox's chin so that the ball leaves it ahead of her rather than over her ears.
/// </summary>
public static class Fox
{
    /// <summary>
    /// Must stay above Design. Static initialisers run in textual order, and Design's passes this
    /// to DriverArt.Vest straight away, so below it the vest would be given an unset Shade.
    /// </summary>
    private static readonly Shade Fur = new(0xff9a45, 0xe5521a);

    /// <summary>
    /// Both wheels stand on y -14: -5.8 - 8.2 and -6.8 - 7.2. The hull's edge from (25, 0) to (2.3,
    /// 17.5) is the slope the ball climbs, and PaintBody tilts the surfboard to match it.
    /// </summary>
    public static CarDesign Design { get; } =
        new(CarID.fox, LevelTheme.Volleyball, UnlockedBy.IAP, Size: 2)
        {
            Price = ZorbexStoreAssets.CHARACTER_COMMON,
            Product = SKUEnum.sku_character_fox,
            Hull = [new(-21, -7), new(31, -8.6f), new(25, 0), new(2.3f, 17.5f), new(-21, 9), new(-26.5f, -3)],
            HullMass = 660,
            Body = new(new Rect(-26, -13, 60, 31), PaintBody),
            Driver = new(At: new(-7, 18.5f), Head: new(new Rect(-14, -11, 31, 31), PaintHead))
            {
                Torso = DriverArt.Vest(Fur),
                Mass = 45,
            },
            Tyres = [Wheel(-14.5f, -5.8f, 8.2f), Wheel(13, -6.8f, 7.2f)],
            Parts =
            [
                new(
                    "Tail",
                    At: new(-19, 6),
                    new(new Rect(-19, -3, 23, 26), PaintTail),
                    [new(0, 0), new(-4, 13), new(-14, 18), new(-12, 4)]
                )
                {
                    Mass = 12,
                    Swing = (0, 10),
                    IsSprung = true,
                    SwingDrag = 70,
                },
            ],
            Exhaust = new(-24, -1),
            HeadLights = new(24, -2),
            Handling = new()
            {
                TopSpeed = 158,
                Grip = 2.6f,
                Jump = 262,
                Spin = 270,
                AirTorque = 20_000,
                Suspension = 7,
                SpinDrag = 9,
            },
            EngineSound = "engine_buggy",
        };

    private static TyreDesign Wheel(float x, float y, float radius) => new(x, y, radius) { Paint = PaintWheel };

    /// <summary>
    /// The board's tilt comes from the hull: its front edge falls 17.5 over 22.7, an angle of 37.6
    /// degrees. The board's top, about 3.5 above its middle and scaled by 1.1, then lies close to
    /// that edge. If those hull corners move, work out the angle and place again. The fin is drawn
    /// inside the same At, so it turns with the board.
    /// </summary>
    private static void PaintBody(Painter p, Livery livery) =>
        p.Tube("M-18 0 H-24", livery.Rims.Light, 1.6f)
            .Panel(
                "M-23 1 Q-22 9 -14 8 Q-6 2.6 3 6 L10 7 L22 -3 L20 -7 H-18 Z",
                livery.Wearing(_ =>
                    "M-24 -8 V-1 H-9 Q-6 4 -1 2.4 Q-4 1 -2.6 -1.4 Q0 -3 2 0 Q4 3.6 8 2 Q5 0 7 -2 H24 V-8 Z"
                )
            )
            .Highlight("M-20.6 4.6 Q-19 6.8 -15.6 6.6", 0.9f)
            .At(
                11.2f,
                5.6f,
                board =>
                    board
                        .Inked("M11 -1 L12.6 -6.4 Q8 -5.8 5.6 -1.4 Z", livery.Paint, 1.1f)
                        .Plate(
                            "M-14 2 Q2 6 15.6 0 Q2 -5 -14 -2 Z",
                            livery.IsFancy ? livery.Trim : new Shade(0xfff3a8, 0xffd23f),
                            stripe => stripe.Stroke("M-18 0.3 H18", livery.Paint.Middle, 1.2f)
                        ),
                degrees: -37.6f,
                scale: 1.1f
            );

    /// <summary>
    /// The root reaches past the part's origin to (2, -1), so it overlaps the body. The tip's
    /// colour is drawn beyond the tail's outline, to x -20 and y 22, and counts on Plate to trim
    /// it.
    /// </summary>
    private static void PaintTail(Painter p, Livery livery) =>
        p.Plate(
            "M2 -1 Q-12 -2 -13.6 8 Q-14 14 -17 20.6 Q-9 21 -4.6 15 L-3.6 16.4 Q0.6 10 -1 5 Z",
            Fur,
            tip => tip.Fill("M-16 9 L-12 12 L-10.6 9.6 L-8.6 14 L-5.6 13 L-4 22 H-20 Z", livery.Trim)
        );

    private static void PaintHead(Painter p, Livery livery)
    {
        Figure ear = "M-8 4 Q-10.6 12 -8 18 Q-2 14 -0.6 8 Z";
        Figure head =
            Figure.Circle(0, 0, 8.8f) + "M-8 2 L-12.4 -3.6 L-9.4 -4 L-10.4 -7 L-2 -8.8 Q9 -9.4 14.6 -2.4 Q9 -1 7 3 Z";
        // The far ear is the near one flipped and shifted by (-1.4, -0.4), so its dark tip starts
        // at y 13.6 where the near one's starts at 14. Both go in before the head, which covers
        // their roots. The flower's petals turn round the origin that At sets, 72 degrees apart,
        // while its gold centre is painted outside that At and so repeats the place (-6, 5.4).
        p.Plate(ear.Mirrored().Moved(-1.4f, -0.4f), Fur, tip => tip.Fill("M0 13.6 H10 V20 H0 Z", Palette.Rubber))
            .Plate(
                ear,
                Fur,
                marks => marks.Fill("M-7 7 L-7 13 L-3.4 8.6 Z", Ivory).Fill("M-11 14 H0 V20 H-11 Z", Palette.Rubber)
            )
            .Plate(head, Fur, cheek => cheek.Fill("M-13 -3.6 Q-4 0 1 -3 Q7 -4.6 15 -3 V-10 H-13 Z", Ivory.Light))
            .Eyes(1, 1, 0.9f)
            .Inked(Figure.Ellipse(14, -2.4f, 1.6f, 1.3f), Palette.Ink, 0.6f)
            .Stroke("M1.6 -4.4 Q5 -7.4 10.6 -5.4", Palette.Ink, 0.9f)
            .Inked("M4.6 -6.1 L5.6 -8 L6.6 -6.3 Z", Color.White, 0.45f)
            .At(
                -6,
                5.4f,
                flower =>
                    TyreArt.Around(
                        flower,
                        5,
                        petal => petal.Inked(Figure.Circle(1.7f, 0, 1.4f), livery.Paint.Light, 0.6f)
                    )
            )
            .Fill(Figure.Circle(-6, 5.4f, 1.1f), Palette.Gold.Light);
    }

    private static void PaintWheel(Painter p, Livery livery, float radius)
    {
        var hub = radius * 0.56f;
        // A lug reaches 1 beyond the tread, which makes up for the 1 taken off the radius, so the
        // tyre still comes out at about its stated size. The lug also starts 1 inside the tread,
        // so that it joins the tyre without a gap.
        p.Inked(TyreArt.Lugged(radius - 1, 7, "M-1 -2.4 L1 0.8 L-1 1.4 Z"), Palette.Rubber.Middle, 1.3f)
            .Fill(Figure.Circle(0, 0, hub), livery.Rims.Light);
        // The triangle has sides of 9 and so spans 60 degrees; cut to the hub and painted every
        // 120, it leaves six slices of alternating colour. Its far side is 7.8 from the centre,
        // well past the hub's 8.2 * 0.56 = 4.6 on the larger wheel. A hub wider than 7.8 would
        // show flat edges.
        TyreArt.Around(
            p,
            3,
            slice => slice.Fill(Figure.Circle(0, 0, hub) & "M0 0 L9 0 L4.5 7.8 Z", livery.Paint.Middle)
        );
        // Outlines the hub after the slices, so that their rims do not cover the line.
        p.Stroke(Figure.Circle(0, 0, hub), Palette.Ink, 0.8f).Inked(Figure.Circle(0, 0, 1), Color.White, 0.5f);
    }
}
