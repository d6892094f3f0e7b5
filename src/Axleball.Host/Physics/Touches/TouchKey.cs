namespace Axleball.Host;

/// <summary>Names a touch, whichever way round its colliders come.</summary>
internal readonly record struct TouchKey(int LowId, int HighId, bool IsOverlap)
{
    public static TouchKey Of(Collider a, Collider b, bool isOverlap) =>
        new(Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), isOverlap);
}
