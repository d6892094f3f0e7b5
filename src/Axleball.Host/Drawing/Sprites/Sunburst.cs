namespace Axleball.Host;

/// <summary>
/// Rays of one width, evenly spaced round the middle of the sprite's bounds, out to the rim of the disc that fills them
/// and fading on the way as a <see cref="RadialFade"/> does. A window draws them as shaded triangles with soft sides,
/// not from pixels, and whole, whatever part of it a quad shows.
/// </summary>
/// <param name="count">Rays, the first pointing along x.</param>
/// <param name="degrees">The width of each.</param>
/// <param name="opacities">From the middle out to the rim; at least two.</param>
public sealed class Sunburst(int count, float degrees, params float[] opacities) : ISpriteSource
{
    public int Count { get; } = count;

    public float Degrees { get; } = degrees;

    public RadialFade Fade { get; } = new(opacities);
}
