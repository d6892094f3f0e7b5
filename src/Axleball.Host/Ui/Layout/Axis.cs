namespace Axleball.Host;

/// <summary>A direction of the plane. Its value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
