namespace Axleball.Desktop;

/// <summary>Chooses how many pixels a unit of a sprite gets. Densities come in steps, so that a zoom needs only a few.</summary>
internal static class Densities
{
    /// <summary>The height of the game's usual view, in units.</summary>
    public const float ViewHeight = 307;

    /// <summary>The step at which an arena sprite fills the default window pixel for pixel.</summary>
    private const float Usual = 720 / ViewHeight;

    private const float StepsPerDoubling = 2;

    /// <summary>A step too many costs a large sprite megabytes, so its steps are finer.</summary>
    private const float StepsPerDoublingWhenLarge = 4;
    private const float FewestPixelsOfLarge = 300 * 300;

    private const float LeastSharpness = 0.92f;

    /// <summary>With more pixels than this to each one on screen, smoothing skips some and edges shimmer.</summary>
    private const float MostSharpness = 1.7f;

    private const float MostUnevenness = 3;
    private const float LongestSide = 4000;
    private const float ShortestSide = 8;
    private const float MostPixels = 8e6f;

    /// <summary>What a sprite needs at that magnification, within what a texture can hold.</summary>
    public static Vector2 Needed(Sprite sprite, Vector2 magnification)
    {
        if (sprite.Source is Picture { FixedDensity: { } density })
            return Limit(sprite, new Vector2(density));
        var (least, most) = (MathF.Min(magnification.X, magnification.Y), MathF.Max(magnification.X, magnification.Y));
        var needed = most > least * MostUnevenness ? magnification : new Vector2(most);
        return Limit(
            sprite,
            Vector2.MaxNumber(needed, new Vector2(ShortestSide / MathF.Max(sprite.Size.X, sprite.Size.Y)))
        );
    }

    public static Vector2 StepFor(Sprite sprite, Vector2 needed)
    {
        if (sprite.Source is Picture { FixedDensity: not null })
            return needed;
        var pixels = needed * sprite.Size;
        var steps = pixels.X * pixels.Y < FewestPixelsOfLarge ? StepsPerDoubling : StepsPerDoublingWhenLarge;
        var step = Limit(sprite, new Vector2(Step(needed.X, steps), Step(needed.Y, steps)));
        return Suits(step, needed) ? step : needed;
    }

    public static bool Suits(Vector2 density, Vector2 needed) =>
        density / needed is var ratio && MathF.Min(ratio.X, ratio.Y) is >= LeastSharpness and <= MostSharpness;

    /// <summary>Whether it is no more than a step off, which passes for the moment that a better one takes.</summary>
    public static bool CanStandIn(Vector2 density, Vector2 needed) =>
        density / needed is var ratio && MathF.Min(ratio.X, ratio.Y) is >= 1 / MostSharpness and <= MostSharpness;

    /// <summary>0 for a perfect match.</summary>
    public static float Mismatch(Vector2 density, Vector2 needed) =>
        MathF.Abs(MathF.Log2(density.X / needed.X)) + MathF.Abs(MathF.Log2(density.Y / needed.Y));

    private static float Step(float needed, float stepsPerDoubling) =>
        Usual
        * MathF.Pow(
            2,
            MathF.Ceiling(MathF.Log2(needed * LeastSharpness / Usual) * stepsPerDoubling) / stepsPerDoubling
        );

    private static Vector2 Limit(Sprite sprite, Vector2 density)
    {
        var pixels = Vector2.Min(density * sprite.Size, new Vector2(LongestSide));
        return pixels / sprite.Size * MathF.Min(1, MathF.Sqrt(MostPixels / (pixels.X * pixels.Y)));
    }
}
