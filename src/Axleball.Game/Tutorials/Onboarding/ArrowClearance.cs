namespace Axleball.Game;

/// <summary>
/// Keeps an arrow's tip off its target. The screens give each arrow an offset from the target's middle, which leaves a
/// small tip inside a large target; this part of the arrow's graphic stands it off the target's edge instead.
/// </summary>
public sealed class ArrowClearance : Component
{
    /// <summary>The arrow whose target is kept clear.</summary>
    public required ArrowHighlight Arrow { get; init; }

    /// <summary>How far from the arrow's origin the tip is at least.</summary>
    public required float LeastGap { get; init; }

    /// <summary>The room between the tip and the target's edge.</summary>
    public float Margin { get; init; } = 3;

    /// <summary>From the graphic's pivot back to its tip.</summary>
    public required float TipToPivot { get; init; }

    protected override void OnLateFrame()
    {
        if (Arrow.Target is not { } target || !target.Exists())
            return;
        var back = Maths.Direction(Arrow.Angle);
        var scale = target.WorldScale / Arrow.Node.WorldScale;
        var size = target.Rect.Size * scale;
        var halfExtent = MathF.Abs(back.X) * size.X / 2 + MathF.Abs(back.Y) * size.Y / 2;
        var standing = Vector2.Dot(Arrow.Offset * Arrow.Direction, back);
        var tip = MathF.Max(LeastGap, halfExtent + Margin - standing);
        Node.LocalPosition = new Vector2(tip + TipToPivot, 0);
    }
}
