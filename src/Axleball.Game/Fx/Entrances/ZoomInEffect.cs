namespace Axleball.Game;

/// <summary>Grows a node to full size whenever it is enabled.</summary>
public sealed class ZoomInEffect : Component
{
    private bool targetScaleReached;

    public float startScale { get; init; }

    /// <summary>Scale gained each frame.</summary>
    public required float zoomSpeed { get; init; }

    protected override void OnEnable() => (Node.LocalScale, targetScaleReached) = (new Vector2(startScale), false);

    protected override void OnFrame()
    {
        if (targetScaleReached)
            return;
        var scale = Node.LocalScale + new Vector2(zoomSpeed);
        targetScaleReached = scale is { X: >= 1, Y: >= 1 };
        Node.LocalScale = targetScaleReached ? Vector2.One : scale;
    }
}
