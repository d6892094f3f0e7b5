namespace Axleball.Game;

/// <summary>
/// The room inside a goal with a net. A car that turns over under the roof passes up through the roof until it has left
/// the room: a car longer than the mouth is high could never turn back onto its tyres in there, and would lie wedged
/// between the roof and the floor while the other side scored. A car that has not turned over in there meets the roof
/// as ever, from inside or on top.
/// </summary>
public sealed class NetRoom : Component, ISensorBegin, ISensorEnd
{
    /// <summary>Degrees from upright past which a car under the roof is turning over rather than driving.</summary>
    private const float TurnedOver = 60;

    private readonly List<Visitor> _visitors = [];

    /// <summary>The roof and crossbar, which this node's sensor holds with room to spare.</summary>
    public required Collider Roof { get; init; }

    public void OnSensorBegin(Collider other) => Count(other, room: 1, underRoof: 0);

    public void OnSensorEnd(Collider other) => Count(other, room: -1, underRoof: 0);

    public override void Check(Findings findings) =>
        findings.Require(Node.Find<Collider>() is { IsSensor: true }, "it has no sensor for the room");

    /// <summary>Hears from the room under the roof, where a car can lie turned over.</summary>
    internal void Count(Collider part, int room, int underRoof)
    {
        if (part.IsSensor || part.Node.FindInParents<CarBehavior>() is not { } car)
            return;
        var visitor = VisitorOf(car);
        if (visitor is null)
            _visitors.Add(visitor = new Visitor { Car = car });
        visitor.Parts += room;
        visitor.PartsUnderRoof += underRoof;
    }

    protected override void OnPhysicsStep()
    {
        for (var i = _visitors.Count - 1; i >= 0; i--)
        {
            var visitor = _visitors[i];
            if (!visitor.Car.Exists())
                _visitors.RemoveAt(i);
            else
                LetThrough(
                    visitor,
                    visitor.Parts > 0
                        && (visitor.PassesRoof || visitor.PartsUnderRoof > 0 && IsTurningOver(visitor.Car))
                );
        }
    }

    private static bool IsTurningOver(CarBehavior car) => MathF.Abs(Maths.SignedAngle(car.Body.Rotation)) > TurnedOver;

    private void LetThrough(Visitor visitor, bool passes)
    {
        if (visitor.PassesRoof == passes)
            return;
        visitor.PassesRoof = passes;
        // The parts let through are the ones to stop again, whatever the car has lost on the way.
        if (passes)
            visitor.Passing = visitor.Car.Node.FindAllInChildren<Collider>();
        foreach (var part in visitor.Passing)
            Roof.Ignore(part, passes);
    }

    private Visitor? VisitorOf(CarBehavior car)
    {
        foreach (var visitor in _visitors)
            if (visitor.Car == car)
                return visitor;
        return null;
    }

    private sealed class Visitor
    {
        public required CarBehavior Car { get; init; }

        /// <summary>Its solid parts in the room, and of those, the ones under the roof.</summary>
        public int Parts { get; set; }

        public int PartsUnderRoof { get; set; }

        public bool PassesRoof { get; set; }

        /// <summary>The parts that pass the roof.</summary>
        public List<Collider> Passing { get; set; } = [];
    }
}
