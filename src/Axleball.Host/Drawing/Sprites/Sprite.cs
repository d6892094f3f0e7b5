namespace Axleball.Host;

/// <summary>A picture's name and measures. It holds no pixels, so a game without a window never makes any.</summary>
/// <param name="bounds">Where the picture lies around its pivot, in units.</param>
public sealed class Sprite(string name, Rect bounds, ISpriteSource? source, SliceBorder border = default)
{
    /// <summary>A white unit square, for plain colour.</summary>
    public static Sprite Solid { get; } = new("Solid", Rect.Around(Vector2.Zero, Vector2.One), null);

    public string Name => name;

    /// <summary>Where the picture lies around its pivot, in units.</summary>
    public Rect Bounds => bounds;

    public Vector2 Size => bounds.Size;

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot => -bounds.Min / bounds.Size;

    public SliceBorder Border => border;

    /// <summary>Where a window gets the pixels; null for plain white.</summary>
    public ISpriteSource? Source => source;

    public override string ToString() => name;
}
