namespace Axleball.Content;

/// <summary>
/// Emitters for templates to put on their nodes. Bursts go off whenever their node becomes active; streams run while
/// it is. Sizes suit the arena, and scale with the node.
/// </summary>
public static class Emitters
{
    /// <summary>In front of cars and balls.</summary>
    private const int Order = 50;

    private static readonly Curve FadeLate = Curve.Lines((0, 1), (0.65f, 1), (1, 0));
    private static readonly Curve PopAndShrink = Curve.Eased((0, 0.4f), (0.15f, 1), (1, 0));
    private static readonly Curve Billow = new(new CurveKey(0, 0.35f, OutTangent: 3.5f), new(0.35f, 1), new(1, 0, -2));

    private static readonly Color[] Party =
    [
        Palette.Blue.Light,
        Palette.Red.Light,
        Palette.Green.Light,
        Palette.Gold.Light,
        Palette.Purple.Light,
        Color.White,
    ];

    /// <summary>Fast streaks, for hard hits.</summary>
    public static ParticleEmitter Sparks(Color color, int count = 14) =>
        Burst("Fx/Spark", color, count, speed: (120, 300), size: (3, 6), life: (0.25f, 0.5f))
            .Tuned(it => (it.Drag, it.Gravity, it.Stretch) = (5, -120, 0.045f));

    /// <summary>Spinning stars, for scores and knock-outs.</summary>
    public static ParticleEmitter Stars(Color color, int count = 12) =>
        Burst("Fx/Star", color, count, speed: (70, 210), size: (8, 16), life: (0.6f, 1.1f))
            .Tuned(it => (it.Drag, it.Gravity, it.StartRotation, it.Spin) = (3, -110, (0, 360), (-280, 280)));

    /// <summary>A cloud, for landings, shots and things that vanish.</summary>
    public static ParticleEmitter Puffs(Color color, int count = 8) =>
        Burst("Fx/Puff", color, count, speed: (25, 80), size: (10, 19), life: (0.4f, 0.75f))
            .Tuned(it =>
                (it.Drag, it.Gravity, it.StartRotation, it.Spin, it.SizeOverLife) = (4, 50, (0, 360), (-90, 90), Billow)
            );

    /// <summary>A shock wave.</summary>
    public static ParticleEmitter Ring(Color color, float diameter = 80) =>
        Burst("Fx/Ring", color, count: 1, speed: 0, diameter, life: 0.35f)
            .Tuned(it => (it.SizeOverLife, it.AlphaOverLife) = (Curve.EaseOut(0.15f), Curve.EaseIn(1, 0)));

    /// <summary>A short glare.</summary>
    public static ParticleEmitter Flash(Color color, float diameter = 70) =>
        Burst("Fx/Dot", color, count: 1, speed: 0, diameter, life: 0.25f).Tuned(it => it.Material = Material.Additive);

    /// <summary>Paper thrown up in every colour.</summary>
    public static ParticleEmitter Confetti(int count = 50) =>
        Burst("Fx/Confetti", Color.White, count, speed: (120, 420), size: (5, 8), life: (1.6f, 2.6f))
            .Tuned(it => (it.Palette, it.Spread, it.Drag, it.Gravity) = (Party, 80, 2.2f, -170))
            .Tumbling();

    /// <summary>Icons, such as coins, thrown up to fall again.</summary>
    public static ParticleEmitter Fountain(Icon icon, int count = 20) =>
        Burst(IconArt.NameOf(icon), Color.White, count, speed: (170, 330), size: (14, 21), life: (1.1f, 1.6f))
            .Tuned(it => (it.Spread, it.Gravity) = (75, -480))
            .Tumbling();

    /// <summary>Glints all over an area, for as long as the node is active.</summary>
    public static ParticleEmitter Twinkles(Color color, float width, float height, float rate = 8) =>
        Stream("Fx/Twinkle", color, rate, speed: (0, 6), size: (5, 11), life: (0.5f, 0.9f))
            .Tuned(it => (it.Area, it.SizeOverLife) = (new Vector2(width, height), Tweens.Wave));

    /// <summary>A stream of puffs, for exhausts, chimneys and wrecks.</summary>
    public static ParticleEmitter Smoke(Color color, float direction = 90, float rate = 16) =>
        Stream("Fx/Puff", color, rate, speed: (22, 45), size: (5, 10), life: (0.45f, 0.8f))
            .Tuned(it => (it.Direction, it.Spread, it.Drag, it.Gravity) = (direction, 35, 2, 45))
            .Tuned(it => (it.StartRotation, it.Spin, it.SizeOverLife) = ((0, 360), (-90, 90), Billow));

    /// <summary>A jet that runs from yellow to red. Give it a start colour for a player's own.</summary>
    public static ParticleEmitter Flame(float direction = -90) =>
        Stream("Fx/Disc", Color.Hex(0xfff3a8), rate: 110, speed: (80, 130), size: (7, 11), life: (0.16f, 0.28f))
            .Tuned(it => (it.Direction, it.Spread, it.EndTint) = (direction, 18, new Color(1, 0.15f, 0)));

    /// <summary>A tapering ribbon behind a ball or a car.</summary>
    public static Trail Ribbon(Color color, float width, float seconds = 0.25f) =>
        new()
        {
            Material = ArtCatalogue.Materials.Get("Trail"),
            SortingLayer = SortingLayers.ArenaObjects,
            SortingOrder = -1,
            Seconds = seconds,
            StartWidth = width,
            StartColor = color,
            EndColor = color.WithAlpha(0),
        };

    /// <summary>A glare, a shock wave, sparks and smoke. Playing the node's own emitter plays them all.</summary>
    public static Node Explosion(string name, Color color) =>
        new Node(name).With(
            Puffs(Color.Lerp(color, Color.White, 0.6f), 10),
            Flash(color),
            Ring(Color.White),
            Sparks(color, 18)
        );

    /// <summary>One round of a sprite in all directions, shrinking away.</summary>
    public static ParticleEmitter Burst(
        string picture,
        Color color,
        int count,
        Between speed,
        Between size,
        Between life
    ) => Basic(picture, color, speed, size, life).Tuned(it => (it.Bursts, it.Duration) = ([(0, count)], 0.05f));

    /// <summary>A steady flow of a sprite in all directions, shrinking away.</summary>
    public static ParticleEmitter Stream(
        string picture,
        Color color,
        float rate,
        Between speed,
        Between size,
        Between life
    ) => Basic(picture, color, speed, size, life).Tuned(it => (it.Rate, it.Loops) = (rate, true));

    public static ParticleEmitter Tuned(this ParticleEmitter emitter, Action<ParticleEmitter> tune)
    {
        tune(emitter);
        return emitter;
    }

    /// <summary>Waits for a call to play.</summary>
    public static ParticleEmitter OnDemand(this ParticleEmitter emitter) =>
        emitter.Tuned(it => it.PlayOnEnable = false);

    /// <summary>In front of the screens, and in real time.</summary>
    public static ParticleEmitter OverUi(this ParticleEmitter emitter) =>
        emitter.Tuned(it => (it.SortingLayer, it.RealTime) = (SortingLayers.UIEffects, true));

    /// <summary>Takes picture and colour from a material, such as "StarBlue", which the game may swap.</summary>
    public static ParticleEmitter MadeOf(this ParticleEmitter emitter, string material) =>
        emitter.Tuned(it => (it.Sprite, it.Material) = (null, ArtCatalogue.Materials.Get(material)));

    private static ParticleEmitter Tumbling(this ParticleEmitter emitter) =>
        emitter
            .Tuned(it => (it.Tumbles, it.StartRotation, it.Spin) = (true, (0, 360), (-300, 300)))
            .Tuned(it => (it.SizeOverLife, it.AlphaOverLife) = (null, FadeLate));

    private static ParticleEmitter Basic(string picture, Color color, Between speed, Between size, Between life) =>
        new()
        {
            Sprite = ArtCatalogue.Sprites.Get(picture),
            SortingLayer = SortingLayers.ArenaObjects,
            SortingOrder = Order,
            StartColor = color,
            StartSpeed = speed,
            StartSize = size,
            StartLifetime = life,
            SizeOverLife = PopAndShrink,
        };
}
