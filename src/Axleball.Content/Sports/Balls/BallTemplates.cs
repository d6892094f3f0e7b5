/*
 * Holds a template for each kind of ball and builds its node tree when the template's function
 * runs. Build picks a builder by kind; Plain and Bomb cover the common cases, and the other sports
 * have builders of their own. Plain and Bomb stack the same pieces: BallBody gives tag, layer,
 * body and collider, Ball adds picture and explosion, and Streak, Layer and Shine add child nodes.
 * Those helpers hand their renderers back through out variables, so they must be called before the
 * football component that lists them.
 */
using static Axleball.Content.SportParts;
using Kind = Axleball.Game.Football.BallType;

namespace Axleball.Content;

/// <summary>Every kind of ball, and the costumes that four of them wear at Halloween.</summary>
public static partial class BallTemplates
{
    /// <summary>
    /// The ball's picture and its shared layers all sort at this one value, so it doesn't tell them
    /// apart; the football component is told which go under and which over. Flames sort one lower.
    /// </summary>
    private const int Order = 2;
    /// <summary>
    /// Shared by every ball that Ball makes, whatever its size.
    /// </summary>
    private const float BlastRadius = 85;

    private static readonly Color Mist = Color.White.WithAlpha(0.45f);
    private static readonly Color Ember = Color.Hex(0xff7a2b, 0.8f);
    /// <summary>
    /// More than a colour: Bomb compares its trail colour with this one to choose the spooky burst
    /// over the fiery one. A Halloween bomb given another trail colour would lose that burst too.
    /// </summary>
    private static readonly Color Ghostly = Color.Hex(0x9dff57, 0.55f);

    /// <summary>One for each kind, in the order of the kinds.</summary>
    public static Template[] All { get; } =
    [.. Enum.GetValues<Kind>().Select(kind => new Template($"Balls/{kind}", () => Build(kind)))];

    /// <summary>
    /// Each costume goes through the same builder with the same kind and build as the ball it
    /// stands for, so body and collider match and play is unchanged. Only the picture, the trail
    /// and, for the two bombs, the burst differ.
    /// </summary>
    public static Template[] Halloween { get; } =
    [
        new("Balls/Halloween/Classic", () => Plain(Kind.Classic, "Pumpkin", BallBuild.Soccer, Ghostly)),
        new("Balls/Halloween/SuddenDeath", () => Bomb(Kind.SuddenDeath, "Skull", BallBuild.Bomb, Ghostly)),
        new("Balls/Halloween/Basketball", () => Basketball("Eyeball", Ghostly)),
        new("Balls/Halloween/BasketballSuddenDeath", () => BasketBomb("Cobweb", Ghostly)),
    ];

    /// <summary>
    /// Works only while the kinds are numbered from 1 without gaps, because Enum.GetValues lists
    /// them by value: the kind with value 3 is All[2]. A kind of value 0 would give index -1 and
    /// throw.
    /// </summary>
    public static Template Of(Kind kind) => All[(int)kind - 1];

    /// <summary>
    /// A kind without an arm here still gets an entry in All; the exception comes only when that
    /// template is built. The puck and oval builders take the kind because each serves an ordinary
    /// and a sudden death ball.
    /// </summary>
    private static Node Build(Kind kind) =>
        kind switch
        {
            Kind.Classic => Plain(kind, "Soccer", BallBuild.Soccer, Mist),
            Kind.Energy => Energy(),
            Kind.Beach => Plain(kind, "Beach", BallBuild.Beach, Color.Hex(0x9fe8ff, 0.4f)),
            Kind.Cow => Cow(),
            Kind.SuddenDeath => Bomb(kind, "Bomb", BallBuild.Bomb, Ember),
            Kind.Puck or Kind.PuckSuddenDeath => Puck(kind),
            Kind.Colored => Colored(),
            Kind.AmericanFootball or Kind.AmericanFootballSuddenDeath => Oval(kind),
            Kind.GolfBall => Golf(),
            Kind.GolfBallSuddenDeath => Bomb(kind, "GolfBomb", BallBuild.Golf, Ember),
            Kind.Basketball => Basketball("Basketball", Color.Hex(0xffb066, 0.5f)),
            Kind.BasketballSuddenDeath => BasketBomb("BasketBomb", Mist),
            Kind.StreetBasketball => StreetBasketball(),
            Kind.StreetBasketballSuddenDeath => Bomb(kind, "BasketBomb", BallBuild.Street, Ember),
            Kind.Volleyball => Volleyball(),
            Kind.PowerSoccer => PowerSoccer(),
            _ => throw new MissingContentException($"There is no ball of kind {kind}."),
        };

    /// <summary>
    /// The trail goes under the ball and the shine over it. No burst is passed, so Ball falls back
    /// on SportEffects.BallBurst.
    /// </summary>
    private static Node Plain(Kind kind, string picture, BallBuild build, Color trailColor) =>
        Ball(picture, build)
            .With(
                Streak(build, trailColor, out var trail),
                Shine(build, out var shine),
                new Football
                {
                    Kind = kind,
                    Underlays = [trail],
                    Overlays = [shine],
                }
            );

    /// <summary>A shell with openings, over a core that shows how far the fuse has burnt.</summary>
    private static Node Bomb(Kind kind, string picture, BallBuild build, Color trailColor) =>
        Ball(picture, build, trailColor == Ghostly ? SportEffects.SpookyBurst : SportEffects.FieryBurst)
            .With(
                Layer("Core", "HotCore", build, out var core, Palette.Gold.Dark),
                Streak(build, trailColor, out var trail),
                Shine(build, out var shine),
                new SuddenDeathBall
                {
                    Kind = kind,
                    Underlays = [core, trail],
                    Overlays = [shine],
                }
            );

    /// <summary>What every ball has: its tag, body, collider, own picture and explosion.</summary>
    private static Node Ball(string? picture, BallBuild build, Template? burst = null) =>
        BallBody(build)
            .With(
                Drawn(picture is null ? null : $"Balls/{picture}", Order),
                new BallExplosion { explosionRadius = BlastRadius, explosionTemplate = burst ?? SportEffects.BallBurst }
            );

    /// <summary>The tag, layer, body and collider that every ball starts from.</summary>
    private static Node BallBody(BallBuild build) =>
        new Node("Ball")
            .Tagged(Tags.Football)
            .OnLayer(Layers.Football)
            .With(
                new RigidBody
                {
                    Mass = build.Mass,
                    GravityScale = build.Gravity,
                    Drag = build.Drag,
                    AngularDrag = 0.4f,
                    Continuous = true,
                },
                Disc(build, build.Radius)
            );

    /// <summary>The flames of a burning ball, hidden until it catches fire.</summary>
    private static Node BallFlames(out Node flames) =>
        new Node("Flames")
            .Inactive()
            .With(
                new NoRotation(),
                Emitters
                    .Flame(direction: 90)
                    .Tuned(it => (it.Area, it.StartSpeed, it.StartSize) = (new(16), (30, 70), (12, 20)))
                    .Tuned(it => it.SortingOrder = Order - 1)
            )
            .As(out flames);

    /// <summary>
    /// The radius is separate from the build so that an oval's noses can be smaller than its middle
    /// and still have the same friction and bounce.
    /// </summary>
    private static CircleCollider Disc(BallBuild build, float radius) =>
        new()
        {
            Radius = radius,
            Material = new SurfaceMaterial { Friction = build.Friction, Bounce = build.Bounce },
        };

    /// <summary>A picture that is shared between balls, scaled to this one.</summary>
    private static Node Layer(
        string name,
        string picture,
        BallBuild build,
        out SpriteRenderer shown,
        Color? color = null
    ) => new Node(name).Scaled(build.Radius / BallArt.Radius).With(shown = Drawn($"Balls/{picture}", Order, color));

    /// <summary>Light and shade, which stay put while the ball rolls under them.</summary>
    private static Node Shine(BallBuild build, out SpriteRenderer shine) =>
        Layer("Shine", "Shine", build, out shine).With(new NoRotation());

    /// <summary>
    /// The ribbon is sized at 1.8 radii, a little under the ball's diameter: a radius of 10 gives
    /// 18 against 20. The trail is handed out for the caller to list as an underlay.
    /// </summary>
    private static Node Streak(BallBuild build, Color color, out Trail trail, float seconds = 0.22f) =>
        new Node("Trail").With(trail = Emitters.Ribbon(color, build.Radius * 1.8f, seconds));
}
