/*
 * Builds the energy, colored, cow and power soccer balls as trees of nodes. Each ball starts from
 * Ball with a BallBuild, gains pictures and effects, and ends with the script that runs it.
 * Helpers hand out the parts they make through out variables, so a part has to stand before the
 * script that takes it in the argument list. The cow differs in having jointed limbs with bodies
 * of their own.
 */
using static Axleball.Content.SportParts;
using Kind = Axleball.Game.Football.BallType;

namespace Axleball.Content;

// The balls that an arena or a mode asks for by name.
public static partial class BallTemplates
{
    private static Node Energy()
    {
        // The build's mass also goes into BallVelocityAfterBlast, 50 * 560 = 28,000, so a change
        // of mass changes that too.
        var (build, spark) = (BallBuild.Soccer, Color.Hex(0x6ff3ff));
        return Ball(null, build, SportEffects.EnergyBurst)
            .With(
                Streak(build, spark.WithAlpha(0.7f), out _, 0.35f),
                Layer("Halo", "Halo", build, out _, spark),
                Layer("Core", "EnergyCore", build, out _),
                Layer("Middle", "Disc", build, out _, Color.Hex(0x2a3574)),
                Layer("Cage", "EnergyCage", build, out _),
                Shine(build, out _),
                new BallForceExplosion { explosionRadius = 110, explosionTemplate = SportEffects.EnergyBurst },
                new Energyball
                {
                    Kind = Kind.Energy,
                    BallVelocityAfterBlast = build.Mass * 560,
                    PowerUpStepsBeforeBlast = 6,
                }
            );
    }

    /// <summary>
    /// The Swirl picture is white, and Dyed colours the ball's own renderer at the end; the rings
    /// have a node of their own and keep their gold.
    /// </summary>
    private static Node Colored() =>
        Ball("Swirl", BallBuild.Rubber)
            .With(
                Streak(BallBuild.Rubber, Color.Hex(0x77feff, 0.6f), out var trail, 0.35f),
                new Node("Rings").With(Drawn("Balls/SwirlRings", Order, Palette.Gold.Light).As(out var rings)),
                Shine(BallBuild.Rubber, out var shine),
                new ColoredFootball
                {
                    Kind = Kind.Colored,
                    ChildRenderer = rings,
                    trail = trail,
                    Underlays = [trail],
                    Overlays = [rings, shine],
                }
            )
            .Dyed(Color.Hex(0xff5fc8));

    private static Node Dyed(this Node ball, Color color)
    {
        ball.Get<SpriteRenderer>().Color = color;
        return ball;
    }

    private static Node Cow()
    {
        // Made first, since the hinge of each limb needs this body to connect to.
        var ball = Ball("Cow", BallBuild.Cow);
        Node[] legs = [Leg(-8), Leg(-3.5f), Leg(3.5f), Leg(8)];
        var head = Limb("Head", 10, 5, swing: 20).With(new CircleCollider { Radius = 6, Offset = new(4, 1) });
        // Made before the tree is put together, because the head's Cowballhead needs it as well as
        // the ball.
        var cow = new Cowball
        {
            Kind = Kind.Cow,
            legs = legs,
            Underlays = [.. legs.Select(leg => leg.Get<SpriteRenderer>())],
            Overlays = [head.Get<SpriteRenderer>()],
        };
        return ball.With(legs).With(head.With(new Cowballhead { CowballScript = cow }), cow);

        // The collider starts disabled. It is 4 wide and reaches 10 down from the origin, like the
        // painted leg.
        Node Leg(float x) =>
            Limb("Leg", x, -7, swing: 45)
                .With(new PolygonCollider { Points = [new(-2, 0), new(-2, -10), new(2, -10), new(2, 0)] }.Disabled());

        // The name also picks the picture, so Leg needs Balls/CowLeg. The limits let a leg swing
        // 45 degrees to either side, and the head 20.
        Node Limb(string name, float x, float y, float swing) =>
            new Node(name)
                .At(x, y)
                .OnLayer(Layers.Football)
                .With(
                    new RigidBody { Mass = 5, AngularDrag = 4 },
                    new HingeJoint
                    {
                        ConnectedBody = ball.Get<RigidBody>(),
                        UseLimits = true,
                        LowerLimit = -swing,
                        UpperLimit = swing,
                    },
                    Drawn($"Balls/Cow{name}", Order)
                );
    }

    private static Node PowerSoccer()
    {
        var build = BallBuild.Soccer;
        // Ball gets no picture name here: Power is on a child node, which the script takes as its
        // sprite transform, apart from the body. The scorch starts clear, and so unseen.
        return Ball(null, build, SportEffects.FieryBurst)
            .With(
                Streak(build, Palette.Gold.Light.WithAlpha(0.85f), out var trail, 0.35f),
                Layer("Picture", "Power", build, out var picture),
                Layer("Scorch", "Disc", build, out var scorch, Color.Clear),
                BallFlames(out var flames),
                new PowerSoccerFootball
                {
                    Kind = Kind.PowerSoccer,
                    UseStretching = true,
                    FootballSpriteTransform = picture.Node,
                    Trail = trail,
                    TrailFadeTime = 1,
                    ExplosionParticleEffects = flames,
                    ExplosionShadow = scorch,
                    Underlays = [trail],
                    Overlays = [picture, scorch],
                }
            );
    }
}
