namespace Axleball.Game;

/// <summary>
/// Stands an arrow's tip just off its target's edge. The screens give each arrow an offset from the target's middle,
/// which would leave the tip inside a large target and far from a small one; this part of the arrow's graphic moves it
/// to the edge instead. The edge is that of whatever the target shows, so a caption that stands out of a button stays
/// readable. The arrow keeps to the side that the screen gives it while that side is clear; where the arrow would run
/// off the screen there or lie over another button, a text or the logo, it goes round the target to the first side
/// that is clear. Where no side is clear, as between a tab and the panel over it, a smaller arrow is tried, and at the
/// last the arrow takes the side and size that cover least.
/// </summary>
public sealed class ArrowClearance : Component
{
    /// <summary>The turns from the given side, in the order they are tried: square ones before slanting ones.</summary>
    private static readonly float[] Turns = [0, -90, 90, 180, -45, 45, -135, 135];

    /// <summary>The arrow's sizes, in the order they are tried where no side has room for the one before.</summary>
    private static readonly float[] Sizes = [1, 0.75f, 0.5f];

    /// <summary>Frames between looks round the target; the arrow follows the target every frame.</summary>
    private const int FramesBetweenLooks = 6;

    /// <summary>What would be off the screen counts for this much more than what covers a button.</summary>
    private const float OffScreenWeight = 4;

    /// <summary>A side must cover less than this share of what the present one covers for the arrow to go there.</summary>
    private const float HopAt = 0.8f;

    /// <summary>A side this close to an axis stands off the target across that axis alone.</summary>
    private const float Slack = 1e-3f;

    private readonly List<Rect> _kept = [];
    private int _turn;
    private int _size;
    private int _framesToLook;

    /// <summary>The arrow whose target is kept clear.</summary>
    public required ArrowHighlight Arrow { get; init; }

    /// <summary>How far from the arrow's origin the tip is, for a target that has no area.</summary>
    public required float LeastGap { get; init; }

    /// <summary>The room between the tip and the target's edge.</summary>
    public float Margin { get; init; } = 3;

    /// <summary>The side the arrow stands on, in degrees from the target's right.</summary>
    public float Side => Arrow.Angle + Turns[_turn];

    /// <summary>
    /// The size of the graphic, against the size it is drawn at: the smallest that any arrow on screen has had to take,
    /// so that arrows shown together match.
    /// </summary>
    public float Size { get; private set; } = 1;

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
        if (--_framesToLook <= 0)
        {
            _framesToLook = FramesBetweenLooks;
            (_turn, _size) = Clearest(target);
            Size = SharedSize();
        }
        Stand(target, Side, Size);
    }

    /// <summary>The smallest size that an arrow on screen has had to take.</summary>
    private float SharedSize()
    {
        var size = Sizes[_size];
        if (FirstTimeFlowHighlighter.InstanceOrNull is { } arrows)
            foreach (var arrow in arrows.Highlights)
                if (
                    arrow.Exists()
                    && arrow.Find<ArrowHighlight>()?.ArrowTransform.FindInChildren<ArrowClearance>() is { } other
                )
                    size = MathF.Min(size, Sizes[other._size]);
        return size;
    }

    /// <summary>Puts the graphic on a side of the target, pointing at it, with the bob along that side.</summary>
    private void Stand(Node target, float side, float size)
    {
        var holder = Arrow.ArrowTransform;
        var bob = (holder.LocalPosition - Arrow.Offset * Arrow.Direction).Length();
        var along = Maths.Direction(side) * (MiddleFrom(target, side, size) + bob);
        Node.LocalPosition = (along - holder.LocalPosition).Rotated(-holder.LocalRotation);
        Node.LocalRotation = side - holder.LocalRotation;
        Node.LocalScale = new Vector2(size);
    }

    /// <summary>
    /// How far from the target's middle the graphic's middle stands on a side, in the arrow's units: just far enough for
    /// the upright box round it to stand off what the target shows, across one of the two axes at least.
    /// </summary>
    private float MiddleFrom(Node target, float side, float size)
    {
        var direction = Maths.Direction(side);
        var half = Upright(side, size) / 2;
        var scale = Arrow.Node.WorldScale;
        var least = float.MaxValue;
        if (MathF.Abs(direction.X) > Slack)
            least = Off(Reach(target, new(MathF.Sign(direction.X), 0), scale), half.X, direction.X);
        if (MathF.Abs(direction.Y) > Slack)
            least = MathF.Min(least, Off(Reach(target, new(0, MathF.Sign(direction.Y)), scale), half.Y, direction.Y));
        return least;
    }

    private float Off(float reach, float half, float along) =>
        ((reach > 0 ? reach + Margin : LeastGap) + half) / MathF.Abs(along);

    /// <summary>The upright box round the graphic turned to a side, in the arrow's units.</summary>
    private Vector2 Upright(float side, float size)
    {
        var drawn = Node.Rect.Size * size;
        var slant = Vector2.Abs(Maths.Direction(side));
        return new Vector2(slant.X * drawn.X + slant.Y * drawn.Y, slant.Y * drawn.X + slant.X * drawn.Y);
    }

    /// <summary>
    /// The first side and size, of those tried in turn, that is clear; else the pair that covers least, where the one
    /// it stands at now keeps its place against one that covers little less, so that the arrow does not hop.
    /// </summary>
    private (int Turn, int Size) Clearest(Node target)
    {
        var screen = GuideClearance.ScreenOf(Arrow.Node);
        if (screen.IsEmpty)
            return (0, 0);
        GuideClearance.Gather(_kept, screen, Arrow.Node, target);
        var best = (_turn, _size);
        var least = Cost(target, Arrow.Angle + Turns[_turn], Sizes[_size], screen) * HopAt;
        for (var size = 0; size < Sizes.Length; size++)
        for (var turn = 0; turn < Turns.Length; turn++)
        {
            var cost = Cost(target, Arrow.Angle + Turns[turn], Sizes[size], screen);
            if (cost <= 0)
                return (turn, size);
            if (cost < least)
                (best, least) = ((turn, size), cost);
        }
        return best;
    }

    /// <summary>What the graphic would cover on a side, with what would be off the screen counted heavier.</summary>
    private float Cost(Node target, float side, float size, Rect screen)
    {
        var scale = Arrow.Node.WorldScale;
        var slant = Vector2.Abs(Maths.Direction(side));
        // With room for the whole bob, so that the arrow stays whole as it moves.
        var reach = MiddleFrom(target, side, size) + Arrow.AnimationAplifier / 2;
        var middle = Arrow.Node.Position + Maths.Direction(side) * reach * scale;
        var area = GuideClearance.OnScreen(
            Arrow.Node,
            Rect.Around(middle, (Upright(side, size) + slant * Arrow.AnimationAplifier) * scale)
        );
        return GuideClearance.Covered(area, _kept) + OffScreenWeight * GuideClearance.OffScreen(area, screen);
    }

    /// <summary>How far an area reaches from a point along a direction.</summary>
    private static float ReachOf(Rect area, Vector2 from, Vector2 back, Vector2 arrowScale)
    {
        var far = new Vector2(back.X >= 0 ? area.Max.X : area.Min.X, back.Y >= 0 ? area.Max.Y : area.Min.Y);
        return Vector2.Dot((far - from) / arrowScale, back);
    }
}
