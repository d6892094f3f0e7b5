/*
 * Builds the parts of a sky: strips of stars and clouds, and round props for the sun and the
 * moons. Each method passes a size and a painting callback to a Strip or Prop, and the drawing
 * happens in that callback. The seeds are fixed or handed in, so the same arguments give the same
 * sky. Halo, the glow behind sun and moons, also serves the lamps and fairy lights in Structures.
 */
namespace Axleball.Content;

/// <summary>What skies are made of.</summary>
internal static class Heavens
{
    /// <summary>Stars that fade out towards their lower edge.</summary>
    public static Strip Stars(float bottom, float top = 340, int count = 70) =>
        new(
            "Stars",
            420,
            bottom - 4,
            top + 4,
            p =>
            {
                // The draws run in a fixed order: x, y, alpha, then a radius for round stars only.
                // Changing the 9 below, or adding a draw, therefore moves the stars that follow.
                var random = new RandomSource(7);
                for (var i = 0; i < count; i++)
                {
                    var (x, y) = (random.Range(0f, 420), random.Range(bottom, top));
                    // Alpha climbs over the first 60 units above the bottom: a star 30 up gets
                    // half of its random 0.35 to 0.9, one 60 up gets it whole.
                    var light = Color.White.WithAlpha(Maths.Clamp01((y - bottom) / 60) * random.Range(0.35f, 0.9f));
                    p.Fill(
                        i % 9 == 0 ? Figure.Star(x, y, 2.8f, 0.7f, 4) : Figure.Circle(x, y, random.Range(0.4f, 0.9f)),
                        light
                    );
                }
            }
        );

    public static Prop Sun(float radius, Shade disc) =>
        Prop.Round(
            "Sun",
            radius * 2.6f,
            p => p.Halo(0, 0, radius * 2.6f, disc.Dark.WithAlpha(0.75f)).Fill(Figure.Circle(0, 0, radius), disc)
        );

    /// <summary>
    /// Taking away a smaller circle, shifted up and to the right, leaves a sickle at the lower
    /// left. For radius 10 the cut has radius 8.5 and its centre at (4.5, 2.5).
    /// </summary>
    public static Prop Crescent(float radius) =>
        Prop.Round(
            "Crescent",
            radius * 2.5f,
            p =>
                p.Halo(0, 0, radius * 2.5f, Color.Hex(0xd8d0ff, 0.25f))
                    .Fill(
                        Figure.Circle(0, 0, radius) - Figure.Circle(radius * 0.45f, radius * 0.25f, radius * 0.85f),
                        0xf3ecd8
                    )
        );

    public static Prop FullMoon(float radius, Shade disc) =>
        Prop.Round(
            "Moon",
            radius * 2,
            p =>
            {
                p.Halo(0, 0, radius * 2, disc.Dark.WithAlpha(0.8f)).Fill(Figure.Circle(0, 0, radius), disc);
                // Positions and sizes are fractions of the radius. The patches reach at most about
                // 0.73 of it from the centre, so they stay on the disc at any size.
                foreach (
                    var (x, y, size) in ((float, float, float)[])
                        [(-0.4f, 0.35f, 0.2f), (0.35f, -0.3f, 0.26f), (0.3f, 0.5f, 0.11f), (-0.35f, -0.45f, 0.12f)]
                )
                    p.Fill(Figure.Circle(x * radius, y * radius, size * radius), Color.Black.WithAlpha(0.08f));
            }
        );

    /// <summary>Heaped fair-weather clouds, drifting.</summary>
    public static Strip Clouds(int seed, float bottom, float top, Shade vapour)
    {
        const string Cloud =
            "M-36 0 A8 8 0 0 1 -28 12 Q-27 21 -16 19 Q-12 33 3 30 Q14 29 16 18 Q26 21 28 11 A6 6 0 0 1 34 0Z";
        // A cloud is at most 33 high and is scaled by up to 1.2, which makes 39.6 and just fits
        // the 40 left above top.
        return new(
            "Clouds",
            640,
            bottom - 1,
            top + 40,
            p => p.Scatter(seed, 5, new Rect(0, bottom, 640, top - bottom), (0.6f, 1.2f), at => at.Fill(Cloud, vapour))
        )
        {
            Drift = 2.5f,
        };
    }

    /// <summary>The long thin clouds of morning and evening, drifting.</summary>
    public static Strip Streaks(int seed, float bottom, float top, Color vapour) =>
        new(
            "Streaks",
            600,
            bottom - 8,
            top + 14,
            p =>
                p.Scatter(
                    seed,
                    6,
                    new Rect(0, bottom, 600, top - bottom),
                    (0.6f, 1.2f),
                    at =>
                        at.Fill(
                            Figure.Box(-45, 0, 90, 5, 2.5f)
                                + Figure.Box(-24, 4, 44, 6, 3)
                                + Figure.Box(0, -4, 62, 4.5f, 2.25f),
                            vapour
                        )
                )
        )
        {
            Drift = 1.5f,
        };

    /// <summary>A round glow that fades to nothing at its radius.</summary>
    public static Painter Halo(this Painter painter, float x, float y, float radius, Color light) =>
        painter.Fill(
            Figure.Circle(x, y, radius),
            Brush.Radial(light, light.WithAlpha(light.A * 0.55f), light.WithAlpha(light.A * 0.18f), light.WithAlpha(0))
        );
}
