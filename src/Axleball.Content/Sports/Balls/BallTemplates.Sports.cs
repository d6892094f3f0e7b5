/*
 * Builds the pucks, ovals, golf balls, basketballs and volleyballs as node trees. Every builder
 * starts from Ball, Plain or Bomb in the other half of the class, then adds the colliders, layers
 * and behaviours that its sport needs. Renderers come back through out variables and go into the
 * football component as underlays or overlays. C# evaluates arguments from left to right, so the
 * call that makes a renderer has to stand before the component that lists it.
 */
using static Axleball.Content.SportParts;
using Kind = Axleball.Game.Football.BallType;

namespace Axleball.Content;

// The balls of the sports other than soccer.
public static partial class BallTemplates
{
    /// <summary>
    /// Serves both puck kinds. The sudden death puck differs in its pictures, burst, streak and
    /// glow colours and football component; its build, feelers and timing are the same.
    /// </summary>
    private static Node Puck(Kind kind)
    {
        var (build, isBomb) = (BallBuild.Puck, kind == Kind.PuckSuddenDeath);
        var picture = isBomb ? "PuckBomb" : "Puck";
        // Made ahead of the tree because the node, PuckAnimation and both triggers must all hold
        // this one instance.
        var anim = new SimpleFrameAnimation
        {
            animationFrames = Frames($"Balls/{picture}", BallArt.PuckFrames),
            timeBetweenFrames = 0.04f,
        };
        // Both nodes exist before either is filled, since each one's trigger refers to the other
        // as its otherSide.
        var (top, bottom) = (new Node("Top").At(0, 4), new Node("Bottom").At(0, -4));
        // The trailing 0 picks the first animation frame as the picture that the ball starts with.
        return Ball($"{picture}0", build, isBomb ? SportEffects.FieryBurst : SportEffects.EnergyBurst)
            .With(
                anim,
                new PuckAnimation { anim = anim },
                Streak(build, Color.Hex(isBomb ? 0xffffff : 0x5fd4ff, 0.7f), out var trail, 0.35f).Named("PuckTrail"),
                Layer("Glow", "Halo", build, out var glow, Color.Hex(isBomb ? 0xff8fd8 : 0xd6f7ff)),
                Feeler(bottom, top, frame: 0),
                Feeler(top, bottom, frame: BallArt.PuckFrames / 2),
                Behaviour(kind, isBomb, trail, glow)
            );

        // Each circle is centred 4 from the middle with a radius of 9, so it reaches 13 out on its
        // own side and 5 past the middle, and the two overlap. Bottom asks for frame 0 and Top for
        // the frame halfway through the turn.
        Node Feeler(Node side, Node other, int frame) =>
            side.OnLayer(Layers.Football)
                .With(
                    new CircleCollider { Radius = 9, IsSensor = true },
                    new PuckTrigger
                    {
                        anim = anim,
                        frameToShow = frame,
                        otherSide = other,
                    }
                );
    }

    /// <summary>A round middle with a nose at each end, which is what makes its bounces hard to guess.</summary>
    private static Node Oval(Kind kind)
    {
        var (build, isBomb) = (BallBuild.Oval, kind == Kind.AmericanFootballSuddenDeath);
        // The ordinary ball passes null, which Ball replaces with SportEffects.BallBurst. The
        // noses reach 16 from the middle, 10 for their place and 6 for their radius, whatever the
        // build's own radius is.
        return Ball(isBomb ? "OvalBomb" : "Oval", build, isBomb ? SportEffects.FieryBurst : null)
            .With(
                Streak(build, Mist, out var trail).With(new TrailWidthBehaviour2 { MinWidth = 16, MaxWidth = 8 }),
                Nose(-10),
                Nose(10),
                new InitialRotation { torque = 20_000 },
                Behaviour(kind, isBomb, trail)
            );

        Node Nose(float x) => new Node("Nose").At(x, 0).OnLayer(Layers.Football).With(Disc(build, 6));
    }

    /// <summary>
    /// Sets underlays only, so pucks and ovals carry no shine.
    /// </summary>
    private static Football Behaviour(Kind kind, bool isBomb, params Renderer[] underlays) =>
        isBomb
            ? new SuddenDeathBall { Kind = kind, Underlays = underlays }
            : new Football { Kind = kind, Underlays = underlays };

    /// <summary>
    /// Plain has already added the Football component, so GolfBall works beside it. The ping
    /// renderer starts without a picture and gets its frames from the animation, which waits for
    /// the ball to be touched.
    /// </summary>
    private static Node Golf() =>
        Plain(Kind.GolfBall, "Golf", BallBuild.Golf, Mist)
            .With(
                new Node("Ping").With(Drawn(null, Order).As(out var ping)),
                new GolfBall(),
                new EventFrameAnimation
                {
                    animationEvent = EventFrameAnimation.AnimationEventType.BallTouched,
                    animationFrames = Frames("Balls/Ping", BallArt.PingFrames),
                    timeBetweenFrames = 0.04f,
                    SpriteRenderer = ping,
                }
            );

    /// <summary>
    /// The kind is fixed here, so a costume changes only the picture and the trail. Bouncing
    /// searches the finished ball for its Trail, so the streak must already be in it.
    /// </summary>
    private static Node Basketball(string picture, Color trailColor) =>
        Bouncing(Plain(Kind.Basketball, picture, BallBuild.Basket, trailColor), lift: 30);

    private static Node BasketBomb(string picture, Color trailColor) =>
        Bouncing(Bomb(Kind.BasketballSuddenDeath, picture, BallBuild.Basket, trailColor), lift: 30);

    /// <summary>
    /// Put together by hand rather than with Plain, because StreetBasketballBehaviour needs the
    /// same glow and background renderers that Football lists as underlays.
    /// </summary>
    private static Node StreetBasketball()
    {
        var build = BallBuild.Street;
        return Bouncing(
            Ball("Street", build)
                .With(
                    Streak(build, Mist, out var trail),
                    Layer("Glow", "Halo", build, out var glow),
                    Layer("Background", "Disc", build, out var background),
                    Shine(build, out var shine),
                    new Football
                    {
                        Kind = Kind.StreetBasketball,
                        Underlays = [trail, glow, background],
                        Overlays = [shine],
                    },
                    new StreetBasketballBehaviour { ballBg = background, glow = glow }
                ),
            lift: 90
        );
    }

    /// <summary>Never comes to rest: every bounce on the ground gives it a little speed back.</summary>
    /// <param name="lift">The upward speed that a car's touch adds.</param>
    private static Node Bouncing(Node ball, float lift) =>
        ball.With(
            new BasketballBehaviour
            {
                groundForce = BallBuild.Basket.Mass * 65,
                hitForce = BallBuild.Basket.Mass * lift,
                maxSpeed = 360,
                trail = ball.GetInChildren<Trail>(),
            }
        );

    /// <summary>
    /// Volleyball stands where Plain would put a Football, which is why the trail and shine are
    /// repeated here. The trail lasts 0.3 seconds instead of the usual 0.22.
    /// </summary>
    private static Node Volleyball() =>
        Ball("Volleyball", BallBuild.Volley)
            .With(
                Streak(BallBuild.Volley, Color.Hex(0xfff2a8, 0.5f), out var trail, 0.3f),
                Shine(BallBuild.Volley, out var shine),
                new Volleyball
                {
                    Kind = Kind.Volleyball,
                    ScoreEffect = SportEffects.VolleyMark,
                    Underlays = [trail],
                    Overlays = [shine],
                }
            );
}
