using static Axleball.Content.SportParts;

namespace Axleball.Content;

// Golf holes. Either hole scores for whoever touched the ball last.
public static partial class Goals
{
    public const float CupWidth = 40;
    public const float CupDepth = 24;

    /// <summary>A mound, 200 wide and 26 high, with a hole in its top. It is placed by its middle, on level ground.</summary>
    public static Node GolfGreen(GoalSide side, Vector2 foot) =>
        GolfHole(side, foot + new Vector2(0, GoalArt.MoundHeight))
            .With(
                new Node("Mound")
                    .Tagged(Tags.Ground)
                    .With(
                        FixedBody(),
                        new PolygonCollider { Points = GoalArt.MoundSlope(1) },
                        new PolygonCollider { Points = GoalArt.MoundSlope(-1) },
                        Drawn("Goals/Golf/Mound", BehindPlay)
                    )
            );

    /// <summary>The cup and its flag, placed by the middle of its lip, for a notch that the arena leaves in its ground.</summary>
    public static Node GolfHole(GoalSide side, Vector2 lip) => GolfHole(side, lip, turnedBy: null);

    /// <summary>A hole in a turning planet, whose flag is drawn in except near the top.</summary>
    public static Node GolfHole(GoalSide side, Vector2 lip, RotateAroundSelfMovement? turnedBy)
    {
        var beam = Drawn("Goals/Golf/Beam", BeforePlay);
        var parts = new Node("Parts").With(
            new Node("Cup").With(
                new EdgeCollider
                {
                    Points =
                    [
                        new(-CupWidth / 2, 0),
                        new(-CupWidth / 2, -CupDepth),
                        new(CupWidth / 2, -CupDepth),
                        new(CupWidth / 2, 0),
                    ],
                },
                Drawn("Goals/Golf/Cup", BehindPlay + 1)
            ),
            // Carries tyres, and balls that could not score yet. A ball that has been played is on a layer that drops through.
            new Node("Lid")
                .At(0, -2)
                .Tagged(Tags.Ground)
                .OnLayer(Layers.NoFootball)
                .With(FixedBody(), new BoxCollider { Size = new(CupWidth, 4) }),
            new Node("Fringe").At(0, 2).With(Zone(CupWidth / 2, 4), new BallDampener()),
            Flagpole(turnedBy, out var pole),
            new Node("Glow")
                .Scaled(0, 1)
                .With(beam, new Node("Rings").With(Drawn(null, BeforePlay), Flipbook("Rings", 0.07f))),
            ScoringZone(side)
                .At(0, 3 - CupDepth)
                .With(Zone(CupWidth - 4, 6), new FootballGoal { golfPole = pole, golfHoleGlow = beam })
        );

        // Not mirrored: one wind blows both flags.
        return Root(side, lip).Scaled(1).With(parts).Celebrating(side, new Vector2(0, 66));
    }

    private static Node Flagpole(RotateAroundSelfMovement? turnedBy, out GolfFlag pole)
    {
        var (stick, flag) = (Drawn("Goals/Golf/Pole0", BehindPlay), Drawn("Goals/Golf/Flag0", BehindPlay));
        stick.SortingLayer = flag.SortingLayer = SortingLayers.Default;
        var waving = Flipbook("Flag", 0.11f);
        waving.UnPause();
        pole = new GolfFlag
        {
            flag = flag,
            rasm = turnedBy,
            moveAmountY = -70,
        };
        return new Node("Pole").With(
            stick,
            Flipbook("Pole", 0.06f),
            pole,
            new Node("Flag").At(0, 54).With(flag, waving)
        );
    }

    private static SimpleFrameAnimation Flipbook(string name, float secondsPerFrame) =>
        new()
        {
            animationFrames = Frames($"Goals/Golf/{name}", GoalArt.GolfFrames),
            timeBetweenFrames = secondsPerFrame,
            paused = true,
        };
}
