namespace Axleball.Content;

/// <summary>What single cars show off while they are driven.</summary>
internal static class DriveEffects
{
    private const string Spot = "Fx/Dot";

    /// <summary>A patch of light that swells while the car is driven.</summary>
    public static Node Glow(string name, Color color, Vector2 size, int order = 0) =>
        new Node(name).With(Light(color, size, order), new ToggleRendererAlpha { speed = 4 });

    /// <summary>A light that flashes blue and red while the car is driven.</summary>
    public static Node Siren()
    {
        var light = Light(Color.White, new(26), order: 7);
        var flashing = new AnimatedState("Flashing", 0.5f)
            .Looping()
            .Track(
                Curve.Lines((0, 0), (0.4f, 0), (0.5f, 1), (0.9f, 1), (1, 0)),
                red => light.Color = Color.Lerp(Palette.Blue.Middle, Palette.Red.Middle, red)
            );
        return new Node("Siren").With(light, new ToggleRendererEffect(), new Animator { States = [flashing] });
    }

    /// <summary>A rocket's flame and its glare, which flicker as one while the car drives forwards.</summary>
    public static Node[] Afterburner(Vector2 nozzle)
    {
        var flame = new Node("Flame").At(nozzle).Turned(-90);
        var flicker = new AnimatedState("Flicker", 0.14f)
            .Looping()
            .Scale(flame, Curve.Lines((0, 0.65f), (0.5f, 0.85f), (1, 0.65f)));
        return
        [
            flame.With(
                CarEffects.Picture(CarSprites.RocketFlame, order: 0),
                new ToggleRendererEffect { toggleOnlyForward = true },
                new Animator { States = [flicker] }
            ),
            new Node("Glare")
                .At(nozzle - new Vector2(6, 0))
                .With(
                    Light(Palette.Gold.Dark, new(52, 36), order: -1),
                    new ToggleRendererAlpha
                    {
                        toggleOnlyForward = true,
                        speed = 6,
                        maxAlpha = 0.6f,
                    },
                    new ScaleLocker { targetScaleToLockOnActivation = flame }
                ),
        ];
    }

    /// <summary>Shaved ice, thrown up behind: a mist at rest, a plume under way.</summary>
    public static Node SnowSpray()
    {
        var spray = Emitters
            .Smoke(Color.White, direction: 140, rate: 22)
            .Tuned(it => (it.Sprite, it.StartSize, it.SortingOrder) = (null, (3, 6), -1));
        return new Node("Spray").With(
            spray,
            new MaterialCreator { ParticleEffectMaterialPairs = [new(spray, "DustSnow")] },
            new ParticleAnimationToggleFade { minAlpha = 0.1f }
        );
    }

    /// <summary>A wake that broadens as the car leaps or falls.</summary>
    public static Node Wake(Color color) =>
        new Node("Wake").With(Emitters.Ribbon(color.WithAlpha(0.35f), 12), new TrailWidthBehaviour());

    private static SpriteRenderer Light(Color color, Vector2 size, int order)
    {
        var light = CarEffects.Picture(Spot, order);
        (light.Color, light.Size) = (color, size);
        return light;
    }
}
