namespace Axleball.Content;

/// <summary>The driver: a round head that wobbles on its neck, and a torso that sits still behind the body.</summary>
public sealed record DriverDesign(Vector2 At, CarPicture Head)
{
    public float Radius { get; init; } = DriverArt.HeadRadius;

    public float Mass { get; init; } = 50;

    /// <summary>Painted round <see cref="Neck"/>.</summary>
    public CarPicture Torso { get; init; } = DriverArt.Torso;

    public Vector2 Neck => At - new Vector2(0, Radius);
}
