namespace Axleball.Game;

/// <summary>
/// Lowers the mascot's bubble from its place under the header to the first place down the screen where it covers no
/// button, text or logo, such as a mission of the tree beside it or the game's logo at home. Where no place is clear,
/// it takes the one that covers least if that is a mere sliver; else it shrinks a little, towards the corner, to fit a
/// gap that it is too big for, as between the missions of a tree on a squarer screen. Where that fails too, as over the
/// shop's packs or the cars of the versus screen, it looks the same way for a place that leaves in view what names or
/// is pointed at: the texts, such as the packs' titles and the players' tags, the logo, the guide's arrows and what
/// they point at; it may lie over the plain faces of cards and pictures. At the last it stands at the screen's foot,
/// over the prices and buttons at the feet of the cards rather than the titles at their heads. It looks again as a
/// bubble comes in and while it rests, stays where it is while that stays clear, and stays put as a bubble goes. A
/// bubble on its way in or out, across the screen, lets the pointer through to what it passes over. While a dialog, a
/// popup, a shop pack spread open or the checkout lies over the menus, a guide message would peep out from behind it,
/// its step waiting on a button out of reach: it fades out of their way, as the guide's arrows wait, and back in as
/// they close. Other messages stay under the dim of what lies over them.
/// </summary>
public sealed class BobbleheadBubblePlacement : Component
{
    /// <summary>A share of the bubble small enough to cover where nowhere is clear: the corner of a text.</summary>
    private const float Sliver = 0.02f;

    /// <summary>The least share of its size that the bubble shrinks to, still easily read.</summary>
    private const float SmallestScale = 0.8f;

    /// <summary>
    /// The least share that it shrinks to before it would cover a name: its line still read over a crowded screen. On a
    /// squarer screen the versus screen's arenas leave a bubble any larger nowhere but over the arena's name and arrow.
    /// </summary>
    private const float SmallestBesideNames = 0.6f;

    /// <summary>How much smaller the bubble is at each size tried.</summary>
    private const float ScaleStep = 0.05f;

    /// <summary>Frames between looks round the bubble.</summary>
    private const int FramesBetweenLooks = 6;

    /// <summary>Real seconds that the bubble takes to fade out of a dialog's way, and back.</summary>
    private const float FadeSeconds = 0.15f;

    private readonly List<Rect> _kept = [];
    private readonly List<Rect> _names = [];
    private Vector2? _highest;
    private BobbleheadMessage? _placed;
    private int _framesToLook;
    private bool _underDialog;

    /// <summary>The bubble whose messages this places.</summary>
    public required NewBobbleheadUIScript Bubble { get; init; }

    /// <summary>How far the bubble lowers at each place tried, in the units of this node's parent.</summary>
    public float Step { get; init; } = 4;

    /// <summary>How far below its highest place the bubble stands.</summary>
    public float Drop { get; private set; }

    /// <summary>The share of its size that the bubble stands at.</summary>
    public float Scale { get; private set; } = 1;

    private UiGroup Group => field ??= Node.Find<UiGroup>() ?? Node.Add(new UiGroup());

    /// <summary>Whether a dialog, a popup, a shop pack spread open or the checkout lies over the menus.</summary>
    private bool DialogOver() =>
        DialogManager.InstanceOrNull is { IsShowingDialog: true }
        || (Node.FindInParents<MenuHandler>() ?? Stage.Find<MenuHandler>()) is { IsShowingPopup: true }
        || Stage.Find<NewIAPShop>() is { ActiveSlot.IsSlotActive: true }
        || Stage.Find<Sheet>() is { IsOpen: true };

    protected override void OnLateFrame()
    {
        var shown = Bubble.currentMessageUI?.MessageObject is { IsActiveOnStage: true } message ? message : null;
        if (shown is not null && --_framesToLook <= 0)
        {
            _framesToLook = FramesBetweenLooks;
            _underDialog = Bubble.isFTFMessage && DialogOver();
            if (!Bubble.hiding)
                Look(shown);
        }
        Group.Alpha = Maths.MoveTowards(Group.Alpha, _underDialog ? 0 : 1, Time.RealDelta / FadeSeconds);
        Group.Interactable = !_underDialog;
        Group.TakesPointer = !Bubble.hiding && !Bubble.showing && !_underDialog;
    }

    private void Look(Node shown)
    {
        _highest ??= Node.LocalPosition;
        var screen = GuideClearance.ScreenOf(Node);
        if (screen.IsEmpty)
            return;
        GuideClearance.Gather(_kept, screen, Node, target: null, _names);
        AddPointedAt(_names);
        var fresh = Bubble.currentMsg != _placed;
        _placed = Bubble.currentMsg;
        (Drop, Scale) = Place(Highest(shown), screen, fresh);
        Node.LocalPosition = _highest.Value - new Vector2(0, Drop);
        Node.LocalScale = new Vector2(Scale);
    }

    /// <summary>Where the bubble shown rests, in the world, at its highest place, with its button.</summary>
    private Rect Highest(Node shown)
    {
        var container = Bubble.MessageContainer;
        var toRest =
            Node.ToWorld(container.LocalPosition with { Y = -Bubble.yOffset }) - Node.ToWorld(container.LocalPosition);
        var area = shown.Rect.WorldArea;
        // Its button hangs out of its foot, and stays on the screen with it.
        if (shown.FindChild("Buttons") is { IsActiveOnStage: true } buttons)
            foreach (var button in buttons.Children)
                if (button.IsActiveOnStage)
                    area = area.Union(button.Rect.WorldArea);
        var up = Lowered(0) - Lowered(Drop);
        return new Rect(area.Min + toRest + up, area.Max + toRest + up);
    }

    /// <summary>
    /// The place that is clear of all that it keeps clear of, as <see cref="PlaceClearOf"/> finds it; else the place so
    /// found, down to a smaller size, that is clear of the names and what the arrows point at; else, at its full size,
    /// the foot of the screen. A new message starts afresh from the top.
    /// </summary>
    private (float Drop, float Scale) Place(Rect highest, Rect screen, bool fresh)
    {
        if (PlaceClearOf(_kept, SmallestScale, highest, screen, fresh) is { } clear)
            return clear;
        if (PlaceClearOf(_names, SmallestBesideNames, highest, screen, fresh) is { } named)
            return named;
        // What names a card or a panel stands at its head: covering their feet, the bubble leaves the titles in view.
        var foot = 0f;
        while (Cost(highest, foot + Step, 1, screen, _names) >= 0 && foot + Step < screen.Height)
            foot += Step;
        return (foot, 1);
    }

    /// <summary>
    /// The drop it has at its full size while that is clear; else the first drop that is clear at its full size, short
    /// of the screen's foot; else the one that covers least, while that is a sliver; else the smaller size and drop it
    /// has while they are clear; else the first drop that is clear at a smaller size, the largest first; else none.
    /// </summary>
    private (float Drop, float Scale)? PlaceClearOf(
        List<Rect> kept,
        float smallest,
        Rect highest,
        Rect screen,
        bool fresh
    )
    {
        var stays = !fresh && Cost(highest, Drop, Scale, screen, kept) == 0;
        if (stays && Scale == 1)
            return (Drop, Scale);
        var (best, least) = (0f, float.MaxValue);
        if (FirstClear(highest, 1, screen, kept, ref best, ref least) is { } drop)
            return (drop, 1);
        if (least <= GuideClearance.AreaOf(GuideClearance.OnScreen(Node, Resized(highest, 1))) * Sliver)
            return (best, 1);
        // A smaller bubble goes back to its full size as soon as there is room for it, as the screen settles.
        if (stays)
            return (Drop, Scale);
        for (var scale = 1 - ScaleStep; scale >= smallest - ScaleStep / 2; scale -= ScaleStep)
            if (FirstClear(highest, scale, screen, kept, ref best, ref least) is { } smaller)
                return (smaller, scale);
        return null;
    }

    /// <summary>Adds what the guide's arrows point at, which the bubble must leave in view with the arrows.</summary>
    private static void AddPointedAt(List<Rect> into)
    {
        if (FirstTimeFlowHighlighter.InstanceOrNull is not { } arrows)
            return;
        foreach (var arrow in arrows.Highlights)
            if (
                arrow.Exists()
                && arrow.Find<ArrowHighlight>()?.Target is { IsActiveOnStage: true } target
                && target.Find<UiRect>() is { } rect
            )
                into.Add(GuideClearance.OnScreen(target, rect.WorldArea));
    }

    /// <summary>The first drop at which the bubble is clear at that size, noting the one that covers least.</summary>
    private float? FirstClear(Rect highest, float scale, Rect screen, List<Rect> kept, ref float best, ref float least)
    {
        for (var drop = 0f; drop < screen.Height; drop += Step)
        {
            var cost = Cost(highest, drop, scale, screen, kept);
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
    private float Cost(Rect highest, float drop, float scale, Rect screen, List<Rect> kept)
    {
        var down = Lowered(drop) - Lowered(0);
        var resized = Resized(highest, scale);
        var area = GuideClearance.OnScreen(Node, new Rect(resized.Min + down, resized.Max + down));
        return GuideClearance.OffScreen(area, screen) > 0 ? -1 : GuideClearance.Covered(area, kept);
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
