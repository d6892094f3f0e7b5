namespace Axleball.Game;

/// <summary>The rectangles of the shop's grid, one for each slot.</summary>
public sealed record IapLayoutAsset(IReadOnlyList<AnchorPoints> AnchorPoints);

/// <summary>A rectangle of the shop's grid in parts of the shop's area, from (0, 0) at its lower left to (1, 1).</summary>
public readonly record struct AnchorPoints(float _minX, float _maxX, float _minY, float _maxY, int _weight = 0)
{
    public Vector2 Min => new(_minX, _minY);

    public Vector2 Max => new(_maxX, _maxY);
}
