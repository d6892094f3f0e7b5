namespace Axleball.Game;

/// <summary>The four anchors of a rectangle, as shares of its parent. The shop's offer panels would keep their place in their container in one.</summary>
public sealed record RectTransformAnchors(float xMin = 0, float xMax = 1, float yMin = 0, float yMax = 1)
{
    public RectTransformAnchors(System.Numerics.Vector4 anchors)
        : this(anchors.X, anchors.Y, anchors.Z, anchors.W) { }

    public Vector2 Min => new(xMin, yMin);

    public Vector2 Max => new(xMax, yMax);

    public System.Numerics.Vector4 AsVector4() => new(xMin, xMax, yMin, yMax);
}
