namespace Axleball.Content;

/// <summary>A picture of a piece of a car, round the piece's own origin, that can be painted in any livery.</summary>
public sealed record CarPicture(Rect Bounds, Action<Painter, Livery> Paint);
