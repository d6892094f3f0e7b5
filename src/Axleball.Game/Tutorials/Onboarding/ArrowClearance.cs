namespace Axleball.Game;

/// <summary>
/// Stands an arrow's tip just off its target's edge. The screens give each arrow an offset from the target's middle,
/// which would leave the tip inside a large target and far from a small one; this part of the arrow's graphic moves it
/// to the edge instead. The edge is that of whatever the target shows, so a caption that stands out of a button stays
/// readable.
/// </summary>
public sealed class ArrowClearance : Component
{
    /// <summary>The arrow whose target is kept clear.</summary>
    public required ArrowHighlight Arrow { get; init; }

    /// <summary>How far from the arrow's origin the tip is, for a target that has no area.</summary>
    public required float LeastGap { get; init; }

    /// <summary>The room between the tip and the target's edge.</summary>
    public float Margin { get; init; } = 3;

    /// <summary>From the graphic's pivot back to its tip.</summary>
    public required float TipToPivot { get; init; }

    /// <summary>
    /// How far what the target shows reaches from its middle towards the arrow, in the arrow's units: its own rectangle,
    /// or a child that stands out of it on that side, such as a caption over a button. A glow round the target or a
    /// name under it stands out on no side of its own and does not count.
    /// </summary>
    public static float Reach(Node target, Vector2 back, Vector2 arrowScale)
    {
        var middle = ArrowHighlight.MiddleOf(target);
        var edge = ReachOf(target.Rect.WorldArea, middle, back, arrowScale);
        var reach = edge;
        foreach (var child in target.Children)
            if (
                child.IsActiveOnStage
                && child.Find<UiRect>() is { } rect
                && Vector2.Dot((rect.WorldArea.Center - middle) / arrowScale, back) > edge
            )
                reach = MathF.Max(reach, ReachOf(rect.WorldArea, middle, back, arrowScale));
        return reach;
    }

    protected override void OnLateFrame()
    {
        if (Arrow.Target is not { } target || !target.Exists())
            return;
        var back = Maths.Direction(Arrow.Angle);
        var reach = Reach(target, back, Arrow.Node.WorldScale);
        var standing = Vector2.Dot(Arrow.Offset * Arrow.Direction, back);
        var tip = reach > 0 ? reach + Margin - standing : LeastGap;
        Node.LocalPosition = new Vector2(tip + TipToPivot, 0);
    }

    /// <summary>How far an area reaches from a point along a direction.</summary>
    private static float ReachOf(Rect area, Vector2 from, Vector2 back, Vector2 arrowScale)
    {
        var far = new Vector2(back.X >= 0 ? area.Max.X : area.Min.X, back.Y >= 0 ? area.Max.Y : area.Min.Y);
        return Vector2.Dot((far - from) / arrowScale, back);
    }
}
