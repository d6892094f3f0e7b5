namespace Axleball.Game;

/// <summary>Slides along a line from its anchor, as far in proportion as the target is from its own: a counterweight.</summary>
public sealed class DistanceMover : Component
{
    private Vector2 _anchorLocalPosition;
    private Vector2 _targetAnchorLocalPosition;

    /// <summary>From this node's starting place to its anchor.</summary>
    public required Vector2 anchor { get; init; }

    /// <summary>From the target's starting place to the target's anchor.</summary>
    public required Vector2 targetAnchor { get; init; }

    public required Node target { get; init; }

    public override void Check(Findings findings) =>
        findings.Require(targetAnchor != Vector2.Zero, "its target starts on the anchor");

    protected override void OnStart()
    {
        _anchorLocalPosition = Node.LocalPosition + anchor;
        _targetAnchorLocalPosition = target.LocalPosition + targetAnchor;
    }

    protected override void OnFrame()
    {
        var share = Vector2.Distance(target.LocalPosition, _targetAnchorLocalPosition) / targetAnchor.Length();
        Node.LocalPosition = _anchorLocalPosition - anchor * share;
    }
}
