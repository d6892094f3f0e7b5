/*
 * Builds the static design of a boot-shaped car, and paints it and its driver in whatever livery
 * the stored delegates are later called with. The hull traces the painted upper closely, because
 * its slope from tongue to toe is what a ball rolls against. The wheels are painted as footballs,
 * with the pattern cut off at the edge of the hub. Parts of the art are fixed in size and would
 * not follow a new tyre radius.
 */
using static Axleball.Content.Bodywork;

namespace Axleball.Content;

/// <summary>
/// The Hat-Trick: a football boot on wheels. It is quick and light, and its toe chips the ball. Its laced front rises
/// to a high tongue before the driver, so that a ball its toe lifts stays in front of her.
/// </summary>
public static class SoccerPlayer
{
    /// <summary>
    /// The hull peaks at (0.3, 20), the top of the painted tongue, and falls to (23, 1) at the toe.
    /// The driver sits at x -9, about 9 behind that peak. Suspension is not set and keeps its
    /// type's default.
    /// </summary>
    public static CarDesign Design { get; } =
        new(CarID.soccerplayer, LevelTheme.Football, UnlockedBy.SlotMachine, Size: 1)
        {
            Price = ZorbexStoreAssets.CHARACTER_COMMON,
            RaceSpeed = 0.85f,
            Hull =
            [
                new(-21, -7),
                new(25, -8.6f),
                new(29, -7.6f),
                new(23, 1),
                new(0.3f, 20),
                new(-19, 14),
                new(-25.5f, -4),
            ],
            HullMass = 620,
            Body = new(new Rect(-28, -13, 59, 37), PaintBody),
            Driver = new(At: new(-9, 21), Head: new(new Rect(-16, -11, 29, 29), PaintHead))
            {
                Torso = DriverArt.Vest(DriverArt.Brown),
                Mass = 40,
            },
            Tyres = [Wheel(-15), Wheel(14)],
            Exhaust = new(-24, -2),
            HeadLights = new(26, -3),
            Handling = new()
            {
                TopSpeed = 178,
                Grip = 2.6f,
                Jump = 246,
                Spin = 258,
                AirTorque = 20_000,
                SpinDrag = 6,
            },
            EngineSound = "engine_kart",
        };

    /// <summary>
    /// The tyres end at -7.2 - 6.3 = -13.5. The painted studs stop at -11, so they hang 2.5 clear
    /// of the ground line, in the spaces beside the tyres.
    /// </summary>
    private static TyreDesign Wheel(float x) => new(x, -7.2f, Radius: 6.3f) { Mass = 100, Paint = PaintWheel };

    private static void PaintBody(Painter p, Livery livery)
    {
        // The plus joins two pieces of text before they become a figure, so this is one path and
        // not a union of two. The second piece continues the curve command and makes no sense
        // alone.
        Figure upper =
            "M-22 -5 Q-25 3 -21.6 14.6 Q-19 15.4 -17 12 Q-11 7.6 -4 12 L-0.8 19.2 Q0.3 20.6 1.6 19.6 L21 3 "
            + "Q28.6 1 28.6 -5 Z";
        // The studs and the tongue come first, so that the sole and the upper cover the ends where
        // they join. The sole follows the panel and hides its lower edge along with the ends of
        // the seams.
        p.Inked(
                "M-6.6 -7 L-5.8 -11 H-3.6 L-2.8 -7 Z M2 -7 L2.8 -11 H5 L5.8 -7 Z M22 -7 L22.6 -10.4 H24.6 L25.4 -7 Z",
                livery.Rims,
                1
            )
            .Inked("M-3.4 14 Q-3.4 23.4 1.4 22.4 Q4 21.4 3.6 16 Z", livery.Trim, 1.2f)
            .Panel(
                upper,
                livery.Wearing(_ =>
                    "M-13 6 L-5 0.6 L-13 -5 H-8.6 L-0.6 0.6 L-8.6 6 Z M-4 6 L4 0.6 L-4 -5 H0 L8 0.6 L0 6 Z"
                ),
                new Rect(-24, -5, 50, 13)
            )
            .Stroke("M19 2.6 Q16.6 -1 18 -5 M-23 6 Q-16 4 -15 -4", Seam, 0.7f)
            .Highlight("M21 0.8 Q25 0 26.4 -2.4", 1)
            .Highlight("M5.4 14.6 L13 8.2", 0.9f)
            .Tube("M5 18.4 L3.4 15.6 M9 15 L7.4 12.2 M13 11.6 L11.6 8.8 M17 8.2 L15.8 5.6", Color.White, 1)
            .Inked("M-23 -4 H28.4 Q30.4 -6 28 -7.8 H-22 Q-23.6 -6.6 -23 -4 Z", livery.Trim, 1.3f)
            .IfFancy(
                livery,
                wing =>
                    wing.Inked("M-15 3 Q-20 11 -27 12 L-25 8.6 L-27 7 L-24 5 L-25 3 Q-20 1 -15 3 Z", Livery.Chalk, 1)
            );
    }

    private static void PaintHead(Painter p, Livery livery)
    {
        // Twelve round lobes on a ring make the curls. They reach 9.6 - 0.4 + 2.9 = 12.1 from a
        // centre moved to (-2.2, 4.4), so the top is at 16.5, within the head's rectangle, which
        // ends at 18.
        var curls = TyreArt.Lugged(9.6f, 12, Figure.Circle(-0.4f, 0, 2.9f)).Moved(-2.2f, 4.4f);
        // The hair is painted twice: whole behind the face, then over it, cut down to what lies
        // inside the curls, the hairline path and a circle all at once. Without the cut, the
        // second layer would cover the eyes.
        p.Inked(curls, DriverArt.BlackHair, 1.3f)
            .Face(DriverArt.Brown)
            .Fill(
                curls & "M-16 -8 L-6.6 -6 L-4 3 L9 6 L9 14 L-12 14 Z" & Figure.Circle(-1, 2, 10),
                DriverArt.BlackHair.Middle
            )
            .Stroke("M-9 9.6 q1 2 3 1.4 M-3 13 q1.6 1.4 3 0 M3 11.6 q1.8 0.6 2.4 -1 M-12 3 q0 2 1.6 2", 0x7a76a8, 0.7f)
            .Inked(
                "M-10 1.4 Q0 5.6 8.4 4.4 L7.2 7.4 Q-1 8.6 -10 4.4 Z",
                livery.IsFancy ? livery.Trim : livery.Paint,
                0.9f
            )
            .Ear(DriverArt.Brown)
            .Inked(Figure.Circle(-5.8f, -4.6f, 1), Palette.Gold, 0.5f)
            .Eyes(1.8f, 0.4f, 0.2f)
            .Laugh(4, -5.4f);
    }

    private static void PaintWheel(Painter p, Livery livery, float radius)
    {
        var hub = Figure.Circle(0, 0, radius - 1.9f);
        // The inner radius is about 1.7 × cos 36°, which straightens the sides of a five-pointed
        // star into a pentagon.
        var patch = Figure.Star(0, 0, 1.7f, 1.38f);
        // The outer patches are centred at 4.5, just past the hub's edge of 6.3 - 1.9 = 4.4, so
        // clipping to the hub leaves only their inner halves. Turned round, their corners reach in
        // to 4.5 - 1.7 = 2.8 and meet the seams, which end at 3.
        TyreArt
            .Rubber(p, radius)
            .Fill(hub, livery.Rims.Light)
            .Fill(patch, Palette.Ink)
            .Inside(
                hub,
                ball =>
                    TyreArt.Around(
                        ball,
                        5,
                        side =>
                            side.Stroke("M0 0 V3", Palette.Ink, 0.4f)
                                .Fill(patch.Turned(180).Moved(0, 4.5f), Palette.Ink)
                    )
            );
    }
}
