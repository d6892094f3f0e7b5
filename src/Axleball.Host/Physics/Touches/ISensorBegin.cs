namespace Axleball.Host;

/// <summary>Hears when an overlap starts, whichever of the two colliders is the sensor.</summary>
public interface ISensorBegin
{
    void OnSensorBegin(Collider other);
}
