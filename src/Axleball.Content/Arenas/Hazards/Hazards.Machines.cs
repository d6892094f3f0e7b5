/*
 * Builds the arena's moving and pushing machinery: bumpers, force fields, updrafts and lifts. The
 * two public bumper methods differ in the rigid body and spring they supply, and a private
 * overload assembles the rest. ForceField and Updraft both use a TractorBeam, which pulls towards
 * a given node: the field itself, or a point far above the column. Pictures are scaled or
 * stretched to match the colliders, so the sizes here depend on those painted in HazardArt.
 */
namespace Axleball.Content;

/// <summary>Bumpers, force fields and lifts.</summary>
public static partial class Hazards
{
    /// <summary>Kicks what touches it by up to 400 units a second, times its strength.</summary>
    public static Node Bumper(float radius = HazardArt.BumperRadius, float onBalls = 0.8f, float onCars = 0.55f) =>
        Bumper(radius, onBalls, onCars, new RigidBody { Kind = BodyKind.Static });

    /// <summary>A bumper that hovers on a spring, and recoils from each hit.</summary>
    public static Node FloatingBumper(
        float radius = HazardArt.BumperRadius,
        float onBalls = 0.8f,
        float onCars = 0.55f
    ) =>
        Bumper(
                radius,
                onBalls,
                onCars,
                new RigidBody
                {
                    Mass = 800,
                    GravityScale = 0,
                    Drag = 2,
                    FixedRotation = true,
                }
            )
            .With(new SpringJoint { Frequency = 1.2f, Damping = 0.3f });

    /// <summary>Pulls all within the radius to its middle, or pushes if negative. A pull of 150 equals gravity.</summary>
    public static Node ForceField(float radius, float pull)
    {
        // Motes live one second and cover 0.7 of the radius. With radius 100, a pull starts them
        // out to 100 and moves them inward at 70, to end about 30 from the middle; a push starts
        // them within 30 and sends them outward to about 100.
        var motes = Emitters
            .Stream(
                "Fx/Twinkle",
                Color.White,
                radius / 4,
                speed: -MathF.CopySign(radius * 0.7f, pull),
                size: (4, 7),
                life: 1
            )
            .Tuned(it => it.Radius = radius * (pull > 0 ? 1 : 0.3f));
        // Kept in a variable because the TractorBeam needs this very node as the point it pulls
        // towards.
        var field = new Node("ForceField");
        // The swirl is painted with radius 50, so a radius of 100 scales it by 2. Only that child
        // is scaled: the collider already has the true radius, and the core keeps its size in
        // fields large and small.
        return field.With(
            new CircleCollider { Radius = radius, IsSensor = true },
            new TractorBeam { origoObj = field, pullForce = pull },
            new Node("Swirl").Scaled(radius / 50).With(Look("Field"), new RotationMovement { speed = 50 }),
            new Node("Core").With(Look("Magnet", 1), new RotationMovement { speed = -120 }, motes)
        );
    }

    /// <summary>A column of rising air over a grille in the floor. A pull of 150 equals gravity.</summary>
    public static Node Updraft(float width, float height, float pull = 260)
    {
        // Streaks rise one column height a second and live 0.6 to 1 second, so they fade between
        // 60% of the way up and the top. The area is 6 narrower than the column, which keeps them
        // 3 clear of each side.
        var streaks = Emitters
            .Stream("Fx/Spark", Color.White.WithAlpha(0.7f), width / 3, speed: height, size: (2, 3), life: (0.6f, 1))
            .Tuned(it => (it.Area, it.Spread, it.Stretch) = (new Vector2(width - 6, 0), 0, 0.1f));
        // The target is at three times the height so that the pull is nearly straight up. In a
        // column 60 wide and 100 high, a body at the top corner is pulled only about 9 degrees off
        // vertical; a target at the top itself would drag it sideways.
        return new Node("Updraft")
            .With(
                Sensor(width, height, height / 2),
                new Node("Top").At(0, height * 3).As(out var top),
                new TractorBeam { origoObj = top, pullForce = pull },
                new Node("Beam").With(Look("Beam", width, height, Color.White), streaks),
                new Node("Plate").At(0, 1 - PadDepth / 2).With(Slab("PadPlate", width + 4, PadDepth))
            )
            .With(Across(width, ArrowSpacing).Select(x => Arrow(x, 90, Palette.Blue.Light)));
    }

    /// <summary>A platform that rises (or sinks) between y = ±reach and wraps round. Keep ground out of its shaft.</summary>
    public static Node Lift(float width, float reach, float speed = 35)
    {
        // So heavy that cars can neither slow it nor push it out of its shaft.
        const float mass = 2e6f;
        // The sign of speed is passed on as the direction, since squaring loses it: -35 becomes
        // 1225 with direction (0, -1). The force grows with the mass, so changing the mass keeps
        // the acceleration at 100. The picture is 2 larger than the collider each way because the
        // painted platform leaves a margin of 1 all round.
        return new Node("Lift")
            .Tagged(Tags.Ground)
            .OnLayer(Layers.Level)
            .With(
                new RigidBody
                {
                    Mass = mass,
                    GravityScale = 0,
                    FixedRotation = true,
                },
                new BoxCollider
                {
                    Size = new Vector2(width, 10),
                    Material = new SurfaceMaterial { Friction = 1 },
                },
                Slab("Platform", width + 2, 12),
                new Elevator
                {
                    ascensionForce = mass * 100,
                    speed = speed * speed,
                    forceDirection = new Vector2(0, MathF.Sign(speed)),
                    limits = new Vector2(0, reach),
                }
            );
    }

    /// <summary>
    /// The body is attached to the new node, so each call must bring its own instance. Its kind
    /// also decides UseRecoil, which is false for the static bumper.
    /// </summary>
    private static Node Bumper(float radius, float onBalls, float onCars, RigidBody body)
    {
        // A radius of 21 gives 1.5. It applies to the face and its children only; the collider
        // takes the radius directly, so the swelling below never changes what can be hit.
        var size = radius / HazardArt.BumperRadius;
        var face = new Node("Face")
            .Scaled(size)
            .With(
                Look("Bumper"),
                new Node("Core").With(Look("BumperCore", 1)).As(out var core),
                new Node("Shutter").With(Look("BumperShutter", 2).As(out var shutter))
            );
        // The shutter starts invisible, leaving the core in view; the Bumber script receives it as
        // coolDown.
        shutter.SetAlpha(0);
        var ring = Emitters.Ring(Palette.Gold.Light, radius * 5).OnDemand();
        // Scale keys replace the face's scale and so must include size: at 1.5 it jumps to 2.025
        // after about 0.06 seconds, then settles back to 1.5, and Idle takes over without a jolt.
        // The ring emits only through the call at the start.
        var fire = new AnimatedState("Fire", 0.25f)
            .On(Bumber.FireTrigger)
            .Scale(face, Curve.Eased((0, size), (0.25f, size * 1.35f), (1, size)))
            .Call(0, () => ring.Emit(1))
            .Then("Idle");
        return new Node("Bumper")
            .OnLayer(Layers.Level)
            .With(
                body,
                new CircleCollider { Radius = radius },
                face,
                ring,
                new Animator { States = [new("Idle"), fire] },
                new Bumber
                {
                    spinningCore = core,
                    coolDown = shutter,
                    BumperForceMultiplierBall = onBalls,
                    BumperForceMultiplierOther = onCars,
                    UseRecoil = body.Kind == BodyKind.Dynamic,
                }
            );
    }
}
