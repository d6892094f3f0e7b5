namespace Axleball.Host;

/// <summary>What a <see cref="Curve"/> does outside its keys.</summary>
public enum CurveWrap
{
    Clamp,
    Loop,
    PingPong,
}
