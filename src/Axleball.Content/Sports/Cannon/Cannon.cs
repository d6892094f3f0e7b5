using static Axleball.Content.SportParts;
using Plane = Axleball.Game.Plane;

namespace Axleball.Content;

/// <summary>The flying cannon, in the container that a score counter looks for. Balls and cars pass in front of it.</summary>
public static class Cannon
{
    // A parked ball sorts at -11 and the next to be fired at -4, so only that one shows in the barrel's window.
    private const int BehindNextBall = -8;
    private const int BarrelOrder = -3;
    private const int HullOrder = -2;
    private const int LampOrder = -1;

    /// <summary>
    /// How far the drone's pictures hang below the point that it flies by. The match camera keeps a loaded cannon's
    /// point just under the top of its view, where the scoreboard is; this keeps the drone, its rotors and its
    /// countdown below the board. It flies where the arena puts it all the same.
    /// </summary>
    private const float Hang = 55;

    /// <summary>Drifts to and fro at a height and fires downwards; in sudden death, at the ground below its middle.</summary>
    public static Node Flying(float y, float sweep = 30, float x = 0) =>
        Build(new Vector2(x, y), sweep, firesUpwards: false);

    /// <summary>Serves a volleyball upwards from that height over the net, then climbs 200 out of the way.</summary>
    public static Node Serving(float y) => Build(new Vector2(0, y), sweep: 8, firesUpwards: true);

    /// <summary>For arenas without a ball, such as race tracks: it swallows the ball and never shows.</summary>
    public static Node Stowed()
    {
        var container = Flying(y: 0);
        container.GetChild("BallLauncher").Active = false;
        return container;
    }

    private static Node Build(Vector2 place, float sweep, bool firesUpwards)
    {
        var route = new Node("FlightPoints").With(new Node("Left").At(-sweep, 4), new Node("Right").At(sweep, -4));
        var barrel = Barrel(out var tube, out var glow, out var launchPosition);
        var aim = firesUpwards ? 180 : 0;
        var swing = firesUpwards ? 16 : 20;
        var body = new RigidBody
        {
            Mass = 400,
            Drag = 1.6f,
            FixedRotation = true,
        };
        var launcher = new BallLauncher
        {
            point = barrel,
            LaunchPositionObject = launchPosition,
            Volleyball = firesUpwards,
            CannonMinRotation = aim - swing,
            CannonMaxRotation = aim + swing,
            TimeBetweenShots = ArmingSeconds(firesUpwards) + 0.3f,
            SuddenDeathTarget = place - new Vector2(0, 200),
        };
        var flight = new Plane
        {
            PlaneBody = body,
            FlightPointContainer = route,
            RandomizeDirection = true,
            Speed = 34,
            VerticalForceMultiplier = firesUpwards ? 9 : 2,
            TriggerDistance = 14,
            TriggerCheckFrequencyInSeconds = 0.2f,
        };
        var cannon = new Node("BallLauncher").With(body, flight, launcher, Hull().At(0, -Hang), barrel.At(0, -Hang));
        var face = cannon.GetChild("base/Screen/Face").Get<SpriteRenderer>();
        return new Node("BallLauncherContainer")
            .At(place + new Vector2(0, Hang))
            .With(route, cannon.With(Motions(launcher, tube, glow, face)));
    }

    /// <summary>A server takes its time, so that it is back down at the net before it fires.</summary>
    private static float ArmingSeconds(bool firesUpwards) => firesUpwards ? 1.4f : 0.5f;

    private static Node Hull() =>
        new Node("base").With(
            Drawn("Cannon/Hull", HullOrder),
            new Node("Screen").With(
                Drawn("Cannon/Screen", LampOrder),
                Image("1"),
                Image("2"),
                Image("3"),
                Image("Warning"),
                Image("Face"),
                Image("Ball")
            ),
            Led(-23, 4),
            Led(-23, -4),
            Led(23, 4),
            Led(23, -4),
            Rotor(-CannonArt.RotorX),
            Rotor(CannonArt.RotorX)
        );

    private static Node Image(string name) => new Node(name).With(Drawn($"Cannon/Show{name}", LampOrder).Disabled());

    private static Node Led(float x, float y) => new Node("Led").At(x, y).With(Drawn("Cannon/Led", LampOrder));

    private static Node Rotor(float x) =>
        new Node("Rotor")
            .At(x, 17)
            .With(
                Drawn("Cannon/Rotor0", LampOrder),
                new SimpleFrameAnimation
                {
                    animationFrames = Frames("Cannon/Rotor", CannonArt.RotorFrames),
                    timeBetweenFrames = 0.03f,
                }
            );

    private static Node Barrel(out Node tube, out SpriteRenderer glow, out Node launchPosition)
    {
        tube = new Node("Tube").With(
            Drawn("Cannon/Barrel", BarrelOrder),
            new Node("Chamber").With(Drawn("Cannon/Chamber", BehindNextBall)),
            new Node("Glow").At(0, -54).With(glow = Glare(Color.Clear, 62, LampOrder)),
            new Node("Muzzle")
                .At(0, -56)
                .With(
                    Emitters.Puffs(Color.White, 9).Tuned(it => (it.Direction, it.Spread) = (-90, 170)).OnDemand(),
                    Emitters.Ring(Color.White, 64).OnDemand()
                )
        );
        launchPosition = new Node("LaunchPosition").At(0, -7).With(Light(-15), Light(15));
        return new Node("Barrel").With(tube, launchPosition);

        static Node Light(float x) =>
            new Node("Light").At(x, -43).With(Glare(Palette.Gold.Light, 18, LampOrder).Disabled());
    }

    /// <summary>Triggers that come in one frame play in the order of the states: fire, then end, then arm again.</summary>
    private static Animator Motions(BallLauncher launcher, Node tube, SpriteRenderer glow, SpriteRenderer face) =>
        new()
        {
            States =
            [
                new AnimatedState(BallLauncher.IdleState, 3)
                    .Looping()
                    // It smiles, and blinks now and then, while the screen has nothing else to show.
                    .Track(
                        Curve.Linear(),
                        time => face.Enabled = time < 0.95f && !launcher.HasBalls() && !launcher.delayedStarted
                    ),
                new AnimatedState("Fire", 0.3f)
                    .On(BallLauncher.FireTrigger)
                    .Uninterrupted()
                    .Scale(tube, Kick(1.1f, 0.88f), Kick(0.93f, 1.16f))
                    .Fade(glow, Curve.EaseOut(1, 0))
                    .Call(0, tube.GetChild("Muzzle").Get<ParticleEmitter>().Play)
                    .Call(0, launcher.LightsOff),
                new AnimatedState("End", 0.2f)
                    .On(BallLauncher.EndTrigger)
                    .Scale(tube, Curve.Constant(1))
                    .Fade(glow, Curve.Constant(0))
                    .Call(0, launcher.LightsOff)
                    .Then(BallLauncher.IdleState),
                new AnimatedState("Arm", ArmingSeconds(launcher.Volleyball))
                    .On(BallLauncher.ArmTrigger)
                    .Scale(tube, Curve.EaseInOut(1, 1.1f), Curve.EaseInOut(1, 0.93f))
                    .Track(Curve.EaseIn(), alpha => (glow.Enabled, glow.Color) = (true, glow.Color.WithAlpha(alpha)))
                    .Call(0, launcher.ShowBall)
                    .Call(0, () => face.Enabled = false)
                    .Call(0.2f, launcher.LightsOn)
                    .CallAtEnd(launcher.OnShoot),
            ],
        };

    private static Curve Kick(float from, float peak) => Curve.Eased((0, from), (0.25f, peak), (1, 1));
}
