namespace Axleball.Game;

/// <summary>
/// Lowers the mascot's bubble from its place under the header to the first place down the screen where it covers no
/// button, text or logo, such as a mission of the tree beside it or the game's logo at home. Where no place is clear,
/// it takes the one that covers least if that is a mere sliver, and else, as over the shop's packs, its place under the
/// header. It looks again as a bubble comes in and while it rests, stays where it is while that stays clear, and
/// stays put as a bubble goes. A bubble on its way in or out, across the screen, lets the pointer through to what it
/// passes over.
/// </summary>
public sealed class BobbleheadBubblePlacement : Component
{
    /// <summary>A share of the bubble small enough to cover where nowhere is clear: the corner of a text.</summary>
    private const float Sliver = 0.02f;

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
        Drop = Lowest(Highest(shown), screen, fresh);
        Node.LocalPosition = _highest.Value - new Vector2(0, Drop);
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
    /// The drop it has while that is clear; else the first that is clear, short of the screen's foot; else the one that
    /// covers least, while that is a sliver; else none. A new message starts afresh from the top.
    /// </summary>
    private float Lowest(Rect highest, Rect screen, bool fresh)
    {
        var whole = GuideClearance.AreaOf(GuideClearance.OnScreen(Node, highest));
        if (!fresh && Cost(highest, Drop, screen) == 0)
            return Drop;
        var (best, least) = (0f, float.MaxValue);
        for (var drop = 0f; drop < screen.Height; drop += Step)
        {
            var cost = Cost(highest, drop, screen);
            if (cost < 0)
                break;
            if (cost == 0)
                return drop;
            if (cost < least)
                (best, least) = (drop, cost);
        }
        return least <= whole * Sliver ? best : 0;
    }

    /// <summary>What the bubble covers at a drop; below zero where it would leave the screen.</summary>
    private float Cost(Rect highest, float drop, Rect screen)
    {
        var down = Lowered(drop) - Lowered(0);
        var area = GuideClearance.OnScreen(Node, new Rect(highest.Min + down, highest.Max + down));
        return GuideClearance.OffScreen(area, screen) > 0 ? -1 : GuideClearance.Covered(area, _kept);
    }

    private Vector2 Lowered(float drop) =>
        Node.Parent is { } parent ? parent.ToWorld(_highest!.Value - new Vector2(0, drop)) : default;
}
