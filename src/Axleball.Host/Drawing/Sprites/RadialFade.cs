namespace Axleball.Host;

/// <summary>
/// A white disc that fills its sprite's bounds, its opacity falling from the middle to the rim through evenly spaced
/// steps. A window draws it as shaded triangles, not from pixels: without a graphics card that costs a fraction of a
/// picture stretched over the same area. It is drawn whole, whatever part of it a quad shows.
/// </summary>
/// <param name="opacities">From the middle out to the rim; at least two.</param>
public sealed class RadialFade(params float[] opacities) : ISpriteSource
{
    public IReadOnlyList<float> Opacities { get; } =
        opacities.Length >= 2 ? opacities : throw new ArgumentException("A fade needs at least two steps.");
}
