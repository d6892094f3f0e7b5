namespace Axleball.Content;

/// <summary>A driven wheel. All of a car's wheels spin alike, so their radii should be close.</summary>
public sealed record TyreDesign(float X, float Y, float Radius)
{
    /// <summary>A heavier tyre passes more of its spin on to the ground.</summary>
    public float Mass { get; init; } = 115;

    /// <summary>Paints a wheel of the given radius.</summary>
    public Action<Painter, Livery, float> Paint { get; init; } = TyreArt.Road;

    /// <summary>An unseen helper, as under a track. It never breaks off, and speed pads ignore it.</summary>
    public bool Invisible { get; init; }

    public Vector2 At => new(X, Y);

    internal CarPicture Picture =>
        new(
            Rect.Around(Vector2.Zero, new Vector2(2 * Radius + 4)),
            (painter, livery) =>
            {
                if (!Invisible)
                    (livery.Wheel ?? Paint)(painter, livery, Radius);
            }
        );
}
