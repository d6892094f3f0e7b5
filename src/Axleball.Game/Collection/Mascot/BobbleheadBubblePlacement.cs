namespace Axleball.Game;

/// <summary>
/// Lowers the mascot's bubble from its place under the header to the first place down the screen where it covers no
/// button, text or logo, such as a mission of the tree beside it or the game's logo at home. Where no place is clear,
/// it takes the one that covers least if that is a mere sliver; else it shrinks a little, towards the corner, to fit a
/// gap that it is too big for, as between the missions of a tree on a squarer screen; and else, as over the shop's
/// packs, it stands at its full size under the header. It looks again as a bubble comes in and while it rests, stays
/// where it is while that stays clear, and stays put as a bubble goes. A bubble on its way in or out, across the
/// screen, lets the pointer through to what it passes over.
/// </summary>
public sealed class BobbleheadBubblePlacement : Component
{
    /// <summary>A share of the bubble small enough to cover where nowhere is clear: the corner of a text.</summary>
    private const float Sliver = 0.02f;

    /// <summary>The least share of its size that the bubble shrinks to, still easily read.</summary>
    private const float SmallestScale = 0.8f;

    /// <summary>How much smaller the bubble is at each size tried.</summary>
    private const float ScaleStep = 0.05f;

    /// <summary>Frames between looks round the bubble.</summary>
    private const int FramesBetweenLooks = 6;

    private readonly List<Rect> _kept = [];
    private Vector2? _highest;
    private BobbleheadMessage? _placed;
    private int _framesToLook;

    /// <summary>The bubble whose messages this places.</summary>
    public required NewBobbleheadUIScript Bubble { get; init; }

    /// <summary>How far the bubble lowers at each place tried, in the units of this node's parent.</summary>
    public float Step { get; init; } = 4;

    /// <summary>How far below its highest place the bubble stands.</summary>
    public float Drop { get; private set; }

    /// <summary>The share of its size that the bubble stands at.</summary>
    public float Scale { get; private set; } = 1;

    private UiGroup Group => field ??= Node.Find<UiGroup>() ?? Node.Add(new UiGroup());

    protected override void OnLateFrame()
    {
        Group.TakesPointer = !Bubble.hiding && !Bubble.showing;
        if (
            Bubble.hiding
            || Bubble.currentMessageUI?.MessageObject is not { IsActiveOnStage: true } shown
            || --_framesToLook > 0
        )
            return;
        _framesToLook = FramesBetweenLooks;
        _highest ??= Node.LocalPosition;
        var screen = GuideClearance.ScreenOf(Node);
        if (screen.IsEmpty)
            return;
        GuideClearance.Gather(_kept, screen, Node, target: null);
        var fresh = Bubble.currentMsg != _placed;
        _placed = Bubble.currentMsg;
        (Drop, Scale) = Place(Highest(shown), screen, fresh);
        Node.LocalPosition = _highest.Value - new Vector2(0, Drop);
        Node.LocalScale = new Vector2(Scale);
    }

    /// <summary>Where the bubble shown rests, in the world, at its highest place.</summary>
    private Rect Highest(Node shown)
    {
        var container = Bubble.MessageContainer;
        var toRest =
            Node.ToWorld(container.LocalPosition with { Y = -Bubble.yOffset }) - Node.ToWorld(container.LocalPosition);
        var area = shown.Rect.WorldArea;
        var up = Lowered(0) - Lowered(Drop);
        return new Rect(area.Min + toRest + up, area.Max + toRest + up);
    }

    /// <summary>
    /// The drop it has at its full size while that is clear; else the first drop that is clear at its full size, short
    /// of the screen's foot; else the one that covers least, while that is a sliver; else the smaller size and drop it
    /// has while they are clear; else the first drop that is clear at a smaller size, the largest first; else none at
    /// its full size. A new message starts afresh from the top.
    /// </summary>
    private (float Drop, float Scale) Place(Rect highest, Rect screen, bool fresh)
    {
        var stays = !fresh && Cost(highest, Drop, Scale, screen) == 0;
        if (stays && Scale == 1)
            return (Drop, Scale);
        var (best, least) = (0f, float.MaxValue);
        if (FirstClear(highest, 1, screen, ref best, ref least) is { } drop)
            return (drop, 1);
        if (least <= GuideClearance.AreaOf(GuideClearance.OnScreen(Node, Resized(highest, 1))) * Sliver)
            return (best, 1);
        // A smaller bubble goes back to its full size as soon as there is room for it, as the screen settles.
        if (stays)
            return (Drop, Scale);
        for (var scale = 1 - ScaleStep; scale >= SmallestScale - ScaleStep / 2; scale -= ScaleStep)
            if (FirstClear(highest, scale, screen, ref best, ref least) is { } smaller)
                return (smaller, scale);
        return (0, 1);
    }

    /// <summary>The first drop at which the bubble is clear at that size, noting the one that covers least.</summary>
    private float? FirstClear(Rect highest, float scale, Rect screen, ref float best, ref float least)
    {
        for (var drop = 0f; drop < screen.Height; drop += Step)
        {
            var cost = Cost(highest, drop, scale, screen);
            if (cost < 0)
                break;
            if (cost == 0)
                return drop;
            if (cost < least)
                (best, least) = (drop, cost);
        }
        return null;
    }

    /// <summary>What the bubble covers at a drop and a size; below zero where it would leave the screen.</summary>
    private float Cost(Rect highest, float drop, float scale, Rect screen)
    {
        var down = Lowered(drop) - Lowered(0);
        var resized = Resized(highest, scale);
        var area = GuideClearance.OnScreen(Node, new Rect(resized.Min + down, resized.Max + down));
        return GuideClearance.OffScreen(area, screen) > 0 ? -1 : GuideClearance.Covered(area, _kept);
    }

    /// <summary>The bubble at its highest place at that size, to which it shrinks towards this node's corner.</summary>
    private Rect Resized(Rect highest, float scale)
    {
        var corner = Lowered(0);
        var ratio = scale / Scale;
        return new Rect(corner + (highest.Min - corner) * ratio, corner + (highest.Max - corner) * ratio);
    }

    private Vector2 Lowered(float drop) =>
        Node.Parent is { } parent ? parent.ToWorld(_highest!.Value - new Vector2(0, drop)) : default;
}
