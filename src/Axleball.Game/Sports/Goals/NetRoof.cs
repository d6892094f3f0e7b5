namespace Axleball.Game;

/// <summary>
/// The roof of a goal with a net. A car that turns over under it passes up through it until the car has left the
/// cage: a car longer than the mouth is high could never turn back onto its tyres in there, and would lie wedged
/// between the roof and the floor while the other side scored. A car that has not turned over meets the roof as ever,
/// from inside or on top. The match's few cars are looked at each step by where their pieces are, which costs the
/// physics no sensor and the match no garbage.
/// </summary>
public sealed class NetRoof : Component
{
    /// <summary>Degrees from upright past which a car under the roof is turning over rather than driving.</summary>
    private const float TurnedOver = 60;

    /// <summary>Units a second under which a turned-over car is taken to be stuck rather than on its way.</summary>
    private const float StuckSpeed = 40;

    /// <summary>Degrees a second under which a turned-over car is taken to be stuck rather than turning.</summary>
    private const float StuckTurning = 120;

    private readonly List<Passer> _passing = [];

    /// <summary>Passers kept from one car to the next, so that a match's turned-over cars cost no fresh garbage.</summary>
    private readonly List<Passer> _spare = [];

    /// <summary>The shapes of the car being looked at.</summary>
    private readonly List<Collider> _parts = [];

    private BaseScene? _scene;

    /// <summary>
    /// In this node's space, under the roof from the back post to the crossbar's front: where a piece of a turned-over
    /// car must be for the car to pass. It reaches well under the floor, as a goal made taller stands its cage higher.
    /// </summary>
    public required Rect UnderRoof { get; init; }

    /// <summary>In this node's space, all of the cage and a little more: a car that passes does so until it is out.</summary>
    public required Rect Room { get; init; }

    public override void Check(Findings findings) =>
        findings.Require(Node.Find<Collider>() is { IsSensor: false }, "it has no roof to let cars through");

    /// <summary>The match is set up before its arena, and a goal with no match around it has no cars to let through.</summary>
    protected override void OnStart() => _scene = Stage.FindNamed(Loader.SCENE_MANAGER_NAME)?.Find<BaseScene>();

    protected override void OnPhysicsStep()
    {
        if (_scene is null || Node.Find<Collider>() is not { } roof)
            return;
        if (!Matrix3x2.Invert(Node.LocalToWorld, out var toCage))
            return;
        for (var i = _passing.Count - 1; i >= 0; i--)
        {
            var passer = _passing[i];
            var stays = passer.Car.Exists() && _scene.cars.Contains(passer.Car);
            if (stays && IsInRoom(passer, toCage))
                continue;
            foreach (var part in passer.Parts)
                roof.Ignore(part, false);
            _passing.RemoveAt(i);
            _spare.Add(passer);
        }
        foreach (var car in _scene.cars)
            if (
                IsStuckOnItsBack(car)
                && !IsPassing(car)
                && HasPieceUnderRoof(car, toCage)
                && IsTooBigToTurn(car, toCage)
            )
                LetThrough(roof, car);
    }

    /// <summary>Turned over, and all but still: a car that is somersaulting or tumbling past is left to land.</summary>
    private static bool IsStuckOnItsBack(CarBehavior car) =>
        MathF.Abs(Maths.SignedAngle(car.Body.Rotation)) > TurnedOver
        && car.Body.Velocity.Length() < StuckSpeed
        && MathF.Abs(car.Body.AngularVelocity) < StuckTurning;

    private bool IsPassing(CarBehavior car)
    {
        foreach (var passer in _passing)
            if (passer.Car == car)
                return true;
        return false;
    }

    /// <summary>Whether the middle of any of the car's bodies lies under the roof.</summary>
    private bool HasPieceUnderRoof(CarBehavior car, Matrix3x2 toCage)
    {
        foreach (var child in car.Node.Children)
            if (child.Find<RigidBody>() is { } piece && UnderRoof.Contains(Vector2.Transform(piece.Position, toCage)))
                return true;
        return false;
    }

    /// <summary>
    /// Whether the car, taken as a circle round its chassis, reaches higher than the crossbar where it lies, so that it
    /// could not turn there. A smaller car, or one that turns in the open air under the bar, meets the roof as ever.
    /// </summary>
    private bool IsTooBigToTurn(CarBehavior car, Matrix3x2 toCage)
    {
        _parts.Clear();
        car.Node.FindAllInChildren(_parts);
        var reach = Reach(car.Body.Position, _parts) / MathF.Abs(Node.WorldScale.Y);
        return Vector2.Transform(car.Body.Position, toCage).Y + reach > UnderRoof.Max.Y;
    }

    /// <summary>Whether any of the car, taken as a circle round its chassis, may still be in the cage.</summary>
    private bool IsInRoom(Passer passer, Matrix3x2 toCage)
    {
        var middle = Vector2.Transform(passer.Car.Body.Position, toCage);
        var reach = passer.Reach / MathF.Abs(Node.WorldScale.Y);
        return middle.X + reach >= Room.Min.X
            && middle.X - reach <= Room.Max.X
            && middle.Y + reach >= Room.Min.Y
            && middle.Y - reach <= Room.Max.Y;
    }

    private void LetThrough(Collider roof, CarBehavior car)
    {
        Passer passer;
        if (_spare.Count > 0)
        {
            passer = _spare[^1];
            _spare.RemoveAt(_spare.Count - 1);
        }
        else
            passer = new Passer();
        passer.Car = car;
        // The parts let through are the ones to stop again, whatever the car loses on the way.
        passer.Parts.Clear();
        passer.Parts.AddRange(_parts);
        passer.Reach = Reach(car.Body.Position, passer.Parts);
        foreach (var part in passer.Parts)
            roof.Ignore(part);
        _passing.Add(passer);
    }

    /// <summary>How far from the chassis's middle the car's shapes reach at most, however it is turned.</summary>
    private static float Reach(Vector2 middle, List<Collider> parts)
    {
        var reach = 0f;
        foreach (var part in parts)
        {
            var scale = MathF.Max(MathF.Abs(part.Node.WorldScale.X), MathF.Abs(part.Node.WorldScale.Y));
            var size = part switch
            {
                CircleCollider circle => circle.Radius,
                BoxCollider box => box.Size.Length() / 2,
                OutlineCollider outline => Farthest(outline.Points),
                _ => 0,
            };
            var shape = (size + part.Offset.Length()) * scale;
            reach = MathF.Max(reach, Vector2.Distance(part.Node.Position, middle) + shape);
        }
        return reach;

        // By index: a foreach over the interface would cost an enumerator at every step.
        static float Farthest(IReadOnlyList<Vector2> points)
        {
            var farthest = 0f;
            for (var i = 0; i < points.Count; i++)
                farthest = MathF.Max(farthest, points[i].Length());
            return farthest;
        }
    }

    /// <summary>A car that passes the roof, with what it takes to stop it again.</summary>
    private sealed class Passer
    {
        public CarBehavior Car { get; set; } = null!;

        /// <summary>Its shapes, which pass the roof together.</summary>
        public List<Collider> Parts { get; } = [];

        public float Reach { get; set; }
    }
}
