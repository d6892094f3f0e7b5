using static Axleball.Content.SportParts;

namespace Axleball.Content;

// The volleyball court: a net at x = 0, and a floor on each side that the ball must not touch.
public static partial class Goals
{
    private const float NetHalfWidth = 6;
    private const float FloorZoneHeight = 4;

    /// <summary>One half of the court, from the net to its far corner on the floor.</summary>
    public static Node VolleyballFloor(GoalSide side, Vector2 corner)
    {
        var width = Math.Abs(corner.X) - NetHalfWidth;
        var (line, flash) = (Drawn(Twin("FloorGlow", side), BehindPlay), Drawn("Goals/FloorFlash", BehindPlay));
        line.Size = flash.Size = new Vector2(width, GoalArt.FloorGlowHeight);
        var parts = new Node("Parts").With(
            new Node("Line").With(line),
            new Node("Flash").Inactive().With(flash),
            ScoringZone(side)
                .At(0, FloorZoneHeight / 2)
                .With(Zone(width, FloorZoneHeight), new FootballGoal { goalEffect = flash })
        );
        return Root(side, corner + new Vector2(Facing(side) * width / 2, 0)).With(parts).Celebrating(side, new(0, 60));
    }

    /// <summary>The net, standing on the floor at x = 0. Its top is round, so that no ball stays on it.</summary>
    public static Node VolleyballNet(float floor, float height = 85)
    {
        Node[] corners =
        [
            Corner(NetHalfWidth, height - NetHalfWidth),
            Corner(NetHalfWidth, 0),
            Corner(-NetHalfWidth, height - NetHalfWidth),
            Corner(-NetHalfWidth, 0),
        ];
        // Still pictures, such as thumbnails, show only sprites: they get this one in place of the quad.
        var mesh = Drawn("Goals/Volleyball/Net", BehindPlay - 1);
        mesh.Size = new Vector2(NetHalfWidth * 2, height - NetHalfWidth);
        var still = new Node("Still").At(0, (height - NetHalfWidth) / 2).With(mesh);
        return new Node("VolleyballNet")
            .At(0, floor)
            .Tagged(Tags.Ground)
            .With(corners)
            .With(
                FixedBody(),
                new PolygonCollider
                {
                    Points = [.. ((int[])[1, 0, 2, 3]).Select(i => corners[i].LocalPosition)],
                    Material = Slick(),
                },
                new DynamicQuad { Material = Material.Default with { Sprite = mesh.Sprite } },
                still,
                new Animator { States = [new AnimatedState("Standing").Hide(still)] },
                new VolleyballNetScript
                {
                    PolePoint1 = corners[0],
                    PolePoint2 = corners[1],
                    PolePoint3 = corners[2],
                    PolePoint4 = corners[3],
                },
                new Node("Foot").With(Drawn("Goals/Volleyball/Foot", BehindPlay)),
                new Node("Cap")
                    .At(0, height - NetHalfWidth)
                    .Tagged(Tags.FootballGoal)
                    .With(
                        new CircleCollider { Radius = NetHalfWidth, Material = Slick() },
                        Drawn("Goals/Volleyball/Cap")
                    )
            );

        static Node Corner(float x, float y) => new Node("PolePoint").At(x, y);
    }
}
