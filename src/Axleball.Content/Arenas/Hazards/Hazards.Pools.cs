namespace Axleball.Content;

/// <summary>Pools of water, acid, pumpkin juice and lava.</summary>
public static partial class Hazards
{
    /// <summary>How much of the pool's depth the waves draw.</summary>
    private const float WaveDepth = 12;
    private const float WaveLength = 36;

    /// <summary>A pool under its origin that slows cars and floats balls. It needs a floor, or a zone that returns cars.</summary>
    /// <param name="ballLift">The push on a sunken ball as a multiple of its weight: below 1, balls sink.</param>
    /// <param name="lift">The same for cars.</param>
    /// <param name="glide">The share of its speed that a body keeps at each physics step.</param>
    public static Node Pool(
        Liquid liquid,
        float width,
        float depth,
        float ballLift = 3,
        float lift = 0.4f,
        float glide = 0.9f
    )
    {
        var body = new Rect(-width / 2, -depth, width, depth - WaveDepth);
        return new Node(liquid.Name)
            .OnLayer(Layers.Water)
            .With(
                Sensor(width, depth, -depth / 2),
                new Water { Splash = liquid.Splash, velocityFactor = glide },
                new Buoyancy { BallLift = ballLift, Lift = lift },
                new Node("Depth")
                    .At(body.Center)
                    .With(
                        new SpriteRenderer
                        {
                            Sprite = liquid.Depth,
                            Size = body.Size,
                            SortingLayer = SortingLayers.Foreground,
                        }
                    ),
                Waves(width, liquid.Surface, liquid.Foam),
                new Node("Bubbles").At(0, -depth * 0.6f).With(Bubbles(liquid, width, depth)),
                new Node("Haze")
                    .At(0, -3)
                    .With(Look("Shine", width, 26, liquid.Surface.WithAlpha(liquid == Liquid.Water ? 0 : 0.5f)))
            );
    }

    private static Node Waves(float width, Color surface, Color foam)
    {
        const int samples = 80;
        var band = WaveScript.Band;
        var drawnWidth = band.Width * (samples - 1) / samples;
        var scale = new Vector2(width / drawnWidth, WaveDepth / band.Height);
        var holder = new Node("Surface").At(-width / 2 - band.Min.X * scale.X, 0).Scaled(scale.X, scale.Y);
        var calm = new Node("Calm")
            .At(band.Min.X + drawnWidth / 2, band.Center.Y)
            .With(
                new SpriteRenderer
                {
                    Sprite = Sprite.Solid,
                    Size = band.Size.WithX(drawnWidth),
                    Color = surface,
                    SortingLayer = SortingLayers.Foreground,
                }
            );
        return holder.With(
            // Still pictures, such as thumbnails, have no waves: they show this instead.
            calm,
            new Animator { States = [new AnimatedState("Rolling").Hide(calm)] },
            new WaveScript
            {
                Holder = holder,
                Resolution = samples,
                WaveScaleFactor = Math.Min(2 * width / WaveLength, samples / 4),
                WaveMovementSpeed = (int)(samples * 16 / width) + 1,
                Water = new Material("Liquid") { Color = surface },
                LineMaterial = new Material("Foam") { Color = foam, Sprite = ArtCatalogue.Sprites.Get("Fx/Streak") },
                LineWidth = 22,
            }
        );
    }

    private static ParticleEmitter Bubbles(Liquid liquid, float width, float depth) =>
        Emitters
            .Stream(
                "Hazards/Bubble",
                liquid.Foam.WithAlpha(0.7f),
                width / 30,
                speed: depth * 0.2f,
                size: (2, 6),
                life: (1, 2)
            )
            .Tuned(it => (it.Area, it.Spread) = (new Vector2(width - 8, depth * 0.4f), 10))
            .Tuned(it => (it.SortingLayer, it.SortingOrder) = (SortingLayers.Foreground, 1));
}
