/*
 * Builds a deck in one piece and a moving comet whose course is also drawn. MovingPlatform carries
 * the comet, and PaintOrbit works out the curve for the picture; both use OrbitReach and
 * OrbitHeight, but each has its own 2 for the bobs in a lap. The engines and portholes are placed
 * to fit the outline passed to Solid, and have to be moved by hand if it changes.
 */
namespace Axleball.Content;

/// <summary>A deck adrift in space, under a comet that flies a figure of eight. The ball charges up with every hit.</summary>
internal static class Infinity
{
    private const float OrbitHeight = 66;
    private const float CometRadius = 13;

    /// <summary>
    /// How far the course goes either way from its middle. It keeps the comet's underside at 66 -
    /// 52 - 13 = 1 or higher, clear of the deck, whose top lies between -72 and -44.
    /// </summary>
    private static readonly Vector2 OrbitReach = new(175, 52);
    private static readonly Color Neon = Color.Hex(0x6ff3ff);

    private static readonly Surface Hull = new(new Shade(0xe6fdff, 0x3fc8e8), new Shade(0x4a54a0, 0x232858))
    {
        CapDepth = 6,
        OnCap = Patterns.Ticks(26, Color.Hex(0x1a5f9e, 0.6f), 1.2f),
        InSoil = Patterns.Blocks(52, 18),
    };

    private static readonly Decor CometFace = new(
        new Rect(-16, -16, 32, 32),
        p =>
            p.Inked(Figure.Circle(0, 0, CometRadius), Palette.Purple)
                .Fill(Figure.Circle(4, -4, 3.5f) + Figure.Circle(-6, -2, 2), Palette.Ink.WithAlpha(0.2f))
                .Highlight("M-8 4 Q-6 9 -1 9.5"),
        Decor.OnTerrain
    );

    public static ArenaDesign Design() =>
        new ArenaDesign(LevelID.infinity, "Infinity", Sport.Soccer)
            .In(Looks.Space)
            .MadeOf(Hull)
            .Solid(
                "M-336 -44 H-240 C-170 -44 -130 -72 0 -72 S170 -44 240 -44 H336 L312 -80 L230 -88 L170 -116 H-170 L-230 -88 L-312 -80Z"
            )
            .Goals(x: 240, y: -44)
            .Fences(x: 303, bottom: -46)
            .Spawns(x: 110, y: -28)
            .Ball(Football.BallType.Energy)
            .Behind(new Rect(-200, -20, 400, 160), PaintOrbit)
            .Behind(new Rect(-290, -160, 580, 90), painter => painter.Both(PaintEngines))
            .Over(new Rect(-150, -104, 300, 16), PaintPortholes)
            .With(Comet)
            .Clouds(Color.Clear);

    /// <summary>
    /// The body is kinematic, so hits do not push it off its course. Collider, face and trail all
    /// take their size from CometRadius.
    /// </summary>
    private static Node Comet() =>
        new Node("Comet")
            .At(0, OrbitHeight)
            .OnLayer(Layers.Level)
            .With(
                new RigidBody { Kind = BodyKind.Kinematic },
                new CircleCollider { Radius = CometRadius, Material = SportParts.Slick(bounce: 0.9f) },
                new MovingPlatform
                {
                    Travel = OrbitReach,
                    Bobs = 2,
                    Seconds = 8,
                    Phase = Rng.Range(0, 2) / 2f,
                },
                Emitters.Ribbon(Palette.Purple.Light.WithAlpha(0.7f), CometRadius * 1.6f, seconds: 0.8f),
                new ParticleSetup(),
                CometFace.Build()
            );

    /// <summary>
    /// Across goes through one swing in a lap and height through two, which makes the eight; the
    /// factor 2 has to match Bobs in Comet. An eighth of the way round, x = 175 × 0.707 = 124 and y
    /// = 66 + 52 = 118.
    /// </summary>
    private static void PaintOrbit(Painter p)
    {
        // Sets the points 3 degrees apart. The range ends at step 119, since step 120 would repeat
        // the first point.
        const int Steps = 120;
        var orbit = Figure
            .Polygon(
                Enumerable
                    .Range(0, Steps)
                    .Select(step => MathF.Tau * step / Steps)
                    .Select(turn => OrbitReach * new Vector2(MathF.Sin(turn), MathF.Sin(2 * turn)))
            )
            .Moved(0, OrbitHeight);
        // Strokes from wide and faint to narrow and bright add up to a glow.
        p.Stroke(orbit, Neon.WithAlpha(0.1f), 20)
            .Stroke(orbit, Neon.WithAlpha(0.2f), 9)
            .Stroke(orbit, Neon.WithAlpha(0.75f), 2.5f);
    }

    private static void PaintEngines(Painter p)
    {
        // Each place is about 2 above the hull's underside, so the hull hides the top of the
        // nozzle. The flame is painted first, and the nozzle covers its upper end.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(100, -114), (266, -82)])
            p.Fill(
                    ((Figure)"M-13 -10 Q-12 -28 0 -44 Q12 -28 13 -10Z").Moved(x, y),
                    Brush.Down(Color.White, Neon, Neon.WithAlpha(0))
                )
                .Inked(((Figure)"M-11 0 L-17 -13 H17 L11 0Z").Moved(x, y), Palette.Steel);
    }

    private static void PaintPortholes(Painter p)
    {
        // Gives ten portholes, evenly spread about the middle, with the innermost two at x = -15
        // and 15.
        for (var x = -135; x <= 135; x += 30)
            p.Inked(Figure.Circle(x, -96, 5), Palette.Gold, 1.2f);
    }
}
