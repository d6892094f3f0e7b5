namespace Axleball.Content;

/// <summary>The small pieces that balls, goals and flyers are put together from.</summary>
internal static class SportParts
{
    /// <summary>Behind every ball and car.</summary>
    public const int BehindPlay = -20;

    /// <summary>In front of every ball and car, as a net is.</summary>
    public const int BeforePlay = 30;

    /// <summary>What a fixed body counts for in the loudness of a bounce.</summary>
    private const float FixedMass = 30_000;

    public static SpriteRenderer Drawn(string? sprite, int order = 0, Color? color = null) =>
        new()
        {
            Sprite = sprite is null ? null : ArtCatalogue.Sprites.Get(sprite),
            SortingLayer = SortingLayers.ArenaObjects,
            SortingOrder = order,
            Color = color ?? Color.White,
        };

    /// <summary>A spot of light, so many units across.</summary>
    public static SpriteRenderer Glare(Color color, float diameter, int order)
    {
        var glare = Drawn("Fx/Dot", order, color);
        (glare.Material, glare.Size) = (Material.Additive, new Vector2(diameter));
        return glare;
    }

    public static Sprite[] Frames(string name, int count) =>
        [.. Enumerable.Range(0, count).Select(frame => ArtCatalogue.Sprites.Get($"{name}{frame}"))];

    public static RigidBody FixedBody() => new() { Kind = BodyKind.Static, Mass = FixedMass };

    /// <summary>A surface that nothing can come to rest on, unless it is level.</summary>
    public static SurfaceMaterial Slick(float bounce = 0.3f) => new() { Friction = 0, Bounce = bounce };

    public static BoxCollider Zone(float width, float height) => new() { Size = new(width, height), IsSensor = true };

    public static T Disabled<T>(this T component)
        where T : Component
    {
        component.Enabled = false;
        return component;
    }

    /// <summary>The same picture so many times round the origin.</summary>
    public static Figure Around(this Figure figure, int count) =>
        Enumerable.Range(1, count - 1).Aggregate(figure, (all, i) => all + figure.Turned(360f * i / count));
}
