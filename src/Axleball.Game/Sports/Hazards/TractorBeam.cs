namespace Axleball.Game;

/// <summary>A zone that pulls every body in it, bar bullets, towards one point.</summary>
public sealed class TractorBeam : Component, ISensorStay
{
    /// <summary>Added to each body's mass, so that light things are pulled in faster.</summary>
    private const float ExtraMass = 9;

    public required Node origoObj { get; init; }

    public required float pullForce { get; init; }

    public void OnSensorStay(Collider other)
    {
        if (other.Node.Find<RigidBody>() is not { } body || other.Node.Find<BulletBehaviour>() is not null)
            return;
        body.AddForce((origoObj.Position - body.Position).Normalized() * pullForce * (body.Mass + ExtraMass));
    }
}
