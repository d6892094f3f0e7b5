namespace Axleball.Game;

/// <summary>A zone that halves the speed of the balls that enter it, as a net does.</summary>
public sealed class BallDampener : Component, ISensorBegin
{
    public void OnSensorBegin(Collider other)
    {
        if (other.Node.Tag == Tags.Football)
            other.Body?.Velocity *= 0.5f;
    }
}
