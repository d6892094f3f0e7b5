namespace Axleball.Host;

/// <summary>Hears when an overlap with a sensor ends, also because a collider was disabled or destroyed.</summary>
public interface ISensorEnd
{
    void OnSensorEnd(Collider other);
}
