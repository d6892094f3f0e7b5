/*
 * Builds the physical car for each side as a tree of nodes: a chassis, two sprung tyres, a bobbing
 * head and two small weights, each with its own rigid body. Register stores one recipe per player,
 * and both run Build, which makes the parts, ties them together with joints and hands them to a
 * Car component. All lengths are written facing right; Mirror flips them for player 2. A part's
 * density can be worked out only after its collider has joined its body, so the helpers attach
 * first and weigh afterwards.
 */
using Area = Axleball.Game.Car.CarTriggerAreas;
using State = Axleball.Game.Car.CarRotationalState;

namespace Axleball.Content;

/// <summary>
/// The formula car of the event-driven matches: long, low and quick, with a rocket jump and a power shot. Player 1's
/// faces right in blue, player 2's left in red. Lengths are given facing right, from the middle of the chassis.
/// </summary>
public static class SportsFormula
{
    public static string Blue { get; } = ContentPaths.SportsCar(CarID.formula, 1);

    public static string Red { get; } = ContentPaths.SportsCar(CarID.formula, 2);

    /// <summary>
    /// With two tyres, two pressure points and the head, the whole car comes to 660 + 300 + 24 + 40
    /// = 1024.
    /// </summary>
    private const float ChassisMass = 660;
    private const float TyreMass = 150;
    private const float PressurePointMass = 12;
    private const float HeadMass = 40;
    private const float Grip = 3.2f;
    /// <summary>
    /// Given to every rigid body of the car, so that all its parts fall alike and the joints are
    /// not strained by gravity.
    /// </summary>
    private const float GravityScale = 2;
    private const float RollingDrag = 2;
    /// <summary>
    /// How far each tyre's sensor reaches past its tread: 9.7 against 8.5 at the back, 8.7 against
    /// 7.5 at the front.
    /// </summary>
    private const float GroundReach = 1.2f;

    /// <summary>How far the cells reach past the hull, so that a ball touches one before it touches the car.</summary>
    private const float CellMargin = 4;

    /// <summary>
    /// The hull: a long wedge of a nose, a cockpit, and a tail under the wing. Its back follows the wing's end plate,
    /// which leans forward as it rises, so that what the car backs into meets the plate's foot, about as high as the
    /// centre of mass, and pushes the car back rather than levering its tail up and over the front tyres.
    /// </summary>
    public static readonly Vector2[] Hull =
    [
        new(-37, -5),
        new(-8, -7),
        new(26, -6),
        new(40, -3.5f),
        new(40, -1),
        new(18, 2.5f),
        new(4, 6.5f),
        new(-12, 7),
        new(-28, 6),
        new(-38, 13),
        new(-43, 13),
        new(-44, 1),
    ];

    /// <summary>
    /// The tyres' lowest points are -14 at the back and -13.5 at the front, well below the hull's
    /// lowest corner at -7.
    /// </summary>
    public static readonly TyreDesign BackTyre = new(-25, -5.5f, Radius: 8.5f);
    public static readonly TyreDesign FrontTyre = new(26, -6, Radius: 7.5f);

    /// <summary>Where the bobbing head sits, and its neck on the chassis.</summary>
    public static readonly Vector2 HeadAt = new(-3, 15);

    public const float HeadRadius = 8.5f;

    /// <summary>
    /// Straight below HeadAt by 9, half a unit more than HeadRadius, so the head swings about a
    /// point just under itself.
    /// </summary>
    private static readonly Vector2 Neck = new(-3, 6);

    /// <summary>Where the rocket's flame comes out, under the tail.</summary>
    public static readonly Vector2 Nozzle = new(-8, -7);

    /// <summary>The cells' edges: back, middle and front columns, and bottom, middle and top rows.</summary>
    private static readonly float[] Columns = [-42 - CellMargin, -14, 14, 40 + CellMargin];

    /// <summary>
    /// Four edges make three cells. The rows run from the back tyre's lowest point, -14, to just
    /// above the head, whose top is at 15 + 8.5 = 23.5. The columns come to -46, -14, 14 and 44,
    /// around a hull that spans -44 to 40.
    /// </summary>
    private static readonly float[] Rows = [-14, -1, 6, 24];

    public static void Register(TemplateLibrary templates)
    {
        // The library gets a function, not a finished car, so each call to it builds a new set of
        // nodes and bodies.
        templates.Add(Blue, () => Build(player: 1));
        templates.Add(Red, () => Build(player: 2));
    }

    private static Node Build(int player)
    {
        // Multiplying x by side turns the layout to face left. Any player but 1 is built as player
        // 2.
        var side = player == 1 ? 1 : -1;
        var team = player == 1 ? Palette.Blue : Palette.Red;
        // Both tyres hold this same object, so a change to its friction would reach both.
        var tyreMaterial = new SurfaceMaterial { Friction = Grip };

        var chassis = new RigidBody { GravityScale = GravityScale, AngularDrag = 2 };
        var hull = new PolygonCollider
        {
            Points = [.. Hull.Select(corner => Mirror(corner, side))],
            Material = new() { Friction = 0.02f },
        };
        // The same helper goes on the sensor node below and into Car. Its box spans y = -11 to 17,
        // so it ends 3 above the back tyre's lowest point and, on level ground, comes into contact
        // when the car tips or lands off its wheels.
        var ground = new GroundHelper();
        var cells = Cells(side, out var areas);
        // One list shared by the whole car. The chassis, tyre and head helpers each receive it,
        // and it is mounted on the root at the end.
        var anchors = new CarSkinAnchors { Anchors = [] };
        var body = new Node("Chassis")
            .Tagged(Tags.Body)
            .OnLayer(Layers.Cars)
            .With(chassis, hull, new CarContactRelay())
            .With(SportsFormulaArt.Body(team).As(out var bodyPicture))
            .With(SportsFormulaAnchors.OnChassis(anchors, side))
            .With(
                new Node("GroundHelper").With(
                    new BoxCollider
                    {
                        Size = new(84, 28),
                        Offset = new(-1 * side, 3),
                        IsSensor = true,
                    },
                    ground
                ),
                new Node("Cells").With(cells)
            );
        // Must follow the mounting above, since the mass is read from the attached collider. The
        // division assumes that mass was measured at a density of 1: a reading of 800 would give
        // 660 / 800 = 0.825 and bring the chassis to 660.
        hull.Density = ChassisMass / chassis.Mass;

        var back = Tyre(CarSkinAnchors.TyreBack, BackTyre, side, tyreMaterial, team, anchors, out var backTyre);
        var front = Tyre(CarSkinAnchors.TyreFront, FrontTyre, side, tyreMaterial, team, anchors, out var frontTyre);
        var head = Head(chassis, side, team, anchors);
        // The joints sit on the chassis but point at the tyres' bodies, so the tyres have to exist
        // first.
        body.With(Axle(back, BackTyre, side), Axle(front, FrontTyre, side));

        // These are not mirrored: right is +30 for both players, in keeping with how the tyres are
        // sorted below.
        var rightPoint = PressurePoint("RightPressurePoint", 30, chassis);
        var leftPoint = PressurePoint("LeftPressurePoint", -30, chassis);

        // Right and left are the template's own: for player 2 the front tyre is the left one.
        var (rightTyres, leftTyres) = side > 0 ? ([frontTyre], [backTyre]) : (new[] { backTyre }, new[] { frontTyre });
        // Upright is split in two because its range crosses zero. Neighbouring ranges overlap by
        // two degrees, so that no angle from 0 to 360 falls between them; 80, for example, fits
        // both Upright and TiltedCCW.
        var car = new Car
        {
            CarData = SportsCarTuning.Drive,
            PowerSoccerCarData = player == 1 ? SportsCarTuning.FlipForBlue : SportsCarTuning.FlipForRed,
            Skill1 = SportsCarTuning.RocketJump,
            Skill2 = SportsCarTuning.PowerShot,
            SkinAnchors = anchors,
            TeamPictures = new Dictionary<SkinGroups, IReadOnlyList<SpriteRenderer>>
            {
                [SkinGroups.Helmet] = [head.Get<SpriteRenderer>()],
                [SkinGroups.Car] = [bodyPicture],
                [SkinGroups.Effects] = [back.Get<SpriteRenderer>(), front.Get<SpriteRenderer>()],
            },
            FaceRight = false,
            Player = player == 1 ? PlayerType.Player1 : PlayerType.Player2,
            RightTyres = [.. rightTyres],
            LeftTyres = [.. leftTyres],
            Body = chassis,
            GroundHelper = ground,
            RightPressurePoint = rightPoint.Get<RigidBody>(),
            LeftPressurePoint = leftPoint.Get<RigidBody>(),
            RotationalAngles =
            [
                new(State.Upright, -1, 81),
                new(State.TiltedCCW, 79, 121),
                new(State.UpsideDown, 119, 241),
                new(State.TiltedCW, 239, 281),
                new(State.Upright, 279, 361),
            ],
            TriggerAreas = areas,
            engineSoundName = "engine_racer",
        };
        // Tyres, weights and head are siblings of the chassis, held to it by joints alone. The
        // tyre circles overlap the hull, so collisions among the car's own parts have to be
        // ignored or they would push each other away.
        return new Node($"SportsFormula{player}")
            .Tagged(Tags.Car)
            .With(car, car.SkinAnchors, new IgnoreCollisionsBetweenChildren())
            .With(body, back, front, rightPoint, leftPoint, head)
            .With(SportsFormulaArt.Aura(car, side), SportsFormulaArt.Flame(car, side, team));
    }

    /// <summary>
    /// Turns (-3, 15) into (3, 15) when side is -1. The order of points is kept, so a mirrored
    /// polygon winds the other way.
    /// </summary>
    private static Vector2 Mirror(Vector2 point, int side) => new(point.X * side, point.Y);

    private static Node Tyre(
        string name,
        TyreDesign design,
        int side,
        SurfaceMaterial material,
        Shade team,
        CarSkinAnchors anchors,
        out PracticeTyreBehaviour behaviour
    )
    {
        var body = new RigidBody { GravityScale = GravityScale, AngularDrag = RollingDrag };
        var tread = new CircleCollider { Radius = design.Radius, Material = material };
        // Points at the very body and collider mounted below. It is handed out so that Build can
        // sort it into the right or left tyres.
        behaviour = new PracticeTyreBehaviour { Tyre = body, Collider = tread };
        var node = new Node(name)
            .Tagged(Tags.Tyre)
            .At(Mirror(design.At, side))
            .OnLayer(Layers.Cars)
            .With(body, tread, new CircleCollider { Radius = design.Radius + GroundReach, IsSensor = true })
            .With(behaviour, new CarContactRelay(), SportsFormulaArt.Wheel(design.Radius, team))
            .With(SportsFormulaAnchors.OnTyre(anchors, name, design, side));
        // Weighed like the hull, after the tread has been attached to the body.
        tread.Density = TyreMass / body.Mass;
        return node;
    }

    /// <summary>
    /// The anchor is in the chassis's coordinates. It equals the tyre's own position because the
    /// chassis node stays at the car's origin; if that node were moved, the springs would pull the
    /// tyres out of place.
    /// </summary>
    private static WheelJoint Axle(Node tyre, TyreDesign design, int side) =>
        new()
        {
            Anchor = Mirror(design.At, side),
            ConnectedBody = tyre.Get<RigidBody>(),
            Frequency = 8,
            Damping = 0.8f,
        };

    /// <summary>A small weight pinned to the chassis, where the downforce pushes.</summary>
    private static Node PressurePoint(string name, float x, RigidBody chassis) =>
        new Node(name)
            .At(x, 0)
            .With(
                new RigidBody { GravityScale = GravityScale, Mass = PressurePointMass },
                new HingeJoint
                {
                    ConnectedBody = chassis,
                    UseLimits = true,
                    LowerLimit = 0,
                    UpperLimit = 0,
                }
            );

    /// <summary>
    /// Two joints make the head bob. The hinge holds it at the neck and lets it swing 18 degrees
    /// either way, which moves its centre up to about 2.8 sideways. The soft spring runs level to a
    /// point 30 ahead, at (27, 15) facing right, so a swing stretches or squeezes it and it draws
    /// the head upright again.
    /// </summary>
    private static Node Head(RigidBody chassis, int side, Shade team, CarSkinAnchors anchors)
    {
        var body = new RigidBody { GravityScale = GravityScale };
        var shape = new CircleCollider { Radius = HeadRadius };
        var head = new Node("Helmet")
            .Tagged(Tags.Helmet)
            .At(Mirror(HeadAt, side))
            .OnLayer(Layers.Helmets)
            .With(
                body,
                shape,
                new HingeJoint
                {
                    ConnectedBody = chassis,
                    Anchor = Mirror(Neck - HeadAt, side),
                    UseLimits = true,
                    LowerLimit = -18,
                    UpperLimit = 18,
                },
                new SpringJoint
                {
                    ConnectedBody = chassis,
                    ConnectedAnchor = Mirror(HeadAt + new Vector2(30, 0), side),
                    Frequency = 2.6f,
                    Damping = 0.3f,
                },
                new CarContactRelay()
            )
            .With(SportsFormulaArt.Head(team, side))
            .With(SportsFormulaAnchors.OnHead(anchors, side));
        // Needs the shape already attached, as for the tyres.
        shape.Density = HeadMass / body.Mass;
        return head;
    }

    /// <summary>
    /// Lays nine sensor boxes over the car, so that a touch can be told apart by where it lands.
    /// Nodes and areas are filled in the same order, bottom row first and back to front.
    /// </summary>
    private static Node[] Cells(int side, out List<Car.TriggerArea> areas)
    {
        areas = [];
        List<Node> nodes = [];
        // Rows and columns here must follow the order of Rows and Columns, since one pair of
        // indices reads all three.
        Area[,] grid =
        {
            { Area.BottomBack, Area.BottomMiddle, Area.BottomFront },
            { Area.MiddleBack, Area.MiddleMiddle, Area.MiddleFront },
            { Area.TopBack, Area.TopMiddle, Area.TopFront },
        };
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var (left, right) = (Columns[column], Columns[column + 1]);
            var (bottom, top) = (Rows[row], Rows[row + 1]);
            // Only the centre is mirrored, because the size must stay positive. The bottom back
            // cell is 32 by 13 and sits at (-30, -7.5), or at (30, -7.5) for player 2, so back
            // still means the car's own tail.
            var middle = Mirror(new Vector2((left + right) / 2, (bottom + top) / 2), side);
            var size = new Vector2(right - left, top - bottom);
            // The same picture goes to the trigger and onto the node, so the trigger holds the one
            // that is shown.
            var picture = SportsFormulaArt.Cell(size);
            var cell = new CarTriggerBehaviour { Picture = picture };
            areas.Add(new(cell, grid[row, column]));
            nodes.Add(
                new Node(grid[row, column].ToString())
                    .At(middle)
                    .With(new BoxCollider { Size = size, IsSensor = true }, cell, picture)
            );
        }
        return [.. nodes];
    }
}
