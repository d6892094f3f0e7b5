namespace Axleball.Host;

/// <summary>
/// A white convex polygon within the sprite's bounds whose opacity runs evenly from the top of the bounds to their
/// bottom, as a shaft of light fades away from its lamp. A window draws it as shaded triangles with soft sides, not from
/// pixels, and whole, whatever part of it a quad shows. It suits a light that changes its shape as it moves, which a
/// picture would have to be painted again for; a still one is cheaper as a picture, shown upright.
/// </summary>
/// <param name="corners">In order round it, each from (0, 0) at the bounds' bottom left to (1, 1) at their top right.</param>
/// <param name="top">The opacity along the top of the bounds.</param>
/// <param name="bottom">The opacity along their bottom.</param>
public sealed class Shaft(IReadOnlyList<Vector2> corners, float top = 1, float bottom = 0) : ISpriteSource
{
    public IReadOnlyList<Vector2> Corners { get; } =
        corners.Count >= 3 ? corners : throw new ArgumentException("A shaft needs at least three corners.");

    public float Top => top;

    public float Bottom => bottom;

    /// <summary>The opacity at a height within the bounds, 0 at the bottom and 1 at the top.</summary>
    public float OpacityAt(float height) => float.Lerp(bottom, top, height);
}
