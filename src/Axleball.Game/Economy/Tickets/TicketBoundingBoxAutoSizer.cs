namespace Axleball.Game;

/// <summary>Fits the box that keeps the ticket bubbles in to the height of the interface.</summary>
public sealed class TicketBoundingBoxAutoSizer : Component
{
    private const int LeastPoints = 10;

    private Vector2[] _points = [];

    /// <summary>Whose reference height the box follows; by default that of the canvas that it lies on.</summary>
    public ReferenceScaler? scaler { get; set; }

    private PolygonCollider Box => Node.Get<PolygonCollider>();

    public override void Check(Findings findings)
    {
        findings.RequireSibling<PolygonCollider>();
        findings.Require(
            Node.Find<PolygonCollider>()?.Points.Count >= LeastPoints,
            "its box has fewer than ten points"
        );
    }

    protected override void OnStart() => scaler ??= Node.FindInParents<ReferenceScaler>();

    protected override void OnFrame()
    {
        if (scaler is null)
            return;
        var height = scaler.ReferenceSize.Y;
        if (_points.Length != Box.Points.Count)
            _points = [.. Box.Points];
        SetY(0, 0.4f * height);
        SetY(1, 0.4f * height);
        SetY(4, 0.5f * height);
        SetY(5, 0.5f * height);
        SetY(8, -0.25f * height);
        SetY(9, -0.25f * height);
        Box.Points = _points;
    }

    private void SetY(int index, float y) => _points[index] = _points[index].WithY(y);
}
