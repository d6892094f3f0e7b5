namespace Axleball.Content;

/// <summary>What plays over the bonus wheel: sparks at the pointer while it turns, glints round its rim while it
/// waits, a splash of stars when it stops and confetti for the win.</summary>
internal static class WheelEffects
{
    /// <summary>Over the dialog that holds the wheel.</summary>
    private const int Order = 20;

    public static Node Sparks() =>
        Effect(
            "Sparks",
            Emitters
                .Stream("Fx/Spark", Palette.Gold.Light, rate: 40, speed: (60, 150), size: (3, 5), life: (0.2f, 0.4f))
                .Tuned(it => (it.Direction, it.Spread, it.Gravity, it.Stretch) = (90, 120, -200, 0.04f))
        );

    public static Node Splash() =>
        Effect("Splash", Emitters.Stars(Palette.Gold.Light, 14).Tuned(it => it.StartSpeed = (50, 140)));

    public static Node Twinkles(float radius) =>
        Effect(
            "Twinkles",
            Emitters
                .Stream("Fx/Twinkle", Color.White, rate: 10, speed: (0, 4), size: (5, 10), life: (0.5f, 0.9f))
                .Tuned(it => (it.Radius, it.SizeOverLife) = (radius, Tweens.Wave))
        );

    public static Node Confetti() => Effect("Confetti", Emitters.Confetti(60).Tuned(it => it.Spread = 140));

    private static Node Effect(string name, ParticleEmitter emitter) =>
        new Node(name).With(emitter.OverUi().OnDemand().Tuned(it => (it.SortingOrder, it.WorldSpace) = (Order, false)));
}
