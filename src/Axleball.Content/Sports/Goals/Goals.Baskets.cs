using static Axleball.Content.SportParts;

namespace Axleball.Content;

// Baskets, each placed by the middle of its rim. The backboard stands 30 behind that.
public static partial class Goals
{
    /// <summary>How far the pole reaches below the rim. It is drawn behind the ground, so any lower rim will do.</summary>
    public const float BasketPoleLength = 150;

    public static Node Basket(GoalSide side, Vector2 rim) => Hoop(side, rim, Twin("Basket/Board", side), "Cord");

    /// <summary>With a chain net, and in neither colour: it scores for whoever touched the ball last.</summary>
    public static Node StreetHoop(GoalSide side, Vector2 rim) => Hoop(side, rim, "Goals/Basket/StreetBoard", "Chain");

    private static Node Hoop(GoalSide side, Vector2 rim, string board, string mesh)
    {
        var (upper, lower) = (new BasketballHoopCollider(), new BasketballHoopCollider());
        (upper.pair, lower.pair) = (lower, upper);
        var pole = Drawn("Goals/Basket/Pole", BehindPlay);
        pole.SortingLayer = SortingLayers.Default;
        var parts = new Node("Parts").With(
            new Node("Pole").With(pole),
            new Node("Board").With(
                FixedBody(),
                new PolygonCollider { Points = GoalArt.Backboard, Material = Slick(bounce: 0) },
                new BasketBackBehaviour(),
                Drawn(board, BeforePlay)
            ),
            new Node("Net").With(Drawn($"Goals/Basket/{mesh}", BeforePlay)).As(out var net),
            new Node("FarRim").With(Drawn("Goals/Basket/FarRim", BehindPlay)),
            new Node("Rim").With(
                FixedBody(),
                NetWall(1),
                NetWall(-1),
                new HoopBehaviour(),
                Drawn("Goals/Basket/Rim", BeforePlay + 1)
            ),
            Guard(),
            new Node("Flash").Inactive().With(Drawn("Goals/Basket/Flash", BeforePlay + 1).As(out var flash)),
            new Node("UpperHoop").At(0, 0).With(Zone(24, 12), upper),
            new Node("LowerHoop").At(0, -31).With(Zone(18, 8), lower),
            ScoringZone(side)
                .At(0, -18)
                .With(
                    new RigidBody { Kind = BodyKind.Kinematic },
                    Zone(18, 6),
                    new FootballGoal { ColliderN = upper, goalEffect = flash }
                )
        );
        return Root(side, rim).With(parts).Celebrating(side, new Vector2(0, 40), net);
    }

    /// <summary>To a car the whole basket is one block with a sloping top, so that it slides off and cannot wedge itself in.</summary>
    private static Node Guard() =>
        new Node("Guard")
            .OnLayer(Layers.CarGuard)
            .With(
                FixedBody(),
                new PolygonCollider
                {
                    Points = [new(-36, -29), new(23, -29), new(32, -2), new(26, 4), new(-36, 16)],
                    Material = Slick(bounce: 0),
                },
                new HoopBehaviour()
            );

    /// <summary>One side of the rim and net. It is solid, so that no ball slips in below the rim.</summary>
    private static PolygonCollider NetWall(int sign) =>
        new()
        {
            Points =
            [
                new(sign * (GoalArt.RimRadius - 1), 0),
                new(sign * (GoalArt.RimRadius + 1), 3),
                new(sign * (GoalArt.RimRadius + 6), -2),
                new(sign * 22, -28),
                new(sign * 16, -28),
            ],
            Material = Slick(bounce: 0),
        };
}
