/*
 * Builds the nodes for dust, splashes, vanishing clouds and icons that fly to a counter, mostly as
 * templates under "Effects/". The static properties hold one Template each, made through Define,
 * and Register hands them to the library. Splash and Flying cover the families that differ only in
 * a few values. Generator wraps a flying template for the code that emits it, while ShotCharge
 * returns a finished node and takes no part in Register.
 */
namespace Axleball.Content;

/// <summary>The effects that the game makes copies of while it runs.</summary>
public static class EffectTemplates
{
    /// <summary>A tyre scales its rate, speed and size by a fifth of its own radius, and picks the material.</summary>
    public static Template TyreDust { get; } =
        Define(
            "TyreDust",
            node =>
                node.With(
                    Emitters
                        .Smoke(Color.White.WithAlpha(0.7f), direction: 150, rate: 8)
                        .MadeOf("DustStone")
                        .Tuned(it => (it.StartSpeed, it.StartSize, it.SortingOrder) = ((12, 26), (3.4f, 6.2f), -2))
                )
        );

    /// <summary>A cloud with a few stars, where something has vanished. It removes itself.</summary>
    public static Template Poof { get; } =
        Define(
            "Poof",
            node =>
                node.With(
                    Emitters.Puffs(Color.White, 10),
                    Emitters.Stars(Palette.Gold.Light, 5),
                    new UnscaledParticleTime(),
                    new PlayEffectOnStart { destroyWhenFinished = true }
                )
        );

    /// <summary>
    /// The four splashes differ only in name and in their two drop colours, light and then dark.
    /// Each waits for a call to play, then emits at 190 a second for 0.12 s, which makes about 23
    /// drops at the unscaled rate.
    /// </summary>
    public static Template WaterSplash { get; } = Splash("Water", 0xe2f6ff, 0x6cc8ff);

    public static Template AcidSplash { get; } = Splash("Acid", 0xeaff8f, 0x6fe03a);

    public static Template PumpkinJuiceSplash { get; } = Splash("PumpkinJuice", 0xffd98a, 0xff8f1f);

    public static Template LavaSplash { get; } = Splash("Lava", 0xffe566, 0xff4a24);

    /// <summary>
    /// The coin grows with the amount it stands for, from 10 here to 22 for thousands. The emitter
    /// neither plays on its own nor has emission enabled, so an active copy shows nothing until
    /// something emits from it.
    /// </summary>
    public static Template FlyingOnes { get; } = Flying("Ones", Icon.Coin, size: 10);

    public static Template FlyingTens { get; } = Flying("Tens", Icon.Coin, size: 13);

    public static Template FlyingHundreds { get; } = Flying("Hundreds", Icon.Coin, size: 17);

    public static Template FlyingThousands { get; } = Flying("Thousands", Icon.Coin, size: 22);

    /// <summary>
    /// One size serves for tickets, between the coins for hundreds and for thousands.
    /// </summary>
    public static Template FlyingTickets { get; } = Flying("Tickets", Icon.Ticket, size: 20);

    /// <summary>
    /// A template added above must be added here as well, or the library will not hold it.
    /// </summary>
    public static void Register(TemplateLibrary templates)
    {
        templates.Add(TyreDust).Add(Poof);
        templates.Add(WaterSplash).Add(AcidSplash).Add(PumpkinJuiceSplash).Add(LavaSplash);
        templates.Add(FlyingOnes).Add(FlyingTens).Add(FlyingHundreds).Add(FlyingThousands).Add(FlyingTickets);
    }

    /// <summary>Sends one of the flying effects to a counter, over 25 frames.</summary>
    public static ParticleAttractionGenerator Generator(Template flying) =>
        new() { particleAttractionTemplate = flying, EmitCurve = Curve.Constant(0.04f) };

    /// <summary>The aura of a car whose shot is charged: it gathers, crackles and fizzles out.</summary>
    public static Node ShotCharge()
    {
        var gold = Palette.Gold.Light;
        // The negative speed draws the sparks inwards. In 0.3 s they cover 130 × 0.3 = 39, so
        // those that start at a radius of 40 end almost at the centre and those from 50 stop about
        // 11 short.
        var gather = Emitters
            .Burst("Fx/Spark", gold, count: 16, speed: -130, size: (3, 5), life: 0.3f)
            .Tuned(it => (it.Radius, it.Stretch) = ((40, 50), 0.06f));
        // Positive gravity lifts the twinkles, as it does smoke. At 34 a second and a life of
        // about 0.43 s, some 14 are alive at once.
        var crackle = Emitters
            .Stream("Fx/Twinkle", gold, rate: 34, speed: (4, 18), size: (6, 12), life: (0.3f, 0.55f))
            .Tuned(it => (it.Radius, it.Gravity) = ((14, 28), 110));
        var fizzle = Emitters.Ring(gold, diameter: 70);
        // The stages start inactive because a burst goes off as soon as its node becomes active.
        // The sequencer refers to the same three emitters that sit on those nodes. Its times
        // follow their lives: the start's 0.2 + 0.15 s outlasts the 0.3 s sparks, and the exit's
        // 0.4 s outlasts the 0.35 s ring.
        return new Node("ShotCharge").With(
            new Node("Start").Inactive().With(gather),
            new Node("Idle").Inactive().With(crackle),
            new Node("Exit").Inactive().With(fizzle),
            new ParticleSystemSequencer
            {
                Start = gather,
                Idle = crackle,
                Exit = fizzle,
                StartTimes = new(LeadIn: 0, Main: 0.2f, Tail: 0.15f),
                IdleTimes = new(LeadIn: 0, Main: 0, Tail: 0.1f),
                ExitTimes = new(LeadIn: 0, Main: 0.4f, Tail: 0),
            }
        );
    }

    /// <summary>By rate and not by burst, so that a splash's intensity scales the number of drops.</summary>
    private static Template Splash(string liquid, int light, int dark) =>
        Define(
            $"{liquid}Splash",
            node =>
                node.With(
                    Emitters
                        .Stream(
                            "Fx/Droplet",
                            Color.White,
                            rate: 190,
                            speed: (55, 135),
                            size: (5, 10),
                            life: (0.7f, 1.1f)
                        )
                        .Tuned(it =>
                            (it.Loops, it.Duration, it.Palette) = (false, 0.12f, [Color.Hex(light), Color.Hex(dark)])
                        )
                        .Tuned(it => (it.Area, it.Spread, it.Gravity) = (new Vector2(18, 0), 65, -300))
                        .OnDemand()
                )
        );

    /// <summary>Pulled hard enough to cross the whole screen well within the 2 s that a particle lives.</summary>
    private static Template Flying(string name, Icon icon, float size) =>
        Define(
            $"Flying{name}",
            node =>
                node.OnLayer(Layers.UI)
                    .With(
                        new ParticleEmitter
                        {
                            Sprite = IconArt.SpriteOf(icon),
                            SortingLayer = SortingLayers.UIEffects,
                            PlayOnEnable = false,
                            EmissionEnabled = false,
                            StartSize = size,
                            StartSpeed = (110, 260),
                            Drag = 5,
                            Spin = (-200, 200),
                            Tumbles = true,
                        },
                        new ParticleAttraction { Speed = 900 }
                    )
        );

    /// <summary>
    /// The node is made inside the lambda, so each run of it yields a new node with its own
    /// emitters, and sprites and materials are looked up only then.
    /// </summary>
    private static Template Define(string name, Func<Node, Node> build) =>
        new($"Effects/{name}", () => build(new Node(name)));
}
