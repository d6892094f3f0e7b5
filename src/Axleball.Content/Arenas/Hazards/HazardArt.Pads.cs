/*
 * Paints the sprites for plates, arrows, ice, bubbles and gates, and files them in a SpriteLibrary
 * by name. RegisterPads is the way in: it hands over a name, a size and a painter, which is either
 * a lambda or one of the methods below it. Those sprites meant to be stretched also get a slice
 * border.
 */
namespace Axleball.Content;

/// <summary>The pictures of what lies on the floor or stands beside it.</summary>
internal static partial class HazardArt
{
    private static void RegisterPads(SpriteLibrary sprites)
    {
        // The border of 4 holds the margin of 1 and the corner radius of 2, so stretching the
        // plate leaves its corners round.
        sprites.Paint(
            "Hazards/PadPlate",
            24,
            12,
            p => p.Inked(Figure.Box(-11, -5, 22, 10, 2), Palette.Rubber),
            new SliceBorder(4)
        );
        sprites.Paint(
            "Hazards/Arrow",
            12,
            10,
            p => p.Fill("M-4 3 H0 L4 0 L0 -3 H-4 L0 0Z", Brush.Down(White, Color.Hex(0xd8e0f0)))
        );
        sprites.Paint(
            "Hazards/Shine",
            new Rect(-8, 0, 16, 16),
            p => p.Fill(Figure.Box(-8, 0, 16, 16), Brush.Down(White.WithAlpha(0), White.WithAlpha(0.75f)))
        );
        sprites.Paint("Hazards/Ice", 40, 12, Ice, new SliceBorder(5));
        sprites.Paint(
            "Hazards/IceGlint",
            14,
            8,
            p => p.Stroke("M-5 -2 L-2 2 M0 -2 L3 2", White.WithAlpha(0.85f), 1.1f)
        );
        sprites.Paint(
            "Hazards/Bubble",
            12,
            12,
            p => p.Stroke(Figure.Circle(0, 0, 4.6f), White, 1.2f).Highlight("M-2.4 0.6 Q-2 2.2 -0.6 2.4", 1)
        );
        sprites.Paint("Hazards/GatePost", new Rect(-14, -1, 28, 112), GatePost);
        // Same rectangle as the post, so the light lies exactly over it when both are put at one
        // place.
        sprites.Paint("Hazards/GateLight", new Rect(-14, -1, 28, 112), GateLight);
    }

    /// <summary>
    /// The highlight ends at 15 either side, where the slice border of 5 begins, so it stretches
    /// with the middle.
    /// </summary>
    private static void Ice(Painter p) =>
        p.Inked(Figure.Box(-19, -5, 38, 10, 3), new Shade(0xeaffff, 0x62c4f5)).Highlight("M-15 2.8 H15", 1.2f);

    private static void GatePost(Painter p) =>
        p.Fill(Figure.Box(-1.8f, 0, 3.6f, 90), Palette.Steel.Dark)
            .Fill(Figure.Box(-7, 0, 14, 4, 1.5f), Iron)
            .Fill(Figure.Circle(0, 96, 10), Iron)
            .Fill(Figure.Circle(0, 96, 7.4f), Palette.Panel);

    private static void GateLight(Painter p)
    {
        var green = Palette.Green.Light;
        // Clear at both sides and strongest in the middle, so the beam has no hard edge.
        p.Fill(Figure.Box(-12, 0, 24, 88), Brush.Across(green.WithAlpha(0), green.WithAlpha(0.6f), green.WithAlpha(0)));
        // The radius of 7.4 matches the dark disc in GatePost, so the green one covers it.
        p.Glow(Figure.Circle(0, 96, 8), green, 2).Fill(Figure.Circle(0, 96, 7.4f), Palette.Green);
        p.Stroke("M-3.6 96 L-1 93 L3.8 99.4", White, 2);
    }
}
