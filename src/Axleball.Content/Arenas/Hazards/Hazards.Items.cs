namespace Axleball.Content;

/// <summary>Loose items and pickups.</summary>
public static partial class Hazards
{
    public static Template BigTyre { get; } = new(ItemSpawner.BigTyre, () => LooseTyre("LooseTyreBig", 13, 40));

    public static Template SmallTyre { get; } = new(ItemSpawner.SmallTyre, () => LooseTyre("LooseTyreSmall", 8, 18));

    /// <summary>A loose wedge that can be taken from either side. Its origin is its foot.</summary>
    public static Template Ramp { get; } =
        new(
            ItemSpawner.Ramp,
            () =>
                Loose("Ramp", 1500, [new(-32, 0), new(32, 0), new(2, 13), new(-2, 13)], friction: 1).Tagged(Tags.Ground)
        );

    public static Template Penguin { get; } =
        new(
            ItemSpawner.Penguin,
            () =>
                Loose(
                    "Penguin",
                    25,
                    [new(-7, -11), new(7, -11), new(8, 2), new(4, 11), new(-4, 11), new(-8, 2)],
                    friction: 0.1f
                )
        );

    /// <summary>Rests with its middle 8 above the floor.</summary>
    public static Node Cone() => Loose("Cone", 6, [new(-7.5f, -8), new(7.5f, -8), new(0, 8)], friction: 0.3f);

    /// <summary>16 wide and high.</summary>
    public static Node Crate() => Loose("Crate", 6, [new(-8, -8), new(8, -8), new(8, 8), new(-8, 8)], friction: 0.3f);

    /// <summary>Where a random item may appear. Place it about 15 above the floor.</summary>
    public static Node RandomItem(ItemSpawner.SpawnerType odds = ItemSpawner.SpawnerType.Default) =>
        new Node("ItemSpawner").With(new ItemSpawner { spawnerType = odds });

    /// <summary>A second of extra speed for the car that takes it.</summary>
    /// <param name="chance">In how many rounds of a hundred it is there.</param>
    public static Node Energy(int chance = 100) =>
        Pickup("EnergyBoost", "Energy")
            .With(
                Emitters.Twinkles(Palette.Blue.Light, 24, 24, rate: 5),
                Emitters.Ring(Palette.Blue.Light, 44),
                new EnergyBoost { RandomSpawnChance = chance < 100, ChanceOutOfAHundred = chance }
            );

    /// <summary>A trophy, to go below an <see cref="ItemCollection"/>.</summary>
    public static Node Trophy()
    {
        var shine = new Node("Shine")
            .Inactive()
            .With(Look("Rays"), new RotationMovement { speed = 40 }, Emitters.Twinkles(Color.White, 26, 26, rate: 4));
        var trophy = Pickup("Trophy", "Trophy").With(shine, Emitters.Ring(Palette.Gold.Light, 50), new ChallengeItem());
        shine.SiblingIndex = 0;
        return trophy;
    }

    /// <summary>A gate that scores once, for the first car through or over it.</summary>
    public static Node Checkpoint(float height = 400) =>
        new Node("Checkpoint").With(
            Sensor(10, height, height / 2),
            new Node("Post").With(Look("GatePost", -OverGround - 2)),
            new Node("Status").With(Look("GateLight").As(out var light)),
            new Node("Effect")
                .At(0, 45)
                .With(Emitters.Twinkles(Palette.Green.Light, 20, 90, rate: 14))
                .As(out var effect),
            new Checkpoint { Status = light, Effect = effect }
        );

    private static Node Pickup(string name, string picture)
    {
        var face = new Node("Face").With(Look(picture, 2));
        var bob = new AnimatedState("Bob", 1.4f).Looping().MoveY(face, Curve.Eased((0, -2), (0.5f, 2), (1, -2)));
        return new Node(name).With(
            new CircleCollider { Radius = 12, IsSensor = true },
            face,
            new Animator { States = [bob] }
        );
    }

    private static Node LooseTyre(string name, float radius, float mass)
    {
        var side = SpriteOf("Tyre").Size.X * radius / HazardArt.TyreRadius;
        return new Node(name).With(
            new RigidBody { Mass = mass, AngularDrag = 0.5f },
            new CircleCollider
            {
                Radius = radius,
                Material = new SurfaceMaterial { Friction = 0.5f, Bounce = 0.5f },
            },
            Look("Tyre", side, side, Color.White, 3)
        );
    }

    private static Node Loose(string name, float mass, Vector2[] outline, float friction) =>
        new Node(name).With(
            new RigidBody { Mass = mass },
            new PolygonCollider
            {
                Points = outline,
                Material = new SurfaceMaterial { Friction = friction },
            },
            Look(name, 3)
        );
}
