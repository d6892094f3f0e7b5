namespace Axleball.Game;

/// <summary>A layer behind a tree that sinks as the player scrolls the tree up, so that the tree seems to climb past it.</summary>
public sealed class ProgressionBackground : Component
{
    private const float SmoothSeconds = 0.25f;
    private const float CloseEnough = 0.1f;

    /// <summary>From the scroll's height (0 at the bottom, 1 at the top) to the share of <see cref="maxHeight"/> sunk.</summary>
    public Curve? ScrollingCurve { get; init; }

    public ScrollPane? RectToFollow { get; private set; }

    /// <summary>Half the height of the picture on its second child.</summary>
    public float maxHeight { get; private set; }

    public Vector2 originalPosition { get; private set; }

    private Vector2 _refVel;

    public void InitProgressionBackground(ScrollPane scroll)
    {
        RectToFollow = scroll;
        maxHeight = (Node.Children.ElementAtOrDefault(1)?.Rect.Height ?? 0) / 2;
        _refVel = Vector2.Zero;
    }

    public void ResetPosition()
    {
        RectToFollow = null;
        _refVel = Vector2.Zero;
        StartRoutine(SmoothMoveToOriginalPosition());
    }

    public IEnumerator<Wait> SmoothMoveToOriginalPosition()
    {
        while (Vector2.Distance(Node.Position, originalPosition) > CloseEnough && RectToFollow is null)
        {
            Node.Position = Smoothing.Damp(Node.Position, originalPosition, ref _refVel, SmoothSeconds);
            yield return Wait.Frame;
        }
        if (RectToFollow is null)
            Node.Position = originalPosition;
    }

    protected override void OnStart() => originalPosition = Node.Position;

    protected override void OnFrame()
    {
        if (RectToFollow is not { } scroll || ScrollingCurve is not { } curve)
            return;
        var target = Node.LocalPosition with { Y = -maxHeight * curve.Evaluate(scroll.NormalizedPosition.Y) };
        Node.LocalPosition = Smoothing.Damp(Node.LocalPosition, target, ref _refVel, SmoothSeconds);
    }
}
