/*
 * Paints the wheels that a livery can fit through its Wheel property, whose signature these
 * methods share. A wheel is drawn round the origin, from the tyre inwards, with the hub or the
 * finest detail last so that it covers the joins beneath. Main sizes are shares of the radius,
 * while ink widths and small bolts are fixed and do not grow with the wheel. TyreArt supplies the
 * common tyre and repeats a part round the hub; colours come mainly from the livery's Rims and
 * Trim shades.
 */
namespace Axleball.Content;

/// <summary>The wheels that earned looks fit to any car, in place of its own.</summary>
public static class Rims
{
    /// <summary>A thin tyre on a toothed blade.</summary>
    public static void Saw(Painter painter, Livery livery, float radius)
    {
        TyreArt.Rubber(painter, radius);
        var teeth = TyreArt.Lugged(radius * 0.55f, 10, "M0 -1.2 L1.6 0 L0 1.2 Z");
        painter.Inked(teeth, Brush.Radial(livery.Rims.Light, livery.Rims.Dark), 0.8f);
        painter.Inked(Figure.Circle(0, 0, radius * 0.2f), livery.Trim, 0.6f);
    }

    /// <summary>A dark tyre with a glowing ring and hub.</summary>
    public static void Neon(Painter painter, Livery livery, float radius)
    {
        TyreArt.Rubber(painter, radius);
        // Cutting the smaller disc out leaves the tyre visible inside the band, which for a radius
        // of 10 runs from 4.5 to 6.2.
        var ring = Figure.Circle(0, 0, radius * 0.62f) - Figure.Circle(0, 0, radius * 0.45f);
        painter.Glow(ring, livery.Rims.Light, 1.2f).Fill(ring, livery.Rims.Light);
        // The hub has a glow alone, with no fill on top, so it looks softer than the ring.
        painter.Glow(Figure.Circle(0, 0, radius * 0.18f), livery.Rims.Light, 0.8f);
    }

    /// <summary>A whitewall tyre with a domed hubcap.</summary>
    public static void Whitewall(Painter painter, Livery livery, float radius)
    {
        TyreArt.Rubber(painter, radius);
        // For a radius of 10 the white band runs from 5.6 to 7.2 and the cap ends at 5, so a thin
        // line of tyre parts them. The glint stays within the cap, up and to the left.
        painter
            .Fill(Figure.Circle(0, 0, radius * 0.72f) - Figure.Circle(0, 0, radius * 0.56f), Color.White)
            .Inked(Figure.Circle(0, 0, radius * 0.5f), Brush.Radial(Color.White, livery.Rims.Middle), 0.8f)
            .Fill(Figure.Circle(-radius * 0.15f, radius * 0.15f, radius * 0.14f), Color.White);
    }

    /// <summary>A studded tyre with spikes all round.</summary>
    public static void Spiked(Painter painter, Livery livery, float radius)
    {
        // The tyre and its spikes are one outline, so the ink runs round both without a seam. The
        // base circle is drawn in by 1.8 to make room for spikes that reach 2.2 out.
        var outline = TyreArt.Lugged(radius - 1.8f, 9, "M-0.4 -1.3 L2.2 0 L-0.4 1.3 Z");
        painter.Inked(outline, Brush.Radial(Palette.Rubber.Dark, Palette.Rubber.Light), 1.1f);
        TyreArt.Around(painter, 9, p => p.Fill(Figure.Circle(radius * 0.55f, 0, 0.7f), Palette.Steel.Light));
        painter.Inked(Figure.Circle(0, 0, radius * 0.36f), livery.Rims, 0.8f);
    }

    /// <summary>A rim of curved turbine blades.</summary>
    public static void Turbine(Painter painter, Livery livery, float radius)
    {
        TyreArt.Rubber(painter, radius);
        var r = radius * 0.6f;
        painter.Inked(Figure.Circle(0, 0, r), Palette.Panel.Dark, 0.8f);
        // The blade is drawn one unit long and scaled by r, so it runs from the centre just to the
        // disc's edge. The cast turns the string into a Figure, which Scaled needs.
        TyreArt.Around(
            painter,
            7,
            p => p.Fill(((Figure)"M0 0 Q0.5 0.6 1 0.2 Q0.6 -0.2 0 0 Z").Scaled(r, r), livery.Rims.Light)
        );
        // Covers the point where all seven blades meet.
        painter.Inked(Figure.Circle(0, 0, r * 0.28f), livery.Trim, 0.6f);
    }

    /// <summary>A five-pointed star for a hub.</summary>
    public static void Star(Painter painter, Livery livery, float radius)
    {
        TyreArt.Rubber(painter, radius);
        // The star's points reach 0.6 of the radius, just inside the dark disc's 0.62, so a thin
        // dark margin is left round them.
        painter
            .Inked(Figure.Circle(0, 0, radius * 0.62f), Palette.Panel.Dark, 0.6f)
            .Inked(
                Figure.Star(0, 0, radius * 0.6f, radius * 0.26f),
                Brush.Radial(livery.Rims.Light, livery.Rims.Dark),
                0.7f
            );
    }

    /// <summary>A chrome wire wheel with many thin spokes.</summary>
    public static void Wire(Painter painter, Livery livery, float radius)
    {
        TyreArt.Rubber(painter, radius);
        var r = radius * 0.64f;
        painter.Inked(Figure.Circle(0, 0, r), Palette.Panel.Middle, 0.6f);
        TyreArt.Around(painter, 12, p => p.Stroke(TyreArt.Spoke(0, r), Palette.Steel.Light, 0.35f));
        // The rim and hub follow the spokes to cover their outer and inner ends.
        painter
            .Stroke(Figure.Circle(0, 0, r), Palette.Steel.Light, 0.8f)
            .Inked(Figure.Circle(0, 0, r * 0.3f), livery.Rims, 0.6f);
    }

    /// <summary>Three broad spokes, like a propeller.</summary>
    public static void Tri(Painter painter, Livery livery, float radius)
    {
        TyreArt.Rubber(painter, radius);
        var r = radius * 0.62f;
        painter.Fill(Figure.Circle(0, 0, r), Palette.Ink);
        // Centred at half of r and half of r long each way, a spoke reaches from the centre
        // exactly to the disc's edge. The hub then hides the overlap of the three.
        TyreArt.Around(painter, 3, p => p.Inked(Figure.Ellipse(r * 0.5f, 0, r * 0.5f, r * 0.24f), livery.Rims, 0.5f));
        painter.Inked(Figure.Circle(0, 0, r * 0.25f), livery.Trim, 0.6f);
    }

    /// <summary>An off-road rim with four heavy bars.</summary>
    public static void Cross(Painter painter, Livery livery, float radius)
    {
        TyreArt.Knobbly(painter, livery, radius);
        var r = radius * 0.48f;
        // The box starts at the centre and lies evenly about the axis, so four turns make a cross.
        // For a radius of 10 each bar is 4.8 long and about 1.7 wide.
        TyreArt.Around(painter, 4, p => p.Fill(Figure.Box(0, -r * 0.18f, r, r * 0.36f), livery.Trim.Dark));
        painter.Inked(Figure.Circle(0, 0, r * 0.3f), livery.Trim, 0.6f);
    }

    /// <summary>A flat dish with a ring of bolts.</summary>
    public static void Dish(Painter painter, Livery livery, float radius)
    {
        TyreArt.Rubber(painter, radius);
        var r = radius * 0.62f;
        painter
            .Inked(Figure.Circle(0, 0, r), livery.Trim, 0.8f)
            .Stroke(Figure.Circle(0, 0, r * 0.72f), livery.Trim.Dark, 0.5f);
        // The bolts sit at 0.48 of r, between the middle and the groove at 0.72.
        TyreArt.Around(painter, 6, p => p.Fill(Figure.Circle(r * 0.48f, 0, 0.55f), Palette.Steel.Light));
    }

    /// <summary>A fat balloon tyre with ribbed sides.</summary>
    public static void Balloon(Painter painter, Livery livery, float radius)
    {
        painter.Inked(
            Figure.Circle(0, 0, radius - 0.3f),
            Brush.Radial(Palette.Rubber.Middle, Palette.Rubber.Light),
            1.2f
        );
        // Draws three ribs, at 0.86, 0.74 and 0.62 of the radius. The limit of 0.55 lies well
        // between the last rib and the next step, 0.5, so float rounding cannot change the count.
        for (var ring = 0.86f; ring > 0.55f; ring -= 0.12f)
            painter.Stroke(Figure.Circle(0, 0, radius * ring), Palette.Rubber.Dark, 0.5f);
        painter.Inked(Figure.Circle(0, 0, radius * 0.36f), Brush.Radial(livery.Rims.Light, livery.Rims.Dark), 0.7f);
    }
}
