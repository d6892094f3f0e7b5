namespace Axleball.Content;

/// <summary>Particles that bring a look to life.</summary>
internal static class Weather
{
    /// <summary>Snow, leaves or petals that come down all over an area.</summary>
    public static Node Falling(
        string name,
        string picture,
        Color color,
        Between size,
        float rate,
        Vector2 area,
        int order
    ) =>
        new Node(name)
            .At(0, 60)
            .With(
                Emitters
                    .Stream(picture, color, rate, speed: (14, 32), size, life: (3, 4.5f))
                    .Tuned(it => (it.Area, it.Direction, it.Spread, it.Spin) = (area, -105, 40, (-120, 120)))
                    .Tuned(it => it.SizeOverLife = Curve.Lines((0, 0), (0.15f, 1), (0.8f, 1), (1, 0)))
                    .InScenery(order)
            );

    /// <summary>Glints in a band around a height: on water, in crystals, or as fireflies.</summary>
    public static Node Glints(Color color, float y, float height, float rate, int order) =>
        new Node("Glints").At(0, y).With(Emitters.Twinkles(color, 1100, height, rate).InScenery(order));

    /// <summary>A rocket that bursts in one place, again and again.</summary>
    public static Node Firework(int rgb, float everySeconds, int order) =>
        new Node("Firework").With(
            Emitters
                .Burst("Fx/Spark", Color.Hex(rgb, 0.8f), count: 0, speed: (45, 85), size: (2, 3.5f), life: (0.9f, 1.4f))
                .Tuned(it => (it.Loops, it.Duration, it.Bursts) = (true, everySeconds, [(everySeconds / 2, 40)]))
                .Tuned(it => (it.Drag, it.Gravity, it.Stretch) = (2, -14, 0.12f))
                .InScenery(order)
        );

    /// <summary>Sorts the emitter among the scenery.</summary>
    public static ParticleEmitter InScenery(this ParticleEmitter emitter, int order) =>
        emitter.Tuned(it =>
            (it.SortingLayer, it.SortingOrder, it.WorldSpace) = (SortingLayers.Background, order, false)
        );
}
