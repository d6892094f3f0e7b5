using static Axleball.Content.SportParts;

namespace Axleball.Content;

// The goals that a ball is driven into from the side. Each is placed by its mouth, on the ground.
public static partial class Goals
{
    /// <summary>The ball scores once its front is this far in, which is when most of it has crossed the line.</summary>
    private const float GoalLine = 22;

    /// <summary>
    /// The match camera keeps 100 above and below each goal's root in view. From this high, that reaches just under the
    /// turf, so the pitch sits low in the picture with the air above it at every zoom; from the net's middle, the camera
    /// would show as much earth under the pitch as air over the bar. Any higher, and the closest view over the plain
    /// pitch would take in the foot of the empty cannon, which flies at 165.
    /// </summary>
    private const float RootHeight = 64;

    /// <summary>63 deep and 100 high, with an opening of 75.</summary>
    public static Node Soccer(GoalSide side, Vector2 mouth) => Caged(Cage.Soccer, side, mouth);

    /// <summary>52 deep and 80 high, with an opening of 58.</summary>
    public static Node Hockey(GoalSide side, Vector2 mouth) => Caged(Cage.Hockey, side, mouth);

    /// <summary>The soccer goal with another scorer in its net, for matches that count goals their own way.</summary>
    public static Node Soccer(GoalSide side, Vector2 mouth, Component scorer) =>
        Caged(Cage.Soccer, side, mouth, scorer);

    /// <summary>American football's: 56 deep and 136 high, on a padded ramp that starts 20 before the mouth.</summary>
    public static Node Posts(GoalSide side, Vector2 mouth) =>
        Caged(
            Cage.Posts,
            side,
            mouth,
            scorer: null,
            new Node("Ramp")
                .Tagged(Tags.Ground)
                .With(
                    FixedBody(),
                    new PolygonCollider
                    {
                        Points = GoalArt.PostsRamp,
                        Material = new SurfaceMaterial { Friction = 0.1f },
                    },
                    Drawn(Twin("Posts/Ramp", side), BeforePlay + 1)
                ),
            new Node("FarUpright").With(Drawn("Goals/Posts/Far", BehindPlay + 1)),
            new Node("NearUpright").With(Drawn("Goals/Posts/Near", BeforePlay))
        );

    private static Node Caged(Cage cage, GoalSide side, Vector2 mouth, Component? scorer = null, params Node[] fittings)
    {
        // The root, which cameras and drivers aim at, stands halfway back under the crossbar, or at most RootHeight up.
        var root = new Vector2(-cage.Depth / 2, MathF.Min(cage.Opening, RootHeight));
        var zoneWidth = cage.Depth - GoalLine - 2 * Cage.Bar;
        var zone = Zone(zoneWidth, cage.Opening);
        zone.Offset = new Vector2(-GoalLine - zoneWidth / 2 - root.X, cage.Opening / 2 - root.Y);

        var net = new Node("Net").With(
            Drawn($"Goals/{cage.Name}/Net", BeforePlay),
            new Node("Shade").With(Drawn(Twin($"{cage.Name}/Shade", side), BehindPlay)),
            new Node("Flash").Inactive().With(Drawn($"Goals/{cage.Name}/Flash", BeforePlay).As(out var flash))
        );
        var parts = new Node("Parts").With(
            ScoringZone(side).With(zone, scorer ?? new FootballGoal { goalEffect = flash }, new BallDampener()),
            new Node("Top").With(new Node("Cage").At(-root).With(net).With(Frame(cage, side)).With(fittings)),
            Extension(cage, side).At(-root)
        );
        return Root(side, mouth + root.WithX(root.X * Facing(side)))
            .With(parts, new GoalResizer { HeightUp = cage.Opening / 2, HeightDown = cage.Opening / 2 })
            .Celebrating(side, new Vector2(8 - cage.Depth, cage.Height + 2) - root, net);
    }

    private static Node[] Frame(Cage cage, GoalSide side) =>
        [
            new Node("Roof")
                .Tagged(Tags.FootballGoal)
                .With(
                    FixedBody(),
                    new PolygonCollider { Points = cage.Roof, Material = Slick() },
                    Passage(cage),
                    new CollisionSound(),
                    Drawn(Twin($"{cage.Name}/Frame", side), BeforePlay + 1)
                ),
            new Node("BackPost").At(cage.BackPost.Center).With(new BoxCollider { Size = cage.BackPost.Size }),
            new Node("Lamps")
                .With(
                    Enumerable
                        .Range(1, 4)
                        .Select(i => Vector2.Lerp(cage.Roof[2], cage.Roof[1], i / 5f) - new Vector2(0, Cage.Bar / 2))
                        .Select(place => new Node("Lamp").At(place).With(Glare(Color.White, 11, BeforePlay + 2)))
                )
                .With(new ChildSpriteBlinker { blinkTime = 0.3f, fadeTime = 0.25f }),
        ];

    /// <summary>Lets a car that turned over under the roof up through it. Both places reach down a goal's height under
    /// the floor, for a goal made taller stands its cage higher over the same floor.</summary>
    private static NetRoof Passage(Cage cage)
    {
        var (bounds, crossbarFront) = (cage.Bounds, cage.Roof[0].X);
        return new NetRoof
        {
            UnderRoof = new Rect(-cage.Depth, -cage.Height, cage.Depth + crossbarFront, cage.Height + cage.Opening),
            Room = new Rect(bounds.Min.X, -cage.Height, bounds.Width, bounds.Max.Y + cage.Height),
        };
    }

    /// <summary>A slice of the back post, one unit high, that fills the gap when the goal is made taller.</summary>
    private static Node Extension(Cage cage, GoalSide side) =>
        new Node("Middle").With(
            new Node("Post")
                .At(cage.BackPost.Center.X, 0.5f)
                .With(new BoxCollider { Size = new(Cage.Bar, 1) }, Drawn(Twin("PostSlice", side), BeforePlay))
        );
}
