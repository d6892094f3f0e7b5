namespace Axleball.Content;

/// <summary>The structures and machines of a race track.</summary>
internal static class TrackProps
{
    /// <summary>The underside of a roof, which leaves room for the tallest car on a low hill.</summary>
    public const float RoofHeight = 128;

    private const float RoofThickness = 14;

    /// <summary>A wall too high to jump over, from a point upwards.</summary>
    public static Node Barrier(float x, float y) =>
        new Node("Barrier").At(x, y).With(new BoxCollider { Size = new(60, 3000), Offset = new(0, 1500) });

    /// <summary>A lit girder on pillars. Cars can drive on top of it.</summary>
    public static Node Roof(float from, float to, TrackSurface surface)
    {
        var girder = new Rect(from, RoofHeight, to - from, RoofThickness);
        return surface
            .Ground.Body("Roof", [girder.Min, girder.Min.WithX(to), girder.Max, girder.Max.WithX(from)])
            .With(Look(TrackArt.Roof(from, to, girder.Height, surface), -4));
    }

    /// <summary>A plank on a trestle that stands on the origin. It tips under a car, and falls back afterwards.</summary>
    public static Node Seesaw(float length, float height, TrackSurface surface)
    {
        const float thickness = 6;
        const float balance = 5;
        var tilt = MathF.Asin((height - thickness / 2) / (length / 2)) * Maths.RadiansToDegrees;
        var plank = Driveable(
                "Plank",
                new RigidBody { Mass = 700, AngularDrag = 1 },
                new BoxCollider { Size = new(length, thickness) }
            )
            .At(new Vector2(0, height) - Maths.Direction(tilt) * balance)
            .Turned(tilt)
            .With(
                Look(TrackArt.Plank(length, thickness, surface), 2),
                new HingeJoint
                {
                    Anchor = new(balance, 0),
                    UseLimits = true,
                    LowerLimit = -tilt,
                    UpperLimit = tilt,
                }
            );
        return new Node("Seesaw").With(Look(TrackArt.Trestle(height, surface), 1), plank);
    }

    /// <summary>A spinning drum. Sink it into the road; its top runs at <paramref name="speed"/>, rightwards if positive.</summary>
    public static Node Roller(float radius, float speed, TrackSurface surface) =>
        Driveable("Roller", new RigidBody { Kind = BodyKind.Kinematic }, new CircleCollider { Radius = radius })
            .With(
                Look(TrackArt.Drum(radius, speed > 0 ? Palette.Gold : Palette.Red, surface), 2),
                new Torquetor { angularVelocity = -speed / radius * Maths.RadiansToDegrees, randomDirection = false }
            );

    /// <summary>A heavy bag that swings across the road from a gallows, which stands on the origin.</summary>
    public static Node Swing(TrackSurface surface)
    {
        const float height = 120;
        const float rope = 88;
        const float startAngle = 55;
        var bag = new Node("Bag")
            .At(new Vector2(0, height) + Maths.Direction(startAngle - 90) * rope)
            .Turned(startAngle)
            .With(
                new RigidBody { Mass = 140 },
                new CircleCollider
                {
                    Radius = 13,
                    Material = new SurfaceMaterial { Friction = 0.1f, Bounce = 0.3f },
                },
                new HingeJoint { Anchor = new(0, rope) },
                Look(TrackArt.Bag(rope), 2)
            );
        return new Node("Swing").With(Look(TrackArt.Gallows(height, surface), -4), bag);
    }

    /// <summary>A gantry whose lights stay red while the cars are held, and go green as they may drive.</summary>
    public static Node StartGantry()
    {
        var lamps = Look(TrackArt.StartLights(Palette.Red), -3);
        return new Node("StartGantry").With(
            Look(TrackArt.Gantry(Word("gantry_start")), -4),
            new Node("Lights").At(0, 108).With(lamps),
            new Node("Line").With(Look(TrackArt.Line, 3)),
            new StartLights
            {
                Lamps = lamps,
                Held = lamps.Sprite!,
                Released = TrackArt.StartLights(Palette.Green),
            }
        );
    }

    /// <summary>The chequered gantry, and the line under it that reaches higher than any jump.</summary>
    public static Node Finish() =>
        new Node("FinishGantry").With(
            Look(TrackArt.Gantry(Word("gantry_finish")), -4),
            new Node("Line").With(Look(TrackArt.Line, 3)),
            new Node("Star")
                .At(0, 176)
                .With(
                    new Node("Face").With(new SpriteRenderer { Sprite = TrackArt.Star }),
                    new StackedSpriteEffect(),
                    new RotationMovement { speed = -60 }
                ),
            new Node("FinishLine").With(
                new BoxCollider
                {
                    Size = new(6, 3000),
                    Offset = new(0, 1500),
                    IsSensor = true,
                },
                new FinishLine()
            )
        );

    /// <summary>The banner's word in the player's language.</summary>
    private static string Word(string key) => LocalizationManager.Instance.GetString(key);

    private static Node Driveable(string name, RigidBody body, Collider shape)
    {
        shape.Material = new SurfaceMaterial { Friction = TrackSurface.Grip };
        return new Node(name).Tagged(Tags.Ground).OnLayer(Layers.Level).With(body, shape);
    }

    private static SpriteRenderer Look(Sprite sprite, int order) =>
        new()
        {
            Sprite = sprite,
            SortingLayer = SortingLayers.Arena,
            SortingOrder = order,
        };
}
