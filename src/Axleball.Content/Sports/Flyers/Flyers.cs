using static Axleball.Content.SportParts;
using Plane = Axleball.Game.Plane;

namespace Axleball.Content;

/// <summary>Things that fly about an arena. Routes are relative to the node that a builder returns.</summary>
public static class Flyers
{
    private const int Order = 1;

    /// <summary>A saucer that balls spring off. It cruises 110 to either side.</summary>
    public static Template Ufo { get; } =
        new(
            ObjectSpawner.PathOf(ObjectSpawner.Spawnable.Ufo),
            () =>
                Flying(Saucer("Ufo", Palette.Gold.Light), speed: 45, new(110, 0), new(0, 20), new(-110, 0), new(0, 20))
        );

    /// <summary>A saucer that swoops 50 down in the middle of its run, and sucks up what is below it.</summary>
    public static Template EvilUfo { get; } =
        new(
            ObjectSpawner.PathOf(ObjectSpawner.Spawnable.EvilUfo),
            () =>
                Flying(
                    Saucer("EvilUfo", Palette.Red.Light).With(Beam()),
                    speed: 80,
                    new(140, 10),
                    new(0, -50),
                    new(-140, 10),
                    new(0, -50)
                )
        );

    /// <summary>Puts <see cref="Ufo"/> or <see cref="EvilUfo"/> in its place when the arena is made.</summary>
    public static Node UfoSpawner(ObjectSpawner.Spawnable which = ObjectSpawner.Spawnable.Ufo) =>
        new Node("UfoSpawner").With(new ObjectSpawner { itemToSpawn = which });

    /// <summary>A slow, soft airship, 110 by 44, with a banner that hangs straight however it is knocked.</summary>
    public static Node Blimp(float sweep = 130) =>
        Flying(
            Craft("Blimp", mass: 2500, Oval(55, 22, bounce: 0.7f))
                .With(new Node("Banner").At(0, -29).With(Drawn("Flyers/Banner", BehindPlay), new Billboard())),
            speed: 22,
            new(sweep, 0),
            new(-sweep, 0)
        );

    /// <summary>A deck, 90 wide, that cars can ride along a route. It dips and tips under their weight.</summary>
    public static Node HoverDeck(params Vector2[] route) =>
        Flying(
            Craft("HoverDeck", mass: 15_000, new BoxCollider { Size = FlyerArt.DeckSize }).With(Jet(-30), Jet(30)),
            speed: 60,
            route
        );

    /// <summary>Makes any body fly a looping route, starting either way round.</summary>
    /// <param name="craft">A node with a rigid body.</param>
    /// <param name="speed">Its acceleration; with a drag of 1, also its cruising speed.</param>
    /// <param name="route">At least one point.</param>
    public static Node Flying(Node craft, float speed, params Vector2[] route)
    {
        var points = new Node("FlightPoints").With(route.Select(point => new Node("Point").At(point)));
        var body = craft.Get<RigidBody>();
        var flight = new Plane
        {
            PlaneBody = body,
            FlightPointContainer = points,
            RandomizeDirection = true,
            Speed = speed,
            VerticalForceMultiplier = 2,
            TriggerDistance = 22,
            TriggerCheckFrequencyInSeconds = 0.2f,
            // Heavier craft are also wider, and so harder to turn.
            AutoRotationForceMultiplier = MathF.Pow(body.Mass / 1500, 2),
        };
        return new Node($"{craft.Name}Flight").With(points, craft.With(flight));
    }

    private static Node Craft(string name, float mass, Collider shape) =>
        new Node(name)
            .Tagged(Tags.Ground)
            .OnLayer(Layers.Ufo)
            .With(
                new RigidBody
                {
                    Mass = mass,
                    Drag = 1,
                    AngularDrag = 3,
                },
                shape,
                Drawn($"Flyers/{name}", Order)
            );

    private static Node Saucer(string name, Color lamps) =>
        Craft(name, mass: 1500, Oval(36, 9, bounce: 1))
            .With(
                new CircleCollider
                {
                    Radius = 15,
                    Offset = new(0, 5),
                    Material = Slick(bounce: 1),
                },
                Emitters.Ring(lamps, diameter: 110).OnDemand(),
                new PlayParticleEffectOnContact { collidingTags = [Tags.Football, Tags.Body, Tags.Helmet] },
                new CollisionSound(),
                new Node("Lamps")
                    .With(FlyerArt.SaucerLamps.Select(at => new Node("Lamp").At(at).With(Glare(lamps, 16, Order))))
                    .With(new ChildSpriteBlinker { blinkTime = 0.14f, fadeTime = 0.1f })
            );

    private static Node Beam() =>
        new Node("TractorBeam").With(
            Drawn("Flyers/TractorBeam", BehindPlay),
            new MaterialAlphaFade { fadeDuration = 0.35f, minAlpha = 0.55f },
            new Node("Focus").As(out var focus),
            new Node("Pull").At(0, -65).With(Zone(44, 80), new TractorBeam { origoObj = focus, pullForce = 380 })
        );

    private static Node Jet(float x) =>
        new Node("Jet").At(x, -13).With(Emitters.Flame().Tuned(it => it.SortingOrder = 0));

    /// <summary>Too round and slick for a ball to stay on.</summary>
    internal static PolygonCollider Oval(float radiusX, float radiusY, float bounce) =>
        new()
        {
            Points =
            [
                .. Enumerable.Range(0, 16).Select(i => Maths.Direction(22.5f * i) * new Vector2(radiusX, radiusY)),
            ],
            Material = Slick(bounce),
        };
}
