namespace Axleball.Host;

/// <summary>A corner of a shape.</summary>
/// <param name="Uv">The point of the sprite that it shows, 0 to 1 from the bottom left.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
