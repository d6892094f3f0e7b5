namespace Axleball.Content;

/// <summary>
/// What a look adds to a piece of any car: painted behind it and in front of it, round an area that every car has in
/// the same place, the head's circle or the hull's outline.
/// </summary>
public sealed record Fitting(Action<Painter, Livery, Rect>? Behind = null, Action<Painter, Livery, Rect>? Front = null)
{
    /// <summary>How far past the area a fitting may reach, each way.</summary>
    public static Vector2 Reach { get; } = new(9, 14);

    /// <summary>The piece's picture with this fitting on it, large enough to hold both.</summary>
    public CarPicture On(CarPicture picture, Rect area) =>
        new(
            picture.Bounds.Union(new Rect(area.Min - Reach, area.Max + Reach)),
            (painter, livery) =>
            {
                Behind?.Invoke(painter, livery, area);
                picture.Paint(painter, livery);
                Front?.Invoke(painter, livery, area);
            }
        );
}
