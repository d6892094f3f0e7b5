namespace Axleball.Host;

/// <summary>Hears of an overlap with a sensor at every physics step after its first.</summary>
public interface ISensorStay
{
    void OnSensorStay(Collider other);
}
