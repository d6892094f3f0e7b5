namespace Axleball.Host;

/// <summary>A point on the middle line of a ribbon, <paramref name="Along"/> its picture from 0 to 1.</summary>
internal readonly record struct RibbonPoint(Vector2 Position, float Width, Color Color, float Along);
