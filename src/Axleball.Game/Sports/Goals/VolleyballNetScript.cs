namespace Axleball.Game;

/// <summary>Stretches the net's picture and its collider between four points, wherever those move.</summary>
public sealed class VolleyballNetScript : Component
{
    private const int SortingOrder = 2;

    private readonly Vector2[] _points = new Vector2[4];

    /// <summary>The upper right corner.</summary>
    public required Node PolePoint1 { get; init; }

    /// <summary>The lower right corner.</summary>
    public required Node PolePoint2 { get; init; }

    /// <summary>The upper left corner.</summary>
    public required Node PolePoint3 { get; init; }

    /// <summary>The lower left corner.</summary>
    public required Node PolePoint4 { get; init; }

    private DynamicQuad Quad => field ??= Node.Get<DynamicQuad>();

    private PolygonCollider Outline => field ??= Node.Get<PolygonCollider>();

    public override void Check(Findings findings)
    {
        findings.RequireSibling<DynamicQuad>();
        findings.RequireSibling<PolygonCollider>();
    }

    protected override void OnCreate()
    {
        Quad.SortingLayer = SortingLayers.Arena;
        Quad.SortingOrder = SortingOrder;
        FollowPoles();
    }

    protected override void OnFrame() => FollowPoles();

    private void FollowPoles()
    {
        _points[0] = Quad.BottomRight = Node.ToLocal(PolePoint2.Position);
        _points[1] = Quad.TopRight = Node.ToLocal(PolePoint1.Position);
        _points[2] = Quad.TopLeft = Node.ToLocal(PolePoint3.Position);
        _points[3] = Quad.BottomLeft = Node.ToLocal(PolePoint4.Position);
        Outline.Points = _points;
    }
}
