namespace Axleball.Game;

/// <summary>The part of a net's room that lies under its roof: it tells the room which cars have parts in it.</summary>
public sealed class UnderNetRoof : Component, ISensorBegin, ISensorEnd
{
    public required NetRoom Room { get; init; }

    public void OnSensorBegin(Collider other) => Room.Count(other, room: 0, underRoof: 1);

    public void OnSensorEnd(Collider other) => Room.Count(other, room: 0, underRoof: -1);

    public override void Check(Findings findings) =>
        findings.Require(Node.Find<Collider>() is { IsSensor: true }, "it has no sensor");
}
