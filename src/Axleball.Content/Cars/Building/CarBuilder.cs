namespace Axleball.Content;

/// <summary>
/// Builds a design's templates. A match joins two of them: the root, which is all that menus need to read, and the
/// pieces, where each picture's anchor hangs on the body that it moves with.
/// </summary>
public static class CarBuilder
{
    private const string MountName = "Mount";

    /// <summary>How far below a tyre the ground still counts as touched.</summary>
    private const float GroundReach = 1;

    private const float NodAngle = 26;
    private const float NeckSpringLength = 30;

    /// <summary>
    /// Puts nodes on a piece. Mirroring flips a piece's children twice and its grandchildren three times, so only
    /// the latter face the car's way: what is mounted must not rely on children of its own to be mirrored.
    /// </summary>
    public static Node Mount(this Node piece, params IEnumerable<Node> nodes)
    {
        (piece.FindChild(MountName) ?? piece.AddChild(new Node(MountName))).With(nodes);
        return piece;
    }

    public static Node Root(CarDesign design) => Root(design, new CarBehavior());

    /// <summary>The root, around a car behaviour of any kind.</summary>
    public static Node Root(CarDesign design, CarBehavior car)
    {
        car.id = (int)design.Id;
        car.nameKey = design.Id.ToString();
        car.localizationKey = design.NameKey;
        (car.theme, car.size, car.unlockedBy) = (design.Theme, design.Size, design.UnlockedBy);
        design.Handling.ApplyTo(car, design.Tyres.Average(tyre => tyre.Radius));
        car.engineSoundName = design.EngineSound;
        var root = new Node($"Car{car.id}").Tagged(Tags.Car).With(car);
        return design.PiecesCollide ? root : root.With(new IgnoreCollisionsBetweenChildren());
    }

    public static Node Pieces(CarDesign design) => Pieces(design, () => new TyreBehaviour());

    /// <summary>The pieces, with tyre behaviours of any kind.</summary>
    public static Node Pieces(CarDesign design, Func<TyreBehaviour> newTyre)
    {
        var anchors = new CarSkinAnchors { Anchors = [] };
        var body = Body(design, anchors, out var headLights);
        var chassis = body.Get<RigidBody>();
        var head = Head(design, chassis);
        Node[] glows = [.. design.Tyres.Select(CarEffects.TyreGlow)];
        return new Node($"Car{(int)design.Id}Pieces")
            .With(anchors, new CarEffectObjects { HeadLights = headLights, tyreEffects = glows })
            .With(body, head.Mount(Anchor(anchors, CarSkinAnchors.Helmet)))
            .With(
                design.Tyres.Select(
                    (_, i) => Tyre(design, i, newTyre()).Mount(Anchor(anchors, design.TyreSlot(i).Anchor), glows[i])
                )
            )
            .With(design.Parts.Select(part => Part(design, part, chassis, head).Mount(Anchor(anchors, part.Name))));
    }

    /// <summary>Only the anchors, round the middle of the car's picture.</summary>
    public static Node Thumbnail(CarDesign design)
    {
        var anchors = new CarSkinAnchors { Anchors = [] };
        var picture = new Node("Picture")
            .At(-CarSprites.Bounds(design).Center)
            .Mount(design.Slots.Select(slot => Anchor(anchors, slot.Anchor).At(slot.At)))
            .Mount(Anchor(anchors, CarSkinAnchors.JumpEffect).At(design.Nozzle));
        return new Node($"Car{(int)design.Id}Thumbnail").With(anchors, picture);
    }

    private static Node Body(CarDesign design, CarSkinAnchors anchors, out Node headLights)
    {
        var body = Piece(design, "Body", Tags.Body, Shell(design.Hull), design.HullMass)
            .Mount(
                Anchor(anchors, CarSkinAnchors.CarBody),
                Anchor(anchors, CarSkinAnchors.DriverTorso).At(design.Driver.Neck),
                Anchor(anchors, CarSkinAnchors.JumpEffect).At(design.Nozzle),
                CarEffects.Exhaust().At(design.Exhaust),
                CarEffects.HeadLights().At(design.HeadLights).As(out headLights)
            );
        body.Get<RigidBody>().AngularDrag = design.Handling.SpinDrag;
        design.Fit?.Invoke(body);
        return body;
    }

    private static Node Head(CarDesign design, RigidBody chassis)
    {
        var driver = design.Driver;
        return Piece(design, "Helmet", Tags.Helmet, new CircleCollider { Radius = driver.Radius }, driver.Mass)
            .At(driver.At)
            .OnLayer(Layers.Helmets)
            .With(
                new HelmetBehavior(),
                Hinge(chassis, driver.Neck - driver.At, (-NodAngle, NodAngle)),
                new SpringJoint
                {
                    ConnectedBody = chassis,
                    ConnectedAnchor = driver.At + new Vector2(NeckSpringLength, 0),
                    Frequency = 2.4f,
                    Damping = 0.25f,
                }
            );
    }

    private static Node Tyre(CarDesign design, int index, TyreBehaviour behaviour)
    {
        var tyre = design.Tyres[index];
        var tread = new CircleCollider { Radius = tyre.Radius, Material = design.Rubber.Value };
        behaviour.originalTyreMaterial = tread.Material;
        var tag = tyre.Invisible ? Tags.InvisibleTyre : Tags.Tyre;
        var node = Piece(design, design.TyreSlot(index).Anchor, tag, tread, tyre.Mass).At(tyre.At);
        node.Get<RigidBody>().AngularDrag = Handling.RollingDrag;
        return node.With(new CircleCollider { Radius = tyre.Radius + GroundReach, IsSensor = true }, behaviour);
    }

    private static Node Part(CarDesign design, PartDesign part, RigidBody chassis, Node head)
    {
        var shape = Shell(part.Outline);
        var node = Piece(design, part.Name, part.IsProp ? Tags.Prop : Tags.Part, shape, part.Mass)
            .At(part.At)
            .With(Hinge(chassis, Vector2.Zero, part.Swing));
        node.Get<RigidBody>().AngularDrag = part.SwingDrag;
        if (part.IsSprung)
            node.With(new JointSpring()).Get<HingeJoint>().UseLimits = false;
        if (part.ClearsDriver)
            node.With(new IgnoreCollisions { ignoreCollisionObjects = [head] });
        part.Fit?.Invoke(node);
        return node;
    }

    /// <summary>It is slippery: friction on a nose would drag the ball down just as it is lifted.</summary>
    private static PolygonCollider Shell(Vector2[] outline) =>
        new()
        {
            Points = outline,
            Material = new() { Friction = 0.01f },
        };

    private static Node Piece(CarDesign design, string name, string tag, Collider shape, float mass)
    {
        var body = new RigidBody { GravityScale = design.Handling.GravityScale };
        var piece = new Node(name).Tagged(tag).OnLayer(Layers.Cars).With(body, shape);

        // Upgrades scale the density, so the mass must come from it.
        shape.Density = mass / body.Mass;
        return piece;
    }

    private static HingeJoint Hinge(RigidBody chassis, Vector2 at, (float From, float To)? swing) =>
        new()
        {
            ConnectedBody = chassis,
            Anchor = at,
            UseLimits = swing is not null,
            LowerLimit = swing?.From ?? 0,
            UpperLimit = swing?.To ?? 0,
        };

    private static Node Anchor(CarSkinAnchors anchors, string name)
    {
        var node = new Node($"{name}Anchor");
        anchors.Anchors.Add(new(name, node));
        return node;
    }
}
